/*
 * Maps each loadable type to its way of being found, made and listed. AssetStore looks a type up
 * with Of and runs that kind's loader, which reads back through the store for bytes, templates or
 * atlas sprites. A null from a loader means the asset is missing, while a ContentException means
 * it is damaged.
 */
namespace Quillan.Engine;

/// <summary>The kinds of asset that <see cref="Assets"/> loads, and where the packed layout keeps each.</summary>
static class AssetKinds
{
    /// <summary>
    /// Order decides a load by path alone, which takes the first kind whose file exists: with both
    /// "Bag.xml" and "Bag.txt" present, "Bag" is the template. Kinds whose file function returns
    /// null are passed over there and need their type named.
    /// </summary>
    public static readonly AssetKind[] All =
    [
        AssetKind.Files(typeof(Node), "", ".xml", (store, path, _, _) => store.Templates.Load(path)).Except(Theme.Path),
        new(
            typeof(TextAsset),
            path => path + ".txt",
            Text,
            (store, folder) => store.List(folder).Where(f => f.EndsWith(".txt", StringComparison.Ordinal)).Select(f => f[..^4])
        ),
        AssetKind.Files(typeof(AudioClip), "audio/", ".wav", Clip),
        AssetKind.Files(typeof(RigData), "", ".rig", Rig),
        new(
            typeof(SpriteGroup),
            _ => null,
            (store, path) =>
                store.Atlas.Group(AssetStore.BareName(path)) is { } sprites ? new SpriteGroup(AssetStore.BareName(path), sprites) : null,
            (store, _) => store.Atlas.GroupNames
        ),
        new(
            typeof(Sprite),
            _ => null,
            (store, path) => store.Sprite(path),
            (store, group) => store.Atlas.Group(group)?.Select(s => group + "/" + s.Name) ?? []
        ),
        new(typeof(Font), _ => null, (_, path) => new Font(AssetStore.BareName(path)), (_, _) => []),
        new(typeof(Material), _ => null, (_, path) => new Material(AssetStore.BareName(path)), (_, _) => []),
    ];

    /// <summary>
    /// Compares types exactly, so asking for the base class Asset yields null.
    /// </summary>
    public static AssetKind? Of(Type type)
    {
        foreach (var kind in All)
            if (kind.Type == type)
                return kind;
        return null;
    }

    /// <summary>Packed texts are "PATH.txt"; a path that names its own extension, such as "settings.json", is read as it stands.</summary>
    static TextAsset? Text(AssetStore store, string path) =>
        (store.Read(path + ".txt") ?? (Path.HasExtension(path) ? store.Read(path) : null)) is { } bytes
            ? new TextAsset(AssetStore.BareName(path), bytes)
            : null;

    static AudioClip Clip(AssetStore store, string path, string file, byte[] bytes)
    {
        try
        {
            return new AudioClip(AssetStore.BareName(path), file, WavHeader.Length(bytes));
        }
        catch (FormatException e)
        {
            throw new ContentException(store.Describe(file), 0, e.Message);
        }
    }

    /// <summary>
    /// Going through TextAsset drops a byte-order mark before the rig is read.
    /// </summary>
    static RigData Rig(AssetStore store, string path, string file, byte[] bytes) =>
        RigReader.Read(AssetStore.BareName(path), store.Describe(file), new TextAsset(path, bytes).Text, plan => store.Load<RigData>(plan));
}
