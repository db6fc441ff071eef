/*
 * Checks how a text number becomes a string, font or script in the chosen language. The
 * constructor fills the shared ConfigPool before each test with three language rows and two text
 * rows, ids 7 and 9. A test then picks a language, through Debuger.language or SetLanguage, and
 * reads the result back.
 */
using Quillan.Engine;

namespace Quillan.Tests.Data.Tables;

public class LocalizationTests : HostedTest
{
    public LocalizationTests()
    {
        Debuger.EnableLog = true;
        var pool = ConfigPool.Instance;
        pool.AddConfig<LanguageConfig>(1);
        pool.AddConfig<LanguageConfig>(2);
        pool.AddConfig<LanguageConfig>(3);
        // The third cell is the traditional text; it is empty, so zhHantCN must give "" and not
        // borrow another language's text.
        pool.UpdateConfig(new TextConfig(["7", "甲，乙$丙", "", "A，B$C"]));
        pool.UpdateConfig(new SysZhCNConfig(["9", "确定", "確定", "OK，go$now", ""]));
    }

    [Theory]
    [InlineData(eLanguage.zhCN, "甲，乙\n丙", "确定")]
    [InlineData(eLanguage.zhHantCN, "", "確定")]
    [InlineData(eLanguage.English, "A,B\nC", "OK,go\nnow")]
    public void TextsFollowTheLanguage(eLanguage language, string game, string ui)
    {
        Debuger.language = language;
        Assert.Equal(game, Localization.GetText(7, "default"));
        Assert.Equal(ui, Localization.GetUIText(9));
    }

    [Fact]
    public void IdZeroAndMissingIdsGiveTheDefault()
    {
        // Id 0 returns the default untouched, "$" included; a missing id turns "$" into a line
        // break and logs a complaint.
        Assert.Equal("a$b", Localization.GetText(0, "a$b"));
        Assert.Equal("a\nb", Localization.GetText(404, "a$b"));
        Assert.Contains(Complaints(), c => c.Contains("404"));
        Assert.Equal("", Localization.GetUIText(404));
    }

    [Fact]
    public void AnUnknownLanguageKeepsTheBindingAndTheChoiceIsStored()
    {
        Assert.True(Localization.SetLanguage(3, false));
        // Language 4 has no row: the refused call must leave the stored 3 and the loaded texts
        // alone.
        Assert.False(Localization.SetLanguage(4, false));
        Assert.Equal(3, Prefs.GetInt(Localization.DefaultLanguagePreference, 0));
        Assert.True(Localization.Contains(7));
    }

    [Fact]
    public void ALabelGetsTheLanguageFont()
    {
        Debuger.language = eLanguage.zhHantCN;
        var label = new Node("Text").Add<Label>();
        Localization.GetUIText(label, 9);
        Assert.Equal("SourceHanSansTWHK-Bold", label.Font!.Name);
    }

    [Fact]
    public void ATemplateLabelNamingATextNumberFollowsTheLanguage()
    {
        Localization.ServeScreenTexts();
        Debuger.language = eLanguage.English;
        var label = new Node("Caption").Add<Label>();
        label.TextId = "9";
        Assert.Equal("OK,go\nnow", label.Text);
        // TextId is not set again, so the label itself has to follow the change.
        Debuger.language = eLanguage.zhHantCN;
        Assert.Equal("確定", label.Text);
        Assert.Equal(Script.Traditional, Screen.Script);
    }
}
