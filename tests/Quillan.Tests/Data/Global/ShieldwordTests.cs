/*
 * Checks GlobalData.SensitiveWords, which tells whether a name contains a forbidden word. Most
 * cases pass their own lookup from id to word, where an unknown id gives null; the last fills
 * ShieldwordConfig rows to test the overload that reads the table.
 */
using System.Collections.Generic;
using Quillan;

namespace Quillan.Tests.Data.Global;

public class ShieldwordTests : HostedTest
{
    /// <summary>
    /// The ids have gaps, so a missing word must not end the search before 7. Id 3204 lies outside
    /// the ids checked, which is why "Ashen" passes although it contains "Ash".
    /// </summary>
    static readonly Dictionary<int, string> Words = new()
    {
        [1] = "Rot",
        [7] = "毒",
        [3204] = "Ash",
    };

    static bool Forbidden(string name, Dictionary<int, string> words) => GlobalData.SensitiveWords(name, id => words.GetValueOrDefault(id));

    [Theory]
    [InlineData("Hero毒", true)]
    [InlineData("carrot", true)]
    [InlineData("ROTTEN", true)]
    [InlineData("Ashen", false)]
    [InlineData("Birch", false)]
    [InlineData("", true)]
    public void NameIsCheckedAgainstTheWordsOfItsIdRange(string name, bool forbidden) => Assert.Equal(forbidden, Forbidden(name, Words));

    /// <summary>
    /// An absent list refuses names instead of letting them all through, and a list whose only word
    /// lies outside the checked ids counts as absent.
    /// </summary>
    [Fact]
    public void WithoutAWordListEveryNameIsForbidden()
    {
        Assert.True(Forbidden("Birch", []));
        Assert.True(Forbidden("Birch", new() { [5000] = "x" }));
    }

    [Fact]
    public void WordsComeFromTheForbiddenWordTable()
    {
        ConfigPool.Instance.AddConfig<ShieldwordConfig>(2).Word = "rot";
        ConfigPool.Instance.AddConfig<ShieldwordConfig>(3204).Word = "ash";
        Assert.True(GlobalData.SensitiveWords("Carrot"));
        Assert.False(GlobalData.SensitiveWords("Ashen"));
    }
}
