/*
 * Raises the partner's active, passive and arena skills, numbered as blocks 1 to 3, through the
 * skills tab and the confirming pop-up. A test first grants gold, intimacy and materials, then
 * opens the page, and RaiseByPointer taps the upgrade button and the green confirm. The first two
 * blocks are read back from SkillManager's learned lists through Learned, the third from the
 * partner's arena record.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Partners;

/// <summary>Raising the first partner's three skills on the shipped tables, by taps on the skills tab and the pop-up.</summary>
public class FriendsSkillPageTests : PartnerScreenTest
{
    const int Maren = FirstPartner;

    static SkillExpConfig FirstLevelCost => ConfigPool.Instance.GetConfig<SkillExpConfig>(1)!;

    /// <summary>
    /// Sums over the stacks, since one item may lie in several.
    /// </summary>
    static int Held(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(s => s.count);

    static void Receive(int item, int count) =>
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(item)!, count, true, eChannelType.Email);

    // The passive skill opens with intimacy.
    static Player RaisingHero(int gold)
    {
        var hero = RebornHero(gold);
        HomeManager.Instance.homeData.MarenCloseLv = FriendsSkillPage.PassiveOpensAt;
        return hero;
    }

    FriendsSkillPage OpenSkills()
    {
        var window = OpenPartners();
        TapWindow("Bottom/TitleDown/EquipSkillPage/Button");
        TapWindow("Bottom/02/Tab/3");
        return window.friendsSkillPage;
    }

    void RaiseByPointer(FriendsSkillPage page, int block)
    {
        Host.Tap(page.UpgradeButton(block).Node);
        Host.RunFor(0.2f);
        var popUp = Windows.GetWindow(WindowID.PartnerGetWindow)!;
        Assert.True(popUp.Active);
        Host.Tap(ShownButton(popUp.Node, "GreenButton")!);
        Host.RunFor(0.2f);
    }

    static int Learned(int block)
    {
        // Each level of a skill has its own row, and the rows share a nameID. The partner's own
        // skill supplies that nameID, and the learned row carrying it tells the level. Single
        // throws if the old level were still listed beside the new one.
        var skills = SkillManager.Instance;
        var first = block == 1 ? skills.GetFriendActiveSkill(Maren) : skills.GetFriendPassiveSkill(Maren);
        var learned = block == 1 ? skills.ActiveSkill : skills.PassiveSkill;
        return learned
            .Select(s => ConfigPool.Instance.GetConfig<SkillConfig>(s.configID)!)
            .Single(r => r.nameID == first.nameID)
            .SkillLevel;
    }

    [Theory]
    // skill block, gold short of its price by -> level after the tap (gold of exactly the price is enough)
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(2, 1, 1)]
    public void AHeroSkillRisesForItsGoldAndMaterialAndOneGoldShortChangesNothing(int block, int short_, int level)
    {
        var cost = FirstLevelCost;
        var price = block == 1 ? cost.MoneyCost1 : cost.MoneyCost2;
        var hero = RaisingHero(price - short_);
        // Proficiency far past the need, and the heart books spread over two stacks.
        // Proficiency is stored in tenths of a shown point.
        SkillManager.Instance.AddPartnerSkillPro(Maren, cost.Mastery * 50 * 10, false);
        Receive(FriendsSkillPage.HeartBook, cost.HeartBook);
        Receive(FriendsSkillPage.HeartBook, 1);
        var page = OpenSkills();
        // The button is on even when the hero is one gold short, so the refusal comes only after
        // the tap.
        Assert.True(page.UpgradeButton(block).Interactable);

        RaiseByPointer(page, block);

        var raised = level == 2;
        Assert.Equal(level, Learned(block));
        Assert.Equal(raised ? 0 : price - short_, hero.Gold);
        // Block 1 is paid in proficiency, and a rise empties it entirely although it held fifty
        // times the need. Block 2 leaves it as it was.
        Assert.Equal(block == 1 && raised ? 0 : cost.Mastery * 50, SkillManager.Instance.GetPartnerSkillPro(Maren));
        // Block 2 is paid in heart books: HeartBook + 1 were received, so a rise leaves 1, drawn
        // across both stacks.
        Assert.Equal(block == 2 && raised ? 1 : cost.HeartBook + 1, Held(FriendsSkillPage.HeartBook));
    }

    [Fact]
    public void TheArenaSkillRisesInTheArenaRecordAndLeavesTheHerosSkillsAlone()
    {
        var cost = FirstLevelCost;
        var hero = RaisingHero(cost.MoneyCost3);
        Receive(FriendsSkillPage.SkillBook, cost.SkillBook);
        var page = OpenSkills();
        var first = ConfigPool.Instance.GetConfig<SkillConfig>(ConfigPool.Instance.GetConfig<FriendattributeConfig>(Maren)!.BattleSkill)!;
        Assert.Equal(first.id, page.mfSkillConfig?.id);
        // ToList takes a copy before the raise. A lazy query would read the list afterwards and
        // compare it with itself.
        var heroSkills = SkillManager.Instance.ActiveSkill.Select(s => s.configID).ToList();

        RaiseByPointer(page, 3);

        var second = SkillManager.Instance.GetNextLevelSkillConfig(first)!;
        // The arena skill is stored as the row id of its next level, so the record and the page
        // must both name that row.
        Assert.Equal(second.id, PVPDataManager.Instance.GetPartnerData(Maren)?.SkillId);
        Assert.Equal(second.id, page.mfSkillConfig?.id);
        Assert.Equal((0, 0), (hero.Gold, Held(FriendsSkillPage.SkillBook)));
        Assert.Equal(heroSkills, SkillManager.Instance.ActiveSkill.Select(s => s.configID));
    }
}
