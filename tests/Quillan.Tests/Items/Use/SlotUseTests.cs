/*
 * Checks what happens when items are used from a bag slot through BagItemUse: slot cooldowns, the
 * item a dug wall will consume, the skill reset, and the confirmation of drop bonuses.
 * DoubleClickBagItem acts at once on the items used here, while UseItem on the reset or a bonus
 * item opens a dialog, so a host step is run before that dialog is read or tapped. Slots come from
 * TestSlot, and the item rows from UseFixture through Rows.
 */
using Quillan.Engine;
using Quillan.Tests.UI;
using static Quillan.Tests.Items.Use.UseFixture;

namespace Quillan.Tests.Items.Use;

public class SlotUseTests : WindowTest
{
    const string CostConfirm = "UIRoot/UIWin/SetWindow/Mission/Content03/GreenButton/Button";

    public SlotUseTests()
    {
        Rows();
        // Each message is given a text that contains its own id, so a case can tell from the label
        // which message was chosen.
        foreach (var id in new[] { 224, 225, 227 })
            ConfigPool.Instance.UpdateConfig(new SysZhCNConfig { id = id, English = "text " + id });
    }

    static ItemManager Items => ItemManager.Instance;

    static ItemConfig Row(int id) => ConfigPool.Instance.GetConfig<ItemConfig>(id)!;

    string DialogText(int mode) => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.Node.Get<Label>($"Mission/Content0{mode}/Text").Text;

    /// <summary>
    /// The first use takes the stack of one: 3 of 4 units remain, but that stack is gone and no
    /// cooldown starts. The second use takes from the stack of three, which survives, so the slot
    /// cools down and the event is sent once.
    /// </summary>
    [Fact]
    public void UsingTheLastUnitOfAStackStartsNoCooldownEvenWhenAnotherStackRemains()
    {
        TestFight();
        Stack(Potion, 3);
        Stack(Potion, 1);
        var slot = TestSlot.Make();
        var cooldowns = 0;
        EventDispatcher.AddObserver(slot, FightingEvents.OnFightItemUseCD, _ => ++cooldowns > 0);

        BagItemUse.DoubleClickBagItem(slot, Row(Potion));
        Assert.Equal((3, false, false, 0), (Units(Potion), slot.coolingDown, Items.FightItemUseCD, cooldowns));

        // A busy hero is refused an item, so the flag is cleared to let the second use go through.
        FightingManager.Instance.fightPlayer!.InFightingState = false;
        BagItemUse.DoubleClickBagItem(slot, Row(Potion));
        Assert.Equal((2, true, true, 1), (Units(Potion), slot.coolingDown, Items.FightItemUseCD, cooldowns));
    }

    /// <summary>
    /// The warehouse key takes effect at once, 16 to 20 places, and excavateItemId stays 0. The
    /// digging item is only noted there, without a cooldown, and its unit is still held.
    /// </summary>
    [Fact]
    public void OnlyTheDiggingItemBecomesTheItemADugWallConsumes()
    {
        PlayerManager.Instance.InMapScene = true;
        PlayerManager.Instance.watehouseData.SetWarehouseLength = 16;
        // Named in full because this class has a Row of its own, which hides the one imported from
        // UseFixture.
        UseFixture.Row(ItemManager.WarehouseKeyId, type: 15, usability: 3, target: 0, null, null);
        // Two keys, because using up the last unit of a stack would start no cooldown and the slot
        // is expected to be cooling.
        Stack(ItemManager.WarehouseKeyId, 2);
        var slot = TestSlot.Make();

        BagItemUse.DoubleClickBagItem(slot, Row(ItemManager.WarehouseKeyId));
        Assert.Equal((0, true, 20), (Items.excavateItemId, slot.coolingDown, PlayerManager.Instance.watehouseData.SetWarehouseLength));

        Stack(Digger, 1);
        var spade = TestSlot.Make();
        BagItemUse.DoubleClickBagItem(spade, Row(Digger));
        Assert.Equal((Digger, false, 1), (Items.excavateItemId, spade.coolingDown, Units(Digger)));
    }

    /// <summary>
    /// Opens the confirmation, accepts it and restarts, so the counts come from the saved store.
    /// One of two resets is spent, and the 12 books are the Cost of skill 2001, the one learned.
    /// </summary>
    [Fact]
    public void TheSkillResetTakesItsItemAndSavesTheStoreSoARestartCannotGiveItBack()
    {
        var skills = SkillManager.Instance;
        ConfigPool.Instance.UpdateConfig(
            new SkillConfig
            {
                id = 1,
                nameID = 100,
                SkillType = SkillManager.ActiveType,
                SkillLevel = 1,
                GetLevel = 1,
                ScriptName = "SkillFixtureStrike",
                SBuffIDs = [0],
                EBuffIDs = [0],
                PreviousSkill = [0],
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new SkillConfig
            {
                id = 2001,
                nameID = 100,
                SkillType = SkillManager.ActiveType,
                SkillLevel = 3,
                GetLevel = 1,
                ScriptName = "SkillFixtureStrike",
                SBuffIDs = [0],
                EBuffIDs = [0],
                PreviousSkill = [0],
                Cost = 12,
            }
        );
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = SkillManager.SkillBookItem, Number = 99 });
        Assert.True(skills.AddActiveSkill(2001));
        Stack(Reset, 2);

        BagItemUse.UseItem(TestSlot.Make(), Row(Reset));
        Host.Step();
        Host.Tap(CostConfirm);

        // The item rows are registered again before counting, and the skill book's row is added
        // separately, as it was before the restart.
        Restart();
        Rows();
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = SkillManager.SkillBookItem, Number = 99 });
        Assert.Equal((1, 12), (Units(Reset), Units(SkillManager.SkillBookItem)));
    }

    /// <summary>
    /// The five numbers are the equipment, experience, item, SarVo and gold bonuses. With all set,
    /// text 225 refuses the charm. Wisdom sets experience and gold, so gold alone is enough for
    /// refusal 227. The charm with only experience set gets 224, which asks for confirmation. The
    /// item is not spent in any of these.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, LuckCharm, 2, 225)]
    [InlineData(new[] { 0, 0, 0, 0, 5 }, Wisdom, 2, 227)]
    [InlineData(new[] { 0, 5, 0, 0, 0 }, LuckCharm, 1, 224)]
    public void ADropBuffItemIsRefusedWhenEveryBonusOrItsOwnIsSetAndConfirmedOtherwise(int[] buffs, int item, int mode, int text)
    {
        PlayerManager.Instance.InMapScene = true;
        var map = MapManager.Instance;
        (map.EquipDrop, map.ExpDrop, map.ItemDrop, map.SarVoDrop, map.GoldDrop) = (buffs[0], buffs[1], buffs[2], buffs[3], buffs[4]);
        Stack(item, 1);

        BagItemUse.UseItem(TestSlot.Make(), Row(item));
        Host.Step();

        Assert.Equal("text " + text, DialogText(mode));
        Assert.Equal(1, Units(item));
    }

    /// <summary>
    /// Wisdom replaces the old experience bonus instead of adding to it, giving 300 and not 305,
    /// and sets gold to 400. The charm then overwrites all five with 2000, and its unit is spent.
    /// </summary>
    [Fact]
    public void AllDropSetsEveryBonusAndTheRunIsKeptWithThem()
    {
        PlayerManager.Instance.InMapScene = true;
        var map = MapManager.Instance;
        map.ExpDrop = 5;

        Assert.True(Items.UseDungonBuffItem(Row(Wisdom)));
        Assert.Equal((0, 300, 0, 0, 400), (map.EquipDrop, map.ExpDrop, map.ItemDrop, map.SarVoDrop, map.GoldDrop));

        Assert.True(Items.UseItem(Stack(LuckCharm, 1).id));
        Assert.Equal((2000, 2000, 2000, 2000, 2000), (map.EquipDrop, map.ExpDrop, map.ItemDrop, map.SarVoDrop, map.GoldDrop));
        Assert.Equal(0, Units(LuckCharm));
    }
}
