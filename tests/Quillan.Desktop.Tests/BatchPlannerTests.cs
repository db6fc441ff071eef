/*
 * Checks how BatchPlanner gathers quads into draw runs without changing what the player sees.
 * Place returns the number of the run that took the quad, and quads are numbered in the order they
 * were placed. A quad may join an earlier run of the same texture, blend and scissor only when it
 * overlaps nothing in the runs it moves back past. The tests read a run back through First and
 * Next, and a fresh planner in each test keeps the numbers starting at 0.
 */
using Microsoft.Xna.Framework;
using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class BatchPlannerTests
{
    static readonly object Atlas = new();
    static readonly object Glyphs = new();
    static readonly Rectangle View = new(0, 0, 720, 1280);

    /// <summary>
    /// Places a 10 by 10 quad with the whole view as scissor and clip, so that only texture, blend
    /// and position decide its run.
    /// </summary>
    static int Place(BatchPlanner planner, object texture, float x, float y, bool additive = false) =>
        planner.Place(texture, additive, View, View, x, y, x + 10, y + 10);

    /// <summary>
    /// Follows the run's chain of quads in drawing order; a negative number ends it.
    /// </summary>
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
        // Pictures get the even numbers and labels the odd ones. The slots stand 20 apart and are
        // 10 wide, so the picture at 20 to 30 misses the label at 0 to 10 and can go back past the
        // glyph run to run 0.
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
        // The picture covers 5 to 15 and the text 0 to 10: joining run 0 would draw it under the
        // text, so it opens run 2.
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
        Assert.Equal(1, Place(planner, Glyphs, 200, 200)); // clear of every run: the earliest glyph run takes it
    }

    [Fact]
    public void AGridOfSlotsOverManyRowsTakesOneRunALayer()
    {
        var planner = new BatchPlanner(256);
        var frames = new object();
        var icons = new object();
        var badges = new object();
        // A badge starts 4 pixels outside its slot and so overlaps the neighbouring frame, but not
        // that slot's icon, which ends 8 pixels short of the edge. Overlap has to be judged finer
        // than by one box around a whole run: such a box would cover slots still to come and split
        // the layers into more runs.
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 6; column++)
        {
            float x = column * 96,
                y = row * 96;
            planner.Place(frames, false, View, View, x, y, x + 96, y + 96);
            planner.Place(icons, false, View, View, x + 8, y + 8, x + 88, y + 88);
            planner.Place(Glyphs, false, View, View, x + 50, y + 60, x + 90, y + 84);
            // The badge reaches a little over the slot before it, as a corner ribbon does.
            planner.Place(badges, false, View, View, x - 4, y - 4, x + 56, y + 28);
        }
        Assert.Equal(4, planner.RunCount);
        // 4 rows of 6 columns put 24 frames in the first run.
        Assert.Equal(24, planner.Count(0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OverlappingQuadsAreDrawnInTheOrderTheyCame(int seed)
    {
        // The fixed seed makes a failing layout repeatable.
        var random = new Random(seed);
        var textures = new[] { Atlas, Glyphs, new object(), new object() };
        var scissors = new[] { View, new Rectangle(100, 200, 300, 400) };
        var planner = new BatchPlanner(600);
        var placed = new List<(float X, float Y, float Size)>();
        for (var i = 0; i < 600; i++)
        {
            float x = random.Next(0, 700),
                y = random.Next(0, 1260),
                size = random.Next(2, 120);
            placed.Add((x, y, size));
            var texture = textures[random.Next(textures.Length)];
            // The division gives 0 for 0, 1 and 2, and 1 for 3, so about one quad in four is cut
            // to the smaller scissor.
            var scissor = scissors[random.Next(4) / 3];
            planner.Place(texture, random.Next(8) == 0, scissor, scissor, x, y, x + size, y + size);
        }
        var drawnAt = new int[placed.Count];
        var at = 0;
        // Numbers the quads as they would be drawn: run after run, and along the chain within each
        // run.
        for (var run = 0; run < planner.RunCount; run++)
            foreach (var quad in QuadsOf(planner, run))
                drawnAt[quad] = at++;
        Assert.Equal(placed.Count, at);
        // A planner that opened a run for each quad would keep the order too; this bound demands
        // that it also merges.
        Assert.True(planner.RunCount < 500, $"{planner.RunCount} runs for 600 quads");
        for (var a = 0; a < placed.Count; a++)
        for (var b = a + 1; b < placed.Count; b++)
        {
            var (ax, ay, asize) = placed[a];
            var (bx, by, bsize) = placed[b];
            // Strict comparisons: quads that only share an edge may be drawn in either order.
            // Scissors are left out, so the order must hold even where a scissor would hide the
            // shared part.
            var overlap = ax < bx + bsize && bx < ax + asize && ay < by + bsize && by < ay + asize;
            if (overlap)
                Assert.True(drawnAt[a] < drawnAt[b], $"quad {a} overlaps quad {b} but is drawn after it");
        }
    }

    [Fact]
    public void BlendsDoNotMixAndTheLookbackIsBounded()
    {
        var planner = new BatchPlanner(64);
        Place(planner, Atlas, 0, 0);
        Assert.Equal(1, Place(planner, Atlas, 20, 0, additive: true));
        // Each new texture opens a run of its own, numbered 2 to Lookback + 1, which pushes the
        // first atlas run out of reach.
        for (var i = 0; i < BatchPlanner.Lookback; i++)
            Place(planner, new object(), 40 + i * 20, 0);
        // The quad touches nothing, so only the bound on the lookback keeps it from run 0.
        var run = Place(planner, Atlas, 0, 100);
        Assert.Equal(BatchPlanner.Lookback + 2, run);
        Assert.Equal(planner.RunCount - 1, run);
    }

    [Fact]
    public void QuadsCutToAnotherScissorTakeARunOfTheirOwn()
    {
        var planner = new BatchPlanner(64);
        var list = new Rectangle(0, 100, 720, 600);
        Place(planner, Glyphs, 0, 0);
        // The list ends at y = 700 and the quad spans 690 to 710, so its lower half must be cut
        // and it cannot share the uncut run.
        Assert.Equal(1, planner.Place(Glyphs, false, list, list, 0, 690, 10, 710));
        Assert.Equal(0, Place(planner, Glyphs, 50, 50));
        Assert.Equal(1, planner.Place(Glyphs, false, list, list, 50, 690, 60, 710));
        Assert.Equal(View, planner.Scissor(0));
        Assert.Equal(list, planner.Scissor(1));
    }

    [Fact]
    public void AQuadWhollyInsideAClipMayJoinARunCutByThatClip()
    {
        var planner = new BatchPlanner(64);
        var list = new Rectangle(0, 100, 720, 600);
        Place(planner, Glyphs, 0, 0);
        Place(planner, Atlas, 0, 300);
        Assert.Equal(2, planner.Place(Glyphs, false, list, list, 0, 95, 10, 105)); // crosses the list's top edge
        // Inside the list it draws the same under either scissor: it joins the cut run it lies over.
        Assert.Equal(2, planner.Place(Glyphs, false, View, list, 0, 102, 10, 112));
        // Also inside the list, but clear of every quad, so it goes back to the earliest glyph
        // run, which is uncut.
        Assert.Equal(0, planner.Place(Glyphs, false, View, list, 300, 400, 310, 410));
        Assert.Equal(3, planner.RunCount);
    }

    [Fact]
    public void ItIsFullAtItsQuadCapacity()
    {
        var planner = new BatchPlanner(3);
        for (var i = 0; i < 3; i++)
            Place(planner, Atlas, i * 20, 0);
        // Capacity counts quads, not runs: these three share one texture and blend and overlap
        // nothing.
        Assert.True(planner.IsFull);
        planner.Clear();
        Assert.False(planner.IsFull);
        Assert.Equal(0, planner.RunCount);
    }
}
