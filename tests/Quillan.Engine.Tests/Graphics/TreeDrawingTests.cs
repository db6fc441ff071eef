/*
 * Checks what a whole node tree draws: the order of world graphics and canvases, nested clips,
 * group alpha, and how cameras and canvases map their units to the view. Most tests build a tree
 * with Scene, run a frame and read the commands in drawing order. A world sprite needs a camera,
 * and a source rectangle or colour channel is used to tell the quads apart. The last test measures
 * the memory that steady frames allocate.
 */
using System.Numerics;
using static Quillan.Engine.Tests.Graphics.Scene;

namespace Quillan.Engine.Tests.Graphics;

public class TreeDrawingTests
{
    [Fact]
    public void NestedClipsPushAndPopAroundTheirChildrenAndDropWhatFallsOutside()
    {
        using var host = TestHost.Create();
        var outer = Box(Canvas(), "Viewport", new Vector2(200, 200));
        outer.Add<Clip>();
        var inner = Box(outer, "Inner", new Vector2(100, 100), new Vector2(50, 0));
        inner.Add<Clip>();
        Image(inner, "Inside", new Vector2(20, 20));
        // It lies 300 units above the centre of a clip that is 100 high, so it must give no quad
        // between the inner push and pop.
        Image(inner, "Outside", new Vector2(20, 20), new Vector2(0, 300));
        Image(outer, "After", new Vector2(20, 20));

        var kinds = Frame(host).Select(c => c.Kind).ToArray();

        Assert.Equal([DrawKind.ClipPush, DrawKind.ClipPush, DrawKind.Quad, DrawKind.ClipPop, DrawKind.Quad, DrawKind.ClipPop], kinds);
        var commands = host.Draw.Commands;
        // Clip rectangles are in view pixels with the top left first. The outer one is 200 wide
        // around (360, 640). The inner centre is 50 to the right, at 410, so it starts at 360.
        Assert.Equal(new RectInt(260, 540, 200, 200), commands[0].Clip);
        Assert.Equal(new RectInt(360, 590, 100, 100), commands[1].Clip);
    }

    [Fact]
    public void GroupAlphaMultipliesDownTheTreeAndZeroSkipsIt()
    {
        using var host = TestHost.Create();
        var panel = Box(Canvas(), "Panel", new Vector2(100, 100));
        var group = panel.Add<Group>();
        group.Alpha = 0.5f;
        var inner = Box(panel, "Inner", new Vector2(50, 50));
        inner.Add<Group>().Alpha = 0.5f;
        var image = Image(inner, "Icon", new Vector2(10, 10));
        image.Alpha = 0.8f;

        // The group alphas and the image's own multiply: 0.5 * 0.5 * 0.8 = 0.2, and 0.2 * 255 =
        // 51.
        Assert.Equal(51, Assert.Single(Quads(host)).Color.A);

        group.Alpha = 0f;
        Assert.Empty(Quads(host));
    }

    [Fact]
    public void CanvasesDrawAboveTheWorldBySortingOrderAndChildrenInSiblingOrder()
    {
        using var host = TestHost.Create();
        new Node("Camera").Add<Camera>();
        var top = Canvas("Top", sortingOrder: 5);
        Image(top, "TopImage", new Vector2(10, 10)).Color = new Color(1, 0, 0);
        var bottom = Canvas("Bottom", sortingOrder: -1);
        Image(bottom, "Back", new Vector2(10, 10)).Color = new Color(0, 1, 0);
        var front = Image(bottom, "Front", new Vector2(10, 10));
        front.Color = new Color(0, 0, 1);
        var world = new Node("Hero").Add<SpriteRenderer>();
        world.Sprite = new Sprite("Hero/body", Atlas, new RectInt(0, 0, 100, 100));
        // A high order on a world sprite must not lift it above a canvas: the two kinds are not
        // sorted against each other.
        world.SortingOrder = 1000;

        var quads = Quads(host);

        Assert.Equal(4, quads.Length);
        Assert.Same(Atlas, quads[0].Texture);
        // After the world sprite come Back in green, Front in blue and Top in red. Top was created
        // before Bottom, so the order comes from SortingOrder and not from creation.
        Assert.Equal([255, 0, 0], quads.Skip(1).Select(q => (int)q.Color.G).ToArray());
        Assert.Equal(255, quads[2].Color.B);
        Assert.Equal(255, quads[3].Color.R);

        front.Node.SendToBack();
        // Index 0 is still the world sprite, so index 1 is the first quad of the bottom canvas,
        // which is now Front.
        Assert.Equal(255, Quads(host)[1].Color.B);

        bottom.Get<Canvas>().Enabled = false;
        // Turning the canvas off takes both of its images away and leaves the world sprite and
        // TopImage.
        Assert.Equal(2, Quads(host).Length);
    }

    [Fact]
    public void AWorldFigureInsideAWindowDrawsInItsPlaceAmongTheSiblingsAndInsideTheClip()
    {
        using var host = TestHost.Create();
        new Node("Camera").Add<Camera>();
        var window = Box(Canvas(), "Window", new Vector2(200, 200));
        window.Add<Clip>();
        Image(window, "Backdrop", new Vector2(200, 200));
        // A sprite of 100 pixels is one unit wide, so a scale of 100 makes it 100 design units in
        // the window.
        var figure = new Node("Figure", window) { Scale = new Vector2(100) }.Add<SpriteRenderer>();
        figure.Sprite = new Sprite("Hero/body", Atlas, new RectInt(0, 0, 100, 100));
        // Under a canvas this order has no effect. Were it used, the figure would draw behind
        // Backdrop.
        figure.SortingOrder = -50;
        Image(window, "Badge", new Vector2(20, 20));

        var commands = Frame(host);

        Assert.Equal(
            [DrawKind.ClipPush, DrawKind.Quad, DrawKind.Quad, DrawKind.Quad, DrawKind.ClipPop],
            commands.Select(c => c.Kind).ToArray()
        );
        // Index 2 follows the push and Backdrop. The figure is 100 wide around (360, 640), which
        // gives 310 to 410 by 590 to 690.
        var drawn = commands[2];
        Assert.Same(Atlas, drawn.Texture);
        AssertNear(new Vector2(310, 590), drawn.P0);
        AssertNear(new Vector2(410, 690), drawn.P2);
    }

    [Fact]
    public void WorldGraphicsSortByOrderKeepingTreeOrderAmongEquals()
    {
        using var host = TestHost.Create();
        new Node("Camera").Add<Camera>();
        var names = new[] { "Fog", "Floor", "Wall", "Hero" };
        var orders = new[] { 9, 0, 0, -3 };
        for (var i = 0; i < names.Length; i++)
        {
            var renderer = new Node(names[i]).Add<SpriteRenderer>();
            renderer.Sprite = new Sprite(names[i], Atlas, new RectInt(i, 0, 10, 10));
            renderer.SortingOrder = orders[i];
        }

        // Source.X holds the index into names. Hero at -3 comes first and Fog at 9 last, while
        // Floor and Wall share 0 and keep the order they were created in, so the sort has to be
        // stable.
        var sources = Quads(host).Select(q => q.Source.X).ToArray();

        Assert.Equal([3, 1, 2, 0], sources);
    }

    [Fact]
    public void ASpriteRendererDrawsAtOneUnitPerHundredPixelsAroundItsPivotAndFlips()
    {
        using var host = TestHost.Create();
        var camera = new Node("Camera").Add<Camera>();
        // Size is half the height the camera sees: 12.8 units over 1280 pixels make 100 pixels per
        // unit.
        camera.Size = 6.4f;
        var node = new Node("Torch") { Position = new Vector2(1, 0) };
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = new Sprite("Props/torch", Atlas, new RectInt(0, 0, 50, 100), pivot: new Vector2(0.5f, 0f));

        var quad = Assert.Single(Quads(host));
        // The node stands at 360 + 100 = 460. The sprite is 50 pixels wide, so it spans 435 to
        // 485, and its pivot at the bottom puts its foot at 640 and its top at 540.
        AssertNear(new Vector2(360 + 75, 540), quad.P0);
        AssertNear(new Vector2(360 + 125, 640), quad.P2);

        renderer.FlipX = true;
        var flipped = Assert.Single(Quads(host));
        // The flip swaps the left and right corners around the pivot, so the source's top left is
        // now at the right edge.
        AssertNear(new Vector2(360 + 125, 540), flipped.P0);
    }

    [Theory]
    [InlineData(0f, 0f, 6.4f)]
    [InlineData(3.5f, -2f, 6.4f)]
    [InlineData(-1f, 4f, 20f)]
    public void CameraScreenToWorldAndBackIsTheSamePoint(float x, float y, float size)
    {
        using var host = TestHost.Create();
        host.SetView(1080, 1920);
        var camera = new Node("Camera") { Position = new Vector2(x, y) }.Add<Camera>();
        camera.Size = size;

        var point = new Vector2(123, -456);
        var world = camera.ScreenToWorld(point);

        // Screen points are design units from the centre, not pixels, hence 1280 although the view
        // is 1920 high. With a size of 6.4, one unit is 12.8 / 1280 = 0.01 world units, so (123,
        // -456) lies (1.23, -4.56) from the camera.
        AssertNear(new Vector2(x, y) + point * (2 * size / 1280f), world, 0.001f);
        AssertNear(point, camera.WorldToScreen(world), 0.01f);
        Assert.Same(camera, Camera.Main);
    }

    /// <summary>
    /// A match of 1 fixes the height at 1280 and lets the width follow; 0 fixes the width at 720.
    /// For 1125 by 2436 the first gives a scale of about 1.903 and a width of about 591, the second
    /// 1.5625 and a height of about 1559.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1f, 1f, 720, 1280)]
    [InlineData(1125, 2436, 1f, 2436 / 1280f, 1125 / (2436 / 1280f), 1280)]
    [InlineData(1125, 2436, 0f, 1125 / 720f, 720, 2436 / (1125 / 720f))]
    public void ACanvasFitsTheViewByItsMatchedSide(int width, int height, float match, float scale, float designWidth, float designHeight)
    {
        using var host = TestHost.Create();
        host.SetView(width, height);
        var canvas = Canvas().Get<Canvas>();
        canvas.Match = match;
        // The canvas takes its scale and size during a step, so they are read only after one.
        host.Step();
        Assert.Equal(scale, canvas.Scale, 3);
        Assert.Equal(designWidth, canvas.Node.Size.X, 1);
        Assert.Equal(designHeight, canvas.Node.Size.Y, 1);
    }

    [Fact]
    public void TheMainCameraIsTheLowestDepthAndClearsTheView()
    {
        using var host = TestHost.Create();
        var near = new Node("Near").Add<Camera>();
        near.Depth = 2;
        var far = new Node("Far").Add<Camera>();
        far.Depth = -1;
        far.Background = new Color(1, 0, 0);
        host.Step();
        // Depth decides and not creation: Far was created second, but -1 is below 2. Its
        // background also becomes the one the view is cleared with.
        Assert.Same(far, Camera.Main);
        Assert.Equal(new Color32(255, 0, 0, 255), host.Draw.Background);
    }

    [Fact]
    public void DrawingASteadyFrameAllocatesNothing()
    {
        // The empty canvas gives the cost of the host itself, so equal numbers mean that images,
        // labels and sprites add nothing per frame.
        var empty = AllocatedInTenFrames(_ => { });
        var busy = AllocatedInTenFrames(canvas =>
        {
            for (var i = 0; i < 20; i++)
            {
                Image(canvas, $"Icon{i}", new Vector2(40, 40), new Vector2(i * 10, 0));
                var label = Box(canvas, $"Label{i}", new Vector2(200, 40)).Add<Label>();
                label.Text = $"<b>Label</b> {i} 勇者";
                label.Outline = true;
                var sprite = new Node($"Sprite{i}").Add<SpriteRenderer>();
                sprite.Sprite = new Sprite("s", Atlas, new RectInt(0, 0, 10, 10));
                // Falling orders make the sprites arrive in reverse, so the sort has work to do in
                // each frame.
                sprite.SortingOrder = 20 - i;
            }
        });

        Assert.Equal(empty, busy);
    }

    /// <summary>
    /// The least allocated over a few stretches of ten frames: a cost of every frame shows in each of them, while the runtime's
    /// own one-off work on a busy machine (such as resolving a method for the first time) shows in one at most.
    /// </summary>
    static long AllocatedInTenFrames(Action<Node> fill)
    {
        using var host = TestHost.Create();
        new Node("Camera").Add<Camera>();
        fill(Canvas());
        // The first frames may fill caches and grow buffers, so they run before measuring starts.
        host.Steps(3);
        return Allocations.LeastOf(() => host.Steps(10));
    }
}
