/*
 * Checks how the invitation window lists a tier's rewards, hides the hero's code at a low level
 * and pays a tier once enough players have joined. The window tests start with Open, which builds
 * a hero and closes the first dialog, then call ShowOwnCode with the code and counts a server
 * would send. The claim test taps tier buttons and compares the recorded claims and the hero's
 * diamonds. The reward list is tested on a hand-made row without a window.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Features.Invitation;

public sealed class InvitationCodeWindowTests : HubTest
{
    InvitationCodeWindow Open(int level)
    {
        GameApp.player = ReturningHero(level);
        var window = (InvitationCodeWindow)Windows.OpenWindow(WindowID.InvitationCodeWindow)!;
        Host.Step();
        // Without an account the window says so in a dialog; the answer below stands in for the server's.
        PressDialog();
        return window;
    }

    /// <summary>
    /// Type1 stays 2 and the cases vary the other kinds. A kind of 0 ends the list, so 2, 0, 2, 2
    /// lists one reward although the third and fourth are filled in.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 1)]
    [InlineData(2, 0, 2, 2)]
    [InlineData(2, 2, 0, 3)]
    [InlineData(2, 1, 2, 4)]
    public void A_tier_lists_its_rewards_up_to_the_first_whose_next_kind_is_none(int second, int third, int fourth, int listed)
    {
        var row = new InvitateRewardConfig
        {
            id = 1,
            Type1 = 2,
            PriceId1 = 2,
            PriceNum1 = 50,
            Type2 = second,
            PriceId2 = 10019,
            PriceNum2 = 5,
            Type3 = third,
            PriceId3 = 1003,
            PriceNum3 = 1,
            Type4 = fourth,
            PriceId4 = 1,
            PriceNum4 = 100,
        };
        Assert.Equal(listed, InvitationCodeWindow.Rewards(row).Length);
    }

    [Fact]
    public void Below_level_twenty_the_code_is_not_shown_and_no_code_can_be_entered()
    {
        var window = Open(19);
        window.ShowOwnCode("K7Q2M9X", 0, 0);
        Assert.Equal(UiText(InvitationCodeWindow.TooLowText), window.ShownCode);
        Assert.False(window.SubmitShown);
    }

    [Fact]
    public void With_four_players_in_the_second_tier_pays_and_the_third_does_not_whatever_the_table_counts()
    {
        var window = Open(25);
        window.ShowOwnCode("K7Q2M9X", 4, 0);
        var hero = GameApp.player!;
        var diamonds = hero.CP;
        // TierButtons counts from 0 and IsGetInvitationReward from 1, so button 1 claims tier 2.
        Host.Tap(window.TierButtons[1]);
        ConfirmRewards();
        Assert.True(HomeManager.Instance.IsGetInvitationReward(2));
        Assert.Equal(diamonds + 100, hero.CP);

        // The claim redraws the window, which again finds no account, and the count is the server's once more.
        PressDialog();
        Windows.CloseWindow(WindowID.TipWindow);
        window.ShowOwnCode("K7Q2M9X", 4, 0);
        Host.Tap(window.TierButtons[2]);
        ConfirmRewards();
        Assert.False(HomeManager.Instance.IsGetInvitationReward(3));
        Assert.Equal(diamonds + 100, hero.CP);
    }
}
