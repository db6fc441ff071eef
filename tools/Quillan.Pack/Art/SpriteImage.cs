namespace Quillan.Pack.Art;

/// <summary>A rasterised picture: straight RGBA pixels, row by row from the top, plus what the index says about it.</summary>
public sealed class SpriteImage(string key, int width, int height, uint[] pixels, SpriteMeta meta, float svgWidth, float svgHeight)
{
    /// <summary>"Group/name".</summary>
    public string Key { get; } = key;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = pixels;

    public SpriteMeta Meta { get; } = meta;

    public float SvgWidth { get; } = svgWidth;

    public float SvgHeight { get; } = svgHeight;

    public uint this[int x, int y] => Pixels[y * Width + x];
}
