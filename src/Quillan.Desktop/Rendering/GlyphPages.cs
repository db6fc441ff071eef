using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillan.Desktop;

/// <summary>
/// The atlas pages as textures: white, with the coverage as (premultiplied) alpha. A page opens at the atlas's square size
/// and doubles its height when a glyph is placed below it, keeping every glyph where it was.
/// </summary>
sealed class GlyphPages : IGlyphPages, IDisposable
{
    readonly GraphicsDevice device;
    readonly List<Texture2D> pages = [];
    readonly List<Texture2D> outgrown = [];
    Color[] buffer = new Color[64 * 64];

    public GlyphPages(GraphicsDevice device) => this.device = device;

    public Texture2D this[int page] => pages[page];

    public void Upload(int page, int x, int y, in GlyphBitmap glyph)
    {
        while (pages.Count <= page)
            pages.Add(NewPage(GlyphAtlas.PageSize));
        if (y + glyph.Height + ShelfPacker.Padding > pages[page].Height)
            Grow(page, y + glyph.Height + ShelfPacker.Padding);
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

    /// <summary>
    /// Lets go of the pages that grew out of use. Quads of the frame being drawn may still show an outgrown page, so
    /// the renderer calls this once the frame is drawn.
    /// </summary>
    public void EndFrame()
    {
        foreach (var page in outgrown)
            page.Dispose();
        outgrown.Clear();
    }

    public void Wipe()
    {
        foreach (var page in pages)
            page.SetData(Blank(page.Height));
    }

    void Grow(int page, int bottom)
    {
        var old = pages[page];
        var height = old.Height;
        while (height < bottom)
            height *= 2;
        var kept = new Color[old.Width * old.Height];
        old.GetData(kept);
        var grown = NewPage(height);
        grown.SetData(0, new Rectangle(0, 0, old.Width, old.Height), kept, 0, kept.Length);
        pages[page] = grown;
        outgrown.Add(old);
    }

    Texture2D NewPage(int height)
    {
        var texture = new Texture2D(device, GlyphAtlas.PageSize, height, false, SurfaceFormat.Color);
        texture.SetData(Blank(height));
        return texture;
    }

    static Color[] Blank(int height) => new Color[GlyphAtlas.PageSize * height];

    public void Dispose()
    {
        EndFrame();
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }
}
