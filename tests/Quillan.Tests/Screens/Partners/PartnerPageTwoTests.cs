using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Partners;

/// <summary>The first partner's worn pieces by pointer: taken off to the list, kept on while the skills tab shows or the bag is full.</summary>
public class PartnerPageTwoTests : PartnerScreenTest
{
    const int Blade = 1101;
    const int SecondRelic = 1132;

    PartnerWindow Dressed(Equipment piece, bool magic)
    {
        RebornHero();
        var window = OpenPartners();
        TapWindow("Bottom/TitleDown/EquipSkillPage/Button");
        if (magic)
            TapWindow("Bottom/02/Tab/2");
        var listed = window.friendsEquipPage.ShownSlots.First(s => s.curItemBase == piece);
        DragTo(listed.Node, window.partnerPageTwo.Node.Child("Up/Skill_Bg"));
        Assert.True(IsWorn(piece, magic));
        return window;
    }

    static Equipment Piece(int row)
    {
        var piece = EquipmentManager.Instance.CreateEquitment(row)!;
        EquipmentManager.Instance.AddEquipment(piece, true);
        return piece;
    }

    // Place 1 holds the weapon, place 10 the second magic slot.
    static BagItem Worn(PartnerWindow window, bool magic) =>
        window.partnerPageTwo.Node.Get<BagItem>("Up/" + (magic ? "10" : "1") + "/Item");

    static bool IsWorn(Equipment piece, bool magic) =>
        magic
            ? piece.wearState && PVPDataManager.Instance.GetPartnerData(FirstPartner)?.MagicEquip2 == (int)piece.id
            : HomeManager.Instance.GetFriendWeapon(FirstPartner) == piece;

    void DragTo(Node from, Node to)
    {
        Host.LongDrag(from, to);
        Host.RunFor(0.2f);
    }

    // The list's middle: a listed piece or the gap of an empty place.
    static Node ListBack(PartnerWindow window) => window.friendsEquipPage.scrollRect.Node;

    [Fact]
    public void OnTheSkillsTabWornPiecesOnlyShowAndOnTheMagicTabTheyComeOffAgain()
    {
        var relic = Piece(SecondRelic);
        var window = Dressed(relic, magic: true);
        TapWindow("Bottom/02/Tab/3");
        var slot = Worn(window, magic: true);
        Assert.False(slot.Node.Get<UIDragItem>().canDrag);

        // A tap shows the worn piece as one: not a bag pick compared with the hero's own piece.
        BagPage.SelectState = true;
        Host.Tap(slot.Node);
        Host.RunFor(0.6f);
        Assert.False(BagPage.SelectState);
        Assert.Same(relic, window.PropInfoPage?.ItemBaseProp);

        // The magic tab draws nothing again, yet its pieces drag off.
        TapWindow("Bottom/02/Tab/2");
        DragTo(slot.Node, ListBack(window));
        Assert.False(IsWorn(relic, magic: true));
        Assert.Equal(0, PVPDataManager.Instance.GetPartnerData(FirstPartner)?.MagicEquipCSV2);
        Assert.Contains(window.friendsEquipPage.ShownSlots, s => s.curItemBase == relic);
    }

    [Theory]
    [InlineData(Blade, false)]
    [InlineData(SecondRelic, true)]
    public void APieceTakenOffIntoAFullBagStaysOnAndTheBagTipShows(int row, bool magic)
    {
        var piece = Piece(row);
        var window = Dressed(piece, magic);
        var bag = BagManager.Instance;
        bag.Bag_MAX = bag.Bag_MAX - bag.GetBagLeft();

        DragTo(Worn(window, magic).Node, ListBack(window));

        Assert.True(IsWorn(piece, magic));
        Assert.True(Windows.GetWindow(WindowID.TipWindow) is { Active: true });

        bag.Bag_MAX++;
        DragTo(Worn(window, magic).Node, ListBack(window));
        Assert.False(IsWorn(piece, magic));
    }
}
