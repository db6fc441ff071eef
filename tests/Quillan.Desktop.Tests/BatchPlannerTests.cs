using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class BatchPlannerTests
{
    static readonly object Atlas = new();
    static readonly object Glyphs = new();

    static int Place(BatchPlanner planner, object texture, float x, float y, bool additive = false) =>
        planner.Place(texture, additive, x, y, x + 10, y + 10);

    static List<int> QuadsOf(BatchPlanner planner, int run)
    {
        var quads = new List<int>();
        for (var q = planner.First(run); q >= 0; q = planner.Next(q))
            quads.Add(q);
        return quads;
    }

    [Fact]
    public void LabelsBetweenSeparatePicturesShareOneRunEach()
    {
        var planner = new BatchPlanner(64);
        for (var slot = 0; slot < 5; slot++)
        {
            Place(planner, Atlas, slot * 20, 0);
            Place(planner, Glyphs, slot * 20, 10); // below its picture, touching it
        }
        Assert.Equal(2, planner.RunCount);
        Assert.Equal([0, 2, 4, 6, 8], QuadsOf(planner, 0));
        Assert.Equal([1, 3, 5, 7, 9], QuadsOf(planner, 1));
    }

    [Fact]
    public void APictureOverTextKeepsItsPlaceInThePaintersOrder()
    {
        var planner = new BatchPlanner(64);
        Place(planner, Atlas, 0, 0);
        Place(planner, Glyphs, 0, 0);
        Assert.Equal(2, Place(planner, Atlas, 5, 5));
        // Text clear of that picture moves back past it to the glyph run.
        Assert.Equal(1, Place(planner, Glyphs, 50, 50));
    }

    [Fact]
    public void AQuadMovesBackOnlyPastRunsItDoesNotTouch()
    {
        var planner = new BatchPlanner(64);
        Place(planner, Atlas, 0, 0);
        Place(planner, Glyphs, 100, 100);
        Place(planner, new object(), 30, 0);
        Assert.Equal(3, Place(planner, Glyphs, 35, 5)); // over the third run: it cannot reach the first glyph run
        Assert.Equal(3, Place(planner, Glyphs, 200, 200));
    }

    [Fact]
    public void BlendsDoNotMixAndTheLookbackIsBounded()
    {
        var planner = new BatchPlanner(64);
        Place(planner, Atlas, 0, 0);
        Assert.Equal(1, Place(planner, Atlas, 20, 0, additive: true));
        for (var i = 0; i < BatchPlanner.Lookback; i++)
            Place(planner, new object(), 40 + i * 20, 0);
        var run = Place(planner, Atlas, 0, 100);
        Assert.Equal(BatchPlanner.Lookback + 2, run);
        Assert.Equal(planner.RunCount - 1, run);
    }

    [Fact]
    public void ItIsFullAtItsQuadCapacity()
    {
        var planner = new BatchPlanner(3);
        for (var i = 0; i < 3; i++)
            Place(planner, Atlas, i * 20, 0);
        Assert.True(planner.IsFull);
        planner.Clear();
        Assert.False(planner.IsFull);
        Assert.Equal(0, planner.RunCount);
    }
}
