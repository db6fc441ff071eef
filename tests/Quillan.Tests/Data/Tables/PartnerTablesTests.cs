/*
 * Checks the partner tables: who the partners are, which quest frees them, how they grow, which
 * skills they use and where their gifts are sold. The base constructor has loaded the tables, and
 * the tests only read them, so they can run in any order. Most checks start from a
 * FriendattributeConfig row and follow its ids into the quest, AI, skill and buff tables.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class PartnerTablesTests : PackedTablesTest
{
    [Fact]
    public void EightPartnersStandInOrderWithAModelPerFacing()
    {
        var partners = Pool.GetListConfig<FriendattributeConfig>();
        Assert.Equal(Enumerable.Range(1, 8), partners.Select(p => p.id));
        Assert.All(partners, p => Assert.Equal(3, p.ModelName!.Length));
        Assert.All(partners, p => Assert.InRange(p.AtkSpeed, 150, 5000));
        Assert.All(partners, p => Assert.InRange(p.InviteType, 1, 5));
        Assert.All(partners, p => Assert.Equal(1, Pool.GetConfig<QuestConfig>(p.Unlock)!.BaseType));
    }

    [Fact]
    public void EachLaterPartnerIsFreedByHerOwnLeaderOfTheRebornLineInTurn()
    {
        // The first partner is skipped because the rule covers the later ones; the list keeps
        // table order, which the next checks depend on.
        var freedBy = Pool.GetListConfig<FriendattributeConfig>().Skip(1).Select(p => Pool.GetConfig<QuestConfig>(p.Unlock)!).ToList();

        // Equality with the sorted ids still allows repeats; the distinct count below rules them
        // out, so together they demand a strict rise.
        Assert.Equal(freedBy.Select(t => t.id).Order(), freedBy.Select(t => t.id));
        Assert.Equal(freedBy.Count, freedBy.Select(t => t.id).Distinct().Count());
        Assert.All(freedBy, t => Assert.True(t.id > TaskManager.FirstReincarnTaskId));
        // A leader beaten, and the story of her rescue told after it.
        Assert.All(freedBy, t => Assert.Equal(((int)TaskType.KILL_MONSTER, 1), (t.TaskType, t.Condition![0])));
        Assert.All(freedBy, t => Assert.NotEmpty(t.PostTalk ?? []));
    }

    [Theory]
    [InlineData(1, 114_208_800, 10_500)]
    [InlineData(2, 731_768_800, 621_600)]
    public void GrowthTablesMeetThePhaseTotals(int phase, int practiceTotal, int intimacyTotal)
    {
        var limits = Pool.GetConfig<PlayerConfig>(phase)!;
        // Practice is read one row before the limit and intimacy at the limit itself. A practice
        // row's total already includes its own Exp, so the row at the limit would add one step too
        // many.
        Assert.Equal(practiceTotal, Pool.GetConfig<Girlexpconfig>(limits.Practicelevel - 1)!.TotalExp);
        Assert.Equal(intimacyTotal, Pool.GetConfig<Girlfriendlyconfig>(limits.Friendshiplevel)!.TotalExp);
    }

    [Fact]
    public void GrowthTotalsAreRunningSumsAndTalkLinesExist()
    {
        var practice = Pool.GetListConfig<Girlexpconfig>();
        Assert.Equal(Pool.GetConfig<PlayerConfig>(2)!.Practicelevel, practice.Count);
        var sum = 0L;
        // The sum grows inside the assertion, before the comparison, and relies on rows being
        // visited in order: Exp of 10, 20 and 30 needs totals of 10, 30 and 60.
        Assert.All(practice, row => Assert.Equal(sum += row.Exp, row.TotalExp));
        foreach (var level in Pool.GetListConfig<Girlfriendlyconfig>())
        {
            // The check works both ways: levels 5, 10, 15 and so on need a story of two entries,
            // and the levels between must not have one.
            Assert.Equal(level.id % 5 == 0, level.Story is { Length: 2 });
            Assert.All(level.Dialog, id => Assert.True(Localization.Contains(int.Parse(Pool.GetConfig<Girldialogconfig>(id)!.Dialog))));
        }
    }

    [Fact]
    public void EachPartnerFightsWithItsOwnActiveSkillAndBacksTheArenaWithALevelledSkill()
    {
        var levels = Pool.GetListConfig<SkillExpConfig>().Count;
        foreach (var partner in Pool.GetListConfig<FriendattributeConfig>())
        {
            var active = SkillManager.Instance.GetFriendActiveSkill(partner.id);
            // Single fails on none as well as on two, so a partner has exactly one AI rule, and
            // that rule exactly one skill.
            var rule = Assert.Single(partner.AI.Select(id => Pool.GetConfig<MonsterAIConfig>(id)));
            Assert.NotNull(rule);
            Assert.Equal(eAICondition.AllCondition, rule.ConditionType);
            // Names are compared instead of ids because the levels of one skill are separate rows
            // sharing a nameID.
            Assert.Equal(active.nameID, Pool.GetConfig<SkillConfig>(Assert.Single(rule.SkillID))!.nameID);

            // The arena skill climbs one row a level up to the price table's last level, each level's buff larger.
            var row = Pool.GetConfig<SkillConfig>(partner.BattleSkill);
            var amounts = new List<int>();
            for (var level = 1; level <= levels; level++)
            {
                Assert.NotNull(row);
                Assert.Equal(level, row.SkillLevel);
                Assert.True(Localization.Contains(row.nameID) && Localization.Contains(row.descID));
                amounts.Add(PVPDataManager.BuffAmount(Pool.GetConfig<BuffConfig>(row.SBuffIDs![0])!));
                // After the last priced level this must return null, which is checked below the
                // loop; a skill with more levels than prices fails there, one with fewer fails
                // inside the loop.
                row = SkillManager.Instance.GetNextLevelSkillConfig(row);
            }
            Assert.Null(row);
            Assert.Equal(amounts.Order(), amounts);
            Assert.Equal(amounts.Count, amounts.Distinct().Count());
            Assert.NotEqual(SkillManager.ActiveType, Pool.GetConfig<SkillConfig>(partner.BattleSkill)!.SkillType);
            Assert.NotEqual(SkillManager.PassiveType, Pool.GetConfig<SkillConfig>(partner.BattleSkill)!.SkillType);
        }
    }

    [Fact]
    public void EveryTownShopTierSellsThePracticeNotesAndGiftsInAnyNumberForGold()
    {
        // The three practice notes and the three gifts that name no partner.
        int[] feeding = [31001, 31002, 31003, 31011, 31012, 31013];
        Assert.All(feeding, id => Assert.Contains(Pool.GetConfig<ItemConfig>(id)!.Type, new[] { 4, 6 }));
        foreach (var tier in Pool.GetListConfig<ShopConfig>().GroupBy(g => g.MainId))
        {
            // A sell_num of 0 stands for any number and a Cost of 1 for gold; CostNum above 0
            // rules out a free offer. A tier may sell other goods besides.
            var sold = tier.Where(g => g.sell_num == 0 && g.Cost == 1 && g.CostNum > 0).Select(g => g.TreasureID).ToHashSet();
            Assert.True(sold.IsSupersetOf(feeding), $"tier {tier.Key}");
        }
    }
}
