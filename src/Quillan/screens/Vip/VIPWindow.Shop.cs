using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The VIP shop tab: its goods over the shared bag side, without selling. A good dropped on the bag is bought, one at a
/// time, when the VIP level reaches the good's and the price is held; the bag side then shows it marked.
/// </summary>
partial class VIPWindow
{
    public const int DragNoteText = 4646;
    public const int NeedsLevelText = 4647;
    const int GoodViews = 6;
    const int GoldCost = 1;
    const int EquipmentKind = 1;

    readonly List<ShopItem> goods = [];
    Label _note = null!;
    Node _bagDragTip = null!;

    /// <summary>The bag side of the shop tab.</summary>
    public ShopBagPage BagsPage { get; private set; } = null!;

    /// <summary>The good views of the shop tab that show a good.</summary>
    public IReadOnlyList<ShopItem> Goods => goods.Where(view => view.Node.Active).ToList();

    static WindowManager Windows => WindowManager.Instance;

    void BindShop()
    {
        _note = Node.Get<Label>("Shop/Note");
        BagsPage = Node.Get<ShopBagPage>("Shop/Bag");
        _bagDragTip = Node.Child("Shop/Bag/BagDragTip");
        _bagDragTip.Active = false;
        for (var i = 1; i <= GoodViews; i++)
        {
            var view = Node.Get<ShopItem>("Shop/Goods/ShopItem0" + i);
            view.Init();
            goods.Add(view);
        }
        _shop.Active = false;
    }

    void ShopLanguage()
    {
        Localization.SetUIText(_note, DragNoteText);
        foreach (var view in goods)
            view.ChangeLanguage();
    }

    void OpenShop()
    {
        if (_shop.Active)
            return;
        _shop.Active = true;
        BagsPage.Open(false);
        ShowGoods();
        EventDispatcher.AddObserver(this, ShopEvents.ShopBuyFromVIPShop, ShopBuyFromVIPShop);
        // Tasks that ask for a visit to the shop count the VIP shop too.
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, (int)TaskOpenWindow.ShopWindow, 1, 0, true);
    }

    void CloseShop()
    {
        if (!_shop.Active)
            return;
        EventDispatcher.RemoveObserver(this, ShopEvents.ShopBuyFromVIPShop);
        BagsPage.Close();
        _shop.Active = false;
    }

    void ShowGoods()
    {
        var rows = ConfigPool.Instance.GetListConfig<VipShopConfig>().OrderBy(row => row.id).ToList();
        for (var i = 0; i < goods.Count; i++)
        {
            var view = goods[i];
            view.Node.Active = i < rows.Count;
            if (i >= rows.Count)
                continue;
            var drag = view.Node.Get<UIDragItem>();
            drag.TipObject = _bagDragTip;
            drag.needLongPress = false;
            drag.canDoubleClick = false;
            drag.canDrag = true;
            // The shelf shows copies: a good let go beside the bag simply stays on it.
            drag.ShowType = DragShowType.Copy;
            drag.ItemType = DragItemType.VIPShopToBag;
            view.ShowVIPShopItem(rows[i]);
        }
    }

    /// <summary>A good dropped on the bag: bought when the level and the purse allow it and the bag takes it.</summary>
    public bool ShopBuyFromVIPShop(object[]? args)
    {
        if (args?.OfType<ShopItem>().FirstOrDefault() is not { mVIPShopConfig: { } row } || GameApp.player is not { } hero)
            return false;
        if ((ReChargeManager.Instance.GetCurVIP()?.id ?? 0) < row.VipLevel)
        {
            Refuse(RechargeTexts.Format(NeedsLevelText, row.VipLevel));
            return false;
        }
        var gold = row.Cost == GoldCost;
        if ((gold ? hero.Gold : hero.CP) < row.CostNum)
        {
            Refuse(Localization.GetUIText(gold ? ShopWindow.NoGoldText : ShopWindow.NoDiamondText));
            return false;
        }
        if (!BagsPage.Deliver(new ShopGood(row.shoptype == EquipmentKind, row.TreasureID), 1))
            return false;
        if (gold)
            hero.UseGold(row.CostNum, eChannelType.ShopBuy);
        else
            hero.UseCP(row.CostNum, eChannelType.ShopBuy);
        return false;
    }

    static void Refuse(string text) => Windows.SetOneButtonText(text, null);
}
