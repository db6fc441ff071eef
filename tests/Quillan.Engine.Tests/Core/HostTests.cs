/*
 * Checks the host, which owns the frame loop and the state that hangs on it: posted actions, the
 * current host, host-local values, chance, time, services, faults and root nodes. Each test makes
 * a host, which becomes current for its flow of control, so that static classes such as Time, Rng
 * and Log work on it. Frames pass only when a test steps the host, and the clock moves with those
 * steps or by hand. Faults caught within a frame come out of Step as a HostFaultException.
 */
using System.Collections;

namespace Quillan.Engine.Tests;

public class HostTests
{
    /// <summary>
    /// The factory makes a new list for each host that asks for the value, so nothing carries over
    /// between hosts.
    /// </summary>
    static readonly HostLocal<List<string>> Visits = new(() => []);

    [Fact]
    public void PostedActionsRunAtTheStartOfTheNextFrameFromAnyThread()
    {
        using var host = TestHost.Create();
        var ran = new List<string>();
        var worker = new Thread(() => host.Post(() => ran.Add($"worker {host.IsMainThread}")));
        worker.Start();
        // Joining before the second post fixes the order of the two actions in the queue.
        worker.Join();
        // The outer action runs in the first step and posts the inner one, which must wait for the
        // second step. Otherwise a action that posts itself again could keep one frame going for
        // ever.
        host.Post(() => host.Post(() => ran.Add("posted again")));
        Assert.Empty(ran);
        host.Step();
        Assert.Equal(["worker True"], ran);
        host.Step();
        Assert.Equal("posted again", ran[^1]);
    }

    [Fact]
    public async Task TheCurrentHostFollowsItsOwnFlowOfControlOnly()
    {
        using var host = TestHost.Create();
        await Task.Yield();
        Assert.Same(host, Host.Current);
        Assert.Same(host, await Task.Run(() => Host.Current));

        // Starts as the host, so the null below can only come from the thread having run and found
        // none.
        Host? seen = host;
        // A new thread normally inherits the execution context, and the current host with it.
        // Suppressing the flow gives a thread that belongs to no host.
        using (ExecutionContext.SuppressFlow())
        {
            var stranger = new Thread(() => seen = Host.CurrentOrNull);
            stranger.Start();
            stranger.Join();
        }
        Assert.Null(seen);
    }

    [Fact]
    public void HostLocalStateEndsWithItsHost()
    {
        var options = HostOptions.ForTests();
        using (new Host(options))
        {
            Visits.Value.Add("first");
            Visits.Value.Add("again");
            Assert.Equal(2, Visits.Value.Count);
        }
        // The second host has the very same options, so only the change of host can have emptied
        // the list.
        using (new Host(options))
            Assert.Empty(Visits.Value);
    }

    [Fact]
    public void TheSameSeedGivesTheSameChance()
    {
        static List<int> Draws(int seed)
        {
            using var host = TestHost.Create(seed);
            var draws = new List<int>();
            for (var i = 0; i < 20; i++)
                draws.Add(Rng.Range(0, 100));
            draws.Add(Rng.NextSeed());
            return draws;
        }

        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));

        using var host = TestHost.Create();
        Assert.Equal(5, Rng.Range(5, 5));
        // A top at or below the bottom gives the bottom instead of throwing.
        Assert.Equal(5, Rng.Range(5, 2));
        for (var i = 0; i < 1000; i++)
        {
            // The top of a whole-number range is left out: -3 to 3 gives at most 2.
            Assert.InRange(Rng.Range(-3, 3), -3, 2);
            Assert.InRange(Rng.Range(1.5f, 2.5f), 1.5f, 2.5f);
            Assert.InRange(Rng.Value, 0f, 1f);
        }
        Rng.Seed(3);
        var first = Rng.Range(0, 1000);
        // Seeding again in the middle of a host's life starts the same row of draws over.
        Rng.Seed(3);
        Assert.Equal(first, Rng.Range(0, 1000));
    }

    /// <summary>
    /// Rounding is the danger here. Near 3001 neighbouring floats lie about 0.00024 apart, so 1500
    /// plus 1501 times a fraction just under 1 can round up to 3001 itself, which a caller using
    /// the result as an index could not bear.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(10f, 21f)]
    [InlineData(1500f, 3001f)]
    [InlineData(0f, 1_000_000f)]
    public void EvenTheHighestDrawStaysBelowTheTopOfAFloatRange(float min, float max)
    {
        var top = RandomSource.UnitOf(uint.MaxValue);
        Assert.True(top < 1f);
        Assert.True(Rng.Scale(min, max, top) < max);
        Assert.Equal(min, Rng.Scale(min, max, RandomSource.UnitOf(0)));
        // The last whole number must still be reachable: 0 to 1 floors to 0, and 10 to 21 floors
        // to 20.
        Assert.Equal(max - 1, MathF.Floor(Rng.Scale(min, max, top)));
    }

    [Fact]
    public void TimeCountsFramesAndTheDeviceClockMovesWithThemOrByHand()
    {
        using var host = TestHost.Create();
        var start = Time.UtcNow;
        Time.Scale = 0.5f;
        // Sixty frames of 1/60 s make one real second. At scale 0.5 game time gets half of it,
        // 1/120 s a frame, while the device clock follows real time.
        host.Steps(60);
        Assert.Equal(60, Time.Frame);
        Assert.Equal(1f, Time.Realtime, 4);
        Assert.Equal(0.5f, Time.Elapsed, 4);
        Assert.Equal(1f / 120f, Time.Delta, 6);
        Assert.Equal(1f / 60f, Time.UnscaledDelta, 6);
        Assert.Equal(TimeSpan.FromSeconds(1), Time.UtcNow - start);
        Assert.Equal(HostOptions.TestStartTime.UtcDateTime, start);

        host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1), Time.UtcNow - start);
        // The clock takes the offset along as its local zone: 23:30 at +8 hours reads 23:30 in Now
        // and 15:30 in UtcNow.
        host.Clock.Set(new DateTimeOffset(2026, 3, 1, 23, 30, 0, TimeSpan.FromHours(8)));
        Assert.Equal(new DateTime(2026, 3, 1, 23, 30, 0), Time.Now);
        Assert.Equal(new DateTime(2026, 3, 1, 15, 30, 0), Time.UtcNow);
    }

    sealed class BackgroundWatcher : Component
    {
        public float RealtimeOnReturn { get; private set; }

        public IEnumerator Waiting(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
        }

        protected override void OnApplicationPause(bool paused)
        {
            // Reads the time inside the callback, which shows that real time has already caught up
            // when components hear of the return.
            if (!paused)
                RealtimeOnReturn = Time.Realtime;
        }
    }

    [Fact]
    public void RealTimeRunsOnInTheBackgroundWhileGameTimeAndFramesStand()
    {
        using var host = TestHost.Create();
        var watcher = new Node("Watcher").Add<BackgroundWatcher>();
        host.Steps(60);
        var waiting = watcher.StartRoutine(watcher.Waiting(100));

        host.Pause(true);
        // Each call is made twice, since a repeated report must not count the absence twice: 1 s
        // of frames plus 300 s away is 301 s.
        host.Pause(true);
        host.Clock.Advance(TimeSpan.FromMinutes(5));
        host.Pause(false);
        host.Pause(false);

        Assert.Equal(301f, watcher.RealtimeOnReturn, 3);
        Assert.Equal(301f, Time.Realtime, 3);
        Assert.Equal(1f, Time.Elapsed, 3);
        Assert.Equal(60, Time.Frame);
        // The wait of 100 real seconds ran out during the absence, so the first frame afterwards
        // ends it.
        host.Step();
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void AFrameCannotBeSteppedFromInsideAFrame()
    {
        using var host = TestHost.Create();
        // The posted action runs within a frame, so its call to Step is the nested one. That
        // throws, and the outer Step hands the exception on wrapped.
        host.Post(host.Step);
        var fault = Assert.Throws<HostFaultException>(host.Step);
        Assert.IsType<InvalidOperationException>(fault.InnerException);
        host.Step();
        // The frame that faulted counts and the refused one does not. The host steps on normally
        // afterwards.
        Assert.Equal(2, Time.Frame);
    }

    [Fact]
    public void EachFrameStartsWithNoSoundsAndIsDrawnForTheView()
    {
        using var host = TestHost.Create();
        host.SetView(900, 1600);
        // Put in by hand before the frame, so the empty list shows that Step clears it at its
        // start.
        host.Sounds.Add(new SoundCommand(SoundCommandKind.Stop, 1, null, 0f, false));
        host.Step();
        Assert.Empty(host.Sounds);
        Assert.Equal((900, 1600), (Screen.Width, Screen.Height));
        Assert.Equal((900, 1600), (host.Draw.ViewWidth, host.Draw.ViewHeight));
    }

    [Fact]
    public void ServicesAreFoundByType()
    {
        using var host = TestHost.Create();
        Assert.Null(host.FindService<ITemplateSource>());
        Assert.Throws<InvalidOperationException>(() => host.Service<ITemplateSource>());
        var source = new TemplateTable();
        host.Provide<ITemplateSource>(source);
        Assert.Same(source, host.Service<ITemplateSource>());
    }

    [Fact]
    public void GuardedFaultsFailTheTestAtTheNextStepAndListenersHearEveryLine()
    {
        using var host = TestHost.Create();
        var heard = new List<LogLevel>();
        Log.Written += entry => heard.Add(entry.Level);
        Log.Info("hello");
        Log.Error("expected trouble");
        // A logged error alone does not make this step throw; the guarded exception below does.
        host.Step();
        host.Guard(() => throw new InvalidOperationException("guarded"));
        Assert.Single(host.Faults);
        Assert.Throws<HostFaultException>(host.Step);
        // Throwing hands the faults over and empties the list, so the same fault is not reported
        // twice.
        Assert.Empty(host.Faults);
        Assert.Equal([LogLevel.Info, LogLevel.Error, LogLevel.Exception], heard);
    }

    [Fact]
    public void DisposingDestroysEveryRoot()
    {
        var journal = new List<string>();
        using (TestHost.Create())
        {
            var node = new Node("Kept");
            // Keeping a node protects it from a change of scene but not from the end of its host.
            node.KeepAcrossScenes();
            var recorder = node.Add<Recorder>();
            // Handed over after Add, so the expected lines are only those of the disposal.
            recorder.Journal = journal;
        }
        Assert.Equal(["OnDisable", "OnDestroy"], journal.Select(line => line.Trim()));
    }
}
