/*
 * Checks the two steps of clipping: ClipStack keeps the nested clip rectangles, and
 * GlyphSlot.TryClip cuts a glyph to one of them. Reset gives the stack its view at the start of a
 * frame, Push returns the new clip already cut to the one around it, and Pop returns the clip
 * outside.
 */
using Microsoft.Xna.Framework;
using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class ClipStackTests
{
    static readonly Rectangle View = new(0, 0, 720, 1280);

    [Fact]
    public void NestedClipsIntersectAndPopBackOutward()
    {
        var clips = new ClipStack();
        clips.Reset(View);
        Assert.Equal(new Rectangle(100, 100, 400, 400), clips.Push(new Rectangle(100, 100, 400, 400)));
        // The pushed clip spans x 300 to 900 and its parent ends at 500, so 200 of its 600 pixels
        // of width remain.
        Assert.Equal(new Rectangle(300, 200, 200, 100), clips.Push(new Rectangle(300, 200, 600, 100)));
        Assert.Equal(new Rectangle(100, 100, 400, 400), clips.Pop());
        Assert.Equal(View, clips.Pop());
    }

    [Fact]
    public void ClipsAreCutToTheViewAndDisjointOnesHideEverything()
    {
        var clips = new ClipStack();
        clips.Reset(View);
        // Right of 720 and above 0 is cut away: x 600 to 900 becomes 120 wide, y -50 to 50 becomes
        // 50 high.
        Assert.Equal(new Rectangle(600, 0, 120, 50), clips.Push(new Rectangle(600, -50, 300, 100)));
        Assert.True(clips.Push(new Rectangle(0, 500, 10, 10)).IsEmpty);
        // Inside an empty clip everything stays hidden, whatever is pushed next.
        Assert.True(clips.Push(View).IsEmpty);
    }

    [Fact]
    public void AnUnmatchedPopAndAFreshFrameLeaveTheWholeView()
    {
        var clips = new ClipStack();
        clips.Reset(View);
        Assert.Equal(View, clips.Pop());
        // None of these is popped; Reset alone must drop them.
        for (var i = 0; i < 40; i++)
            clips.Push(new Rectangle(i, i, 700, 1200));
        clips.Reset(View);
        Assert.Equal(View, clips.Current);
    }

    /// <summary>
    /// Placed and source rectangles lose the same amount on the same side, or the glyph would shift
    /// or stretch. In the second row the clip starts at 104, so 4 columns go: x 100 becomes 104,
    /// source 40 becomes 44, width 10 becomes 6. In the fifth the clip starts at 110, where the
    /// glyph ends, and nothing is left.
    /// </summary>
    [Theory]
    // placed x, y, source x, y (10 x 12 texels), then the clip, then what is left: placed, source; empty when nothing is
    [InlineData(100, 100, 40, 60, 0, 0, 720, 1280, "100,100,10,12", "40,60,10,12")]
    [InlineData(100, 100, 40, 60, 104, 0, 720, 1280, "104,100,6,12", "44,60,6,12")]
    [InlineData(100, 100, 40, 60, 0, 0, 107, 109, "100,100,7,9", "40,60,7,9")]
    [InlineData(100, 100, 40, 60, 103, 105, 4, 4, "103,105,4,4", "43,65,4,4")]
    [InlineData(100, 100, 40, 60, 110, 0, 720, 1280, "", "")]
    [InlineData(100, 100, 40, 60, 0, 0, 0, 0, "", "")]
    public void AGlyphIsCutToItsClipTexelForPixel(
        int x,
        int y,
        int sourceX,
        int sourceY,
        int clipX,
        int clipY,
        int clipWidth,
        int clipHeight,
        string leftPlaced,
        string leftSource
    )
    {
        var placed = new Rectangle(x, y, 10, 12);
        var source = new Rectangle(sourceX, sourceY, 10, 12);
        // Both rectangles are changed in place; they are compared only when something was kept.
        var kept = GlyphSlot.TryClip(new Rectangle(clipX, clipY, clipWidth, clipHeight), ref placed, ref source);
        Assert.Equal(leftPlaced != "", kept);
        if (kept)
        {
            Assert.Equal(leftPlaced, $"{placed.X},{placed.Y},{placed.Width},{placed.Height}");
            Assert.Equal(leftSource, $"{source.X},{source.Y},{source.Width},{source.Height}");
        }
    }
}
