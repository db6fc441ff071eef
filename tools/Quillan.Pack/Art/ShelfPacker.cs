/*
 * Places rectangles from left to right on shelves, opening a new shelf when the width is used up
 * and a new page when the height is. Pack adds the margins, picks a shelf width, walks the slots
 * by falling height and returns placements in input order. Four 96x96 sprites become 100x100 slots
 * on shelves 240 wide: two per shelf, on a page of 200x200.
 */
namespace Quillan.Pack.Art;

/// <summary>
/// Packs rectangles on shelves, tallest first. Each rectangle is given <see cref="Margin"/> free pixels on every side,
/// which the atlas fills with its extruded edge and a transparent gap, so filtering never bleeds a neighbour in.
/// </summary>
public static class ShelfPacker
{
    public const int Margin = 2;
    public const int MaxPageSize = 2048;

    public static AtlasLayout Pack(IReadOnlyList<(int Width, int Height)> sizes, int maxPageSize = MaxPageSize)
    {
        // A slot includes its margins, so the largest side that fits a 2048 page is 2044.
        var slots = sizes.Select(size => (Width: size.Width + 2 * Margin, Height: size.Height + 2 * Margin)).ToList();
        var tooLarge = slots.FindIndex(slot => slot.Width > maxPageSize || slot.Height > maxPageSize);
        if (tooLarge >= 0)
            throw new ArgumentException(
                $"rectangle {tooLarge} ({sizes[tooLarge].Width}x{sizes[tooLarge].Height}) does not fit a page of {maxPageSize}"
            );
        var shelfWidth = ShelfWidth(slots, maxPageSize);
        // Falling height means the first slot on a shelf sets its height. The index breaks ties,
        // so equal sizes keep their order.
        var order = Enumerable
            .Range(0, slots.Count)
            .OrderByDescending(i => slots[i].Height)
            .ThenByDescending(i => slots[i].Width)
            .ThenBy(i => i);
        var placements = new AtlasPlacement[slots.Count];
        var pages = new List<(int Width, int Height)>();
        int page = -1,
            x = 0,
            y = 0,
            shelfHeight = 0,
            usedWidth = 0;
        foreach (var i in order)
        {
            var (width, height) = slots[i];
            if (page >= 0 && x + width > shelfWidth)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }
            // Only the first slot of a shelf can fail here, since later ones are no taller. So y
            // already stands below the last full shelf and is the height of the finished page.
            if (page < 0 || y + height > maxPageSize)
            {
                if (page >= 0)
                    pages[page] = (usedWidth, y);
                pages.Add((0, 0));
                (page, x, y, shelfHeight, usedWidth) = (page + 1, 0, 0, 0, 0);
            }
            // Stored under the input index, and moved in by the margin to the corner of the sprite
            // itself.
            placements[i] = new AtlasPlacement(page, x + Margin, y + Margin);
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
            usedWidth = Math.Max(usedWidth, x);
        }
        // The last page still has an open shelf, so its height is added. Empty input opens no page
        // and returns none.
        if (page >= 0)
            pages[page] = (usedWidth, y + shelfHeight);
        return new AtlasLayout(placements, pages);
    }

    /// <summary>About square pages for small groups, full-width shelves for large ones.</summary>
    static int ShelfWidth(IReadOnlyList<(int Width, int Height)> slots, int maxPageSize)
    {
        if (slots.Count == 0)
            return maxPageSize;
        // Summed as long, because 512 slots of 2048x2048 already exceed an int.
        var area = slots.Sum(slot => (long)slot.Width * slot.Height);
        var side = (int)Math.Min(maxPageSize, Math.Ceiling(Math.Sqrt(area) * 1.2));
        // Never narrower than the widest slot, which Pack has checked against the page size
        // beforehand.
        return Math.Clamp(side, slots.Max(slot => slot.Width), maxPageSize);
    }
}
