namespace Quillan.Engine;

/// <summary>
/// How a graphic is shaded. The renderer knows one look beyond the plain one, grey, so any material set on a graphic draws it grey.
/// </summary>
public sealed class Material : Asset
{
    public Material(string name)
        : base(name) { }

    /// <summary>The disabled look that screens give to unavailable buttons and icons.</summary>
    public static Material Grey { get; } = new("Grey");
}
