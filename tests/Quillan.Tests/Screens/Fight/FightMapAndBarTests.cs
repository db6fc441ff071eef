/*
 * Checks the fight window's map views, its item bar and the pick-up filter offered on entering.
 * One minimap page is carried between three holders, and tests follow MapHolder, the page's drag
 * state and the switch's picture as taps move it. The item bar tests watch how the bar, the mask
 * and the shared input manager change together. Reading Fight opens the window, so anything that
 * matters on entering, such as the map or the saved filter state, is set before the first read.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

public class FightMapAndBarTests : FightTest
{
    const int LootMap = 40;

    Node Corner => Fight.Node.Child("Top/Map/Minimap");

    Node Middle => Fight.Node.Child("Fight/BigMap/minimap");

    Node Whole => Fight.Node.Child("Fight/BigMap/bigMap");

    /// <summary>
    /// Null when the picture has no sprite, so a missing one fails the comparison instead of
    /// throwing.
    /// </summary>
    string? SwitchSprite => Fight.Node.Get<Image>("Fight/BigMap/Button/Image").Sprite?.Name;

    /// <summary>
    /// The search starts at the window's root and takes in inactive nodes, so it finds the page
    /// whichever holder has it and even while that holder is hidden.
    /// </summary>
    FightMiniMapPage Page => Fight.Node.FindInChildren<FightMiniMapPage>(includeInactive: true)!;

    [Fact]
    public void The_map_moves_from_the_corner_to_the_middle_view_the_whole_view_and_back()
    {
        // The sprites are mounted before the window opens so that the switch's pictures have names
        // to compare.
        MountSprites("Fight/" + FightWindow.WholeMapSprite, "Fight/" + FightWindow.MiddleMapSprite);
        _ = Fight;
        Host.Step();
        Assert.Equal(Corner, Fight.MapHolder);

        Host.Tap(Fight.Node.Child("Top/Map"));
        Assert.True(Fight.BigMapShown);
        Assert.Equal(Middle, Fight.MapHolder);
        Assert.True(Page.CanDrag);

        // The switch shows the way to the other view: the whole floor from the middle view, a closer look from the whole one.
        Assert.Equal(FightWindow.MiddleMapSprite, SwitchSprite);
        Host.Tap(Fight.Node.Child("Fight/BigMap/Button"));
        Assert.Equal(Whole, Fight.MapHolder);
        Assert.False(Page.CanDrag);
        Assert.False(Middle.Active);
        Assert.Equal(FightWindow.WholeMapSprite, SwitchSprite);

        Host.Tap(Fight.Node.Child("Fight/BigMap/Button"));
        Assert.Equal(Middle, Fight.MapHolder);
        Assert.Equal(FightWindow.MiddleMapSprite, SwitchSprite);

        Host.Tap(Fight.Node.Child("Fight/BigMap"));
        Assert.False(Fight.BigMapShown);
        Assert.Equal(Corner, Fight.MapHolder);
        Assert.True(Fight.Node.Child("Top/Map").Active);
        Assert.False(Page.CanDrag);

        // Shut from the whole view, the big map opens again on its middle view.
        Host.Tap(Fight.Node.Child("Top/Map"));
        Host.Tap(Fight.Node.Child("Fight/BigMap/Button"));
        Host.Tap(Fight.Node.Child("Fight/BigMap"));
        Host.Tap(Fight.Node.Child("Top/Map"));
        Assert.Equal(Middle, Fight.MapHolder);
        Assert.True(Middle.Active);
        Assert.False(Whole.Active);
        Assert.Equal(FightWindow.MiddleMapSprite, SwitchSprite);
    }

    [Fact]
    public void The_corner_map_stays_shut_during_a_fight()
    {
        _ = Fight;
        // Setting the flag is enough; no start event is posted, so the refusal rests on the
        // fighting state itself.
        FightingManager.Instance.fighting = true;
        Host.Tap(Fight.Node.Child("Top/Map"));
        Assert.False(Fight.BigMapShown);
    }

    [Fact]
    public void The_item_bar_covers_the_floor_while_it_is_out_and_a_tap_beside_it_brings_it_back()
    {
        var input = InputManager.Instance;
        _ = Fight;
        Host.Tap(Fight.Node.Child("Bottom/TitleDown/Title/Button"));
        // The mask is awaited for up to a second because it need not be up when the tap returns.
        // On the way back ItemBarOut falls at once, while the mask may again lag, and input is
        // checked after it has gone.
        Assert.True(Host.RunUntil(() => Fight.MaskShown, 1));
        Assert.True(Fight.ItemBarOut);
        Assert.False(input.Enabled);

        Host.TapAt(new System.Numerics.Vector2(0, 300));
        Assert.False(Fight.ItemBarOut);
        Assert.True(Host.RunUntil(() => !Fight.MaskShown, 1));
        Assert.True(input.Enabled);
    }

    [Fact]
    public void A_run_left_with_the_item_bar_out_gives_the_next_run_its_floor_back()
    {
        var input = InputManager.Instance;
        Host.Tap(Fight.Node.Child("Bottom/TitleDown/Title/Button"));
        Assert.True(Host.RunUntil(() => Fight.MaskShown, 1));
        Assert.False(input.Enabled);

        // The run ends while the bar is out (its return scroll was read), and the next run opens the run screen anew.
        Windows.CloseAllWindow(true);
        _ = Fight;

        Assert.True(input.Enabled);
        Assert.False(Fight.MaskShown);
    }

    [Fact]
    public void On_an_always_lit_map_the_item_bar_button_is_grey_and_does_nothing()
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 2000005, level = 1 });
        MapManager.Instance.SetConfigID(2000005);
        Host.Tap(Fight.Node.Child("Bottom/TitleDown/Title/Button"));
        Host.RunFor(0.5f);
        Assert.False(Fight.ItemBarOut);
        // The grey look is recognised by a material on the button's picture.
        Assert.NotNull(Fight.Node.Get<Image>("Bottom/TitleDown/Title/Button/Title_Change").Material);
    }

    /// <summary>
    /// The filter is offered on the loot map while its saved state is 0. A state of 1 stops it
    /// there, and the other two maps do not offer it even at 0.
    /// </summary>
    [Theory]
    [InlineData(LootMap, 0, true)]
    [InlineData(LootMap, 1, false)]
    [InlineData(MapId, 0, false)]
    [InlineData(2100001, 0, false)]
    public void The_pick_up_filter_is_offered_on_entering_until_it_was_set_once(int map, int setState, bool offered)
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = map, level = 3 });
        MapManager.Instance.SetConfigID(map);
        if (setState != 0)
            GlobalData.SetDropSetState(setState);
        _ = Fight;
        Host.Steps(2);
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow);
        // The pattern is false for a null dialog too, so a dialog that was never opened counts as
        // not offered.
        Assert.Equal(offered, dialog is { Active: true, curSetType: SetType.FightGet });
    }
}
