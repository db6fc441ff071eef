/*
 * Checks a pager that shows five items on three reused children, one page per flick. The
 * constructor builds the scroll area and grid, sets the cell size, item count and fill callback,
 * runs a frame and then calls RePosition. The tests drag with the pointer and read the current
 * page, the grid's offset and the log of filled items. On page n the grid rests at -200 - 400 * n.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

public sealed class ScrollLoopTests : HostedTest
{
    // A view 400 wide at the centre; cells of 400 with the grid starting half a cell left of the view's left edge, so that
    // child 0's centre sits in the middle of the view.
    const int Cell = 400;

    readonly ScrollLoop loop;
    readonly List<(string Child, int Index)> shown = [];

    public ScrollLoopTests()
    {
        var canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
        var view = new Node("Scroll", canvas) { Size = new Vector2(400, 300) };
        view.Add<Image>();
        var grid = new Node("Grid", view)
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(0, 1),
            AnchoredPosition = new Vector2(-Cell / 2, 0),
        };
        for (var i = 0; i < 3; i++)
            new Node($"Item{i}", grid) { Size = new Vector2(Cell, 300) }.Add<Image>();
        var area = view.Add<ScrollArea>();
        area.Content = grid;
        area.Vertical = false;
        loop = grid.Add<ScrollLoop>();
        loop.cellX = Cell;
        loop.cellY = 300;
        loop.SetDataTotal(5);
        // The callback is set before the first layout, so the log also holds the first fills;
        // tests therefore look at its last entry or at its growth.
        loop.initItemData = (item, _, realIndex) => shown.Add((item.Name, realIndex));
        Host.Step();
        loop.RePosition();
    }

    float GridX => loop.Node.AnchoredPosition.X;

    /// <summary>
    /// The half second after the release gives the grid time to come to rest before its offset is
    /// read.
    /// </summary>
    void Flick(float dx, int frames = 4)
    {
        Host.Drag(Vector2.Zero, new Vector2(dx, 0), frames);
        Host.RunFor(0.5f);
    }

    [Fact]
    public void A_flick_to_the_left_pages_on_by_one_cell_and_shows_that_item_alone()
    {
        // The drag of 200 is only half a cell, yet the grid ends a whole cell on, at -200 - 400 =
        // -600.
        Flick(-200);

        Assert.Equal(1, loop.curNum);
        Assert.Equal(-Cell / 2 - Cell, GridX, 1);
        Assert.Equal(("Item1", 1), shown[^1]);
        Assert.Equal(["Item1"], loop.Children.Where(child => child.Active).Select(child => child.Name));
    }

    [Fact]
    public void Paging_on_past_the_children_wraps_them_round_and_reaches_the_last_item()
    {
        for (var i = 0; i < 4; i++)
            Flick(-200);

        Assert.Equal(4, loop.curNum);
        Assert.Equal(4, shown[^1].Index);
        Assert.Equal(-Cell / 2 - 4 * Cell, GridX, 1);

        // There is no item after index 4, so a fifth flick leaves page and offset as they were.
        Flick(-200);
        Assert.Equal(4, loop.curNum);
        Assert.Equal(-Cell / 2 - 4 * Cell, GridX, 1);
    }

    [Fact]
    public void On_the_first_page_a_drag_to_the_right_is_left_to_the_scroll_area()
    {
        var filled = shown.Count;
        Flick(200);

        // Half a cell of room lies left of the first item, so the scroll area lets the grid rest there.
        Assert.Equal(0, loop.curNum);
        Assert.InRange(GridX, -Cell / 2 + 100, 1);
        // An unchanged count shows that the drag filled no item again.
        Assert.Equal(filled, shown.Count);
    }

    [Fact]
    public void A_slow_drag_to_the_left_snaps_back_to_the_page_it_started_on()
    {
        // This drag covers 3 units a frame, against 50 a frame in a normal flick.
        Host.Drag(Vector2.Zero, new Vector2(-60, 0), frames: 20);
        Host.RunFor(0.5f);

        Assert.Equal(0, loop.curNum);
        Assert.Equal(-Cell / 2, GridX, 1);
    }

    [Fact]
    public void A_drag_that_starts_left_and_turns_right_still_counts_as_a_flick_to_the_left()
    {
        // Starting from page 1 leaves a page on either side, so a wrong reading of the direction
        // would end on page 0 instead of being held back by the end of the list.
        Flick(-200);
        Host.Input.PressAt(Vector2.Zero);
        Host.Step();
        // The pointer goes out to -60 and comes back to -30, so its last moves are to the right
        // although it is let go left of its start.
        foreach (var x in new[] { -30f, -60, -50, -40, -30 })
        {
            Host.Input.MoveToDesign(new Vector2(x, 0));
            Host.Step();
        }
        Host.Input.Release();
        Host.RunFor(0.5f);

        Assert.Equal(2, loop.curNum);
        Assert.Equal(("Item2", 2), shown[^1]);
    }

    [Fact]
    public void Laying_out_again_keeps_one_wrap_subscription()
    {
        loop.RePosition();
        loop.RePosition();

        // The constructor laid out once already, so three calls in all must leave a single
        // listener on the area.
        Assert.Equal(1, loop.Node.Parent!.Find<ScrollArea>()!.OnValueChanged.Count);
    }
}
