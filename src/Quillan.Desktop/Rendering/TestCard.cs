/*
 * Builds a whole frame as draw commands, with no state kept between calls. Fill empties the list
 * and appends in painting order, placing nearly everything by fractions of the view size; only the
 * spinning quad depends on the time. Rect and Spin append one quad each, Text one glyph per code
 * point. Each command reference is filled in before the next Add.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Desktop;

/// <summary>
/// A frame that shows whether the renderer works: colour bars, a rotated quad, an additive glow across a bar, a clipped stripe and a
/// line of Latin and Chinese text. Drawn instead of the game with --test-card.
/// </summary>
static class TestCard
{
    static readonly Color32[] Bars =
    [
        new(0x14, 0x12, 0x1F, 255),
        new(0x3A, 0x38, 0x56, 255),
        new(0xC8, 0x96, 0x3E, 255),
        new(0xFF, 0xD3, 0x7A, 255),
        new(0xE8, 0x64, 0x3C, 255),
        new(0x7B, 0xC9, 0x50, 255),
        new(0x3F, 0x8E, 0xE0, 255),
        new(0xB5, 0x71, 0xF2, 255),
    ];

    public static void Fill(DrawList list, IFontMetrics metrics, int width, int height, float seconds)
    {
        list.Clear();
        var barHeight = height / (float)Bars.Length;
        for (var i = 0; i < Bars.Length; i++)
            Rect(list, 0, i * barHeight, width * 0.25f, barHeight, Bars[i]);
        var centre = new Vector2(width * 0.6f, height * 0.3f);
        Spin(list, centre, width * 0.18f, seconds, new Color32(0xF1, 0xE4, 0xC3, 255));
        // Spans 0.77 to 0.85 of the height, inside the seventh bar (0.75 to 0.875), and runs from
        // x 0.15 to 0.45, past the bars' edge at 0.25, so the glow shows both over colour and
        // beside it.
        ref var glow = ref Rect(list, width * 0.15f, height * 0.77f, width * 0.3f, height * 0.08f, new Color32(0xFF, 0x60, 0x20, 160));
        glow.Flags = DrawFlags.Additive;
        ref var clip = ref list.Add();
        clip.Kind = DrawKind.ClipPush;
        // Keeps only the middle third of the stripe below, 0.50 to 0.55 of its 0.45 to 0.60.
        // Without the matching pop the text at 0.7 would be cut away too.
        clip.Clip = new RectInt((int)(width * 0.3f), (int)(height * 0.5f), (int)(width * 0.6f), (int)(height * 0.05f));
        Rect(list, 0, height * 0.45f, width, height * 0.15f, new Color32(0xD9, 0x43, 0x4E, 255));
        list.Add().Kind = DrawKind.ClipPop;
        // Integer division: a height of 1280 gives 32 pixels, and below 360 the size stays at 8.
        Text(list, metrics, "Quillan 9:16 \u70DB\u5149\u5730\u7262", new Vector2(width * 0.3f, height * 0.7f), Math.Max(8, height / 40));
    }

    static ref DrawCommand Rect(DrawList list, float x, float y, float w, float h, Color32 color)
    {
        ref var quad = ref list.Add();
        quad.Kind = DrawKind.Quad;
        quad.Texture = Texture.White;
        quad.Color = color;
        quad.P0 = new Vector2(x, y);
        quad.P1 = new Vector2(x + w, y);
        quad.P2 = new Vector2(x + w, y + h);
        quad.P3 = new Vector2(x, y + h);
        return ref quad;
    }

    static void Spin(DrawList list, Vector2 centre, float radius, float seconds, Color32 color)
    {
        ref var quad = ref list.Add();
        quad.Kind = DrawKind.Quad;
        quad.Texture = Texture.White;
        quad.Color = color;
        // Seconds serve as radians, so a full turn takes about 6.28 seconds.
        var angle = seconds;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            // Corners lie a quarter turn apart, making a square whose half diagonal is the radius.
            // With y down they run clockwise, as in Rect.
            var a = angle + i * MathF.PI / 2;
            corners[i] = centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        quad.P0 = corners[0];
        quad.P1 = corners[1];
        quad.P2 = corners[2];
        quad.P3 = corners[3];
    }

    static void Text(DrawList list, IFontMetrics metrics, string text, Vector2 pen, int pixelSize)
    {
        // Runes keep a surrogate pair together as one code point.
        foreach (var rune in text.EnumerateRunes())
        {
            ref var glyph = ref list.Add();
            glyph.Kind = DrawKind.Glyph;
            glyph.Color = new Color32(0xF1, 0xE4, 0xC3, 255);
            glyph.Glyph = new GlyphKey(rune.Value, pixelSize, false, 0);
            glyph.P0 = pen;
            // The pen stays fractional, so rounding errors do not add up along the line.
            pen.X += metrics.Advance(rune.Value, pixelSize, false);
        }
    }
}
