namespace Quillan.Pack.Art;

/// <summary>
/// Packs rectangles tallest first, each at the lowest spot of any page's skyline (the top edge of what is already placed)
/// where it fits, so that small pictures settle into the gaps beside and above large ones. Each rectangle is given
/// <see cref="Margin"/> free pixels on every side, which the atlas fills with its extruded edge and a transparent gap, so
/// filtering never bleeds a neighbour in.
/// </summary>
public static class SkylinePacker
{
    public const int Margin = 2;
    public const int MaxPageSize = 2048;

    public static AtlasLayout Pack(IReadOnlyList<(int Width, int Height)> sizes, int maxPageSize = MaxPageSize)
    {
        var slots = sizes.Select(size => (Width: size.Width + 2 * Margin, Height: size.Height + 2 * Margin)).ToList();
        var tooLarge = slots.FindIndex(slot => slot.Width > maxPageSize || slot.Height > maxPageSize);
        if (tooLarge >= 0)
            throw new ArgumentException(
                $"rectangle {tooLarge} ({sizes[tooLarge].Width}x{sizes[tooLarge].Height}) does not fit a page of {maxPageSize}"
            );
        var width = PageWidth(slots, maxPageSize);
        var order = Enumerable
            .Range(0, slots.Count)
            .OrderByDescending(i => slots[i].Height)
            .ThenByDescending(i => slots[i].Width)
            .ThenBy(i => i);
        var placements = new AtlasPlacement[slots.Count];
        var pages = new List<Skyline>();
        foreach (var i in order)
        {
            var (w, h) = slots[i];
            var (page, spot) = pages
                .Select((skyline, index) => (index, spot: skyline.Find(w, h)))
                .FirstOrDefault(found => found.spot is not null);
            if (spot is null)
            {
                pages.Add(new Skyline(width, maxPageSize));
                page = pages.Count - 1;
                spot = pages[page].Find(w, h);
            }
            var (x, y) = spot!.Value;
            pages[page].Place(x, y, w, h);
            placements[i] = new AtlasPlacement(page, x + Margin, y + Margin);
        }
        return new AtlasLayout(placements, [.. pages.Select(skyline => (skyline.UsedWidth, skyline.UsedHeight))]);
    }

    /// <summary>About square pages for small groups, full width for large ones.</summary>
    static int PageWidth(IReadOnlyList<(int Width, int Height)> slots, int maxPageSize)
    {
        if (slots.Count == 0)
            return maxPageSize;
        var area = slots.Sum(slot => (long)slot.Width * slot.Height);
        var side = (int)Math.Min(maxPageSize, Math.Ceiling(Math.Sqrt(area) * 1.1));
        return Math.Clamp(side, slots.Max(slot => slot.Width), maxPageSize);
    }
}
