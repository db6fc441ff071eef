namespace Quillan;

/// <summary>The boards the leaderboard window shows, by the number the server and the other screens use.</summary>
public enum eRankingType
{
    Power = 1,
    Level = 2,
    Tower = 3,
    Rich = 4,
    Thirteen = 5,
    Prestige = 6,
    Activity = 7,
}

/// <summary>Names of the leaderboard's events.</summary>
public static class RankingEvent
{
    public const string OnRankingWindowUpdate = nameof(OnRankingWindowUpdate);
}

/// <summary>One row of a leaderboard: the place, the player's name and id, the board's value or clear time, and VIP growth.</summary>
public sealed class RankingData
{
    _Int rank;
    _Int num;
    _Int _userId;
    _Float time;

    public int Rank
    {
        get => rank.Value;
        set => rank.Value = value;
    }

    public string Name = "";

    /// <summary>The board's value: power, level, floor, wealth or the underworld's gate and stage.</summary>
    public int Num
    {
        get => num.Value;
        set => num.Value = value;
    }

    public int VIPGrowth;

    public int userId
    {
        get => _userId.Value;
        set => _userId.Value = value;
    }

    /// <summary>A world-boss clear time in seconds.</summary>
    public float Time
    {
        get => time.Value;
        set => time.Value = value;
    }
}
