namespace Quillan;

public sealed partial class Player
{
    /// <summary>
    /// The developer test fight's hero has no partners of its own: in their place it gets the bonus of the partner mana
    /// level its record names. Attack, life, defence and mana grow by the row's share in thousandths of what they are now
    /// (worked in single precision and cut toward zero); the five elements add the row's values.
    /// </summary>
    void AddTestManaLevel()
    {
        if (SimulateFightData.playerData is not { } record || ConfigPool.Instance.GetConfig<Girlexpconfig>(record.manalv) is not { } row)
            return;
        attribute.LowerLimitAtk += Share(row.Atk, attribute.LowerLimitAtk);
        attribute.UpperLimitAtk += Share(row.Atk, attribute.UpperLimitAtk);
        attribute.Hp += Share(row.Hp, attribute.Hp);
        attribute.Def += Share(row.Def, attribute.Def);
        attribute.Mp += Share(row.Mp, attribute.Mp);
        attribute.GoldAtk += row.GoldAtk;
        attribute.GoldDef += row.GoldDef;
        attribute.WoodAtk += row.WoodAtk;
        attribute.WoodDef += row.WoodDef;
        attribute.SoilAtk += row.SoilAtk;
        attribute.SoilDef += row.SoilDef;
        attribute.WaterAtk += row.WaterAtk;
        attribute.WaterDef += row.WaterDef;
        attribute.FireAtk += row.FireAtk;
        attribute.FireDef += row.FireDef;
    }

    static int Share(int perMille, long value) => (int)(perMille / 1000f * value);
}
