namespace Quillan.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void CallbacksRunInFrameOrderAndDestructionWaitsForTheFrameEnd()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var node = new Node("Hero") { Active = false };
        var recorder = node.Add<Recorder>();
        recorder.Label = "a";
        recorder.Journal = journal;
        Assert.Empty(journal);
        node.Active = true;
        Assert.Equal(["a Awake", "a OnEnable"], journal);
        journal.Clear();

        host.Step();
        Assert.Equal(["a Start", "a Update", "a Animate", "a LateUpdate"], journal);

        journal.Clear();
        node.Destroy();
        Assert.True(node.IsAlive());
        host.Step();
        Assert.Equal(["a Update", "a Animate", "a LateUpdate", "a OnDisable", "a OnDestroy"], journal);
        Assert.False(node.IsAlive());
        Assert.False(recorder.IsAlive());
        Assert.Empty(host.Roots);
    }
}
