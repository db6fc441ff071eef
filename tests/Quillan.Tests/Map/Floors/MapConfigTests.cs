/*
 * Builds MapConfig from a row of text cells and pins how empty or malformed cells are read. The
 * Cells helper supplies a row that parses, and a test overrides just the cells it is about, so a
 * failure points at those.
 */
using System;
using System.Linq;

namespace Quillan.Tests.Map.Floors;

public class MapConfigTests
{
    /// <summary>A row of 49 cells: map 7 on 31 x 21 floors, with the given cells set.</summary>
    static string[] Cells(params (int Index, string Text)[] set)
    {
        // Zero reads as a number and as a list, so it fills the row; the cells named below are
        // emptied instead. Overrides come last and win over both.
        var cells = Enumerable.Repeat("0", 49).ToArray();
        cells[0] = "7";
        (cells[4], cells[5]) = ("31", "21");
        foreach (var index in new[] { 14, 32, 34, 35, 36, 37, 38, 39, 40, 41 })
            cells[index] = "";
        foreach (var (index, text) in set)
            cells[index] = text;
        return cells;
    }

    [Fact]
    public void Empty_optional_lists_are_absent_and_an_empty_list_is_a_single_zero()
    {
        var row = new MapConfig(Cells((16, "")));

        Assert.Null(row.tomb);
        Assert.Null(row.dropIcon);
        Assert.Null(row.ItemsReward1);
        Assert.Equal([0], row.monsterID);
        Assert.Equal((7, 31, 21), (row.id, row.width, row.height));
    }

    [Fact]
    public void Lists_and_groups_read_by_their_separators()
    {
        // A ';' parts the entries of a list and '&' parts groups, so "1;2&3;4" gives [1, 2] and
        // [3, 4].
        var row = new MapConfig(Cells((14, "101;102"), (18, "91;2"), (36, "1;2&3;4"), (33, ""), (34, "5000002")));

        Assert.Equal([101, 102], row.tomb!);
        Assert.Equal([91, 2], row.Box1);
        Assert.Equal(
            [
                [1, 2],
                [3, 4],
            ],
            row.dropIcon!.Select(g => g!).ToArray()
        );
        Assert.Equal(0, row.MainQuest);
        Assert.Equal("5000002", row.QuestTip);
    }

    [Theory]
    [InlineData(10, "three")]
    [InlineData(10, "")]
    [InlineData(0, "")]
    [InlineData(29, "")]
    public void A_needed_cell_that_is_empty_or_not_a_number_fails_the_row(int index, string text) =>
        Assert.ThrowsAny<Exception>(() => new MapConfig(Cells((index, text))));

    [Fact]
    public void The_late_number_columns_read_an_empty_cell_as_zero()
    {
        // Cells 42, 44 and 48 tolerate the empty text that makes cells 0, 10 and 29 fail the row.
        var row = new MapConfig(Cells((42, ""), (44, ""), (48, "")));

        Assert.Equal((0, 0, 0), (row.HpGrow, row.ResetExpend, row.SuggestLevel));
    }
}
