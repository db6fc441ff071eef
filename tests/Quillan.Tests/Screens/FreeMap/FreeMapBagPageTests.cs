/*
 * Tests the bag page of the free map, where treasure maps are listed, inspected, used and deleted.
 * Give from the base class fills the bag before the window opens, and the tests then tap slots,
 * tabs and buttons. Delete mode is the main state: the first tap on the delete button enters it,
 * slot taps mark or unmark maps in BagMapRemoveList, and a second tap removes what is marked and
 * leaves the mode. Results are read from the slots as drawn and from the counts still held.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.FreeMap;

public sealed class FreeMapBagPageTests : FreeMapTest
{
    const int Relic = 30001;
    const int Potion = 10012;
    const int Sword = 1002;

    void ToggleDelete() => Host.Tap(BagPath + "TabMenu/DeleteBtn");

    void OpenTab(int tab) => Host.Tap(BagPath + "TabMenu/MenuIndex/" + tab);

    /// <summary>
    /// Reads the mark drawn on the slot and not the removal list, so it shows whether the two agree
    /// after a redraw.
    /// </summary>
    bool Marked(int row) => SlotOf(row).offset.Child("Select").Active;

    static Sprite? Picture(BagItem slot, string child) => slot.offset.Get<Image>(child).Sprite;

    [Fact]
    public void Marks_follow_the_list_across_tabs_and_closing_and_only_what_is_still_marked_and_unlocked_is_removed()
    {
        Give(CellarChart, 2);
        Give(ThornwoodChart, 1);
        var dune = Give(DuneChart, 1);
        var cloister = Give(CloisterChart, 1);
        OpenFreeMap();
        ToggleDelete();
        // Thornwood is tapped twice, so its second tap takes the mark off again; the other three
        // stay marked.
        foreach (var row in (int[])[CellarChart, DuneChart, CloisterChart, ThornwoodChart, ThornwoodChart])
            TapSlot(SlotOf(row));
        Assert.Equal((true, true, false), (Marked(CellarChart), Marked(DuneChart), Marked(ThornwoodChart)));

        // Away and back, and closed and opened: the marks are drawn again from the list.
        OpenTab(1);
        OpenTab(0);
        Host.Tap(WindowPath + "Bottom/TitleDown/ReturnBtn");
        OpenFreeMap();
        // Delete mode outlives the closed window together with its marks.
        Assert.True(Page.RemoveState);
        Assert.Equal((true, true, true, false), (Marked(CellarChart), Marked(DuneChart), Marked(CloisterChart), Marked(ThornwoodChart)));

        // A marked map locked since, and one that has left the bag since, are not removed; the marked one that is left goes.
        dune.lockState = true;
        ItemManager.Instance.ItemList.Remove(cloister);
        // This second tap carries out the removal. Cellar loses its whole stack of 2, dune is kept
        // by its lock, and thornwood was no longer marked.
        ToggleDelete();
        Assert.False(Page.RemoveState);
        Assert.Empty(Page.BagMapRemoveList);
        Assert.Equal((0, 1, 1), (Held(CellarChart), Held(DuneChart), Held(ThornwoodChart)));
        RestartGame();
        // Counting again after a restart proves that the removal reached the item store and not
        // just the list in memory.
        Assert.Equal((0, 1, 1), (Held(CellarChart), Held(DuneChart), Held(ThornwoodChart)));
    }

    [Fact]
    public void Leaving_delete_mode_by_cancel_or_without_marks_removes_nothing()
    {
        Give(CellarChart, 1);
        Give(DuneChart, 1);
        OpenFreeMap();
        ToggleDelete();
        TapSlot(SlotOf(CellarChart));
        Host.Tap(BagPath + "TabMenu/Close");
        Assert.False(Page.RemoveState);
        // Entering and leaving at once also checks that cancel dropped the earlier mark: had it
        // survived, the second tap would remove the cellar map.
        ToggleDelete();
        ToggleDelete();
        Assert.Equal((1, 1), (Held(CellarChart), Held(DuneChart)));
        Assert.False(Marked(CellarChart));
    }

    [Fact]
    public void In_delete_mode_a_locked_map_is_dimmed_and_cannot_be_marked_or_opened()
    {
        // Give returns the stack held in the bag, so the lock is set on the very item the page
        // lists.
        Give(CellarChart, 1).lockState = true;
        OpenFreeMap();
        ToggleDelete();
        var slot = SlotOf(CellarChart);
        Assert.True(slot.UnUse);
        TapSlot(slot);
        Assert.Empty(Page.BagMapRemoveList);
        Assert.False(Page.DetailShown);
    }

    [Fact]
    public void A_map_beyond_its_level_window_is_red_and_only_a_level_window_dungeon_withholds_use()
    {
        Give(DuneChart, 1);
        Give(CloisterChart, 1);
        OpenFreeMap();
        // Both maps are out of reach at the hero's starting level. The dune map is merely coloured
        // red and can be used, while the cloister map has its use button disabled.
        Assert.Contains("#ff0000", SlotOf(DuneChart).offset.Get<Label>("Star").Text);
        TapSlot(SlotOf(DuneChart));
        Assert.True(Page.UseButton.Interactable);
        TapSlot(SlotOf(CloisterChart));
        Assert.False(Page.UseButton.Interactable);
        Hero.cachePlayerData!.Level = 20;
        // The slot is tapped again after the level changes, before the button is read a second
        // time.
        TapSlot(SlotOf(CloisterChart));
        Assert.True(Page.UseButton.Interactable);
        Assert.DoesNotContain("#ff0000", FreeMapBagPage.Star(ConfigPool.Instance.GetConfig<ItemConfig>(CloisterChart)!));
    }

    [Fact]
    public void Previews_skip_missing_rows_stop_at_nine_and_draw_equipment_and_artifacts_from_the_equipment_pictures()
    {
        var row = ConfigPool.Instance.GetConfig<ItemConfig>(CellarChart)!;
        // Each pair is a kind and a row id: 2 looks in ItemConfig and 1 in EquipmentConfig. Of the
        // 12 entries one has no row, which leaves 11, more than the nine previews that can show.
        row.DropIcon =
        [
            [2, Relic],
            [1, Sword],
            [2, 999_999],
            .. Enumerable.Repeat<int[]?>([2, Potion], 9),
        ];
        Give(CellarChart, 1);
        OpenFreeMap();
        TapSlot(SlotOf(CellarChart));
        var shown = Page.MapGetItems.Where(slot => slot is { Node.Active: true }).ToArray();
        Assert.Equal(FreeMapBagPage.PreviewCount, shown.Length);
        var relic = ConfigPool.Instance.GetConfig<ItemConfig>(Relic)!;
        var sword = ConfigPool.Instance.GetConfig<EquipmentConfig>(Sword)!;
        var potion = ConfigPool.Instance.GetConfig<ItemConfig>(Potion)!;
        Assert.Same(UiSprites.Get(UiSprites.Equipment, relic.Icon), Picture(shown[0]!, "Icon"));
        Assert.Same(UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(relic.Quality)), Picture(shown[0]!, "Quality"));
        Assert.Same(UiSprites.Get(UiSprites.Equipment, sword.Icon), Picture(shown[1]!, "Icon"));
        // The potion stands third because the missing row is skipped without leaving an empty
        // slot.
        Assert.Same(UiSprites.Get(UiSprites.Prop, potion.Icon), Picture(shown[2]!, "Icon"));
        // Assert.Same also passes when both sides are null, so one picture is checked to exist.
        Assert.NotNull(Picture(shown[0]!, "Icon"));
    }

    [Fact]
    public void With_more_than_a_page_of_maps_the_second_tab_holds_the_rest()
    {
        // The stacks go straight into the list, past AddItem, so that 22 separate ones exist: 21
        // fill the first tab and one is left for the second.
        for (var i = 0; i < 22; i++)
        {
            var stack = ItemManager.Instance.CreateItem(CellarChart, 1)!;
            ItemManager.Instance.ItemList.Add(stack);
        }
        OpenFreeMap();
        Assert.Equal(21, Page.Slots.Count(slot => slot.Node.Active));
        OpenTab(1);
        Assert.Single(Page.Slots, slot => slot.Node.Active);
        Assert.False(Page.Node.Child("Empty").Active);
    }
}
