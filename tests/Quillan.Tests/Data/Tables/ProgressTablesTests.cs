/*
 * Checks the tables that pace a hero's progress: main and daily quests, guide steps, sign-in and
 * VIP rows, loot, gear and bag keys. The base constructor loads them before each test, and the
 * tests share nothing but the MainLine constant and one helper. Much of the work is following ids:
 * a quest names drop groups, a map names monsters and boxes, a box names drop groups with weights,
 * and a group names the pieces or items it gives. A broken link therefore stops a test as surely
 * as a wrong number does.
 */
using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class ProgressTablesTests : PackedTablesTest
{
    const int MainLine = 1;

    [Fact]
    public void TheMainLineRisesFromTaskOneThroughRebirthAndCompletesByItself()
    {
        var main = Pool.GetListConfig<QuestConfig>().Where(q => q.BaseType == MainLine).ToList();
        Assert.True(new[] { 1, 3, 6013, 6014, 10001, 10004 }.All(id => main.Any(q => q.id == id)));
        Assert.All(main, q => Assert.Equal(1, q.Auto));
        // A PostTask of 0 ends the chain, and any other must point to a higher id, so following
        // the line can never loop back.
        Assert.All(main, q => Assert.True(q.PostTask == 0 || q.PostTask > q.id, $"task {q.id}"));
        // The ids jump here from the first line to the reborn one, so the link between them is
        // checked by name.
        Assert.Equal(10001, Pool.GetConfig<QuestConfig>(6014)!.PostTask);
        // TaskValue and Condition are read by the same index, so their lengths must match in side
        // quests too.
        Assert.All(Pool.GetListConfig<QuestConfig>(), q => Assert.Equal(q.TaskValue!.Length, q.Condition!.Length));

        var first = Pool.GetConfig<QuestConfig>(1)!;
        Assert.Equal((4, 1, 1001, 3), (first.TaskType, first.ChildType, first.TaskValue![0], first.Condition![0]));
        // The first task hands a new hero a piece it can wear at once, where its kit leaves a slot empty; so does each piece
        // of the first map's gear chest, which nearly always holds one.
        var reward = Pool.GetConfig<DropItemConfig>(Assert.Single(first.Items!))!;
        Assert.Equal(1, reward.DropType);
        AnUpgradeForANewHero(Assert.Single(reward.DropId!));
        var chest = Pool.GetConfig<BoxConfig>(Pool.GetConfig<MapConfig>(1)!.Box2[0])!;
        var (groups, weights) = (chest.DropId!, chest.DropProbability!);
        // The list holds positions, not group ids, so that one index finds both a group and its
        // weight.
        var gear = Enumerable.Range(0, groups.Length).Where(i => Pool.GetConfig<DropItemConfig>(groups[i])!.DropType == 1).ToList();
        // Gear must carry at least 80% of the weight: with weights 70, 15 and 15, gear in the
        // first two makes 85 of 100 and passes.
        Assert.True(gear.Sum(i => weights[i]) >= 0.8 * weights.Sum());
        Assert.All(gear.SelectMany(i => Pool.GetConfig<DropItemConfig>(groups[i])!.DropId!), AnUpgradeForANewHero);
        Assert.Equal([1, 16], first.PreTalk!);
        Assert.Contains(Pool.GetConfig<DropItemConfig>(first.Money![0])!.DropId!, id => id is 1 or 2);
    }

    /// <summary>
    /// Fails unless the piece can be worn at level 1 and its Type, the slot it goes in, is one the
    /// starting kit leaves empty. The kit is read from the first phase's row, so a change to that
    /// row can break the first reward or the first chest.
    /// </summary>
    void AnUpgradeForANewHero(int piece)
    {
        var row = Pool.GetConfig<EquipmentConfig>(piece)!;
        var kit = Pool.GetConfig<PlayerConfig>(1)!.Equipment!.Select(worn => Pool.GetConfig<EquipmentConfig>(worn)!.Type);
        Assert.True(row.Level <= 1 && !kit.Contains(row.Type), $"piece {piece}");
    }

    [Fact]
    public void EachDailyTierHoldsEnoughForAFullRedrawAndPaysExistingDrops()
    {
        var daily = Pool.GetListConfig<DailyQuestConfig>();
        var perTier = daily.GroupBy(q => q.BaseType).ToDictionary(g => g.Key, g => g.Count());
        // A tier without quests is missing from the dictionary, so its lookup throws before any
        // count is compared.
        Assert.True(perTier[1] >= 6 && perTier[2] >= 4 && perTier[3] >= 2 && perTier[4] >= 2);
        Assert.All(daily.SelectMany(q => q.Money!.Concat(q.Items!)), id => Assert.NotNull(Pool.GetConfig<DropItemConfig>(id)));
        Assert.All(daily, q => Assert.True(Localization.Contains(int.Parse(q.Describe))));

        // Diamonds are worth as much to a hero of any level, and a harder tier pays more of them.
        const int Diamond = 2;
        // Distinct and Single together demand that the quests of a tier all pay through the same
        // first Money drop; two different drops in a tier throw here. Sorting by tier makes the
        // neighbour check below compare each tier with the next harder one.
        var paid = daily
            .GroupBy(q => q.BaseType)
            .OrderBy(g => g.Key)
            .Select(g => g.Select(q => Pool.GetConfig<DropItemConfig>(q.Money![0])!).Distinct().Single())
            .ToList();
        Assert.All(paid, drop => Assert.Equal(Diamond, drop.DropId![0]));
        Assert.True(paid.Zip(paid.Skip(1)).All(pair => pair.Second.DropNum![0] > pair.First.DropNum![0]));
    }

    [Fact]
    public void NoTaskWaitsForADeedTheGameNeverCounts()
    {
        // The deeds that no feature reports: a task asking for one of them could never be finished.
        (int Type, int Child)[] neverCounted =
        [
            ((int)TaskType.UIOPEN, (int)TaskOpenWindow.SkillWindow),
            ((int)TaskType.UIOPEN, (int)TaskOpenWindow.FightWindow),
            ((int)TaskType.UIOPEN, (int)TaskOpenWindow.HomeSee),
            ((int)TaskType.UIOPEN, (int)TaskOpenWindow.RechargeWindow),
            ((int)TaskType.UIOPEN, (int)TaskOpenWindow.LoadingWindow),
            ((int)TaskType.UIOPEN, (int)TaskOpenWindow.LoginWindow),
            ((int)TaskType.KILL_MONSTER, (int)TaskKillMonster.Any),
            ((int)TaskType.OPERATION, (int)TaskOperation.ResetSkill),
            ((int)TaskType.OPERATION, (int)TaskOperation.DeleteMap),
            ((int)TaskType.OPERATION, (int)TaskOperation.BuyProp),
            ((int)TaskType.OPERATION, (int)TaskOperation.BuyEquipment),
            ((int)TaskType.OPERATION, (int)TaskOperation.BuyTreasure),
            ((int)TaskType.OPERATION, (int)TaskOperation.EnterMaze),
            ((int)TaskType.OPERATION, (int)TaskOperation.UnlockWarehouse),
            ((int)TaskType.ATTRIBUTE, 0),
        ];
        // The id is carried along only to name the offending row in a failure; the comparison uses
        // the pair of type and child, so another child of the same type is still allowed.
        var asked = Pool.GetListConfig<QuestConfig>()
            .Select(q => (q.id, q.TaskType, q.ChildType))
            .Concat(Pool.GetListConfig<DailyQuestConfig>().Select(q => (q.id, q.TaskType, q.ChildType)));
        Assert.All(asked, q => Assert.DoesNotContain((q.TaskType, q.ChildType), neverCounted));
    }

    [Fact]
    public void EveryAskedGuideTriggerHasAStepWithText()
    {
        eGuideStepType[] asked =
        [
            eGuideStepType.UseCandle,
            eGuideStepType.OpenBox,
            eGuideStepType.OpenCoffin,
            eGuideStepType.EnterFight,
            eGuideStepType.GetUnGem,
            eGuideStepType.GetEquip,
            eGuideStepType.GetGem,
            eGuideStepType.OpenBag,
            eGuideStepType.OpenSkill,
            eGuideStepType.OpenShop,
            eGuideStepType.OpenBlack,
            eGuideStepType.OpenStrengh,
            eGuideStepType.OpenEnchant,
            eGuideStepType.OpenReform,
            eGuideStepType.OpenWare,
            eGuideStepType.OpenSettings,
            eGuideStepType.OpenFightProp,
            eGuideStepType.HpLower,
            eGuideStepType.WorldMap,
            eGuideStepType.LocatePoint,
            eGuideStepType.ClickShortCut,
        ];
        var steps = Pool.GetListConfig<GuideStepConfig>();
        // The list has to grow with the game: a trigger that is asked for but not listed here goes
        // unchecked.
        Assert.All(asked, trigger => Assert.Contains(steps, s => s.BaseType == trigger));
        Assert.NotNull(Pool.GetConfig<GuideStepConfig>(1));
        Assert.NotNull(Pool.GetConfig<GuideStepConfig>(2));
        Assert.All(steps, s => Assert.True(Localization.Contains(int.Parse(s.content)), $"step {s.id}"));
    }

    [Fact]
    public void SignInInvitationsAndVipLevelsHaveTheirFixedRows()
    {
        var days = Pool.GetListConfig<SignBonusConfig>();
        Assert.Equal(7, days.Count);
        Assert.All(days, d => Assert.Equal(3, d.Vip10DailyReward!.Length));
        Assert.Equal([2, 1, 500], days[0].DailyReward!);
        Assert.Equal([1, 2, 3, 4], Pool.GetListConfig<InvitateRewardConfig>().Select(r => r.id));
        Assert.Equal((1, 1002), (Pool.GetConfig<InvitateRewardConfig>(3)!.Type2, Pool.GetConfig<InvitateRewardConfig>(3)!.PriceId2));

        var vip = Pool.GetListConfig<VipConfig>();
        Assert.Equal(Enumerable.Range(1, 10), vip.Select(v => v.id));
        // Growth must rise strictly, so no two VIP levels share a threshold.
        Assert.True(vip.Zip(vip.Skip(1)).All(pair => pair.Second.Growth > pair.First.Growth));
        Assert.Contains(7, Pool.GetConfig<VipConfig>(7)!.Unlock);
        Assert.All(vip, v => Assert.InRange(v.ShopDiscount, 0, 1000));

        // Single throws when there is no card of this type and also when there are two.
        var card = Pool.GetListConfig<ChargeConfig>().Single(c => c.Type == 5);
        Assert.Equal((2, 30), (card.Cost.Length, card.Cost[1]));
        Assert.Equal(3, card.Bonus3.Length);
    }

    [Fact]
    public void CampaignLootLeavesRoomInTheBagAndItsPotionsGrowWithTheTier()
    {
        const int OrdinaryLoot = 3000;
        const int Families = 23;
        const int GearDrop = 1;
        // Supply group ids are built as 50000 + 100 * tier + kind, with tiers counted from 0: the
        // health group of the fourth tier is 50310.
        const int SupplyGroups = 50000;
        const int TownTiers = 1000;
        // Town goods are numbered in blocks of twelve from 1000, so id 1013 is good 1 of the
        // second tier, and the twelve tiers end at 1143.
        const int GoodsATier = 12;
        const int Tiers = 10;
        const int TownTierCount = 12;
        // The health and mana groups of a tier's supplies, and the health and mana goods of a town shop tier.
        int[] potions = [10, 11];
        int[] potionGoods = [1, 2];
        foreach (var box in Enumerable.Range(OrdinaryLoot, Families).Select(id => Pool.GetConfig<BoxConfig>(id)!))
        {
            // A roll of nothing (group 0) is rolled again, so every other group counts once more by nothing's share.
            var (groups, weights) = (box.DropId!, box.DropProbability!);
            // The total is a double so that the integer weights divided by it below keep their
            // fractions.
            var total = (double)weights.Sum();
            var nothing = Enumerable.Range(0, groups.Length).Where(i => groups[i] == 0).Sum(i => weights[i]) / total;
            // Sums the chance per kill of the groups that match kind. With nothing at 50 of 100
            // and a group at 10, the group counts 0.1 * 1.5 = 0.15. When counted is true, each
            // chance is multiplied by the group's first DropNum, giving a number of items instead
            // of a number of drops.
            double PerKill(System.Func<int, DropItemConfig, bool> kind, bool counted) =>
                Enumerable
                    .Range(0, groups.Length)
                    .Where(i => groups[i] != 0 && kind(groups[i], Pool.GetConfig<DropItemConfig>(groups[i])!))
                    .Sum(i => weights[i] / total * (1 + nothing) * (counted ? Pool.GetConfig<DropItemConfig>(groups[i])!.DropNum![0] : 1));
            var gear = PerKill((_, drop) => drop.DropType == GearDrop, false);
            // The last two digits of a group id tell its kind, so id % 100 finds potions in every
            // tier; they are counted by the bottle, while gear above is counted by the drop.
            var drinks = PerKill((id, _) => potions.Contains(id % 100), true);
            Assert.True(gear <= 0.1 && drinks <= 0.3, $"loot {box.id}: {gear:0.00} pieces and {drinks:0.00} potions a kill");
        }

        // The health and mana potions that a tier drops, and the ones its town shop sells, never heal less than the last tier's.
        int Heals(int item) => Pool.GetConfig<ItemConfig>(item)!.EffectValue![0];
        foreach (var kind in potions)
        {
            var dropped = Enumerable
                .Range(0, Tiers)
                .Select(tier => Heals(Pool.GetConfig<DropItemConfig>(SupplyGroups + 100 * tier + kind)!.DropId![0]))
                .ToList();
            // Equal neighbours pass, as a tier may repeat the last one's potion but not fall below
            // it.
            Assert.True(dropped.Zip(dropped.Skip(1)).All(pair => pair.Second >= pair.First), string.Join(" ", dropped));
        }
        var sold = Pool.GetListConfig<ShopConfig>()
            .Where(good =>
                good.id >= TownTiers
                && good.id < TownTiers + TownTierCount * GoodsATier
                && potionGoods.Contains((good.id - TownTiers) % GoodsATier)
            )
            .GroupBy(good => (good.id - TownTiers) % GoodsATier)
            .Select(kind => kind.OrderBy(good => good.id).Select(good => Heals(good.TreasureID)).ToList());
        // Goods were grouped by their place in the block and sorted by id, so each list follows
        // one potion from the first tier to the last.
        Assert.All(sold, heals => Assert.True(heals.Zip(heals.Skip(1)).All(pair => pair.Second >= pair.First), string.Join(" ", heals)));
    }

    [Fact]
    public void CampaignGearDropsAreWhatTheHeroWearsOnLeavingTheMap()
    {
        // Every map of the first line from the Warren on: the gear its monsters and boxes leave is worn by the level the line
        // asks once the map is done, and is of that level's tier (the gear table's last at most), not ten or more levels below it.
        const int FirstFamilyMap = 3;
        const int LastGearTierLevel = 90;
        const int FirstLineEnd = 6014;
        const int LastFirstWorldMap = 25;
        const int GearDrop = 1;
        // Quests of type 6 and child 3 ask for a hero level, held in the first Condition.
        var asks = Pool.GetListConfig<QuestConfig>()
            .Where(q => q.BaseType == MainLine && q.id <= FirstLineEnd && q.TaskType == 6 && q.ChildType == 3)
            .Select(q => q.Condition![0])
            .ToList();
        foreach (var map in Enumerable.Range(FirstFamilyMap, LastFirstWorldMap - FirstFamilyMap + 1).Select(Pool.GetConfig<MapConfig>))
        {
            // The comparison is strict, so a level equal to the map's difficulty does not count as
            // the next one. Min throws on an empty list, so each map checked needs a later ask.
            var next = asks.Where(level => level > map!.difficulty).Min();
            // Integer division rounds down to the ten: 37 gives 30. The cap of 99 keeps anything
            // higher at 90, so 120 gives 90 as well.
            var tier = System.Math.Min(next, LastGearTierLevel + 9) / 10 * 10;
            // A monster's Property is the id of its loot box, which lets monsters and map boxes go
            // through the same lookup below.
            var monsters = map!.monsterID.Concat(map.SuperMonsterID).Select(id => Pool.GetConfig<MonsterConfig>(id)!.Property);
            var boxes = new[] { map.Box1, map.Box2, map.Box3, map.Box4 }.Select(box => box[0]);
            var levels = monsters
                .Concat(boxes)
                .SelectMany(box => Pool.GetConfig<BoxConfig>(box)!.DropId!)
                .Where(group => group != 0)
                .Select(group => Pool.GetConfig<DropItemConfig>(group)!)
                .Where(drop => drop.DropType == GearDrop)
                .SelectMany(drop => drop.DropId!)
                .Select(piece => Pool.GetConfig<EquipmentConfig>(piece)!.Level)
                .Distinct()
                .ToList();
            Assert.NotEmpty(levels);
            // The levels must all equal the tier, so a map drops gear of one level only. An ask
            // below 10 rounds down to 0, and Max lifts it to level 1.
            Assert.All(levels, level => Assert.True(level == System.Math.Max(1, tier), $"map {map.id}: level {level}, asks {next}"));
        }
    }

    [Fact]
    public void TheMainLineGrowsTheBagByTwoPagesWithoutAPurchase()
    {
        // A bag key opens a third of a page; the first page holds what the opening maps leave, the maps after them more.
        const int SecondChapterEnd = 2020;
        const int ThirdsPerPage = 3;
        // A quest without Items counts as an empty list. The keys are summed by DropNum, so one
        // quest giving two keys weighs the same as two giving one.
        var keys = Pool.GetListConfig<QuestConfig>()
            .Where(q => q.BaseType == MainLine && q.id <= SecondChapterEnd)
            .SelectMany(q => q.Items ?? [])
            .Select(id => Pool.GetConfig<DropItemConfig>(id)!)
            .Where(drop => drop.DropType == 2 && drop.DropId![0] == ItemManager.BagKeyId)
            .Sum(drop => drop.DropNum![0]);
        // Two pages of three thirds make exactly 6 keys; a seventh fails just as a missing one
        // does.
        Assert.Equal(2 * ThirdsPerPage, keys);
    }
}
