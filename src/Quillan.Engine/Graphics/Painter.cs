using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// What a graphic draws with: it takes corners in the graphic's own space and writes view-pixel commands into the frame's list,
/// with the transform, the group alpha and the clip already applied. Quads that fall wholly outside the clip, or cover no area, are dropped.
/// </summary>
public sealed class Painter
{
    DrawList list = new();
    readonly List<RectF> clips = [];
    RectF clip;

    /// <summary>From the graphic's space to view pixels (y down).</summary>
    public Matrix3x2 Transform { get; internal set; } = Matrix3x2.Identity;

    /// <summary>The product of the alphas of the groups above the graphic.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>View pixels per unit of the graphic's space, for text and outlines that must land on whole pixels.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var m = Transform;
            return MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
        }
    }

    internal DrawList List => list;

    internal void Begin(DrawList target)
    {
        list = target;
        clips.Clear();
        clip = new RectF(0f, 0f, target.ViewWidth, target.ViewHeight);
        Transform = Matrix3x2.Identity;
        Alpha = 1f;
    }

    /// <summary>Four corners in the order of the source's top left, top right, bottom right and bottom left.</summary>
    public void Quad(
        Texture texture,
        RectInt source,
        Vector2 topLeft,
        Vector2 topRight,
        Vector2 bottomRight,
        Vector2 bottomLeft,
        Color color,
        DrawFlags flags = DrawFlags.None
    )
    {
        var alpha = color.A * Alpha;
        if (alpha <= 0f)
            return;
        var m = Transform;
        var p0 = Vector2.Transform(topLeft, m);
        var p1 = Vector2.Transform(topRight, m);
        var p2 = Vector2.Transform(bottomRight, m);
        var p3 = Vector2.Transform(bottomLeft, m);
        var bounds = RectF.Around(p0, p1, p2, p3);
        // A node scaled to nothing on either axis (a pop-in at its start) covers no pixel.
        if (bounds.Width <= 0f || bounds.Height <= 0f || !bounds.Overlaps(clip))
            return;
        ref var command = ref list.Add();
        command.Kind = DrawKind.Quad;
        command.Flags = flags;
        command.Color = color.WithAlpha(alpha).ToColor32();
        command.Texture = texture;
        command.Source = source;
        command.P0 = p0;
        command.P1 = p1;
        command.P2 = p2;
        command.P3 = p3;
    }

    /// <summary>An upright rectangle of the graphic's space (y up) showing the whole source.</summary>
    public void Rect(Texture texture, RectInt source, Vector2 min, Vector2 max, Color color, DrawFlags flags = DrawFlags.None) =>
        Quad(texture, source, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y), min, color, flags);

    /// <summary>A plain-coloured rectangle.</summary>
    public void Fill(Vector2 min, Vector2 max, Color color, DrawFlags flags = DrawFlags.None) =>
        Rect(Texture.White, WhitePixel, min, max, color, flags);

    /// <summary>
    /// One glyph with its pen on the baseline at <paramref name="pen"/>, snapped to a whole pixel so that it stays sharp; its
    /// bitmap is drawn <paramref name="stretch"/> times its size, for text whose scale is on its way to rest.
    /// </summary>
    public void Glyph(GlyphKey glyph, Vector2 pen, Color color, DrawFlags flags = DrawFlags.None, float stretch = 1f)
    {
        var alpha = color.A * Alpha;
        if (alpha <= 0f)
            return;
        var at = Vector2.Transform(pen, Transform);
        at = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
        var stretched = stretch == 1f ? 0f : stretch;
        if (!GlyphBounds(at, glyph, stretched).Overlaps(clip))
            return;
        ref var command = ref list.Add();
        command.Kind = DrawKind.Glyph;
        command.Flags = flags;
        command.Color = color.WithAlpha(alpha).ToColor32();
        command.Glyph = glyph;
        command.Stretch = stretched;
        command.P0 = at;
    }

    /// <summary>
    /// A box around a glyph's pen generous enough for any face, bold and outline: an em and a half wide and tall, times its
    /// stretch when it has one.
    /// </summary>
    internal static RectF GlyphBounds(Vector2 pen, GlyphKey glyph, float stretch = 0f)
    {
        var size = (glyph.PixelSize + glyph.OutlinePixels * 2f) * (stretch > 0f ? stretch : 1f);
        return new RectF(pen.X - size * 0.25f, pen.Y - size * 1.1f, size * 1.5f, size * 1.5f);
    }

    /// <summary>Clips what follows to a rectangle of the current space, until <see cref="PopClip"/>.</summary>
    internal void PushClip(Vector2 min, Vector2 max)
    {
        var m = Transform;
        var bounds = RectF.Around(
            Vector2.Transform(min, m),
            Vector2.Transform(max, m),
            Vector2.Transform(new Vector2(min.X, max.Y), m),
            Vector2.Transform(new Vector2(max.X, min.Y), m)
        );
        var pixels = bounds.ToWholePixels();
        clips.Add(clip);
        clip = clip.Intersect(new RectF(pixels.X, pixels.Y, pixels.Width, pixels.Height));
        ref var command = ref list.Add();
        command.Kind = DrawKind.ClipPush;
        command.Clip = pixels;
    }

    internal void PopClip()
    {
        clip = clips[^1];
        clips.RemoveAt(clips.Count - 1);
        list.Add().Kind = DrawKind.ClipPop;
    }

    /// <summary>True when nothing drawn now could be seen: the clip is empty.</summary>
    internal bool ClippedAway => clip.Width <= 0f || clip.Height <= 0f;

    static readonly RectInt WhitePixel = new(0, 0, 1, 1);
}
