using System;

namespace Quillan;

public sealed partial class Player
{
    const int CandleFactorBase = 1000;
    const int GlobalRow = 1;
    const string NoGlobalRow = "全局配置不对";

    bool useCandle;
    int walkCount;

    public int x
    {
        get => X;
        set => X = value;
    }

    /// <summary>A lit candle is in use.</summary>
    public bool UseCandle
    {
        get => useCandle;
        set => useCandle = value;
    }

    /// <summary>
    /// Candle-light steps left. Setting adds the value, then caps the count at the candle maximum widened by the explore
    /// skills; without the global row the count stays uncapped.
    /// </summary>
    public int WalkCount
    {
        get => walkCount;
        set
        {
            walkCount = (int)Math.Clamp((long)walkCount + value, int.MinValue, int.MaxValue);
            if (ConfigPool.Instance.GetConfig<GlobalConfig>(GlobalRow) is not { } row)
            {
                Debuger.Log(NoGlobalRow);
                return;
            }
            var cap = (long)((attribute.CandleAddRate + CandleFactorBase) / CandleFactorBase) * (row.CandleMax + attribute.CandleContinued);
            if (walkCount > cap)
                walkCount = (int)cap;
        }
    }

    public void RestWalkCount() => walkCount = 0;
}
