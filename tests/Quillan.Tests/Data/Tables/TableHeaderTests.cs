/*
 * Checks the packed tables against the parsers that read them. The file names come from
 * ConfigPool.parsers, so a parser added there gets its header check without a change here.
 * PackedTables supplies the header width, and a row is then built from that many cells and from
 * one fewer.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class TableHeaderTests
{
    // These rows read their last cells as optional texts, so a short line still builds.
    static readonly HashSet<string> ShortLinesAllowed = ["LanguageConfig", "TextConfig", "SysZhCNConfig", "SoundConfig", "TipsConfig"];

    public static TheoryData<string> Files() => [.. ConfigPool.parsers.Select(p => p.FileName)];

    [Theory]
    [MemberData(nameof(Files))]
    public void EachPackedHeaderNamesExactlyTheCellsItsRowReads(string fileName)
    {
        var parser = ConfigPool.parsers.Single(p => p.FileName == fileName);
        var width = PackedTables.Columns(fileName).Length;

        // "0" serves as filler because it parses both as a number and as text. Together with the
        // width - 1 case this pins the width from both sides: a header of 12 cells needs a row
        // that builds from 12 and throws FormatException on 11.
        var row = parser.Create(Enumerable.Repeat("0", width).ToArray());
        Assert.IsType(parser.RowType, row);
        if (!ShortLinesAllowed.Contains(fileName))
            Assert.Throws<FormatException>(() => parser.Create(Enumerable.Repeat("0", width - 1).ToArray()));
    }

    [Fact]
    public void FilesThatShareATableShareItsHeader()
    {
        foreach (var group in ConfigPool.parsers.GroupBy(p => p.RowType).Where(g => g.Count() > 1))
        {
            var first = PackedTables.Text(group.First().FileName).Split('\n');
            // Files listed in NoEncryteCSV are compared over four leading lines, the others over
            // three. The count is taken from the first file of the group and applied to the rest.
            var headerLines = ConfigPool.NoEncryteCSV.Contains(group.First().FileName) ? 4 : 3;
            foreach (var other in group.Skip(1))
                Assert.Equal(first.Take(headerLines), PackedTables.Text(other.FileName).Split('\n').Take(headerLines));
        }
    }

    [Fact]
    public void TheMapRowNamesTheFilesThatFillItsPool() =>
        Assert.Equal(MapConfig.ConfigSelector, ConfigPool.parsers.Where(p => p.RowType == typeof(MapConfig)).Select(p => p.FileName));
}
