/*
 * Checks how contact sheets are planned, filled and labelled. The plan test goes through the real
 * option parser and catalogue, the packing test writes a small content folder of its own, and the
 * naming test is a plain table of inputs and results. None of them draws a picture.
 */
using Quillan.Tools.Shots;

namespace Quillan.Tools.Tests.Shots;

public sealed class ContactSheetsTests
{
    [Fact]
    public void The_contact_sheets_are_drawn_once_in_the_first_language_with_a_tile_sheet_per_region()
    {
        // The star makes the filter a prefix match, so the whole family of sheets is planned.
        var options = ShotsOptions.Parse(["out", "--language", "zh-CN", "--only", "Sheet-*"], out _)!;

        var sheets = GalleryCatalogue.Plan(options, SheetWords.Load());

        Assert.All(
            sheets,
            sheet =>
            {
                Assert.StartsWith(ContactSheets.Prefix, sheet.Entry);
                Assert.Equal("zh-CN", sheet.Language.Code);
                Assert.False(sheet.Game);
            }
        );
        // Order counts here: the tile sheets must follow TileGroups, one for one.
        Assert.Equal(
            ContactSheets.TileGroups.Select(group => $"Sheet-Tiles-{group}"),
            sheets.Select(sheet => sheet.Entry).Where(entry => entry.StartsWith("Sheet-Tiles-", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Small_figures_share_a_sheet_and_a_figure_of_many_animations_has_one_alone()
    {
        var content = Directory.CreateTempSubdirectory("quillan-sheets-").FullName;
        try
        {
            // Five animations may share a sheet and nine may not. SmallSkin has no animations of
            // its own and names Small as its plan, so B must still be packed as a small figure.
            File.WriteAllText(Path.Combine(content, "Small.rig"), Animations(5));
            File.WriteAllText(Path.Combine(content, "Large.rig"), Animations(9));
            File.WriteAllText(Path.Combine(content, "SmallSkin.rig"), "# a skin on the small plan\nplan Small\n");
            var models = new[] { ("A", "Small"), ("B", "SmallSkin"), ("C", "Large"), ("D", "Small"), ("E", "Small"), ("F", "Small") };
            foreach (var (name, rig) in models)
                File.WriteAllText(Path.Combine(content, name + ".xml"), $"<Node name=\"{name}\"><Rig skeleton=\"{rig}\" /></Node>");

            var sheets = ContactSheets.Pack(content, models.Select(model => model.Item1), most: 2);

            // Input order is kept. C closes the sheet of A and B and stands alone, D and E fill
            // the next one up to the limit of two, and F is left over.
            Assert.Equal(["A B", "C", "D E", "F"], sheets.Select(sheet => string.Join(' ', sheet)));
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    static string Animations(int count) =>
        string.Concat(Enumerable.Range(1, count).Select(i => $"animation Clip{i} length=0.5\n  root 0 rotate 0 0\n"));

    /// <summary>
    /// The folder goes, then the leading parts such as ui_fight_, mud_ or icon_. The part after ui_
    /// need not match the folder (main under Hub), and a name that is nothing but a prefix is kept,
    /// since cutting it would leave an empty label.
    /// </summary>
    [Theory]
    [InlineData("Fight/ui_fight_buff_bleed", "buff_bleed")]
    [InlineData("Mud/mud_wall_t_l", "wall_t_l")]
    [InlineData("Prop/icon_potion_01", "potion_01")]
    [InlineData("Settings/ui_settings_CaveWolf", "CaveWolf")]
    [InlineData("Common/ui_common_btn_03", "btn_03")]
    [InlineData("Hub/icon_", "icon_")]
    [InlineData("Hub/ui_main_icon_rechargeactivities", "rechargeactivities")]
    public void A_picture_is_named_without_what_every_name_of_its_kind_begins_with(string sprite, string shown) =>
        Assert.Equal(shown, ContactSheets.ShortName(sprite));
}
