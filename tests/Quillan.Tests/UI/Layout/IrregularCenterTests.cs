/*
 * Checks a layout that sets children of unequal lengths in one line, by axis, starting corner and
 * alignment. Place adds the children, sets the layout's fields, flushes the layout and returns the
 * child centres along the chosen axis, in the order the lengths were given. The line is 300 by
 * 100, and positions count from its middle.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using static Quillan.IrregularCenter;
using Align = Quillan.IrregularCenter.Align;

namespace Quillan.Tests.UI.Layout;

public sealed class IrregularCenterTests : HostedTest
{
    readonly Node line;
    readonly IrregularCenter layout;

    public IrregularCenterTests()
    {
        var canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
        line = new Node("Line", canvas) { Size = new Vector2(300, 100) };
        layout = line.Add<IrregularCenter>();
    }

    /// <summary>
    /// The fields are set before the flush because the positions are read right after it, with no
    /// frame run.
    /// </summary>
    float[] Place(Axis axis, Corner corner, Align align, Vector2 spacing, params float[] lengths)
    {
        foreach (var length in lengths)
            new Node("Child", line) { Size = axis == Axis.Horizontal ? new Vector2(length, 20) : new Vector2(20, length) };
        layout.startAxis = axis;
        layout.startCorner = corner;
        layout.alignment = align;
        layout.spacing = spacing;
        Engine.Layout.Flush(line);
        return line.Children.Select(child => axis == Axis.Horizontal ? child.Position.X : child.Position.Y).ToArray();
    }

    /// <summary>
    /// The lengths 100, 50 and 30 with two gaps of 10 make 200. Centred, they start at -100, which
    /// gives centres -50, 35 and 85; held left they start at -150, and held right they end at 150.
    /// An upper right start mirrors the signs.
    /// </summary>
    [Theory]
    [InlineData(Corner.UpperLeft, Align.Center, new[] { -50f, 35, 85 })]
    [InlineData(Corner.UpperRight, Align.Center, new[] { 50f, -35, -85 })]
    [InlineData(Corner.LowerLeft, Align.Left, new[] { -100f, -15, 35 })]
    [InlineData(Corner.UpperLeft, Align.Right, new[] { 0f, 85, 135 })]
    public void A_line_of_three_sits_centred_or_held_to_an_edge(Corner corner, Align align, float[] centres)
    {
        var placed = Place(Axis.Horizontal, corner, align, new Vector2(10, 0), 100, 50, 30);

        Assert.Equal(centres, placed);
        Assert.All(line.Children, child => Assert.Equal(0, child.Position.Y));
    }

    /// <summary>
    /// From the upper corner the child of 40 covers 25 down to -15, and after a gap of 10 the child
    /// of 20 covers -25 down to -45. The lower corner gives the same numbers with the signs turned.
    /// </summary>
    [Theory]
    [InlineData(Corner.UpperLeft, new[] { 5f, -35 })]
    [InlineData(Corner.LowerRight, new[] { -5f, 35 })]
    public void A_vertical_line_runs_down_from_an_upper_corner_and_up_from_a_lower_one(Corner corner, float[] centres) =>
        Assert.Equal(centres, Place(Axis.Vertical, corner, Align.Center, new Vector2(0, 10), 40, 20));

    [Fact]
    public void A_label_child_gets_a_fitter_that_follows_its_words()
    {
        // The node starts only 10 wide, so a width equal to the label's preferred width must come
        // from the fitter.
        var label = new Node("Words", line) { Size = new Vector2(10, 30) }.Add<Label>();
        label.Text = "A longer line of words";
        Engine.Layout.Flush(line);
        Host.Step();

        Assert.True(label.Node.Find<SizeFitter>()!.Width);
        Assert.Equal(label.PreferredWidth, label.Node.Size.X, 1);
        Assert.Equal(0, label.Node.Position.X, 3);
    }
}
