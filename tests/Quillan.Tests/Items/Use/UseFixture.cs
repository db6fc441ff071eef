/*
 * Fills the shared config pool with item and skill rows, then puts stacks and a running fight into
 * the game's singletons for item-use tests to act on. Rows goes first, because Stack looks its
 * item row up in the pool and takes for granted that it is there. TestFight stands apart from the
 * item rows and adds its own monster row. Everything is written to shared instances, so it
 * outlives the call that made it.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Combat.Buffs;

namespace Quillan.Tests.Items.Use;

/// <summary>Item rows for the use rules, and the stores and fighters they act on.</summary>
static class UseFixture
{
    public const int Potion = 43001;
    public const int Bomb = 43003;
    public const int SureHit = 10001;
    /// <summary>
    /// Rows adds no row for this id, so Stack can take it only once a row has been put in the pool
    /// another way.
    /// </summary>
    public const int Scroll = 10004;
    public const int Digger = 10020;
    public const int Lantern = 43004;
    public const int Ledger = 43005;
    public const int LuckCharm = 43006;
    public const int Wisdom = 43007;
    public const int Reset = 10036;
    public const int FogSkill = ItemManager.FogClearSkill;
    public const int WideSpade = 43009;
    public const int NarrowSpade = 43010;

    static ConfigPool Pool => ConfigPool.Instance;

    public static void Rows()
    {
        Row(Potion, type: 1, usability: 1, target: 1, ["Hp"], [100]);
        Row(Bomb, type: 2, usability: 1, target: 2, ["Hp"], [200]);
        Row(SureHit, type: 2, usability: 1, target: 2, ["HpRate"], [300]);
        Row(Digger, type: 9, usability: 3, target: 0, null, null);
        // The effect carries the skill's id as text, written culture-free so that it reads the
        // same on every machine.
        Row(Lantern, type: 8, usability: 2, target: 0, [FogSkill.ToString(System.Globalization.CultureInfo.InvariantCulture)], null);
        Row(Ledger, type: 26, usability: 3, target: 0, ["1"], [1]);
        Row(LuckCharm, type: 14, usability: 2, target: 0, ["alldrop"], [2000]);
        // Effects and values pair up by position: expdrop with 300, golddrop with 400.
        Row(Wisdom, type: 14, usability: 2, target: 0, ["expdrop", "golddrop"], [300, 400]);
        Row(Reset, type: 26, usability: 0, target: 0, null, null);
        Row(WideSpade, type: 8, usability: 2, target: 0, ["31"], null);
        Row(NarrowSpade, type: 8, usability: 2, target: 0, ["32"], null);
        Pool.UpdateConfig(new SkillConfig { id = ItemManager.WideDigSkill });
        Pool.UpdateConfig(new SkillConfig { id = ItemManager.NarrowDigSkill });
        Pool.UpdateConfig(
            new SkillConfig
            {
                id = FogSkill,
                SkillCost = 10,
                CostAmend = 2,
            }
        );
    }

    public static void Row(int id, int type, int usability, int target, string[]? effects, int[]? values) =>
        Pool.UpdateConfig(
            new ItemConfig
            {
                id = id,
                nameID = id,
                Type = type,
                Number = 99,
                Usability = usability,
                Target = target,
                Effect = effects,
                EffectValue = values,
            }
        );

    /// <summary>
    /// Adds straight to the item list under a fresh ItemID and never merges: Stack(Potion, 2) and
    /// Stack(Potion, 3) leave two stacks, which Units counts as 5. The count is not held to the
    /// row's Number.
    /// </summary>
    public static ItemProp Stack(int configID, int count)
    {
        var items = ItemManager.Instance;
        var stack = new ItemProp(items.ItemID++, Pool.GetConfig<ItemConfig>(configID)!) { count = count };
        items.ItemList.Add(stack);
        return stack;
    }

    public static int Units(int configID) => ItemManager.Instance.ItemList.Where(p => p.configID == configID).Sum(p => p.count);

    /// <summary>The developer test fight inside a run, whose hero records what it is given.</summary>
    public static BuffFighter TestFight(bool boss = false)
    {
        new Node("Boot").Add<GameFrame>().IsTruthBattle = false;
        var fights = FightingManager.Instance;
        // Starting at 400 of 1000 leaves 600 to heal before the maximum is reached.
        var hero = new BuffFighter(FighterKind.TestHero) { LiveHp = 400, MaxHp = 1000 };
        fights.fightPlayer = hero;
        var row = new MonsterConfig
        {
            id = 9,
            IfBoss = boss ? 1 : 0,
            Hp = 2000,
        };
        Pool.UpdateConfig(row);
        fights.monster = new Monster(1, new System.Numerics.Vector3(3, 4, 0), row);
        // Set outright, so the fight starts at 2000 whatever the constructor made of the row.
        fights.monster.attribute.Hp = 2000;
        // The flag is raised directly once both fighters are in place; no fight is started through
        // the manager.
        fights.fighting = true;
        PlayerManager.Instance.InMapScene = true;
        return hero;
    }
}
