/*
 * Checks stacks, grids and size fitters by building a small panel, stepping the host so that
 * pending layout runs, and comparing the result with sums worked by hand. Positions are centres
 * measured from the parent's centre with y upwards, so a 300 by 400 panel spans -150 to 150 across
 * and has its top at 200. The sums in the assertions are left unreduced so that each padding, gap
 * and half size can be seen. A counting group at the end shows how often layout runs.
 */
using System.Numerics;
using static Quillan.Engine.Tests.Graphics.Scene;

namespace Quillan.Engine.Tests.Layout;

public class LayoutTests
{
    /// <summary>
    /// Creation order is the order in which the groups place the children, so the sizes are given
    /// in that order.
    /// </summary>
    static Node[] Children(Node parent, params (float W, float H)[] sizes) =>
        sizes.Select((s, i) => Box(parent, $"Child{i}", new Vector2(s.W, s.H))).ToArray();

    /// <summary>Centre of a child relative to the parent's centre, in design units.</summary>
    static Vector2 Centre(Node child) => child.WorldRect.Center - child.Parent!.WorldRect.Center;

    /// <summary>
    /// The first centre is the top edge less padding and half its height, 200 - 30 - 25 = 145. The
    /// second also passes the first child and the gap, giving 70. The content is the widest child
    /// plus side padding, 200 + 40, by 50 + 10 + 80 + 60.
    /// </summary>
    [Fact]
    public void AVerticalStackPlacesChildrenDownFromThePaddingWithSpacing()
    {
        using var host = TestHost.Create();
        var panel = Box(Canvas(), "List", new Vector2(300, 400));
        var stack = panel.Add<Stack>();
        stack.Spacing = 10;
        stack.Padding = new Padding(20, 30, 20, 30);
        stack.Align = Align.Top;
        var children = Children(panel, (100, 50), (200, 80));
        host.Step();

        Assert.Equal(new Vector2(0, 200 - 30 - 25), Centre(children[0]));
        Assert.Equal(new Vector2(0, 200 - 30 - 50 - 10 - 40), Centre(children[1]));
        Assert.Equal(new Vector2(240, 200), stack.ContentSize);
    }

    /// <summary>
    /// The row is 100 + 60 + 30 = 190 wide and moves as one block: centred, it starts at -95, and
    /// right-aligned at 150 - 190 = -40. The second child's centre lies 100 + 60 + 15 = 175 from
    /// the start of the row.
    /// </summary>
    [Theory]
    [InlineData(Align.Left, -150 + 50, -150 + 160 + 15)]
    [InlineData(Align.Center, -95 + 50, -95 + 160 + 15)]
    [InlineData(Align.BottomRight, 150 - 190 + 50, 150 - 15)]
    public void AHorizontalStackAlignsItsRowAsABlock(Align align, float first, float second)
    {
        using var host = TestHost.Create();
        var bar = Box(Canvas(), "Buttons", new Vector2(300, 100));
        var stack = bar.Add<Stack>();
        stack.Horizontal = true;
        stack.Spacing = 60;
        stack.Align = align;
        var children = Children(bar, (100, 40), (30, 20));
        host.Step();

        Assert.Equal(first, Centre(children[0]).X, 3);
        Assert.Equal(second, Centre(children[1]).X, 3);
        // Across the row each child is aligned by its own height: the 20-high child rests on the
        // bottom edge at -50, so its centre is at -40.
        var expectedY = align == Align.BottomRight ? -50 + 10 : 0;
        Assert.Equal(expectedY, Centre(children[1]).Y, 3);
    }

    /// <summary>
    /// Both children that count get the panel's width less padding, 300 - 20 = 280. The last one
    /// follows the first directly, with its centre at 200 - 10 - 50 - 35 = 105, so the inactive and
    /// the ignored child leave no gap.
    /// </summary>
    [Fact]
    public void StretchChildrenFillsTheCrossAxisAndInactiveOrIgnoredChildrenTakeNoRoom()
    {
        using var host = TestHost.Create();
        var panel = Box(Canvas(), "List", new Vector2(300, 400));
        var stack = panel.Add<Stack>();
        stack.StretchChildren = true;
        stack.Padding = new Padding(10);
        var children = Children(panel, (100, 50), (100, 50), (100, 50), (100, 50));
        children[1].Active = false;
        children[2].Add<LayoutElement>().Ignore = true;
        // The preferred height wins over the node's own height of 50.
        children[3].Add<LayoutElement>().PreferredHeight = 70;
        host.Step();

        Assert.Equal(new Vector2(280, 50), children[0].Size);
        Assert.Equal(new Vector2(280, 70), children[3].Size);
        Assert.Equal(200 - 10 - 50 - 35, Centre(children[3]).Y, 3);
        // An ignored child also keeps its size, untouched by the stretching.
        Assert.Equal(new Vector2(100, 50), children[2].Size);
    }

    /// <summary>
    /// Cells replace the children's own 10 by 10 size and repeat every 96 + 8 = 104 units. With
    /// three columns the fourth child opens the second row, one pitch below the first.
    /// </summary>
    [Fact]
    public void AGridFillsRowsLeftToRightInItsColumns()
    {
        using var host = TestHost.Create();
        var bag = Box(Canvas(), "Bag", new Vector2(400, 400));
        var grid = bag.Add<Grid>();
        grid.Cell = new Vector2(96, 96);
        grid.Columns = 3;
        grid.Spacing = new Vector2(8, 8);
        grid.Padding = new Padding(24);
        var slots = Children(bag, (10, 10), (10, 10), (10, 10), (10, 10));
        host.Step();

        Assert.Equal(new Vector2(96, 96), slots[0].Size);
        Assert.Equal(new Vector2(-200 + 24 + 48, 200 - 24 - 48), Centre(slots[0]));
        Assert.Equal(new Vector2(-200 + 24 + 48 + 2 * 104, 200 - 24 - 48), Centre(slots[2]));
        Assert.Equal(new Vector2(-200 + 24 + 48, 200 - 24 - 48 - 104), Centre(slots[3]));
        Assert.Equal(new Vector2(24 * 2 + 3 * 96 + 16, 24 * 2 + 2 * 96 + 8), grid.ContentSize);
    }

    /// <summary>
    /// The order of the passes matters here: the stack must first widen the caption from 50 to 300,
    /// then the text wraps at that width, and last the list takes the caption's height.
    /// </summary>
    [Fact]
    public void ASizeFitterFollowsItsLabelAndItsGroupsContent()
    {
        using var host = TestHost.Create();
        var list = Box(Canvas(), "Content", new Vector2(300, 10));
        list.Add<Stack>().StretchChildren = true;
        var listFitter = list.Add<SizeFitter>();
        listFitter.Height = true;
        var caption = Box(list, "Caption", new Vector2(50, 10));
        caption.Add<SizeFitter>().Height = true;
        var label = caption.Add<Label>();
        label.FontSize = 20;
        label.Text = "one two three four five six seven";
        host.Step();

        // Wrapped at 300 units: 27 characters of 11 per line.
        Assert.Equal(new Vector2(300, 48), caption.Size);
        // Six words take 27 * 11 = 297 units and fit; "seven" wraps, and two lines of 24 make 48.
        Assert.Equal(48, list.Size.Y, 3);

        label.Text = "one";
        host.Step();
        Assert.Equal(24, caption.Size.Y, 3);
        Assert.Equal(24, list.Size.Y, 3);
    }

    [Fact]
    public void TextChildrenSizedToTheirWordsLineUpInTheSameFrame()
    {
        using var host = TestHost.Create();
        var line = Box(Canvas(), "Line", new Vector2(600, 40));
        var stack = line.Add<Stack>();
        stack.Horizontal = true;
        stack.Spacing = 10;
        stack.Align = Align.Center;
        var icon = Box(line, "Icon", new Vector2(40, 40));
        var price = Box(line, "Price", new Vector2(10, 40));
        price.Add<SizeFitter>().Width = true;
        var label = price.Add<Label>();
        label.FontSize = 20;
        label.Text = "1234";
        host.Step();

        // 40 + 10 + 44 = 94 units wide, centred.
        Assert.Equal(44, price.Size.X, 3);
        Assert.Equal(-47 + 20, Centre(icon).X, 3);
        Assert.Equal(47 - 22, Centre(price).X, 3);

        // Two characters are 22 wide, so the row shrinks to 72 and starts at -36. One step must
        // both refit the label and move its neighbour.
        label.Text = "12";
        host.Step();
        Assert.Equal(-36 + 20, Centre(icon).X, 3);
    }

    [Fact]
    public void LayoutRunsOnlyWhenSomethingChanged()
    {
        using var host = TestHost.Create();
        var row = Box(Canvas(), "Row", new Vector2(300, 100));
        var counter = row.Add<CountingGroup>();
        var child = Box(row, "Child", new Vector2(10, 10));
        host.Steps(3);
        Assert.Equal(1, counter.Arranged);

        // Two changes before one step still cost a single arrangement.
        child.Size = new Vector2(20, 10);
        child.Add<Image>();
        host.Steps(3);
        Assert.Equal(2, counter.Arranged);

        child.Active = false;
        host.Steps(3);
        Assert.Equal(3, counter.Arranged);

        // A flush with nothing pending arranges nothing. The full name is needed because plain
        // Layout would mean this test's own namespace.
        Quillan.Engine.Layout.Flush(row);
        Assert.Equal(3, counter.Arranged);
    }

    /// <summary>
    /// Counts arrangements without moving or sizing a child, so the group itself causes no further
    /// layout.
    /// </summary>
    sealed class CountingGroup : LayoutGroup
    {
        public int Arranged;

        protected override Vector2 Measure(IReadOnlyList<Node> children) => Vector2.Zero;

        protected override void Arrange(IReadOnlyList<Node> children) => Arranged++;
    }
}
