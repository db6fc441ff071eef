/*
 * Plays a random but repeatable series of purchases, marked sales and quick sales through the shop
 * window and balances the books after each one. A step takes a `Ledger` of all holdings, works out
 * from the config rows what the trade should move, acts by pointer, and passes both to `Check`,
 * which accepts either no change or exactly that trade. The expected trade must be worked out
 * before the confirming tap, because the trade itself can replace the row on a view or remove the
 * sold stacks. At the end the saves are reloaded and the items compared.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Shop;

/// <summary>
/// A long seeded run of purchases and sales by pointer on the shipped shop tables: after each step either nothing changed or
/// exactly the trade happened, so no sequence creates or loses an item or a coin; at the end the saved stores read back the same.
/// </summary>
public sealed class ShopLedgerTests : ShopWindowTest
{
    const int Steps = 160;
    const int GloryToken = ShopWindow.GloryToken;

    /// <summary>
    /// The fixed seed makes a failing step reproducible. Steps, goods and counts are all drawn from
    /// this one sequence, so adding or reordering a call to `Next` changes what follows it.
    /// </summary>
    readonly Random random = new(20261229);

    public ShopLedgerTests()
    {
        // The pools hold rows of different types, so they are handled through the untyped
        // dictionary interface just to be emptied.
        foreach (
            var pool in (System.Collections.IDictionary[])
                [
                    ConfigPool.Instance.GetPool<ShopConfig>(),
                    ConfigPool.Instance.GetPool<BlackShopConfig>(),
                    ConfigPool.Instance.GetPool<DungeonShopConfig>(),
                    ConfigPool.Instance.GetPool<GloryShopConfig>(),
                ]
        )
            pool.Clear();
        // The shipped goods again, with the table rows the base emptied.
        foreach (var row in ShippedRows<ShopConfig>())
            ConfigPool.Instance.UpdateConfig(row);
        foreach (var row in ShippedRows<BlackShopConfig>())
            ConfigPool.Instance.UpdateConfig(row);
        foreach (var row in ShippedRows<DungeonShopConfig>())
            ConfigPool.Instance.UpdateConfig(row);
        foreach (var row in ShippedRows<GloryShopConfig>())
            ConfigPool.Instance.UpdateConfig(row);
        // Twelve slots fill up quickly, so purchases can meet a full bag; `Check` accepts such a
        // refusal as long as nothing was charged.
        BagManager.Instance.Bag_MAX = 12;
    }

    static List<T> ShippedRows<T>()
        where T : Config
    {
        // The table is comma-separated text. The first three lines are skipped, and of the rest
        // those that start with a digit, the row's id, are taken as data. The inner brackets wrap
        // the split fields so that the row's constructor receives one string array; without them
        // the fields would be spread out as separate arguments.
        var text = Data.Tables.PackedTables.Text(typeof(T).Name);
        return
        [
            .. text.Split('\n')
                .Skip(3)
                .Where(l => l.Length > 0 && char.IsAsciiDigit(l[0]))
                .Select(l => (T)Activator.CreateInstance(typeof(T), [l.TrimEnd('\r').Split(',')])!),
        ];
    }

    /// <summary>Everything a trade may move: the two currencies, the units of each item row, the pieces of each equipment row.</summary>
    Dictionary<string, long> Ledger()
    {
        // Stacks of the same row are added together, so 99 and 1 of item 10012 become 100 under
        // "item 10012". Moving units between stacks therefore does not count as a change.
        var ledger = new Dictionary<string, long> { ["gold"] = Hero.Gold, ["diamonds"] = Hero.CP };
        foreach (var stack in ItemManager.Instance.ItemList)
            ledger["item " + stack.configID] = ledger.GetValueOrDefault("item " + stack.configID) + stack.count;
        foreach (var piece in EquipmentManager.Instance.EquipmentList)
            ledger["piece " + piece.configID] = ledger.GetValueOrDefault("piece " + piece.configID) + 1;
        return ledger;
    }

    /// <summary>
    /// Keys from both sides are joined, because a row sold out is absent afterwards and a newly
    /// bought one was absent before; an absent key counts as 0. Five units before and no key after
    /// give -5, and differences of 0 are dropped.
    /// </summary>
    static Dictionary<string, long> Change(Dictionary<string, long> before, Dictionary<string, long> after) =>
        before
            .Keys.Union(after.Keys)
            .Select(k => (k, d: after.GetValueOrDefault(k) - before.GetValueOrDefault(k)))
            .Where(p => p.d != 0)
            .ToDictionary(p => p.k, p => p.d);

    /// <summary>
    /// Zero amounts are left out because `Change` leaves them out too; a free good would otherwise
    /// put a "gold" entry of 0 in the trade and never match.
    /// </summary>
    static void Add(Dictionary<string, long> trade, string key, long amount)
    {
        if (amount != 0)
            trade[key] = trade.GetValueOrDefault(key) + amount;
    }

    /// <summary>The step left everything as it was, or made exactly the trade.</summary>
    void Check(Dictionary<string, long> before, Dictionary<string, long> trade, string step)
    {
        // An empty change passes at once, which covers refusals. Otherwise both sides are sorted
        // by key, since a dictionary promises no order, and must agree entry for entry.
        var change = Change(before, Ledger());
        if (change.Count > 0)
            Assert.True(
                change.OrderBy(p => p.Key).SequenceEqual(trade.OrderBy(p => p.Key)),
                $"{step}: changed {string.Join(", ", change)} for the trade {string.Join(", ", trade)}"
            );
        CloseDialogs();
    }

    void CloseDialogs()
    {
        // Messages left open by a refusal would block the next step's taps. At most three are
        // confirmed, so a dialog that does not close cannot hang the run.
        for (var i = 0; i < 3 && Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true }; i++)
            Confirm();
        if (Windows.GetWindow(WindowID.TipWindow) is { Active: true })
            Host.RunFor(3);
    }

    [Fact]
    public void No_run_of_purchases_and_sales_makes_or_loses_an_item_or_a_coin()
    {
        Hero.Gold = 3000;
        Hero.CP = 200;
        Give(GloryToken, 600);
        Open();
        var bought = 0;
        var sold = 0;
        for (var step = 0; step < Steps; step++)
        {
            // Out of ten, rolls 0 to 5 buy, 6 to 8 sell marked things and 9 quick-sells. The
            // counters rise when the ledger changed, not on each attempt.
            var roll = random.Next(10);
            if (roll < 6)
                bought += Buy(step) ? 1 : 0;
            else if (roll < 9)
                sold += SellMarked(step) ? 1 : 0;
            else
                sold += QuickSell(step) ? 1 : 0;
            // The gold is added between steps, outside the two ledgers a step compares, so it
            // cannot pass for a trade's gain.
            if (random.Next(8) == 0)
                Hero.Gold += 500; // a run's gold between visits
        }
        // Since `Check` also accepts steps that do nothing, these lower bounds make sure the run
        // really traded.
        Assert.True(bought > 20 && sold > 10, $"{bought} purchases, {sold} sales");

        var kept = Ledger();
        // The window is closed before the managers reload from the saves. Items and pieces must
        // then match; the two currencies are taken out of the comparison on both sides.
        Windows.CloseWindow(WindowID.ShopWindow);
        PlayerManager.Instance.ReloadAllData(false);
        var stored = Ledger();
        kept.Remove("gold");
        kept.Remove("diamonds");
        stored.Remove("gold");
        stored.Remove("diamonds");
        Assert.Equal(kept.OrderBy(p => p.Key), stored.OrderBy(p => p.Key));
    }

    /// <summary>
    /// Returns whether the purchase moved anything. The normal shop takes two of the four draws, so
    /// it is visited about half the time.
    /// </summary>
    bool Buy(int step)
    {
        var shop = random.Next(4) switch
        {
            0 => eShopType.BlackMarket,
            1 => eShopType.Glory,
            2 => eShopType.Shop,
            _ => eShopType.Shop,
        };
        if (shop == eShopType.BlackMarket)
            Host.Tap(Shop.Node.Child("Bottom/Tab/TabEnchant/Button/Bg"));
        else if (shop == eShopType.Glory)
            Host.Tap(Shop.Node.Child("Bottom/Tab/TabHonor/Button/Bg"));
        else
            Host.Tap(Shop.Node.Child("Bottom/Tab/TabReform/Button/Bg"));
        var goods = Shop.listShopItems.Where(v => v.Node.ActiveInHierarchy).ToList();
        if (goods.Count == 0)
            return false;
        var good = goods[random.Next(goods.Count)];
        var before = Ledger();
        // The good's row as it was dragged: a sold-out glory good leaves the page, and the view shows the next row.
        var trade = Trade(good);
        DragToBag(good);
        // A good bought without a slider counts as one unit.
        var count = 1;
        if (DialogOpen(SetType.Text2button1Slider))
        {
            var more = random.Next(4);
            for (var i = 0; i < more; i++)
                Host.Tap(Dialog.Node.Child("Mission/Content08/max/Button"));
            // The count is read from the slider, not computed from the taps, because taps past the
            // total have no effect. It has to be read before confirming closes the dialog.
            count = Dialog.SliderCount;
            Confirm();
        }
        else if (DialogOpen(SetType.ResetSkill))
            Confirm();
        var changed = Change(before, Ledger()).Count > 0;
        Check(before, trade(count), $"step {step}: {count} of {good.Node.Name} in {shop}");
        return changed;
    }

    /// <summary>
    /// The three row references are copied now and the count is supplied later, once the dialog has
    /// shown it. Reading the view's fields after the purchase could give another good's row.
    /// </summary>
    static Func<int, Dictionary<string, long>> Trade(ShopItem good)
    {
        var (shop, black, glory) = (good.mShopConfig, good.mBlackShopConfig, good.mGloryShopConfig);
        return count => Trade(shop, black, glory, count);
    }

    static Dictionary<string, long> Trade(ShopConfig? shop, BlackShopConfig? black, GloryShopConfig? glory, int count)
    {
        var trade = new Dictionary<string, long>();
        // One of the three rows is set for a shown good, and that decides the currency. Three
        // units of a town item at 40 give "item" +3 and "gold" -120. The black market multiplies
        // the already discounted unit price, and glory diamonds go to the hero's balance, not the
        // bag. The casts to `long` keep price times count from overflowing.
        switch ((shop, black, glory))
        {
            case ({ } r, _, _):
                Add(trade, Sold(r.shoptype, r.TreasureID), r.shoptype == 1 ? 1 : count);
                Add(trade, "gold", -(long)r.CostNum * count);
                break;
            case (_, { } r, _):
                Add(trade, Sold(r.shoptype, r.treasureID), r.shoptype == 1 ? 1 : count);
                Add(trade, "diamonds", -(long)ShopPrice.BlackMarketUnit(r.CostNum) * count);
                break;
            case (_, _, { } r):
                Add(trade, r.TreasureID == ShopWindow.DiamondItem ? "diamonds" : Sold(r.shoptype, r.TreasureID), count);
                Add(trade, "item " + GloryToken, -(long)r.CostNum * count);
                break;
        }
        return trade;
    }

    /// <summary>
    /// These prefixes must match the keys `Ledger` writes, or a correct trade would be reported as
    /// wrong.
    /// </summary>
    static string Sold(int kind, int id) => (kind == 1 ? "piece " : "item ") + id;

    bool SellMarked(int step)
    {
        var page = Shop.BagsPage;
        // The same button is tapped twice: first to enter sell mode, then, after about a third of
        // the filled slots are marked, to offer the sale.
        Host.Tap(Shop.Node.Child("Bottom/Bag/TabMenu/SellBtn"));
        var filled = page.Slots.Where(s => s.Node.Active && s.curItemBase is not null).ToList();
        foreach (var slot in filled.Where(_ => random.Next(3) == 0))
            Host.Tap(slot.Node);
        // The marks are turned into a trade while the stacks still exist. With nothing marked the
        // trade is empty, and the dialog below may not open.
        var trade = SaleTrade(page.BagEquipmentSellList.Keys, page.BagPropSellList.Keys);
        var before = Ledger();
        Host.Tap(Shop.Node.Child("Bottom/Bag/TabMenu/SellBtn"));
        if (DialogOpen(SetType.SellBagpack))
            Confirm();
        var changed = Change(before, Ledger()).Count > 0;
        Check(before, trade, $"step {step}: sale of {trade.Count} entries");
        Assert.False(page.SellState);
        return changed;
    }

    bool QuickSell(int step)
    {
        var settings = ReChargeManager.Instance.bagQuickSellData;
        settings.SellWhiteEquip = random.Next(2) == 0;
        settings.SellBlueEquip = random.Next(2) == 0;
        var page = Shop.BagsPage;
        var before = Ledger();
        // The tap opens the dialog and fills the shortcut lists according to the toggles just
        // drawn, so the trade is read between this tap and the confirmation.
        Host.Tap(Shop.Node.Child("Bottom/Bag/TabMenu/SellLowBtn"));
        var trade = SaleTrade(page.BagEquipmentShortcutSellList.Keys, page.BagPropShortcutSellList.Keys);
        Confirm();
        var changed = Change(before, Ledger()).Count > 0;
        Check(before, trade, $"step {step}: quick sale");
        return changed;
    }

    /// <summary>What selling these pieces and stacks should do: they go, and their worth comes in.</summary>
    static Dictionary<string, long> SaleTrade(IEnumerable<long> pieces, IEnumerable<long> stacks)
    {
        // The ids name single stacks and pieces, not config rows, and must still be held or the
        // lookups fail. A stack is sold whole: five units at 10 give "item" -5 and "gold" +50, or
        // diamonds where `SellType` is 2. Equipment pays its `Sale` value in gold.
        var trade = new Dictionary<string, long>();
        foreach (var id in stacks)
        {
            var stack = ItemManager.Instance.GetItem(id)!;
            Add(trade, "item " + stack.configID, -stack.count);
            Add(trade, stack.configData.SellType == 2 ? "diamonds" : "gold", (long)stack.configData.SellPrice * stack.count);
        }
        foreach (var id in pieces)
        {
            var piece = EquipmentManager.Instance.GetEquitment(id)!;
            Add(trade, "piece " + piece.configID, -1);
            Add(trade, "gold", piece.equipmentConfig.Sale);
        }
        return trade;
    }
}
