using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The platform layer of the desktop build: no store, no channel login and no sharing. It reports the channel of the build's
/// settings, the system's interface language, and an identifier made once per data folder.
/// </summary>
public sealed class DesktopPlatform : INativePlatform
{
    const string DeviceIdKey = "QuillanDeviceId";
    const int DeviceIdDigits = 32;
    const string ChineseCode = "zh";
    const string Chinese = "Chinese";

    public int CallInt(string method, params object[] args) => method == ZERAZ.NativeChannalId ? GameSettings.Current.Channel : 0;

    public bool CallBool(string method, params object[] args) => false;

    public void Call(string method, params object[] args) => Log.Info("platform: " + method + " is not served on the desktop");

    public (string Language, string Country) Locale => LocaleOf(CultureInfo.CurrentUICulture);

    public string DeviceUniqueIdentifier
    {
        get
        {
            var id = Prefs.GetString(DeviceIdKey, "");
            if (id.Length == 0)
            {
                id = MakeIdentifier();
                Prefs.SetString(DeviceIdKey, id);
            }
            return id;
        }
    }

    /// <summary>The US-English names of a culture's language and region, as the bridge's language rule reads them.</summary>
    public static (string Language, string Country) LocaleOf(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        if (code != ChineseCode)
            return (CultureInfo.GetCultureInfo(code).EnglishName, "");
        var name = culture.Name;
        if (name.EndsWith("-HK", StringComparison.Ordinal))
            return (Chinese, "Hong Kong");
        if (name.EndsWith("-MO", StringComparison.Ordinal))
            return (Chinese, "Macau");
        // Traditional script without a region is read as Taiwan's.
        if (name.EndsWith("-TW", StringComparison.Ordinal) || name.Contains("Hant", StringComparison.Ordinal))
            return (Chinese, "Taiwan");
        return (Chinese, "China");
    }

    static string MakeIdentifier()
    {
        var digits = new char[DeviceIdDigits];
        for (var i = 0; i < digits.Length; i++)
            digits[i] = "0123456789abcdef"[Rng.Range(0, 16)];
        return new string(digits);
    }
}
