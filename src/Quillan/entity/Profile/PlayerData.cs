using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The player profile: the hero's level, experience and currencies, bag sections, shortcut bar, sign-in days, rebirth state,
/// account identifiers, server and real-name state. The player manager keeps one; the hero works on its own copy.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>The number of level-up stamps a profile keeps: one for each level up to the level maximum.</summary>
    public const int LevelUpSlots = 200;

    /// <summary>The most gold a profile holds.</summary>
    public const int GoldMax = 999999999;

    /// <summary>The time text of a play-time count never made.</summary>
    public const string NeverCounted = "20200415010101";

    /// <summary>Real-name states: a verified adult, a verified minor, an account not verified.</summary>
    public const int VerifiedAdult = 1;
    public const int VerifiedMinor = 2;
    public const int NotVerified = 3;
    public const int NoAge = 1;

    /// <summary>A minor's play seconds a day, and an unverified account's in all.</summary>
    public const int MinorDailySeconds = 5400;
    public const int UnverifiedSeconds = 3600;

    _Int _Level;
    _Int _Exp;
    _Int _totalExp;
    _Int _Gold;
    _Int _CP;
    _Int _Prestige;
    _Int _fightShortPage;
    _Int _curSignDay;
    _Int _curVIPSignDay;
    _Int _ReincarnState;
    _Int _ServerId;

    public PlayerData() => UpLevelTime = new string?[LevelUpSlots];

    public int ID { get; set; }

    /// <summary>The base level; the hero's level adds the level-ups stamped in <see cref="UpLevelTime"/>.</summary>
    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }

    /// <summary>The time text of each level-up, in order; an empty entry is no level-up.</summary>
    public string?[] UpLevelTime { get; set; }

    /// <summary>The hero's name as a text id in digits.</summary>
    public string? Name { get; set; }

    /// <summary>The name the player chose.</summary>
    public string? NickName { get; set; }

    /// <summary>Experience within the current level.</summary>
    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    /// <summary>Experience ever gained.</summary>
    public int totalExp
    {
        get => _totalExp.Value;
        set => _totalExp.Value = value;
    }

    public string? CreateTime { get; set; }

    /// <summary>Gold, never above <see cref="GoldMax"/>.</summary>
    public int Gold
    {
        get => _Gold.Value;
        set => _Gold.Value = value > GoldMax ? GoldMax : value;
    }

    /// <summary>Diamonds.</summary>
    public int CP
    {
        get => _CP.Value;
        set => _CP.Value = value;
    }

    public int Prestige
    {
        get => _Prestige.Value;
        set => _Prestige.Value = value;
    }

    /// <summary>Bag sections, 1 open and 0 locked; at least 18 entries.</summary>
    public int[] BagUnlockStatus { get; set; } = [];

    /// <summary>The fight shortcut bar: position to item table id, in the order the positions were set.</summary>
    public OrderedDictionary<int, int>? fightShortCutId { get; set; }

    /// <summary>The shortcut page shown, 1 or 2.</summary>
    public int FightShortPage
    {
        get => _fightShortPage.Value;
        set => _fightShortPage.Value = value;
    }

    /// <summary>The free map's state: map id, explore id and random count.</summary>
    public List<int>? randomMapPoint { get; set; }

    /// <summary>The golden compass is in use.</summary>
    public bool useGoldLuopan { get; set; }

    /// <summary>Types of the further points shown on the free map.</summary>
    public List<int>? otherThreePoint { get; set; }

    /// <summary>The day reached in the daily sign-in cycle.</summary>
    public int curSignDay
    {
        get => _curSignDay.Value;
        set => _curSignDay.Value = value;
    }

    public string? lastSignDate { get; set; }

    public int curVIPSignDay
    {
        get => _curVIPSignDay.Value;
        set => _curVIPSignDay.Value = value;
    }

    public string? lastVIPSignDate { get; set; }

    /// <summary>Carried from a loaded document and written back unchanged.</summary>
    public string? DailyTomb { get; set; }

    /// <summary>Carried from a loaded document and written back unchanged.</summary>
    public string? BuyDailyTomb { get; set; }

    public string? lastGloryBuyDate { get; set; }

    /// <summary>The device identity; when empty the writer puts the device's own.</summary>
    public string? PhoneIden { get; set; }

    /// <summary>The first rebirth was done.</summary>
    public bool FirstReincarn { get; set; }

    /// <summary>The side of the first rebirth played: 1 reborn, 0 before.</summary>
    public int ReincarnState
    {
        get => _ReincarnState.Value;
        set => _ReincarnState.Value = value;
    }

    /// <summary>The rebirth reward was taken.</summary>
    public bool IsGetReincarnReward { get; set; }

    public string? UserAccount { get; set; }

    /// <summary>The account id the server gave.</summary>
    public string? UserId { get; set; }

    /// <summary>The account record id the server gave.</summary>
    public string? UserDataBaseId { get; set; }

    /// <summary>The server the profile belongs to; 0 when none is recorded.</summary>
    public int ServerID
    {
        get => _ServerId.Value;
        set => _ServerId.Value = value;
    }

    /// <summary>1 verified adult, 2 verified minor, 3 not verified.</summary>
    public int RealNameState { get; set; } = NotVerified;

    /// <summary>Play time counted for the real-name limits, in seconds.</summary>
    public int lastOnlineTime { get; set; }

    /// <summary>The age value the real-name check gave.</summary>
    public int RealNameAge { get; set; } = NoAge;

    /// <summary>The time text of the last play-time count.</summary>
    public string lastDateTime { get; set; } = NeverCounted;
}
