using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The player's one fighter. Exactly one is current (<see cref="GameApp.player"/>); a new one replaces it at each login, when a
/// saved run is resumed and after all data are deleted. Every change of level, experience or currency is made on the hero and
/// on its copy of the profile together, and the profile writer adopts that copy before it writes.
/// </summary>
public sealed partial class Player : Entity
{
    /// <summary>Worn pieces: a piece of equipment type t sits in slot t - 1.</summary>
    public const int SlotCount = 8;

    /// <summary>The artifact buffs that act inside fights rather than on the stat block, filled by the bonus pass.</summary>
    public readonly OrderedDictionary<int, BuffConfig> dicArtifactBuff = new();

    /// <summary>Trap-buff icons over the hero; nothing fills the list yet, but it is emptied with the others.</summary>
    public readonly List<BuffItem> listTrapBuffItem = new();

    readonly Equipment?[] equipments = new Equipment?[SlotCount];
    readonly List<Skill> skills = new();

    _Int cp;
    _Int gold;
    _Int exp;
    _Long hp;
    _Int _Prestige;
    _Int mp;
    string playerName = "";

    // Nothing writes this block; it stays zero and only joins the mana maximum.
    Attribute addAttribute;

    /// <summary>The hero's copy of the profile, which the profile writer adopts before it writes.</summary>
    public PlayerData? cachePlayerData;

    /// <summary>Set when the death animation starts; cleared on revival and when a run ends.</summary>
    public bool IsWaitReborn;

    public Player(PlayerConfig config)
        : base(config)
    {
        OnInitPlayerConfig();
    }

    public override FighterKind Kind => FighterKind.Hero;

    public override long HpMax => attribute.Hp;

    public override long CurrentHp => Hp;

    public Equipment?[] Equipments => equipments;

    /// <summary>Created empty with the hero; nothing fills it.</summary>
    public List<Skill> Skills => skills;

    public int CP
    {
        get => cp.Value;
        set => cp.Value = value;
    }

    /// <summary>Capped at <see cref="GlobalData.GlodMax"/>.</summary>
    public int Gold
    {
        get => gold.Value;
        set => gold.Value = Math.Min(value, GlobalData.GlodMax);
    }

    /// <summary>Experience gathered within the current level.</summary>
    public int Exp
    {
        get => exp.Value;
        set => exp.Value = value;
    }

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

    public int MpMax => attribute.Mp + addAttribute.Mp;

    public int Prestige
    {
        get => _Prestige.Value;
        set => _Prestige.Value = value;
    }

    public string PlayerName
    {
        get => playerName;
        set => playerName = value;
    }

    public override void ChangeHp(long changValue) => Hp = Saturated(Hp, changValue);

    public override void ChangeMp(int changValue)
    {
        Mp = (int)Math.Clamp((long)Mp + changValue, int.MinValue, int.MaxValue);
        CheckAutoMp();
    }

    static long Saturated(long value, long change) =>
        change > 0 && value > long.MaxValue - change ? long.MaxValue
        : change < 0 && value < long.MinValue - change ? long.MinValue
        : value + change;
}
