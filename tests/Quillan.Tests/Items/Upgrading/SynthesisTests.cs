/*
 * Checks Synthesis, which turns materials into items or equipment by recipe or drawing and breaks
 * equipment down into materials. The constructor adds two recipes, a drawing and two resolve rows
 * to the tables laid by UpgradeTest, and each case stocks the bag, makes one or more calls and
 * compares stacks, pieces and gold. Refusals are checked for leaving everything as it was. Several
 * cases fill the bag to its last place, since whether the result fits is decided before anything
 * is taken.
 */
using System.Linq;

namespace Quillan.Tests.Items.Upgrading;

/// <summary>Synthesis by recipe and by drawing, and resolving: all or nothing, and never lost to a full bag or the pickup filter.</summary>
public sealed class SynthesisTests : UpgradeTest
{
    const int RuneRecipe = 1;
    const int SwordRecipe = 2;

    /// <summary>
    /// The base constructor has already run, so the item and equipment ids used in these rows are
    /// registered. The resolve rows 1 and 2 are the DecomposeId of Ring and SetSword.
    /// </summary>
    public SynthesisTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new SynthesizeConfig
            {
                id = RuneRecipe,
                ResultId = HpRune,
                ResultNum = 2,
                ResultType = SynthesizeConfig.ResultItem,
                MaterialId = [FireRune, Whetstone],
                MaterialNum = [3, 1],
                Gold = 40,
            }
        );
        pool.UpdateConfig(
            new SynthesizeConfig
            {
                id = SwordRecipe,
                ResultId = SetSword,
                ResultNum = 1,
                ResultType = SynthesizeConfig.ResultEquipment,
                MaterialId = [Whetstone],
                MaterialNum = [2],
                Gold = 100,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Drawing,
                nameID = Drawing,
                Type = 14,
                Number = 99,
                RecipesID = SwordRecipe,
            }
        );
        pool.UpdateConfig(
            new DecomposeConfig
            {
                id = 1,
                ItemId = [Whetstone, FireRune],
                ItemNum = [2, 1],
                Gold = 20,
            }
        );
        pool.UpdateConfig(
            new DecomposeConfig
            {
                id = 2,
                ItemId = [Whetstone],
                ItemNum = [3],
                Gold = 0,
            }
        );
    }

    static SynthesizeConfig Recipe(int id) => ConfigPool.Instance.GetConfig<SynthesizeConfig>(id)!;

    /// <summary>
    /// Seven fire runes at 3 a time and two whetstones at 1 a time both allow 2 rounds, so a third
    /// is refused whole. Two rounds take 6 runes, 2 stones and 80 gold and give 4 Hp runes.
    /// </summary>
    [Fact]
    public void ARecipeIsFoundByItsFirstMaterialAndMadeAsManyTimesAsAskedAllOrNothing()
    {
        Stack(FireRune, 7);
        Stack(Whetstone, 2);
        var recipe = Synthesis.RecipeOf(FireRune)!;
        Assert.Equal(RuneRecipe, recipe.id);
        // Whetstone is the first material of the sword recipe too, yet the lookup gives null.
        // Being first is therefore not enough to be found here; that recipe is reached through its
        // drawing instead.
        Assert.Null(Synthesis.RecipeOf(Whetstone));
        Assert.Equal(2, Synthesis.MostTimes(recipe));

        Assert.Equal(ForgeResult.NoMaterial, Synthesis.Synthesize(recipe, 3));
        Assert.Equal((7, 2, 0, 1000), (Held(FireRune), Held(Whetstone), Held(HpRune), Hero.Gold));

        Assert.Equal(ForgeResult.Succeeded, Synthesis.Synthesize(recipe, 2));
        Assert.Equal((1, 0, 4, 1000 - 80), (Held(FireRune), Held(Whetstone), Held(HpRune), Hero.Gold));
    }

    /// <summary>
    /// The recipe would use up both stacks and so free two places, but the answer is still BagFull:
    /// places that the materials would give back are not counted.
    /// </summary>
    [Fact]
    public void ASynthesisWhoseResultCannotBeDeliveredChangesNothing()
    {
        Stack(FireRune, 3);
        Stack(Whetstone, 1);
        // Counting starts from the places already taken, one for each stack and each piece, so the
        // loop adds just enough rings to reach Bag_MAX.
        for (var i = Items.ItemList.Count + Gear.EquipmentList.Count; i < Bag.Bag_MAX; i++)
            Piece(Ring);

        Assert.Equal(ForgeResult.BagFull, Synthesis.Synthesize(Recipe(RuneRecipe), 1));

        Assert.Equal((3, 1, 0, 1000), (Held(FireRune), Held(Whetstone), Held(HpRune), Hero.Gold));
    }

    /// <summary>
    /// The sword has quality 1 and the setting that collects white equipment is off, yet the piece
    /// arrives. A crafted piece has been paid for, so it must not pass through the pickup filter.
    /// </summary>
    [Fact]
    public void ADrawingMakesItsPieceEvenWhenThePickupSettingsWouldDropItAndIsUsedUp()
    {
        ReChargeManager.Instance.fightCollectData.GetWhiteEquip = false;
        Stack(Drawing, 1);
        Stack(Whetstone, 2);

        Assert.Equal(ForgeResult.Succeeded, Synthesis.Craft(Row(Drawing)));

        Assert.Single(Gear.EquipmentList, piece => piece.configID == SetSword);
        Assert.Equal((0, 0, 900), (Held(Drawing), Held(Whetstone), Hero.Gold));
        // The first craft used up the drawing and both whetstones, so the same call now ends in
        // NoMaterial.
        Assert.Equal(ForgeResult.NoMaterial, Synthesis.Craft(Row(Drawing)));
    }

    /// <summary>
    /// The ring gives 2 whetstones, a fire rune and 20 gold, the sword 3 whetstones. The stones of
    /// both share one stack, so the yield needs two places, exactly those the two pieces leave in a
    /// full bag.
    /// </summary>
    [Fact]
    public void ResolvingYieldsTheRowsOfEveryPieceAndCountsTheirPlacesAsFree()
    {
        var ring = Piece(Ring);
        var sword = Piece(SetSword);
        for (var i = Items.ItemList.Count + Gear.EquipmentList.Count; i < Bag.Bag_MAX; i++)
            Piece(Ring);

        Assert.Equal(ForgeResult.Succeeded, Synthesis.Resolve([ring, sword]));

        Assert.DoesNotContain(ring, Gear.EquipmentList);
        Assert.DoesNotContain(sword, Gear.EquipmentList);
        Assert.Equal((5, 1, 1020), (Held(Whetstone), Held(FireRune), Hero.Gold));
    }

    /// <summary>
    /// One unfit piece refuses the whole list, so the plain ring beside it is kept as well.
    /// </summary>
    [Fact]
    public void ResolvingIsRefusedWholeForAWornOrLockedPieceAndForAYieldThatDoesNotFit()
    {
        var ring = Piece(Ring);
        var worn = Piece(Ring);
        worn.SetWearState(true);
        Assert.Equal(ForgeResult.NoPiece, Synthesis.Resolve([ring, worn]));
        // Taken off before the lock is set, so that the lock alone causes the second refusal.
        worn.SetWearState(false);
        worn.lockState = true;
        Assert.Equal(ForgeResult.NoPiece, Synthesis.Resolve([ring, worn]));
        Assert.Equal(2, Gear.EquipmentList.Count);

        // Replaces resolve row 1 with three different items. The ring frees only one place in the
        // full bag, so the yield cannot fit and neither the piece nor the gold may change.
        ConfigPool.Instance.UpdateConfig(
            new DecomposeConfig
            {
                id = 1,
                ItemId = [Whetstone, FireRune, HpRune],
                ItemNum = [1, 1, 1],
            }
        );
        for (var i = Items.ItemList.Count + Gear.EquipmentList.Count; i < Bag.Bag_MAX; i++)
            Piece(Ring);
        var count = Gear.EquipmentList.Count;
        Assert.Equal(ForgeResult.BagFull, Synthesis.Resolve([ring]));
        Assert.Equal((count, 0, 1000), (Gear.EquipmentList.Count, Held(Whetstone), Hero.Gold));
    }
}
