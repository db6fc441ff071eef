using System.Collections.Generic;

namespace Quillan;

/// <summary>The shop window in its states for the screenshot gallery, each reached through the calls the game makes.</summary>
public static class ShopGallery
{
    const int Potion = 10012;
    const int ManaPotion = 10015;
    const int Candle = 10019;
    const int Helmet = 1003;
    const int Sword = 1002;
    const int Tokens = 240;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Shop-Store", () => Open());
        yield return new("Shop-BlackMarket", () => TapTab(Open(), "TabEnchant"));
        yield return new("Shop-Glory", () => TapTab(Open(), "TabHonor"));
        yield return new("Shop-Map", () => TapTab(Open(), "TabMap"));
        yield return new("Shop-Dungeon", () => Open(eShopType.Dungeon));
        yield return new("Shop-Sell", OpenSelling);
        yield return new("Shop-Good", OpenGood);
    }

    /// <summary>A hero of some means with a few things in the bag, in front of the shop.</summary>
    static ShopWindow? Open(params object[] args)
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero is null)
            return null;
        // A returning customer: the shop's guide steps were seen on the first visit.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenShop);
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenBlack);
        hero.PlayerName = "Wren";
        hero.Gold = 12500;
        hero.CP = 320;
        Stock(Potion, 14);
        Stock(ManaPotion, 6);
        Stock(Candle, 3);
        if (
            ItemManager.Instance.CreateItem(ShopWindow.GloryToken) is { } tokens
            && ItemManager.Instance.GetConfigItemCount(ShopWindow.GloryToken) == 0
        )
            ItemManager.Instance.AddItem(tokens, Tokens, false, eChannelType.Tower);
        if (EquipmentManager.Instance.BagEquipmentList.Count == 0)
        {
            foreach (var id in (int[])[Helmet, Sword])
            {
                if (EquipmentManager.Instance.CreateEquitment(id) is { } piece)
                    EquipmentManager.Instance.AddEquipment(piece, false);
            }
        }
        return WindowManager.Instance.OpenWindow(WindowID.ShopWindow, args) as ShopWindow;
    }

    // A tab's tap, as the player gives it.
    static void TapTab(ShopWindow? shop, string tab)
    {
        if (shop?.Node.Find("Bottom/Tab/" + tab) is { } node)
            EventTriggerListener.Get(node).onClick?.Invoke(node);
    }

    static void Stock(int row, int count)
    {
        var missing = count - ItemManager.Instance.GetConfigItemCount(row);
        if (missing > 0 && ItemManager.Instance.CreateItem(row) is { } stack)
            ItemManager.Instance.AddItem(stack, missing, false, eChannelType.KillMonster);
    }

    // Sell mode with the first two bag things marked, as two taps leave it.
    static void OpenSelling()
    {
        if (Open() is not { } shop)
            return;
        var page = shop.BagsPage;
        page.SetSellState(true);
        foreach (var slot in page.Slots)
        {
            if (page.BagEquipmentSellList.Count + page.BagPropSellList.Count >= 2)
                break;
            if (slot.Node.Active && slot.curItemBase is not null)
                slot.Node.Get<UIDragItem>().pointClick?.Invoke(slot.Node);
        }
    }

    // The first good tapped: its details in the item panel.
    static void OpenGood()
    {
        if (Open() is not { } shop || shop.listShopItems.Count == 0)
            return;
        var good = shop.listShopItems[0];
        good.Node.Get<UIDragItem>().pointClick?.Invoke(good.Node);
    }
}
