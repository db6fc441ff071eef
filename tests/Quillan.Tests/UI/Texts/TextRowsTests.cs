namespace Quillan.Tests.UI.Texts;

public sealed class TextRowsTests
{
    [Theory]
    [InlineData(new[] { "5", "a", "b", "c", "d" }, "c")]
    [InlineData(new[] { "5", "a", "b", "", "d" }, "")]
    public void An_interface_text_row_keeps_its_cells_as_they_stand(string[] cells, string english)
    {
        var row = new SysZhCNConfig(cells);
        Assert.Equal((5, "a", "b", english, "d"), (row.id, row.zhCN, row.zhHantCN, row.English, row.Desc));
    }

    [Fact]
    public void A_game_text_row_keeps_its_cells_as_they_stand()
    {
        var row = new TextConfig(["5", "a", "b", "c"]);
        Assert.Equal((5, "a", "b", "c"), (row.id, row.text, row.zhHantCN, row.English));
    }

    [Fact]
    public void A_row_whose_id_is_not_a_number_is_refused() =>
        Assert.Throws<System.FormatException>(() => new TextConfig(["five", "a", "b", "c"]));

    // A short line is a damaged one: the loader logs it and skips the row rather than show a text with languages missing.
    [Fact]
    public void A_row_short_of_a_cell_is_refused()
    {
        Assert.Throws<System.FormatException>(() => new TextConfig(["5", "a", "b"]));
        Assert.Throws<System.FormatException>(() => new SysZhCNConfig(["5", "a", "b", "c"]));
    }
}
