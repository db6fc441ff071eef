using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Combat.Buffs;

/// <summary>
/// The icons that timed buffs show over the fighters, read from the packed rows: a player reads a buff by its picture, so one
/// picture stands for one effect.
/// </summary>
public class BuffIconMeaningTests : PackedTablesTest
{
    const string SpriteGroup = "Fight/";

    /// <summary>Kinds that never raise an icon of their own: the combo strikes its series and the seal only blocks skills.</summary>
    static readonly int[] Unshown = [BuffType.Combo, BuffType.Seal];

    /// <summary>What a shown buff does, as the player reads it: a cut of the defence rate breaks armour, and every chance of
    /// stunning is one stun.</summary>
    static string Effect(BuffConfig row) =>
        row switch
        {
            { Type: BuffType.DefRate, Percentage: < 0 } or { Type: BuffType.NoDef } => "armour broken",
            { Type: BuffType.StunByChance or BuffType.StunMonster or BuffType.StunAttack } => "stuns",
            _ => "type " + row.Type,
        };

    static List<BuffConfig> ShownRows() =>
        Pool.GetListConfig<BuffConfig>().Where(row => row.Time > 0 && !Unshown.Contains(row.Type) && row.Icon.Length > 0).ToList();

    [Fact]
    public void EachIconOverAFighterStandsForOneEffect()
    {
        var shown = ShownRows();
        Assert.NotEmpty(shown);

        var mixed = shown
            .GroupBy(row => row.Icon)
            .Where(icon => icon.Select(Effect).Distinct().Count() > 1)
            .Select(icon => icon.Key + ": " + string.Join(", ", icon.Select(Effect).Distinct()))
            .ToList();

        Assert.Empty(mixed);
    }

    [Fact]
    public void EveryShownIconIsAPackedPicture()
    {
        var missing = ShownRows().Select(row => row.Icon).Distinct().Where(icon => Assets.Sprite(SpriteGroup + icon) is null).ToList();

        Assert.Empty(missing);
    }
}
