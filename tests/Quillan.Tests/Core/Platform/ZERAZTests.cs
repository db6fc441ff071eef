/*
 * Checks what ZERAZ answers when the desktop platform is behind it: language choice, build
 * settings, hashing and the two stored identities. The identity tests depend on order, since a
 * first call makes the value and later calls, even after a restart, must return the same one.
 */
using System.Globalization;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Core.Platform;

public class ZERAZTests : HostedTest
{
    /// <summary>
    /// Region matters only for Chinese: Taiwan, Hong Kong and Macau select the traditional text,
    /// China the simplified. A language without a translation, such as Japanese, falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("Chinese", "Taiwan", eLanguage.zhHantCN)]
    [InlineData("Chinese", "Hong Kong", eLanguage.zhHantCN)]
    [InlineData("Chinese", "Macau", eLanguage.zhHantCN)]
    [InlineData("Chinese", "China", eLanguage.zhCN)]
    [InlineData("Japanese", "Japan", eLanguage.English)]
    public void TheDeviceLanguageFollowsLanguageAndRegion(string language, string country, eLanguage expected) =>
        Assert.Equal(expected, ZERAZ.LanguageOf(language, country));

    /// <summary>
    /// The culture is first turned into the same language and region words a device reports, then
    /// goes through the same choice. "zh-Hant" names a script and no region, and the empty name is
    /// the invariant culture, which ends as English.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", eLanguage.zhHantCN)]
    [InlineData("zh-Hant", eLanguage.zhHantCN)]
    [InlineData("zh-HK", eLanguage.zhHantCN)]
    [InlineData("zh-CN", eLanguage.zhCN)]
    [InlineData("ja-JP", eLanguage.English)]
    [InlineData("", eLanguage.English)]
    public void TheDesktopReadsTheSystemCulture(string culture, eLanguage expected)
    {
        var (language, country) = DesktopPlatform.LocaleOf(CultureInfo.GetCultureInfo(culture));
        Assert.Equal(expected, ZERAZ.LanguageOf(language, country));
    }

    [Fact]
    public void TheDesktopAnswersFromTheBuildsSettings()
    {
        Assert.Equal(GameSettings.Current.Channel, ZERAZ.ChannalId());
        Assert.Equal((int)ePlatform.PC, ZERAZ.ChannalId());
        Assert.False(ZERAZ.IsOpenShare());
        Assert.Equal(1, ZERAZ.GetIsiPhoneX());
        // This is the published MD5 of "abc", in lower-case hex with its leading digits kept.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ZERAZ.GetMD5String("abc"));
    }

    [Fact]
    public void TheDeviceIdentityIsKeptAcrossARestart()
    {
        var first = ZERAZ.GetPhoneIden();
        Assert.Matches("^A-[0-9a-f]{32}$", first);
        // Every profile write carries it: asked again, it is the same text and nothing new.
        Assert.Equal(0, Allocations.LeastOf(() => ZERAZ.GetPhoneIden()));
        Restart();
        Assert.Equal(first, ZERAZ.GetNewPhoneIden());
    }

    [Fact]
    public void AnIdentityCodeIsMadeOnlyForAnAccountAndThenKept()
    {
        Assert.Equal("", ZERAZ.CreateIden(hasAccount: false));
        Assert.Equal("", GlobalData.GetIdenCode());

        // The flag only decides whether a missing code may be made. Once one is stored it is
        // returned for either value, as the last check shows.
        var code = ZERAZ.CreateIden(hasAccount: true);
        Assert.Matches("^[0-9A-Za-z]{12}$", code);
        Assert.Equal(code, GlobalData.GetIdenCode());
        Assert.Equal(code, ZERAZ.CreateIden(hasAccount: true));
        Assert.Equal(code, ZERAZ.CreateIden(hasAccount: false));
    }
}
