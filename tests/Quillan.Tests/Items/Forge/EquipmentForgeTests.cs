/*
 * Checks strengthening, enchanting, reforming and the weighted row draw of EquipmentManager
 * against the small tables that Install puts in the config pool before each test. Held builds a
 * piece and admits it to the store, a store method then changes it, and the asserts read the same
 * object in memory. Reloaded makes the store read its saved data again and fetches the piece by
 * id, so a value seen there was written to the save and not just set in memory. Draws are pinned
 * by equal bounds, zero weights or a seed where one exact result is expected, and otherwise
 * checked by range or frequency.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using static Quillan.Tests.Items.Forge.ForgeRows;

namespace Quillan.Tests.Items.Forge;

public class EquipmentForgeTests : HostedTest
{
    public EquipmentForgeTests() => Install();

    static EquipmentManager Store => EquipmentManager.Instance;

    /// <summary>
    /// Gives the piece as the save has it. The result can differ from the reference a test already
    /// holds, which keeps its unsaved changes, and that difference is how the tests tell memory
    /// from save.
    /// </summary>
    static Equipment Reloaded(long id)
    {
        Store.ReloadDataWhenNeed(false);
        return Store.GetEquitment(id)!;
    }

    /// <summary>
    /// Both rings start from Def 100 but grow at different rates: at level 2 the one with a Suit
    /// stands at 134, the plain one at 121. The third case ends on level 9, the highest one.
    /// </summary>
    [Theory]
    [InlineData(SetRing, 2, 134, 155)]
    [InlineData(PlainRing, 2, 121, 134)]
    [InlineData(SetRing, 8, 314, 362)]
    public void StrengtheningRaisesOneLevelAndIsSavedAtOnce(int configID, int level, int before, int after)
    {
        var ring = Held(configID);
        Store.StrengthenEquipmentToLv(ring, level);
        Assert.Equal(before, ring.baseAttribute["Def"]);

        Store.StrengthenEquipment(ring);

        Assert.Equal(level + 1, ring.strengthenLevel);
        Assert.Equal(after, ring.baseAttribute["Def"]);
        var loaded = Reloaded(ring.id);
        Assert.Equal(level + 1, loaded.strengthenLevel);
        Assert.Equal(after, loaded.baseAttribute["Def"]);
    }

    [Fact]
    public void APieceAtTheTopLevelIsNotStrengthenedFurther()
    {
        var ring = Held(SetRing);
        Store.StrengthenEquipmentToLv(ring, ItemRule.EQUIPMENT_STRENGTHENLEVEL_MAX);

        // The piece already stands on level 9, so this call must leave both the level and the 362
        // Def reached there unchanged.
        Store.StrengthenEquipment(ring);

        Assert.Equal((9, 362), (ring.strengthenLevel, ring.baseAttribute["Def"]));
    }

    /// <summary>
    /// A target equal to or below the current level does nothing: 5 with target 2 stays 5. A higher
    /// target is reached in one call, as with 0 to 9.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(5, 2, 5)]
    [InlineData(0, 9, 9)]
    public void StrengtheningToALevelOnlyEverRaisesAndOnlyInMemory(int start, int target, int expected)
    {
        var ring = Held(SetRing);
        Store.StrengthenEquipmentToLv(ring, start);
        // Writes the start level to the save, because StrengthenEquipmentToLv does not save by
        // itself. The reload at the end must still show this level after the second raise.
        Store.SaveDataWhenNeed();

        Store.StrengthenEquipmentToLv(ring, target);

        Assert.Equal(expected, ring.strengthenLevel);
        Assert.Equal(start, Reloaded(ring.id).strengthenLevel);
    }

    [Fact]
    public void StrengtheningToALevelIgnoresAPieceTheStoreDoesNotHold()
    {
        // Built by hand and never passed to AddEquipment, so the store has no piece 77 and the
        // level and the base Def of 100 must stay.
        var stray = new Equipment(77, ConfigPool.Instance.GetConfig<EquipmentConfig>(SetRing)!);
        Store.StrengthenEquipmentToLv(stray, 4);
        Assert.Equal(0, stray.strengthenLevel);
        Assert.Equal(100, stray.baseAttribute["Def"]);
    }

    [Fact]
    public void EnchantingAgainKeepsOnlyTheLatestStoneAndIsSaved()
    {
        var ring = Held(SetRing);
        // Equal bounds leave the draw a single possible value, so the result is exact without a
        // seed.
        Store.EnchantEquipment(ring, ["FireAtk"], [5, 5]);
        Store.EnchantEquipment(ring, ["Hp"], [7, 7]);

        Assert.Equal([new KeyValuePair<string, int>("Hp", 7)], ring.enchantAttribute);
        Assert.Equal([new KeyValuePair<string, int>("Hp", 7)], Reloaded(ring.id).enchantAttribute);
    }

    [Fact]
    public void EnchantingDrawsEveryValueOfTheStoneRangeAndNoOther()
    {
        var ring = Held(SetRing);
        var seen = new HashSet<int>();
        // With four equally likely values, 200 draws miss a given one with a chance of 0.75 to the
        // power 200, so the test does not fail by bad luck. A bound treated as exclusive would
        // lose the 6.
        for (var draw = 0; draw < 200; draw++)
        {
            Store.EnchantEquipment(ring, ["Def"], [3, 6]);
            seen.Add(ring.enchantAttribute["Def"]);
        }
        Assert.Equal([3, 4, 5, 6], seen.Order());
    }

    [Theory]
    [InlineData(new string[0], new[] { 1, 2 })]
    [InlineData(new[] { "Hp", "Mp" }, new[] { 1, 2 })]
    [InlineData(new[] { "Hp" }, new[] { 1 })]
    [InlineData(new[] { "Hp" }, new[] { 1, 2, 3 })]
    public void AStoneWithoutOneKeyAndTwoBoundsChangesNothingAndSavesNothing(string[] name, int[] value)
    {
        var ring = Held(SetRing);
        Store.EnchantEquipment(ring, ["Def"], [4, 4]);
        // Makes memory differ from the save, which still holds Def 4. If the rejected stone caused
        // a save, the reload would find the emptied map and no Def.
        ring.enchantAttribute.Clear();

        Store.EnchantEquipment(ring, name, value);

        Assert.Empty(ring.enchantAttribute);
        Assert.Equal(4, Reloaded(ring.id).enchantAttribute["Def"]);
    }

    [Theory]
    [InlineData(new[] { "FireAtk" }, 9)]
    [InlineData(new[] { "Hp", "Mp" }, 7)]
    [InlineData(new[] { "Lucky" }, 1000)]
    [InlineData(new string[0], 1000)]
    public void TheEnchantTagIsThatOfTheFirstRowRollingTheKey(string[] effect, int tag)
    {
        // A second Hp row with a higher id. Row 10 comes first, so its tag 7 must win over 99; a
        // key that no row rolls, or an empty list, gives 1000.
        ConfigPool.Instance.UpdateConfig(
            new AddAttributeConfig
            {
                id = 200,
                Effect = "Hp",
                TagType = 99,
            }
        );
        Assert.Equal(tag, Store.GetEnchantEffectTagType(effect));
    }

    [Fact]
    public void AReformRerollsOneEntryInPlaceAndCountsIt()
    {
        // Leaves row 11 as the one row with weight in the range 10 to 12, so the reform must draw
        // Mp 20.
        ConfigPool.Instance.GetConfig<AddAttributeConfig>(12)!.Weight = 0;
        var ring = Held(SetRing, ("Hp", 30), ("Def", 12), ("FireAtk", 8));
        ring.SetReformCount(4);

        Store.ReformEquipment(ring, 1);

        Assert.Equal(["Hp", "Mp", "FireAtk"], ring.addAttribute.Select(a => a.name));
        Assert.Equal([30, 20, 8], ring.addAttribute.Select(a => a.value));
        // The removed 12 was the whole Def total, so the key itself has to go and not stay behind
        // with 0.
        Assert.False(ring._addAttribute.ContainsKey("Def"));
        Assert.Equal(20, ring._addAttribute["Mp"]);
        Assert.Equal((1, 5), (ring.reformIndex, ring.reformCount));
        var loaded = Reloaded(ring.id);
        Assert.Equal(["Hp", "Mp", "FireAtk"], loaded.addAttribute.Select(a => a.name));
        Assert.Equal((1, 5), (loaded.reformIndex, loaded.reformCount));
    }

    [Fact]
    public void AReformKeepsTheRestOfAKeysTotal()
    {
        // Two Mp entries add up to 42 in the totals. Taking out the first must leave 12, and the
        // drawn FireAtk is added to the 8 already there.
        var ring = Held(PlainRing, ("Mp", 30), ("Mp", 12), ("FireAtk", 8));

        Store.ReformEquipment(ring, 0);

        var drawn = ring.addAttribute[0];
        Assert.Equal("FireAtk", drawn.name);
        Assert.InRange(drawn.value, 3, 6);
        Assert.Equal(12, ring._addAttribute["Mp"]);
        Assert.Equal(8 + drawn.value, ring._addAttribute["FireAtk"]);
    }

    [Theory]
    // The piece's remaining extras carry Def (row 101) twice and Mp (row 105) once: only 105 may be drawn.
    [InlineData(new[] { "Def", "Def", "Mp", "Hp" }, 3, "Mp", 60)]
    // Both ends stay, so the draw covers the whole range, the heavy row 103 in between included.
    [InlineData(new[] { "Def", "FireAtk" }, 1, "Hp", 50)]
    // Neither end stays: the removed entry comes back.
    [InlineData(new[] { "Def", "Def", "Mp", "Mp", "FireAtk" }, 4, "FireAtk", 1)]
    public void ANarrowedRowSkipsKeysThePieceAlreadyCarriesTwice(string[] keys, int index, string name, int value)
    {
        ConfigPool.Instance.GetConfig<AddAttributeConfig>(105)!.Weight = 1;
        // The entry to be replaced has value 1 and the others 2, so the last case can tell that
        // the removed entry itself came back.
        var ring = Held(NarrowedRing, keys.Select((key, i) => (key, i == index ? 1 : 2)).ToArray());
        // In the second case row 103 holds 100 of the 102 weight units among the installed rows
        // 101, 103 and 105; the fixed seed makes the likely draw a repeatable one.
        Rng.Seed(3);

        Store.ReformEquipment(ring, index);

        Assert.Equal(keys.Length, ring.addAttribute.Count);
        Assert.Equal(name, ring.addAttribute[index].name);
        Assert.Equal(value, ring.addAttribute[index].value);
    }

    [Fact]
    public void AReformOfAWeightlessRangeGivesTheOldEntryBack()
    {
        // Row 10 has weight 0 from the start, so the range now has nothing to draw. The old entry
        // returns to its place, yet the attempt still counts as a reform.
        ConfigPool.Instance.GetConfig<AddAttributeConfig>(11)!.Weight = 0;
        ConfigPool.Instance.GetConfig<AddAttributeConfig>(12)!.Weight = 0;
        var ring = Held(SetRing, ("Def", 12), ("Hp", 3));

        Store.ReformEquipment(ring, 0);

        Assert.Equal(["Def", "Hp"], ring.addAttribute.Select(a => a.name));
        Assert.Equal(12, ring._addAttribute["Def"]);
        Assert.Equal(1, ring.reformCount);
    }

    /// <summary>
    /// Two extras make 0 and 1 the valid indexes, so the cases lie just outside either end. The
    /// call logs one complaint and leaves reformIndex at its starting -1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void AReformOutsideTheExtrasChangesNothing(int index)
    {
        var ring = Held(SetRing, ("Def", 12), ("Hp", 3));
        Debuger.EnableLog = true;

        Store.ReformEquipment(ring, index);

        Assert.Equal(["Def", "Hp"], ring.addAttribute.Select(a => a.name));
        Assert.Equal((-1, 0), (ring.reformIndex, ring.reformCount));
        Assert.Single(Complaints());
    }

    [Fact]
    public void TheWeightedDrawNeverTakesAWeightlessRowAndSplitsTheRestByWeight()
    {
        var counts = new Dictionary<int, int>();
        for (var draw = 0; draw < 2000; draw++)
        {
            // The two ids are the ends of a range, not a list: row 11 is drawn although it is not
            // named. Rows 11 and 12 weigh 5 each, so about 1000 draws are expected for either, and
            // the allowed 100 is over four standard deviations.
            var row = Store.WeightRandom([10, 12]);
            counts[row.id] = counts.GetValueOrDefault(row.id) + 1;
        }
        Assert.Equal([11, 12], counts.Keys.Order());
        Assert.InRange(counts[11], 900, 1100);
    }

    /// <summary>
    /// A single id is taken whatever its weight, so row 10 comes back although it weighs 0. Two ids
    /// go through the weights, where an id without a row, such as 102, is passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, 10)]
    [InlineData(new[] { 103, 103 }, 103)]
    [InlineData(new[] { 101, 102 }, 101)]
    public void TheWeightedDrawOfOneCandidateIsThatRow(int[] ids, int expected)
    {
        Assert.Equal(expected, Store.WeightRandom(ids).id);
    }

    /// <summary>
    /// Row 10 named as both ends is weighed and has weight 0, unlike the same id given alone. An
    /// unfilled range and an empty array end the same way: a row with blank values, not null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10 })]
    [InlineData(new[] { 300, 310 })]
    [InlineData(new int[0])]
    public void NothingToDrawGivesTheEmptyRow(int[] ids)
    {
        var row = Store.WeightRandom(ids);
        Assert.Equal(("", 0, 0), (row.Effect, row.LowerLimit, row.UpperLimit));
    }
}
