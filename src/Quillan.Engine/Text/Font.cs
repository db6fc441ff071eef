namespace Quillan.Engine;

/// <summary>
/// A typeface by family name. Glyphs come from the system's fonts, chosen per character by the renderer, so the family is a preference
/// that a label carries rather than a file the engine opens.
/// </summary>
public sealed class Font : Asset
{
    public Font(string name)
        : base(name) { }
}
