namespace Quillan.Pack.Art;

/// <summary>A picture "art/&lt;Group&gt;/&lt;name&gt;.svg" and its optional settings file beside it.</summary>
public sealed record SpriteSource(string Group, string Name, string SvgPath)
{
    public string Key => $"{Group}/{Name}";

    public string MetaPath => Path.ChangeExtension(SvgPath, ".json");
}
