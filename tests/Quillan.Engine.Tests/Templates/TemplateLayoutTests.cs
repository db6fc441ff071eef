/*
 * Checks how layout attributes become anchors, offsets, sizes and positions. Each test mounts a
 * small template and reads the nodes it produces. The margin test uses a live copy and measures it
 * relative to its root through Bounds, while the others read the template itself.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Templates;

public class TemplateLayoutTests
{
    /// <summary>
    /// The columns are anchor min, anchor max and pivot, with y = 1 at the top. In each row the
    /// pivot is the midpoint of the two anchors: left-fill runs from (0, 0) to (0, 1), so its pivot
    /// is (0, 0.5).
    /// </summary>
    [Theory]
    [InlineData("center", 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData("top", 0.5f, 1, 0.5f, 1, 0.5f, 1)]
    [InlineData("bottom-left", 0, 0, 0, 0, 0, 0)]
    [InlineData("top-right", 1, 1, 1, 1, 1, 1)]
    [InlineData("fill", 0, 0, 1, 1, 0.5f, 0.5f)]
    [InlineData("top-fill", 0, 1, 1, 1, 0.5f, 1)]
    [InlineData("bottom-fill", 0, 0, 1, 0, 0.5f, 0)]
    [InlineData("left-fill", 0, 0, 0, 1, 0, 0.5f)]
    [InlineData("right-fill", 1, 0, 1, 1, 1, 0.5f)]
    public void AnchorPresetsSetAnchorsAndPivot(string anchor, float minX, float minY, float maxX, float maxY, float pivotX, float pivotY)
    {
        using var content = new TemplateFixture().Screen("UI/A", $"""<Node anchor="{anchor}" />""");
        var node = content.Template("UI/A");
        Assert.Equal(new Vector2(minX, minY), node.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), node.AnchorMax);
        Assert.Equal(new Vector2(pivotX, pivotY), node.Pivot);
    }

    [Fact]
    public void MarginInsetsStretchedAxesAndSizeSetsFixedOnes()
    {
        using var content = new TemplateFixture().Screen(
            "UI/Panel",
            """
            <Node name="Screen" size="720,1280">
              <Node name="Body" anchor="fill" margin="24,220,36,140" />
              <Node name="Bar" anchor="top-fill" margin="10,0,30,0" size="999,80" pos="0,-20" />
            </Node>
            """
        );
        var screen = content.Live("UI/Panel");
        var body = screen.Child("Body");
        // Margins are written left, top, right, bottom. Left and bottom become OffsetMin; right
        // and top become OffsetMax with their signs turned.
        Assert.Equal(new Vector2(24, 140), body.OffsetMin);
        Assert.Equal(new Vector2(-36, -220), body.OffsetMax);
        Assert.Equal(new Vector2(720 - 60, 1280 - 360), body.Size);
        var bar = screen.Child("Bar");
        // The bar stretches sideways, so its width comes from the margins, 720 - 10 - 30 = 680,
        // and the 999 has no effect. Its height isn't stretched, so the 80 counts. The top edge is
        // at 640 - 20 = 620 and the bottom at 540.
        Assert.Equal(new Vector2(720 - 40, 80), bar.Size);
        Assert.Equal(new Rect(-360 + 10, 640 - 20 - 80, 680, 80), Bounds(bar, screen));
    }

    [Fact]
    public void RepeatCountsCopiesAndSteps()
    {
        using var content = new TemplateFixture().Screen(
            "UI/Grid",
            """
            <Node>
              <Probe name="Cell{i}" title="No. {n}" repeat="5" step="100,0" wrap="2" rowStep="0,-50" pos="10,10" />
            </Node>
            """
        );
        var cells = content.Template("UI/Grid").Children;
        Assert.Equal(["Cell0", "Cell1", "Cell2", "Cell3", "Cell4"], cells.Select(c => c.Name));
        Assert.Equal("No. 5", cells[4].Get<Probe>().Title);
        // Copy i stands in column i % 2 and row i / 2. Cell 4 is column 0 of row 2, so it lies at
        // (10, 10 - 2 * 50) = (10, -90).
        Assert.Equal([new(10, 10), new(110, 10), new(10, -40), new(110, -40), new(10, -90)], cells.Select(c => c.AnchoredPosition));
    }

    [Fact]
    public void AnImageWithoutASizeTakesItsSpritesUnlessItsWidgetGaveOne()
    {
        // The index goes through the constructor because Screen appends .xml to its path.
        using var content = new TemplateFixture(
            (
                "atlas/index.json",
                """{ "pages": [ { "file": "atlas/Kit-0.png", "width": 64, "height": 64 } ], "sprites": { "Kit/Gem": { "page": 0, "x": 0, "y": 0, "w": 40, "h": 24 } } }"""
            )
        );
        content.Screen("Kit/Badge", """<Image size="10,10" />""");
        content.Screen("UI/Icons", """<Node><Image name="Bare" sprite="Kit/Gem" /><Badge name="Badge" sprite="Kit/Gem" /></Node>""");
        var icons = content.Template("UI/Icons");
        // The 40 x 24 sprite gives half its pixel size, 20 x 12. The badge gets its sprite from
        // outside, but the size in its own template must win.
        Assert.Equal(new Vector2(20, 12), icons.Child("Bare").SizeDelta);
        Assert.Equal(new Vector2(10, 10), icons.Child("Badge").SizeDelta);
    }

    /// <summary>
    /// Shifts the world rectangle so that the root's position is the origin. It undoes neither
    /// rotation nor scale, so the root must have none.
    /// </summary>
    static Rect Bounds(Node node, Node root)
    {
        var rect = node.WorldRect;
        var origin = root.WorldPosition;
        return new Rect(rect.X - origin.X, rect.Y - origin.Y, rect.Width, rect.Height);
    }
}
