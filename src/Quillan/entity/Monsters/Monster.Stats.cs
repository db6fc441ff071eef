using System.Linq;
using System.Numerics;

namespace Quillan;

public sealed partial class Monster
{
    /// <summary>Seconds the monster takes to slide back onto its cell when a fight is prepared.</summary>
    const float ResetMoveSeconds = 0.1f;

    /// <summary>Sets the attributes from the row and the current map's difficulty; nothing else in the block is touched.</summary>
    public void OnInitData()
    {
        if (!SimulateFightData.IsTruthBattle && SimulateFightData.monsterData is { } test)
        {
            // No map difficulty applies in the test fight.
            ApplyRow(MonsterGrowth.None);
            ApplyTestFight(test);
            return;
        }
        ApplyRow(MapGrowth());
    }

    /// <summary>Restores the monster for a new fight: no buffs, no icons, full hit points, back on its cell.</summary>
    public void ReSetData()
    {
        foreach (var buff in dicselfBuff.Values.ToArray())
            buff.RemoveBuffEvent();
        dicselfBuff.Clear();
        DestroyBuffIcons();
        OnInitData();
        Move(CellX * CellSize, CellY * CellSize, ResetMoveSeconds);
    }

    void ApplyRow(MonsterGrowth growth)
    {
        var row = mMonsterConfig;
        attribute.TPAtkSpeed = row.AtkSpeed;
        attribute.Hp = attribute.TotalHp = row.Hp + growth.Hp;
        attribute.Atk = row.Atk + growth.Atk;
        attribute.Def = row.Def + growth.Def;
        attribute.Weakness = row.Weakness;
        attribute.GoldAtk = row.GoldAtk;
        attribute.WoodAtk = row.WoodAtk;
        attribute.SoilAtk = row.SoilAtk;
        attribute.WaterAtk = row.WaterAtk;
        attribute.FireAtk = row.FireAtk;
        attribute.GoldDef = row.GoldDef;
        attribute.WoodDef = row.WoodDef;
        attribute.SoilDef = row.SoilDef;
        attribute.WaterDef = row.WaterDef;
        attribute.FireDef = row.FireDef;
        attribute.IfBoss = row.IfBoss;
        Gold = row.Gold;
        Exp = row.Exp;
        attribute.Penetrate = row.Penetrate;
        scale = row.Scale;
    }

    MonsterGrowth MapGrowth()
    {
        var map = MapManager.Instance;
        return MonsterGrowth.For(mMonsterConfig.IfBoss != 0, map.GetMapConfig(), map.DifficultAdd);
    }
}
