/*
 * Drives ScrollArea through simulated input: drags, flicks, wheel turns, a scrollbar and
 * normalized positions. Each test opens a host first, builds its nodes, then feeds input and steps
 * frames before it reads the result, since gliding, springing back and scrollbar layout advance
 * with those steps. MakeList supplies the list for all but the expanding scrollbar test, and Top
 * reads how far its content has moved up. With the full 1200 units of content, 0 shows the first
 * rows, 800 the last, and a negative value means the content is pulled below its resting top edge.
 */
using System.Numerics;
using Quillan.Engine.Tests.Input;

namespace Quillan.Engine.Tests.Widgets;

public sealed class ScrollAreaTests
{
    // A 400 x 400 view at the centre with 1200 units of rows hanging from its top: 800 units are out of sight below.
    static ScrollArea MakeList(ScrollMovement movement = ScrollMovement.Elastic)
    {
        var view = Ui.Panel(Ui.Canvas(), "List", 0, 0, 400, 400);
        // Anchor and pivot both sit at the top centre, so AnchoredPosition.Y is 0 at rest and
        // grows as the content moves up to show lower rows.
        var content = new Node("Content", view)
        {
            AnchorMin = new Vector2(0.5f, 1),
            AnchorMax = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            Size = new Vector2(400, 1200),
        };
        var list = view.Add<ScrollArea>();
        list.Content = content;
        list.Horizontal = false;
        list.Movement = movement;
        return list;
    }

    static float Top(ScrollArea list) => list.Content!.AnchoredPosition.Y;

    [Fact]
    public void A_flick_glides_on_slowing_down_until_it_stops()
    {
        using var host = Ui.NewHost();
        var list = MakeList();

        // The pointer travels 150 units upward in three frames, fast enough to leave speed behind
        // at release. The bound of 100 below leaves up to 50 units for the drag threshold.
        host.Drag(new Vector2(0, -100), new Vector2(0, 50), frames: 3);
        var released = Top(list);
        var speeds = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            speeds.Add(list.Velocity.Y);
        }

        // The drag takes hold once the pointer has moved the threshold, and follows it from there.
        Assert.True(released >= 100, $"moved {released}");
        Assert.True(Top(list) > released + 100, $"glided from {released} to {Top(list)}");
        Assert.True(speeds[0] > speeds[10] && speeds[10] > speeds[29] && speeds[29] > 0);
        // Velocity has to reach exactly zero, not merely a small number; the cap of 600 steps
        // keeps the loop finite if it never does.
        for (var i = 0; i < 600 && list.Velocity != Vector2.Zero; i++)
            host.Step();
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void Pulled_past_the_top_it_stretches_less_than_the_pull_and_springs_back()
    {
        using var host = Ui.NewHost();
        var list = MakeList();

        host.Input.PressAt(new Vector2(0, 0));
        host.Step();
        // Five moves of 20 units pull the content 100 units down from its top edge, where there is
        // nothing more to show, so this is pure overstretch.
        for (var y = -20; y >= -100; y -= 20)
        {
            host.Input.MoveToDesign(new Vector2(0, y));
            host.Step();
        }
        var stretched = Top(list);
        host.Input.Release();
        for (var i = 0; i < 60; i++)
            host.Step();

        // The lower bound proves resistance, as the content moves less than the 100 units pulled;
        // the upper bound proves that it gave way at all. Sixty steps after release it must be
        // within half a unit of rest and not above it.
        Assert.InRange(stretched, -90, -20);
        Assert.InRange(Top(list), -0.5f, 0);
    }

    [Fact]
    public void Clamped_content_stops_at_its_edges()
    {
        using var host = Ui.NewHost();
        var list = MakeList(ScrollMovement.Clamped);

        // A downward drag at the top has nowhere to go, so the position must be exactly 0, without
        // the stretch that the elastic list shows.
        host.Drag(new Vector2(0, 100), new Vector2(0, -100), frames: 5);
        Assert.Equal(0, Top(list));
        // Five flicks of 300 units ask for up to 1500, well past the 800 available, so the list
        // must end on its lower edge rather than wherever the flicks would carry it.
        for (var flick = 0; flick < 5; flick++)
            host.Drag(new Vector2(0, -150), new Vector2(0, 150), frames: 3);
        for (var i = 0; i < 120; i++)
            host.Step();
        Assert.Equal(800, Top(list), 3);
    }

    [Fact]
    public void Content_smaller_than_the_view_springs_back_to_where_its_pivot_holds_it()
    {
        using var host = Ui.NewHost();
        var list = MakeList();
        // At 150 units the content fits inside the 400-unit view and has no scroll range. The top
        // pivot decides where it rests, so it returns to 0 and not to the bottom or the middle.
        list.Content!.Size = new Vector2(400, 150);

        host.Drag(new Vector2(0, 0), new Vector2(0, 120), frames: 5);
        Assert.True(Top(list) > 20);
        for (var i = 0; i < 60; i++)
            host.Step();

        Assert.InRange(Top(list), 0, 0.5f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_wheel_moves_a_list_along_the_one_axis_it_scrolls(bool horizontal, bool vertical)
    {
        using var host = Ui.NewHost();
        var list = MakeList();
        // Content larger than the view on both axes leaves room to move either way, so only the
        // Horizontal and Vertical flags decide which axis the wheel drives.
        list.Content!.Size = new Vector2(1200, 1200);
        list.Horizontal = horizontal;
        list.Vertical = vertical;

        host.ScrollAt(Vector2.Zero, -1);

        var expected = horizontal ? new Vector2(ScrollArea.WheelStep, 0) : new Vector2(0, ScrollArea.WheelStep);
        Assert.Equal(expected, list.Content.AnchoredPosition);
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_times_the_sensitivity()
    {
        using var host = Ui.NewHost();
        var list = MakeList();
        list.ScrollSensitivity = 2;

        // A turn of -1 at sensitivity 2 moves the content up two steps; the turn of 0.5 that
        // follows takes back 0.5 * 2 = 1 step, leaving one.
        host.ScrollAt(Vector2.Zero, -1);
        Assert.Equal(2 * ScrollArea.WheelStep, Top(list), 3);
        host.ScrollAt(Vector2.Zero, 0.5f);
        Assert.Equal(ScrollArea.WheelStep, Top(list), 3);
    }

    [Fact]
    public void The_normalized_position_reads_and_moves_the_view_and_is_told_once_per_move()
    {
        using var host = Ui.NewHost();
        var list = MakeList();
        var heard = new List<Vector2>();
        list.OnValueChanged.Add(heard.Add);
        host.Step();
        Assert.Equal(1, list.VerticalNormalizedPosition, 3);
        // Whatever the first step reported is dropped, so that the count below covers only the
        // move made by the test.
        heard.Clear();

        list.VerticalNormalizedPosition = 0.25f;
        host.Step();
        // The second step moves nothing; it is there to show that an unchanged position is not
        // reported again.
        host.Step();

        // The normalized position runs from 1 at the top to 0 at the bottom, so 0.25 means (1 -
        // 0.25) * 800 = 600 units scrolled.
        Assert.Equal(600, Top(list), 3);
        Assert.Equal(0.25f, list.VerticalNormalizedPosition, 3);
        Assert.Single(heard);
        Assert.Equal(0.25f, heard[0].Y, 3);
    }

    [Fact]
    public void A_scrollbar_shows_the_view_and_moves_it()
    {
        using var host = Ui.NewHost();
        var list = MakeList();
        var bar = Ui.Panel(list.Node, "Bar", 190, 0, 20, 400);
        var handle = new Node("Handle", bar) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        handle.Add<Image>();
        var scrollbar = bar.Add<Scrollbar>();
        scrollbar.Handle = handle;
        scrollbar.Vertical = true;
        list.VerticalScrollbar = scrollbar;
        host.Step();

        // Size is the visible share of the content, 400 / 1200, and Value is the normalized
        // position, so a list at its top reads 1.
        Assert.Equal(1 / 3f, scrollbar.Size, 3);
        Assert.Equal(1, scrollbar.Value, 3);

        // The handle covers the top third of the 400-unit bar, so it has 266.7 units to travel.
        var handleCentre = PointerPlay.CenterOf(handle);
        // Dragging 100 units down uses 100 / 266.7 = 0.375 of the travel: the value falls from 1
        // to 0.625 and the content moves 0.375 * 800 = 300 units.
        host.Drag(handleCentre, handleCentre - new Vector2(0, 100), frames: 4);
        Assert.Equal(0.625f, scrollbar.Value, 3);
        Assert.Equal(300, Top(list), 1);

        // The link also works from code: setting the bar's value scrolls the list, here to the
        // bottom end.
        scrollbar.Value = 0;
        host.Step();
        Assert.Equal(800, Top(list), 3);
    }

    [Fact]
    public void An_expanding_scrollbar_shows_only_while_needed_and_the_viewport_takes_its_room_otherwise()
    {
        using var host = Ui.NewHost();
        var area = Ui.Panel(Ui.Canvas(), "Area", 0, 0, 400, 400);
        var viewport = Ui.Panel(area, "Viewport", 0, 0, 400, 400);
        // The content stretches with the viewport's width, so its height alone decides whether the
        // vertical bar is needed.
        var content = new Node("Content", viewport)
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = new Vector2(0, 1200),
        };
        var bar = Ui.Panel(area, "Bar", 0, 0, 24, 400);
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = new Vector2(1, 0.5f);
        var list = area.Add<ScrollArea>();
        list.Viewport = viewport;
        list.Content = content;
        list.VerticalScrollbar = bar.Add<Scrollbar>();
        list.VerticalScrollbarVisibility = ScrollbarVisibility.AutoHideAndExpandViewport;
        list.VerticalScrollbarSpacing = 8;
        host.Step();

        Assert.True(bar.Active);
        // The bar's 24 units and the spacing of 8 come off the viewport: 400 - 32 = 368.
        Assert.Equal(new Vector2(368, 400), viewport.Size);
        Assert.Equal(new Vector2(24, 400), bar.Size);

        // Content of 300 units fits in 400, so the bar is hidden and its room, spacing included,
        // goes back to the viewport.
        content.SizeDelta = new Vector2(0, 300);
        host.Step();
        Assert.False(bar.Active);
        Assert.Equal(new Vector2(400, 400), viewport.Size);
    }

    [Fact]
    public void Dragging_a_list_from_a_button_on_it_scrolls_and_does_not_click()
    {
        using var host = Ui.NewHost();
        var list = MakeList();
        var clicks = 0;
        var row = Ui.Panel(list.Content!, "Row", 0, -100, 400, 100);
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1);
        row.Add<Button>().OnClick.Add(() => clicks++);

        // The tap proves that the button does respond, so a count still at 1 after the drag means
        // that the drag was not taken for a click.
        host.Tap("Canvas/List/Content/Row");
        // The drag starts on the row, whose centre lies 100 units below the view's top at y = 200.
        // It covers 100 units, of which the check below lets the threshold keep 20.
        host.Drag(new Vector2(0, 100), new Vector2(0, 200), frames: 10);

        Assert.Equal(1, clicks);
        Assert.True(Top(list) >= 80, $"moved {Top(list)}");
    }
}
