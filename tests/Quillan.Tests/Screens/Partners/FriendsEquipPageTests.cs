/*
 * Dresses the first partner by dragging pieces from the equipment list onto the worn page, then
 * checks the list's paging and the records behind it. Piece puts a new piece in the bag,
 * OpenEquipment leads to the list, and WearFirstShown drags the first visible slot across.
 * Ordinary pieces are read back from HomeManager, magic ones from the partner's arena record.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Partners;

/// <summary>The partner's equipment list and worn pieces by pointer, on the shipped tables, for the first partner.</summary>
public class FriendsEquipPageTests : PartnerScreenTest
{
    const int Maren = FirstPartner;
    const int Blade = 1101;
    const int SecondRelic = 1132;

    PartnerWindow OpenEquipment()
    {
        RebornHero();
        var window = OpenPartners();
        TapWindow("Bottom/TitleDown/EquipSkillPage/Button");
        return window;
    }

    static Equipment Piece(int row)
    {
        var piece = EquipmentManager.Instance.CreateEquitment(row)!;
        EquipmentManager.Instance.AddEquipment(piece, true);
        return piece;
    }

    void WearFirstShown(PartnerWindow window)
    {
        // Slots stay in ShownSlots while hidden, so the active ones are picked out. First throws
        // when the list shows nothing.
        var slot = window.friendsEquipPage.ShownSlots.First(s => s.Node.ActiveInHierarchy);
        Host.LongDrag(slot.Node, window.partnerPageTwo.Node.Child("Up/Skill_Bg"));
        Host.RunFor(0.2f);
    }

    [Fact]
    public void WearingTheLastPagesOnlyPieceShowsThePageBeforeIt()
    {
        // One piece more than a page holds gives two pages, the second with a single piece.
        for (var i = 0; i < FriendsEquipPage.PageSize + 1; i++)
            Piece(Blade);
        var window = OpenEquipment();
        var list = window.friendsEquipPage;
        Assert.Equal((1, 2), (list.CurPage, list.totalpage));

        // A swipe to the left turns to the second page once the list comes to rest.
        var centre = PointerPlay.CenterOf(list.scrollRect.Node);
        Host.Drag(centre, centre - new Vector2(300, 0), frames: 12);
        Host.RunFor(1.5f);
        Assert.Equal(2, list.CurPage);
        Assert.Single(list.ShownSlots, s => s.Node.ActiveInHierarchy);

        WearFirstShown(window);

        Assert.Equal(Blade, HomeManager.Instance.GetFriendWeapon(Maren)?.equipmentConfig.id);
        // With PageSize pieces left there is one page, so the current page must drop from 2 to 1
        // or the list would stand on a page that is gone.
        Assert.Equal((1, 1), (list.CurPage, list.totalpage));
        Assert.Equal("1/1", list.Node.Get<Label>("Pages/PagesText").Text);
        Assert.Equal(FriendsEquipPage.PageSize, list.ShownSlots.Count(s => s.Node.ActiveInHierarchy));
    }

    [Fact]
    public void AMagicPieceTakesItsOwnSlotOfTheArenaRecordAndFreesThePieceItReplaces()
    {
        var first = Piece(SecondRelic);
        var window = OpenEquipment();
        TapWindow("Bottom/02/Tab/2");
        WearFirstShown(window);
        var record = PVPDataManager.Instance.GetPartnerData(Maren);
        Assert.NotNull(record);
        // The record keeps both the piece's own id and its table row, and this relic goes to the
        // second slot while the first stays 0.
        Assert.Equal(((int)first.id, SecondRelic, 0), (record.MagicEquip2, record.MagicEquipCSV2, record.MagicEquip1));
        Assert.True(first.wearState);
        // A worn magic piece leaves the list.
        Assert.DoesNotContain(window.friendsEquipPage.ShownSlots, s => s.Node.ActiveInHierarchy);

        var second = Piece(SecondRelic);
        // The first relic is worn and off the list, so the first shown slot is the new one.
        WearFirstShown(window);

        record = PVPDataManager.Instance.GetPartnerData(Maren)!;
        Assert.Equal(((int)second.id, SecondRelic), (record.MagicEquip2, record.MagicEquipCSV2));
        Assert.Equal((false, true), (first.wearState, second.wearState));
        Assert.Equal([0, 0, 0], new[] { record.MagicEquip1, record.MagicEquip3, record.MagicEquip4 });
        // The ordinary equipment is untouched by magic pieces.
        Assert.All(HomeManager.Instance.GetFriendEquips(Maren), e => Assert.Null(e));
    }
}
