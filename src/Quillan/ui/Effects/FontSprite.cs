using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Words drawn with glyphs cut from one picture: each character that has a <see cref="Mapping"/> takes a cell of
/// <see cref="size"/> from <see cref="source"/>, side by side and centred on the node; characters without one are left out.
/// </summary>
public sealed class FontSprite : Graphic
{
    readonly List<RectInt> shown = [];

    /// <summary>The picture that holds the glyphs.</summary>
    public Sprite? source { get; set; }

    public Mapping[] mappings { get; set; } = [];

    /// <summary>One glyph's size in the picture's own units.</summary>
    public Vector2 size { get; set; }

    /// <summary>The words to draw.</summary>
    public string Text
    {
        set
        {
            shown.Clear();
            shown.AddRange(GetGlyphs(value));
        }
    }

    /// <summary>How much room the words take: one glyph's width per glyph found.</summary>
    public Vector2 PictureSize => new((int)size.X * shown.Count, (int)size.Y);

    /// <summary>The cells of <see cref="source"/>'s page that draw <paramref name="text"/>, in order; empty without a picture.</summary>
    public IReadOnlyList<RectInt> GetGlyphs(string? text)
    {
        var glyphs = new List<RectInt>();
        if (string.IsNullOrEmpty(text) || source is not { } picture)
            return glyphs;
        var scale = picture.Scale;
        foreach (var character in text)
        {
            foreach (var mapping in mappings)
            {
                if (mapping.code != character)
                    continue;
                glyphs.Add(
                    new RectInt(
                        picture.Source.X + (int)(mapping.rect.X * scale),
                        picture.Source.Y + (int)(mapping.rect.Y * scale),
                        (int)(size.X * scale),
                        (int)(size.Y * scale)
                    )
                );
                break;
            }
        }
        return glyphs;
    }

    protected override void Draw(Painter painter)
    {
        if (source is not { } picture || shown.Count == 0)
            return;
        var cell = new Vector2((int)size.X, (int)size.Y);
        var left = new Vector2(-PictureSize.X / 2, -cell.Y / 2);
        for (var k = 0; k < shown.Count; k++)
        {
            var min = left + new Vector2(k * cell.X, 0);
            painter.Rect(picture.Texture, shown[k], min, min + cell, Color, Flags);
        }
    }

    /// <summary>A character and the upper left corner of its glyph in the picture, in the picture's own units.</summary>
    public readonly record struct Mapping(char code, Vector2 rect);
}
