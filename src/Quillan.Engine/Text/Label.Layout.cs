namespace Quillan.Engine;

public sealed partial class Label
{
    readonly CachedTextLayout drawn = new();
    CachedTextLayout? unwrapped;
    CachedTextLayout? wrapped;
    string shown = "";
    bool followsTextId;
    int resolvedVersion = -1;

    /// <summary>Width of the text on one line per hard break, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => (unwrapped ??= new()).Get(ResolvedText(), Settings(0f, 0f) with { Wrap = false, Shrink = false }).Width;

    /// <summary>Height of the text wrapped at the rectangle's width, at <see cref="FontSize"/>.</summary>
    public float PreferredHeight => (wrapped ??= new()).Get(ResolvedText(), Settings(RectWidth(), 0f) with { Shrink = false }).Height;

    /// <summary>The layout that is drawn: in the rectangle, wrapped and shrunk as asked.</summary>
    public TextLayout CurrentLayout
    {
        get
        {
            var size = NodeOrNull?.Size ?? default;
            return drawn.Get(ResolvedText(), Settings(size.X, size.Y));
        }
    }

    /// <summary>The text does not fit its rectangle even at <see cref="MinFontSize"/> (or a word had to be cut): screenshots report it.</summary>
    public bool Overflows => CurrentLayout.Overflows;

    TextSettings Settings(float width, float height) =>
        new(fontSize, minFontSize, bold, wrap, shrink, lineSpacing, richText, align, width, height);

    float RectWidth() => NodeOrNull?.Size.X ?? 0f;

    string ResolvedText()
    {
        if (followsTextId && textId is not null && resolvedVersion != Screen.TextVersion)
        {
            resolvedVersion = Screen.TextVersion;
            SetShown(Screen.ResolveText(textId));
        }
        return shown;
    }

    void SetShown(string value)
    {
        if (value == shown)
            return;
        shown = value;
        InputsChanged();
    }

    void InputsChanged()
    {
        if (NodeOrNull is { } node)
            Layout.MarkTextDirty(node);
    }
}
