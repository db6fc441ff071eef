/*
 * Pins the column layout of the equipment, extra attribute and suit tables, whose row constructors
 * read text cells by position. Each test builds a row from cells and compares the fields with the
 * values expected at those positions, so inserting or moving a column in a constructor makes it
 * fail. No game host is involved, as the rows are plain objects built from strings.
 */
using System.Linq;

namespace Quillan.Tests.Items;

public class EquipmentTableRowTests
{
    static string[] Cells(string line) => line.Split(',');

    [Fact]
    public void AnEquipmentRowReadsItsFortyThreeCellsByPosition()
    {
        // Cell n holds 100 + n where a number goes, so that a shifted column shows at once.
        var cells = Enumerable.Range(0, 43).Select(n => (100 + n).ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // These cells hold no plain positive number: two names, a list separated by semicolons,
        // and a negative attack speed that must keep its sign.
        cells[2] = "sword_icon";
        cells[3] = "sword_model";
        cells[9] = "800101;800105";
        cells[15] = "-4";

        var row = new EquipmentConfig(cells);

        // The groups below follow the cells in order: 0 to 8 here, 9 as the list, 10 to 17, 18 to
        // 22, 23 to 27, 28 to 32, 33 to 37 and 38 to 42, which accounts for all 43.
        Assert.Equal(
            (100, 101, "sword_icon", "sword_model", 104, 105, 106, 107, 108),
            (row.id, row.nameID, row.Icon, row.Model, row.descID, row.Quality, row.Type, row.Step, row.Level)
        );
        Assert.Equal([800101, 800105], row.AddAttributeID);
        Assert.Equal(
            (110, 111, 112, 113, 114, -4, 116, 117),
            (row.LowerLimitAtk, row.UpperLimitAtk, row.Def, row.Hp, row.Mp, row.AtkSpeed, row.SpeedName, row.Penetrate)
        );
        Assert.Equal([118, 119, 120, 121, 122], new[] { row.GoldAtk, row.WoodAtk, row.SoilAtk, row.WaterAtk, row.FireAtk });
        Assert.Equal([123, 124, 125, 126, 127], new[] { row.GoldDef, row.WoodDef, row.SoilDef, row.WaterDef, row.FireDef });
        Assert.Equal((128, 129, 130, 131, 132), (row.HpGrowth, row.MpGrowth, row.Buff, row.Suit, row.Sale));
        Assert.Equal((133, 134, 135, 136, 137), (row.CriticalRate, row.DodgeRate, row.Lucky, row.ExtraGold, row.ExtraExp));
        Assert.Equal((138, 139, 140, 141, 142), (row.ExtraBuff, row.ExtraBuffEle, row.ExtraBuffIntro, row.DecomposeId, row.User));
    }

    [Fact]
    public void ExtraAttributeAndSuitRowsReadTheirCellsByPosition()
    {
        var extra = new AddAttributeConfig(Cells("501,FireAtk,3,9,25,4"));
        // After id and name the cells alternate between an attribute id and the number of pieces
        // it requires, three pairs in all, followed by SuitNum and SuitLv.
        var suit = new SuitConfig(Cells("9,7001,501,2,502,4,503,6,6,40"));

        Assert.Equal(
            (501, "FireAtk", 3, 9, 25, 4),
            (extra.id, extra.Effect, extra.LowerLimit, extra.UpperLimit, extra.Weight, extra.TagType)
        );
        // The single name cell, 7001, fills both SuitName and SuitNameId.
        Assert.Equal((9, 7001, 7001), (suit.id, suit.SuitName, suit.SuitNameId));
        Assert.Equal(
            (501, 2, 502, 4, 503, 6),
            (suit.AddAttribute1, suit.Condition1, suit.AddAttribute2, suit.Condition2, suit.AddAttribute3, suit.Condition3)
        );
        Assert.Equal((6, 40), (suit.SuitNum, suit.SuitLv));
        var empty = new AddAttributeConfig();
        // A row made without cells has an empty Effect rather than null, so code may use it as
        // text at once.
        Assert.Equal(("", 0, 0, 0), (empty.Effect, empty.LowerLimit, empty.UpperLimit, empty.Weight));
    }
}
