using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

public sealed class URectTests : HostedTest
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(57, 57)]
    public void A_size_never_goes_below_two(int given, int kept)
    {
        var rect = new Node("Rect").Add<URect>();
        rect.width = given;
        rect.height = given;
        Assert.Equal((kept, kept), (rect.width, rect.height));
    }

    [Fact]
    public void Changing_the_pivot_leaves_the_corners_where_they_were()
    {
        var node = new Node("Rect") { Position = new Vector2(10, 20) };
        var rect = node.Add<URect>();
        rect.width = 100;
        rect.height = 40;
        var before = (Vector2[])rect.worldCorners.Clone();

        rect.pivot = URect.Pivot.TopLeft;

        Assert.Equal(new Vector2(0, 1), rect.pivotOffset);
        Assert.Equal(before, rect.worldCorners);
        Assert.Equal(new Vector2(-40, 40), rect.worldCorners[1]);
    }

    [Fact]
    public void Without_a_list_it_is_never_visible() => Assert.False(new Node("Rect").Add<URect>().isVisible);
}
