/*
 * Drives the pointer, wheel and keyboard through a test host and checks which nodes hear which
 * events, and in what order. Input calls only take effect in the next step, so several of them
 * before one Step model a fast gesture within a frame. Recorders on the nodes write "Node:Event"
 * lines to one shared journal, which is compared as a whole where order matters. Positions are
 * design units from the centre of the view with y up.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Input;

public sealed class PointerTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so the journal starts
    /// empty.
    /// </summary>
    readonly List<string> journal = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_and_release_over_the_same_node_is_a_click_within_one_frame_or_across_two(bool oneFrame)
    {
        using var host = Ui.NewHost();
        Ui.Panel(Ui.Canvas(), "Chest", 0, 0).Record(journal);

        // With oneFrame, press and release wait together for a single step. Both must be handled
        // in turn, or a quick tap would be lost.
        host.Input.PressAt(Vector2.Zero);
        if (!oneFrame)
            host.Step();
        host.Input.Release();
        host.Step();

        Assert.Equal(["Chest:Enter", "Chest:Down", "Chest:Up", "Chest:Click"], journal);
    }

    [Fact]
    public void A_long_hold_on_a_node_still_ends_in_a_click_when_let_go_there()
    {
        using var host = Ui.NewHost();
        var timer = Ui.Panel(Ui.Canvas(), "Arrow", 0, 0).Add<PressTimer>();

        host.Hold("Canvas/Arrow", seconds: 0.5f);

        // The click comes at release and not at the press, so the two times differ by the length
        // of the hold.
        Assert.Equal(0.5f, timer.ClickedAt - timer.PressedAt, 3);
        Assert.False(Pointer.IsDown);
    }

    [Fact]
    public void Releasing_away_from_the_pressed_node_gives_it_its_release_but_no_click()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        Ui.Panel(canvas, "Chest", 0, 0).Record(journal);
        Ui.Panel(canvas, "Door", 300, 0).Record(journal);

        host.Input.PressAt(Vector2.Zero);
        host.Input.MoveToDesign(new Vector2(300, 0));
        host.Input.Release();
        host.Step();

        // The move is handled before the release, so the hover changes first. Up still goes to
        // Chest, where the press began, and Door gets neither Up nor Click.
        Assert.Equal(["Chest:Enter", "Chest:Down", "Chest:Exit", "Door:Enter", "Chest:Up"], journal);
    }

    [Fact]
    public void Events_bubble_to_the_first_ancestor_that_takes_them()
    {
        using var host = Ui.NewHost();
        var window = Ui.Panel(Ui.Canvas(), "Window", 0, 0, 400, 400).Record(journal);
        // The icon has no recorder, so the events pass it and climb to Window.
        var icon = Ui.Panel(window, "Icon", 0, 0, 50, 50);

        host.TapAt(Vector2.Zero);

        Assert.Equal(["Window:Enter", "Window:Down", "Window:Up", "Window:Click"], journal);
        // The event still names the node that was hit, even though an ancestor handles it.
        Assert.Equal(icon, window.Get<PressRecorder>().LastTarget);
    }

    [Fact]
    public void Enter_and_exit_reach_every_ancestor_that_the_pointer_comes_into_or_leaves()
    {
        using var host = Ui.NewHost();
        var window = Ui.Panel(Ui.Canvas(), "Window", 0, 0, 400, 400).Record(journal);
        Ui.Panel(window, "Slot", 100, 0, 100, 100).Record(journal);

        var slot = window.Child("Slot");
        // Slot covers x 50 to 150 and Window -200 to 200. The pointer goes to Slot, to bare
        // Window, back to Slot, and at 500 out of both.
        foreach (var (x, under) in new[] { (100f, slot), (-100f, window), (100f, slot), (500f, null) })
        {
            host.Input.MoveToDesign(new Vector2(x, 0));
            host.Step();
            Assert.Same(under, Pointer.Hovered);
        }

        // The inner node comes first on both enter and exit. Moving between Slot and bare Window
        // writes nothing for Window, since the pointer has not left it.
        Assert.Equal(["Slot:Enter", "Window:Enter", "Slot:Exit", "Slot:Enter", "Slot:Exit", "Window:Exit"], journal);
        Assert.Null(Pointer.Hovered);
    }

    [Fact]
    public void A_hovered_node_that_is_destroyed_is_left_and_its_ancestors_hear_the_pointer_go()
    {
        using var host = Ui.NewHost();
        // This node is made without Ui.Panel, and the pointer reaches it only through its child
        // Slot.
        var window = new Node("Window", Ui.Canvas()) { Size = new(400, 400) }.Record(journal);
        var slot = Ui.Panel(window, "Slot", 0, 0).Record(journal);
        host.Input.MoveToDesign(Vector2.Zero);
        host.Step();

        slot.Destroy();
        host.Step();
        Assert.Null(Pointer.Hovered);
        // A second step shows that Window hears its exit only once. The destroyed Slot writes no
        // exit at all.
        host.Step();

        Assert.Equal(["Slot:Enter", "Window:Enter", "Window:Exit"], journal);
    }

    [Fact]
    public void The_top_canvas_takes_the_pointer_by_sorting_order_then_by_drawing_order()
    {
        using var host = Ui.NewHost();
        // Dialogs is created first, so only its sorting order can put it on top.
        Ui.Panel(Ui.Canvas("Dialogs", sortingOrder: 10), "Dialog", 0, 0);
        Ui.Panel(Ui.Canvas("Hud"), "Hud", 0, 0);
        Ui.Panel(Ui.Canvas("Toasts"), "Toast", 0, 0);

        Assert.Equal("Dialog", Pointer.HitTest(Vector2.Zero)?.Name);
        Node.FindRoot("Dialogs")!.Active = false;
        // Hud and Toasts have equal orders. The one created later draws on top, so it also takes
        // the pointer.
        Assert.Equal("Toast", Pointer.HitTest(Vector2.Zero)?.Name);
    }

    [Fact]
    public void Hidden_nodes_clipped_parts_and_groups_that_let_the_pointer_through_are_not_hit()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        var floor = Ui.Panel(canvas, "Floor", 0, 0, 720, 1280);
        var list = Ui.Panel(canvas, "List", 0, 0, 200, 200);
        list.Add<Clip>();
        var row = Ui.Panel(list, "Row", 0, 0, 600, 50);
        var ghost = Ui.Panel(canvas, "Ghost", 0, 300);
        var hidden = Ui.Panel(canvas, "Hidden", 0, -300);
        hidden.Active = false;

        // Row reaches x 300 but its parent clips at 100. At 90 it is hit; at 250 the pointer falls
        // through to Floor, although it is inside Row's own rectangle.
        Assert.Equal(row, Pointer.HitTest(new Vector2(90, 0)));
        Assert.Equal(floor, Pointer.HitTest(new Vector2(250, 0)));
        Assert.Equal(ghost, Pointer.HitTest(new Vector2(0, 300)));
        // The group lets the pointer through to what lies behind, without hiding Ghost.
        ghost.Add<Group>().BlocksPointer = false;
        Assert.Equal(floor, Pointer.HitTest(new Vector2(0, 300)));
        Assert.Equal(floor, Pointer.HitTest(new Vector2(0, -300)));
        // With Hit off, Row is passed over and the next node below it, its parent List, is found.
        row.Get<Image>().Hit = false;
        Assert.Equal(list, Pointer.HitTest(new Vector2(90, 0)));
        // Blocking is turned on again first, so only the zero scale can explain why Ghost is
        // missed.
        ghost.Get<Group>().BlocksPointer = true;
        ghost.Scale = Vector2.Zero;
        Assert.Equal(floor, Pointer.HitTest(new Vector2(0, 300)));
    }

    [Fact]
    public void A_drag_goes_to_the_dragged_node_and_drops_on_the_node_under_the_pointer()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        var bag = Ui.Panel(canvas, "Bag", -200, 0).Record(journal).RecordDrags(journal);
        var worn = Ui.Panel(canvas, "Worn", 200, 0).Record(journal).RecordDrags(journal);

        // The path is spread over four frames, so Drag comes more than once and Worn is entered
        // between two of them.
        host.Drag(new Vector2(-200, 0), new Vector2(200, 0), frames: 4);

        Assert.Equal(
            [
                "Bag:Enter",
                "Bag:Down",
                "Bag:Exit",
                "Bag:BeginDrag",
                "Bag:Drag",
                "Worn:Enter",
                "Bag:Drag",
                "Bag:Up",
                "Worn:Drop",
                "Bag:EndDrag",
            ],
            journal
        );
        // The last event Bag's drag recorder got is EndDrag, and its target is the node under the
        // pointer, not Bag. Drop comes before it, so the receiver acts before the drag is closed.
        Assert.Equal(worn, bag.Get<DragRecorder>().LastTarget);
    }

    [Fact]
    public void A_flick_pressed_moved_and_let_go_within_one_frame_still_drags_and_drops_without_a_click()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        var bag = Ui.Panel(canvas, "Bag", -200, 0).Record(journal).RecordDrags(journal);
        var worn = Ui.Panel(canvas, "Worn", 200, 0).Record(journal).RecordDrags(journal);

        // The three calls are handled in one step. The journal differs from the slower drag: the
        // hover moves to Worn before BeginDrag, and there is a single Drag.
        host.Input.PressAt(new Vector2(-200, 0));
        host.Input.MoveToDesign(new Vector2(200, 0));
        host.Input.Release();
        host.Step();

        Assert.Equal(
            ["Bag:Enter", "Bag:Down", "Bag:Exit", "Worn:Enter", "Bag:BeginDrag", "Bag:Drag", "Bag:Up", "Worn:Drop", "Bag:EndDrag"],
            journal
        );
        Assert.Equal(worn, bag.Get<DragRecorder>().LastTarget);
    }

    [Fact]
    public void A_press_that_becomes_a_drag_is_no_click_and_a_small_wobble_is_still_one()
    {
        using var host = Ui.NewHost();
        var list = Ui.Panel(Ui.Canvas(), "List", 0, 0, 400, 400).RecordDrags(journal);
        var clicks = 0;
        // Row takes clicks but has no drag handler, so a drag that starts on it climbs to List.
        Ui.Panel(list, "Row", 0, 0, 300, 80).Add<Button>().OnClick.Add(() => clicks++);

        // Half the threshold is too short for a drag, so this counts as a click. The 60 units
        // below are enough to begin one, and the count stays at 1.
        host.Drag(Vector2.Zero, new Vector2(0, Pointer.DragThreshold / 2), frames: 2);
        Assert.Equal(1, clicks);

        host.Drag(Vector2.Zero, new Vector2(0, 60), frames: 3);
        Assert.Equal(1, clicks);
        Assert.Contains("List:BeginDrag", journal);
    }

    [Fact]
    public void A_press_selects_the_first_node_upwards_that_takes_it_and_a_press_elsewhere_or_outside_clears_it()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        var field = Ui.Panel(canvas, "Field", 0, 0);
        var selection = field.Add<SelectRecorder>();
        selection.Journal = journal;
        var icon = Ui.Panel(field, "Icon", 0, 0, 20, 20);
        var other = Ui.Panel(canvas, "Other", 0, 300);
        other.Add<SelectRecorder>().Journal = journal;
        Ui.Panel(canvas, "Plain", 0, -300);

        // The icon cannot be selected, so the selection climbs to Field.
        host.Tap(icon);
        Assert.Same(field, Pointer.Selected);
        var updates = selection.Updates;
        host.Steps(3);
        // The selected node gets one update per step, here three for three steps.
        Assert.Equal(updates + 3, selection.Updates);

        host.TapAt(new Vector2(0, -300));
        Assert.Null(Pointer.Selected);
        // Setting the selection from code also sends Select, as the journal below shows.
        Pointer.Selected = other;
        // Other is at y 300, so nothing is hit here, and a press on nothing clears the selection
        // too.
        host.TapAt(new Vector2(0, 600));
        Assert.Null(Pointer.Selected);
        Assert.Equal(["Field:Select", "Field:Deselect", "Other:Select", "Other:Deselect"], journal);

        Pointer.Selected = field;
        // A selected node that turns inactive loses the selection in the next step, and gets no
        // further update in that step.
        field.Active = false;
        updates = selection.Updates;
        host.Step();
        Assert.Null(Pointer.Selected);
        Assert.Equal(updates, selection.Updates);
    }

    [Fact]
    public void The_wheel_goes_to_the_first_node_upwards_that_scrolls()
    {
        using var host = Ui.NewHost();
        Ui.Panel(Ui.Panel(Ui.Canvas(), "List", 0, 0, 400, 400).Record(journal), "Row", 0, 0, 300, 80);

        host.ScrollAt(Vector2.Zero, -2);

        // Row does not record the wheel, so the turn climbs to List, which writes the amount after
        // the event's name.
        Assert.Contains("List:Scroll-2", journal);
        Assert.Equal(-2, Pointer.Wheel);
        // The wheel holds the turn of one frame only. Without the reset a list would go on
        // scrolling.
        host.Step();
        Assert.Equal(0, Pointer.Wheel);
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame()
    {
        using var host = Ui.NewHost();

        host.PressKey(EngineKey.Escape);
        // The key counts as pressed in the frame that took it and not in the next, so one press
        // goes back once.
        Assert.True(Keyboard.BackPressed);
        host.Step();
        Assert.False(Keyboard.BackPressed);
    }

    [Fact]
    public void View_pixels_map_to_design_units_with_y_up()
    {
        using var host = Ui.NewHost();
        host.SetView(360, 640);

        host.Input.MoveTo(new Vector2(0, 0));
        host.Step();
        // At 360 by 640 one pixel is two units. The top left corner is half the design size from
        // the centre: 360 to the left and 640 up.
        Assert.Equal(new Vector2(-360, 640), Pointer.Position);
        host.Input.MoveTo(new Vector2(270, 480));
        host.Step();
        // 270 * 2 - 360 = 180, and 640 - 480 * 2 = -320, below the centre.
        Assert.Equal(new Vector2(180, -320), Pointer.Position);
    }
}
