/*
 * Pins down when components receive their callbacks, from waking to destruction, and how the host
 * treats faults, quitting and messages. Most tests build a recorder on an inactive node, activate
 * it and compare the shared journal with the exact expected order, clearing it between phases.
 * Activation, deactivation and enabling call back at once, whereas Start, the updates and
 * destruction wait for a step. Small components at the end count updates, spawn others, throw, or
 * listen for messages.
 */
namespace Quillan.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// The node starts inactive so that Awake waits until the caller activates it, when label and
    /// journal are already set. Otherwise the first lines could miss the shared journal.
    /// </summary>
    static (Node Node, Recorder Recorder) Recorded(List<string> journal, string label, Node? parent = null)
    {
        var node = new Node(label, parent) { Active = false };
        var recorder = node.Add<Recorder>();
        recorder.Label = label;
        recorder.Journal = journal;
        return (node, recorder);
    }

    [Fact]
    public void CallbacksRunInFrameOrderAndDestructionWaitsForTheFrameEnd()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var (node, recorder) = Recorded(journal, "a");
        Assert.Empty(journal);
        node.Active = true;
        Assert.Equal(["a Awake", "a OnEnable"], journal);
        journal.Clear();

        host.Step();
        Assert.Equal(["a Start", "a Update", "a Animate", "a LateUpdate"], journal);

        journal.Clear();
        node.Destroy();
        // Destroy just marks the node: it lives through one more full frame of updates, then is
        // disabled and destroyed at the end of it.
        Assert.True(node.IsAlive());
        host.Step();
        Assert.Equal(["a Update", "a Animate", "a LateUpdate", "a OnDisable", "a OnDestroy"], journal);
        Assert.False(node.IsAlive());
        Assert.False(recorder.IsAlive());
        Assert.Empty(host.Roots);
    }

    [Fact]
    public void ParentsWakeBeforeChildrenAndDeactivationReachesTheWholeSubtree()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var (parent, _) = Recorded(journal, "parent");
        var (child, _) = Recorded(journal, "child", parent);
        // An active child under an inactive parent stays asleep, so nothing is journalled until
        // the parent is activated.
        child.Active = true;
        Assert.Empty(journal);

        parent.Active = true;
        Assert.Equal(["parent Awake", "parent OnEnable", "child Awake", "child OnEnable"], journal);

        journal.Clear();
        parent.Active = false;
        Assert.Equal(["parent OnDisable", "child OnDisable"], journal);
        Assert.False(child.ActiveInHierarchy);
        // The child keeps its own flag while the parent is off, which is why it comes back below
        // without being set again. Awake isn't repeated.
        Assert.True(child.Active);

        journal.Clear();
        parent.Active = true;
        Assert.Equal(["parent OnEnable", "child OnEnable"], journal);
    }

    /// <summary>
    /// A disabled component on an active node gets Awake but neither OnEnable nor Start. Start
    /// comes with the first step after enabling, and switching off and on again later doesn't bring
    /// a second one.
    /// </summary>
    [Fact]
    public void StartRunsOnceBeforeTheFirstUpdateEvenWhenEnabledLate()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var (node, recorder) = Recorded(journal, "a");
        recorder.Enabled = false;
        node.Active = true;
        host.Steps(2);
        Assert.Equal(["a Awake"], journal);

        recorder.Enabled = true;
        host.Step();
        recorder.Enabled = false;
        recorder.Enabled = true;
        host.Step();
        Assert.Equal(
            [
                "a Awake",
                "a OnEnable",
                "a Start",
                "a Update",
                "a Animate",
                "a LateUpdate",
                "a OnDisable",
                "a OnEnable",
                "a Update",
                "a Animate",
                "a LateUpdate",
            ],
            journal
        );
    }

    /// <summary>
    /// A counter made in Start is updated in that same frame, so it reads 1 after one step. The one
    /// made in Update has missed its turn and reads 0 until the next step.
    /// </summary>
    [Fact]
    public void ComponentsMadeInStartStartInTheSameFrameAndThoseMadeInUpdateOnTheNext()
    {
        using var host = TestHost.Create();
        var spawner = new Node("Spawner").Add<Spawner>();
        host.Step();
        Assert.Equal(1, spawner.FromStart!.Updates);
        Assert.Equal(0, spawner.FromUpdate!.Updates);
        host.Step();
        Assert.Equal(1, spawner.FromUpdate.Updates);
    }

    [Fact]
    public void DelayedDestructionCountsScaledSecondsAndComponentsCanGoAlone()
    {
        using var host = TestHost.Create();
        var node = new Node("Effect");
        var journal = new List<string>();
        var (child, recorder) = Recorded(journal, "r", node);
        child.Active = true;
        var destroyed = 0;
        recorder.Destroyed += _ => destroyed++;

        // Half a second takes thirty steps, each a sixtieth of a second: alive after 29, gone
        // after 30, children included.
        node.Destroy(0.5f);
        host.Steps(29);
        Assert.True(node.IsAlive());
        host.Step();
        Assert.False(node.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Equal(1, destroyed);
        Assert.Contains("r OnDestroy", journal);

        var other = new Node("Other");
        var lone = other.Add<Recorder>();
        lone.Destroy();
        // A destroyed component can still be found until the step ends.
        Assert.Same(lone, other.Find<Recorder>());
        host.Step();
        Assert.Null(other.Find<Recorder>());
        Assert.False(lone.IsAlive());
        Assert.True(other.IsAlive());
        // Switching a dead component off and on must not bring it back to life.
        lone.Enabled = false;
        lone.Enabled = true;
        Assert.False(lone.IsActiveAndEnabled);

        // A component that never woke still raises Destroyed, bringing the count to 2, but gets no
        // OnDestroy because it had no Awake to match.
        var (asleep, sleeper) = Recorded(journal, "sleeper");
        sleeper.Destroyed += _ => destroyed++;
        asleep.Destroy();
        host.Step();
        Assert.Equal(2, destroyed);
        Assert.DoesNotContain("sleeper OnDestroy", journal);
    }

    [Fact]
    public void AFaultInOneCallbackIsReportedAndTheFrameGoesOn()
    {
        using var host = TestHost.Create();
        new Node("Bad").Add<Faulty>();
        var journal = new List<string>();
        var (good, _) = Recorded(journal, "good");
        good.Active = true;

        // The host finishes the frame before it throws, so the healthy component still reaches
        // LateUpdate. The original exception travels as the inner one and is logged too.
        var fault = Assert.Throws<HostFaultException>(host.Step);
        Assert.IsType<InvalidOperationException>(fault.InnerException);
        Assert.Contains("good LateUpdate", journal);
        Assert.Contains(host.Logged, e => e.Level == LogLevel.Exception && e.Message.Contains("broken on purpose"));
    }

    [Fact]
    public void PauseAndQuitReachLiveComponentsAndQuitIsRequestedOnce()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var (node, _) = Recorded(journal, "a");
        node.Active = true;
        journal.Clear();

        host.Pause(true);
        host.Pause(false);
        host.RequestQuit();
        // The repeated request is ignored, so the journal holds a single Quit.
        host.RequestQuit();
        Assert.Equal(["a Pause True", "a Pause False", "a Quit"], journal);
        Assert.True(host.QuitRequested);
    }

    [Fact]
    public void SendMessageCallsMethodsByNameWithOrWithoutTheArgument()
    {
        using var host = TestHost.Create();
        var node = new Node("Receiver");
        var a = node.Add<Listener>();
        Assert.True(node.SendMessage("OnHit", 7));
        Assert.True(node.SendMessage("OnPing"));
        Assert.False(node.SendMessage("OnNothing"));
        Assert.Equal(["hit 7", "ping"], a.Heard);
        // A wrong argument type doesn't throw from SendMessage; it is kept as a fault, which the
        // next step throws.
        node.SendMessage("OnHit", "seven");
        Assert.Contains("OnHit", Assert.Single(host.Faults).Message);
        Assert.Throws<HostFaultException>(host.Step);
    }

    sealed class Counter : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }

    /// <summary>
    /// The null-coalescing assignment makes the late counter once; a new one each frame would never
    /// show an update to the test.
    /// </summary>
    sealed class Spawner : Component
    {
        public Counter? FromStart { get; private set; }
        public Counter? FromUpdate { get; private set; }

        protected override void Start() => FromStart = new Node("Early").Add<Counter>();

        protected override void Update() => FromUpdate ??= new Node("Late").Add<Counter>();
    }

    sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken on purpose");
    }

    /// <summary>
    /// The handlers are private and have no direct callers: SendMessage finds them by name, so
    /// renaming one breaks the test.
    /// </summary>
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        void OnHit(int damage) => Heard.Add($"hit {damage}");

        void OnPing() => Heard.Add("ping");
    }
}
