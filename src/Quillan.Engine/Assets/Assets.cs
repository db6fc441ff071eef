namespace Quillan.Engine;

/// <summary>
/// Loads what the game shows and plays by resource path, from the host's content folder (<see cref="HostOptions.ContentFolder"/>)
/// and from any sources a test mounts. Assets are cached by kind and bare name for the life of the host. A missing asset is
/// null and a warning; a damaged one is null and an error naming the file, the line and the cause.
/// </summary>
public static class Assets
{
    static readonly HostLocal<AssetStore> store = new(() => new AssetStore(Host.Current.Options.ContentFolder));

    internal static AssetStore Store => store.Value;

    /// <summary>A template (<see cref="Node"/>), <see cref="TextAsset"/>, <see cref="AudioClip"/>, <see cref="SpriteGroup"/>, <see cref="RigData"/>, <see cref="Font"/> or <see cref="Material"/>.</summary>
    public static T? Load<T>(string path)
        where T : class => Store.Load<T>(path);

    /// <summary>The asset of whatever kind the path names: a template, then a text, a sound, a rig.</summary>
    public static object? Load(string path) => Store.Load(path);

    /// <summary>Loads on a later frame; <see cref="AssetLoad{T}.IsDone"/> tells when.</summary>
    public static AssetLoad<T> LoadAsync<T>(string path)
        where T : class
    {
        var load = new AssetLoad<T>(path);
        Host.Current.Post(() => load.Finish(Load<T>(path)));
        return load;
    }

    /// <summary>Every asset of the kind below a folder, such as all templates of "UI/UIWidget".</summary>
    public static IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class => Store.LoadAll<T>(folder);

    /// <summary>A sprite by "Group/name", or null with a warning.</summary>
    public static Sprite? Sprite(string path) => Store.Sprite(path);

    /// <summary>Searches a source before the content folder, and forgets what was cached: tests mount files this way.</summary>
    public static void Mount(IAssetSource source) => Store.Mount(source);
}
