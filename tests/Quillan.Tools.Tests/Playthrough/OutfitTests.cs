using Quillan.Tools.Playthrough;
using BenchReading = Quillan.Tools.Playthrough.Bot.BenchReading;
using Card = Quillan.Tools.Playthrough.Bot.Card;
using Offer = Quillan.Tools.Playthrough.Bot.Offer;

namespace Quillan.Tools.Tests.Playthrough;

/// <summary>What the bot does with its gold: which pieces it puts on, buys and strengthens, from what the cards and the bench show.</summary>
public sealed class OutfitTests
{
    static readonly Dictionary<string, int> Worn = new()
    {
        ["Weapon"] = 100,
        ["Helmet"] = 50,
        ["Boots"] = 0,
    };

    [Fact]
    public void A_piece_above_the_heros_level_or_one_that_would_not_go_on_is_passed_over_for_the_next_best()
    {
        Card[] carried =
        [
            new("Ember Blade", "Weapon", 300, TooHigh: true),
            new("Stuck Helm", "Helmet", 200),
            new("Iron Sword", "Weapon", 120),
            new("Old Helm", "Helmet", 40),
        ];

        Assert.Equal("Iron Sword", Bot.Upgrade(Worn, carried, new HashSet<string> { "Stuck Helm" })?.Name);
        Assert.Equal("Stuck Helm", Bot.Upgrade(Worn, carried, new HashSet<string>())?.Name);
        // A kind nothing is worn of is filled by any piece; nothing better left is no change.
        Assert.Equal("Ring", Bot.Upgrade(Worn, [new("Ring", "Ring", 1)], new HashSet<string>())?.Name);
        Assert.Null(Bot.Upgrade(Worn, [carried[0], carried[3]], new HashSet<string>()));
    }

    [Fact]
    public void A_full_bag_loses_its_weakest_pieces_that_beat_nothing_worn_and_keeps_what_the_hero_will_grow_into()
    {
        Card[] carried =
        [
            new("Ember Blade", "Weapon", 30, TooHigh: true),
            new("Bent Sword", "Weapon", 60),
            new("Iron Sword", "Weapon", 120),
            new("Old Helm", "Helmet", 40),
            new("Cracked Helm", "Helmet", 10),
            new("Rusty Sword", "Weapon", 100),
            new("Ring", "Ring", 1),
        ];

        Assert.Equal(["Cracked Helm", "Old Helm", "Bent Sword"], Bot.Junk(Worn, carried, 3).Select(c => c.Name));
        Assert.Equal(["Cracked Helm", "Old Helm", "Bent Sword", "Rusty Sword"], Bot.Junk(Worn, carried, 9).Select(c => c.Name));
        Assert.Empty(Bot.Junk(Worn, [carried[0], carried[2], carried[6]], 9));
    }

    static readonly Offer[] Shelves =
    [
        new(new("Steel Sword", "Weapon", 140), 500, 0, "icon_sword_t2q2"),
        new(new("Bronze Sword", "Weapon", 120), 200, 0, "icon_sword_t1q2"),
        new(new("Tin Helm", "Helmet", 45), 100, 0, "icon_helmet_t1q2"),
        new(new("Dragon Boots", "Boots", 90, TooHigh: true), 100, 1, "icon_boots_t5q2"),
        new(new("Felt Boots", "Boots", 20), 100, 1, "icon_boots_t1q2"),
        new(new("Gold Ring", "Ring", 999), 100, 1, "icon_ring_t1q2"),
    ];

    [Theory]
    // The best piece of each kind worn that beats it and that the level allows, the largest gain first.
    [InlineData(650, new[] { "Steel Sword", "Felt Boots" })]
    // Gold that does not cover the best gain still buys the next one it covers.
    [InlineData(550, new[] { "Steel Sword" })]
    [InlineData(300, new[] { "Felt Boots" })]
    [InlineData(99, new string[0])]
    public void The_shop_sells_the_hero_what_beats_its_gear_while_the_gold_lasts(long gold, string[] bought) =>
        Assert.Equal(bought, Bot.GearToBuy(Worn, Shelves, gold).Select(o => o.Card.Name));

    [Theory]
    [InlineData(false, 80, 3, 2, 120, 500, true)]
    [InlineData(false, Bot.LowestChance, 2, 2, 500, 500, true)]
    // A poor chance, too few whetstones, too little gold or the top level: no more tries.
    [InlineData(false, Bot.LowestChance - 10, 9, 2, 120, 500, false)]
    [InlineData(false, 80, 1, 2, 120, 500, false)]
    [InlineData(false, 80, 3, 2, 501, 500, false)]
    [InlineData(true, 0, 0, 0, 0, 500, false)]
    public void A_piece_is_strengthened_again_while_the_chance_the_whetstones_and_the_gold_allow(
        bool top,
        int chance,
        int held,
        int needed,
        int cost,
        long gold,
        bool again
    ) => Assert.Equal(again, Bot.StrengthenAgain(new BenchReading(top, chance, held, needed, cost, gold)));

    [Theory]
    [InlineData("Lv.30 +2", 2)]
    [InlineData("Lv.1", 0)]
    [InlineData("Lv.90 +9", 9)]
    public void A_worn_cell_tells_how_far_its_piece_is_strengthened(string caption, int level) =>
        Assert.Equal(level, Bot.StrengthenedBy(caption));
}
