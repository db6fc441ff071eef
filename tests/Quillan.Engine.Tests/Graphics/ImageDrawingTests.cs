/*
 * Checks the quads an Image gives for its sprite, fill, tiling, aspect and scale. Each test builds
 * a node under a canvas through Scene, sets the image up, runs one frame with Quads and compares
 * corners in view pixels and source rectangles in texture pixels. Positions are given in design
 * units with y up, while view pixels run y down, and the centre of the default view is (360, 640).
 * P0 to P3 go round from the picture's top left: top right, bottom right, bottom left.
 */
using System.Numerics;
using static Quillan.Engine.Tests.Graphics.Scene;

namespace Quillan.Engine.Tests.Graphics;

public class ImageDrawingTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    public void APlainImageCoversItsRectangleInViewPixels(int width, int height)
    {
        using var host = TestHost.Create();
        host.SetView(width, height);
        var image = Image(Canvas(), "Panel", new Vector2(100, 50), new Vector2(60, 100));
        image.Color = Color.Named("ember");

        var quad = Assert.Single(Quads(host));

        // The canvas is 1280 units high, so one unit is height / 1280 pixels. The image spans 10
        // to 110 units across and 75 to 125 up from the centre; going up is minus in the view, so
        // the top is at -125 * s.
        var s = height / 1280f;
        Assert.Same(Texture.White, quad.Texture);
        AssertNear(new Vector2(width / 2f + 10 * s, height / 2f - 125 * s), quad.P0);
        AssertNear(new Vector2(width / 2f + 110 * s, height / 2f - 75 * s), quad.P2);
        Assert.Equal(new Color32(232, 100, 60, 255), quad.Color);
    }

    [Fact]
    public void NineSliceKeepsCornersAtTheirSizeAndStretchesTheMiddle()
    {
        using var host = TestHost.Create();
        // 64 texture pixels at 2 per unit: a 32-unit sprite with 8-unit borders.
        var sprite = new Sprite("Kit/panel", Atlas, new RectInt(10, 20, 64, 64), new SpriteBorder(16, 16, 16, 16), scale: 2);
        Image(Canvas(), "Panel", new Vector2(200, 100), sprite: sprite);

        var quads = Quads(host);

        // The quads run left to right from the bottom row up, so 0 is the bottom left, 4 the
        // middle and 8 the top right.
        Assert.Equal(9, quads.Length);
        var bottomLeft = quads[0];
        AssertNear(new Vector2(260, 682), bottomLeft.P0);
        AssertNear(new Vector2(268, 690), bottomLeft.P2);
        // Source rectangles count y from the top of the atlas: the bottom border starts at 20 + 64
        // - 16 = 68.
        Assert.Equal(new RectInt(10, 68, 16, 16), bottomLeft.Source);
        var middle = quads[4];
        // The panel covers 260 to 460 by 590 to 690. Taking 8 units off each side leaves 268 to
        // 452 by 598 to 682 for the middle.
        AssertNear(new Vector2(268, 598), middle.P0);
        AssertNear(new Vector2(452, 682), middle.P2);
        Assert.Equal(new RectInt(26, 36, 32, 32), middle.Source);
        var topRight = quads[8];
        AssertNear(new Vector2(452, 590), topRight.P0);
        Assert.Equal(new RectInt(58, 20, 16, 16), topRight.Source);
    }

    [Fact]
    public void NineSliceShrinksItsBordersInASmallerRectangle()
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Kit/panel", Atlas, new RectInt(0, 0, 64, 64), new SpriteBorder(16, 16, 16, 16), scale: 2);
        Image(Canvas(), "Panel", new Vector2(8, 8), sprite: sprite);

        var quads = Quads(host);

        // Two 8-unit borders need 16 units but the rectangle has 8, so each shrinks to 4. The
        // edges and the middle then have no size and are left out, and four corners remain.
        Assert.Equal(4, quads.Length);
        AssertNear(new Vector2(356, 640), quads[0].P0);
        AssertNear(new Vector2(360, 644), quads[0].P2);
    }

    /// <summary>
    /// The bar spans 310 to 410. A quarter from the left keeps 25 units and 64 / 4 = 16 source
    /// pixels; from the right it keeps 385 to 410 and source pixels 48 to 64. With ImageFill.None
    /// the amount is ignored.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Left, 0.25f, 310f, 410f - 75f, 0, 16)]
    [InlineData(ImageFill.Right, 0.25f, 385f, 410f, 48, 16)]
    [InlineData(ImageFill.None, 0.25f, 310f, 410f, 0, 64)]
    public void AHorizontalFillCutsTheQuadAndItsSource(ImageFill fill, float amount, float left, float right, int sourceX, int sourceWidth)
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Kit/bar", Atlas, new RectInt(0, 0, 64, 8));
        var image = Image(Canvas(), "Bar", new Vector2(100, 20), sprite: sprite);
        image.Fill = fill;
        image.FillAmount = amount;

        var quad = Assert.Single(Quads(host));

        Assert.Equal(left, quad.P0.X, 3);
        Assert.Equal(right, quad.P1.X, 3);
        Assert.Equal(sourceX, quad.Source.X);
        Assert.Equal(sourceWidth, quad.Source.Width);
    }

    [Fact]
    public void ABottomFillGrowsUpwardsAndShowsTheLowerPartOfTheSprite()
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Kit/bar", Atlas, new RectInt(0, 0, 8, 64));
        var image = Image(Canvas(), "Bar", new Vector2(20, 100), sprite: sprite);
        image.Fill = ImageFill.Bottom;
        image.FillAmount = 0.5f;

        var quad = Assert.Single(Quads(host));

        // The bar spans 590 to 690 with y down, so the lower half starts at 640. The source is cut
        // the same way and starts at row 32 of 64, which keeps the picture from being squeezed.
        Assert.Equal(640f, quad.P0.Y, 3);
        Assert.Equal(690f, quad.P3.Y, 3);
        Assert.Equal(new RectInt(0, 32, 8, 32), quad.Source);
    }

    [Fact]
    public void AnEmptyFillDrawsNothing()
    {
        using var host = TestHost.Create();
        var image = Image(Canvas(), "Bar", new Vector2(100, 20));
        image.Fill = ImageFill.Left;
        image.FillAmount = 0f;
        Assert.Empty(Quads(host));
    }

    /// <summary>
    /// A quarter of the amount is one quadrant, and a quadrant begun counts as a quad: 0.3 * 4 =
    /// 1.2 gives two, 0.1 * 4 = 0.4 gives one.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(0.5f, 2)]
    [InlineData(0.3f, 2)]
    [InlineData(0.1f, 1)]
    public void ARadialFillSweepsClockwiseFromTheTopOneQuarterPerQuad(float amount, int quads)
    {
        using var host = TestHost.Create();
        var image = Image(Canvas(), "Cooldown", new Vector2(100, 100));
        image.Fill = ImageFill.Radial;
        image.FillAmount = amount;

        var drawn = Quads(host);

        Assert.Equal(quads, drawn.Length);
        // The first quad covers the top right quadrant: P0 is the middle of the top edge and P3
        // the centre of the image.
        var first = drawn[0];
        AssertNear(new Vector2(360, 590), first.P0);
        AssertNear(new Vector2(360, 640), first.P3);
        if (amount == 0.1f)
        {
            // 36 degrees past twelve o'clock: the top edge is cut at 50 * tan(36°) to the right of the centre.
            AssertNear(new Vector2(360 + 50 * MathF.Tan(MathF.PI / 5), 590), first.P1);
            // Below 45 degrees the quadrant's outer corner is not reached, so P2 folds onto the
            // centre and the quad becomes a triangle.
            AssertNear(new Vector2(360, 640), first.P2);
        }
        if (amount == 0.3f)
        {
            // 18 degrees into the second quarter: the right edge is cut 50 * tan(18°) below the centre.
            AssertNear(new Vector2(410, 640 + 50 * MathF.Tan(MathF.PI / 10)), drawn[1].P2);
        }
    }

    [Fact]
    public void KeepAspectFitsTheSpriteInsideTheRectangle()
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Icons/wide", Atlas, new RectInt(0, 0, 64, 32));
        Image(Canvas(), "Icon", new Vector2(100, 100), sprite: sprite).KeepAspect = true;

        var quad = Assert.Single(Quads(host));

        // The sprite is twice as wide as high, so the width of 100 limits it. It is drawn 100 by
        // 50, centred between 615 and 665.
        AssertNear(new Vector2(310, 615), quad.P0);
        AssertNear(new Vector2(410, 665), quad.P2);
    }

    [Fact]
    public void TiledRepeatsTheSpriteAndCutsTheLastTile()
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Floor/stone", Atlas, new RectInt(0, 0, 40, 40));
        Image(Canvas(), "Floor", new Vector2(100, 40), sprite: sprite).Tiled = true;

        var quads = Quads(host);

        // 100 / 40 = 2.5 tiles across and one down. The third tile is 20 units wide and takes only
        // the left 20 pixels of the source, so it is cut and not squashed.
        Assert.Equal(3, quads.Length);
        Assert.Equal(new RectInt(0, 0, 20, 40), quads[2].Source);
        Assert.Equal(410f, quads[2].P1.X, 3);
    }

    [Fact]
    public void OverrideSpriteMaterialAndAdditiveShowInTheCommand()
    {
        using var host = TestHost.Create();
        var plain = new Sprite("Kit/a", Atlas, new RectInt(0, 0, 8, 8));
        var pressed = new Sprite("Kit/b", Atlas, new RectInt(8, 0, 8, 8));
        var image = Image(Canvas(), "Button", new Vector2(10, 10), sprite: plain);
        image.OverrideSprite = pressed;
        image.Material = Material.Grey;
        image.Additive = true;

        var quad = Assert.Single(Quads(host));

        // The source at x 8 belongs to the override, which wins over Sprite. The grey material and
        // Additive each add their own flag to the same command.
        Assert.Equal(8, quad.Source.X);
        Assert.Equal(DrawFlags.Grey | DrawFlags.Additive, quad.Flags);
    }

    [Fact]
    public void SetNativeSizeTakesTheSpritesDesignSize()
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Kit/a", Atlas, new RectInt(0, 0, 64, 32), scale: 2);
        var image = Image(Canvas(), "Icon", new Vector2(10, 10), sprite: sprite);
        image.SetNativeSize();
        // The size is source pixels over the sprite's scale: 64 / 2 by 32 / 2.
        Assert.Equal(new Vector2(32, 16), image.Node.Size);
    }

    [Fact]
    public void AMirroredImageShowsItsPictureFlipped()
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Kit/a", Atlas, new RectInt(0, 0, 8, 8));
        var image = Image(Canvas(), "Arrow", new Vector2(100, 50), new Vector2(100, 0), sprite);
        image.Node.Scale = new Vector2(-1, 1);

        var quad = Assert.Single(Quads(host));

        // The source's top left lands on the right: the picture reads right to left around the node's pivot.
        AssertNear(new Vector2(510, 615), quad.P0);
        AssertNear(new Vector2(410, 615), quad.P1);
    }

    /// <summary>
    /// A zero on either axis is enough to leave no area. The sprite has borders, so this also
    /// covers the nine-slice path.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    public void AnImageScaledToNothingDrawsNothing(float x, float y)
    {
        using var host = TestHost.Create();
        var sprite = new Sprite("Kit/a", Atlas, new RectInt(0, 0, 64, 64), new SpriteBorder(16, 16, 16, 16));
        var image = Image(Canvas(), "Pop", new Vector2(100, 50), sprite: sprite);
        image.Node.Scale = new Vector2(x, y);

        Assert.Empty(Quads(host));
    }
}
