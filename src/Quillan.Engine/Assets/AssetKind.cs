namespace Quillan.Engine;

/// <summary>How one kind of asset is found and made from a resource path.</summary>
sealed class AssetKind(
    Type type,
    Func<string, string?> file,
    Func<AssetStore, string, object?> load,
    Func<AssetStore, string, IEnumerable<string>> paths
)
{
    public Type Type { get; } = type;

    /// <summary>The packed file that holds the resource, or null for kinds that need none.</summary>
    public string? File(string path) => file(path);

    public object? Load(AssetStore store, string path) => load(store, path);

    /// <summary>The resource paths of this kind below a folder.</summary>
    public IEnumerable<string> Paths(AssetStore store, string folder) => paths(store, folder);

    /// <summary>The same kind without one resource path in its listings, such as the theme among the templates.</summary>
    public AssetKind Except(string path) => new(Type, file, load, (store, folder) => paths(store, folder).Where(p => p != path));

    /// <summary>A kind kept as one file per resource: PREFIX + path + EXTENSION.</summary>
    public static AssetKind Files(Type type, string prefix, string extension, Func<AssetStore, string, string, byte[], object?> make) =>
        new(
            type,
            path => prefix + path + extension,
            (store, path) =>
                store.Read(prefix + path + extension) is { } bytes ? make(store, path, prefix + path + extension, bytes) : null,
            (store, folder) => PathsBelow(store, prefix, folder, extension)
        );

    static IEnumerable<string> PathsBelow(AssetStore store, string prefix, string folder, string extension) =>
        store
            .List(folder.Length == 0 ? prefix.TrimEnd('/') : prefix + folder)
            .Where(f => f.EndsWith(extension, StringComparison.Ordinal))
            .Select(f => f[prefix.Length..^extension.Length])
            .Order(StringComparer.Ordinal);
}
