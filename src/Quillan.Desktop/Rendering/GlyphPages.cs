using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillan.Desktop;

/// <summary>The atlas pages as textures: white, with the coverage as (premultiplied) alpha.</summary>
sealed class GlyphPages : IGlyphPages, IDisposable
{
    readonly GraphicsDevice device;
    readonly List<Texture2D> pages = [];
    Color[] buffer = new Color[64 * 64];

    public GlyphPages(GraphicsDevice device) => this.device = device;

    public Texture2D this[int page] => pages[page];

    public void Upload(int page, int x, int y, in GlyphBitmap glyph)
    {
        while (pages.Count <= page)
            pages.Add(NewPage());
        var count = glyph.Width * glyph.Height;
        if (buffer.Length < count)
            buffer = new Color[count];
        var coverage = glyph.Coverage;
        for (var i = 0; i < count; i++)
        {
            var a = coverage[i];
            buffer[i] = new Color(a, a, a, a);
        }
        pages[page].SetData(0, new Rectangle(x, y, glyph.Width, glyph.Height), buffer, 0, count);
    }

    public void Wipe()
    {
        foreach (var page in pages)
            page.SetData(Blank());
    }

    Texture2D NewPage()
    {
        var texture = new Texture2D(device, GlyphAtlas.PageSize, GlyphAtlas.PageSize, false, SurfaceFormat.Color);
        texture.SetData(Blank());
        return texture;
    }

    static Color[] Blank() => new Color[GlyphAtlas.PageSize * GlyphAtlas.PageSize];

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }
}
