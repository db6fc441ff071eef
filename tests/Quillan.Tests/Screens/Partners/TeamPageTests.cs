/*
 * Drives the carry team page through its own taps and calls, then reads the outcome from
 * SkillManager and the hero's diamonds. One test buys places through the page's cards and the
 * dialog they raise, checking price and order. The other opens both places directly and moves
 * partners between team and support. SkillManager holds the shared state, so places must be open
 * before partners are set.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Partners;

/// <summary>The carry team page on the shipped tables: carry places bought for diamonds, partners placed and replaced.</summary>
public class TeamPageTests : PartnerScreenTest
{
    const string DialogPath = "UIRoot/UIWin/SetWindow/Mission/";

    TeamPage OpenTeam()
    {
        var window = OpenPartners();
        TapWindow("Bottom/TitleDown/TeamPage/Button");
        return window.teamPageView;
    }

    void Buy(TeamPage page, int slot)
    {
        // A locked card raises the set dialog, whose button path holds the number of the type on
        // show, so it is read only after the first wait.
        Host.Tap(page.CarryCards[slot].offset.Child("Back"));
        Host.RunFor(0.2f);
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;
        Host.Tap(DialogPath + "Content0" + (int)dialog.curSetType + "/GreenButton/Button");
        Host.RunFor(0.2f);
    }

    [Theory]
    // diamonds held -> carry places open afterwards, diamonds left (the first place costs 5,000, the second 10,000)
    [InlineData(4_999, 0, 4_999)]
    [InlineData(5_000, 1, 0)]
    [InlineData(14_999, 1, 9_999)]
    [InlineData(15_000, 2, 0)]
    public void CarryPlacesOpenInOrderForTheirPriceAndTooFewDiamondsSpendNothing(int diamonds, int opened, int left)
    {
        var hero = RebornHero();
        // Spending the whole balance first leaves the hero with exactly the row's diamonds.
        hero.UseCP(hero.CP, eChannelType.KillMonster);
        hero.ChangeCP(diamonds, eChannelType.KillMonster);
        var page = OpenTeam();

        Buy(page, 0);
        // The second place is tried only once the first is open: 14,999 opens one, leaves 9,999,
        // and the second purchase is then refused.
        if (SkillManager.Instance.IsTeamUnLock(0))
            Buy(page, 1);

        var skills = SkillManager.Instance;
        Assert.Equal((opened, left), ((skills.IsTeamUnLock(0) ? 1 : 0) + (skills.IsTeamUnLock(1) ? 1 : 0), hero.CP));
        Assert.Equal(opened < 2, page.CarryCards[opened < 2 ? opened : 1].IsLock());
    }

    [Fact]
    public void APartnerDroppedOnAFilledPlaceReplacesItsMemberAndNoPartnerStandsTwice()
    {
        RebornHero();
        var skills = SkillManager.Instance;
        skills.TeamUnLockPos();
        skills.TeamUnLockPos();
        var page = OpenTeam();

        page.TeamToEquip(2, 2);
        Assert.Equal([2], skills.EquipTeam);
        // Places count from 1. Partner 2, sent to place 2 of an empty team, landed first, so
        // partner 3 now fills the second.
        page.TeamToEquip(3, 2);
        Assert.Equal([2, 3], skills.EquipTeam);

        page.TeamToEquip(4, 1);
        Assert.Equal([4, 3], skills.EquipTeam);
        Assert.Equal(4, page.CarryCards[0].friendconfig?.id);

        // Already in the team, or the support: refused, nothing moves.
        page.TeamToEquip(3, 1);
        // This call succeeds, so the next one meets a partner who is already the support; the last
        // is refused because 4 is in the team.
        page.TeamToSupport(5);
        page.TeamToEquip(5, 2);
        page.TeamToSupport(4);
        Assert.Equal([4, 3], skills.EquipTeam);
        Assert.Equal(5, skills.supportTeam);
    }
}
