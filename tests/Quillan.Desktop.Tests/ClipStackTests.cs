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
        Assert.Equal(new Rectangle(300, 200, 200, 100), clips.Push(new Rectangle(300, 200, 600, 100)));
        Assert.Equal(new Rectangle(100, 100, 400, 400), clips.Pop());
        Assert.Equal(View, clips.Pop());
    }

    [Fact]
    public void ClipsAreCutToTheViewAndDisjointOnesHideEverything()
    {
        var clips = new ClipStack();
        clips.Reset(View);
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
        for (var i = 0; i < 40; i++)
            clips.Push(new Rectangle(i, i, 700, 1200));
        clips.Reset(View);
        Assert.Equal(View, clips.Current);
    }
}
