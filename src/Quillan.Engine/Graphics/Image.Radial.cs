using System.Numerics;

namespace Quillan.Engine;

public sealed partial class Image
{
    /// <summary>
    /// A clockwise sweep from twelve o'clock: one quad per quarter that is reached, the last one folded to the swept edge.
    /// Corners are listed top left, top right, bottom right, bottom left; for quarter q the sweep enters at corner q, passes
    /// corner q + 1, leaves at corner q + 2, and corner q + 3 is the centre.
    /// </summary>
    void DrawRadial(Painter painter, Vector2 min, Vector2 max, Sprite? sprite, DrawFlags flags)
    {
        var centre = (min + max) / 2f;
        var half = (max - min) / 2f;
        var source = sprite?.Source ?? WhitePixel;
        var texture = sprite?.Texture ?? Texture.White;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var part = Math.Clamp(fillAmount * 4f - quarter, 0f, 1f);
            if (part <= 0f)
                break;
            var (quarterMin, quarterMax) = QuarterBounds(quarter, min, max, centre);
            corners[0] = new Vector2(quarterMin.X, quarterMax.Y);
            corners[1] = quarterMax;
            corners[2] = new Vector2(quarterMax.X, quarterMin.Y);
            corners[3] = quarterMin;
            if (part < 1f)
                Fold(corners, quarter, part, quarter % 2 == 0 ? half.X : half.Y, quarter % 2 == 0 ? half.Y : half.X);
            painter.Quad(texture, QuarterSource(quarter, source), corners[0], corners[1], corners[2], corners[3], Color, flags);
        }
    }

    /// <summary>
    /// Moves the quarter's corners onto the swept edge. <paramref name="along"/> is the length from the entry to the corner,
    /// <paramref name="down"/> the length from the corner to the exit (also the centre's distance from the entry).
    /// </summary>
    static void Fold(Span<Vector2> corners, int quarter, float part, float along, float down)
    {
        int entry = quarter,
            corner = (quarter + 1) % 4,
            exit = (quarter + 2) % 4,
            centre = (quarter + 3) % 4;
        var tangent = MathF.Tan(part * MathF.PI / 2f);
        if (down * tangent <= along)
        {
            corners[corner] = Vector2.Lerp(corners[entry], corners[corner], down * tangent / along);
            corners[exit] = corners[centre];
        }
        else
            corners[exit] = Vector2.Lerp(corners[corner], corners[exit], 1f - along / (down * tangent));
    }

    static (Vector2 Min, Vector2 Max) QuarterBounds(int quarter, Vector2 min, Vector2 max, Vector2 centre) =>
        quarter switch
        {
            0 => (new Vector2(centre.X, centre.Y), max),
            1 => (new Vector2(centre.X, min.Y), new Vector2(max.X, centre.Y)),
            2 => (min, centre),
            _ => (new Vector2(min.X, centre.Y), new Vector2(centre.X, max.Y)),
        };

    static RectInt QuarterSource(int quarter, RectInt source)
    {
        if (source.Width < 2 || source.Height < 2)
            return source;
        var halfWidth = source.Width / 2;
        var halfHeight = source.Height / 2;
        var right = quarter is 0 or 1;
        var top = quarter is 0 or 3;
        return new RectInt(
            right ? source.X + halfWidth : source.X,
            top ? source.Y : source.Y + halfHeight,
            right ? source.Width - halfWidth : halfWidth,
            top ? halfHeight : source.Height - halfHeight
        );
    }
}
