/*
 * Checks how arena bonuses are gathered and turned into monster values and power.
 * GetPartnerTeamAdd and GetPartnerEquipAdd build maps from buff type to amount, the monster
 * calculations apply such maps to a level's base values, and PowerOf reduces the result to one
 * number that CalMonsterTeamPower sums over the board. The first tests call these steps directly;
 * the later ones go through the arena and home singletons, where the line-up has to be saved
 * before power is worked out. Values and Keys flatten results into a fixed order for comparison.
 */
using System.Collections.Generic;
using System.Linq;
using static Quillan.Tests.Features.Arena.ArenaFixture;

namespace Quillan.Tests.Features.Arena;

public class ArenaPowerTests : HostedTest
{
    public ArenaPowerTests()
    {
        Tables();
        LoggedIn("me");
    }

    static PVPDataManager Arena => PVPDataManager.Instance;

    static (int Hp, int UpAtk, int LowAtk, int Def, int Speed) Values(MonsterInfo m) => (m.Hp, m.UpAtk, m.LowAtk, m.Def, m.Speed);

    /// <summary>
    /// Tables leaves no combination rows, so the amounts here come from skills alone. Each case is
    /// followed from partner to skill to first self-buff: Maren, 101, 501, 100 per mille.
    /// </summary>
    public static TheoryData<int[], PartnerData[], int[]> TeamBonuses =>
        new()
        {
            // team, records, (hp, atk, def, speed) of the partner-team map
            { [Maren, 0, 0], [], [100, 0, 0, 0] },
            // A record whose skill is 0 stands for the battle skill; Brisa's speed buff counts its flat value.
            { [Maren, Brisa, 0], [new PartnerData { Id = Maren, SkillId = 0 }], [100, 0, 0, 10] },
            // A record's own arena skill wins over the battle skill.
            { [Maren, 0, 0], [new PartnerData { Id = Maren, SkillId = AtkSkill }], [0, 200, 0, 0] },
            // A record of a partner outside the team changes nothing.
            { [Dunmar, 0, 0], [new PartnerData { Id = Dunmar }, new PartnerData { Id = 9, SkillId = AtkSkill }], [0, 200, 0, 0] },
            // Two partners with buffs of one type add under one key.
            { [Maren, Dunmar, 0], [new PartnerData { Id = Dunmar, SkillId = HpSkill }], [200, 0, 0, 0] },
            // No self-buff, no skill row, no partner row: nothing.
            { [Corvin, 0, 0], [], [0, 0, 0, 0] },
            { [Maren, 0, 0], [new PartnerData { Id = Maren, SkillId = 999 }], [0, 0, 0, 0] },
            { [77, 0, 0], [], [0, 0, 0, 0] },
        };

    [Theory]
    [MemberData(nameof(TeamBonuses))]
    public void ThePartnerTeamBonusSumsTheFirstSelfBuffOfEachPartnersArenaSkill(int[] team, PartnerData[] records, int[] expected)
    {
        var bonus = Arena.GetPartnerTeamAdd(team, [.. records]);

        Assert.Equal(expected, Keys(bonus));
    }

    [Fact]
    public void OnlyTheFirstCombinationWhosePartnersAllStandInTheTeamCountsAndOnlyItsPositiveBonuses()
    {
        Group(1, [Maren, Brisa, Dunmar], hp: 50);
        Group(2, [Brisa, Corvin, Corvin], hp: 0, atk: 30, def: 40, speed: 5);
        Group(3, [Brisa, Corvin, Corvin], atk: 999);

        // The empty third slot leaves Dunmar missing, so nothing matches. The next line has the
        // same three partners in another order, and order does not matter.
        Assert.Null(Arena.GetPartnerGroup([Maren, Brisa, 0]));
        Assert.Equal(1, Arena.GetPartnerGroup([Dunmar, Maren, Brisa])!.id);
        // Combinations 2 and 3 both fit this team, and the 999 attack of the later one must not
        // appear. Corvin has no self-buff, so speed is Brisa's 10 plus the combination's 5.
        var bonus = Arena.GetPartnerTeamAdd([Corvin, Brisa, 0], []);
        Assert.Equal([0, 30, 40, 15], Keys(bonus));
        // Keys shows a missing entry as 0, so the absence of the hit point key needs its own
        // check.
        Assert.False(bonus.ContainsKey(BuffType.Hp));
        Assert.Empty(Arena.GetPartnerTeamAdd(null, []));
    }

    [Fact]
    public void ThePartnerEquipmentBonusComesFromTheMagicPiecesRowsOfTeamPartnersWithRecords()
    {
        PartnerData[] records =
        [
            new()
            {
                Id = Maren,
                MagicEquipCSV1 = MagicRow,
                MagicEquipCSV3 = MagicRow,
            },
            new()
            {
                Id = Brisa,
                MagicEquipCSV2 = 12345,
                MagicEquipCSV4 = ClawRow,
            },
            new() { Id = Dunmar, MagicEquipCSV1 = MagicRow },
        ];

        // Maren's two pieces give 500 each. Brisa's add nothing, as one id has no row and the
        // other row has no buff, and Dunmar is outside the team. In the next line Corvin is in the
        // team but has no record, so the map is empty.
        Assert.Equal([0, 0, 1000, 0], Keys(Arena.GetPartnerEquipAdd([Maren, Brisa, Corvin], [.. records])));
        Assert.Empty(Arena.GetPartnerEquipAdd([Corvin, 0, 0], [.. records]));
    }

    [Fact]
    public void TheWorkedExampleHasPowerSixtyOneAndAFastMonsterRestsOnItsSecondTerm()
    {
        var example = new MonsterInfo
        {
            Hp = 1000,
            UpAtk = 100,
            Def = 50,
            Speed = 50,
        };
        // Only the speed differs from the example, so the rise from 61 to 124 is due to speed
        // alone. The sum 12400 is divided by 100 to give the power.
        var fast = new MonsterInfo
        {
            Hp = 1000,
            UpAtk = 100,
            Def = 50,
            Speed = 125,
        };

        Assert.Equal(61, PVPDataManager.PowerOf(example));
        // a = 0, b = 1 / 3.5: (1400 + 1000) x 3.5 + 4000 = 12400.
        Assert.Equal(124, PVPDataManager.PowerOf(fast));
    }

    [Fact]
    public void TeamPowerAppliesBothBonusesAndTheWornPieceAndSumsTheBoard()
    {
        Collect(Wolf, Bat, Ogre);
        var claw = new Equipment(9, ConfigPool.Instance.GetConfig<EquipmentConfig>(ClawRow)!);
        claw.AddProperty("Atk", 10, 0);
        // This property must leave all five compared values unchanged, while the Atk property adds
        // 10 to both attack limits.
        claw.AddProperty("Lucky", 99, 1);
        EquipmentManager.Instance.EquipmentList.Add(claw);
        Arena.InitData();
        // The record finds the piece through EquipId1, which matches the id 9 given above. It is
        // stored before the team is edited, because storing a monster record replaces the working
        // copy.
        Arena.ChangeMonsterData(
            new MonsterEquipData
            {
                Id = Bat,
                Level = 1,
                EquipId1 = 9,
                EquipCSVId1 = ClawRow,
            }
        );
        Arena.AddPartnerToTeam(Maren);
        Arena.AddPartnerToTeam(Brisa);
        Arena.AddMonsterToTeam(Wolf);
        Arena.AddMonsterToTeam(Bat);
        Arena.SaveCacheData();
        Arena.ChangePartnerData(new PartnerData { Id = Maren, MagicEquipCSV1 = MagicRow });
        // The ogre is unlocked but not on the board. Clearing its power shows that it is
        // recalculated too, while the line-up's total holds just the wolf and the bat.
        HomeManager.Instance.GetChooseMonsterInfo(Ogre)!.Power = 0;

        Arena.CalMonsterTeamPower();

        var home = HomeManager.Instance;
        // Wolf: hp 1000 x 1.1, atk 100, def 50 x 1.5, speed 50 + 10.
        Assert.Equal((1100, 100, 100, 75, 60), Values(home.GetMonsterInfo(Wolf)!));
        // Bat: hp (2000 x 1.1 + 100) x 1, attack 200 + 20 upper + 10 both, def 100 x 1.5.
        Assert.Equal((2300, 230, 210, 150, 60), Values(home.GetMonsterInfo(Bat)!));
        // The expected total is worked from the values already checked above, so it also shows
        // that power is taken after the bonuses are applied.
        var wolfPower = PVPDataManager.PowerOf(home.GetMonsterInfo(Wolf)!);
        var batPower = PVPDataManager.PowerOf(home.GetMonsterInfo(Bat)!);
        Assert.Equal(wolfPower + batPower, Arena.myPVPDetailData!.Power);
        Assert.True(home.GetMonsterInfo(Ogre)!.Power > 0);
    }

    [Fact]
    public void ALockedMonsterOnTheBoardAddsItsLastPower()
    {
        Collect(Wolf);
        Arena.InitData();
        Arena.AddMonsterToTeam(Wolf);
        Arena.AddMonsterToTeam(Bat);
        Arena.SaveCacheData();
        var bat = HomeManager.Instance.GetChooseMonsterInfo(Bat)!;
        // A locked monster is not recalculated, so this number reaches the total unchanged.
        bat.Power = 40;

        Arena.CalMonsterTeamPower();

        Assert.Equal(PVPDataManager.PowerOf(HomeManager.Instance.GetMonsterInfo(Wolf)!) + 40, Arena.myPVPDetailData!.Power);
    }

    [Fact]
    public void UnlockingAndRaisingAMonsterTakeTheLineUpsPartnerBonuses()
    {
        Collect();
        Arena.InitData();
        Arena.AddPartnerToTeam(Maren);
        Arena.SaveCacheData();

        HomeManager.Instance.UnlockMonster(Wolf);
        var wolf = HomeManager.Instance.GetMonsterInfo(Wolf)!;
        // Maren's 100 per mille turns 1000 hit points into 1100. Speed stays at 50 because Brisa
        // is not in the team.
        Assert.Equal((1100, 100, 100, 50, 50), Values(wolf));

        HomeManager.Instance.UpgradeMonster(Wolf);
        // The reference was taken before the upgrade, so the record must be updated in place.
        // Level 2 has 1001 hit points; a tenth more is 1101.1, kept as 1101.
        Assert.Equal((1101, 101, 101, 50, 50), Values(wolf));
    }

    [Fact]
    public void AMonsterAtLevelZeroIsALockedRecordWithNoValuesThatKeepsTheSourcesOtherFields()
    {
        Collect(Bat);
        var bat = HomeManager.Instance.GetMonsterInfo(Bat)!;
        bat.monsterExp = 300;
        bat.baseAttribute["Hp"] = new _Int(5);

        // Both results are made before either is checked. If the second call reused the first
        // record, the level 0 checks would meet level 3 values.
        var zero = Arena.CalMonsterLvAttribute(bat, 0);
        var three = Arena.CalMonsterLvAttribute(bat, 3);

        Assert.Equal((false, 0, 300, 1, 902), (zero.lockState, zero.monsterLevel, zero.monsterExp, zero.monsterType, zero.name));
        // The tables have no row for level 0, and the calculation must give zeros instead of
        // failing.
        Assert.Equal((0, 0, 0, 0, 0), Values(zero));
        Assert.Equal(5, zero.baseAttribute["Hp"].Value);
        Assert.Same(ConfigPool.Instance.GetConfig<DominateConfig>(Bat), zero.dominateConfig);
        // Level 3 adds 2 to the bat's base values, 2000 and 200. Power stays 0, as this
        // calculation does not work it out.
        Assert.Equal((true, 2002, 202, 0), (three.lockState, three.Hp, three.UpAtk, three.Power));
    }

    [Fact]
    public void A_per_mille_bonus_is_worked_in_whole_numbers()
    {
        Collect(Wolf);
        // The same 50 per mille is passed as the team map and, in a copy, as the equipment map.
        // The result lists hit points, upper attack, lower attack, defence and speed.
        var five = new Dictionary<int, int> { [BuffType.AtkRate] = 50 };

        // Attack 100 at level 1: 105 with the team's five percent, then 110 (110.25) with the equipment's.
        Assert.Equal([1000, 110, 110, 50, 50], Arena.CalMonsterAttribute(HomeManager.Instance.GetMonsterInfo(Wolf)!, five, new(five)));
    }

    /// <summary>
    /// The order is hit points, attack, defence, speed. A type missing from the map counts as 0.
    /// </summary>
    static int[] Keys(Dictionary<int, int> bonus) =>
        [.. new[] { BuffType.Hp, BuffType.AtkRate, BuffType.DefRate, BuffType.AtkSpeed }.Select(k => bonus.GetValueOrDefault(k))];
}
