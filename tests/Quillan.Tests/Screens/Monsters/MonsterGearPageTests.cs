/*
 * Drives the gear page of the monster collection by pointer: paging, the level limit, and putting
 * gear on, swapping it and taking it off. Each test first adds its pieces with Piece, then calls
 * OpenTheWolfsGear, which unlocks the wolf and goes through the collection to the page. Results
 * are read from the page's slots, from the pieces' wearState and from the monster's equipment
 * record in PVPDataManager.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Monsters;

/// <summary>The collection's gear page for the collected cave wolf at level 1, driven by pointer.</summary>
public sealed class MonsterGearPageTests : HubTest
{
    const string InfoPath = "UIRoot/UIWin/MonsterWindow/" + MonsterWindow.InfoPath + "/";
    const string PagePath = "UIRoot/UIWin/MonsterWindow/" + MonsterWindow.PagePath + "/";
    const int Wolf = 1;
    const int Crown = 24011;
    const int TemperedCrown = 24012;

    MonsterWindow Collection => Windows.GetWindow<MonsterWindow>(WindowID.MonsterWindow)!;

    YuyaoPage Page => Collection.yuyaoPage;

    string PagesText => Page.Node.Get<Label>("Pages/PagesText").Text;

    static Equipment Piece(int id)
    {
        var piece = EquipmentManager.Instance.CreateEquitment(id)!;
        EquipmentManager.Instance.AddEquipment(piece, false);
        return piece;
    }

    /// <summary>
    /// The monster must be unlocked before the window opens, and its slot is found by id less one
    /// because ids start at 1 and the list at 0.
    /// </summary>
    void OpenTheWolfsGear()
    {
        ReturningHero(20);
        HomeManager.Instance.AddMonster();
        HomeManager.Instance.UnlockMonster(Wolf);
        Windows.OpenWindow(WindowID.MonsterWindow);
        Host.Step();
        Host.Tap(Collection.monsterItemList[Wolf - 1].Node);
        Host.Tap(InfoPath + "btnData");
    }

    [Fact]
    public void WearingTheOnlyPieceOfTheLastPageShowsThePageBeforeIt()
    {
        // A page holds 12 slots, so 13 pieces put a single one on page two.
        for (var i = 0; i < 13; i++)
            Piece(Crown);
        OpenTheWolfsGear();
        Assert.Equal("1/2", PagesText);

        var content = Page.Node.Child(FeedingGridPage.ContentPath);
        // A drag of 260 to the left turns the page, and the run after it lets the movement settle
        // before the label is read.
        Host.Drag(PointerPlay.CenterOf(content), PointerPlay.CenterOf(content) - new System.Numerics.Vector2(260, 0), frames: 12);
        Host.RunFor(1.5f);
        Assert.Equal("2/2", PagesText);

        Host.Tap(Page.Slots[0].Node);
        Host.Tap(PagePath + "LvEpgrade_Button");
        // A worn piece leaves the grid, so 12 remain and page two no longer exists; the view must
        // fall back to page one.
        Assert.Equal("1/1", PagesText);
        Assert.Equal(12, Page.Slots.Count(s => s.Node.ActiveInHierarchy));
        Assert.Equal(1, EquipmentManager.Instance.EquipmentList.Count(e => e.configID == Crown && e.wearState));
    }

    [Fact]
    public void APieceAboveTheMonstersLevelIsCoveredAndCannotBePutOn()
    {
        var high = Piece(TemperedCrown);
        OpenTheWolfsGear();
        var slot = Page.Slots.Single(s => s.Node.ActiveInHierarchy);
        Assert.True(slot.UnUse);

        Host.TapAt(PointerPlay.CenterOf(slot.Node));
        Host.Tap(PagePath + "LvEpgrade_Button");
        Assert.False(high.wearState);
        // Passes when the wolf has no equipment record and also when the record's first id is 0;
        // only a positive id makes this non-null.
        Assert.Null(PVPDataManager.Instance.GetMonsterEquipData(Wolf)?.EquipId1 is > 0 ? high : null);
    }

    [Fact]
    public void ASwapFreesTheWornPieceAndTakingOffClearsTheRecord()
    {
        var first = Piece(Crown);
        var second = Piece(Crown);
        OpenTheWolfsGear();
        // Both pieces share one configID, so each slot is found by the piece object it holds.
        Host.Tap(Page.Slots.First(s => s.curItemBase == first).Node);
        Host.Tap(PagePath + "LvEpgrade_Button");
        Assert.Equal(first.id, PVPDataManager.Instance.GetMonsterEquipData(Wolf)!.EquipId1);
        Host.Tap(Page.Slots.First(s => s.curItemBase == second).Node);
        Assert.Same(second, Page.curEquip);
        // The same button that put the first piece on now replaces it, and the record must follow
        // to the second piece's id.
        Host.Tap(PagePath + "LvEpgrade_Button");
        Assert.Equal((false, true), (first.wearState, second.wearState));
        Assert.Equal(second.id, PVPDataManager.Instance.GetMonsterEquipData(Wolf)!.EquipId1);

        Host.Tap(PagePath + "All_Button");
        Assert.False(second.wearState);
        // The record itself stays after taking off; only its piece id and table id go back to 0.
        Assert.Equal(
            (0, 0),
            (PVPDataManager.Instance.GetMonsterEquipData(Wolf)!.EquipId1, PVPDataManager.Instance.GetMonsterEquipData(Wolf)!.EquipCSVId1)
        );
        Assert.False(Collection.Node.Child(MonsterWindow.InfoPath + "/Equip/PropItem").ActiveInHierarchy);
    }
}
