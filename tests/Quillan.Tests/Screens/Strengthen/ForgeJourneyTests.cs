/*
 * Drags items from the bag onto the bench, presses Go, and compares the sword's level, the
 * materials held and the hero's gold with what they should be. The tests share one order: make the
 * sword, stock and gold through the managers, open the hub, enter the forge, close the guide, and
 * put the sword on the bench before its material. Results are read from the game's own objects,
 * and the tip window is read for refusals. Dragging, finding cells and counting items come from
 * BenchJourney.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Strengthen;

/// <summary>
/// The forge by pointer alone: from the hub's forge button, a sword dragged onto the bench, a whetstone into its slot, one
/// strengthening paid, a second refused for want of gold with nothing changed, a rune spent on the enchant tab, the sword
/// dragged back to the bag, and back to the hub.
/// </summary>
public sealed class ForgeJourneyTests : BenchJourney
{
    /// <summary>
    /// Host.Tap takes these paths from the root; Forge.Node.Child starts inside the window and
    /// leaves this part out.
    /// </summary>
    const string ForgePath = "UIRoot/UIWin/StrengthenWindow/";
    const string WorkPath = ForgePath + "Bottom/Work/";

    /// <summary>
    /// Null until the forge has been opened from the hub.
    /// </summary>
    StrengthenWindow Forge => Windows.GetWindow<StrengthenWindow>(WindowID.StrengthenWindow)!;

    [Fact]
    public void A_player_strengthens_and_enchants_a_sword_and_an_upgrade_he_cannot_pay_changes_nothing()
    {
        var hero = ReturningHero(level: 8);
        EquipmentManager.Instance.CreateEq(Sword);
        Give(Whetstone, 3);
        Give(EmberRune, 1);
        hero.Gold = 500;
        OpenHub();

        Tap("Bottom/Menu/Strengthen");
        // A guide may open over the window and would take the pointer, so it is closed before any
        // drag. Without one this just runs two frames.
        CloseGuide();
        Assert.True(Forge.Active);
        // Single also fails if there is more than one such sword. The reference is kept, so later
        // changes to the sword are read from it directly.
        var sword = EquipmentManager.Instance.EquipmentList.Single(e => e.configID == Sword);

        LongDrag(CellOf(Forge.Bag, item => item == sword), Forge.Node.Child("Bottom/Work/Piece/StrengthenItem/Image01"));
        Assert.Same(sword, Forge.Piece);
        LongDrag(
            CellOf(Forge.Bag, item => item is ItemProp { configID: Whetstone }),
            Forge.Node.Child("Bottom/Work/StrengthenPage/MaterialItem/Image")
        );
        Host.Tap(WorkPath + "StrengthenPage/Go");
        // One strengthening takes a whetstone and 50 gold: level 0 to 1, whetstones 3 to 2, gold
        // 500 to 450.
        Assert.Equal((1, 2, 450), (sword.strengthenLevel, Held(Whetstone), hero.Gold));

        // Two whetstones are still held, so gold is the one thing missing and the refusal must
        // name it.
        hero.Gold = 0;
        Host.Tap(WorkPath + "StrengthenPage/Go");
        Assert.Equal((1, 2, 0), (sword.strengthenLevel, Held(Whetstone), hero.Gold));
        // Both sides go through the text table, so the check does not depend on the wording.
        Assert.Equal(
            Localization.GetUIText(UpgradeTexts.NotEnoughGold),
            Windows.GetWindow(WindowID.TipWindow)!.Node.Get<Label>("Normal/Text").Text
        );

        hero.Gold = 500;
        Host.Tap(ForgePath + "Bottom/Tab/TabEnchant/Button");
        CloseGuide();
        LongDrag(
            CellOf(Forge.Bag, item => item is ItemProp { configID: EmberRune }),
            Forge.Node.Child("Bottom/Work/Enchantpage/StoneItem/0")
        );
        Host.Tap(WorkPath + "Enchantpage/Go");
        // Enchanting uses up the single rune and 40 of the 500 gold.
        Assert.Equal((0, 460), (Held(EmberRune), hero.Gold));

        DragBack(Forge.PieceSlot.Cell, Forge.Bag);
        Assert.Null(Forge.Piece);
        Assert.Contains(sword, EquipmentManager.Instance.BagEquipmentList);
        Host.Tap(ForgePath + "Bottom/Exit");
        Assert.False(Forge.Active);
        Assert.True(Hub.Active);
    }

    [Fact]
    public void A_player_without_whetstones_is_told_where_they_come_from_and_nothing_is_spent()
    {
        var hero = ReturningHero(level: 8);
        EquipmentManager.Instance.CreateEq(Sword);
        // There is enough gold, so the refusal can come just from the missing whetstones.
        hero.Gold = 500;
        OpenHub();
        Tap("Bottom/Menu/Strengthen");
        CloseGuide();
        var sword = EquipmentManager.Instance.EquipmentList.Single(e => e.configID == Sword);
        LongDrag(CellOf(Forge.Bag, item => item == sword), Forge.Node.Child("Bottom/Work/Piece/StrengthenItem/Image01"));

        Host.Tap(WorkPath + "StrengthenPage/Go");
        Assert.Equal((0, 500), (sword.strengthenLevel, hero.Gold));
        Assert.Equal(
            Localization.GetUIText(StrengthenPage.WhetstonesFromResolving),
            Windows.GetWindow(WindowID.TipWindow)!.Node.Get<Label>("Normal/Text").Text
        );
    }

    [Fact]
    public void A_worn_sword_is_taken_from_the_bags_worn_tab_and_strengthened_where_the_hero_wears_it()
    {
        var hero = ReturningHero(level: 8);
        EquipmentManager.Instance.CreateEq(Sword);
        var sword = EquipmentManager.Instance.EquipmentList.Single(e => e.configID == Sword);
        // Wearing goes by the id of this one sword, not by its table row, and happens before the
        // hub opens.
        hero.WearEquipment(sword.id);
        Give(Whetstone, 1);
        hero.Gold = 500;
        OpenHub();
        Tap("Bottom/Menu/Strengthen");
        CloseGuide();
        // Taken with the sword already worn but not yet strengthened, so a rise later comes from
        // the strengthening and not from putting it on.
        var attack = hero.attribute.LowerLimitAtk;

        Host.Tap(Forge.Bag.Tabs[BagManager.WornPage]);
        LongDrag(CellOf(Forge.Bag, item => item == sword), Forge.Node.Child("Bottom/Work/Piece/StrengthenItem/Image01"));
        Assert.Same(sword, Forge.Piece);
        // CellOf considers just the cells now showing and throws if none fits, so the bag must
        // leave the worn tab before the whetstone can be found.
        Host.Tap(Forge.Bag.Tabs[1]);
        LongDrag(
            CellOf(Forge.Bag, item => item is ItemProp { configID: Whetstone }),
            Forge.Node.Child("Bottom/Work/StrengthenPage/MaterialItem/Image")
        );
        Host.Tap(WorkPath + "StrengthenPage/Go");

        Assert.Equal(1, sword.strengthenLevel);
        Assert.True(sword.wearState);
        // Asks for a rise and not a fixed amount, so tuning the table does not break it.
        Assert.True(hero.attribute.LowerLimitAtk > attack);
        Host.Tap(ForgePath + "Bottom/Exit");
        // The sword was still on the bench when the forge closed, so leaving has to clear its
        // useState.
        Assert.False(sword.useState);
    }
}
