/*
 * Covers the free map window: using a treasure map, opening side paths with compasses, and drawing
 * the points on the chart. Most of the state sits in TreasureMapInUse, whose Points hold the map
 * id first and the number of open paths third, while otherThreePoint in the profile holds the
 * kinds of those paths. Tests either set this state before OpenFreeMap or change it through the
 * window's own calls, then compare the state, the points shown and the items still held.
 * RestartGame checks what is kept in the saved profile.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.FreeMap;

public sealed class FreeMapWindowTests : FreeMapTest
{
    /// <summary>
    /// The text is looked up by id in the current language, and a toast window that is closed does
    /// not count.
    /// </summary>
    bool ToastShows(int text) =>
        Windows.GetWindow(WindowID.TipWindow) is { Active: true } toast
        && toast.Node.FindAllInChildren<Label>().Any(label => label.Text == Localization.GetUIText(text));

    bool DialogShows(SetType mode) => Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } d && d.curSetType == mode;

    /// <summary>
    /// The slot must be tapped first, since the use button belongs to the detail it opens. The wait
    /// lets the new point's pin finish growing before it is measured.
    /// </summary>
    void UseMap(int row)
    {
        TapSlot(SlotOf(row));
        Host.Tap(BagPath + "Detail/Btn_Use");
        Host.RunFor(0.5f);
    }

    /// <summary>
    /// A point counts as shown only if all its parents are active too.
    /// </summary>
    WorldMapPoint[] PointsShown() => FreeMap.listPoints.Where(p => p.Node.ActiveInHierarchy).ToArray();

    // The pin the appear animation grows; a point on the chart must stand at its full size.
    static float PinScale(WorldMapPoint point) => point.Node.Child("WorldMapPoint").Scale.X;

    [Fact]
    public void A_used_map_becomes_the_main_point_and_its_unit_is_spent()
    {
        Give(ThornwoodChart, 2);
        OpenFreeMap();
        TapSlot(SlotOf(ThornwoodChart));
        Assert.True(Page.DetailShown);
        UseMap(ThornwoodChart);
        // A map just used has no third entry yet, so no side path is open.
        Assert.Equal([ThornwoodHollow, 0], TreasureMapInUse.Points);
        Assert.Equal(1, Held(ThornwoodChart));
        var main = Assert.Single(PointsShown());
        Assert.Same(FreeMap.listPoints[FreeMapWindow.MainPoint], main);
        Assert.Equal((ThornwoodHollow, 0, "Thornwood Hollow"), (main.SetMapID, main.SetMapsourceType, main.pointName!.Text));
        Assert.True(main.BtnPoint!.Node.ActiveInHierarchy);
        Assert.Equal(1f, PinScale(main), 3);

        // The state is in the saved profile: a restart shows the same main point, at once at its full size.
        RestartGame();
        OpenFreeMap();
        var shown = Assert.Single(PointsShown());
        Assert.Equal(ThornwoodHollow, shown.SetMapID);
        Assert.Equal(1f, PinScale(shown), 3);
    }

    [Fact]
    public void A_saved_map_without_a_dungeon_row_shows_no_point_and_a_new_map_can_still_be_used()
    {
        Give(CellarChart, 1);
        var profile = TreasureMapInUse.Profile!;
        // The id has no dungeon row although two paths are recorded as open. Neither the main
        // point nor the side points may show, and the compass button must stay usable.
        profile.randomMapPoint = [999_999, 0, 2];
        profile.otherThreePoint = [1, 3];
        OpenFreeMap();
        Assert.Empty(PointsShown());
        Assert.True(FreeMap.Locate.ActiveInHierarchy);
        Assert.True(FreeMap.LocateBtn.Interactable);

        UseMap(CellarChart);
        Assert.Equal(SunkenCellar, Assert.Single(PointsShown()).SetMapID);
    }

    [Fact]
    public void The_compass_button_without_a_map_in_use_shows_a_toast_and_spends_nothing()
    {
        Give(FreeMapWindow.CompassItem, 2);
        OpenFreeMap();
        Host.Tap(WindowPath + "Bottom/Locate/Button");
        Assert.True(ToastShows(FreeMapWindow.NoMapText));
        Assert.False(DialogShows(SetType.UseLuoPan));
        Assert.Equal(2, Held(FreeMapWindow.CompassItem));
    }

    [Fact]
    public void With_three_paths_open_a_compass_is_refused_and_a_gold_compass_draws_three_afresh()
    {
        Give(FreeMapWindow.CompassItem, 1);
        Give(FreeMapWindow.GoldCompassItem, 1);
        TreasureMapInUse.Use(ThornwoodHollow);
        TreasureMapInUse.Points.Add(3);
        TreasureMapInUse.Profile!.otherThreePoint = [1, 2, 3];
        OpenFreeMap();
        // The main point and three side paths make four.
        Assert.Equal(4, PointsShown().Length);

        // Called directly with the held count, without going through the choice dialog. The
        // refusal must leave the compass unspent.
        FreeMap.UseCompass(Held(FreeMapWindow.CompassItem));
        Assert.True(ToastShows(FreeMapWindow.AllOpenText));
        Assert.Equal(1, Held(FreeMapWindow.CompassItem));

        FreeMap.UseGoldCompass(Held(FreeMapWindow.GoldCompassItem));
        Assert.Equal(0, Held(FreeMapWindow.GoldCompassItem));
        Assert.Equal([ThornwoodHollow, 0, 3], TreasureMapInUse.Points);
        var kinds = TreasureMapInUse.OpenKinds;
        // The kinds are drawn and not fixed, so the test checks that they differ and lie in range.
        // A gold compass draws from 1 to 6; the plain compass test below expects 1 to 5.
        Assert.Equal(3, kinds.Distinct().Count());
        Assert.All(kinds, kind => Assert.InRange(kind, 1, 6));
        Assert.True(TreasureMapInUse.Profile.useGoldLuopan);
        // Distance 0 is the draw that opens three paths, so the dial agrees with what the gold
        // compass gave.
        Assert.Equal(0, FreeMap.mapPointLocatePage.SetDistance);
        Assert.True(FreeMap.Shadow.Active);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    public void A_compass_draw_opens_its_tier_of_paths(int draw, int paths) => Assert.Equal(paths, FreeMapWindow.PathsFor(draw));

    [Fact]
    public void Compasses_add_paths_up_to_three_without_repeating_a_kind_and_the_dial_shows_the_draw()
    {
        Give(FreeMapWindow.CompassItem, 6);
        TreasureMapInUse.Use(ThornwoodHollow);
        OpenFreeMap();
        var uses = 0;
        // Each use opens at least one path, so three uses are enough; the limit of six ends the
        // loop if the count stops growing.
        for (; TreasureMapInUse.OpenCount < 3 && uses < 6; uses++)
        {
            var before = TreasureMapInUse.OpenKinds.ToList();
            var open = TreasureMapInUse.OpenCount;
            FreeMap.UseCompass(Held(FreeMapWindow.CompassItem));
            var drawn = FreeMap.mapPointLocatePage.SetDistance;
            // The sum is capped at three: with 2 paths open and a draw of 1, which is worth 2, the
            // count becomes 3 and not 4.
            Assert.Equal(System.Math.Min(open + FreeMapWindow.PathsFor(drawn), 3), TreasureMapInUse.OpenCount);
            // Earlier kinds keep their places at the front and new ones follow. The window also
            // remembers the earlier kinds in lastOpen.
            Assert.Equal(before, TreasureMapInUse.OpenKinds.Take(before.Count));
            Assert.Equal(before, FreeMap.lastOpen);
            // The dial is closed by hand so that the next use does not start over a running one.
            FreeMap.mapPointLocatePage.Close();
        }
        Assert.Equal(3, TreasureMapInUse.OpenKinds.Distinct().Count());
        Assert.All(TreasureMapInUse.OpenKinds, kind => Assert.InRange(kind, 1, 5));
        Assert.Equal(6 - uses, Held(FreeMapWindow.CompassItem));
    }

    [Fact]
    public void A_reloaded_profile_with_no_paths_is_opened_afresh_by_the_next_compass()
    {
        Give(FreeMapWindow.CompassItem, 1);
        // The count of open paths is 0 while a kind 4 is still recorded. The kind must not be
        // taken as open, so lastOpen is empty after the compass, and the count and kinds agree
        // again.
        TreasureMapInUse.Profile!.randomMapPoint = [ThornwoodHollow, 0, 0];
        TreasureMapInUse.Profile.otherThreePoint = [4];
        OpenFreeMap();
        FreeMap.UseCompass(1);
        // Still three entries: the new count replaces the 0 in its place and is not appended.
        Assert.Equal(3, TreasureMapInUse.Points.Count);
        Assert.Equal(TreasureMapInUse.OpenCount, TreasureMapInUse.OpenKinds.Count);
        Assert.Empty(FreeMap.lastOpen);
    }

    [Fact]
    public void Without_compasses_each_choice_answers_with_its_dialog_and_nothing_changes()
    {
        TreasureMapInUse.Use(ThornwoodHollow);
        OpenFreeMap();
        // A held count of 0 leads to a dialog with one button; the points stay as they were and
        // the dial does not open.
        FreeMap.UseCompass(0);
        Assert.True(DialogShows(SetType.Text1Button));
        FreeMap.UseGoldCompass(0);
        Assert.True(DialogShows(SetType.Text1Button));
        Assert.Equal([ThornwoodHollow, 0], TreasureMapInUse.Points);
        Assert.False(FreeMap.mapPointLocatePage.Active);
    }

    [Fact]
    public void A_map_kept_to_its_level_window_leaves_the_compass_shown_but_greyed()
    {
        TreasureMapInUse.Use(WardensCloister);
        OpenFreeMap();
        Assert.True(FreeMap.Locate.ActiveInHierarchy);
        Assert.False(FreeMap.LocateBtn.Interactable);
        // The grey look comes from a material on the icon, so the button's state and its picture
        // are checked separately.
        Assert.NotNull(FreeMap.LocateBtn.Node.Get<Image>("Icon").Material);
    }

    [Fact]
    public void A_change_of_language_renames_the_points_on_the_chart()
    {
        TreasureMapInUse.Use(ThornwoodHollow);
        TreasureMapInUse.Points.Add(1);
        TreasureMapInUse.Profile!.otherThreePoint = [2];
        OpenFreeMap();
        Debuger.language = eLanguage.zhCN;
        // Setting the language alone is not the step under test; this call makes the open window
        // write its names again. The side point is found by its path kind, 2.
        FreeMap.ChangeLanguage();
        Assert.Equal("荆棘空谷", FreeMap.listPoints[FreeMapWindow.MainPoint].pointName!.Text);
        Assert.Equal("宝箱之路", FreeMap.dicAssistEnter[2].pointName!.Text);
    }
}
