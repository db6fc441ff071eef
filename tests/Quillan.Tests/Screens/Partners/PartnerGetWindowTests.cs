/*
 * Opens the partner pop-up in its different modes and checks the panel, the buttons, the prices
 * and the order of closing and confirming. PopUp looks the window up on each read, and PanelShown
 * and the label paths start from its node. The buttons are found with ShownButton, which searches
 * the visible nodes by group name, because the pop-up moves its button groups between panels.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Partners;

/// <summary>The partner pop-up on the shipped template: its four panels, the invitation's prices and its buttons by pointer.</summary>
public class PartnerGetWindowTests : PartnerScreenTest
{
    static readonly string[] Panels = ["InvitaPartner", "PartnerSkillUp", "PartnerSkillGet", "PartnerGet"];

    PartnerGetWindow PopUp => Windows.GetWindow<PartnerGetWindow>(WindowID.PartnerGetWindow)!;

    bool PanelShown(string path) => PopUp.Node.Child("Mission/" + path).ActiveInHierarchy;

    [Theory]
    // the opening's argument (none, or a mode) -> the panel shown (0 none), the confirm pair shown, the single button shown
    [InlineData(null, 1, true, false)]
    [InlineData(2, 2, true, false)]
    [InlineData(3, 3, false, true)]
    [InlineData(4, 4, false, true)]
    [InlineData(7, 0, false, false)]
    public void EachModeShowsItsPanelWithItsOwnButtons(int? mode, int panel, bool pair, bool single)
    {
        OpenHub();
        // A null mode opens the window with no argument at all, which must lead to the first
        // panel.
        var window = mode is { } m ? Windows.OpenWindow(WindowID.PartnerGetWindow, m) : Windows.OpenWindow(WindowID.PartnerGetWindow);
        Host.Step();

        // Each visible panel adds its position counted from 1 and a hidden one adds 0: with the
        // third alone shown the sum is 3, and with none it is 0.
        Assert.Equal(panel, Panels.Select((name, i) => PanelShown(name) ? i + 1 : 0).Sum());
        Assert.Equal(
            (pair, single),
            (ShownButton(window!.Node, "GreenButton") is not null, ShownButton(window.Node, "yellowBtn") is not null)
        );
        // Mode 7 shows no panel, and without this condition the index would be -1. For the others,
        // the place reserved for the button group must be visible in the shown panel.
        if (panel > 0)
            Assert.Equal(pair || single, PanelShown(Panels[panel - 1] + "/btnpos/" + (pair ? "TButton" : "yellowBtn")));
    }

    /// <summary>
    /// Kind 5 writes held and needed together, as in 3/10. The other two kinds write the needed
    /// amount alone, even with 0 held.
    /// </summary>
    [Theory]
    // cost kind, held, needed -> the amount text, the icon's sprite and scale
    [InlineData(5, 3, 10, "3/10", "ui_settings_boss_12", 0.45f)]
    [InlineData(1, 3, 10, "10", "ui_icon_prop_124", 0.6f)]
    [InlineData(4, 0, 2, "2", "ui_icon_prop_127", 0.6f)]
    public void TheInvitationShowsItsPriceInItsKind(int kind, int held, int needed, string amount, string sprite, float scale)
    {
        OpenHub();
        Windows.ShowInviteFriend(held, needed, 2000, kind, null, null);
        Host.Step();

        var icon = PopUp.Node.Get<Image>("Mission/InvitaPartner/Icon3");
        Assert.Equal(amount, PopUp.Node.Get<Label>("Mission/InvitaPartner/Text04").Text);
        Assert.Equal("2000", PopUp.Node.Get<Label>("Mission/InvitaPartner/Text03").Text);
        Assert.Equal("Cost", PopUp.Node.Get<Label>("Mission/InvitaPartner/Text02").Text);
        Assert.Equal((sprite, scale), (icon.Sprite?.Name, icon.Node.Scale.X));
    }

    [Fact]
    public void CancelClosesWithoutTheActionAndConfirmClosesBeforeIt()
    {
        OpenHub();
        var confirmed = 0;
        Windows.UpFriendSkills("Skill", 1, 1, 2, 3, 400, () => confirmed++);
        Host.Step();
        Host.Tap(ShownButton(PopUp.Node, "RedButton")!);
        Host.RunFor(0.2f);
        // The counter is still 0, so the red button closed the pop-up without running the
        // callback.
        Assert.Equal((false, 0), (PopUp.Active, confirmed));

        // A confirm that opens the pop-up again in another mode leaves that mode on screen.
        var partners = ConfigPool.Instance.GetListConfig<FriendattributeConfig>().ToList();
        Windows.ShowInviteFriend(0, 1, 0, 1, () => Windows.GotNewFriend(partners[1]), null);
        Host.Step();
        Host.Tap(ShownButton(PopUp.Node, "GreenButton")!);
        Host.RunFor(0.2f);
        // If the pop-up closed after running the action, it would shut the panel the action had
        // just opened, and this would be false.
        Assert.True(PopUp.Active);
        Assert.Equal(PartnerGetWindow.ModeNewPartner, PopUp.opentype);
        Assert.NotNull(ShownButton(PopUp.Node, "yellowBtn"));

        // A second newcomer replaces the first one's figure.
        Windows.GotNewFriend(partners[2]);
        Host.Step();
        var figures = PopUp.Node.Child("Mission/PartnerGet/PlayerRoot").Children.Select(c => c.Name);
        // Compares the whole list of children, so a figure left over from partners[1] would fail
        // it as surely as a wrong name.
        Assert.Equal([partners[2].ModelName![1]], figures);
        Host.Tap(ShownButton(PopUp.Node, "yellowBtn")!);
        Host.RunFor(0.2f);
        Assert.False(PopUp.Active);
    }

    [Fact]
    public void A_new_partner_stands_named_inside_the_dialog_above_its_button()
    {
        OpenHub();
        var partner = ConfigPool.Instance.GetListConfig<FriendattributeConfig>().First(row => row.id == 3);
        Windows.GotNewFriend(partner);
        Host.RunFor(0.5f);

        var frame = PopUp.Node.Child("Mission/Frame").WorldRect;
        var figure = PopUp.Node.Child("Mission/PartnerGet/PlayerRoot").Children.Single();
        var name = PopUp.Node.Get<Label>("Mission/PartnerGet/Name");
        var button = ShownButton(PopUp.Node, "yellowBtn")!.WorldRect;
        Assert.Equal("Bai Lu", name.Text);
        // Tests the point the figure stands on, not its full outline.
        Assert.True(frame.Contains(figure.WorldPosition), $"the figure stands at {figure.WorldPosition}, outside {frame}");
        // Y grows upwards, so the name's lower edge, Y, must lie above the button's upper edge,
        // YMax.
        Assert.True(name.Node.WorldRect.Y > button.YMax, "the name runs into the button");
        // The figure's feet may reach up to 8 units below the name's upper edge before this counts
        // as an overlap.
        Assert.True(figure.WorldPosition.Y >= name.Node.WorldRect.YMax - 8, "the figure stands on the name");
    }
}
