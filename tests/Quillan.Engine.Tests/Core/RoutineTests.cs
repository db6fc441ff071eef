/*
 * Checks routines, the enumerators a component runs over several frames. Starting one runs it to
 * its first yield at once; after that each host step resumes it once its wait is over, after the
 * Update calls. The tests start small iterators from the end of the class, step the host by exact
 * frame counts, and read Routine.IsRunning or the runner's journal. The later tests cover routines
 * kept for restarting and a pool that reuses them.
 */
using System.Collections;

namespace Quillan.Engine.Tests;

public class RoutineTests
{
    sealed class Runner : Component
    {
        public List<string> Journal { get; } = [];

        protected override void Update() => Journal.Add($"update {Time.Frame}");
    }

    /// <summary>
    /// The caller owns the host and must dispose it, which is why the tests bind it to a using
    /// variable right after this call.
    /// </summary>
    static (Host Host, Runner Runner) Start()
    {
        var host = TestHost.Create();
        return (host, new Node("Runner").Add<Runner>());
    }

    [Fact]
    public void TheFirstStepRunsAtOnceAndLaterStepsResumeAfterUpdateInStartOrder()
    {
        var (host, runner) = Start();
        using var _ = host;
        runner.StartRoutine(Frames(runner.Journal, "a"));
        runner.StartRoutine(Frames(runner.Journal, "b"));
        // No frame has been stepped yet: both entries come from StartRoutine itself, at frame 0.
        Assert.Equal(["a 0", "b 0"], runner.Journal);

        host.Steps(2);
        Assert.Equal(["a 0", "b 0", "update 1", "a 1", "b 1", "update 2", "a 2", "b 2"], runner.Journal);
    }

    /// <summary>
    /// Frames needed are seconds times 60 divided by the scale: 1 s at 0.5 takes 120, and 0.5 s at
    /// 2 takes 15.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0.5f, 2f, 15)]
    public void ScaledSecondsFollowTheTimeScale(float seconds, float scale, int frames)
    {
        var (host, runner) = Start();
        using var _ = host;
        Time.Scale = scale;
        var routine = runner.StartRoutine(Waiting(Wait.Seconds(seconds)));
        // Stopping one frame short and then stepping once pins the end to an exact frame, so a
        // wait that ends early fails as well as one that ends late.
        host.Steps(frames - 1);
        Assert.True(routine.IsRunning);
        host.Step();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void RealSecondsAndConditionsIgnoreAPausedGame()
    {
        var (host, runner) = Start();
        using var _ = host;
        Time.Scale = 0f;
        var open = false;
        var real = runner.StartRoutine(Waiting(Wait.RealSeconds(0.5f)));
        var until = runner.StartRoutine(Waiting(Wait.Until(() => open)));
        var scaled = runner.StartRoutine(Waiting(Wait.Seconds(0.1f)));
        // Thirty frames are half a real second, just enough for the first wait. At scale 0 the
        // scaled wait gets no time at all and never ends here.
        host.Steps(30);
        Assert.False(real.IsRunning);
        Assert.True(until.IsRunning);
        open = true;
        host.Step();
        Assert.False(until.IsRunning);
        Assert.True(scaled.IsRunning);
    }

    [Fact]
    public void NestedStepsAndRoutinesAreWaitedFor()
    {
        var (host, runner) = Start();
        using var _ = host;
        // Begun before the outer routine, this one ends in frame 3. The outer one spends a frame
        // in its nested steps, then waits on this routine and finishes in the same frame as it.
        var inner = runner.StartRoutine(Waiting(Wait.Frames(3)));
        runner.StartRoutine(Outer(runner.Journal, inner));
        Assert.Equal(["outer begins", "nested begins"], runner.Journal);
        host.Steps(2);
        Assert.DoesNotContain("outer ends", runner.Journal);
        Assert.True(inner.IsRunning);
        host.Step();
        Assert.Equal("outer ends", runner.Journal[^1]);
    }

    [Fact]
    public void DeactivatingTheNodeStopsRoutinesButDisablingTheComponentDoesNot()
    {
        var (host, runner) = Start();
        using var _ = host;
        var calls = 0;
        var first = runner.After(0.5f, () => calls++);
        // A disabled component gets no Update, yet its routine's time runs on and the callback
        // comes after 0.5 s.
        runner.Enabled = false;
        host.RunFor(0.5f);
        Assert.Equal(1, calls);
        Assert.False(first.IsRunning);

        var second = runner.After(0.5f, () => calls++);
        var third = runner.NextFrame(() => calls++);
        runner.Node.Active = false;
        // Runs twice as long as the longest wait, so a routine that was merely held up would have
        // shown itself in the count.
        host.RunFor(1f);
        Assert.Equal(1, calls);
        Assert.False(second.IsRunning || third.IsRunning);

        // On an inactive node the start is refused with a warning, not an exception, and the
        // caller gets a routine that is not running.
        Assert.False(runner.StartRoutine(Waiting(null)).IsRunning);
        Assert.Contains(host.Logged, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void StoppingEndsOneOrAllOfTheOwnersRoutinesAndDestroyingTheOwnerEndsTheRest()
    {
        var (host, runner) = Start();
        using var _ = host;
        var other = runner.Node.Add<Runner>();
        var a = runner.StartRoutine(Frames(runner.Journal, "a"));
        var b = runner.StartRoutine(Frames(runner.Journal, "b"));
        var c = runner.StartRoutine(Frames(runner.Journal, "c"));
        var theirs = other.StartRoutine(Frames(other.Journal, "theirs"));

        // Asks the wrong owner: a component can stop only its own routines, so this one must still
        // run below.
        runner.StopRoutine(theirs);
        runner.StopRoutine(b);
        host.Step();
        Assert.Equal((true, false, true, true), (a.IsRunning, b.IsRunning, c.IsRunning, theirs.IsRunning));
        Assert.DoesNotContain("b 1", runner.Journal);

        runner.StopAllRoutines();
        Assert.False(a.IsRunning || c.IsRunning);
        // Stopping all ends what runs now and does not bar later starts.
        var d = runner.StartRoutine(Frames(runner.Journal, "d"));
        Assert.True(d.IsRunning);

        other.Destroy();
        runner.Destroy();
        // The check comes after a step, by when the destroyed components' routines must have
        // ended. The node outlives its components.
        host.Step();
        Assert.False(d.IsRunning || theirs.IsRunning);
        Assert.True(runner.Node.IsAlive());
    }

    [Fact]
    public void ARoutineMaySwitchOffItsOwnNodeAndEnd()
    {
        var (host, runner) = Start();
        using var _ = host;
        // The routine stops itself from within its own step, so the host must bear a routine
        // ending while it is being resumed.
        var routine = runner.StartRoutine(SwitchingOff(runner.Node));
        host.Step();
        Assert.False(routine.IsRunning);
        Assert.False(runner.Node.Active);
    }

    [Fact]
    public void AFaultingRoutineStopsAndIsReported()
    {
        var (host, runner) = Start();
        using var _ = host;
        var routine = runner.StartRoutine(Faulting());
        // The iterator yields once before it throws, so the exception falls in this step and not
        // in StartRoutine.
        Assert.Throws<HostFaultException>(host.Step);
        Assert.False(routine.IsRunning);
        // Passes only if the broken routine was dropped and its fault cleared.
        host.Step();
    }

    [Fact]
    public void AKeptRoutineRestartedRunsItsStepsAgainFromTheFirstOnceAFrame()
    {
        var (host, runner) = Start();
        using var _ = host;
        // Preparing binds the steps to their owner without running any, so the journal stays empty
        // until the restart.
        var routine = runner.PrepareRoutine(new Counted(runner.Journal, 3));
        Assert.False(routine.IsRunning);
        runner.RestartRoutine(routine);
        host.Steps(5);
        Assert.False(routine.IsRunning);
        Assert.Equal(["step 0", "step 1", "step 2"], runner.Journal.Where(e => e.StartsWith("step")));

        // Started over after it ended, and again midway: each time from the first step, and never two steps in a frame,
        // as a routine listed twice with the host would take.
        runner.Journal.Clear();
        runner.RestartRoutine(routine);
        host.Step();
        runner.RestartRoutine(routine);
        host.Steps(3);
        // Five frames have gone by, so this goes on at 6. Each restart writes step 0 at once,
        // outside a frame. Frame 9 has only its update, as there MoveNext finds the count of 3
        // reached and ends the routine.
        Assert.Equal(["step 0", "update 6", "step 1", "step 0", "update 7", "step 1", "update 8", "step 2", "update 9"], runner.Journal);
        Assert.False(routine.IsRunning);

        // Stopped, it starts over too; one of another component is refused.
        runner.RestartRoutine(routine);
        runner.StopAllRoutines();
        runner.RestartRoutine(routine);
        Assert.True(routine.IsRunning);
        Assert.Throws<InvalidOperationException>(() => runner.Node.Add<Runner>().RestartRoutine(routine));
    }

    [Fact]
    public void APooledRoutineStartedWhileAnotherRunsKeepsItsOwnTimeAndStartsMakeNothingOnceThePoolIsLargeEnough()
    {
        var (host, runner) = Start();
        using var _ = host;
        // Each delay lasts 30 frames. The first starts at frame 0 and ends at 30; the second
        // starts at 15, while the first still runs, and ends at 45. That overlap makes the pool
        // grow to two.
        var pool = new RoutinePool<DelaySteps>(runner, () => new DelaySteps(0.5f, () => runner.Journal.Add($"done {Time.Frame}")));
        pool.Start(pool.Take());
        host.RunFor(0.25f);
        pool.Start(pool.Take());
        host.RunFor(0.5f);
        Assert.Equal(["done 30", "done 45"], runner.Journal.Where(e => e.StartsWith("done")));
        Assert.Equal(2, pool.Count);

        // Both have ended: a start takes one of them again, waits its whole time afresh, and makes nothing.
        Assert.Equal(0, Allocations.LeastOf(() => pool.Start(pool.Take()), () => host.RunFor(0.5f)));
        runner.Journal.Clear();
        host.RunFor(0.5f);
        // The last measured start fell in frame 135, and 30 frames of waiting bring it to 165. Any
        // time left over from an earlier use would make it end sooner.
        Assert.Equal(["done 165"], runner.Journal.Where(e => e.StartsWith("done")));
        Assert.Equal(2, pool.Count);
        // The pool starts only steps it handed out through Take, and refuses others even of the
        // right type.
        Assert.Throws<InvalidOperationException>(() => pool.Start(new DelaySteps(0.5f, () => { })));
    }

    /// <summary>Steps that note their number each frame and start over on a reset.</summary>
    sealed class Counted(List<string> journal, int count) : IEnumerator
    {
        int next;

        public object? Current => null;

        public bool MoveNext()
        {
            // Once the count is reached this stays false until Reset, so an ended routine cannot
            // go on by itself.
            if (next == count)
                return false;
            journal.Add($"step {next++}");
            return true;
        }

        /// <summary>
        /// The enumerator of an iterator method throws NotSupportedException from Reset, so steps
        /// that are to start over need a class like this.
        /// </summary>
        public void Reset() => next = 0;
    }

    /// <summary>
    /// Has no end of its own, so a routine running it stops only when something else stops it.
    /// </summary>
    static IEnumerator Frames(List<string> journal, string name)
    {
        for (var i = 0; ; i++)
        {
            journal.Add($"{name} {i}");
            yield return null;
        }
    }

    /// <summary>
    /// Ends as soon as its one wait is over, which lets IsRunning tell when the wait ended.
    /// </summary>
    static IEnumerator Waiting(object? wait)
    {
        yield return wait;
    }

    /// <summary>
    /// Yields an enumerator, which is run as part of this routine, and then a routine that is
    /// already running, which is only waited for.
    /// </summary>
    static IEnumerator Outer(List<string> journal, Routine inner)
    {
        journal.Add("outer begins");
        yield return Nested(journal);
        yield return inner;
        journal.Add("outer ends");
    }

    static IEnumerator Nested(List<string> journal)
    {
        journal.Add("nested begins");
        yield return null;
    }

    static IEnumerator SwitchingOff(Node node)
    {
        yield return null;
        node.Active = false;
    }

    static IEnumerator Faulting()
    {
        yield return null;
        throw new InvalidOperationException("routine broke");
    }
}
