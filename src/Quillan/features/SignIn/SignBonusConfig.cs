/*
 * Holds one day of the sign-in table: a normal reward and ten VIP rewards, each a list of numbers.
 * DaySignRewards turns the rows into reward objects in table order, taking DailyReward for the
 * normal track and the cell of the player's VIP level for the other. It lists nothing until the
 * table has at least seven rows.
 */
namespace Quillan;

/// <summary>A day of the sign-in cycle: the normal reward and the reward of each VIP level.</summary>
public sealed class SignBonusConfig : Config
{
    public const string ConfigSelector = "SignBonus";

    /// <summary>
    /// Each wrapper stays null until a value is set, so a row made without a line reads null for
    /// every reward instead of an empty array.
    /// </summary>
    _IntArray? _DailyReward;
    _IntArray? _Vip1DailyReward;
    _IntArray? _Vip2DailyReward;
    _IntArray? _Vip3DailyReward;
    _IntArray? _Vip4DailyReward;
    _IntArray? _Vip5DailyReward;
    _IntArray? _Vip6DailyReward;
    _IntArray? _Vip7DailyReward;
    _IntArray? _Vip8DailyReward;
    _IntArray? _Vip9DailyReward;
    _IntArray? _Vip10DailyReward;

    public SignBonusConfig() { }

    public SignBonusConfig(string[] line)
    {
        // The reward of VIP level n sits in cell n + 1, because the id and the normal reward come
        // first: level 3 is read from cell 4. A column inserted before the end would shift every
        // later level.
        var cells = new Cells(line);
        id = cells.Int(0);
        DailyReward = cells.Ints(1);
        Vip1DailyReward = cells.Ints(2);
        Vip2DailyReward = cells.Ints(3);
        Vip3DailyReward = cells.Ints(4);
        Vip4DailyReward = cells.Ints(5);
        Vip5DailyReward = cells.Ints(6);
        Vip6DailyReward = cells.Ints(7);
        Vip7DailyReward = cells.Ints(8);
        Vip8DailyReward = cells.Ints(9);
        Vip9DailyReward = cells.Ints(10);
        Vip10DailyReward = cells.Ints(11);
    }

    /// <summary>Kind (1 equipment, 2 item), id, count.</summary>
    public int[]? DailyReward
    {
        get => _DailyReward?.Value;
        set => _DailyReward = value is null ? null : _IntArray.From(value);
    }

    /// <summary>
    /// Same three numbers as the normal reward, but the count is used as it stands, while the
    /// normal track multiplies item counts by the VIP bonus: 2, 1, 500 gives 500 gold here, and
    /// 1000 as a normal reward with a bonus of 2. Equipment ignores the count. Level 1's cell also
    /// serves a player without a VIP level.
    /// </summary>
    public int[]? Vip1DailyReward
    {
        get => _Vip1DailyReward?.Value;
        set => _Vip1DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip2DailyReward
    {
        get => _Vip2DailyReward?.Value;
        set => _Vip2DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip3DailyReward
    {
        get => _Vip3DailyReward?.Value;
        set => _Vip3DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip4DailyReward
    {
        get => _Vip4DailyReward?.Value;
        set => _Vip4DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip5DailyReward
    {
        get => _Vip5DailyReward?.Value;
        set => _Vip5DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip6DailyReward
    {
        get => _Vip6DailyReward?.Value;
        set => _Vip6DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip7DailyReward
    {
        get => _Vip7DailyReward?.Value;
        set => _Vip7DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip8DailyReward
    {
        get => _Vip8DailyReward?.Value;
        set => _Vip8DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip9DailyReward
    {
        get => _Vip9DailyReward?.Value;
        set => _Vip9DailyReward = value is null ? null : _IntArray.From(value);
    }

    public int[]? Vip10DailyReward
    {
        get => _Vip10DailyReward?.Value;
        set => _Vip10DailyReward = value is null ? null : _IntArray.From(value);
    }
}
