using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillan.Engine;
using Color = Microsoft.Xna.Framework.Color;
using Texture = Quillan.Engine.Texture;
using Vector2 = System.Numerics.Vector2;

namespace Quillan.Desktop;

/// <summary>Carries out a frame's draw list on the GPU: textured quads, glyphs from the atlas, and nested clips.</summary>
sealed class Renderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly QuadBatcher batcher;
    readonly TextureStore textures;
    readonly GlyphPages glyphPages;
    readonly ClipStack clips = new();
    Rectangle target;

    public Renderer(GraphicsDevice device, string contentRoot, Func<GlyphKey, GlyphBitmap> rasterize)
    {
        this.device = device;
        batcher = new QuadBatcher(device);
        textures = new TextureStore(device, contentRoot);
        glyphPages = new GlyphPages(device);
        Glyphs = new GlyphAtlas(rasterize, glyphPages);
    }

    public GlyphAtlas Glyphs { get; }

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls => batcher.DrawCalls;

    /// <summary>Draws the list into <paramref name="view"/>, a rectangle of the current render target.</summary>
    public void Render(DrawList list, Rectangle view)
    {
        target = view;
        device.Viewport = new Viewport(view);
        batcher.Begin(view.Width, view.Height);
        clips.Reset(new Rectangle(0, 0, view.Width, view.Height));
        device.ScissorRectangle = ToTarget(clips.Current);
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
                batcher.SetScissor(ToTarget(clips.Push(new Rectangle(clip.X, clip.Y, clip.Width, clip.Height))));
                break;
            case DrawKind.ClipPop:
                batcher.SetScissor(ToTarget(clips.Pop()));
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
        var additive = (command.Flags & DrawFlags.Additive) != 0;
        batcher.Add(picture, additive, Premultiply(command.Color), command.P0, command.P1, command.P2, command.P3, u0, v0, u1, v1);
    }

    void DrawGlyph(in DrawCommand command)
    {
        var slot = Glyphs.Get(command.Glyph);
        if (slot.IsEmpty)
            return;
        var page = glyphPages[slot.Page];
        var x = MathF.Round(command.P0.X) + slot.Left;
        var y = MathF.Round(command.P0.Y) + slot.Top;
        var s = slot.Source;
        var right = x + s.Width;
        var bottom = y + s.Height;
        float width = page.Width,
            height = page.Height;
        batcher.Add(
            page,
            (command.Flags & DrawFlags.Additive) != 0,
            Premultiply(command.Color),
            new Vector2(x, y),
            new Vector2(right, y),
            new Vector2(right, bottom),
            new Vector2(x, bottom),
            s.X / width,
            s.Y / height,
            (s.X + s.Width) / width,
            (s.Y + s.Height) / height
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
