/*
 * Checks three helpers apart from each other: a stack that grows its blocks with their text, the
 * greying of images, and the trimming or filling of a parent to a set number of children. Each
 * test builds its own small tree and shares nothing with the others but the host.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Layout;

public sealed class LayoutHelpersTests : HostedTest
{
    [Fact]
    public void Stacked_texts_grow_by_what_their_words_need_past_the_first_height()
    {
        var canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
        var stack = new Node("Stack", canvas) { Size = new Vector2(400, 400) };
        // The block's anchors meet at the parent's top and its size delta is zero, so it starts
        // with no height and whatever height it has later was given by the fit.
        Node Block(float textHeight)
        {
            var block = new Node("Block", stack)
            {
                AnchorMin = new Vector2(0, 1),
                AnchorMax = new Vector2(1, 1),
                SizeDelta = new Vector2(0, 0),
            };
            new Node("Text", block) { Size = new Vector2(400, textHeight) }.Add<Label>();
            return block;
        }
        var tall = Block(50);
        var empty = Block(0);
        var fit = stack.Add<UGUITextFit>();
        fit.initHeight = 30;
        fit.VerticalSpace = 8;

        Host.Step();

        // A text of 50 passes the first height of 30 by 20, so the block grows to 20; a text of 0
        // stays below it and adds nothing, not a negative height.
        Assert.Equal(20, tall.Size.Y);
        Assert.Equal(0, empty.Size.Y);
        Assert.Equal(-25, tall.Position.Y);
        // The second block lies half of 20 + 30 and the gap of 8 below the first: -25 - 25 - 8 =
        // -58.
        Assert.Equal(-25 - (20 + 30) / 2f - 8, empty.Position.Y);
    }

    [Fact]
    public void Greying_dims_words_only_on_a_node_named_text_and_comes_off_again()
    {
        // Both nodes carry an Image, so only the node's name can make the difference in colour.
        var words = new Node(UITools.TextNodeName).Add<Image>();
        var picture = new Node("Icon").Add<Image>();

        UITools.SetImageGrey(words);
        UITools.SetImageGrey(picture);

        Assert.Same(Material.Grey, picture.Material);
        Assert.Equal(Color.White, picture.Color);
        Assert.Equal(UITools.GreyText, words.Color);
        UITools.RemoveImageGrey(words);
        Assert.Null(words.Material);
        Assert.Equal(Color.White, words.Color);
    }

    /// <summary>
    /// The cases drop two of five children, add two copies to two, and leave three alone for a
    /// target of zero.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(2, 4, 4)]
    [InlineData(3, 0, 3)]
    public void A_parent_is_made_to_hold_a_fixed_number_of_copies_of_its_first_child(int children, int target, int kept)
    {
        var parent = new Node("Parent");
        for (var i = 0; i < children; i++)
            new Node($"Row{i}", parent) { Scale = new Vector2(2, 2) };

        UITools.CopyFixNumChild(parent, target);
        Host.Step();

        Assert.Equal(kept, parent.Children.Count);
        Assert.All(parent.Children, child => Assert.Equal(new Vector2(2, 2), child.Scale));
        // When children are dropped they go from the end: with five rows and a target of 3, Row2
        // is the last one left.
        if (children > target && target > 0)
            Assert.Equal($"Row{target - 1}", parent.Children[^1].Name);
    }
}
