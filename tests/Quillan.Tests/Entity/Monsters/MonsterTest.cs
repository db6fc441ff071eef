/*
 * Gives the monster tests a shared base: Row builds a config row and puts it in the pool, and Make
 * builds a monster from it without a view or a registry entry. A test that needs other values
 * changes the row before passing it to Make.
 */
using System.Numerics;

namespace Quillan.Tests.Monsters;

/// <summary>Monsters built from small rows of the tests' own, so that balancing the shipped tables never breaks them.</summary>
public abstract class MonsterTest : HostedTest
{
    protected MonsterTest() => Debuger.EnableLog = true;

    protected static ConfigPool Pool => Singleton<ConfigPool>.Instance;

    /// <summary>
    /// The ten element values differ within attack and within defence, so a mix-up between elements
    /// shows in a test.
    /// </summary>
    protected static MonsterConfig Row(int id = 1001, int ifBoss = 0, int hp = 500, int atk = 40, int def = 10, int atkSpeed = 2000)
    {
        var row = new MonsterConfig
        {
            id = id,
            nameID = 1,
            ResName = "Fixture",
            IfBoss = ifBoss,
            AtkSpeed = atkSpeed,
            Hp = hp,
            Atk = atk,
            Def = def,
            Weakness = 3,
            GoldAtk = 1,
            WoodAtk = 2,
            SoilAtk = 3,
            WaterAtk = 4,
            FireAtk = 5,
            GoldDef = 6,
            WoodDef = 7,
            SoilDef = 8,
            WaterDef = 9,
            FireDef = 10,
            Gold = 12,
            Exp = 34,
            Penetrate = 5,
            Scale = 1.5f,
        };
        Pool.UpdateConfig(row);
        return row;
    }

    /// <summary>
    /// Each monster gets the same id, kIdStart, and the same cell, 4, 6.
    /// </summary>
    protected static Monster Make(MonsterConfig? row = null) => new(EntityManager.kIdStart, new Vector3(4, 6, 0), row ?? Row());
}
