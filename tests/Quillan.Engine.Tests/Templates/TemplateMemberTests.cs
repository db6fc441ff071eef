/*
 * Checks how attributes are converted and assigned to a node, its main component and components
 * added through with, and how a loaded template relates to its clones. The templates come from
 * memory through TemplateFixture. Probe offers one member of each kind to convert, and Extra is
 * the second component for dotted names.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Templates;

public class TemplateMemberTests
{
    [Fact]
    public void AttributesSetMembersOfEveryKind()
    {
        using var content = new TemplateFixture().Screen(
            "UI/Probe",
            """
            <Probe name="Root" count="3" speed="1.5" on="true" title="Hello" mode="top-left" offset="4,-2" tint="ember:0.5"
                   numbers="1 2 3" words="a b" target="Child/Leaf" other="Child" items="Child Child/Leaf .">
              <Probe name="Child" tint="#102030" mode="BottomRight" target="..">
                <Node name="Leaf" />
              </Probe>
            </Probe>
            """
        );
        // References name nodes further down the same file, so they can be resolved only once
        // those nodes exist. Paths start at the element that holds the attribute: "." is itself,
        // ".." its parent. A component-typed member such as other takes the component found on the
        // node that the path names.
        var root = content.Template("UI/Probe");
        var probe = root.Get<Probe>();
        var child = root.Child("Child");
        Assert.Equal((3, 1.5f, true, "Hello", ProbeMode.TopLeft), (probe.Count, probe.Speed, probe.On, probe.Title, probe.Mode));
        Assert.Equal(new Vector2(4, -2), probe.Offset);
        // The part after the colon is the alpha. No theme is mounted here, so ember must be known
        // without one.
        Assert.Equal(Color.Named("ember").WithAlpha(0.5f), probe.Tint);
        Assert.Equal([1, 2, 3], probe.Numbers);
        Assert.Equal(["a", "b"], probe.Words);
        Assert.Same(child.Child("Leaf"), probe.Target);
        Assert.Same(child.Get<Probe>(), probe.Other);
        Assert.Equal([child, child.Child("Leaf"), root], probe.Items);
        Assert.Equal(new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f), child.Get<Probe>().Tint);
        Assert.Same(root, child.Get<Probe>().Target);
    }

    [Fact]
    public void WithAddsComponentsThatDottedAttributesSet()
    {
        // An undotted attribute goes to the element's main component, while the prefix picks
        // another component by its type name.
        using var content = new TemplateFixture().Screen("UI/With", """<Probe with="Extra" count="2" Extra.level="7" />""");
        var node = content.Template("UI/With");
        Assert.Equal(2, node.Get<Probe>().Count);
        Assert.Equal(7, node.Get<Extra>().Level);
    }

    [Fact]
    public void NodeAttributesPlaceTheNode()
    {
        using var content = new TemplateFixture().Screen(
            "UI/Placed",
            """<Node name="Box" tag="Item" active="false" pos="10,20" size="100,50" scale="2" rotation="45" pivot="0,1" />"""
        );
        var node = content.Template("UI/Placed");
        Assert.Equal(("Box", "Item", false), (node.Name, node.Tag, node.Active));
        Assert.Equal(new Vector2(10, 20), node.AnchoredPosition);
        Assert.Equal(new Vector2(100, 50), node.SizeDelta);
        // A single number sets both axes of the scale.
        Assert.Equal(new Vector2(2, 2), node.Scale);
        Assert.Equal(45, node.Rotation);
        Assert.Equal(new Vector2(0, 1), node.Pivot);
    }

    [Fact]
    public void ATemplateIsReadOnceAndClonedIntoLiveCopies()
    {
        using var content = new TemplateFixture().Screen("UI/Once", """<Probe count="1" target="Leaf"><Node name="Leaf" /></Probe>""");
        var template = content.Template("UI/Once");
        // The short name finds the same object as the full path, so the second load must come from
        // what the first one stored.
        Assert.Same(template, Assets.Load<Node>("Once"));
        Assert.True(template.IsTemplate);
        var a = template.Clone();
        var b = template.Clone();
        // Changing one copy and then reading the other shows that the clones don't share component
        // state.
        a.Get<Probe>().Count = 5;
        Assert.Equal(1, b.Get<Probe>().Count);
        Assert.False(a.IsTemplate);
        // A reference inside the template must point to the clone's own leaf after copying, not to
        // the template's.
        Assert.Same(a.Child("Leaf"), a.Get<Probe>().Target);
        Assert.Equal("UI/Once", a.TemplatePath);
    }
}
