using System.Numerics;

namespace Quillan.Engine;

partial class InputField
{
    /// <summary>Seconds the caret stays shown, and then hidden, while editing.</summary>
    public const float CaretBlink = 0.5f;

    const float CaretWidth = 3;

    Node? caret;
    float blinkStart;

    void RestartBlink() => blinkStart = Time.Realtime;

    /// <summary>Puts the text, the placeholder and the caret on screen.</summary>
    void Show()
    {
        if (Placeholder.IsAlive())
            Placeholder.Active = text.Length == 0;
        if (!TextLabel.IsAlive())
            return;

        // Typed text is shown as it is: a typed "<b>" is not a tag.
        TextLabel.RichText = false;
        var shown = Password ? new string(Bullet, text.Length) : text;
        if (TextLabel.Text != shown)
            TextLabel.Text = shown;
        ShowCaret(TextLabel);
    }

    void ShowCaret(Label label)
    {
        var blinkOn = (Time.Realtime - blinkStart) % (2 * CaretBlink) < CaretBlink;
        if (!IsEditing || !blinkOn)
        {
            if (caret.IsAlive())
                caret.Active = false;
            return;
        }
        caret = caret.IsAlive() ? caret : MakeCaret(label);
        caret.Active = true;
        caret.Get<Image>().Color = label.Color;
        var (x, y, height) = CaretPlace(label);
        caret.Size = new Vector2(CaretWidth, height);
        caret.AnchoredPosition = new Vector2(x, -y);
    }

    static Node MakeCaret(Label label)
    {
        var node = new Node("Caret", label.Node) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(0, 1) };
        node.Add<Image>().Hit = false;
        return node;
    }

    /// <summary>The caret's centre from the label's top left (x right, y down) and its height, in design units.</summary>
    (float X, float Y, float Height) CaretPlace(Label label)
    {
        var layout = label.CurrentLayout;
        var size = label.Node.Size;
        var glyphs = layout.Glyphs;
        if (layout.Lines.Count == 0 || glyphs.Length == 0)
        {
            var height = label.FontSize * 1.2f;
            var x = size.X * label.Align.Horizontal();
            var y = height / 2 + (size.Y - height) * label.Align.Vertical();
            return (x, y, height);
        }
        var line = layout.Lines[0];
        var index = Math.Min(GlyphIndex(), glyphs.Length);
        var at = index < glyphs.Length ? glyphs[index].X : glyphs[^1].X + glyphs[^1].Advance;
        var baseline = glyphs[Math.Min(index, glyphs.Length - 1)].Baseline;
        return (at, baseline - line.Ascent + line.Height / 2, line.Height);
    }

    /// <summary>The caret index nearest to a point in the world: before the first glyph whose middle is right of it.</summary>
    int CaretAt(Label label, Vector2 point)
    {
        var rect = label.Node.Rect;
        var x = label.Node.ToLocal(point).X - rect.X;
        var glyphs = label.CurrentLayout.Glyphs;
        var index = 0;
        while (index < glyphs.Length && x > glyphs[index].X + glyphs[index].Advance / 2)
            index++;
        return Password ? Math.Min(index, text.Length) : TextIndex(index);
    }

    int TextIndex(int glyphIndex)
    {
        var i = 0;
        for (var glyph = 0; glyph < glyphIndex && i < text.Length; glyph++)
            i += char.IsSurrogatePair(text, i) ? 2 : 1;
        return i;
    }

    // Glyphs are code points, the caret counts UTF-16 units; bullets stand one for each unit.
    int GlyphIndex() => Password ? Caret : CountCodePoints(text.AsSpan(0, Caret));

    static int CountCodePoints(ReadOnlySpan<char> span)
    {
        var count = 0;
        for (var i = 0; i < span.Length; i++)
        {
            if (!char.IsLowSurrogate(span[i]))
                count++;
        }
        return count;
    }
}
