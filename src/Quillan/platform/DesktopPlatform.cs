using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The platform layer of the desktop build. It reports the channel of the build's settings, the system's interface language
/// and an identifier made once per data folder, and it answers every native call as a store's layer would: a login with
/// this installation's user, a purchase through a sandbox store in which no money moves, a store's exit with the exit
/// message. Answers arrive in a later frame, as messages to the boot object.
/// </summary>
public sealed partial class DesktopPlatform : INativePlatform
{
    const string DeviceIdKey = "QuillanDeviceId";
    const int DeviceIdDigits = 32;
    const string ChineseCode = "zh";
    const string Chinese = "Chinese";

    public int CallInt(string method, params object[] args) => method == ZERAZ.NativeChannalId ? GameSettings.Current.Channel : 0;

    public bool CallBool(string method, params object[] args) => false;

    public void Call(string method, params object[] args)
    {
        switch (method)
        {
            case ZERAZ.NativeLogin or ZERAZ.NativeHandLogin:
                AnswerLogin(args);
                break;
            case ZERAZ.NativePay:
                OfferPurchase(Text(args, 0), Convert.ToSingle(args[1], CultureInfo.InvariantCulture), Text(args, 4));
                break;
            case ZERAZ.NativeGooglePay:
                OfferStorePurchase(
                    Text(args, 0),
                    Convert.ToSingle(args[1], CultureInfo.InvariantCulture),
                    Text(args, 2),
                    Text(args, 3),
                    Text(args, 4)
                );
                break;
            case ZERAZ.NativeWxPay or ZERAZ.NativeAliPay:
                OfferPurchase("", Convert.ToSingle(args[1], CultureInfo.InvariantCulture), Text(args, 2));
                break;
            case ZERAZ.NativeLoginOut:
                Answer(ListenerLoginOut, null);
                break;
            case ZERAZ.NativeWxSession or ZERAZ.NativeWxTimeline:
                Answer(ShareFinished, null);
                break;
            default:
                // Play-time reports, the role, the menu button and the store's start have nothing to answer here.
                break;
        }
    }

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
