using System.Numerics;

namespace Quillan.Engine;

public enum DrawKind : byte
{
    /// <summary>A textured quad: <see cref="DrawCommand.Texture"/>, <see cref="DrawCommand.Source"/> and four corners.</summary>
    Quad,

    /// <summary>One glyph: <see cref="DrawCommand.Glyph"/> at <see cref="DrawCommand.P0"/> (its pen position on the baseline).</summary>
    Glyph,

    /// <summary>Intersects the clip with <see cref="DrawCommand.Clip"/> until the matching <see cref="ClipPop"/>.</summary>
    ClipPush,
    ClipPop,
}

[Flags]
public enum DrawFlags : byte
{
    None = 0,
    Additive = 1,

    /// <summary>Drawn in grey (a disabled look): luminance times the colour.</summary>
    Grey = 2,
}

/// <summary>
/// One thing to draw, in view pixels: origin at the top left of the 9:16 view, y pointing down.
/// The engine has already applied every transform, clip rectangle and group alpha.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public DrawFlags Flags;

    /// <summary>Straight (not premultiplied) colour.</summary>
    public Color32 Color;

    public Texture? Texture;

    /// <summary>Source rectangle in texture pixels (x, y from the top left, width, height).</summary>
    public RectInt Source;

    /// <summary>Corners in view pixels: top left, top right, bottom right, bottom left of the source.</summary>
    public Vector2 P0,
        P1,
        P2,
        P3;

    /// <summary>For <see cref="DrawKind.Glyph"/>.</summary>
    public GlyphKey Glyph;

    /// <summary>For <see cref="DrawKind.Glyph"/>: how much the glyph's bitmap is stretched; 0 draws it texel for pixel.</summary>
    public float Stretch;

    /// <summary>For <see cref="DrawKind.ClipPush"/>: x, y, width, height in view pixels.</summary>
    public RectInt Clip;
}

/// <summary>Which glyph to rasterise: the code point at a whole pixel size, bold or not, with an outline of so many pixels (0 for none).</summary>
public readonly record struct GlyphKey(int CodePoint, int PixelSize, bool Bold, byte OutlinePixels);

public readonly record struct RectInt(int X, int Y, int Width, int Height);

public readonly record struct Color32(byte R, byte G, byte B, byte A);
