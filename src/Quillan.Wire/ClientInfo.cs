using System.Globalization;

namespace Quillan.Wire;

/// <summary>What every request says about the client, as its common suffix.</summary>
/// <param name="AppVersion">The application version; empty when unset.</param>
/// <param name="Platform">One of "IOS", "Android" and "PC".</param>
/// <param name="Language">One of "zhCN", "zhHantCN" and "English".</param>
/// <param name="ChannelId">The distribution channel.</param>
public sealed record ClientInfo(string AppVersion, string Platform, string Language, int ChannelId)
{
    public const string AppVersionKey = "appVersion";
    public const string PlatformKey = "Platform";
    public const string LanguageKey = "Language";
    public const string ChannelIdKey = "ChannelId";
    public const string GameIdKey = "GameID";

    /// <summary>The one game these servers serve.</summary>
    public const int GameId = 1;

    public string ToSuffix() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{AppVersionKey}={AppVersion}&{PlatformKey}={Platform}&{LanguageKey}={Language}&{ChannelIdKey}={ChannelId}&{GameIdKey}={GameId}"
        );
}
