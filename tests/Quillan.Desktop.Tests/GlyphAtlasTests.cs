/*
 * Checks the way of a glyph from font to texture page. ShelfPacker finds room on the pages, and
 * GlyphAtlas asks a rasteriser for each new key, packs the result, uploads it through IGlyphPages
 * and remembers the place. Those tests use made-up bitmaps and pages that only record, so they
 * need no graphics device. The later ones run FontSet, GlyphRasterizer and SkiaFontMetrics on the
 * fonts installed on the machine, so their results depend on which faces it has.
 */
using Microsoft.Xna.Framework;
using Quillan.Desktop;
using Quillan.Engine;
using Color = Microsoft.Xna.Framework.Color;

namespace Quillan.Desktop.Tests;

public class GlyphAtlasTests
{
    sealed class RecordingPages : IGlyphPages
    {
        public readonly List<(int Page, Rectangle Area)> Uploads = [];

        /// <summary>
        /// Forgets the uploads, so the list holds only what was sent since the last wipe.
        /// </summary>
        public void Wipe() => Uploads.Clear();

        public void Upload(int page, int x, int y, in GlyphBitmap glyph) =>
            Uploads.Add((page, new Rectangle(x, y, glyph.Width, glyph.Height)));
    }

    [Fact]
    public void PlacedRectanglesStayOnTheirPageWithoutOverlapping()
    {
        var packer = new ShelfPacker(256);
        var placed = new List<(int Page, Rectangle Area)>();
        var sizes = new[] { (30, 40), (50, 20), (10, 60), (90, 90), (200, 30) };
        // Twelve rounds of the five sizes cover 202,800 pixels, while a page has 65,536, so
        // several pages must open.
        for (var i = 0; i < 60; i++)
        {
            var (w, h) = sizes[i % sizes.Length];
            Assert.True(packer.TryPlace(w, h, out var page, out var x, out var y));
            placed.Add((page, new Rectangle(x, y, w, h)));
        }
        Assert.True(packer.Pages > 1, "60 entries need more than one 256 x 256 page");
        foreach (var (page, area) in placed)
        {
            Assert.InRange(area.Left, ShelfPacker.Padding, 256 - ShelfPacker.Padding);
            Assert.InRange(area.Bottom, 1, 256 - ShelfPacker.Padding);
            Assert.InRange(area.Right, 1, 256 - ShelfPacker.Padding);
        }
        for (var a = 0; a < placed.Count; a++)
        for (var b = a + 1; b < placed.Count; b++)
        {
            if (placed[a].Page != placed[b].Page)
                continue;
            // Only one of the two is widened: neighbours must keep one padding between them, not
            // two.
            var padded = placed[a].Area;
            padded.Inflate(ShelfPacker.Padding, ShelfPacker.Padding);
            Assert.False(padded.Intersects(placed[b].Area), $"entries {a} and {b} touch");
        }
    }

    [Fact]
    public void AnEntryLargerThanAPageIsRefused()
    {
        var packer = new ShelfPacker(64);
        // The padding counts towards the size: an entry of 64 fills the page edge to edge and is
        // refused, while 62 leaves a pixel on each side.
        Assert.False(packer.TryPlace(64, 10, out _, out _, out _));
        Assert.True(packer.TryPlace(62, 62, out _, out _, out _));
    }

    [Fact]
    public void AnAtlasFillsItsFirstPageDownToItsGreatestHeightBeforeOpeningAnother()
    {
        var pages = new RecordingPages();
        var atlas = new GlyphAtlas(_ => new GlyphBitmap(100, 100, 0, -100, new byte[10_000]), pages);
        // Ten glyphs a shelf of 101 pixels; a page of the greatest height holds that many shelves.
        var perPage = GlyphAtlas.PageSize / 101 * ((GlyphAtlas.MaxPageHeight - 1) / 101);
        // Runs to perPage inclusive, one glyph more than the first page holds, so that the last
        // one has to open page 1. The keys avoid digits, which would bring others with them.
        for (var i = 0; i <= perPage; i++)
            atlas.Get(new GlyphKey(0x4E00 + i, 90, false, 0));
        Assert.All(pages.Uploads.Take(perPage), upload => Assert.Equal(0, upload.Page));
        // Shows that the first page grew beyond its starting height before the second was opened.
        Assert.True(pages.Uploads.Max(upload => upload.Area.Bottom) > GlyphAtlas.PageSize);
        Assert.All(pages.Uploads, upload => Assert.True(upload.Area.Bottom < GlyphAtlas.MaxPageHeight));
        Assert.Equal(1, pages.Uploads[^1].Page);
    }

    [Fact]
    public void EachGlyphIsRasterisedOnceAndEmptyOnesTakeNoSpace()
    {
        var pages = new RecordingPages();
        var rasterised = 0;
        var atlas = new GlyphAtlas(
            key =>
            {
                rasterised++;
                return key.CodePoint == ' ' ? new GlyphBitmap(0, 0, 0, 0, []) : new GlyphBitmap(10, 12, 1, -11, new byte[120]);
            },
            pages
        );
        var a = atlas.Get(new GlyphKey('a', 20, false, 0));
        Assert.Equal(a, atlas.Get(new GlyphKey('a', 20, false, 0)));
        // The outline is part of the key, so the same letter with another outline is a glyph of
        // its own.
        var outlined = atlas.Get(new GlyphKey('a', 20, false, 2));
        Assert.NotEqual(a.Source, outlined.Source);
        Assert.True(atlas.Get(new GlyphKey(' ', 20, false, 0)).IsEmpty);
        // The plain a, the outlined a and the space; the repeated a came from the atlas. The space
        // is remembered too but never uploaded, which leaves two uploads.
        Assert.Equal(3, rasterised);
        Assert.Equal(2, pages.Uploads.Count);
        Assert.Equal(new Rectangle(a.Source.X, a.Source.Y, 10, 12), pages.Uploads[0].Area);
        Assert.Equal((1, -11), (a.Left, a.Top));
    }

    [Fact]
    public void TheFirstDigitOfASizeBringsAllTenSoThatACountdownNeverRasterisesMidScreen()
    {
        var rasterised = new List<GlyphKey>();
        var atlas = new GlyphAtlas(
            key =>
            {
                rasterised.Add(key);
                return new GlyphBitmap(8, 8, 0, -8, new byte[64]);
            },
            new RecordingPages()
        );
        var seven = atlas.Get(new GlyphKey('7', 20, true, 1));
        // Asking for 7 draws 0 to 9 in order, all in the style of the key asked for.
        Assert.Equal(Enumerable.Range('0', 10), rasterised.Select(key => key.CodePoint));
        Assert.All(rasterised, key => Assert.Equal(new GlyphKey(key.CodePoint, 20, true, 1), key));
        Assert.Equal(seven, atlas.Get(new GlyphKey('7', 20, true, 1)));
        atlas.Get(new GlyphKey('0', 20, true, 1));
        atlas.Get(new GlyphKey('x', 20, true, 1));
        // Ten digits and the x: the 0 was already there, and a letter brings no others.
        Assert.Equal(11, rasterised.Count);
    }

    [Fact]
    public void AClearedAtlasDrawsItsGlyphsAgainFromTheFirstPlace()
    {
        var pages = new RecordingPages();
        var rasterised = 0;
        var atlas = new GlyphAtlas(
            _ =>
            {
                rasterised++;
                return new GlyphBitmap(8, 8, 0, -8, new byte[64]);
            },
            pages
        );
        var first = atlas.Get(new GlyphKey(0x9AA8, 20, false, 0));
        atlas.Get(new GlyphKey('x', 20, false, 0));
        atlas.Clear();
        // Clearing has to wipe the pages as well as the remembered places, or old pixels would lie
        // under the new glyphs.
        Assert.Empty(pages.Uploads);
        Assert.Equal(first, atlas.Get(new GlyphKey(0x9AA8, 20, false, 0)));
        // Two before the clearing and one after it.
        Assert.Equal(3, rasterised);
    }

    [Theory]
    [InlineData('A', false, 0)]
    [InlineData('A', true, 0)]
    [InlineData(0x5149, false, 0)] // a Chinese character, from the fallback face
    [InlineData('A', false, 3)]
    public void SystemFontsDrawGlyphsAboveTheBaseline(int codePoint, bool bold, int outline)
    {
        using var fonts = new FontSet();
        using var rasterizer = new GlyphRasterizer(fonts);
        // The same glyph without an outline is the measure for the width below.
        var plain = rasterizer.Rasterize(new GlyphKey(codePoint, 32, bold, 0));
        var glyph = rasterizer.Rasterize(new GlyphKey(codePoint, 32, bold, (byte)outline));
        Assert.False(glyph.IsEmpty);
        // Top counts downwards from the baseline, so a negative value lies above it.
        Assert.True(glyph.Top < -15, "a capital or ideograph rises well above the baseline");
        Assert.Contains(glyph.Pixels.ToArray(), c => c == 255);
        // The outline widens the glyph on both sides: an outline of 3 adds 6 pixels, with up to 2
        // more allowed for rounding.
        Assert.InRange(glyph.Width, plain.Width + 2 * outline, plain.Width + 2 * outline + 2);
    }

    [Fact]
    public void AGlyphDrawnAfterALargerOneKeepsNothingOfIt()
    {
        using var fonts = new FontSet();
        using var fresh = new GlyphRasterizer(fonts);
        var dot = new GlyphKey('.', 24, false, 0);
        // Copied at once, so that the comparison does not depend on what happens to the
        // rasteriser's pixels later.
        var alone = fresh.Rasterize(dot).Pixels.ToArray();
        using var used = new GlyphRasterizer(fonts);
        // A much larger, bold and outlined glyph goes first, so that any pixels left from it would
        // show up in the dot.
        used.Rasterize(new GlyphKey('W', 200, true, 4));

        Assert.Equal(alone, used.Rasterize(dot).Pixels.ToArray());
    }

    [Fact]
    public void AGlyphMetForTheFirstTimeMidScreenAllocatesNothing()
    {
        using var fonts = new FontSet();
        using var rasterizer = new GlyphRasterizer(fonts);
        var atlas = new GlyphAtlas(rasterizer.Rasterize, new NullPages());
        (bool, int)[] styles = [(false, 0), (true, 0), (false, 2)];
        // One glyph in each style first, so that the one-time set-up of faces and buffers falls
        // before the measurement.
        foreach (var (bold, outline) in styles)
            atlas.Get(new GlyphKey('A', 24, bold, (byte)outline));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // 25 letters in three styles make 75 keys the atlas has not met; a key met before would
        // prove nothing.
        foreach (var letter in "bcdefghijklmnopqrstuvwxyz")
        foreach (var (bold, outline) in styles)
            Assert.False(atlas.Get(new GlyphKey(letter, 24, bold, (byte)outline)).IsEmpty);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Stands in for RecordingPages, whose growing list would itself allocate during the
    /// measurement.
    /// </summary>
    sealed class NullPages : IGlyphPages
    {
        public void Wipe() { }

        public void Upload(int page, int x, int y, in GlyphBitmap glyph) { }
    }

    [Fact]
    public void TraditionalChineseTakesItsOwnFormsOfSharedCharacters()
    {
        using var fonts = new FontSet();
        const int bone = 0x9AA8; // drawn differently in the Simplified and the Traditional forms
        var simplified = fonts.For(bone, false).FamilyName;
        // Returns whether the preference changed: true the first time, false when it is set again
        // to the same value.
        Assert.True(fonts.PreferTraditional(true));
        Assert.False(fonts.PreferTraditional(true));
        // The change must also reach a character that was looked up before it.
        Assert.NotEqual(simplified, fonts.For(bone, false).FamilyName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LaterChineseCharactersTakeTheSystemsFaceWithoutAllocating(bool traditional)
    {
        using var fonts = new FontSet();
        fonts.PreferTraditional(traditional);
        // The first Chinese character may allocate while its face is found; only those after it
        // must not.
        fonts.For(0x5149, false);
        int[] later = [0x9AA8, 0x6F22, 0x8A9E, 0x3002, 0x5B57];
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var codePoint in later)
            fonts.For(codePoint, false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A new set for each character finds the face with nothing remembered, which shows that
        // the quick way taken above gives the same answer.
        foreach (var codePoint in later)
        {
            using var fresh = new FontSet();
            fresh.PreferTraditional(traditional);
            Assert.Equal(fresh.For(codePoint, false).FamilyName, fonts.For(codePoint, false).FamilyName);
        }
    }

    [Fact]
    public void MetricsScaleWithThePixelSizeAndChineseIsFullWidth()
    {
        using var fonts = new FontSet();
        using var metrics = new SkiaFontMetrics(fonts);
        Assert.Equal(2 * metrics.Advance('m', 20, false), metrics.Advance('m', 40, false), 3);
        Assert.True(metrics.Advance('i', 20, false) < metrics.Advance('m', 20, false));
        // A full-width character advances by the pixel size itself, here 20, compared to one
        // decimal.
        Assert.Equal(20, metrics.Advance(0x5149, 20, false), 1);
        Assert.True(metrics.LineHeight(20) > metrics.Ascent(20));
    }
}
