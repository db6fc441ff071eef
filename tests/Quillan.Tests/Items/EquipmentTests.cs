/*
 * Checks how an Equipment piece builds its attributes from its row and how strengthening, extra
 * and enchant attributes change them. The constructor with an id fills the base attributes at
 * once; the one with just the row leaves them to SetStrengthenLevel, which adds the row and then
 * raises it level by level. AddStrengthenLevel raises an existing piece by one level, and both
 * ways must end at the same numbers.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Items;

public class EquipmentTests : HostedTest
{
    static EquipmentConfig Row(int type = ItemRule.ITEM_RING, int def = 0, int suit = 0) =>
        new()
        {
            id = 3001,
            Type = type,
            Def = def,
            Suit = suit,
        };

    /// <summary>
    /// Each level grows the rounded value of the level before, by about 10 per cent, or 15 with a
    /// suit: 121 becomes 133.1 and is stored as 134. Single precision matters, since 100 * 1.1 is
    /// exactly 110 there, while in double precision it lies just above and would round up to 111.
    /// </summary>
    [Theory]
    [InlineData(100, 0, new[] { 110, 121, 134, 148, 163, 180, 198, 218, 240 })]
    [InlineData(100, 1, new[] { 116, 134, 155, 179, 206, 237, 273, 314, 362 })]
    [InlineData(7, 0, new[] { 8, 9, 10, 11, 13, 15, 17, 19, 21 })]
    [InlineData(1, 1, new[] { 2, 3, 4, 5, 6, 7, 9, 11, 13 })]
    public void StrengtheningCompoundsRoundedUpInSinglePrecision(int start, int suit, int[] levels)
    {
        var row = Row(def: start, suit: suit);
        var raised = new Equipment(1, row);
        for (var level = 1; level <= levels.Length; level++)
        {
            // This piece is kept across the loop and climbs one level per pass, whereas the loaded
            // one starts afresh and jumps to the level.
            raised.AddStrengthenLevel(raised);
            var loaded = new Equipment(row);
            loaded.SetStrengthenLevel(level);

            Assert.Equal(levels[level - 1], raised.baseAttribute["Def"]);
            Assert.Equal(levels[level - 1], loaded.baseAttribute["Def"]);
            Assert.Equal(level, loaded.strengthenLevel);
        }
    }

    [Fact]
    public void BaseAttributesFollowTheColumnOrderAndOnlyAttackSpeedMayBeNegative()
    {
        var row = new EquipmentConfig
        {
            id = 1001,
            Type = ItemRule.ITEM_WEAPON,
            Hp = 40,
            Def = -5,
            AtkSpeed = -5,
            LowerLimitAtk = 3,
            UpperLimitAtk = 9,
            MpGrowth = 1,
        };

        var sword = new Equipment(8, row);
        // Columns at zero or below are left out, as Def is here; AtkSpeed stays although it is
        // negative, and strengthening does not change it.
        Assert.Equal(["LowerLimitAtk", "UpperLimitAtk", "Hp", "AtkSpeed", "MpGrowth"], sword.baseAttribute.Keys);

        sword.AddStrengthenLevel(sword);
        Assert.Equal(-5, sword.baseAttribute["AtkSpeed"]);
        Assert.Equal(44, sword.baseAttribute["Hp"]);
    }

    /// <summary>
    /// Types 31 and 34 lie in the range that gets the lines "1" and "2", while 35 is outside it.
    /// Their values must stay 0 after strengthening, so rounding up must not turn them into 1.
    /// </summary>
    [Theory]
    [InlineData(31, new[] { "1", "2" })]
    [InlineData(34, new[] { "1", "2" })]
    [InlineData(ItemRule.ITEM_NECKLACE, new string[0])]
    [InlineData(35, new string[0])]
    public void OnlyMagicGearWithoutAttributesGetsItsTwoZeroLines(int type, string[] keys)
    {
        var piece = new Equipment(1, Row(type));
        Assert.Equal(keys, piece.baseAttribute.Keys);
        Assert.All(piece.baseAttribute.Values, value => Assert.Equal(0, value));

        piece.AddStrengthenLevel(piece);
        Assert.All(piece.baseAttribute.Values, value => Assert.Equal(0, value));
    }

    /// <summary>
    /// The piece already holds 100 from its constructor, and even level 0 adds the row's 100 again.
    /// Loading code should therefore start from the constructor that takes just the row.
    /// </summary>
    [Fact]
    public void ALoadedLevelOnAPieceWithBaseAttributesAddsTheRowAgain()
    {
        var piece = new Equipment(1, Row(def: 100));
        piece.SetStrengthenLevel(0);
        Assert.Equal(200, piece.baseAttribute["Def"]);
    }

    [Fact]
    public void ExtraAttributesKeepTheirPlacesAndTheirTotals()
    {
        var piece = new Equipment(1, Row());

        // The last argument is the place in the list: 0 pushes earlier entries back, and 7, past
        // the end, appends. The totals are kept per name, so the two Hp lines become 10 + 5 = 15.
        piece.AddProperty("Hp", 10, 0);
        piece.AddProperty("Def", 4, 7);
        piece.AddProperty("Hp", 5, 0);

        Assert.Equal([("Hp", 5), ("Hp", 10), ("Def", 4)], piece.addAttribute.Select(a => (a.name, a.value)));
        Assert.Equal([new KeyValuePair<string, int>("Hp", 15), new("Def", 4)], piece._addAttribute);
    }

    [Fact]
    public void APieceHoldsOneEnchantAttribute()
    {
        var piece = new Equipment(1, Row());
        piece.AddEnchantProperty("GoldAtk", 30);
        // A second enchantment replaces the first, even under another name.
        piece.AddEnchantProperty("FireDef", 12);
        Assert.Equal([new KeyValuePair<string, int>("FireDef", 12)], piece.enchantAttribute);
    }

    [Fact]
    public void ANewPieceIsUnwornNeverReformedAndWearingItTellsTheBag()
    {
        var piece = new Equipment(5, Row());
        // A reformIndex of -1 means no reform yet, as 0 would be a valid index.
        Assert.Equal((ItemBaseType.Equipment, 3001, 0, -1), (piece.BaseType, piece.configID, piece.strengthenLevel, piece.reformIndex));
        var told = 0;
        // Registered with this piece as target, so the count shows that the event was sent for it
        // and sent once.
        EventDispatcher.AddObserver(
            this,
            BagEvents.OnUpdateItem,
            _ =>
            {
                told++;
                return false;
            },
            target: piece
        );

        piece.SetWearState(true);

        Assert.True(piece.wearState);
        Assert.Equal(1, told);
    }
}
