namespace Quillan.Engine;

/// <summary>
/// The assets of one host: the sources searched in order (mounted test sources first, then the content folder), and a cache keyed
/// by kind and bare name, so that "UI/Window/Bag" and "Bag" are one entry.
/// </summary>
sealed partial class AssetStore
{
    readonly List<IAssetSource> sources = [];
    readonly Dictionary<(Type, string), object?> cache = [];
    AtlasIndex? atlas;

    public AssetStore(string? contentFolder)
    {
        if (contentFolder is not null)
            sources.Add(new FolderSource(contentFolder));
        Templates = new TemplateLibrary(this);
    }

    public TemplateLibrary Templates { get; }

    /// <summary>Searched before the sources already there; forgets what was cached.</summary>
    public void Mount(IAssetSource source)
    {
        sources.Insert(0, source);
        Forget();
    }

    public void Forget()
    {
        cache.Clear();
        atlas = null;
        Templates.Forget();
    }

    public byte[]? Read(string file)
    {
        foreach (var source in sources)
            if (source.Read(file) is { } bytes)
                return bytes;
        return null;
    }

    public bool Exists(string file)
    {
        foreach (var source in sources)
            if (source.Exists(file))
                return true;
        return false;
    }

    public string Describe(string file)
    {
        foreach (var source in sources)
            if (source.Exists(file))
                return source.Describe(file);
        return file;
    }

    public IEnumerable<string> List(string folder) => sources.SelectMany(s => s.List(folder)).Distinct(StringComparer.Ordinal);

    /// <summary>Reads the theme before the first asset, so that code asking <see cref="Color.Named"/> knows its colours too.</summary>
    void ThemeColors() => _ = Templates.Theme;

    public static string BareName(string path) => path[(path.LastIndexOf('/') + 1)..];

    public T? Load<T>(string path)
        where T : class
    {
        ThemeColors();
        var key = (typeof(T), BareName(path));
        if (cache.TryGetValue(key, out var cached))
            return cached as T;
        var loaded = LoadFresh(typeof(T), path) as T;
        cache[key] = loaded;
        return loaded;
    }

    /// <summary>Whatever kind of asset the path names, tried in the order of <see cref="AssetKinds"/>.</summary>
    public object? Load(string path)
    {
        ThemeColors();
        foreach (var kind in AssetKinds.All)
            if (kind.File(path) is { } file && Exists(file))
                return Load(kind.Type, path);
        Log.Warning($"Asset not found: {path}");
        return null;
    }

    /// <summary>An asset of a kind known only at run time, cached like the others.</summary>
    public object? Load(Type type, string path)
    {
        var key = (type, BareName(path));
        if (!cache.TryGetValue(key, out var cached))
            cache[key] = cached = LoadFresh(type, path);
        return cached;
    }

    object? LoadFresh(Type type, string path)
    {
        var kind = AssetKinds.Of(type);
        if (kind is null)
        {
            Log.Error($"Assets cannot load a {type.Name} ({path}).");
            return null;
        }
        try
        {
            return kind.Load(this, path) ?? Missing(type, path);
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    static object? Missing(Type type, string path)
    {
        Log.Warning($"Asset not found: {type.Name} {path}");
        return null;
    }

    /// <summary>Every asset of a kind below a folder, in path order.</summary>
    public IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class
    {
        var kind = AssetKinds.Of(typeof(T));
        var result = new List<T>();
        if (kind is null)
            return result;
        foreach (var path in kind.Paths(this, folder.TrimEnd('/')))
            if (Load<T>(path) is { } asset)
                result.Add(asset);
        return result;
    }

    public AtlasIndex Atlas => atlas ??= ReadAtlas();

    AtlasIndex ReadAtlas()
    {
        if (Read(AtlasIndex.File) is not { } bytes)
            return AtlasIndex.Empty;
        try
        {
            return AtlasIndex.Read(new TextAsset("index", bytes).Text, Describe(AtlasIndex.File));
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
            return AtlasIndex.Empty;
        }
    }

    public Sprite? Sprite(string path)
    {
        ThemeColors();
        if (Atlas.Find(path) is { } sprite)
            return sprite;
        Log.Warning($"Sprite not found: {path}");
        return null;
    }
}
