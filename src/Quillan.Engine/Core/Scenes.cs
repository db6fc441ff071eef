namespace Quillan.Engine;

/// <summary>
/// Scene changes. A scene is the template "Scenes/name"; when it activates, every root not kept across scenes is destroyed
/// and the template root's children become roots.
/// </summary>
public static class Scenes
{
    public const string Folder = "Scenes/";

    /// <summary>The scene that activated last; empty before the first.</summary>
    public static string ActiveName => Host.Current.ActiveScene;

    /// <summary>Changes the scene at the start of the next frame.</summary>
    public static void Load(string name) => Host.Current.QueueScene(name);

    /// <summary>Loads in the background; hold <see cref="SceneLoad.AllowActivation"/> to choose when it replaces the current scene.</summary>
    public static SceneLoad LoadAsync(string name) => Host.Current.QueueScene(name);
}
