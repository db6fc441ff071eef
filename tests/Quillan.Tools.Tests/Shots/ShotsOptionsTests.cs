/*
 * Checks the command line of the shots tool and the plan made from it. Parse returns the options
 * with an empty error, or null with a reason, and the tests hold it to both halves of that
 * contract. The last test feeds parsed options to the catalogue and checks the resulting file
 * names.
 */
using Quillan.Tools.Shots;

namespace Quillan.Tools.Tests.Shots;

public sealed class ShotsOptionsTests
{
    /// <summary>
    /// Options may stand before or after the folder, and language codes ignore case, so EN is read
    /// as en. Without a language all three are taken, and without an entry Only is null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "out" }, "out", "en zh-CN zh-Hant", null)]
    [InlineData(new[] { "out", "--language", "zh-Hant" }, "out", "zh-Hant", null)]
    [InlineData(new[] { "--only", "Kit-Controls", "out", "--language", "EN" }, "out", "en", "Kit-Controls")]
    public void Reads_the_folder_the_languages_and_the_one_entry(string[] arguments, string folder, string languages, string? only)
    {
        var options = ShotsOptions.Parse(arguments, out var error);

        Assert.NotNull(options);
        Assert.Equal("", error);
        Assert.Equal(folder, options.Folder);
        Assert.Equal(languages, string.Join(' ', options.Languages.Select(language => language.Code)));
        Assert.Equal(only, options.Only);
    }

    [Theory]
    [InlineData(new string[0], "name the folder")]
    [InlineData(new[] { "out", "--language", "fr" }, "unknown language")]
    [InlineData(new[] { "out", "--language" }, "needs a value")]
    [InlineData(new[] { "out", "again" }, "unexpected argument")]
    [InlineData(new[] { "out", "--fast" }, "unexpected argument")]
    public void Refuses_arguments_that_make_no_sense_and_says_why(string[] arguments, string reason)
    {
        Assert.Null(ShotsOptions.Parse(arguments, out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void The_plan_names_every_picture_once_and_only_narrows_it_to_one_entry()
    {
        var words = SheetWords.Load();
        var all = GalleryCatalogue.Plan(ShotsOptions.Parse(["out"], out _)!, words);
        var one = GalleryCatalogue.Plan(ShotsOptions.Parse(["out", "--only", "Kit-Type"], out _)!, words);

        // A repeated file name would let one picture overwrite another.
        Assert.Equal(all.Count, all.Select(shot => shot.FileName).Distinct().Count());
        Assert.Equal(KitSheets.EntryName(KitSheets.Names[0]), all[0].Entry);
        Assert.Contains(all, shot => shot.Game);
        // One entry still gives a picture per language, named entry, language code, then png.
        Assert.Equal(["Kit-Type.en.png", "Kit-Type.zh-CN.png", "Kit-Type.zh-Hant.png"], one.Select(shot => shot.FileName));
    }
}
