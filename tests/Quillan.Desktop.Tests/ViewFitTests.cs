using Microsoft.Xna.Framework;
using Quillan.Desktop;
using Vector2 = System.Numerics.Vector2;

namespace Quillan.Desktop.Tests;

public class ViewFitTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)] // exactly 9:16: no bars
    [InlineData(1000, 1280, 140, 0, 720, 1280)] // too wide: bars at the sides
    [InlineData(720, 1500, 0, 110, 720, 1280)] // too tall: bars top and bottom
    [InlineData(1920, 1080, 656, 0, 607, 1080)] // a landscape monitor, full screen
    [InlineData(1, 1, 0, 0, 1, 1)] // never an empty view for a visible window
    public void FitsTheLargestCentredPortraitView(int width, int height, int x, int y, int viewWidth, int viewHeight) =>
        Assert.Equal(new Rectangle(x, y, viewWidth, viewHeight), ViewFit.Fit(width, height));

    [Fact]
    public void AMinimisedWindowHasNoView() => Assert.Equal(Rectangle.Empty, ViewFit.Fit(0, 0));

    [Theory]
    [InlineData(1920, 1040, 526, 936)] // a landscape desktop: 90 % of the usable height
    [InlineData(400, 1400, 360, 640)] // a narrow portrait monitor: limited by its width
    public void ANewWindowFitsTheMonitor(int usableWidth, int usableHeight, int width, int height) =>
        Assert.Equal(new Point(width, height), ViewFit.WindowSize(usableWidth, usableHeight));

    [Theory]
    [InlineData(140, 0, 1f, 0, 0)] // the view's top-left corner
    [InlineData(100, 50, 1f, -40, 50)] // over the left bar: outside the view
    [InlineData(100, 50, 2f, 60, 100)] // a dense screen: two pixels per point
    public void PointerPositionsAreViewPixels(int x, int y, float density, float viewX, float viewY)
    {
        var view = new Rectangle(140, 0, 720, 1280);
        Assert.Equal(new Vector2(viewX, viewY), ViewFit.ToView(new Point(x, y), density, view));
    }
}
