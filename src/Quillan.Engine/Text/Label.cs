namespace Quillan.Engine;

/// <summary>
/// Text in the node's rectangle: tags for colour, bold and size, wrapping for Latin and Chinese, and shrinking until it fits.
/// A label with a <see cref="TextId"/> shows that interface text and follows the language, until code sets <see cref="Text"/>.
/// </summary>
public sealed partial class Label : Graphic
{
    string? textId;
    float fontSize = 26f;
    float minFontSize = 14f;
    bool bold;
    Align align = Align.Center;
    bool wrap = true;
    bool shrink = true;
    float lineSpacing = 1f;
    bool richText = true;

    public Label() => Hit = false;

    /// <summary>What is shown; setting it stops the label following its <see cref="TextId"/>.</summary>
    public string Text
    {
        get => ResolvedText();
        set
        {
            followsTextId = false;
            SetShown(value ?? "");
        }
    }

    /// <summary>The name of an interface text, resolved by <see cref="Screen.TextSource"/> now and after each language change.</summary>
    public string? TextId
    {
        get => textId;
        set
        {
            textId = string.IsNullOrEmpty(value) ? null : value;
            followsTextId = textId is not null;
            resolvedVersion = -1;
            InputsChanged();
        }
    }

    /// <summary>A preferred typeface; glyphs come from the system's fonts, so this is a hint for the renderer.</summary>
    public Font? Font { get; set; }

    /// <summary>Design units from one line's top to its baseline and descent, before <see cref="LineSpacing"/>.</summary>
    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, MathF.Max(1f, value));
    }

    /// <summary>The smallest size that <see cref="Shrink"/> goes down to.</summary>
    public float MinFontSize
    {
        get => minFontSize;
        set => Set(ref minFontSize, MathF.Max(1f, value));
    }

    public bool Bold
    {
        get => bold;
        set => Set(ref bold, value);
    }

    public Align Align
    {
        get => align;
        set => Set(ref align, value);
    }

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Set(ref wrap, value);
    }

    /// <summary>Makes the text smaller, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool Shrink
    {
        get => shrink;
        set => Set(ref shrink, value);
    }

    /// <summary>A dark edge around every glyph, of <see cref="OutlineWidth"/> design units, in <see cref="OutlineColor"/>.</summary>
    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; } = 2f;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    /// <summary>Reads colour, bold and size tags; off, they show as written.</summary>
    public bool RichText
    {
        get => richText;
        set => Set(ref richText, value);
    }

    /// <summary>A new width changes where the lines break, so the label's fitter and group look again.</summary>
    protected override void OnRectChanged() => Layout.MarkTextDirty(Node);

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InputsChanged();
    }
}
