/*
 * Runs shakes on a node at (5, 5) and checks their timing, their return to that position and their
 * End callback. Shaker builds the node with three offsets but a single time and runs one frame,
 * after which each test calls BeginShake and steps the host until IsShaking turns false.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Core.Utilities;

public class ShakeTests : HostedTest
{
    T Shaker<T>(bool loop = false, int loopCount = 0)
        where T : Shake, new()
    {
        var node = new Node("Head") { Position = new Vector2(5, 5) };
        var shake = node.Add<T>();
        shake.listPos = [new Vector2(10, 0), new Vector2(0, 10), new Vector2(-10, 0)];
        shake.listTime = [0.2f];
        shake.Loop = loop;
        shake.LoopCount = loopCount;
        Host.Step();
        return shake;
    }

    [Fact]
    public void StepsWithoutATimeTakeTheDefaultAndTheNodeReturnsWhereItWas()
    {
        var shake = Shaker<AttackShake>();
        var ended = 0;
        shake.End = () => ended++;
        shake.BeginShake();
        Assert.Equal([0.2f, Shake.DefaultStep, Shake.DefaultStep], shake.listTime);
        Assert.True(shake.IsShaking);
        // Beginning again during a shake must not lead to a second End call.
        shake.BeginShake();

        Assert.True(Host.RunUntil(() => !shake.IsShaking, 2));
        Assert.Equal(new Vector2(5, 5), shake.Node.Position);
        Assert.Equal(1, ended);
        shake.BeginShake();
        Assert.True(Host.RunUntil(() => !shake.IsShaking, 2));
        // The callback serves one shake only: the second run ends without raising the count.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ALoopingShakePlaysItsListLoopCountPlusOneTimesWithoutEnding()
    {
        var shake = Shaker<SelfShake>(loop: true, loopCount: 2);
        var ended = false;
        shake.End = () => ended = true;
        shake.BeginShake();
        var frames = 0;
        var returns = 0;
        var wasAtStart = true;
        while (shake.IsShaking && frames++ < 600)
        {
            Host.Step();
            var atStart = shake.Node.Position == new Vector2(5, 5);
            // Only the change from away to start counts, so frames resting at the start add
            // nothing. A LoopCount of 2 gives three rounds.
            if (atStart && !wasAtStart)
                returns++;
            wasAtStart = atStart;
        }
        Assert.False(shake.IsShaking);
        Assert.Equal(3, returns);
        Assert.False(ended);
    }
}
