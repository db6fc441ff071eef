/*
 * Checks what Forge.Strengthen, Enchant and Reform take, change and refuse, by running them on
 * pieces and stacks in the bag and then reading the piece, the stacks and the hero's gold. Prices
 * and chances come from the UpgradeTest constructor, which xUnit runs again for each case, so a
 * case can overwrite an entry of Prices to force the outcome of its next call. Gold starts at
 * 1000, so the expected sums read as 1000 minus the charges. The last two cases read task counters
 * instead, and those tasks must be received before the forge is used.
 */
using System.Linq;

namespace Quillan.Tests.Items.Upgrading;

using Forge = Quillan.Forge;

/// <summary>Strengthening, enchanting, waking a set and reforming: what each takes, what it changes, and its refusals.</summary>
public sealed class ForgeTests : UpgradeTest
{
    /// <summary>
    /// The price is picked by the level before the attempt: level 0 costs 10 gold and level 1 costs
    /// 20, with one whetstone each. The second roll fails but is still charged, which leaves 970
    /// gold and one of three stones.
    /// </summary>
    [Fact]
    public void AStrengtheningIsPaidWhateverItsRollAndOnlyASuccessRaisesTheLevel()
    {
        var ring = Piece(Ring);
        Stack(Whetstone, 3);

        Assert.Equal(ForgeResult.Succeeded, Forge.Strengthen(ring));
        Assert.Equal(1, ring.strengthenLevel);
        Assert.Equal(11, ring.baseAttribute["Def"]);

        // Index 1 is the chance of going from level 1 to 2, so the first attempt, which used index
        // 0, is not affected.
        Prices.StrengthenRate[1] = Never;
        Assert.Equal(ForgeResult.Failed, Forge.Strengthen(ring));
        Assert.Equal(1, ring.strengthenLevel);
        Assert.Equal(1000 - 10 - 20, Hero.Gold);
        Assert.Equal(1, Held(Whetstone));
    }

    /// <summary>
    /// Each row fails one condition only. Level 9 is past the nine price entries, 9 gold is one
    /// short of the first price of 10, and one stone is short of the two that level 2 asks for.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 5, ForgeResult.TopLevel)]
    [InlineData(0, 9, 5, ForgeResult.NoGold)]
    [InlineData(2, 1000, 1, ForgeResult.NoMaterial)]
    public void AStrengtheningThatCannotBePaidChangesNothing(int level, int gold, int stones, ForgeResult refusal)
    {
        var ring = Piece(Ring);
        // Raises the ring without payment, so the gold and stones set below are exactly what the
        // refused call finds.
        Gear.StrengthenEquipmentToLv(ring, level);
        var def = ring.baseAttribute["Def"];
        Stack(Whetstone, stones);
        Hero.Gold = gold;

        Assert.Equal(refusal, Forge.Strengthen(ring));

        Assert.Equal((level, def, gold, stones), (ring.strengthenLevel, ring.baseAttribute["Def"], Hero.Gold, Held(Whetstone)));
    }

    /// <summary>
    /// The locked stack alone would cover the price of one stone five times over, yet the answer is
    /// NoMaterial. Once a loose stone is added the attempt goes through, and the locked five must
    /// still be there afterwards.
    /// </summary>
    [Fact]
    public void LockedWhetstonesAreNeitherCountedNorSpent()
    {
        var ring = Piece(Ring);
        var locked = Stack(Whetstone, 5);
        locked.lockState = true;

        Assert.Equal(ForgeResult.NoMaterial, Forge.Strengthen(ring));
        Stack(Whetstone, 1);
        Assert.Equal(ForgeResult.Succeeded, Forge.Strengthen(ring));
        Assert.Equal(5, locked.count);
    }

    /// <summary>
    /// The fire rune has quality 1 and so uses EnchantRate[0], which is set to fail; it is spent
    /// all the same. The first Hp rune, quality 2, takes and ends the run, so the second is neither
    /// spent nor charged: 5 + 7 gold, not 5 + 7 + 7.
    /// </summary>
    [Fact]
    public void RunesAreTriedInTheirOrderAndThoseAfterTheOneThatTakesAreKept()
    {
        var ring = Piece(Ring);
        Stack(FireRune, 1);
        Stack(HpRune, 2);
        Prices.EnchantRate[0] = Never;

        var result = Forge.Enchant(ring, [Row(FireRune), Row(HpRune), Row(HpRune)], binding: false);

        Assert.Equal(ForgeResult.Succeeded, result);
        Assert.Equal(new[] { ("Hp", 30) }, ring.enchantAttribute.Select(p => (p.Key, p.Value)));
        Assert.Equal((0, 1), (Held(FireRune), Held(HpRune)));
        Assert.Equal(1000 - 5 - 7, Hero.Gold);
    }

    /// <summary>
    /// The whole list is priced before any rune is tried: 5 + 7 = 12 gold against 11 held. An early
    /// success could have made the second rune unnecessary, but its price must be held anyway.
    /// </summary>
    [Fact]
    public void AnEnchantmentIsRefusedWholeWhenTheGoldForEveryRuneIsNotHeld()
    {
        var ring = Piece(Ring);
        Stack(FireRune, 1);
        Stack(HpRune, 1);
        Hero.Gold = 11;

        Assert.Equal(ForgeResult.NoGold, Forge.Enchant(ring, [Row(FireRune), Row(HpRune)], binding: false));
        Assert.Empty(ring.enchantAttribute);
        Assert.Equal((1, 1, 11), (Held(FireRune), Held(HpRune), Hero.Gold));
        // Two Hp runes would cost 14 gold, so both gold and runes are short here. NoMaterial as
        // the answer shows that the runes are checked ahead of the gold.
        Assert.Equal(ForgeResult.NoMaterial, Forge.Enchant(ring, [Row(HpRune), Row(HpRune)], binding: false));
    }

    /// <summary>
    /// Only the one successful call is charged: one rune and the 15 gold of SuitStone, not an
    /// EnchantGold price. Both refusals, NoSuit and SuitAwake, leave the other two runes and the
    /// gold alone.
    /// </summary>
    [Fact]
    public void TheBindingRuneWakesASetEnchantmentOnceAndOnlyOnAPieceThatHasOne()
    {
        var ring = Piece(Ring);
        var sword = Piece(SetSword);
        Stack(Binding, 3);

        Assert.Equal(ForgeResult.NoSuit, Forge.Enchant(ring, [], binding: true));
        Assert.Equal(ForgeResult.Succeeded, Forge.Enchant(sword, [], binding: true));
        Assert.True(sword.suitEnchantAct);
        Assert.Equal(ForgeResult.SuitAwake, Forge.Enchant(sword, [], binding: true));
        Assert.Equal((2, 1000 - 15), (Held(Binding), Hero.Gold));
    }

    /// <summary>
    /// The ring's AddAttributeID lists row 1 alone, whose limits are both 2, so redrawing the Hp
    /// extra must give FireAtk 2. The extra at index 1 keeps its place and name.
    /// </summary>
    [Fact]
    public void AReformRedrawsTheChosenExtraThenChargesAndIsRefusedWhenItCannotBePaid()
    {
        var ring = Piece(Ring, ("Hp", 5), ("Def", 3));
        Hero.Gold = 49;

        Assert.Equal(ForgeResult.NoGold, Forge.Reform(ring, 0));
        // Index 2 is one past the two extras. The gold is still too low at this point, so the
        // index is checked before the price.
        Assert.Equal(ForgeResult.NoExtra, Forge.Reform(ring, 2));
        Assert.Equal((0, "Hp"), (ring.reformCount, ring.addAttribute[0].name));

        Hero.Gold = 50;
        Assert.Equal(ForgeResult.Succeeded, Forge.Reform(ring, 0));
        Assert.Equal(("FireAtk", 2, "Def"), (ring.addAttribute[0].name, ring.addAttribute[0].value, ring.addAttribute[1].name));
        Assert.Equal((1, 0), (ring.reformCount, Hero.Gold));
    }

    /// <summary>
    /// Attempts, failures and successes are counted by separate tasks. Two strengthenings give 2
    /// attempts and 1 failure, while a single Enchant call with two runes counts as 2 attempts,
    /// because each rune tried is reported.
    /// </summary>
    [Fact]
    public void TheForgeReportsItsAttemptsAndTheEnchantTagsToTheTasks()
    {
        var tasks = TaskManager.Instance;
        Task(901, TaskOperation.StrengthenEquipment);
        Task(902, TaskOperation.StrengthenEquipmentFail);
        Task(903, TaskOperation.EnchantEquipment);
        Task(904, TaskOperation.EnchantEquipmentSuccess, value: 1);
        var ring = Piece(Ring);
        Stack(Whetstone, 2);
        Stack(FireRune, 1);
        Stack(HpRune, 1);
        Prices.StrengthenRate[1] = Never;
        Prices.EnchantRate[0] = Never;

        Forge.Strengthen(ring);
        Forge.Strengthen(ring);
        Forge.Enchant(ring, [Row(FireRune), Row(HpRune)], binding: false);

        Assert.Equal(2, tasks.GetTask(901)!.progress[0]);
        Assert.Equal(1, tasks.GetTask(902)!.progress[0]);
        Assert.Equal(2, tasks.GetTask(903)!.progress[0]);
        Assert.Equal(1, tasks.GetTask(904)!.progress[0]);
    }

    /// <summary>
    /// The task follows the level reached, not the number of attempts. The plain ring, type 7,
    /// leaves it at 0, the type 11 ring brings it to 2, and a failed third attempt keeps it there.
    /// </summary>
    [Fact]
    public void OnlyPartnerGearThatTakesAStrengtheningReportsItsNewLevel()
    {
        const int PartnerRing = 46103;
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = PartnerRing,
                Type = 11,
                Quality = 1,
                Def = 3,
                DecomposeId = 1,
            }
        );
        Features.Tasks.TaskRows.Achievement(905, TaskType.ATTRIBUTE, (int)TaskAttribute.PartnerEquipStrength, [0], [3]);
        TaskManager.Instance.ReceiveTask(905);
        var ring = Piece(Ring);
        var partnerRing = Piece(PartnerRing);
        // Enough for all four attempts: one stone for the plain ring, then 1 + 1 + 2 for the
        // partner ring, so no attempt is refused for lack of stones.
        Stack(Whetstone, 6);

        Forge.Strengthen(ring);
        Assert.Equal(0, TaskManager.Instance.GetTask(905)!.progress[0]);
        Forge.Strengthen(partnerRing);
        Forge.Strengthen(partnerRing);
        Assert.Equal(2, TaskManager.Instance.GetTask(905)!.progress[0]);
        Prices.StrengthenRate[2] = Never;
        Forge.Strengthen(partnerRing);
        Assert.Equal(2, TaskManager.Instance.GetTask(905)!.progress[0]);
    }

    // An achievement of the operation that counts to 9; a value asks for that enchant tag or higher.
    static void Task(int id, TaskOperation child, int value = 0)
    {
        // The row has to exist before ReceiveTask is called with its id. The target of 9 lies
        // above every count reached in these cases, so no task gets to its end while it is being
        // read.
        Features.Tasks.TaskRows.Achievement(id, TaskType.OPERATION, (int)child, [value], [9]);
        TaskManager.Instance.ReceiveTask(id);
    }
}
