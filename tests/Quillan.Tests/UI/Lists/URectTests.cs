/*
 * Checks a rectangle component's smallest size, its world corners and its change of pivot. The
 * constructor makes one of 120 by 60, placed off the canvas's middle so that the corners must take
 * its position into account.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

public sealed class URectTests : HostedTest
{
    readonly URect rect;

    public URectTests()
    {
        var canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
        rect = new Node("Rect", canvas) { Position = new Vector2(31, -17) }.Add<URect>();
        rect.width = 120;
        rect.height = 60;
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(-5, 2)]
    [InlineData(37, 37)]
    public void A_size_below_two_reads_back_as_two(int set, int read)
    {
        rect.width = set;
        rect.height = set;
        Assert.Equal((read, read), (rect.width, rect.height));
    }

    [Theory]
    [InlineData(URect.Pivot.TopLeft)]
    [InlineData(URect.Pivot.BottomRight)]
    [InlineData(URect.Pivot.Right)]
    public void Changing_the_pivot_leaves_the_corners_where_they_were(URect.Pivot pivot)
    {
        // The component hands out the same array each time, so the old corners must be copied, or
        // the later ones would be compared with themselves.
        var before = (Vector2[])rect.worldCorners.Clone();

        // Moving the pivot alone would shift the rectangle, so the node's position has to change
        // with it for the corners to stay put.
        rect.pivot = pivot;

        Assert.Equal(pivot, rect.pivot);
        var after = rect.worldCorners;
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(before[i].X, after[i].X, 3);
            Assert.Equal(before[i].Y, after[i].Y, 3);
        }
        Assert.Equal(rect.pivotOffset, rect.Node.Pivot);
    }

    [Fact]
    public void The_corners_run_from_the_lower_left_round_by_the_top()
    {
        var c = rect.worldCorners;
        var centre = rect.Node.WorldPosition;
        // With the pivot in the middle, each corner lies half the size away: 60 across and 30 up
        // or down.
        Assert.Equal(centre + new Vector2(-60, -30), c[0]);
        Assert.Equal(centre + new Vector2(-60, 30), c[1]);
        Assert.Equal(centre + new Vector2(60, 30), c[2]);
        Assert.Equal(centre + new Vector2(60, -30), c[3]);
        Assert.Same(c, rect.worldCorners);
    }

    [Fact]
    public void Without_a_list_it_is_never_visible() => Assert.False(rect.isVisible);
}
