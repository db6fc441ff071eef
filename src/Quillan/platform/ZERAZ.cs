using System;
using System.Security.Cryptography;
using System.Text;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The game's one way to the native platform layer: its method names, the constants of its callbacks, and the device queries
/// that the game answers itself.
/// </summary>
public static partial class ZERAZ
{
    public const string NativeClass = "com.ostrander.halcyonmarsh.ZERAZ";
    public const string NativeChannalId = "native_sdk_channalid";
    public const string NativeOpenShare = "native_sdk_openshare";

    public const int FUNC_ID_SDK_INIT = 1;
    public const int FUNC_ID_SDK_LOGIN = 2;
    public const int FUNC_ID_SDK_LOGOUT = 3;
    public const int FUNC_ID_SDK_EXIT = 4;
    public const int FUNC_ID_SDK_PAY = 5;
    public const int FUNC_ID_SDK_CHANGEACC = 6;

    public const int FUNC_RET_SUCCESS = 0;
    public const int FUNC_RET_UNREALIZED = 1;
    public const int FUNC_RET_CANCEL = 2;
    public const int FUNC_RET_FAILED = 3;

    const string PhonePrefix = "A-";
    const string Chinese = "Chinese";
    const string LanguageLog = "语言 {0}   地区 {1}   type = {2}";

    static readonly string[] TraditionalRegions = ["Hong Kong", "Taiwan", "Macau"];
    static readonly HostLocal<int> yybPlat = new(() => 0);
    static readonly HostLocal<INativePlatform> desktop = new(() => new DesktopPlatform());
    static readonly HostLocal<(string? Device, string Text)> phoneIden = new(() => (null, ""));

    /// <summary>On channel 2, the social platform of the login: 1 QQ, 2 WeChat.</summary>
    public static int YYBPLAT
    {
        get => yybPlat.Value;
        set => yybPlat.Value = value;
    }

    /// <summary>The layer that answers: the host's own when it provides one, else the desktop's.</summary>
    public static INativePlatform Native => Host.Current.FindService<INativePlatform>() ?? desktop.Value;

    public static int ChannalId() => Native.CallInt(NativeChannalId);

    public static bool IsOpenShare() => Native.CallBool(NativeOpenShare);

    public static bool IsDebugModel() => GameFrame.game?.enableLog ?? false;

    public static string GetAppVerison() => GameFrame.game?.AndroidVersion ?? "";

    /// <summary>The device's identity as the saves and the server know it; every profile write carries it, so it is kept.</summary>
    public static string GetPhoneIden()
    {
        var device = Native.DeviceUniqueIdentifier;
        var kept = phoneIden.Value;
        if (kept.Device != device)
            phoneIden.Value = kept = (device, PhonePrefix + device);
        return kept.Text;
    }

    public static string GetNewPhoneIden() => GetPhoneIden();

    /// <summary>Every screen lays itself out for a notched display.</summary>
    public static int GetIsiPhoneX() => 1;

    public static eLanguage GetLanguage()
    {
        var (language, country) = Native.Locale;
        var result = LanguageOf(language, country);
        Debuger.LogFormat(LanguageLog, language, country, result);
        return result;
    }

    public static eLanguage LanguageOf(string language, string country)
    {
        if (language != Chinese)
            return eLanguage.English;
        return Array.IndexOf(TraditionalRegions, country) >= 0 ? eLanguage.zhHantCN : eLanguage.zhCN;
    }

    /// <summary>MD5 of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string GetMD5String(string value) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value)));
}
