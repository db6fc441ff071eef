/*
 * Tests how SkylinePacker places rectangles on atlas pages. The main test packs generated sizes,
 * widens the placements by the margin, then checks them against their page and against one
 * another. Placements are matched to sizes by index, so the packer must return them in input
 * order.
 */
namespace Quillan.Pack.Tests;

public class SkylinePackerTests
{
    [Theory]
    [InlineData(200, 2048)]
    [InlineData(700, 2048)]
    [InlineData(40, 256)]
    public void Rectangles_with_their_margins_never_overlap_and_stay_on_their_page(int count, int pageSize)
    {
        // Mixed sizes from a fixed pattern; the large counts spill onto several pages.
        var sizes = Enumerable.Range(0, count).Select(i => (i * 37 % 199 % (pageSize / 2) + 1, i * 53 % 119 % (pageSize / 2) + 1)).ToList();
        var layout = SkylinePacker.Pack(sizes, pageSize);
        var m = SkylinePacker.Margin;
        // A placement gives the corner of the rectangle without its margin, so the box reaches m
        // further on all four sides.
        var boxes = sizes
            .Select(
                (size, i) =>
                    (
                        layout.Placements[i],
                        Left: layout.Placements[i].X - m,
                        Top: layout.Placements[i].Y - m,
                        Right: layout.Placements[i].X + size.Item1 + m,
                        Bottom: layout.Placements[i].Y + size.Item2 + m
                    )
            )
            .ToList();
        foreach (var box in boxes)
        {
            var page = layout.Pages[box.Item1.Page];
            Assert.True(box.Left >= 0 && box.Top >= 0 && box.Right <= page.Width && box.Bottom <= page.Height, $"{box} outside {page}");
            // A page may be smaller than the limit but never larger.
            Assert.True(page.Width <= pageSize && page.Height <= pageSize);
        }
        for (var i = 0; i < boxes.Count; i++)
        {
            // Starting at i + 1 tests a pair once and keeps a box from being compared with itself.
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // The comparisons are strict, so boxes that merely touch, one ending at 20 where
                // the next starts, do not overlap.
                var overlap = a.Item1.Page == b.Item1.Page && a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
                Assert.False(overlap, $"{a} overlaps {b}");
            }
        }
    }

    /// <summary>
    /// One oversized rectangle refuses the whole call, even though the 10 x 10 one before it would
    /// fit.
    /// </summary>
    [Fact]
    public void A_rectangle_larger_than_a_page_is_refused() =>
        Assert.Throws<ArgumentException>(() => SkylinePacker.Pack([(10, 10), (2048, 16)]));
}
