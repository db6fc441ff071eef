namespace Quillan.Engine.Tests.Templates;

public class TemplateStyleTests
{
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
        Assert.Equal((9, "Own", true), (probe.Count, probe.Title, probe.On));
        Assert.Equal(Color.Named("moss"), probe.Tint);
    }

    [Fact]
    public void ThemeColoursAreNamedForTemplatesAndCode()
    {
        using var content = new TemplateFixture().Screen("theme", Theme).Screen("UI/C", """<Probe tint="mossShade" />""");
        var tint = content.Template("UI/C").Get<Probe>().Tint;
        Assert.Equal(new Color(0x33 / 255f, 0x66 / 255f, 0x33 / 255f, 0.5f), tint);
        Assert.Equal(tint, Color.Named("mossShade"));
    }
}
