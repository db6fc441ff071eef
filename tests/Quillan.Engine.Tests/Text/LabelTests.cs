/*
 * Tests labels from their text to the glyph commands they draw: pixel size and position, sorting,
 * markup and outlines, shrinking, text ids, and layout without allocation. Each test creates a
 * host first, then a label, mostly through the Label helper. Glyphs runs Frame and keeps the glyph
 * commands in drawing order, so it has to be called after the changes it is meant to show.
 * Allocation tests warm the label up and then measure with Allocations.LeastOf.
 */
using System.Numerics;
using static Quillan.Engine.Tests.Graphics.Scene;

namespace Quillan.Engine.Tests.Text;

public class LabelTests
{
    static Label Label(Node parent, string text, Vector2 size)
    {
        var label = Box(parent, "Label", size).Add<Label>();
        label.Text = text;
        return label;
    }

    static DrawCommand[] Glyphs(Host host) => Frame(host).Where(c => c.Kind == DrawKind.Glyph).ToArray();

    [Fact]
    public void GlyphsAreRasterisedAtTheWholePixelSizeOfTheView()
    {
        using var host = TestHost.Create();
        host.SetView(1080, 1920);
        var label = Label(Canvas(), "Hi 勇", new Vector2(400, 100));
        label.FontSize = 26;
        label.Align = Align.TopLeft;
        label.Color = Color.Named("candle");

        var glyphs = Glyphs(host);

        // The space advances the pen but draws no glyph, so four characters give three commands.
        Assert.Equal(['H', 'i', '勇'], glyphs.Select(g => (char)g.Glyph.CodePoint));
        // This view has 1.5 pixels to a design unit, so size 26 is rasterised at 26 * 1.5 = 39.
        Assert.All(glyphs, g => Assert.Equal(39, g.Glyph.PixelSize));
        // The box's top left is at (-200, 50) design units: (240, 885) in pixels; the baseline is 0.8 em below.
        Assert.Equal(new Vector2(240, MathF.Round(885 + 26 * 0.8f * 1.5f)), glyphs[0].P0);
        Assert.Equal(new Color32(255, 211, 122, 255), glyphs[0].Color);
        Assert.False(label.Hit);
    }

    [Fact]
    public void ALabelOutsideACanvasDrawsInTheWorldBySortingOrder()
    {
        using var host = TestHost.Create();
        new Node("Camera").Add<Camera>();
        var floor = new Node("Floor").Add<SpriteRenderer>();
        floor.Sprite = new Sprite("Floor/stone", Atlas, new RectInt(0, 0, 90, 90));
        floor.SortingOrder = 10;
        var damage = new Node("Damage") { Scale = new Vector2(0.01f, 0.01f), Size = new Vector2(200, 50) }.Add<Label>();
        damage.Text = "12";
        damage.SortingOrder = 100;

        var commands = Frame(host);

        // Commands come in painting order, back to front. At 100 the label lies over the floor's
        // 10; at 0 it is painted first, beneath it.
        Assert.Equal([DrawKind.Quad, DrawKind.Glyph, DrawKind.Glyph], commands.Select(c => c.Kind));
        // One world unit is 100 view pixels here, so a size of 26 at a scale of 0.01 is 26 pixels.
        Assert.Equal(26, commands[1].Glyph.PixelSize);
        damage.SortingOrder = 0;
        Assert.Equal(DrawKind.Glyph, Frame(host)[0].Kind);
    }

    [Fact]
    public void OutlinesComeFirstAndTagsColourAndBoldenTheirGlyphs()
    {
        using var host = TestHost.Create();
        var label = Label(Canvas(), "a<b><color=#00FF00>b</color></b>", new Vector2(400, 100));
        label.Outline = true;
        label.OutlineWidth = 2;
        label.OutlineColor = Color.Black;

        var glyphs = Glyphs(host);

        // Two visible characters are drawn twice: outlines of a and b at 0 and 1, then their fills
        // at 2 and 3. The colour tag changes the fill of b but not its outline, and both passes of
        // b share one pen position.
        Assert.Equal(4, glyphs.Length);
        Assert.Equal([2, 2, 0, 0], glyphs.Select(g => (int)g.Glyph.OutlinePixels));
        Assert.Equal(new Color32(0, 0, 0, 255), glyphs[1].Color);
        Assert.Equal(new Color32(0, 255, 0, 255), glyphs[3].Color);
        Assert.True(glyphs[3].Glyph.Bold);
        Assert.False(glyphs[2].Glyph.Bold);
        Assert.Equal(glyphs[1].P0, glyphs[3].P0);
    }

    [Fact]
    public void RelayingOutATaggedTextAllocatesNothing()
    {
        using var host = TestHost.Create();
        var label = Label(Canvas(), "", new Vector2(300, 40));
        string[] texts = ["<color=ember>12</color> <b>left</b>", "<color=#FF0000>11</color> <size=30>left</size>"];
        // Both texts go through the label twice before measuring, so that one-off costs such as
        // growing buffers are already paid.
        for (var i = 0; i < 4; i++)
        {
            label.Text = texts[i % 2];
            host.Step();
        }
        var relaidOut = Allocations.LeastOf(() =>
        {
            for (var i = 0; i < 10; i++)
            {
                // The texts alternate so that each assignment is a real change. No host step runs
                // in here, so reading CurrentLayout is what asks for the new layout.
                label.Text = texts[i % 2];
                _ = label.CurrentLayout;
            }
        });
        Assert.Equal(0, relaidOut);
    }

    [Fact]
    public void AClockWrittenAsCharactersShowsEachNewValueWithoutMakingAString()
    {
        using var host = TestHost.Create();
        Screen.TextSource = id => id == "Clock" ? "--" : null;
        var label = Box(Canvas(), "Clock", new Vector2(300, 40)).Add<Label>();
        label.TextId = "Clock";
        var clock = new char[5];
        // Warms up the label with one array that is overwritten for each value, as a running clock
        // would do.
        for (var second = 0; second < 3; second++)
        {
            Write(clock, 59 - second);
            label.SetText(clock);
            host.Step();
        }
        var ticked = Allocations.LeastOf(() =>
        {
            for (var second = 0; second < 10; second++)
            {
                Write(clock, 40 - second);
                label.SetText(clock);
                _ = label.CurrentLayout;
            }
        });
        Assert.Equal(0, ticked);

        // The last measured value is 40 - 9 = 31. Text is read after the measurement, since it has
        // to hand out a string.
        Assert.Equal("00:31", new string(Glyphs(host).Select(g => (char)g.Glyph.CodePoint).ToArray()));
        Assert.Equal("00:31", label.Text);
        label.SetText("00:30");
        Assert.Equal("00:30", label.Text);
        // Written characters stop the label following its text id, as setting the text does.
        Screen.RefreshTexts();
        Assert.Equal("00:30", label.Text);
        label.Text = "";
        label.SetText("");
        Assert.Empty(Glyphs(host));
    }

    /// <summary>
    /// Formats straight into the caller's characters, so no string is made: 59 gives "00:59". The
    /// result is discarded, so the span must have room for the whole text; five characters are
    /// enough up to 99 minutes.
    /// </summary>
    static void Write(Span<char> clock, int seconds) =>
        clock.TryWrite(System.Globalization.CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}", out _);

    [Fact]
    public void ATextIdFollowsTheLanguageUntilCodeSetsTheText()
    {
        using var host = TestHost.Create();
        var words = new Dictionary<string, string> { ["BagEmpty"] = "Empty" };
        Screen.TextSource = id => words.GetValueOrDefault(id);
        var label = Box(Canvas(), "Hint", new Vector2(400, 40)).Add<Label>();
        label.TextId = "BagEmpty";
        Assert.Equal("Empty", label.Text);

        // A change in the source alone doesn't reach the label; RefreshTexts makes it look its id
        // up again.
        words["BagEmpty"] = "空";
        Assert.Equal("Empty", label.Text);
        Screen.RefreshTexts();
        Assert.Equal("空", label.Text);

        // Setting the text cuts the tie to the id, so the next refresh leaves it alone.
        label.Text = "3 items";
        words["BagEmpty"] = "Nothing";
        Screen.RefreshTexts();
        Assert.Equal("3 items", label.Text);

        // Setting an id ties the label to the source again. The source returns null for this one,
        // and the id itself is shown.
        label.TextId = "Missing";
        Assert.Equal("Missing", label.Text);
    }

    [Fact]
    public void ALongTextShrinksToItsBoxAndPreferredSizesIgnoreTheShrink()
    {
        using var host = TestHost.Create();
        var label = Label(Canvas(), "A rather long line of words", new Vector2(200, 40));
        label.FontSize = 26;
        label.MinFontSize = 10;

        // At 26 the text wraps to two lines of 26 * 1.2 = 31.2 each, 62.4 in a box 40 high, so it
        // must shrink. At 16 two lines take 38.4 and fit.
        Assert.True(label.CurrentLayout.FontSize < 26);
        Assert.True(label.CurrentLayout.Height <= 40);
        Assert.False(label.Overflows);
        // At 24 the two lines still need 57.6, so with this minimum the text can't fit.
        label.MinFontSize = 24;
        Assert.True(label.Overflows);
        label.MinFontSize = 10;
        // The 27 characters are 0.55 em wide each and are measured on one line at the full 26. The
        // minimum is back at 10, so the label is shrunk while this is read.
        Assert.Equal(27 * 26 * 0.55f, label.PreferredWidth, 2);
        Assert.Equal(2 * 26 * 1.2f, label.PreferredHeight, 2);
    }

    // A label on its way to its resting scale keeps the glyphs of that scale, stretched, where a plain one is rasterised at
    // each scale it passes; at rest the two draw alike. Either way its pens stand where the moment's scale puts them.
    [Theory]
    [InlineData(1.6f, 0f, 62, 0f)]
    [InlineData(1.6f, 1f, 39, 1.6f)]
    [InlineData(0.5f, 1f, 39, 0.5f)]
    [InlineData(1f, 1f, 39, 0f)]
    [InlineData(2f, 2f, 78, 0f)]
    public void AWordOnItsWayToRestIsDrawnOnTheGlyphsOfItsRestingSize(float scale, float rest, int pixels, float stretch)
    {
        using var host = TestHost.Create();
        host.SetView(1080, 1920);
        var plain = Label(Canvas(), "Won", new Vector2(400, 100));
        plain.Node.Scale = new Vector2(scale);
        // Taken while RestScale is still 0, so these are the pens of a plain label at the same
        // scale.
        var expected = Glyphs(host);
        plain.RestScale = rest;

        var glyphs = Glyphs(host);

        // A size of 39 belongs to scale 1. A plain label at 1.6 gets 39 * 1.6 = 62.4, so 62, while
        // one resting at 1 keeps 39 and is stretched by 1.6. A stretch of 0 means none, as when
        // the scale equals the resting scale.
        Assert.All(glyphs, g => Assert.Equal((pixels, stretch), (g.Glyph.PixelSize, g.Stretch)));
        Assert.Equal(expected.Select(g => g.P0), glyphs.Select(g => g.P0));
    }
}
