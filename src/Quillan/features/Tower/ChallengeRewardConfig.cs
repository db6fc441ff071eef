/*
 * Turns one table line into a reward row by column position, and keeps each of the five reward
 * lists in an _IntArray that its property wraps on write and unwraps on read.
 */
namespace Quillan;

/// <summary>A challenge reward row.</summary>
public sealed class ChallengeRewardConfig : Config
{
    _IntArray? _ItemsReward1;
    _IntArray? _ItemsReward2;
    _IntArray? _ItemsReward3;
    _IntArray? _ItemsReward4;
    _IntArray? _ItemsReward5;

    /// <summary>
    /// Leaves all five rewards null until they are set.
    /// </summary>
    public ChallengeRewardConfig() { }

    public ChallengeRewardConfig(string[] line)
    {
        var cells = new Cells(line);
        // Columns are read by fixed index, so reward n comes from column n + 1, as ItemsReward3
        // does from column 4; moving a column means changing its index here.
        id = cells.Int(0);
        nameID = cells.Int(1);
        ItemsReward1 = cells.Ints(2);
        ItemsReward2 = cells.Ints(3);
        ItemsReward3 = cells.Ints(4);
        ItemsReward4 = cells.Ints(5);
        ItemsReward5 = cells.Ints(6);
    }

    /// <summary>Item id, then count.</summary>
    public int[]? ItemsReward1
    {
        get => _ItemsReward1?.Value;
        // Null is stored as null and never reaches From, so the getter's ?. gives null back.
        set => _ItemsReward1 = value is null ? null : _IntArray.From(value);
    }

    public int[]? ItemsReward2
    {
        get => _ItemsReward2?.Value;
        set => _ItemsReward2 = value is null ? null : _IntArray.From(value);
    }

    public int[]? ItemsReward3
    {
        get => _ItemsReward3?.Value;
        set => _ItemsReward3 = value is null ? null : _IntArray.From(value);
    }

    public int[]? ItemsReward4
    {
        get => _ItemsReward4?.Value;
        set => _ItemsReward4 = value is null ? null : _IntArray.From(value);
    }

    public int[]? ItemsReward5
    {
        get => _ItemsReward5?.Value;
        set => _ItemsReward5 = value is null ? null : _IntArray.From(value);
    }
}
