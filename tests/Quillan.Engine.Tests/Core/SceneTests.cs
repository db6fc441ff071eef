/*
 * Checks loading scenes by name from templates that a service supplies to the host. A load takes
 * effect in a later host step: the old scene's nodes are destroyed, copies of the template's
 * children become roots, and nodes marked as kept live on. An asynchronous load can be held back
 * before that change, and a load that finds no template leaves the current scene alone.
 */
namespace Quillan.Engine.Tests;

public class SceneTests
{
    static Host HostWithScenes(params string[] names)
    {
        var host = TestHost.Create();
        var table = new TemplateTable();
        foreach (var name in names)
        {
            var root = Node.Template(name);
            // Hub and ui become roots of their own when the scene loads; the template node above
            // them only groups them.
            var hub = new Node($"{name}Root", root);
            var ui = new Node($"{name}Ui", root);
            hub.Add<SceneRoot>().Ui = ui;
            table.Templates[Scenes.Folder + name] = root;
        }
        host.Provide<ITemplateSource>(table);
        return host;
    }

    [Fact]
    public void AHeldLoadWaitsAtNineTenthsThenReplacesTheSceneButNotWhatIsKept()
    {
        using var host = HostWithScenes("Main", "MapScene");
        Scenes.Load("Main");
        host.Step();
        Assert.Equal("Main", Scenes.ActiveName);
        var mainRoot = Node.FindRoot("MainRoot")!;
        // The reference set within the template must point to the copied ui, not to the template's
        // own node.
        Assert.Same(Node.FindRoot("MainUi"), mainRoot.Get<SceneRoot>().Ui);
        Assert.True(mainRoot.Get<SceneRoot>().UiAtAwake);
        var kept = new Node("Music", mainRoot) { Position = new System.Numerics.Vector2(4, 2) };
        // Also detaches the node from its parent, without which it would die with mainRoot.
        kept.KeepAcrossScenes();
        Assert.Null(kept.Parent);

        var load = Scenes.LoadAsync("MapScene");
        load.AllowActivation = false;
        Assert.Equal(0f, load.Progress);
        host.Steps(100);
        Assert.Equal(SceneLoad.HeldProgress, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Main", Scenes.ActiveName);

        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("MapScene", Scenes.ActiveName);
        Assert.False(mainRoot.IsAlive());
        Assert.True(kept.IsAlive());
        Assert.Equal(["Music", "MapSceneRoot", "MapSceneUi"], host.Roots.Select(r => r.Name));
    }

    [Fact]
    public void AMissingSceneIsReportedAndTheCurrentOneStays()
    {
        using var host = HostWithScenes("Main");
        Scenes.Load("Main");
        host.Step();
        var load = Scenes.LoadAsync("Nowhere");
        host.Step();
        // A failed load counts as done too, so code that waits for IsDone must look at Failed as
        // well.
        Assert.True(load.IsDone && load.Failed);
        Assert.Equal("Main", Scenes.ActiveName);
        Assert.Contains(host.Logged, e => e.Level == LogLevel.Error && e.Message.Contains("Scenes/Nowhere"));
    }

    sealed class SceneRoot : Component
    {
        public Node? Ui { get; set; }
        public bool UiAtAwake { get; private set; }

        /// <summary>
        /// Taken during Awake, to show that references and roots are already in place when
        /// components first run.
        /// </summary>
        protected override void Awake() => UiAtAwake = Ui.IsAlive() && Ui.Parent is null && !Ui.IsTemplate;
    }
}
