/*
 * Checks which rows of a scrolling list have views, how views are reused, and what the adapter is
 * told. Most tests bind an adapter to the 400 by 400 list from the base class and run a frame so
 * that the rows get laid out. They then scroll and read the list's containers or the adapter's
 * log. In these tests one wheel notch moves the content by 48, so three give 144 and eight give
 * 384.
 */
using System;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

public sealed class ScrollListViewTests : ListTest
{
    // Rows of 100 in a view of 400: four inside, and the fifth touching the bottom edge counts as in sight.
    const int InSight = 5;

    [Fact]
    public void Ten_thousand_rows_scroll_by_drag_and_wheel_with_views_only_for_the_rows_in_sight()
    {
        var adapter = new RecordingAdapter(10_000);
        List.SetAdapter(adapter);
        Host.Step();
        Assert.Equal([0, 1, 2, 3, 4], RowsShown());

        var mostNodes = 0;
        for (var flick = 0; flick < 20; flick++)
        {
            // Each flick drags 300 units up in three frames and is let go while moving; the
            // notches that follow come in during the glide.
            Host.Drag(new Vector2(0, -150), new Vector2(0, 150), frames: 3);
            for (var notch = 0; notch < 10; notch++)
            {
                Host.ScrollAt(Vector2.Zero, -3);
                mostNodes = Math.Max(mostNodes, NodesUnderContent());
            }
        }
        // The glide has to die down first, because the expected rows are worked out from one
        // resting position.
        Steps(120);

        // Row i starts at i * 100, so at an offset of 5230 the first row in sight is 52 and the
        // last is 56, which starts at 5600, above the bottom edge at 5630.
        var top = (int)(List.Content!.AnchoredPosition.Y / 100);
        Assert.True(top > 100, $"the list moved only to row {top}");
        Assert.Equal(Enumerable.Range(top, InSight).Where(i => i * 100 <= List.Content.AnchoredPosition.Y + 400), RowsShown());
        Assert.InRange(adapter.Made.Count, InSight, InSight + 2);
        // Each bound row costs two nodes, its placeholder and the view in it, so 5 to 7 rows make
        // 10 to 14 nodes.
        Assert.InRange(mostNodes, 2 * InSight, 2 * (InSight + 2));
    }

    [Fact]
    public void A_frame_costs_the_same_for_ten_thousand_rows_as_for_twenty_under_drag_and_wheel()
    {
        (int Most, float Moved) Scroll(int rows)
        {
            List.SetAdapter(new RecordingAdapter(rows));
            // Both runs use the same list, so the second must start from the top and at rest, or
            // the distances could not be compared.
            List.Content!.AnchoredPosition = Vector2.Zero;
            List.StopMovement();
            Host.Step();
            var most = 0;
            void Frame()
            {
                Host.Step();
                // The peak over the frames is kept, not the sum, so a single costly frame is
                // enough to fail the test.
                most = Math.Max(most, List.Examined);
            }

            // A slow drag up the list, held still a moment so that it does not glide, then wheel notches down.
            Host.Input.PressAt(new Vector2(0, -150));
            Frame();
            for (var step = 1; step <= 30; step++)
            {
                Host.Input.MoveToDesign(new Vector2(0, -150 + step * 10));
                Frame();
            }
            for (var still = 0; still < 20; still++)
                Frame();
            Host.Input.Release();
            Frame();
            Host.Input.MoveToDesign(Vector2.Zero);
            for (var notch = 0; notch < 15; notch++)
            {
                Host.Input.Scroll(-1);
                Frame();
            }
            return (most, List.Content.AnchoredPosition.Y);
        }

        // Twenty rows are 2000 tall and leave 1600 to scroll, more than this gesture covers, so
        // the short list does not stop at its end and both runs move alike.
        var few = Scroll(20);
        var many = Scroll(10_000);

        Assert.True(many.Moved > 900, $"the long list moved only {many.Moved}");
        Assert.Equal(few.Moved, many.Moved, 1);
        Assert.Equal(few.Most, many.Most);
        Assert.InRange(many.Most, InSight, 2 * InSight + 2);
    }

    [Fact]
    public void A_row_that_scrolls_out_and_back_gets_its_own_view_again_and_is_filled_again()
    {
        // Rows of 100 with gaps of 100: rows 0, 1 and 2 (touching) in sight; 144 down, row 0 has left and nothing has come in.
        List.Spacing = 100;
        var adapter = new RecordingAdapter(50);
        List.SetAdapter(adapter);
        Host.Step();
        var first = List.Containers[0].view!.View;

        Host.ScrollAt(Vector2.Zero, -3);
        Host.ScrollAt(Vector2.Zero, 3);
        Steps(30);

        // Row 0 is filled twice but no other row took its view in between; the 30 extra frames
        // must add no calls.
        Assert.Equal(["view 0", "view 1", "view 2", "release 0", "view 0"], adapter.Calls);
        Assert.Same(first, List.Containers[0].view!.View);
        Assert.Equal("rowview0", first!.Name);
    }

    [Fact]
    public void Rows_sit_one_after_another_down_the_content_with_spacing_and_padding()
    {
        List.Spacing = 10;
        List.Padding = new Padding(0, 20, 0, 30);
        List.SetAdapter(new RecordingAdapter(8));
        Host.Step();

        // That is 920: the top padding, eight rows, seven gaps between them and the bottom
        // padding.
        Assert.Equal(20 + 8 * 100 + 7 * 10 + 30, List.Content!.Size.Y);
        var third = List.Containers[2].go!;
        var listTop = List.Node.WorldRect.YMax;
        // Two rows with their gaps take 220, so the third starts 240 below the list's top.
        Assert.Equal(listTop - 20 - 2 * 110, third.WorldRect.YMax, 3);
        Assert.Equal(listTop - 20 - 2 * 110 - 100, third.WorldRect.Y, 3);
        Assert.Equal(List.Node.WorldRect.Center.X, third.WorldRect.Center.X, 3);
        Assert.Same(third, List.Containers[2].view!.View!.Parent);
    }

    [Fact]
    public void Unbinding_releases_the_rows_in_sight_and_discards_every_placeholder()
    {
        var adapter = new RecordingAdapter(30);
        List.SetAdapter(adapter);
        Host.Step();
        Host.ScrollAt(Vector2.Zero, -8); // 384 down: rows 3 to 7 in sight; rows 5 to 7 took the views of 0 to 2
        adapter.Calls.Clear();

        List.SetAdapter(null);
        Host.Step();

        // Each row is released just before its own placeholder is destroyed. The logged names also
        // show that a view is renamed for the row it serves, since rows 5 to 7 use views made for
        // rows 0 to 2.
        var expected = Enumerable.Range(3, 5).SelectMany(row => new[] { $"release {row}", $"destroy rowview{row}" });
        Assert.Equal(expected, adapter.Calls);
        Assert.Empty(List.Content!.Children);
        Assert.Empty(List.Containers);
    }

    [Fact]
    public void Binding_another_adapter_discards_the_old_rows_without_releasing_them()
    {
        var old = new RecordingAdapter(30);
        List.SetAdapter(old);
        Host.Step();
        // Clears the entries of the first binding, so that what remains was caused by the change
        // of adapter.
        old.Calls.Clear();

        var next = new RecordingAdapter(3, rowHeight: 50);
        List.SetAdapter(next);
        Host.Step();

        Assert.All(old.Calls, call => Assert.StartsWith("destroy", call));
        // Five entries for thirty rows show that only the rows in sight had placeholders to
        // destroy.
        Assert.Equal(InSight, old.Calls.Count);
        Assert.Equal(["view 0", "view 1", "view 2"], next.Calls);
        Assert.Equal(150, List.Content!.Size.Y);
    }

    [Fact]
    public void Rows_in_the_list_but_outside_a_smaller_viewport_are_bound_and_a_touching_row_counts()
    {
        // The viewport's lower edge is raised by 150. Row 3, which starts at 300, lies wholly
        // below it and must be bound all the same, as must row 4, which only touches the list's
        // edge at 400.
        var viewport = new Node("Viewport", List.Node)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            OffsetMin = new Vector2(0, 150),
            OffsetMax = Vector2.Zero,
        };
        List.Content!.SetParent(viewport);
        List.Viewport = viewport;
        List.SetAdapter(new RecordingAdapter(20));
        Host.Step();

        // The content hangs from the viewport's top, 400 - 150 = 250 tall, but the list's own rectangle reaches 150 lower.
        Assert.Equal([0, 1, 2, 3, 4], RowsShown());
        Assert.True(List.Containers[4].visible);
        Assert.True(List.Containers[4].widget!.isVisible);
    }

    [Fact]
    public void A_list_that_moves_only_across_runs_its_rows_left_to_right()
    {
        List.Horizontal = true;
        List.Vertical = false;
        List.Content!.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        List.Content.Pivot = new Vector2(0, 0.5f);
        var adapter = new RecordingAdapter(100);
        // The size is changed before binding, so that the rows are 100 wide from their first
        // layout.
        adapter.size = new Vector2(100, 400);
        List.SetAdapter(adapter);
        Host.Step();

        Assert.Equal([0, 1, 2, 3, 4], RowsShown());
        Assert.Equal(List.Node.WorldRect.X + 100, List.Containers[1].go!.WorldRect.X, 3);
        Host.ScrollAt(Vector2.Zero, 10);
        // Ten notches move the content 480 to the left. The view then covers 480 to 880, from row
        // 4, which ends at 500, to row 8, which starts at 800.
        Assert.Equal(-480, List.Content.AnchoredPosition.X);
        Assert.Equal([4, 5, 6, 7, 8], RowsShown());
        Assert.InRange(adapter.Made.Count, InSight, InSight + 1);
    }

    [Fact]
    public void A_view_that_the_adapter_does_not_make_leaves_the_row_counted_in_sight()
    {
        List.SetAdapter(new EmptyViews());
        Host.Step();

        // The holder itself exists although no node was put in it; a row is in sight by its place,
        // not by what its view holds.
        Assert.All(List.Containers.Take(InSight), row => Assert.True(row.visible && row.view is not null));
        Assert.All(List.Content!.Children, placeholder => Assert.Empty(placeholder.Children));
    }

    [Fact]
    public void The_real_time_delta_comes_in_whole_milliseconds_that_add_up_and_a_long_absence_counts_as_one_second()
    {
        // The first reading has nothing to measure from and gives 0.
        Assert.Equal(0f, List.UpdateRealTimeDelta());
        var steps = new float[3];
        for (var i = 0; i < steps.Length; i++)
        {
            Host.Step();
            steps[i] = List.UpdateRealTimeDelta();
        }

        // Three frames of 16.67 ms: 17, 16 and 17, the fraction carried from one to the next.
        Assert.Equal([0.017f, 0.016f, 0.017f], steps.Select(step => MathF.Round(step, 4)));
        Host.Pause(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(5));
        Host.Pause(false);
        Assert.Equal(1f, List.UpdateRealTimeDelta());
        Host.Step();
        // The long absence is used up by the one capped reading, and the next frame counts
        // normally again.
        Assert.Equal(0.017f, List.UpdateRealTimeDelta(), 4);
    }

    /// <summary>
    /// Hands every holder back unfilled. Its nine rows of 100 are more than the view of 400 can
    /// show.
    /// </summary>
    sealed class EmptyViews : BaseAdpater
    {
        public EmptyViews() => size = new Vector2(400, 100);

        public override int GetCount() => 9;

        public override ItemView GetView(int index, ItemView convertView) => convertView;
    }
}
