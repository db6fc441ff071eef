/*
 * Sells things from the bag in two ways. The sell button first enters sell mode, and pressed again
 * it sends the marked things through SellSelectItem, one or two questions and then Sell. Quick
 * sell skips the marks: SellShortcutItem fills its own two lists from the ticked qualities and
 * sells after a single dialog. Both ways add up the price and note the kinds of things chosen
 * before the dialog opens, and report sale tasks only once BagManager has accepted the sale.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

partial class ShopBagPage
{
    public const int SellQuestionText = 78;
    public const int RedSaleText = 1011;
    /// <summary>
    /// CheckItemSellTask compares with this value alone; any other sell type is read as the
    /// quick-sell choice.
    /// </summary>
    public const int FromSellMarks = 1;
    public const int FromQuickSell = 2;
    const int TypeMaterial = 5;
    const int White = 1;
    const int Blue = 2;
    const int Purple = 3;

    void OnSellClick()
    {
        PlayButton();
        if (SellState)
            SellSelectItem();
        else
            SetSellState(true);
    }

    /// <summary>Enters or leaves sell mode; leaving drops every mark and the item panel's thing.</summary>
    public void SetSellState(bool on) => SwitchChoosing(on);

    public void ClearBagSellList() => ClearChosen();

    /// <summary>Sells the marked things after the sale question (and, with a red piece among them, a second one).</summary>
    public void SellSelectItem()
    {
        // With nothing marked, the second press just leaves sell mode and asks nothing.
        if (BagEquipmentSellList.Count == 0 && BagPropSellList.Count == 0)
        {
            SetSellState(false);
            return;
        }
        // The ids, kinds and totals are taken now and held by the callbacks, so the answer sells
        // exactly what the question priced, even if the marks have changed since.
        var equipment = BagEquipmentSellList.Keys.ToList();
        var items = BagPropSellList.Keys.ToList();
        var sold = SoldKinds(FromSellMarks);
        var (gold, diamonds) = Totals(equipment, items);
        var windows = WindowManager.Instance;
        windows.SetSellBagpack(
            UiText(SellQuestionText),
            gold,
            diamonds,
            () =>
            {
                // A red piece brings up a second question, and the sale waits for its yes.
                // Refusing either question leaves sell mode and so drops the marks.
                if (BagManager.Instance.IsHasRedEquipment(equipment))
                    windows.SetTwoButtonText(UiText(RedSaleText), () => Sell(equipment, items, sold), () => SetSellState(false));
                else
                    Sell(equipment, items, sold);
            },
            () => SetSellState(false)
        );
    }

    /// <summary>
    /// Sound and task reports depend on SellItems succeeding, but sell mode ends either way, so
    /// after a refused sale the player has to mark things again.
    /// </summary>
    void Sell(List<long> equipment, List<long> items, (bool Items, bool Equipment, bool Treasure) sold)
    {
        if (BagManager.Instance.SellItems(equipment, items))
        {
            SoundManager.Instance.PlaySE(eSEType.PayOrGet);
            ReportDone(sold.Items, TaskOperation.SellProp);
            ReportDone(sold.Equipment, TaskOperation.SellEquipment);
            ReportDone(sold.Treasure, TaskOperation.SellTreasure);
        }
        SetSellState(false);
    }

    /// <summary>
    /// Chooses every unlocked bag piece and every unlocked material of the qualities the settings tick (pieces worn are never
    /// in the bag) and offers them for sale; each toggle changed in the dialog makes the owner run this again.
    /// </summary>
    public void SellShortcutItem(BagQuickSellData data)
    {
        // Both lists are rebuilt on each run, so a quality unticked in the dialog leaves nothing
        // behind from the run before.
        BagEquipmentShortcutSellList.Clear();
        BagPropShortcutSellList.Clear();
        var equipQualities = Qualities(data.SellWhiteEquip, data.SellBlueEquip, data.SellPurpleEquip);
        var materialQualities = Qualities(data.SellWhiteMaterial, data.SellBlueMaterial, data.SellPurpleMaterial);
        foreach (var piece in EquipmentManager.Instance.BagEquipmentList)
        {
            // The value is null because no grid slot stands for a quick-sell choice; only the ids
            // are used. With just white ticked the set is {1}, so an unlocked piece of quality 1
            // is taken and one of quality 2 is not.
            if (!piece.lockState && !piece.wearState && equipQualities.Contains(piece.equipmentConfig.Quality))
                BagEquipmentShortcutSellList[piece.id] = null;
        }
        foreach (var stack in ItemManager.Instance.BagItemPropList)
        {
            if (!stack.lockState && stack.configData.Type == TypeMaterial && materialQualities.Contains(stack.configData.Quality))
                BagPropShortcutSellList[stack.id] = null;
        }
        var equipment = BagEquipmentShortcutSellList.Keys.ToList();
        var items = BagPropShortcutSellList.Keys.ToList();
        // Only equipment is noted for a task report; materials sold this way report none.
        var equipmentChosen = CheckItemSellTask(FromQuickSell, KindEquipment);
        var (gold, diamonds) = Totals(equipment, items);
        WindowManager.Instance.SetSellQuickBagpack(
            data,
            gold,
            diamonds,
            () =>
            {
                if (!BagManager.Instance.SellItems(equipment, items))
                    return;
                SoundManager.Instance.PlaySE(eSEType.PayOrGet);
                ReportDone(equipmentChosen, TaskOperation.SellEquipment);
            },
            null
        );
    }

    /// <summary>
    /// Turns the three ticks into the quality numbers found in the config rows. With no tick the
    /// set is empty and nothing of that sort is chosen.
    /// </summary>
    static HashSet<int> Qualities(bool white, bool blue, bool purple)
    {
        var set = new HashSet<int>();
        if (white)
            set.Add(White);
        if (blue)
            set.Add(Blue);
        if (purple)
            set.Add(Purple);
        return set;
    }

    /// <summary>
    /// Whether the sale marks (<see cref="FromSellMarks"/>) or the quick-sell choice hold equipment (kind 2), treasure
    /// (item type 6, kind 3) or other items (kind 1).
    /// </summary>
    public bool CheckItemSellTask(int sellType, int itemType) =>
        sellType == FromSellMarks
            ? ChosenHolds(itemType)
            : Holds(itemType, BagEquipmentShortcutSellList.Count, BagPropShortcutSellList.Keys);

    (bool Items, bool Equipment, bool Treasure) SoldKinds(int sellType) =>
        (CheckItemSellTask(sellType, KindStacks), CheckItemSellTask(sellType, KindEquipment), CheckItemSellTask(sellType, KindTreasures));

    /// <summary>
    /// Items can bring gold and diamonds, pieces only gold: items worth 120 gold and 2 diamonds
    /// with pieces worth 300 give (420, 2).
    /// </summary>
    static (int Gold, int Diamonds) Totals(List<long> equipment, List<long> items)
    {
        ItemManager.Instance.SellItemPrice(items, out var gold, out var diamonds);
        return (gold + EquipmentManager.Instance.GetSellEquipmentPrice(equipment), diamonds);
    }
}
