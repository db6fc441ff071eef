using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The number that pops over a fighter when it is hit, healed or gains something, and drifts away as it fades; once its
/// animation has played through it goes back to the pool that handed it out, or is destroyed when none did.
/// </summary>
public sealed class UIHurtText : Component
{
    public const string TextPath = "Text/1";

    /// <summary>The facings that choose a side: a fighter facing west throws its number to the right, one facing east to the left.</summary>
    public const int West = 2;
    public const int East = 3;

    public const int WordsOrder = 100;

    /// <summary>The root's scale for a number shown in the world rather than on a canvas: a hundred design units to a world unit.</summary>
    public static readonly System.Numerics.Vector2 WorldScale = new(0.01f, 0.01f);
    public const int PicturesOrder = 99;

    Animator? animator;

    /// <summary>The words of the number, at "Text/1".</summary>
    public Label? hurtText { get; private set; }

    /// <summary>Called once, after the number has played through and gone.</summary>
    [NotCloned]
    public Action? callback { get; set; }

    /// <summary>The pool this copy came from; null for a copy of its own.</summary>
    [NotCloned]
    public SpawnPool? pool { get; set; }

    protected override void Awake()
    {
        hurtText = Node.Find(TextPath)?.Find<Label>();
        EffectParts.Sort(Node, PicturesOrder, WordsOrder);
        animator = EffectParts.AnimatorOf(Node);
    }

    /// <summary>Shows <paramref name="value"/> in the style that the facing and the kind of hit choose.</summary>
    // The longest a long is written, with its sign.
    const int LongDigits = 20;

    public void SetText(long value, int direction, HurtType hurtType)
    {
        // Written as characters: a fight shows a number every blow, and a string for each would be garbage.
        Span<char> digits = stackalloc char[LongDigits];
        if (hurtText is not null && value.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture))
            hurtText.SetText(digits[..written]);
        SetText(direction, hurtType);
    }

    /// <summary>Plays the style without changing the words, which the caller has written (a dodge, a stun).</summary>
    public void SetText(int direction, HurtType hurtType) => animator?.Play(StateName(GetHurtTextType(direction, hurtType)));

    // The styles' names in the order of their values, read once: naming the style of every blow afresh would box it.
    static readonly string[] StateNames = Enum.GetNames<HurtTextType>();

    /// <summary>The name of the animator state that plays the style.</summary>
    public static string StateName(HurtTextType type) => StateNames[(int)type];

    /// <summary>
    /// Writes the widest number in the style that moves the most parts and lays it out, so that the buffers which a later hit
    /// fills are made before the fight rather than at that hit.
    /// </summary>
    public void Ready()
    {
        SetText(long.MinValue, West, HurtType.Crit);
        _ = hurtText?.CurrentLayout;
    }

    public void SetTextCallBack(long value, int direction, HurtType hurtType, Action? callback)
    {
        SetText(value, direction, hurtType);
        this.callback = callback;
    }

    /// <summary>
    /// Heals, mana, gains and dodges have a style of their own; a critical or ordinary hit flies off the side away from the
    /// fighter's facing, and rises in place for a fighter facing neither way. A bleed always rises in place.
    /// </summary>
    public static HurtTextType GetHurtTextType(int direction, HurtType hurtType) =>
        hurtType switch
        {
            HurtType.Crit => direction switch
            {
                East => HurtTextType.tx_Crit_Left,
                West => HurtTextType.tx_Crit_Right,
                _ => HurtTextType.Dot,
            },
            HurtType.RestoreHp => HurtTextType.tx_Green,
            HurtType.RestoreMp => HurtTextType.BackBlue,
            HurtType.Bleed => HurtTextType.Dot,
            HurtType.GetExp => HurtTextType.Exp,
            HurtType.GetGold => HurtTextType.Money,
            HurtType.Miss => HurtTextType.tx_Miss,
            _ => direction switch
            {
                East => HurtTextType.Left,
                West => HurtTextType.Right,
                _ => HurtTextType.Dot,
            },
        };

    // Looping or not, one pass is the number's whole life.
    protected override void Update()
    {
        if (!EffectParts.PassEnded(animator))
            return;
        PooledEffects.Finish(Node, pool);
        var then = callback;
        callback = null;
        then?.Invoke();
    }
}
