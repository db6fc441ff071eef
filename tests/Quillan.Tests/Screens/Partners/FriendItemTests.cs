using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Partners;

public class FriendItemTests : WindowTest
{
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
        card.SetFriendItem(
            new FriendattributeConfig
            {
                id = 3,
                ResName = "ui_icon_partner_03",
                Quality = 2,
            }
        );
        Assert.Equal(3, card.PartnerId);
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
}
