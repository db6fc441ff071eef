namespace Quillan.Desktop;

/// <summary>
/// Places rectangles on pages in shelves (rows as tall as their tallest entry). Glyphs of one size have nearly one
/// height, so shelves waste little, and nothing is ever moved once placed. A page is as wide as given and takes shelves
/// down to its greatest height before the next page opens, so that whoever holds the pages can let one grow taller.
/// </summary>
sealed class ShelfPacker
{
    /// <summary>Empty pixels kept between entries, so that filtering never bleeds a neighbour in.</summary>
    public const int Padding = 1;

    readonly int pageWidth;
    readonly int pageHeight;
    int shelfX,
        shelfY,
        shelfHeight;

    public ShelfPacker(int pageWidth, int pageHeight)
    {
        this.pageWidth = pageWidth;
        this.pageHeight = pageHeight;
    }

    /// <summary>Square pages.</summary>
    public ShelfPacker(int pageSize)
        : this(pageSize, pageSize) { }

    /// <summary>Pages in use; the first entry opens page 0.</summary>
    public int Pages { get; private set; }

    /// <summary>
    /// Reserves a width x height area and returns its page and top-left corner; false when it can never fit a page.
    /// </summary>
    public bool TryPlace(int width, int height, out int page, out int x, out int y)
    {
        page = x = y = 0;
        if (width + 2 * Padding > pageWidth || height + 2 * Padding > pageHeight)
            return false;
        if (Pages == 0)
            OpenPage();
        if (shelfX + width + Padding > pageWidth)
            NextShelf();
        if (shelfY + height + Padding > pageHeight)
            OpenPage();
        page = Pages - 1;
        x = shelfX;
        y = shelfY;
        shelfX += width + Padding;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }

    void NextShelf()
    {
        shelfY += shelfHeight + Padding;
        shelfX = Padding;
        shelfHeight = 0;
    }

    void OpenPage()
    {
        Pages++;
        shelfX = shelfY = Padding;
        shelfHeight = 0;
    }
}
