/*
 * Checks the theme file: named colours, styles that build on other styles, and what a damaged
 * theme does to loading. Each test mounts a theme.xml beside its templates, then loads them
 * through the fixture and reads the resulting Probe or the logged error.
 */
namespace Quillan.Engine.Tests.Templates;

public class TemplateStyleTests
{
    /// <summary>
    /// Entries may refer to others: mossShade is moss at half alpha, and loud starts from base and
    /// replaces its count.
    /// </summary>
    const string Theme = """
        <Theme>
          <Color name="moss" value="#336633" />
          <Color name="mossShade" value="moss:0.5" />
          <Style name="base" count="1" title="Base" tint="moss" />
          <Style name="loud" style="base" count="9" />
          <Style name="quiet" mode="Quiet" on="true" />
        </Theme>
        """;

    [Fact]
    public void StylesApplyLeftToRightAndTheElementWins()
    {
        using var content = new TemplateFixture().Screen("theme", Theme).Screen("UI/S", """<Probe style="loud quiet" title="Own" />""");
        var probe = content.Template("UI/S").Get<Probe>();
        // Base gives count 1, title "Base" and the tint; loud raises the count to 9, quiet adds
        // on, and the element's own title replaces "Base".
        Assert.Equal((9, "Own", true), (probe.Count, probe.Title, probe.On));
        Assert.Equal(Color.Named("moss"), probe.Tint);
    }

    [Fact]
    public void ThemeColoursAreNamedForTemplatesAndCode()
    {
        using var content = new TemplateFixture().Screen("theme", Theme).Screen("UI/C", """<Probe tint="mossShade" />""");
        var tint = content.Template("UI/C").Get<Probe>().Tint;
        // The channels of #336633 carry over unchanged, and the alpha comes from the 0.5 in
        // "moss:0.5".
        Assert.Equal(new Color(0x33 / 255f, 0x66 / 255f, 0x33 / 255f, 0.5f), tint);
        Assert.Equal(tint, Color.Named("mossShade"));
    }

    [Fact]
    public void ADamagedThemeIsReportedOnceAndTemplatesStillLoad()
    {
        using var content = new TemplateFixture().Screen("theme", "<Theme>\n  <Color name=\"moss\" value=\"mossy\" />\n</Theme>");
        content.Screen("UI/A", """<Probe count="1" />""").Screen("UI/B", """<Probe count="2" />""");
        Assert.Equal(1, content.Template("UI/A").Get<Probe>().Count);
        Assert.Equal(2, content.Template("UI/B").Get<Probe>().Count);
        // Two templates were loaded by now, so a single error shows that the theme isn't reported
        // again for the second.
        var error = Assert.Single(content.Host.Logged, e => e.Level == LogLevel.Error);
        Assert.Equal("theme.xml(2): colour \"moss\" has no usable value (\"mossy\")", error.Message);
    }
}
