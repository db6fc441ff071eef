using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The bag side and the item panel: where bought goods arrive and are marked, and where the hero sells.</summary>
partial class ShopWindow
{
    public ShopBagPage BagsPage { get; private set; } = null!;

    public BagPropInfoPage PropInfoPage { get; private set; } = null!;

    void BindBagSide()
    {
        BagsPage = Node.Get<ShopBagPage>("Bottom/Bag");
        BagDragTip = Node.Child("Bottom/Bag/BagDragTip");
        BagDragTip.Active = false;
        _sellBg = Node.Child("Bottom/Bag/ItemDeleteBg");
        var holder = Node.Child("Bottom/PropInfo");
        var panel = ResourcesManager.Instance.GetResource<Node>("PropInfo", WindowManager.WidgetFolder)!.Clone(holder);
        panel.Position = Vector2.Zero;
        panel.Scale = Vector2.One;
        PropInfoPage = panel.Get<BagPropInfoPage>();
        // The card lies over the goods: presses on it reach the goods below, and a drag or a tap beside the goods puts it away.
        panel.Get<Image>("Info").Hit = false;
        BagsPage.PropSelcet = PropSelcet;
        BagsPage.PropLock = PropLock;
    }

    void PropSelcet(ItemBase? item)
    {
        if (BagsPage.Active)
            PropInfoPage.SetPropInfo(item, 0);
    }

    void PropLock(bool on)
    {
        if (BagsPage.Active)
            PropInfoPage.SetLockSwitch(on);
    }

    void OpenBagSide(bool showSell)
    {
        PropInfoPage.Open(InfoPanelMode);
        BagsPage.Open(showSell);
    }

    void CloseBagSide()
    {
        BagsPage.Close();
        PropInfoPage.Close();
    }

    void LeaveSellMode() => BagsPage.SetSellState(false);

    void ShowInfo(ItemBase? thing) => PropInfoPage.SetPropInfo(thing, 0);

    /// <summary>Works the quick sale out again for the settings as the quick-sell dialog now shows them.</summary>
    public void ResetQuickSell(BagQuickSellData data)
    {
        if (BagsPage.Active)
            BagsPage.SellShortcutItem(data);
    }
}
