/*
 * Checks that frames take no managed memory once everything is running, with fifty nodes that
 * update, tween and run routines at the same time.
 */
using System.Collections;
using System.Numerics;

namespace Quillan.Engine.Tests;

public class SteadyFrameTests
{
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var host = TestHost.Create();
        for (var i = 0; i < 50; i++)
        {
            var node = new Node($"Mover{i}");
            var mover = node.Add<Mover>();
            mover.StartRoutine(Ticking());
            mover.StartRoutine(Pausing());
            node.TweenPosition(new Vector2(i, 10), 0.5f).WithLoops(-1, pingPong: true);
            Tween.Sequence(node).Append(node.TweenScale(2f, 0.25f)).AppendInterval(0.1f).AppendCallback(mover.Count).WithLoops(-1);
        }
        // Two seconds let every loop turn over several times first, so that lists have grown and
        // code is compiled before measuring.
        host.Steps(120);

        // Forty frames are about 0.67 s, longer than the 0.5 s tween and the 0.35 s sequence, so
        // their loop turns are measured too.
        Assert.Equal(0, Allocations.LeastOf(() => host.Steps(40)));
    }

    static IEnumerator Ticking()
    {
        while (true)
            yield return null;
    }

    static IEnumerator Pausing()
    {
        // Made once and yielded again each round, so the loop itself creates nothing.
        var wait = Wait.Frames(1);
        while (true)
        {
            yield return wait;
            yield return null;
        }
    }

    sealed class Mover : Component
    {
        int calls;

        public void Count() => calls++;

        protected override void Update() => Node.Rotation = calls % 360;
    }
}
