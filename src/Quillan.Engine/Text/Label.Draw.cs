using System.Numerics;

namespace Quillan.Engine;

public sealed partial class Label
{
    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var layout = drawn.Get(Shown(), shownVersion, Settings(rect.Width, rect.Height));
        if (layout.Lines.Count == 0)
            return;
        var pixelsPerUnit = painter.PixelsPerUnit;
        var topLeft = new Vector2(rect.X, rect.YMax);
        if (Outline)
        {
            var outline = (byte)Math.Clamp((int)MathF.Round(OutlineWidth * pixelsPerUnit), 1, 255);
            DrawGlyphs(painter, layout, topLeft, pixelsPerUnit, outline);
        }
        DrawGlyphs(painter, layout, topLeft, pixelsPerUnit, 0);
    }

    /// <summary>All outlines go first, so that no outline covers a neighbour's face.</summary>
    void DrawGlyphs(Painter painter, TextLayout layout, Vector2 topLeft, float pixelsPerUnit, byte outline)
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
                painter.Glyph(key, topLeft + new Vector2(glyph.X, -glyph.Baseline), color, flags);
            }
        }
    }
}
