/*
 * Loads scenes one at a time from a queue that each frame polls before input and component
 * updates. QueueScene only appends a request; ActivateScenes takes the first, has Prepare fetch
 * its template, and swaps the roots through Activate once the request allows it. A request held
 * back also holds back those queued behind it.
 */
namespace Quillan.Engine;

public sealed partial class Host
{
    readonly List<SceneLoad> sceneLoads = [];

    internal string ActiveScene { get; private set; } = "";

    internal SceneLoad QueueScene(string name)
    {
        var load = new SceneLoad(name);
        sceneLoads.Add(load);
        return load;
    }

    /// <summary>Loads the first waiting scene, and activates it when allowed; later loads wait their turn.</summary>
    void ActivateScenes()
    {
        if (sceneLoads.Count == 0)
            return;
        var load = sceneLoads[0];
        // A held load keeps its template, so later frames skip the lookup and only check the
        // permission.
        if (load.Template is null && !Prepare(load))
        {
            sceneLoads.RemoveAt(0);
            return;
        }
        if (!load.AllowActivation)
            return;
        sceneLoads.RemoveAt(0);
        try
        {
            Activate(load);
        }
        catch (Exception e)
        {
            Fault(e);
        }
    }

    bool Prepare(SceneLoad load)
    {
        var path = Scenes.Folder + load.Name;
        var template = LoadTemplate(path);
        if (template is null)
        {
            load.Failed = true;
            load.IsDone = true;
            load.Progress = 1f;
            Log.Error($"Scene {load.Name} was not found (no template {path}); the current scene stays.");
            return false;
        }
        load.Template = template;
        load.Progress = SceneLoad.HeldProgress;
        return true;
    }

    Node? LoadTemplate(string path)
    {
        try
        {
            // A provided source wins over the assets. One that throws gives null, which Prepare
            // then reports as not found.
            return (FindService<ITemplateSource>() ?? new AssetTemplates()).LoadTemplate(path);
        }
        catch (Exception e)
        {
            Fault(e);
            return null;
        }
    }

    void Activate(SceneLoad load)
    {
        // The index is checked again at each turn, since one teardown may shorten the list by more
        // than one.
        for (var i = roots.Count - 1; i >= 0; i--)
            if (i < roots.Count && !roots[i].KeptAcrossScenes)
                roots[i].DestroyNow();
        ActiveScene = load.Name;
        Node.CloneAsRoots(load.Template!.Children, this);
        load.Progress = 1f;
        load.IsDone = true;
    }
}
