/*
 * Turns an image's settings into painter calls in the node's own space, where y points up. Draw
 * settles the rectangle first, then hands a radial fill to DrawRadial and sends the rest down one
 * of three paths: a single stretched patch, a grid of tiles or nine slices. Those three paths
 * share the window from FillBounds and end in Emit, which crops each patch to it, so a partial
 * fill cuts the picture instead of squeezing it.
 */
using System.Numerics;

namespace Quillan.Engine;

public sealed partial class Image
{
    // A tiny sprite on a huge rectangle would otherwise flood the frame.
    const int MaxTiles = 1024;
    static readonly RectInt WhitePixel = new(0, 0, 1, 1);

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        // The amount counts only when a fill is chosen: with ImageFill.None an amount of 0 still
        // draws the whole image.
        if (rect.Width <= 0f || rect.Height <= 0f || (Fill != ImageFill.None && fillAmount <= 0f))
            return;
        var sprite = ActiveSprite;
        var flags = Flags | (Additive ? DrawFlags.Additive : DrawFlags.None);
        var (min, max) = (rect.Min, rect.Max);
        // Fitting comes before the fill is measured, so half a fill means half of the fitted
        // picture, not of the node's rectangle. Tiled overrides KeepAspect.
        if (sprite is not null && KeepAspect && !Tiled)
            (min, max) = FitAspect(min, max, sprite.Size);
        // Leaves before the tiled and bordered cases, so a radial image is stretched whole
        // whatever those settings say.
        if (Fill == ImageFill.Radial)
        {
            DrawRadial(painter, min, max, sprite, flags);
            return;
        }
        var (fillMin, fillMax) = FillBounds(min, max);
        var texture = sprite?.Texture ?? Texture.White;
        if (sprite is null)
            Emit(painter, texture, ImagePatch.Whole(min, max, WhitePixel), fillMin, fillMax, flags);
        else if (Tiled)
            DrawTiled(painter, sprite, min, max, fillMin, fillMax, flags);
        else if (!sprite.Border.IsZero)
            DrawSliced(painter, sprite, min, max, fillMin, fillMax, flags);
        else
            Emit(painter, texture, ImagePatch.Whole(min, max, sprite.Source), fillMin, fillMax, flags);
    }

    void Emit(Painter painter, Texture texture, ImagePatch patch, Vector2 fillMin, Vector2 fillMax, DrawFlags flags)
    {
        if (patch.TryCrop(fillMin, fillMax, out var shown))
            painter.Rect(texture, shown.Source, shown.Min, shown.Max, Color, flags);
    }

    (Vector2 Min, Vector2 Max) FillBounds(Vector2 min, Vector2 max)
    {
        // With x from 10 to 110 and an amount of 0.25, Left shows 10 to 35 and Right shows 85 to
        // 110.
        var size = max - min;
        return Fill switch
        {
            ImageFill.Left => (min, new Vector2(min.X + size.X * fillAmount, max.Y)),
            ImageFill.Right => (new Vector2(max.X - size.X * fillAmount, min.Y), max),
            ImageFill.Bottom => (min, new Vector2(max.X, min.Y + size.Y * fillAmount)),
            ImageFill.Top => (new Vector2(min.X, max.Y - size.Y * fillAmount), max),
            _ => (min, max),
        };
    }

    static (Vector2, Vector2) FitAspect(Vector2 min, Vector2 max, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0f || spriteSize.Y <= 0f)
            return (min, max);
        var size = max - min;
        // The smaller ratio makes both sides fit: a 50 by 50 sprite in 200 by 100 gets min(4, 2) =
        // 2, so it is drawn 100 by 100 with 50 free on either side.
        var scale = MathF.Min(size.X / spriteSize.X, size.Y / spriteSize.Y);
        var fitted = spriteSize * scale;
        var centre = (min + max) / 2f;
        return (centre - fitted / 2f, centre + fitted / 2f);
    }

    /// <summary>
    /// Corners keep their size (shrunk in proportion when the rectangle is smaller than the borders), edges stretch along
    /// one axis and the middle along both.
    /// </summary>
    void DrawSliced(Painter painter, Sprite sprite, Vector2 min, Vector2 max, Vector2 fillMin, Vector2 fillMax, DrawFlags flags)
    {
        var border = sprite.Border;
        var size = max - min;
        // Borders are in texture pixels: the positions need them divided by the scale, while the
        // texture cuts below use them as they are.
        var left = border.Left / sprite.Scale;
        var right = border.Right / sprite.Scale;
        var bottom = border.Bottom / sprite.Scale;
        var top = border.Top / sprite.Scale;
        // Borders of 30 and 10 on a width of 20 shrink by 0.5 to 15 and 5, which leaves the middle
        // column no width.
        var shrinkX = left + right > size.X ? size.X / (left + right) : 1f;
        var shrinkY = bottom + top > size.Y ? size.Y / (bottom + top) : 1f;
        Span<float> xs = [min.X, min.X + left * shrinkX, max.X - right * shrinkX, max.X];
        Span<float> ys = [min.Y, min.Y + bottom * shrinkY, max.Y - top * shrinkY, max.Y];
        var s = sprite.Source;
        Span<float> us = [s.X, s.X + border.Left, s.X + s.Width - border.Right, s.X + s.Width];
        // Runs from the source's bottom to its top, because row 0 is the lowest row on screen
        // while texture y grows downwards.
        Span<float> vs = [s.Y + s.Height, s.Y + s.Height - border.Bottom, s.Y + border.Top, s.Y];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            // Passes over cells with no area on screen or in the texture, such as the column of a
            // zero border.
            if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row] || us[column + 1] <= us[column] || vs[row] <= vs[row + 1])
                continue;
            var patch = new ImagePatch(
                new Vector2(xs[column], ys[row]),
                new Vector2(xs[column + 1], ys[row + 1]),
                us[column],
                vs[row + 1],
                us[column + 1],
                vs[row]
            );
            Emit(painter, sprite.Texture, patch, fillMin, fillMax, flags);
        }
    }

    /// <summary>Whole copies from the top left, the last row and column cut off at the rectangle's edge.</summary>
    void DrawTiled(Painter painter, Sprite sprite, Vector2 min, Vector2 max, Vector2 fillMin, Vector2 fillMax, DrawFlags flags)
    {
        var tile = sprite.Size;
        if (tile.X <= 0f || tile.Y <= 0f)
            return;
        var columns = (int)MathF.Ceiling((max.X - min.X) / tile.X);
        var rows = (int)MathF.Ceiling((max.Y - min.Y) / tile.Y);
        // Multiplied as long, since two large int counts could overflow. 40 by 26 tiles make 1040,
        // over the limit, so the sprite is stretched once instead.
        if (columns * (long)rows > MaxTiles)
        {
            Emit(painter, sprite.Texture, ImagePatch.Whole(min, max, sprite.Source), fillMin, fillMax, flags);
            return;
        }
        var cropMin = Vector2.Max(min, fillMin);
        var cropMax = Vector2.Min(max, fillMax);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // Row 0 hangs from the top edge and later rows go down. Tiles may overrun the right
            // and bottom edges, where the crop window trims them: 30-wide tiles on a width of 100
            // need 4 columns, the last showing 10.
            var topLeft = new Vector2(min.X + column * tile.X, max.Y - row * tile.Y);
            var whole = ImagePatch.Whole(
                new Vector2(topLeft.X, topLeft.Y - tile.Y),
                new Vector2(topLeft.X + tile.X, topLeft.Y),
                sprite.Source
            );
            Emit(painter, sprite.Texture, whole, cropMin, cropMax, flags);
        }
    }
}
