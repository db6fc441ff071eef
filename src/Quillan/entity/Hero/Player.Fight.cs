using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    /// <summary>One hit's value: a roll between the attack limits, raised by the attack rate, the flat attack and the artifact.</summary>
    public override long GetAtkVal()
    {
        var lo = Math.Min(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var hi = Math.Max(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var f = 1 + attribute.AtkRate / 1000f;
        var r = Rng.Range(f * lo, f * (hi + 1));
        var v = (long)(r + attribute.Atk);
        return v + (long)(v * attribute.ArAddAtk / 1000f);
    }
}
