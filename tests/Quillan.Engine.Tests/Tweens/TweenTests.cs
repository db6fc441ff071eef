/*
 * Plays tweens and sequences on nodes in a test host that advances time by hand, and checks
 * values, completions and callbacks at exact frames. A tween does nothing until the host steps. A
 * step is a sixtieth of a second, so a length of 0.5 takes 30 steps, and the expected numbers are
 * worked out from that. Linear easing is set wherever a value is read midway, since the value then
 * equals the share of time gone. The easing curves are checked on their own, without a host.
 */
using System.Numerics;

namespace Quillan.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void ATweenReachesItsTargetOnTheLastFrameAndCompletesOnce()
    {
        using var host = TestHost.Create();
        var node = new Node("Moving") { Position = new Vector2(10, 0) };
        var completed = 0;
        var tween = node.TweenPosition(new Vector2(60, 0), 1f).WithEase(Ease.Linear).OnComplete(() => completed++);
        // Moved after the tween was made but before its first frame. The tween takes its start
        // from here, not from 10: one frame of sixty on the way from 0 to 60 gives 1, where a
        // start at 10 would give 10.83.
        node.Position = new Vector2(0, 0);

        host.Step();
        Assert.Equal(1f, node.Position.X, 3);
        // That makes 59 frames, one short of the end, so the tween must still be active. The
        // sixtieth lands exactly on the target, which is why the next position is compared without
        // a tolerance.
        host.Steps(58);
        Assert.True(tween.IsActive);
        host.Step();
        Assert.Equal(new Vector2(60, 0), node.Position);
        Assert.False(tween.IsActive);
        host.Steps(5);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AReplayedTweenPlaysAgainFromWhereItStandsOnceAFrameEvenWhenReplayedFromItsOwnCompletion()
    {
        using var host = TestHost.Create();
        var node = new Node("Stepper");
        var arrivals = 0;
        Tween? step = null;
        step = node.TweenPosition(new Vector2(10, 0), 0.5f)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Each arrival sets off the next step from where the node stands, as a fighter walking a lane does.
                if (++arrivals < 3)
                    step!.Replay(node.Position + new Vector2(10, 0));
            });

        host.Steps(30);
        Assert.Equal(1, arrivals);
        Assert.Equal(10f, node.Position.X, 3);
        // One frame into the second step: a tween listed twice would have gone two frames' way.
        host.Step();
        Assert.Equal(10f + 10f / 30, node.Position.X, 3);
        // The second and third steps end at frames 60 and 90 and this runs to frame 91. The third
        // arrival does not replay, so the tween is left idle at 30.
        host.Steps(60);
        Assert.Equal(3, arrivals);
        Assert.Equal(30f, node.Position.X, 3);
        Assert.False(step.IsActive);

        // Replayed after the host let it go, it is taken up again.
        host.Step();
        step.Replay(Vector2.Zero);
        // The completion callback is still attached and counts a fourth arrival, but with the
        // count past 3 it sets off no further step.
        host.Steps(30);
        Assert.Equal(0f, node.Position.X, 3);
        Assert.Equal(4, arrivals);
    }

    [Fact]
    public void AKeptTweenReplayedAtANewLengthStartsFromItsFirstValueAndCompletesOncePerPlay()
    {
        using var host = TestHost.Create();
        var node = new Node("Fading");
        var value = -1f;
        var completed = 0;
        var fade = Tween.To(node, 0f, 1f, 0.5f, v => value = v).WithEase(Ease.Linear).OnComplete(() => completed++);
        host.Steps(15);
        Assert.Equal(0.5f, value, 3);

        // Replayed midway, the first play ends unfinished and the second runs its whole new second from the start.
        fade.Replay(2f, 1f);
        host.Step();
        Assert.Equal(2f / 60, value, 3);
        host.Steps(58);
        // The first play would have completed 30 frames after it began. A count still at zero here
        // shows that the replay dropped that completion rather than leaving it pending.
        Assert.Equal(0, completed);
        host.Step();
        Assert.Equal((2f, 1), (value, completed));

        host.Steps(3);
        // The tween has finished by now, and a replay makes it active again: 0.25 seconds is 15
        // frames, ending at 1 with a second completion.
        fade.Replay(1f, 0.25f);
        host.Steps(15);
        Assert.Equal((1f, 2), (value, completed));
        Assert.False(fade.IsActive);
    }

    [Theory]
    [InlineData(2, false, 1f)]
    [InlineData(2, true, 0f)]
    [InlineData(3, true, 1f)]
    public void LoopsRepeatOrSwingBack(int loops, bool pingPong, float end)
    {
        using var host = TestHost.Create();
        var node = new Node("Swing");
        var value = -1f;
        var tween = Tween.To(node, 0f, 1f, 0.5f, v => value = v).WithEase(Ease.Linear).WithLoops(loops, pingPong);
        // One loop lasts 0.5, so this is 0.1 into the second, a fifth of the way. A plain loop has
        // started over and shows 0.2, while a swinging one is on its way back from 1 and shows
        // 0.8.
        host.RunFor(0.6f);
        Assert.Equal(pingPong ? 0.8f : 0.2f, value, 3);
        // Runs out the rest of the total length, 0.5 for each loop. A swinging tween ends where
        // its last loop leads: back at 0 after two loops, at 1 after three.
        host.RunFor(0.5f * loops - 0.6f);
        Assert.Equal(end, value, 3);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ForEverLoopsUntilKilledAndKillCanComplete()
    {
        using var host = TestHost.Create();
        var node = new Node("Spinner");
        var completed = false;
        // A loop count of -1 has no end, so only a kill stops this tween. After 10.5 seconds it is
        // halfway through its eleventh turn, at 180 degrees.
        var spin = node.TweenRotation(360f, 1f).WithEase(Ease.Linear).WithLoops(-1).OnComplete(() => completed = true);
        host.RunFor(10.5f);
        Assert.True(spin.IsActive);
        Assert.Equal(180f, node.Rotation, 1);

        // Killing with completion first puts the value at its end, 360, and runs the completion
        // callback. A plain kill, as below, does not run it.
        spin.Kill(complete: true);
        Assert.Equal(360f, node.Rotation, 3);
        Assert.True(completed);

        Tween? selfKilling = null;
        var killedCompletes = 0;
        // With no length, the tween reaches its end in its first frame, and the setter kills it in
        // that same frame. The completion must then stay silent although the end was reached. The
        // setter can use the variable because it first runs in the step, after the assignment.
        selfKilling = Tween.To(node, 0f, 1f, 0f, _ => selfKilling!.Kill()).OnComplete(() => killedCompletes++);
        host.Step();
        Assert.Equal(0, killedCompletes);

        var fade = node.TweenScale(0f, 1f);
        // Killed before its first frame, the tween has written nothing, so the scale is still one.
        node.KillTweens();
        host.Step();
        Assert.False(fade.IsActive);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void DelaysWaitAndUnscaledTweensRunWhileTheGameIsPaused()
    {
        using var host = TestHost.Create();
        var node = new Node("Panel");
        // With the time scale at zero, scaled tweens get no time at all, while those marked
        // unscaled go on with the host's frames.
        Time.Scale = 0f;
        var scaled = node.TweenAnchoredPosition(new Vector2(0, 100), 0.5f);
        var unscaled = node.TweenScale(2f, 0.5f).WithDelay(0.25f).Unscaled();
        // This uses up just the delay, so the scale has not moved yet. The next half second is the
        // tween's own length and takes it to its end.
        host.RunFor(0.25f);
        Assert.Equal(Vector2.One, node.Scale);
        host.RunFor(0.5f);
        Assert.Equal(new Vector2(2, 2), node.Scale);
        Assert.False(unscaled.IsActive);
        Assert.True(scaled.IsActive);
        Assert.Equal(Vector2.Zero, node.AnchoredPosition);
    }

    [Fact]
    public void ATweenEndsSilentlyWithItsNode()
    {
        using var host = TestHost.Create();
        var node = new Node("Doomed");
        var completed = false;
        var updates = 0;
        var tween = node.TweenPosition(Vector2.One, 1f).OnUpdate(() => updates++).OnComplete(() => completed = true);
        host.Step();
        node.Destroy();
        host.RunFor(2f);
        Assert.False(tween.IsActive);
        Assert.False(completed);
        // One update comes from the step before the node was destroyed and one from after it, so
        // the tween runs once more before it ends, without its completion.
        Assert.Equal(2, updates);
    }

    [Fact]
    public void ASequencePlaysAppendedPartsInTurnJoinedOnesTogetherAndCallbacksOnTime()
    {
        using var host = TestHost.Create();
        var node = new Node("Chest");
        var journal = new List<string>();
        var scale = 0f;
        var alpha = 0f;
        var grow = Tween.To(node, 0f, 1f, 0.5f, v => scale = v).WithEase(Ease.Linear);
        // The joined part starts together with the part appended before it, and the interval
        // counts from the end of the longer one. The parts thus run from 0 to 0.5, from 0 to 0.25,
        // and then a wait up to 1.
        var sequence = Tween
            .Sequence(node)
            .AppendCallback(() => journal.Add($"open {Time.Frame}"))
            .Append(grow)
            .Join(Tween.To(node, 0f, 1f, 0.25f, v => alpha = v).OnComplete(() => journal.Add($"shown {Time.Frame}")))
            .AppendInterval(0.5f)
            .AppendCallback(() => journal.Add($"done {Time.Frame}"))
            .OnComplete(() => journal.Add($"complete {Time.Frame}"));

        host.RunFor(0.25f);
        Assert.Equal(0.5f, scale, 3);
        Assert.Equal(1f, alpha, 3);
        host.RunFor(0.5f);
        Assert.Equal(1f, scale, 3);
        host.RunFor(0.25f);
        // At 60 frames a second, 0.25 falls on frame 15 and 1 on frame 60. The last callback and
        // the sequence's completion share that frame, with the callback first.
        Assert.Equal(["open 1", "shown 15", "done 60", "complete 60"], journal);
        Assert.False(sequence.IsActive);
        Assert.False(grow.IsActive);
        // A tween that has already played inside one sequence is refused by another.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence(node).Append(grow));
    }

    [Fact]
    public void ALoopingSequenceRewindsAndCallsAgainEachLoop()
    {
        using var host = TestHost.Create();
        var node = new Node("Pulse");
        var calls = 0;
        var value = 0f;
        Tween
            .Sequence(node)
            .Append(Tween.To(node, 0f, 1f, 0.5f, v => value = v).WithEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .WithLoops(3);
        // Two loops of 0.5 are over and the third is halfway, so the value has gone back to 0
        // twice and climbed to 0.5 again.
        host.RunFor(1.25f);
        Assert.Equal(2, calls);
        Assert.Equal(0.5f, value, 3);
        host.RunFor(1f);
        Assert.Equal(3, calls);
        Assert.Equal(1f, value, 3);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutExpo)]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        // The range is wider than 0 to 1 because back and elastic curves overshoot their end
        // before they settle on it.
        Assert.InRange(Easing.Evaluate(ease, 0.5f), -0.5f, 1.5f);
    }
}
