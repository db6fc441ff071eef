namespace Quillan.Engine;

public sealed partial class Label
{
    readonly CachedTextLayout drawn = new();
    CachedTextLayout? unwrapped;
    CachedTextLayout? wrapped;
    string shown = "";
    bool followsTextId;
    int resolvedVersion = -1;

    // Text written through SetText(ReadOnlySpan<char>) stays in this buffer; its string is made only when Text is read.
    char[] written = [];
    int writtenLength;
    bool showsWritten;

    // Changes whenever what is shown does, so that the cached layouts know to build again.
    int shownVersion;

    /// <summary>Width of the text on one line per hard break, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth =>
        (unwrapped ??= new()).Get(Shown(), shownVersion, Settings(0f, 0f) with { Wrap = false, Shrink = false }).Width;

    /// <summary>Height of the text wrapped at the rectangle's width, at <see cref="FontSize"/>.</summary>
    public float PreferredHeight =>
        (wrapped ??= new()).Get(Shown(), shownVersion, Settings(RectWidth(), 0f) with { Shrink = false }).Height;

    /// <summary>The layout that is drawn: in the rectangle, wrapped and shrunk as asked.</summary>
    public TextLayout CurrentLayout
    {
        get
        {
            var size = NodeOrNull?.Size ?? default;
            return drawn.Get(Shown(), shownVersion, Settings(size.X, size.Y));
        }
    }

    /// <summary>The text does not fit its rectangle even at <see cref="MinFontSize"/> (or a word had to be cut): screenshots report it.</summary>
    public bool Overflows => CurrentLayout.Overflows;

    /// <summary>
    /// Shows the characters as the text, copied into the label's own buffer: a clock or a counter that changes every second
    /// shows its new value without making a string. Like setting <see cref="Text"/>, it stops the label following its
    /// <see cref="TextId"/>.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        followsTextId = false;
        if (value.SequenceEqual(Shown()))
            return;
        if (written.Length < value.Length)
            written = new char[Math.Max(value.Length, MinimumWritten)];
        value.CopyTo(written);
        writtenLength = value.Length;
        showsWritten = true;
        ShownChanged();
    }

    const int MinimumWritten = 16;

    /// <summary>
    /// Makes room in the label's own buffer for texts of up to <paramref name="length"/> characters, so that
    /// <see cref="SetText(ReadOnlySpan{char})"/> of one allocates nothing; what is shown does not change.
    /// </summary>
    public void ReserveText(int length)
    {
        if (written.Length >= length)
            return;
        var larger = new char[length];
        written.AsSpan(0, writtenLength).CopyTo(larger);
        written = larger;
    }

    TextSettings Settings(float width, float height) =>
        new(fontSize, minFontSize, bold, wrap, shrink, lineSpacing, richText, align, width, height);

    float RectWidth() => NodeOrNull?.Size.X ?? 0f;

    ReadOnlySpan<char> Shown()
    {
        FollowTextId();
        return showsWritten ? written.AsSpan(0, writtenLength) : shown;
    }

    string ResolvedText()
    {
        FollowTextId();
        if (showsWritten)
        {
            shown = new string(written, 0, writtenLength);
            showsWritten = false;
        }
        return shown;
    }

    void FollowTextId()
    {
        if (followsTextId && textId is not null && resolvedVersion != Screen.TextVersion)
        {
            resolvedVersion = Screen.TextVersion;
            SetShown(Screen.ResolveText(textId));
        }
    }

    void SetShown(string value)
    {
        var same = showsWritten ? value.AsSpan().SequenceEqual(written.AsSpan(0, writtenLength)) : value == shown;
        shown = value;
        showsWritten = false;
        if (!same)
            ShownChanged();
    }

    void ShownChanged()
    {
        shownVersion++;
        InputsChanged();
    }

    void InputsChanged()
    {
        if (NodeOrNull is { } node)
            Layout.MarkTextDirty(node);
    }
}
