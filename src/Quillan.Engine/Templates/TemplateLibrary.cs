namespace Quillan.Engine;

/// <summary>The template files of one host, each read once, and the theme that they share.</summary>
sealed class TemplateLibrary(AssetStore store)
{
    const string Extension = ".xml";

    readonly Dictionary<string, TemplateDocument?> documents = new(StringComparer.Ordinal);
    Theme? theme;

    public ComponentTypes Types { get; } = new();
    public AssetStore Store => store;

    public void Forget()
    {
        documents.Clear();
        theme = null;
    }

    /// <summary>The template file of a resource path, or null when there is none; a damaged file is a <see cref="ContentException"/>.</summary>
    public TemplateDocument? Document(string path)
    {
        if (documents.TryGetValue(path, out var known))
            return known;
        var file = path + Extension;
        var document = store.Read(file) is { } bytes
            ? TemplateDocument.Read(path, store.Describe(file), new TextAsset(path, bytes).Text)
            : null;
        documents[path] = document;
        return document;
    }

    /// <summary>Read before the first template is built, so that its colour names are known. A damaged theme is logged once and left out.</summary>
    public Theme Theme => theme ??= ReadTheme();

    Theme ReadTheme()
    {
        try
        {
            return Document(Theme.Path) is { } document ? Theme.Read(document) : Theme.Empty;
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
            return Theme.Empty;
        }
    }

    /// <summary>Builds the template of a resource path; null when there is none.</summary>
    public Node? Load(string path) => Document(path) is { } document ? new TemplateBuilder(this).Build(document) : null;
}
