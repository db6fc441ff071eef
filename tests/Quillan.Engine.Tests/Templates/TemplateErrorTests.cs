/*
 * Checks that a faulty template fails to load with a single error that names the file, the line
 * and the cause. Each test holds its files in memory through a TemplateFixture. ErrorOf loads the
 * template, requires null and returns the message of the one logged error, so a fault that set off
 * further errors would fail the test too. A template that doesn't exist is a different case: it
 * gives null with a warning.
 */
namespace Quillan.Engine.Tests.Templates;

public class TemplateErrorTests
{
    [Theory]
    [InlineData("<Node>\n  <Gadget />\n</Node>", 2, "unknown element <Gadget>")]
    [InlineData("<Node>\n\n  <Probe colour=\"red\" />\n</Node>", 3, "unknown member \"colour\" of Probe")]
    [InlineData("<Probe\n  count=\"many\" />", 2, "bad value for count: \"many\" is not a whole number")]
    [InlineData("<Probe speed=\"fast\" />", 1, "bad value for speed: \"fast\" is not a number")]
    [InlineData("<Probe count=\"1.5\" />", 1, "\"1.5\" is not a whole number")]
    [InlineData("<Probe count=\"99999999999\" />", 1, "\"99999999999\" is out of range")]
    [InlineData("<Node>\n  <Include src=\"UI/Nowhere\" />\n</Node>", 2, "missing include \"UI/Nowhere\"")]
    [InlineData(
        "<Node>\n  <Include src=\"UI/Part\">\n    <Set path=\"Inner/Gone\" count=\"1\" />\n  </Include>\n</Node>",
        3,
        "missing path \"Inner/Gone\""
    )]
    [InlineData("<Probe target=\"Nobody\">\n</Probe>", 1, "missing path \"Nobody\"")]
    [InlineData("<Node>\n  <Probe title=\"$nothing\" />\n</Node>", 2, "unknown parameter $nothing")]
    [InlineData("<Node anchor=\"middle\" />", 1, "unknown anchor \"middle\"")]
    [InlineData("<Node>\n  <Node>\n</Node>", 3, "")]
    [InlineData("<Node count=\"1\" />", 1, "has no main component")]
    [InlineData("<Node>\n  <Probe>\n    Hello\n  </Probe>\n</Node>", 2, "text inside <Probe>")]
    [InlineData("<Node with=\"Probe\" Extra.level=\"1\" />", 1, "has no Extra")]
    [InlineData("<Node\n  with=\"Gizmo\" />", 2, "unknown component \"Gizmo\"")]
    [InlineData("<Node>\n  <Probe other=\"../Plain\" />\n  <Node name=\"Plain\" />\n</Node>", 2, "node \"Plain\" has no Probe")]
    [InlineData("<Probe tint=\"mossy\" />", 1, "bad value for tint")]
    public void ErrorsNameTheFileTheLineAndTheCause(string xml, int line, string cause)
    {
        // UI/Part exists with a child Inner, so the <Set> row gets past the include and fails on
        // the path Inner/Gone.
        using var content = new TemplateFixture()
            .Screen("UI/Part", """<Node name="Part"><Node name="Inner" /></Node>""")
            .Screen("UI/Broken", xml);
        var message = content.ErrorOf("UI/Broken");
        Assert.StartsWith($"UI/Broken.xml({line}): ", message);
        Assert.Contains(cause, message);
    }

    [Fact]
    public void AStyleThatIsMissingIsNamed()
    {
        using var content = new TemplateFixture().Screen("theme", "<Theme />").Screen("UI/S", "<Probe\n style=\"shiny\" />");
        Assert.Equal("UI/S.xml(2): unknown style \"shiny\"", content.ErrorOf("UI/S"));
    }

    [Fact]
    public void AFaultyAttributeFromAStyleNamesTheThemesLine()
    {
        using var content = new TemplateFixture()
            .Screen("theme", "<Theme>\n\n  <Style name=\"shiny\" colour=\"red\" />\n</Theme>")
            .Screen("UI/S", "<Probe\n style=\"shiny\" />");
        Assert.Equal("theme.xml(3): unknown member \"colour\" of Probe", content.ErrorOf("UI/S"));
    }

    [Fact]
    public void AnIncludeOfItselfIsRefused()
    {
        // Without a check the include would expand into itself without end.
        using var content = new TemplateFixture().Screen("UI/Loop", """<Node><Include src="UI/Loop" /></Node>""");
        Assert.Contains("includes itself", content.ErrorOf("UI/Loop"));
    }

    [Fact]
    public void AMissingTemplateIsNullAndAWarning()
    {
        using var content = new TemplateFixture();
        // This calls Assets.Load directly because the fixture's Template helper throws on null.
        Assert.Null(Assets.Load<Node>("UI/Absent"));
        Assert.Contains(content.Host.Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("UI/Absent"));
    }
}
