using System;

namespace Quillan;

/// <summary>
/// What tells one leaderboard from another: its button, its texts, how long a reply is kept, how the server is asked and
/// whether its first record is the player's own (dropped unread) or a place like the others (the wealth board).
/// </summary>
public sealed record RankingBoard(
    eRankingType Type,
    string Button,
    int ValueHeader,
    int OwnLabelText,
    TimeSpan Kept,
    Action<Action<string>, string, string> Ask
)
{
    public const string PowerButton = "2";
    public const string LevelButton = "1";
    public const string TowerButton = "3";
    public const string RichButton = "4";
    public const string OtherButton = "5";

    const int PowerText = 360;
    const int LevelText = 361;
    const int FloorText = 370;
    const int TitleText = 935;
    const int OwnPowerText = 367;
    const int OwnLevelText = 369;
    const int OwnFloorText = 371;
    const int OwnPrestigeText = 1309;
    const int OwnActivityText = 1310;

    static readonly TimeSpan HalfHour = TimeSpan.FromMinutes(30);
    static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    public static readonly RankingBoard[] All =
    [
        new(eRankingType.Power, PowerButton, PowerText, OwnPowerText, HalfHour, (back, a, p) => NetAPI.PowerRank(back, a, p)),
        new(eRankingType.Level, LevelButton, LevelText, OwnLevelText, HalfHour, (back, a, p) => NetAPI.LevelRank(back, a, p)),
        new(eRankingType.Tower, TowerButton, FloorText, OwnFloorText, HalfHour, (back, a, p) => NetAPI.TowerRank(back, a, p)),
        new(eRankingType.Rich, RichButton, TitleText, 0, TenMinutes, (back, a, p) => NetAPI.RicherRank(back, a, p)),
        new(eRankingType.Thirteen, OtherButton, FloorText, OwnFloorText, HalfHour, (back, a, p) => NetAPI.HadesRank(back, a, p)),
        new(eRankingType.Prestige, OtherButton, FloorText, OwnPrestigeText, HalfHour, (back, a, p) => NetAPI.PrestigeRank(back, a, p)),
        new(eRankingType.Activity, OtherButton, FloorText, OwnActivityText, HalfHour, (back, a, p) => NetAPI.ActivityRank(back, a, p)),
    ];

    /// <summary>The board of a type; an unknown number is the power board.</summary>
    public static RankingBoard Of(eRankingType type) => Array.Find(All, b => b.Type == type) ?? All[0];

    /// <summary>The wealth board's first record is a place like the others; every other board's is the player's own.</summary>
    public bool KeepsFirstRecord => Type == eRankingType.Rich;

    /// <summary>The own-place panel has a value line: every board but wealth.</summary>
    public bool HasOwnValue => OwnLabelText > 0;

    /// <summary>The label of the own-place panel's value; the wealth board shows none.</summary>
    public string OwnLabel => HasOwnValue ? Localization.GetUIText(OwnLabelText) : "";
}
