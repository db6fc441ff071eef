/*
 * Checks a partner card cloned from its template: what it shows when filled or emptied, how a
 * state number maps to its markers, and where a tap on it goes. Card builds and initialises a
 * fresh card for each case. The tap test replaces the team editor's screen with a probe that
 * records the partner ids passed to it.
 */
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Partners;

public class FriendItemTests : WindowTest
{
    /// <summary>Stands in for the arena's partner team editor, keeping the partners handed to it.</summary>
    public sealed class TeamEditorProbe : Window, IPartnerTeamEditor
    {
        public System.Collections.Generic.List<int> Taken { get; } = [];

        /// <summary>
        /// The parameter is called friendType, yet what arrives from a tapped card is the partner's
        /// id, 3 in the test below.
        /// </summary>
        public void AutoAddPartnerTeam(int friendType) => Taken.Add(friendType);
    }

    static FriendattributeConfig Partner3 =>
        new()
        {
            id = 3,
            ResName = "ui_icon_partner_03",
            Quality = 2,
        };

    FriendItem Card()
    {
        var card = Assets.Load<Node>("UI/UIWidget/FriendItem")!.Clone(Windows.UIWin).Get<FriendItem>("");
        card.Init();
        return card;
    }

    [Fact]
    public void AnEmptyCardShowsTheAddMarkerAndTakesNoTap()
    {
        var card = Card();
        card.SetFriendItem(Partner3);
        Assert.Equal(3, card.PartnerId);
        // Proves a listener was there, so the count of 0 after the null shows that emptying the
        // card removed it.
        Assert.Equal(1, card.button.OnClick.Count);

        card.SetFriendItem(null);

        Assert.True(card.offset.Child("Add").Active);
        Assert.False(card.offset.Child("Icon").Active);
        Assert.Equal(0, card.button.OnClick.Count);
        Assert.Equal(0, card.PartnerId);
    }

    [Theory]
    // state -> locked, greyed, lock badge
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, true)]
    [InlineData(2, false, true, false)]
    [InlineData(3, false, false, false)]
    public void AStateSetsTheLockTheGreyAndTheBadge(int state, bool locked, bool grey, bool badge)
    {
        var card = Card();

        card.SetState(state);

        Assert.Equal((locked, grey, badge), (card.IsLock(), card.offset.Child("UnUse").Active, card.offset.Child("Image").Active));
    }

    [Theory]
    // past the first rebirth, the team editor open -> the partners it was handed
    [InlineData(false, true, new int[0])]
    [InlineData(true, false, new int[0])]
    [InlineData(true, true, new[] { 3 })]
    public void OnlyTheOpenTeamEditorTakesATappedCardAndOnlyAfterTheFirstRebirth(bool reborn, bool open, int[] taken)
    {
        PlayerManager.Instance.curPlayerData = new PlayerData { FirstReincarn = reborn, ReincarnState = reborn ? 1 : 0 };
        // The template names the probe as the window's component, so it must be mounted before
        // OpenWindow builds the window.
        var source = new MemorySource { ["UI/Window/PartnerTeamWindow.xml"] = """<Node with="TeamEditorProbe" anchor="fill" />""" };
        Assets.Mount(source);
        var editor = (TeamEditorProbe)Windows.OpenWindow(WindowID.PartnerTeamWindow)!;
        // The window is opened in the closed case too, because the test needs the probe instance
        // to read its list afterwards.
        if (!open)
            Windows.CloseWindow(WindowID.PartnerTeamWindow);
        var card = Card();
        card.SetFriendItem(Partner3);
        Host.Step();

        Host.Tap(card.Node);
        Host.Step();

        Assert.Equal(taken, editor.Taken);
    }
}
