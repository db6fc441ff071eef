using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillan.Engine;
using Color = Microsoft.Xna.Framework.Color;
using Texture = Quillan.Engine.Texture;
using Vector2 = System.Numerics.Vector2;

namespace Quillan.Desktop;

/// <summary>
/// Carries out a frame's draw list on the GPU: textured quads, glyphs from the atlas, and nested clips. A clip needs no
/// scissor of its own for what lies wholly inside it, nor for glyphs, which are cut to it here texel for pixel; only a
/// picture that crosses its edge is drawn with the clip as its scissor. The runs of one picture thus go on across clips,
/// and what lies inside a clip may as well join a run of the pictures cut by it.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly QuadBatcher batcher;
    readonly TextureStore textures;
    readonly GlyphPages glyphPages;
    readonly ClipStack clips = new();
    Rectangle target;
    Rectangle whole;

    public Renderer(GraphicsDevice device, string contentRoot, Func<GlyphKey, GlyphBitmap> rasterize)
    {
        this.device = device;
        batcher = new QuadBatcher(device);
        textures = new TextureStore(device, contentRoot);
        glyphPages = new GlyphPages(device);
        Glyphs = new GlyphAtlas(rasterize, glyphPages);
    }

    public GlyphAtlas Glyphs { get; }

    /// <summary>Where the host's screens name the atlas pages they are about to need.</summary>
    public IPageKeeper Pages => textures;

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls => batcher.DrawCalls;

    /// <summary>Draws the list into <paramref name="view"/>, a rectangle of the current render target.</summary>
    public void Render(DrawList list, Rectangle view)
    {
        target = view;
        device.Viewport = new Viewport(view);
        clips.Reset(new Rectangle(0, 0, view.Width, view.Height));
        whole = ToTarget(clips.Current);
        batcher.Begin(view.Width, view.Height, whole);
        foreach (ref readonly var command in list.Commands)
            Execute(command);
        batcher.Flush();
        textures.EndFrame();
        glyphPages.EndFrame();
    }

    void Execute(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Quad:
                DrawQuad(command);
                break;
            case DrawKind.Glyph:
                DrawGlyph(command);
                break;
            case DrawKind.ClipPush:
                var clip = command.Clip;
                clips.Push(new Rectangle(clip.X, clip.Y, clip.Width, clip.Height));
                break;
            case DrawKind.ClipPop:
                clips.Pop();
                break;
        }
    }

    void DrawQuad(in DrawCommand command)
    {
        var source = command.Texture ?? Texture.White;
        var picture = textures.Get(source, (command.Flags & DrawFlags.Grey) != 0);
        var rect = command.Source;
        float u0 = 0,
            v0 = 0,
            u1 = 1,
            v1 = 1;
        if (rect.Width > 0 && rect.Height > 0)
        {
            u0 = (float)rect.X / picture.Width;
            v0 = (float)rect.Y / picture.Height;
            u1 = (float)(rect.X + rect.Width) / picture.Width;
            v1 = (float)(rect.Y + rect.Height) / picture.Height;
        }
        var clip = clips.Current;
        var (minX, minY, maxX, maxY) = Bounds(command.P0, command.P1, command.P2, command.P3);
        // No pixel of a picture that only touches the clip or lies beside it is drawn.
        if (maxX <= clip.Left || minX >= clip.Right || maxY <= clip.Top || minY >= clip.Bottom)
            return;
        var inside = minX >= clip.Left && maxX <= clip.Right && minY >= clip.Top && maxY <= clip.Bottom;
        var additive = (command.Flags & DrawFlags.Additive) != 0;
        var cut = ToTarget(clip);
        batcher.Add(
            picture,
            additive,
            inside ? whole : cut,
            cut,
            Premultiply(command.Color),
            command.P0,
            command.P1,
            command.P2,
            command.P3,
            u0,
            v0,
            u1,
            v1
        );
    }

    static (float MinX, float MinY, float MaxX, float MaxY) Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y))
        );

    void DrawGlyph(in DrawCommand command)
    {
        var slot = Glyphs.Get(command.Glyph);
        if (slot.IsEmpty)
            return;
        var page = glyphPages[slot.Page];
        if (command.Stretch > 0f)
        {
            DrawStretchedGlyph(command, slot, page);
            return;
        }
        var placed = new Rectangle(
            (int)MathF.Round(command.P0.X) + slot.Left,
            (int)MathF.Round(command.P0.Y) + slot.Top,
            slot.Source.Width,
            slot.Source.Height
        );
        var s = slot.Source;
        if (!GlyphSlot.TryClip(clips.Current, ref placed, ref s))
            return;
        AddGlyphQuad(command, page, s, whole, ToTarget(clips.Current), placed.Left, placed.Top, placed.Right, placed.Bottom);
    }

    // A glyph on its way to its resting size: the bitmap of that size, stretched about its pen and cut by the clip as a
    // picture is.
    void DrawStretchedGlyph(in DrawCommand command, GlyphSlot slot, Texture2D page)
    {
        var stretch = command.Stretch;
        var s = slot.Source;
        var x = command.P0.X + slot.Left * stretch;
        var y = command.P0.Y + slot.Top * stretch;
        var right = x + s.Width * stretch;
        var bottom = y + s.Height * stretch;
        var clip = clips.Current;
        if (right <= clip.Left || x >= clip.Right || bottom <= clip.Top || y >= clip.Bottom)
            return;
        var inside = x >= clip.Left && right <= clip.Right && y >= clip.Top && bottom <= clip.Bottom;
        var cut = ToTarget(clip);
        AddGlyphQuad(command, page, s, inside ? whole : cut, cut, x, y, right, bottom);
    }

    // An upright glyph quad from (x, y) to (right, bottom), showing the source rectangle of its page.
    void AddGlyphQuad(
        in DrawCommand command,
        Texture2D page,
        Rectangle source,
        Rectangle clip,
        Rectangle alsoUnder,
        float x,
        float y,
        float right,
        float bottom
    )
    {
        float width = page.Width,
            height = page.Height;
        batcher.Add(
            page,
            (command.Flags & DrawFlags.Additive) != 0,
            clip,
            alsoUnder,
            Premultiply(command.Color),
            new Vector2(x, y),
            new Vector2(right, y),
            new Vector2(right, bottom),
            new Vector2(x, bottom),
            source.X / width,
            source.Y / height,
            (source.X + source.Width) / width,
            (source.Y + source.Height) / height
        );
    }

    Rectangle ToTarget(Rectangle clip) => new(clip.X + target.X, clip.Y + target.Y, clip.Width, clip.Height);

    static Color Premultiply(Color32 c) => new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    public void Dispose()
    {
        batcher.Dispose();
        textures.Dispose();
        glyphPages.Dispose();
    }
}
