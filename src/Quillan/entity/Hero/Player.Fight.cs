using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    /// <summary>The animation and fight state; doubles as what the fight loop reads of the hero.</summary>
    public EntityStat EntityStat;

    /// <summary>Engine time of the last attack hit; the fight loop reads and clears it.</summary>
    public float lastAttackTime;

    bool isAttack = true;

    /// <summary>Reach of an attack in cells.</summary>
    public int attackRange = 1;

    public int tagX;
    public int tagY;

    /// <summary>Current facing; a new hero faces West until its view turns it.</summary>
    public Direction playerDirection = Direction.West;

    /// <summary>Direction from the hero to its last fight target.</summary>
    public Direction lastDirection;

    /// <summary>Run once at the next attack's "Hit" event.</summary>
    public Action? attackComplete;

    /// <summary>Run once at a skill animation's "Hit" event.</summary>
    public Action? skillComplete;

    /// <summary>Run once at an item-use animation's "End" event.</summary>
    public Action? AnimaCallBack;

    public bool IsAttack
    {
        get => isAttack;
        set => isAttack = value;
    }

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

    /// <summary>True for the hero's own cell, or one in its row or column exactly <see cref="attackRange"/> cells away.</summary>
    public bool IsAAttackRange(int tagX, int tagY)
    {
        if (tagX == X && tagY == Y)
            return true;
        return tagX == X && Math.Abs(tagY - Y) == attackRange || tagY == Y && Math.Abs(tagX - X) == attackRange;
    }
}
