/*
 * Checks two static rules of the bot on hand-made values, with no game running. Surplus takes a
 * list of stacks and returns those to sell, and HealingRank turns a picture path into a sort key.
 * The tests share no state.
 */
using Quillan.Tools.Playthrough;
using Stack = Quillan.Tools.Playthrough.Bot.Stack;

namespace Quillan.Tools.Tests.Playthrough;

/// <summary>What the bot sells of its stacks: what it never uses, and the second cells of what it does; never what it can use in town.</summary>
public sealed class SurplusTests
{
    [Fact]
    public void Unused_kinds_and_all_but_the_fullest_cell_of_each_kept_kind_are_sold()
    {
        // The count decides, not the place in the bag: of 34 and 3 potions the 3 go, of 4 and 31
        // candles the 4. The lone mana potion and scroll stay, and so do the two stacks flagged
        // true.
        Stack[] bag =
        [
            new("1", "icon_potion_01", 34, false),
            new("2", "icon_potion_01", 3, false),
            new("1", "icon_manapotion_01", 10, false),
            new("1", "icon_candle_01", 4, false),
            new("2", "icon_candle_01", 31, false),
            new("1", "icon_scroll_01", 1, false),
            new("1", "icon_rune_2_1", 1, false),
            new("2", "icon_jewel_1", 2, false),
            new("2", "icon_soul_01", 1, true),
            new("2", "icon_key_02", 1, true),
        ];

        // Sorted so that the check does not depend on the order Surplus returns.
        var sold = Bot.Surplus(bag).Select(s => $"{s.Picture}x{s.Count}").Order().ToList();

        Assert.Equal(["icon_candle_01x4", "icon_jewel_1x2", "icon_potion_01x3", "icon_rune_2_1x1"], sold);
    }

    [Fact]
    public void A_bag_of_one_cell_of_each_kept_kind_sells_nothing() =>
        Assert.Empty(Bot.Surplus([new("1", "icon_potion_02", 5, false), new("1", "icon_candle_01", 12, false)]));

    [Fact]
    public void Healing_potions_rank_by_grade_and_the_big_draught_above_the_potion_of_its_grade()
    {
        string[] pictures = ["Prop/icon_potion_03", "Prop/icon_bighealth_02", "Prop/icon_potion_01", "Prop/icon_potion_02"];

        Assert.Equal(
            ["Prop/icon_potion_01", "Prop/icon_potion_02", "Prop/icon_bighealth_02", "Prop/icon_potion_03"],
            pictures.OrderBy(p => Bot.HealingRank(p))
        );
        // Null marks a picture that is not a healing potion at all, as opposed to one of low rank.
        Assert.All(["Prop/icon_manapotion_02", "Prop/icon_bigmana_03", "Prop/icon_elixir_01"], p => Assert.Null(Bot.HealingRank(p)));
    }
}
