using System;
using Quillan.Engine;

namespace Quillan;

partial class ScrollListView
{
    const float MaxRealTimeStep = 1f;

    float? lastRealtime;
    float realTimeCarry;

    /// <summary>
    /// Real seconds since the previous call, in whole milliseconds and at most one second; the part of a millisecond left over
    /// is carried into the next call, so that many short steps add up to the time that passed. The first call gives 0.
    /// </summary>
    public float UpdateRealTimeDelta()
    {
        var now = Time.Realtime;
        if (lastRealtime is not { } last)
        {
            lastRealtime = now;
            return 0;
        }
        realTimeCarry += MathF.Max(0, now - last);
        lastRealtime = now;
        var step = MathF.Round(realTimeCarry * 1000, MidpointRounding.ToEven) / 1000;
        realTimeCarry -= step;
        return MathF.Min(step, MaxRealTimeStep);
    }
}
