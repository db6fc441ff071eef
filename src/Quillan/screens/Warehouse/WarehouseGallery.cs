using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The warehouse window for the screenshot gallery: a hero with a bag of potions and pieces and a warehouse of twenty
/// places, on its first page with a stored stack of great potions picked, on its second page with its locked places, and in delete mode.
/// </summary>
public static class WarehouseGallery
{
    const int Sword = 1002;
    const int Helmet = 1003;
    const int Boots = 1004;
    const int SmallPotion = 10012;
    const int GreatPotion = 10013;
    const int Candle = 10019;
    const int SmallElixir = 10001;
    const int Places = 20;

    // The great potions' place, after the stored pieces.
    const int StoredPotions = 2;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Warehouse", () => Open()?.WarehouseBars.Cells[StoredPotions].Node.Get<UIDragItem>().pointClick?.Invoke(null!));
        yield return new("Warehouse-Locked", () => TurnTo(Open(), page: 2));
        yield return new("Warehouse-Delete", () => DeleteMode(Open()));
    }

    // The window as it is used after the first visit, whose guide step the guide's own pictures show.
    static WarehouseWindow? Open()
    {
        Prepare();
        var window = WindowManager.Instance.OpenWindow(WindowID.WarehouseWindow) as WarehouseWindow;
        WindowManager.Instance.CloseWindow(WindowID.GuideWindow);
        return window;
    }

    static void Prepare()
    {
        var hero = new Player(ConfigPool.Instance.GetConfig<PlayerConfig>(1) ?? new PlayerConfig { id = 1 })
        {
            cachePlayerData = new PlayerData { Level = 12 },
            PlayerName = "Wren",
            Gold = 12480,
            CP = 360,
        };
        GameApp.player = hero;
        BagManager.Instance.Bag_MAX = ConfigPool.Instance.GetConfig<GlobalConfig>(1)?.BagLimit * 2 ?? 42;
        PlayerManager.Instance.watehouseData.WarehouseLength = Places;
        // Each picture opens on the same contents, however many pictures came before.
        if (WarehouseManager.Instance.WHInitAllItems().Count > 0)
            return;
        foreach (var row in (ReadOnlySpan<int>)[Sword, Helmet, Boots, Helmet])
            EquipmentManager.Instance.CreateEq(row);
        foreach (var (row, count) in (ReadOnlySpan<(int, int)>)[(SmallPotion, 12), (GreatPotion, 3), (Candle, 5), (SmallElixir, 2)])
        {
            if (ItemManager.Instance.CreateItem(row, count) is { } stack)
                ItemManager.Instance.AddItem(stack, count, false, eChannelType.KillMonster);
        }
        Store();
    }

    // The sword, the boots and the great potions lie in the warehouse.
    static void Store()
    {
        foreach (var piece in EquipmentManager.Instance.EquipmentList)
        {
            if (piece.configID is Sword or Boots)
                piece.SetItemPosition(ItemBase.InWarehouse);
        }
        if (ItemManager.Instance.GetConfigIDItem(GreatPotion) is [var potions, ..])
            ItemManager.Instance.transferItem(potions, ItemBase.InWarehouse);
    }

    static void TurnTo(WarehouseWindow? window, int page)
    {
        var next = window?.WarehouseBars.Node.Get<Engine.Button>("ArrowRight");
        for (var i = 1; i < page; i++)
            next?.OnClick.Invoke();
    }

    static void DeleteMode(WarehouseWindow? window)
    {
        if (window?.WarehouseBagsPage is not { } bag)
            return;
        var delete = bag.Node.Child("TabMenu/DeleteBtn");
        EventTriggerListener.Get(delete).onClick?.Invoke(delete);
        foreach (var slot in bag.Slots)
        {
            if (slot.curItemBase is ItemProp)
            {
                slot.Node.Get<UIDragItem>().pointClick?.Invoke(slot.Node);
                break;
            }
        }
    }
}
