/*
 * Builds every kit sheet in every shot language inside a test host and checks that its texts are
 * there and translated. The theory data is the product of the sheet names and the languages, so a
 * new sheet or language is covered without a change here. A separate test covers the parser of the
 * word table.
 */
using System.Text.RegularExpressions;
using Quillan.Engine;
using Quillan.Tools.Shots;

namespace Quillan.Tools.Tests.Shots;

public sealed partial class KitSheetsTests
{
    public static TheoryData<string, string> SheetsByLanguage()
    {
        var data = new TheoryData<string, string>();
        foreach (var sheet in KitSheets.Names)
        foreach (var language in ShotLanguage.All)
            data.Add(sheet, language.Code);
        return data;
    }

    [Theory]
    [MemberData(nameof(SheetsByLanguage))]
    public void Every_sheet_builds_and_has_words_for_every_text_in_each_script(string sheet, string code)
    {
        using var host = new Host(HostOptions.ForTests());
        Repository.MountScreens();
        var language = ShotLanguage.Find(code)!;

        var problems = KitSheets.Open(sheet, language, SheetWords.Load());
        host.Step();

        Assert.Empty(problems);
        Assert.DoesNotContain(host.Logged, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
        var labels = Node.FindRoot(KitSheets.RootName)!.FindAllInChildren<Label>(includeInactive: true);
        Assert.NotEmpty(labels);
        // A run of three small Latin letters in a non-Latin script counts as an untranslated word;
        // shorter runs and capitals pass.
        if (language.Script != Script.Latin)
            Assert.DoesNotContain(labels, label => EnglishWord().IsMatch(label.Text));
    }

    [GeneratedRegex("[a-z]{3,}")]
    private static partial Regex EnglishWord();

    [Fact]
    public void A_damaged_line_of_the_word_table_is_refused_with_the_line()
    {
        // The line has two columns, and the message must quote it so that the culprit can be
        // found.
        var error = Assert.Throws<FormatException>(() => SheetWords.Parse("Gold\t金币\n"));
        Assert.Contains("Gold", error.Message);
    }
}
