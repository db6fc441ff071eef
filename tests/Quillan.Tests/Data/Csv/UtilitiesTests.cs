/*
 * Checks the text helpers for splitting lines at a separator, turning loose values into enums or
 * objects, and joining values into text again. Missing input gives null when splitting and an
 * empty string when joining.
 */
using System;
using Quillan;

namespace Quillan.Tests.Data.Csv;

public class UtilitiesTests : HostedTest
{
    /// <summary>
    /// Tests use Gold as the fallback and Wood as the wanted value, so a conversion that fell back
    /// cannot pass unnoticed.
    /// </summary>
    enum Element
    {
        Gold = 1,
        Wood = 2,
    }

    public UtilitiesTests() => Debuger.EnableLog = true;

    /// <summary>
    /// Cells are trimmed only when the line is actually split: a line without a separator comes
    /// back with its spaces. Trailing separators yield empty cells, and the escape character stays
    /// in the cell.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", new[] { "a", "b", "c" })]
    [InlineData(" a , b ", new[] { "a", "b" })]
    [InlineData("  one cell  ", new[] { "  one cell  " })]
    [InlineData("x,,", new[] { "x", "", "" })]
    [InlineData(",x", new[] { "", "x" })]
    [InlineData("a\\,b,c", new[] { "a\\,b", "c" })]
    public void SplitFindsCellsHonouringTheEscape(string line, string[] cells) => Assert.Equal(cells, Utilities.Split(line, ',', '\\'));

    [Fact]
    public void SplitOfNothingIsNull()
    {
        Assert.Null(Utilities.Split("", ',', '\\'));
        Assert.Null(Utilities.Split(null, ',', '\\'));
    }

    /// <summary>
    /// With the options argument, cells that are empty after trimming are dropped, and null is
    /// returned when none remain.
    /// </summary>
    [Theory]
    [InlineData("a,,b, ", new[] { "a", "b" })]
    [InlineData(" , ,", null)]
    [InlineData("", null)]
    [InlineData("  one  ", new[] { "  one  " })]
    public void SplitDroppingEmptyCellsKeepsOnlyTheFilledOnes(string line, string[]? cells) =>
        Assert.Equal(cells, Utilities.Split(line, ',', '\\', StringSplitOptions.None));

    [Fact]
    public void EnumFromNameNumberOrValue()
    {
        Assert.Equal(Element.Wood, Utilities.ConvertToEnum<Element>("Wood", Element.Gold));
        Assert.Equal(Element.Wood, Utilities.ConvertToEnum<Element>(2, Element.Gold));
        Assert.Equal(Element.Wood, Utilities.ConvertToEnum<Element>(Element.Wood, Element.Gold));
        // A long is not accepted even when its number fits a member; like null, it gives the
        // fallback without a log entry.
        Assert.Equal(Element.Gold, Utilities.ConvertToEnum<Element>(2L, Element.Gold));
        Assert.Equal(Element.Gold, Utilities.ConvertToEnum<Element>(null, Element.Gold));
        Assert.Empty(Complaints());

        // Names match by case, and text that names no member is the case that gets logged.
        Assert.Equal(Element.Gold, Utilities.ConvertToEnum<Element>("wood", Element.Gold));
        Assert.Single(Complaints());
    }

    [Fact]
    public void ObjectsFromDeclaredTexts()
    {
        // The part after the colon is the type. "a:b:int" has three parts and "x" is no int, so
        // both become null but keep their places, and the messages count variables from one.
        var values = Utilities.ConvertToObjects(["5:int", "a:b:int", "x:int", "2.5:double"], ':');
        Assert.Equal(5, values[0]);
        Assert.Null(values[1]);
        Assert.Null(values[2]);
        Assert.Equal(2.5, values[3]);
        Assert.Contains("解析第2个变量时发生错误. a:b:int", Complaints());
        Assert.Contains("解析第3个变量时发生错误. int x", Complaints());
    }

    [Fact]
    public void JoinsLeaveOnlySeparatorsForMissingItems()
    {
        Assert.Equal("a,,c", Utilities.Concat(["a", null, "c"], ','));
        Assert.Equal("", Utilities.Concat(null, ','));
        Assert.Equal("1;;3", Utilities.ConvertToArrayString(new object?[] { 1, null, 3 }, ';'));
        // The null group contributes nothing between its separators, which leaves && in the text.
        Assert.Equal("1;2&&3", Utilities.ConvertToArray2DString(new int[]?[] { [1, 2], null, [3] }, '&', ';'));
        Assert.Equal("", Utilities.ConvertToArray2DString(Array.Empty<int[]>(), '&', ';'));
    }
}
