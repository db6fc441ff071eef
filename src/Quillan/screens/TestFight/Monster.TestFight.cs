namespace Quillan;

public sealed partial class Monster
{
    /// <summary>
    /// The developer test fight's monster fights with the test record's numbers instead of its row's. The record's speed is
    /// the attack-speed stat; the interval between its attacks stays its row's.
    /// </summary>
    void ApplyTestFight(FightMonsterData test)
    {
        attribute.AtkSpeed = test.atkSpeed;
        attribute.Hp = attribute.TotalHp = test.hp;
        attribute.Atk = test.atk;
        attribute.Def = test.phydef;
        attribute.Weakness = test.weekness;
        attribute.GoldAtk = test.goldatk;
        attribute.WoodAtk = test.woodatk;
        attribute.SoilAtk = test.soilatk;
        attribute.WaterAtk = test.wateratk;
        attribute.FireAtk = test.fireatk;
        attribute.GoldDef = test.golddef;
        attribute.WoodDef = test.wooddef;
        attribute.SoilDef = test.soildef;
        attribute.WaterDef = test.waterdef;
        attribute.FireDef = test.firedef;
        attribute.Penetrate = test.penetrate;
    }
}
