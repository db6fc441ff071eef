namespace Quillan;

/// <summary>The one-row global settings table; the game reads row 1.</summary>
public sealed partial class GlobalConfig : Config
{
    _Int candleMax;
    _Int candleStage;
    _Int bagLimit;

    public GlobalConfig() { }

    public GlobalConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        CandleMax = cells.Int(1);
        CandleStage = cells.Int(2);
        BagLimit = cells.Int(3);
        BagUnlock = cells.IntGroups(4);
        AcitiveSkill = cells.Ints(5);
        PassiveSkill = cells.Ints(6);
        ExploreSkill = cells.Ints(7);
        DaySign = cells.IntGroups(9);
        ReadForgePrices(cells);
    }

    /// <summary>Steps one candle lasts.</summary>
    public int CandleMax
    {
        get => candleMax.Value;
        set => candleMax.Value = value;
    }

    /// <summary>Stages into which the candle display divides the steps.</summary>
    public int CandleStage
    {
        get => candleStage.Value;
        set => candleStage.Value = value;
    }

    /// <summary>Slots on one bag page.</summary>
    public int BagLimit
    {
        get => bagLimit.Value;
        set => bagLimit.Value = value;
    }

    public int[]?[] BagUnlock { get; set; } = [];
    public int[] AcitiveSkill { get; set; } = [];
    public int[] PassiveSkill { get; set; } = [];
    public int[] ExploreSkill { get; set; } = [];

    /// <summary>Declared by the table but never filled: the column it would come from is not read.</summary>
    public int[]?[] UpdataReward { get; set; } = [];
    public int[]?[] DaySign { get; set; } = [];
}
