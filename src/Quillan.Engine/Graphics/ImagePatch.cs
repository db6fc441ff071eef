using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// An upright piece of an image: a rectangle of the node's space (y up) and the part of the texture it shows
/// (texture pixels, <see cref="Top"/> above <see cref="Bottom"/> in the picture, so numerically smaller).
/// </summary>
readonly record struct ImagePatch(Vector2 Min, Vector2 Max, float Left, float Top, float Right, float Bottom)
{
    public static ImagePatch Whole(Vector2 min, Vector2 max, RectInt source) =>
        new(min, max, source.X, source.Y, source.X + source.Width, source.Y + source.Height);

    /// <summary>The part of the patch inside [<paramref name="min"/>, <paramref name="max"/>], its texture cut in proportion.</summary>
    public bool TryCrop(Vector2 min, Vector2 max, out ImagePatch cropped)
    {
        var lo = Vector2.Max(Min, min);
        var hi = Vector2.Min(Max, max);
        cropped = this;
        if (hi.X <= lo.X || hi.Y <= lo.Y)
            return false;
        cropped = new ImagePatch(lo, hi, U(lo.X), V(hi.Y), U(hi.X), V(lo.Y));
        return true;
    }

    float U(float x) => Left + (Right - Left) * ((x - Min.X) / (Max.X - Min.X));

    float V(float y) => Top + (Bottom - Top) * ((Max.Y - y) / (Max.Y - Min.Y));

    public RectInt Source
    {
        get
        {
            var x = (int)MathF.Round(Left);
            var y = (int)MathF.Round(Top);
            return new RectInt(x, y, Math.Max(1, (int)MathF.Round(Right) - x), Math.Max(1, (int)MathF.Round(Bottom) - y));
        }
    }
}
