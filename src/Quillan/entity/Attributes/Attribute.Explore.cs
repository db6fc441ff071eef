using System;

namespace Quillan;

public partial struct Attribute
{
    /// <summary>Per-mille bonus on the partners' mana experience per kill.</summary>
    public int ManaExpAddRate
    {
        get => _ManaExpAddRate.Value;
        set => _ManaExpAddRate.Value = value;
    }

    /// <summary>Flat partner mana experience added per kill that gives experience.</summary>
    public int ManaExpAddVal
    {
        get => _ManaExpAddVal.Value;
        set => _ManaExpAddVal.Value = value;
    }

    /// <summary>The hero's chance per mille to stun the monster it hits (with the buff StunBuffId); stored unchanged, the getter returns at most 200.</summary>
    public int StunAttackRate
    {
        get => Math.Min(_StunAttackRate.Value, MaxStunAttackRate);
        set => _StunAttackRate.Value = value;
    }

    /// <summary>Move-speed bonus: a map step of the hero and its followers lasts 0.3 − MoveSpeed / 1000 s (0.05 s when that is not positive); the getter adds 100 while the hero owns livelihood skill 19527.</summary>
    public int MoveSpeed
    {
        get => _MoveSpeed.Value + (OwnsFastWalking() ? FastWalkingBonus : 0);
        set => _MoveSpeed.Value = value;
    }
}
