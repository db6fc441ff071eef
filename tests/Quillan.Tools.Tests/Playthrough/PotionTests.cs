using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Tests.Playthrough;

/// <summary>Which potion the bot counts the better, and where on the shortcut bar it puts a better one.</summary>
public sealed class PotionTests
{
    const string Frame = "Kit/slot_empty";

    [Theory]
    // A free place is taken first, the potions already there kept.
    [InlineData(new[] { "icon_potion_02", "", "icon_potion_01", "", "" }, 1)]
    // A full bar gives up its weakest potion: a big draught heals more than a potion of its grade, less than the next grade.
    [InlineData(new[] { "icon_potion_02", "icon_bighealth_01", "icon_scroll_01", "icon_potion_01", "icon_candle_01" }, 3)]
    [InlineData(new[] { "icon_potion_03", "icon_bighealth_02", "icon_potion_02", "icon_bighealth_03", "icon_scroll_01" }, 2)]
    // With no potion on a full bar the last place is given up.
    [InlineData(new[] { "icon_scroll_01", "icon_candle_01", "icon_bomb_01", "icon_key_01", "icon_torch_01" }, 4)]
    public void A_better_potion_goes_to_a_free_place_else_over_the_weakest_potion(string[] held, int place) =>
        Assert.Equal(
            place,
            Bot.ShortcutPlaceFor(held.Select(h => (IReadOnlyList<string>)(h.Length == 0 ? [Frame] : [Frame, "Prop/" + h])).ToList())
        );

    [Fact]
    public void A_bar_with_no_places_takes_nothing() => Assert.Null(Bot.ShortcutPlaceFor([]));
}
