using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The developer test fight's hero, made from the test record: the real hero's equipment attributes, skills and buffs, but no
/// currencies, experience, saving, map, fog, partners or automatic potions, and no attribute reports to the tasks. Its level
/// is the record's; its skills live in the ordinary skill books and its pieces and fight items in the ordinary stores.
/// </summary>
public sealed partial class FightPlayer : Entity
{
    /// <summary>Worn pieces: a piece of equipment type t sits in slot t - 1.</summary>
    public const int SlotCount = 8;

    const string NoRecord = "出错了";

    /// <summary>Trap-buff icons; the test hero walks on no trap, so the list stays empty.</summary>
    public readonly List<BuffItem> listTrapBuffItem = new();

    readonly Equipment?[] equipments = new Equipment?[SlotCount];

    // The skill books hold the test hero's skills; this list stays empty.
    readonly List<Skill> skills = new();

    _Long hp;
    _Int mp;

    // Counted into both maxima; nothing in the test fight fills it.
    Attribute addAttribute;

    /// <summary>The animation state.</summary>
    public EntityStat EntityStat;

    /// <summary>Time of the last hit of an attack or skill.</summary>
    public float lastAttackTime;

    bool isAttack = true;

    /// <summary>Attack reach in cells.</summary>
    public int attackRange = 1;

    int x;
    int y;

    /// <summary>The cell of the fight target.</summary>
    public int tagX;

    public int tagY;

    public Direction playerDirection = Direction.West;

    /// <summary>The facing toward the target when the last attack was set up.</summary>
    public Direction lastDirection;

    /// <summary>Called at the next hit of an attack.</summary>
    public Action? attackComplete;

    /// <summary>Called at the next hit of a skill.</summary>
    public Action? skillComplete;

    /// <summary>Set when the death animation starts, cleared by <see cref="Reborn"/>.</summary>
    public bool IsWaitReborn;

    public FightPlayer(PlayerConfig config)
        : base(config) => OnInitPlayerConfig();

    public override FighterKind Kind => FighterKind.Hero;

    public int X => x;

    public int Y => y;

    public bool IsAttack
    {
        get => isAttack;
        set => isAttack = value;
    }

    public Equipment?[] Equipments => equipments;

    public List<Skill> Skills => skills;

    /// <summary>A copy of the added block, read and written whole.</summary>
    public Attribute AddAttribute
    {
        get => addAttribute;
        set => addAttribute = value;
    }

    /// <summary>The test record's level.</summary>
    public int Level => SimulateFightData.playerData?.level ?? 0;

    public override long HpMax => attribute.Hp + addAttribute.Hp;

    public override long CurrentHp => Hp;

    public int MpMax => attribute.Mp + addAttribute.Mp;

    /// <summary>Current hit points, kept within 0..<see cref="HpMax"/>.</summary>
    public long Hp
    {
        get => hp.Value;
        set => hp.Value = Math.Clamp(value, 0, Math.Max(0, HpMax));
    }

    /// <summary>Current mana, kept within 0..<see cref="MpMax"/>.</summary>
    public int Mp
    {
        get => mp.Value;
        set => mp.Value = Math.Clamp(value, 0, Math.Max(0, MpMax));
    }

    public override void ChangeHp(long changValue) => Hp += changValue;

    // Unlike the real hero, no automatic mana potion follows.
    public override void ChangeMp(int changValue) => Mp = (int)Math.Clamp((long)Mp + changValue, int.MinValue, int.MaxValue);

    /// <summary>Reads the record again.</summary>
    public void LoadPlayerData() => OnInitPlayerConfig();

    /// <summary>The slot holding the piece with this id, or -1.</summary>
    public int GetEquipment(long equipmentId) => Array.FindIndex(equipments, piece => piece?.id == equipmentId);

    /// <summary>True when the target shares the hero's row or column at exactly the reach, or stands on the hero's own cell.</summary>
    public bool IsAAttackRange(int targetX, int targetY)
    {
        if (targetX == x && targetY == y)
            return true;
        return targetX == x && Math.Abs(targetY - y) == attackRange || targetY == y && Math.Abs(targetX - x) == attackRange;
    }

    /// <summary>Puts the hero on a cell; the test fight has no map to tell.</summary>
    public void SetXY(int cellX, int cellY)
    {
        x = cellX;
        y = cellY;
    }

    public void SetTagXY(int cellX, int cellY)
    {
        tagX = cellX;
        tagY = cellY;
    }

    /// <summary>
    /// An attack value: a whole number drawn between the attack limits, added to the base attack, times one plus the whole
    /// thousands of the attack rate.
    /// </summary>
    public override long GetAtkVal()
    {
        var lo = Math.Min(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var hi = Math.Max(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var roll = lo == hi ? lo : RandomHelper.Range(lo, hi);
        return (attribute.Atk + roll) * (attribute.AtkRate / 1000 + 1);
    }
}
