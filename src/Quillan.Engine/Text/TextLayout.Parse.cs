/*
 * Fills the glyph buffer that Arrange and Place work on, one entry per character with its style
 * settled. Parse walks the text once; at a '<' TryTag looks for the closing bracket and ApplyTag
 * changes the open styles, and whatever they refuse is read as plain characters. The depths of the
 * colour and size stacks are locals of Parse, so a tag left open never reaches the next text.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quillan.Engine;

public sealed partial class TextLayout
{
    /// <summary>
    /// A ninth nested colour or size is refused and shows as text; its end tag then closes the
    /// eighth.
    /// </summary>
    const int MaxTagDepth = 8;
    readonly Color[] colorStack = new Color[MaxTagDepth];
    readonly float[] sizeStack = new float[MaxTagDepth];

    /// <summary>
    /// Splits the text into styled characters. Tags: &lt;color=#RRGGBB[AA]&gt; or a theme name, &lt;b&gt;, &lt;size=n&gt;, each closed by its
    /// end tag. Anything else in angle brackets, or a tag that does not match, stays as text.
    /// </summary>
    void Parse(ReadOnlySpan<char> text, bool rich, bool bold)
    {
        glyphCount = 0;
        int colors = 0,
            sizes = 0,
            bolds = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && TryTag(text, ref i, ref colors, ref sizes, ref bolds))
                continue;
            // A lone surrogate becomes U+FFFD, and the step of at least one char keeps the loop
            // moving.
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out var used) != OperationStatus.Done)
                rune = Rune.ReplacementChar;
            i += Math.Max(used, 1);
            // Dropped so that "\r\n" leaves one '\n', at which Arrange splits paragraphs.
            if (rune.Value == '\r')
                continue;
            ref var glyph = ref AddGlyph();
            glyph.CodePoint = rune.Value;
            glyph.Bold = bold || bolds > 0;
            glyph.HasColor = colors > 0;
            glyph.Color = colors > 0 ? colorStack[colors - 1] : Color.White;
            glyph.TagSize = sizes > 0 ? sizeStack[sizes - 1] : 0f;
        }
    }

    /// <summary>
    /// The index moves only on success. In "a &lt; b &lt;b&gt;x" the first '&lt;' reaches to the
    /// '&gt;' of the real tag, is refused and stays as text, and the later tag still works.
    /// </summary>
    bool TryTag(ReadOnlySpan<char> text, ref int index, ref int colors, ref int sizes, ref int bolds)
    {
        var found = text[(index + 1)..].IndexOf('>');
        if (found < 0)
            return false;
        var close = index + 1 + found;
        var tag = text.Slice(index + 1, close - index - 1);
        if (!ApplyTag(tag, ref colors, ref sizes, ref bolds))
            return false;
        index = close + 1;
        return true;
    }

    bool ApplyTag(ReadOnlySpan<char> tag, ref int colors, ref int sizes, ref int bolds)
    {
        switch (tag)
        {
            case "b":
                bolds++;
                return true;
            case "/b":
                // Tested before it is lowered, so a stray end tag returns false and stays visible.
                return bolds > 0 && bolds-- > 0;
            case "/color":
                return colors > 0 && colors-- > 0;
            case "/size":
                return sizes > 0 && sizes-- > 0;
        }
        if (tag.StartsWith("color=") && colors < MaxTagDepth && Color.TryParse(Unquote(tag[6..]), out var color))
        {
            colorStack[colors++] = color;
            return true;
        }
        // Zero, negative and NaN sizes are refused, as a TagSize of 0 means the label's own size.
        if (
            tag.StartsWith("size=")
            && sizes < MaxTagDepth
            && float.TryParse(Unquote(tag[5..]), NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
            && size > 0f
        )
        {
            sizeStack[sizes++] = size;
            return true;
        }
        return false;
    }

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] is '"' or '\'' && value[^1] == value[0] ? value[1..^1] : value;

    /// <summary>
    /// The entry is cleared because the buffer still holds earlier glyphs. Use the reference before
    /// the next call, which may replace the array.
    /// </summary>
    ref TextGlyph AddGlyph()
    {
        if (glyphCount == glyphs.Length)
            Array.Resize(ref glyphs, glyphs.Length * 2);
        ref var glyph = ref glyphs[glyphCount++];
        glyph = default;
        return ref glyph;
    }
}
