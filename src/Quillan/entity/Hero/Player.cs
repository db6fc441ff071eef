using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The player's one fighter. Exactly one is current (<see cref="GameApp.player"/>); a new one replaces it at each login, when a
/// saved run is resumed and after all data are deleted. Every change of level, experience or currency is made on the hero and
/// on its copy of the profile together, and the profile writer adopts that copy before it writes.
/// </summary>
public sealed partial class Player : Hero
{
    /// <summary>The artifact buffs that act inside fights rather than on the stat block, filled by the bonus pass.</summary>
    public readonly OrderedDictionary<int, BuffConfig> dicArtifactBuff = new();

    _Int cp;
    _Int gold;
    _Int exp;
    _Int _Prestige;
    string playerName = "";

    /// <summary>The hero's copy of the profile, which the profile writer adopts before it writes.</summary>
    public PlayerData? cachePlayerData;

    public Player(PlayerConfig config)
        : base(config)
    {
        OnInitPlayerConfig();
    }

    public override long HpMax => attribute.Hp;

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
