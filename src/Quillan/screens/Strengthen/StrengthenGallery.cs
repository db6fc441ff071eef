using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>The forge in its states for the screenshot gallery, each reached through the calls a player's drops make.</summary>
public static class StrengthenGallery
{
    const int Sword = 1002;
    const int Helmet = 1003;
    const int Whetstone = 45001;
    const int EmberRune = 45011;
    const int LifeRune = 45013;
    const int BindingRune = 45021;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Forge-Empty", () => Open());
        yield return new("Forge-Strengthen", () => Bench(0));
        yield return new("Forge-Enchant", () => Bench(1));
        yield return new("Forge-Reform", () => Bench(2));
        yield return new("Forge-NoWhetstones", StrengthenWithoutWhetstones);
    }

    // The sword on the bench with no whetstone left in the bag, and the strengthen button pressed: the toast says where
    // whetstones come from.
    static void StrengthenWithoutWhetstones()
    {
        if (Open() is not { } forge || EquipmentManager.Instance.BagEquipmentList.Find(p => p.configID == Sword) is not { } sword)
            return;
        var items = ItemManager.Instance;
        items.DeleteConfigIDItemCount(Whetstone, items.GetConfigItemCount(Whetstone), false);
        EventDispatcher.PostEvent(StrengthenEvents.OnStrengthenEquipmentDrop, null, [sword.id]);
        forge.ShowTab(0);
        forge.Page.Node.Get<Button>("Go").OnClick.Invoke();
    }

    /// <summary>A hero with gold, a sword and a helmet, whetstones and runes, in front of the forge.</summary>
    static StrengthenWindow? Open()
    {
        if ((GameApp.player ?? Player.Create()) is not { } hero)
            return null;
        foreach (var step in (eGuideStepType[])[eGuideStepType.OpenStrengh, eGuideStepType.OpenEnchant, eGuideStepType.OpenReform])
            PlayerManager.Instance.DoneGuide((int)step);
        hero.PlayerName = "Wren";
        hero.Gold = 4200;
        foreach (var (row, count) in ((int, int)[])[(Whetstone, 6), (EmberRune, 2), (LifeRune, 1), (BindingRune, 1)])
            Stock(row, count);
        Equip(Sword, Helmet);
        return WindowManager.Instance.OpenWindow(WindowID.StrengthenWindow) as StrengthenWindow;
    }

    /// <summary>Puts a piece of each row in the bag unless one lies there already.</summary>
    internal static void Equip(params int[] rows)
    {
        var store = EquipmentManager.Instance;
        foreach (var id in rows)
        {
            if (!store.BagEquipmentList.Exists(p => p.configID == id) && store.CreateEquitment(id) is { } piece)
                store.AddEquipment(piece, false);
        }
    }

    /// <summary>Tops the bag up to <paramref name="count"/> of a row.</summary>
    internal static void Stock(int row, int count)
    {
        var missing = count - ItemManager.Instance.GetConfigItemCount(row);
        if (missing > 0 && ItemManager.Instance.CreateItem(row) is { } stack)
            ItemManager.Instance.AddItem(stack, missing, false, eChannelType.KillMonster);
    }

    // The sword on the bench, the tab tapped, and the page's materials dropped as a player drops them.
    static void Bench(int tab)
    {
        if (Open() is not { } forge || EquipmentManager.Instance.BagEquipmentList.Find(p => p.configID == Sword) is not { } sword)
            return;
        EventDispatcher.PostEvent(StrengthenEvents.OnStrengthenEquipmentDrop, null, [sword.id]);
        forge.ShowTab(tab);
        switch (tab)
        {
            case 0:
                Drop(StrengthenEvents.OnStrengthenMaterialDrop, Whetstone);
                break;
            case 1:
                Drop(StrengthenEvents.OnStrengthenStoneDrop, EmberRune);
                Drop(StrengthenEvents.OnStrengthenStoneDrop, LifeRune);
                Drop(StrengthenEvents.OnStrengthenSuitDrop, BindingRune);
                break;
            default:
                forge.Page.Node.Find("Extras/0")?.Find<Button>()?.OnClick.Invoke();
                break;
        }
    }

    /// <summary>Posts a drop of the first bag stack of a row, as a drag onto a bench slot does.</summary>
    internal static void Drop(string name, int row)
    {
        if (ItemManager.Instance.GetConfigIDItem(row) is [var stack, ..])
            EventDispatcher.PostEvent(name, null, [stack.id]);
    }
}
