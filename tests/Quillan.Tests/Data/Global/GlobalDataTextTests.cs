/*
 * Covers the text helpers of GlobalData: unicode escapes, the checks on a player's name, and
 * number lists from table cells. Logging is switched on in the constructor because the
 * malformed-escape test counts the complaints it leaves.
 */
using Quillan;

namespace Quillan.Tests.Data.Global;

public class GlobalDataTextTests : HostedTest
{
    public GlobalDataTextTests() => Debuger.EnableLog = true;

    [Fact]
    public void EscapesRoundTrip()
    {
        Assert.Equal("\\u41\\u4e2d", GlobalData.GetStringUTF8("A中"));
        Assert.Equal("A中", GlobalData.TransUnicodeToChinese("\\u41\\u4e2d"));
        Assert.Equal("", GlobalData.GetStringUTF8(""));
    }

    [Theory]
    [InlineData("\\u41\\uzz")]
    [InlineData("plain name")]
    [InlineData("\\u110000")]
    public void MalformedEscapeTextIsLoggedAndReturnedAsItCame(string text)
    {
        Assert.Equal(text, GlobalData.TransUnicodeToChinese(text));
        Assert.Single(Complaints());
    }

    [Theory]
    [InlineData("abcz", true)]
    [InlineData("ABCZ09", true)]
    [InlineData("", true)]
    [InlineData("石桥", true)]
    [InlineData("a b", false)]
    [InlineData("a_b", false)]
    public void LegalNames(string name, bool legal) => Assert.Equal(legal, GlobalData.IsNameLegal(name));

    /// <summary>
    /// Wide characters weigh more than letters: three of them are enough, while five letters are
    /// too few and six are accepted.
    /// </summary>
    [Theory]
    [InlineData("石桥守", true)]
    [InlineData("abcde", false)]
    [InlineData("zzzzzz", true)]
    [InlineData("abcdefghijklmnopqrs", false)]
    [InlineData("", false)]
    public void NameLength(string name, bool ok) => Assert.Equal(ok, GlobalData.IsNameLength(name));

    /// <summary>
    /// Twelve letters fit and a thirteenth is dropped. Spaces weigh nothing, so twelve letters with
    /// three spaces stay whole, and a space after the twelfth letter is kept while the next letter
    /// is cut.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijk石桥", "abcdefghijk石")]
    [InlineData("abcdefghijklm", "abcdefghijkl")]
    [InlineData("abc def ghi jkl", "abc def ghi jkl")]
    [InlineData("abcdef ghijkl mn", "abcdef ghijkl ")]
    [InlineData("short", "short")]
    public void TypedNameIsCutToItsWeight(string name, string kept) => Assert.Equal(kept, GlobalData.CheckNameStr(name));

    [Fact]
    public void CellListsAsNumbers()
    {
        Assert.Equal([3, 0, 5], GlobalData.TranStringToIntArray(["3", "", "5"]));
        // Within a cell an empty entry counts as 0, but a wholly empty cell gives null and not an
        // empty array, so callers must tell the two apart.
        var lists = GlobalData.TranStringarrToIntArray(["1;;2", "", "7"]);
        Assert.Equal([1, 0, 2], lists[0]!);
        Assert.Null(lists[1]);
        Assert.Equal([7], lists[2]!);
        Assert.Throws<System.FormatException>(() => GlobalData.TranStringToIntArray(["x"]));
    }
}
