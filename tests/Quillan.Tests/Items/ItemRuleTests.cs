/*
 * Checks two lookups of ItemRule: the frame image for an item quality and the display name for an
 * attribute key. Both answer an unknown input with an empty string and do not throw.
 */
namespace Quillan.Tests.Items;

public class ItemRuleTests : HostedTest
{
    /// <summary>
    /// Qualities 0 and 5 are the ends of the range that has frames; 6 and -1 lie just outside it.
    /// </summary>
    [Theory]
    [InlineData(0, "ui_icon_normal")]
    [InlineData(1, "ui_icon_white")]
    [InlineData(5, "ui_icon_red")]
    [InlineData(6, "")]
    [InlineData(-1, "")]
    public void EachQualityHasItsFrame(int quality, string frame) => Assert.Equal(frame, ItemRule.GetQualityImageName(quality));

    [Fact]
    public void AttributeNamesComeFromTheTextTableByExactKey()
    {
        Debuger.language = eLanguage.English;
        ConfigPool.Instance.AddConfig<LanguageConfig>(1);
        // Def is read from text row 7 and Difficulty from row 44. The last column is returned
        // because the language is English.
        ConfigPool.Instance.UpdateConfig(new TextConfig(["7", "防御", "防禦", "Defence"]));
        ConfigPool.Instance.UpdateConfig(new TextConfig(["44", "难度", "難度", "Difficulty"]));

        Assert.Equal("Defence", ItemRule.GetAttributeName("Def"));
        Assert.Equal("Difficulty", ItemRule.GetAttributeName("Difficulty"));
        // The key is matched with its case, so def finds nothing although Def does.
        Assert.Equal("", ItemRule.GetAttributeName("def"));
        Assert.Equal("", ItemRule.GetAttributeName("Speed"));
    }
}
