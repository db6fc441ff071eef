/*
 * Checks how one template is built into another: parameters, attributes for the included root,
 * <Set> changes, added children and repeated copies. The templates are mounted in memory, loaded
 * through the fixture and inspected as nodes.
 */
namespace Quillan.Engine.Tests.Templates;

public class TemplateIncludeTests
{
    /// <summary>
    /// The params attribute declares names with their defaults; entries are separated by spaces, so
    /// a value with a space needs quotes. A parameter may also stand inside longer text, as in
    /// [$title].
    /// </summary>
    const string Frame = """
        <Node name="Frame" params="title=Untitled count=1 unused='a b'">
          <Probe name="Title" title="$title" count="$count" />
          <Node name="Body">
            <Probe name="Line" title="[$title]" />
          </Node>
        </Node>
        """;

    [Fact]
    public void AWidgetTakesParametersRootAttributesSetsAndChildren()
    {
        using var content = new TemplateFixture()
            .Screen("Kit/Frame", Frame)
            .Screen(
                "UI/Window",
                """
                <Node name="Window">
                  <Frame name="Top" title="Bag" tag="Framed" pos="0,50">
                    <Set path="Body/Line" count="4" />
                    <Probe name="Extra" title="added" />
                  </Frame>
                  <Include src="Kit/Frame" />
                </Node>
                """
            );
        // <Frame> stands for Kit/Frame. Its title fills a parameter, tag and pos go to the
        // included root, and count, which isn't passed, stays at 1 except where <Set> makes it 4.
        // The second include passes nothing and shows the defaults.
        var window = content.Template("UI/Window");
        var top = window.Child("Top");
        Assert.Equal(("Framed", 50f), (top.Tag, top.AnchoredPosition.Y));
        Assert.Equal(("Bag", 1), (top.Get<Probe>("Title").Title, top.Get<Probe>("Title").Count));
        Assert.Equal(("[Bag]", 4), (top.Get<Probe>("Body/Line").Title, top.Get<Probe>("Body/Line").Count));
        Assert.Equal("added", top.Get<Probe>("Extra").Title);
        Assert.Equal("Untitled", window.Get<Probe>("Frame/Title").Title);
    }

    [Fact]
    public void RepeatedIncludesNumberTheirCopies()
    {
        using var content = new TemplateFixture()
            .Screen("UI/Item", """<Probe name="Item" params="label=?" title="$label" />""")
            .Screen("UI/List", """<Node><Include src="UI/Item" name="Slot{i}" label="Item {n}" repeat="3" /></Node>""");
        var list = content.Template("UI/List");
        // {n} counts from 1 and {i} from 0, so the third copy is "Item 3" but Slot2.
        Assert.Equal(["Item 1", "Item 2", "Item 3"], list.Children.Select(c => c.Get<Probe>().Title));
        Assert.Equal("Slot2", list.Children[2].Name);
    }
}
