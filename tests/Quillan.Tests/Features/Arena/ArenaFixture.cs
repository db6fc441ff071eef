/*
 * Fills the shared configuration pool with a few monsters, partners, skills, buffs and equipment
 * rows, and puts the home and arena singletons in a known state. Tables comes first, since Collect
 * and the tests work with the rows it writes. A partner row names a battle skill, the skill lists
 * its self-buffs and the buff row holds the amount, so a partner's bonus is reached through those
 * three ids. Combination rows are left to the tests through Group, because one would change the
 * bonus of a team holding its partners.
 */
namespace Quillan.Tests.Features.Arena;

/// <summary>
/// Small arena tables whose numbers are easy to follow by hand. Monster m at level l has hit points 1000 m + l, attack
/// 100 m + l, defence 50 m and speed 50; the wolf's first level is the worked example of the power rule.
/// </summary>
static class ArenaFixture
{
    public const int Wolf = 1;
    public const int Bat = 2;
    public const int Ogre = 51;

    public const int Maren = 1;
    public const int Brisa = 2;
    public const int Corvin = 3;
    public const int Dunmar = 4;

    /// <summary>Battle skills: Maren's raises hit points, Brisa's speed, Corvin's has no self-buff, Dunmar's attack.</summary>
    public const int HpSkill = 101;
    public const int SpeedSkill = 102;
    public const int BareSkill = 103;
    public const int AtkSkill = 104;

    public const int HpBuff = 501;
    public const int SpeedBuff = 502;
    public const int AtkBuff = 503;

    /// <summary>A magic piece carrying the defence buff, and a monster piece with base attributes.</summary>
    public const int MagicRow = 3101;
    public const int DefBuff = 504;
    public const int ClawRow = 2101;

    static ConfigPool Pool => ConfigPool.Instance;

    public static void Tables()
    {
        // The pool is a singleton, so a combination row left by an earlier test could match a
        // later team and add to its bonus.
        Pool.GetPool<DominateConfig>().Clear();
        Pool.GetPool<DominateDataConfig>().Clear();
        Pool.GetPool<BattlerGroupConfig>().Clear();
        Pool.GetPool<FriendattributeConfig>().Clear();
        foreach (var (id, type) in new[] { (Wolf, 1), (Bat, 1), (Ogre, 2) })
        {
            Pool.UpdateConfig(
                new DominateConfig
                {
                    id = id,
                    nameID = 900 + id,
                    MonsterType = type,
                }
            );
            // A level adds level - 1, so level 1 shows the plain multiples: the wolf has 1000 hit
            // points and 100 attack at level 1, 1001 and 101 at level 2.
            for (var level = 1; level <= 3; level++)
            {
                Pool.UpdateConfig(
                    new DominateDataConfig
                    {
                        id = MonsterInfo.LevelRowId(id, level),
                        Exp = 1000,
                        BattleHp = 1000 * id + level - 1,
                        BattleAtk = 100 * id + level - 1,
                        BattleDef = 50 * id,
                        BattleSpd = 50,
                    }
                );
            }
        }
        Partner(Maren, HpSkill, quality: 3);
        Partner(Brisa, SpeedSkill, quality: 2);
        Partner(Corvin, BareSkill, quality: 4);
        Partner(Dunmar, AtkSkill, quality: 1);
        Skill(HpSkill, [HpBuff]);
        Skill(SpeedSkill, [SpeedBuff]);
        Skill(BareSkill, null);
        Skill(AtkSkill, [AtkBuff]);
        // Percentages are per mille: 100 raises hit points by a tenth, 500 raises defence by half.
        // Speed counts by its fixed value, 10. The two amounts differ in each row, so reading the
        // wrong one changes a result.
        Buff(HpBuff, BuffType.Hp, percentage: 100, fixedValue: 7);
        Buff(SpeedBuff, BuffType.AtkSpeed, percentage: 300, fixedValue: 10);
        Buff(AtkBuff, BuffType.AtkRate, percentage: 200, fixedValue: 9);
        Buff(DefBuff, BuffType.DefRate, percentage: 500, fixedValue: 0);
        Pool.UpdateConfig(
            new EquipmentConfig
            {
                id = MagicRow,
                Type = 31,
                Buff = DefBuff,
            }
        );
        // The hit points are added flat after the percentages, and the 20 goes to the upper attack
        // alone.
        Pool.UpdateConfig(
            new EquipmentConfig
            {
                id = ClawRow,
                Type = 21,
                Hp = 100,
                UpperLimitAtk = 20,
            }
        );
    }

    public static void Partner(int id, int battleSkill, int quality) =>
        Pool.UpdateConfig(
            new FriendattributeConfig
            {
                id = id,
                BattleSkill = battleSkill,
                Quality = quality,
            }
        );

    public static void Skill(int id, int[]? selfBuffs) => Pool.UpdateConfig(new SkillConfig { id = id, SBuffIDs = selfBuffs });

    public static void Buff(int id, int type, int percentage, int fixedValue) =>
        Pool.UpdateConfig(
            new BuffConfig
            {
                id = id,
                Type = type,
                Percentage = percentage,
                Fixedvalue = fixedValue,
            }
        );

    /// <summary>
    /// A partner may be repeated to fill the three places; one copy in the team satisfies both. A
    /// bonus left at 0 puts no key in the bonus map.
    /// </summary>
    public static void Group(int id, int[] partners, int hp = 0, int atk = 0, int def = 0, int speed = 0) =>
        Pool.UpdateConfig(
            new BattlerGroupConfig
            {
                id = id,
                friendId = partners,
                Hp = hp,
                Atk = atk,
                Def = def,
                Speed = speed,
            }
        );

    /// <summary>The collection filled and the given monsters unlocked at level 1.</summary>
    public static void Collect(params int[] unlocked)
    {
        // Filling comes first so that there are records to unlock; monsters not named stay in the
        // collection, locked.
        HomeManager.Instance.AddMonster();
        foreach (var id in unlocked)
            HomeManager.Instance.UnlockMonster(id);
    }

    public static void LoggedIn(string? account, int level = 12, string? name = "Quill") =>
        PVPDataManager.WatchProfileOf(() => new ArenaProfile(account, level, name, null));
}
