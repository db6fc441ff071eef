/*
 * Plays pointer gestures frame by frame on a draggable cell and checks whether they end as a
 * scroll, a lift, a click or a double click. `CellInList` puts a cell inside a scrolling list,
 * where swiping and lifting compete for the same press, and `HoldThenMove` varies how long the
 * press rests before it moves. The later tests use a plain cell and look at the middle of a drag:
 * where the cell hangs, what interrupts it and when the drop hint shows. Begin and click callbacks
 * write to `gestures`, while the resulting game calls arrive in `Heard`.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Slots;

public sealed class DragGestureTests : DragTest
{
    readonly System.Collections.Generic.List<string> gestures = [];

    /// <summary>A cell in the middle of a scrolling list larger than its view both ways.</summary>
    (ScrollArea List, UIDragItem Cell) CellInList(bool needLongPress)
    {
        // The view is 400 wide and high and its content 1200, so there is room to scroll along
        // both axes.
        var view = new Node("Scroll", Screen) { AnchoredPosition = CellPoint, Size = new Vector2(400, 400) };
        view.Add<Image>();
        var content = new Node("Grid", view) { Size = new Vector2(1200, 1200) };
        var list = view.Add<ScrollArea>();
        list.Content = content;
        // With inertia off the list moves only with the pointer, so any change in its position
        // comes from the drag itself.
        list.Inertia = false;
        var cell = Assets.Load<Node>("UI/UIWidget/PropItem")!.Clone(content);
        cell.Name = "0";
        Host.Step();
        cell.Get<BagItem>().Init();
        var drag = cell.GetOrAdd<UIDragItem>();
        drag.ItemType = DragItemType.ItemToShortcut;
        drag.ShowType = DragShowType.Copy;
        drag.needLongPress = needLongPress;
        // The cell needs to know its list in order to pass on a press that turns out to be a
        // swipe.
        drag.mScrollArea = list;
        drag.SetItemID(CarriedId);
        drag.pointBeginDrag = _ => gestures.Add("lift");
        return (list, drag);
    }

    /// <summary>Presses the cell, holds it still for some frames, then moves to the target over some frames and lets go.</summary>
    void HoldThenMove(UIDragItem cell, Vector2 to, int heldFrames, int moveFrames)
    {
        // Taken before the press, because a swipe moves the cell along with the list and its
        // centre would no longer be the starting point.
        var from = PointerPlay.CenterOf(cell.Node);
        Host.Input.PressAt(from);
        Host.Step();
        Host.Steps(heldFrames);
        for (var i = 1; i <= moveFrames; i++)
        {
            // The share runs from 1/moveFrames to exactly 1, so the last frame always reaches the
            // target. Six frames move a sixth of the way each, and one frame jumps there at once.
            // The cast keeps the division from rounding down to 0.
            Host.Input.MoveToDesign(Vector2.Lerp(from, to, i / (float)moveFrames));
            Host.Step();
        }
        Host.Input.Release();
        Host.Step();
    }

    [Theory]
    // Moving at once is a swipe of the list; a press held past 0.3 s lifts the item, however quickly it then moves off.
    [InlineData(0, 6, false)]
    [InlineData(19, 2, true)]
    [InlineData(30, 1, true)]
    [InlineData(36, 4, true)]
    public void With_a_long_press_needed_a_quick_swipe_scrolls_and_a_held_press_lifts_the_item(int heldFrames, int moveFrames, bool lifted)
    {
        var (list, cell) = CellInList(needLongPress: true);
        var target = Target("Bar/ShortcutList/2");
        var before = list.Content!.AnchoredPosition;

        HoldThenMove(cell, PointerPlay.CenterOf(target), heldFrames, moveFrames);

        Assert.Equal(lifted, gestures.Contains("lift"));
        // In the expected call, 42 is the id given to the cell and 2 is the target's name. A swipe
        // ends over the same target but must not count as a drop.
        Assert.Equal(lifted ? ["OnFightItemToShortcut:42,2"] : new string[0], Heard);
        // Exactly one of the two outcomes is allowed: a lifted item leaves the list where it was,
        // and a swipe moves it.
        Assert.Equal(!lifted, list.Content.AnchoredPosition != before);
        Assert.False(Windows.IsDraging || cell.IsSelfDrag || cell.isDraging);
    }

    [Fact]
    public void A_held_press_lifts_a_copy_under_the_pointer_before_the_pointer_moves()
    {
        var (_, cell) = CellInList(needLongPress: true);
        var at = PointerPlay.CenterOf(cell.Node);

        Host.Input.PressAt(at);
        Host.Step();
        // Time alone passes here with the pointer at rest, so the lift has to come from the held
        // press and not from movement.
        Host.RunFor(0.62f);

        Assert.Contains("lift", gestures);
        Assert.True(cell.DragItem.IsAlive());
        Assert.Same(Windows.RootCanvas!.Node, cell.DragItem!.Parent);
        // The copy hangs under the root canvas and sits exactly at the pointer, enlarged to 1.3,
        // even though the pointer has not moved yet.
        Assert.Equal(at, cell.DragItem.WorldPosition);
        Assert.Equal(new Vector2(1.3f, 1.3f), cell.DragItem.Scale);
        Host.Input.Release();
        Host.Step();
        Host.Step();
        // Checked two frames after the release, by which time the copy has to be destroyed.
        Assert.False(cell.DragItem.IsAlive());
    }

    [Theory]
    [InlineData(300, 0, false)]
    [InlineData(0, 300, true)]
    public void Without_a_long_press_a_sideways_drag_scrolls_and_an_upward_one_lifts_the_item(float dx, float dy, bool lifted)
    {
        var (list, cell) = CellInList(needLongPress: false);
        var before = list.Content!.AnchoredPosition;

        // No frames are held, so only the direction decides: 300 to the side goes to the list, 300
        // upwards lifts the cell.
        HoldThenMove(cell, PointerPlay.CenterOf(cell.Node) + new Vector2(dx, dy), heldFrames: 0, moveFrames: 6);

        Assert.Equal(lifted, gestures.Contains("lift"));
        Assert.Equal(!lifted, list.Content.AnchoredPosition.X != before.X);
    }

    /// <summary>
    /// A gap of 54 frames falls within the second and 61 beyond it. The first tap is still reported
    /// as a click, so a double click reads "click", "double" and not "double" alone.
    /// </summary>
    [Theory]
    [InlineData(54, true, new[] { "click", "double" })]
    [InlineData(61, true, new[] { "click", "click" })]
    [InlineData(54, false, new[] { "click", "click" })]
    public void A_second_click_within_a_second_is_a_double_click_when_the_cell_takes_them(
        int framesApart,
        bool canDouble,
        string[] expected
    )
    {
        var cell = NewCell(DragItemType.ItemToShortcut);
        cell.canDoubleClick = canDouble;
        cell.pointClick = _ => gestures.Add("click");
        cell.pointDoubleClick = _ => gestures.Add("double");

        Host.Tap(cell.Node);
        // One frame less than the gap is stepped, as the tap itself accounts for the other.
        Host.Steps(framesApart - 1);
        Host.Tap(cell.Node);

        Assert.Equal(expected, gestures);
    }

    [Fact]
    public void A_moved_cell_follows_the_pointer_above_every_screen_and_comes_back_to_its_place()
    {
        var cell = NewCell(DragItemType.EquipmentToBag, DragShowType.Move);
        var home = cell.Node.Parent!;
        // The sibling gives the cell a neighbour behind it. A cell merely appended to its parent
        // on return would end up last, and the index check of 0 would catch that.
        _ = new Node("Sibling", home);
        cell.Node.SiblingIndex = 0;
        var target = Target("Somewhere/Else");

        Host.Input.PressAt(PointerPlay.CenterOf(cell.Node));
        Host.Step();
        Host.Input.MoveToDesign(PointerPlay.CenterOf(target));
        Host.Step();
        // In move mode the cell itself, not a copy, hangs under the root canvas during the drag,
        // so its parent, index and scale all have to be restored.
        Assert.Same(Windows.RootCanvas!.Node, cell.Node.Parent);
        Assert.Equal(PointerPlay.CenterOf(target), cell.Node.WorldPosition);
        Host.Input.Release();
        Host.Step();

        Assert.Same(home, cell.Node.Parent);
        Assert.Equal(0, cell.Node.SiblingIndex);
        Assert.Equal(Vector2.One, cell.Node.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_cut_short_by_a_pause_or_by_the_shared_flag_puts_the_cell_back(bool byPause)
    {
        var cell = NewCell(DragItemType.EquipmentToBag, DragShowType.Move);
        var home = cell.Node.Parent;
        Host.Input.PressAt(PointerPlay.CenterOf(cell.Node));
        Host.Step();
        Host.Input.MoveToDesign(TargetPoint);
        Host.Step();
        // Makes sure that the drag had really begun; otherwise the checks after the interruption
        // would pass without showing anything.
        Assert.True(cell.IsSelfDrag);

        if (byPause)
            Host.Pause(true);
        else
            Windows.IsDraging = false;
        // The interruption is picked up by the next frame, and the cell must be home before the
        // pointer is released.
        Host.Step();

        Assert.Same(home, cell.Node.Parent);
        Assert.False(cell.IsSelfDrag || Windows.IsDraging);
        // The host is resumed before the release, so the release is handled normally and `Heard`
        // can show that an interrupted drag makes no drop.
        if (byPause)
            Host.Pause(false);
        Host.Input.Release();
        Host.Step();
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(DragItemType.BagToEquipment, "Worn/3", true)]
    [InlineData(DragItemType.BagToEquipment, "Bag/BagBg", false)]
    [InlineData(DragItemType.EquipmentToBag, "Bag/BagBg", true)]
    [InlineData(DragItemType.EquipmentToWarehouse, "Side/Frame", true)]
    [InlineData(DragItemType.MonsterTeamSwap, "Anywhere", true)]
    public void The_drop_hint_shows_over_a_target_that_takes_the_drag_and_hides_at_the_end(DragItemType kind, string target, bool shown)
    {
        var cell = NewCell(kind);
        // Starts hidden, so an active hint can only come from the drag passing over the target.
        var hint = new Node("Hint", Screen) { Active = false };
        cell.TipObject = hint;
        var over = Target(target);

        Host.Input.PressAt(PointerPlay.CenterOf(cell.Node));
        Host.Step();
        Host.Input.MoveToDesign(PointerPlay.CenterOf(over));
        Host.Step();
        // Read while the pointer is still down. An item from the bag shows the hint over a worn
        // place but not over the bag it came from, whereas a monster swap shows it anywhere.
        Assert.Equal(shown, hint.Active);
        Host.Input.Release();
        Host.Step();

        Assert.False(hint.Active);
    }
}
