/*
 * Checks the string helpers on ordinary input and on the edges where they could fail: null arrays,
 * empty texts and texts left with nothing after removal.
 */
namespace Quillan.Tests.Core.Utilities;

public class StringExtensionTests
{
    [Fact]
    public void ArraysAreWrittenWithTheirNulls()
    {
        Assert.Equal("{ a, (null), b }", new[] { "a", null, "b" }.ToArrayString());
        // Nothing stands between the two inner spaces of the braces, hence two in a row.
        Assert.Equal("{  }", System.Array.Empty<string>().ToArrayString());
        // The cast gives null a type, so the extension method can be called on it.
        Assert.Equal("(null)", ((string?[]?)null).ToArrayString());
    }

    [Theory]
    [InlineData("xxx", "")]
    [InlineData("axbx", "ab")]
    [InlineData("", "")]
    public void ACharacterIsRemovedEverywhere(string text, string expected) => Assert.Equal(expected, text.RemoveChar('x'));

    /// <summary>
    /// A digit has no case and an empty text has no first letter, so both come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("word", "Word", "word")]
    [InlineData("Word", "Word", "word")]
    [InlineData("9lives", "9lives", "9lives")]
    [InlineData("", "", "")]
    public void OnlyTheFirstLetterChangesCase(string text, string upper, string lower)
    {
        Assert.Equal(upper, text.ToTitleUpper());
        Assert.Equal(lower, text.ToTitleLower());
    }

    [Fact]
    public void SpacesAndChosenCharactersGoAndEmptyTextsDescribeThemselves()
    {
        Assert.Equal("ab", " a  b ".RemoveWhitespace());
        Assert.Equal("", "   ".RemoveWhitespace());
        Assert.Equal("ac", "abc".RemoveChars(['b', 'z']));
        Assert.Equal("(Empty)", "".ToDescription());
        Assert.Equal("x", "x".ToDescription());
    }
}
