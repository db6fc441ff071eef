using System.Numerics;

namespace Quillan.Engine;

public sealed partial class Label
{
    /// <summary>
    /// The scale its node comes to rest at when an animation moves the node's scale; 0 (the default) when none does. While
    /// the node stands at another scale, the glyphs are drawn at their size at rest and stretched to the moment's size, so
    /// that a word popping in is rasterised once rather than afresh at every step of its way.
    /// </summary>
    public float RestScale { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var layout = drawn.Get(Shown(), shownVersion, Settings(rect.Width, rect.Height));
        if (layout.Lines.Count == 0)
            return;
        var stretch = Stretch();
        var pixelsPerUnit = painter.PixelsPerUnit / stretch;
        var topLeft = new Vector2(rect.X, rect.YMax);
        if (Outline)
        {
            var outline = (byte)Math.Clamp((int)MathF.Round(OutlineWidth * pixelsPerUnit), 1, 255);
            DrawGlyphs(painter, layout, topLeft, pixelsPerUnit, outline, stretch);
        }
        DrawGlyphs(painter, layout, topLeft, pixelsPerUnit, 0, stretch);
    }

    /// <summary>How far the node's scale stands from <see cref="RestScale"/>: 1 at rest, or with no rest scale.</summary>
    float Stretch()
    {
        var rest = RestScale;
        if (rest == 0f)
            return 1f;
        var scale = Node.Scale;
        if (scale.X == rest && scale.Y == rest)
            return 1f;
        var now = MathF.Sqrt(MathF.Abs(scale.X * scale.Y));
        return now > 0f ? now / MathF.Abs(rest) : 1f;
    }

    /// <summary>All outlines go first, so that no outline covers a neighbour's face.</summary>
    void DrawGlyphs(Painter painter, TextLayout layout, Vector2 topLeft, float pixelsPerUnit, byte outline, float stretch)
    {
        var glyphs = layout.Glyphs;
        var flags = Flags;
        var lines = layout.Lines;
        for (var n = 0; n < lines.Count; n++)
        {
            var line = lines[n];
            for (var i = line.Start; i < line.End; i++)
            {
                ref readonly var glyph = ref glyphs[i];
                if (TextRules.IsSpace(glyph.CodePoint))
                    continue;
                var pixels = (int)MathF.Round(glyph.Size * pixelsPerUnit);
                if (pixels < 1)
                    continue;
                var color =
                    outline > 0 ? OutlineColor.WithAlpha(OutlineColor.A * Color.A)
                    : glyph.HasColor ? glyph.Color.WithAlpha(glyph.Color.A * Color.A)
                    : Color;
                var key = new GlyphKey(glyph.CodePoint, pixels, glyph.Bold, outline);
                painter.Glyph(key, topLeft + new Vector2(glyph.X, -glyph.Baseline), color, flags, stretch);
            }
        }
    }
}
