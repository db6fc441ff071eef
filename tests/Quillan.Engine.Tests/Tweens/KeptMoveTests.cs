using System.Numerics;

namespace Quillan.Engine.Tests;

public class KeptMoveTests
{
    [Fact]
    public void StepsChainedFromTheirCompletionsEachArriveOnceAndMakeNoGarbage()
    {
        using var host = TestHost.Create();
        var node = new Node("Walker");
        var moves = new KeptMove();
        moves.Ready(node);
        var arrivals = 0;
        Action? next = null;
        // Each arrival sets off the next step, as the walk does from a step's end.
        next = () =>
        {
            if (++arrivals % 3 != 0)
                moves.Move(node, node.Position + new Vector2(1, 0), 0.25f, next);
        };
        void Walk()
        {
            moves.Move(node, node.Position + new Vector2(1, 0), 0.25f, next);
            host.Steps(60);
        }

        Walk();
        Assert.Equal((3, 3f), (arrivals, node.Position.X));

        Assert.Equal(0, Allocations.LeastOf(Walk));
        Assert.Equal(12, arrivals);
        Assert.Equal(12f, node.Position.X, 3);
    }

    [Fact]
    public void AMoveAskedForWhileOneStillPlaysGetsATweenOfItsOwnAndBothComplete()
    {
        using var host = TestHost.Create();
        var node = new Node("Walker");
        var moves = new KeptMove();
        var done = new List<string>();

        moves.Move(node, new Vector2(5, 0), 0.5f, () => done.Add("first"));
        host.Steps(10);
        moves.Move(node, new Vector2(0, 5), 0.25f, () => done.Add("second"));
        host.Steps(60);

        Assert.Equal(["second", "first"], done);
        // The first move, made first, is advanced first each frame: its last frame leaves the node at its end.
        Assert.Equal(new Vector2(5, 0), node.Position);

        // Killed with its node's tweens, the kept move is free for the next one, which starts from where the node stands.
        moves.Move(node, new Vector2(9, 0), 1f, () => done.Add("killed"));
        host.Steps(30);
        node.KillTweens();
        moves.Move(node, new Vector2(0, 0), 0.5f, () => done.Add("after"));
        host.Steps(30);
        Assert.Equal(["second", "first", "after"], done);
        Assert.Equal(Vector2.Zero, node.Position);
    }
}
