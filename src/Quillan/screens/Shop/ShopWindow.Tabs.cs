using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class ShopWindow
{
    public const int GloryToken = 6;
    const int GridViews = 9;
    const int OpenShopTask = 13;
    const int OpenBlackTask = 14;
    const int EquipmentKind = 1;
    const int MarkerPlace = 1;

    void BindTabs()
    {
        const string tabBar = "Bottom/Tab/";
        _textTitle = Node.Get<Label>("Bottom/TextTitle");
        btn_black = Node.Child(tabBar + "TabEnchant");
        btn_shop = Node.Child(tabBar + "TabReform");
        btn_map = Node.Child(tabBar + "TabMap");
        btn_glory = Node.Child(tabBar + "TabHonor");
        _blackTitle = btn_black.Get<Label>("Button/Text1");
        _shopTitle = btn_shop.Get<Label>("Button/Text1");
        _mapTitle = btn_map.Get<Label>("Button/Text1");
        _gloryTitle = btn_glory.Get<Label>("Button/Text1");
        tabs = [btn_shop, btn_black, btn_map, btn_glory];
        tabPlaces = tabs.ConvertAll(tab => tab.Position);
        _textGlory = Node.Get<Label>(tabBar + "HonorText");
        gloryNum = Node.Get<Label>(tabBar + "HonorNum");
        btn_select = Node.Child(tabBar + "TabSelect");
        btn_select.Active = false;
        vipShop = Node.Child(tabBar + "TabVip");
        _vipShopText = vipShop.Get<Label>("Text");
        UiClick.Set(vipShop, OpenVipShop);
        OnTab(btn_shop, ClickBtnShop);
        OnTab(btn_black, ClickBtnBlack);
        OnTab(btn_glory, ClickBtnGlory);
        OnTab(
            btn_map,
            () =>
            {
                White.IsOn = true;
                ClickBtnMap();
            }
        );
    }

    /// <summary>Leaves for the VIP window's shop; a good being dragged keeps the player here.</summary>
    void OpenVipShop()
    {
        if (Windows.IsDraging)
            return;
        Windows.CloseWindow(WindowID.ShopWindow);
        Windows.OpenWindow(WindowID.VIPWindow);
        Windows.GetWindow<VIPWindow>(WindowID.VIPWindow)?.ClickShopVip();
    }

    void OnTab(Node tab, Action show) =>
        UiClick.Set(
            tab,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                SetBtnState(tab);
                show();
            }
        );

    void BindGoods()
    {
        Content = Node.Child("Bottom/Commodity/Content/Content");
        ContentMap = Node.Child("Bottom/Commodity/Content/Content2");
        PagesText = Node.Get<Label>("Bottom/Commodity/Pages/PagesText");
        PageNext = Node.Child("Bottom/Commodity/ArrowRight");
        PagePre = Node.Child("Bottom/Commodity/ArrowLeft");
        Empty = Node.Child("Bottom/Commodity/Empty");
        BindMapShop();
    }

    /// <summary>Puts the tab marker under the tab's button, just above its picture, and shows it.</summary>
    public void SetBtnState(Node tab)
    {
        var button = tab.Child("Button");
        btn_select.SetParent(button);
        btn_select.Position = Vector2.Zero;
        btn_select.Scale = Vector2.One;
        btn_select.SiblingIndex = MarkerPlace;
        btn_select.Active = true;
    }

    public void ClickBtnShop() => ShowGridShop(eShopType.Shop);

    public void ClickBtnBlack() => ShowGridShop(eShopType.BlackMarket);

    public void ClickBtnGlory() => ShowGridShop(eShopType.Glory);

    /// <summary>
    /// The dungeon shop stands alone: the normal shop's and black market's tabs are hidden, and the other two move up into
    /// their places. Its goods are drawn in the grid,
    /// so the grid shows even when the window was last left on the map shop.
    /// </summary>
    public void ShowDungeonShop()
    {
        CurPage = 1;
        Content.Active = true;
        ContentMap.Active = false;
        btn_shop.Active = false;
        btn_black.Active = false;
        UITools.PackShown(tabs, tabPlaces);
        eshoptype = eShopType.Dungeon;
        InitShopView();
        SetPages(Pages(RowCount(eShopType.Dungeon), ShopStock.PageSize));
    }

    void ShowGridShop(eShopType shop)
    {
        CurPage = 1;
        Content.Active = true;
        ContentMap.Active = false;
        btn_shop.Active = true;
        btn_black.Active = true;
        UITools.PackShown(tabs, tabPlaces);
        eshoptype = shop;
        InitShopView();
        SetPages(Pages(RowCount(shop), ShopStock.PageSize));
    }

    /// <summary>The page text, the arrows at the first page, and arrows that turn this shop's pages.</summary>
    void SetPages(int pages)
    {
        gridPages = pages;
        WritePage(pages);
        PagePre.Active = false;
        PageNext.Active = pages > 1;
        UiClick.Set(PageNext, nextGridPage ??= () => TurnGridPage(+1));
        UiClick.Set(PagePre, previousGridPage ??= () => TurnGridPage(-1));
    }

    // The pages of the grid shop on screen, and its arrows' actions, made once: the map shop sets arrows of its own.
    int gridPages;
    Action? nextGridPage;
    Action? previousGridPage;

    void TurnGridPage(int step)
    {
        var shop = eshoptype;
        var pages = gridPages;
        // The dungeon shop's arrows turn even while an item is dragged.
        TurnPage(pages, step, shop == eShopType.Dungeon, () => ShowGridPage(shop, pages));
    }

    /// <summary>One page on or back: the arrows at the ends hide, the item panel clears, and the new page is shown.</summary>
    void TurnPage(int pages, int step, bool whileDragging, Action show)
    {
        if (!whileDragging && Windows.IsDraging)
            return;
        (step > 0 ? PagePre : PageNext).Active = true;
        SoundManager.Instance.PlaySE(eSEType.PassScroll);
        CurPage += step;
        if (step > 0 && CurPage >= pages)
            PageNext.Active = false;
        if (step < 0 && CurPage <= 1)
            PagePre.Active = false;
        ShowInfo(null);
        show();
    }

    void ShowGridPage(eShopType shop, int pages)
    {
        FetchPage(shop);
        InitView();
        WritePage(pages);
    }

    void WritePage(int pages) => PagesText.Text = Number(CurPage) + "/" + Number(pages);

    static int Pages(int rows, int perPage) => rows / perPage + (rows % perPage > 0 ? 1 : 0);

    int RowCount(eShopType shop) =>
        shop switch
        {
            eShopType.Shop => OfferedShop().Count,
            eShopType.BlackMarket => OfferedBlackMarket().Count,
            eShopType.Glory => OfferedGlory().Count,
            eShopType.Dungeon => OfferedDungeon().Count,
            _ => 0,
        };

    // What each grid shop offers, worked out afresh at every listing into a list kept for it.
    readonly List<ShopConfig> shopRows = [];
    readonly List<BlackShopConfig> blackRows = [];
    readonly List<GloryShopConfig> gloryRows = [];
    readonly List<DungeonShopConfig> dungeonRows = [];

    List<ShopConfig> OfferedShop()
    {
        ShopStock.FillCorrespondingShopConfig(shopRows);
        return shopRows;
    }

    List<BlackShopConfig> OfferedBlackMarket()
    {
        ShopStock.FillCorrespondingBlackShopConfig(blackRows);
        return blackRows;
    }

    List<GloryShopConfig> OfferedGlory()
    {
        Players.FillGloryShopConfig(gloryRows);
        return gloryRows;
    }

    List<DungeonShopConfig> OfferedDungeon()
    {
        dungeonRows.Clear();
        dungeonRows.AddRange(ConfigPool.Instance.Rows<DungeonShopConfig>());
        return dungeonRows;
    }

    static PlayerManager Players => PlayerManager.Instance;

    public void InitShopView()
    {
        listShop.Clear();
        listBlackMarket.Clear();
        listDungeonShop.Clear();
        listGlory.Clear();
        WriteGloryTokens();
        if (listShopItems.Count == 0)
            CollectGridViews();
        GetData();
        InitView();
    }

    void CollectGridViews()
    {
        for (var i = 1; i <= GridViews; i++)
        {
            if (Content.Find("ShopItem0" + Number(i))?.Find<ShopItem>() is not { } view)
                continue;
            view.Init();
            view.Node.Get<UIDragItem>().pointClick = _ => ShowGood(view);
            listShopItems.Add(view);
        }
    }

    void WriteGloryTokens() => gloryNum.Text = Number(ItemManager.Instance.GetConfigItemCount(GloryToken));

    /// <summary>Page <see cref="CurPage"/> of every grid shop at once, so every tab change lists the glory shop with its refill.</summary>
    public void GetData()
    {
        FetchPage(eShopType.Shop);
        FetchPage(eShopType.BlackMarket);
        FetchPage(eShopType.Glory);
        FetchPage(eShopType.Dungeon);
    }

    void FetchPage(eShopType shop)
    {
        var page = CurPage - 1;
        switch (shop)
        {
            case eShopType.Shop:
                ShopStock.FillPage(OfferedShop(), page, listShop);
                break;
            case eShopType.BlackMarket:
                ShopStock.FillPage(OfferedBlackMarket(), page, listBlackMarket);
                break;
            case eShopType.Glory:
                ShopStock.FillPage(OfferedGlory(), page, listGlory);
                break;
            case eShopType.Dungeon:
                ShopStock.FillPage(OfferedDungeon(), page, listDungeonShop);
                break;
        }
    }

    /// <summary>Draws the current page of the grid shop on screen: row i in view i, the views past the rows hidden.</summary>
    public void InitView()
    {
        var rows = PageRows();
        ReportOpened();
        for (var i = 0; i < listShopItems.Count; i++)
        {
            var view = listShopItems[i];
            view.Node.Active = i < rows.Count;
            if (i < rows.Count)
                Draw(view, rows[i]);
        }
        if (eshoptype != eShopType.Map)
            Empty.Active = rows.Count == 0;
        if (eshoptype == eShopType.Shop)
            PlayMusic(nameof(TaskOpenWindow.ShopWindow));
        else if (eshoptype == eShopType.BlackMarket)
            PlayMusic(nameof(TaskOpenWindow.BlackMarket));
    }

    /// <summary>The rows of the page on screen, in a list kept from one drawing to the next.</summary>
    List<object> PageRows()
    {
        pageRows.Clear();
        switch (eshoptype)
        {
            case eShopType.Shop:
                AddRows(listShop);
                break;
            case eShopType.BlackMarket:
                AddRows(listBlackMarket);
                break;
            case eShopType.Dungeon:
                AddRows(listDungeonShop);
                break;
            case eShopType.Glory:
                AddRows(listGlory);
                break;
        }
        return pageRows;
    }

    readonly List<object> pageRows = [];

    // The page's rows without its empty entries.
    void AddRows<T>(List<T> rows)
        where T : class
    {
        foreach (var row in rows)
        {
            if (row is not null)
                pageRows.Add(row);
        }
    }

    /// <summary>
    /// Every drawing of the normal shop or the black market counts as opening it, and offers its guide step; the run's shop offers
    /// the shop's step.
    /// </summary>
    void ReportOpened()
    {
        var (child, step) = eshoptype switch
        {
            eShopType.Shop => (OpenShopTask, eGuideStepType.OpenShop),
            eShopType.BlackMarket => (OpenBlackTask, eGuideStepType.OpenBlack),
            _ => (0, eGuideStepType.OpenShop),
        };
        // The run's shop counts for no task, but it is where a new player meets buying first: it shows how, once.
        if (eshoptype == eShopType.Dungeon)
            Windows.OpenGuideStepWin(step);
        if (child == 0)
            return;
        // Counted on every drawing, so the next save of the tasks keeps it; the drawing writes no file of its own.
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, child, 1, 0, false);
        Windows.OpenGuideStepWin(step);
    }

    void Draw(ShopItem view, object row)
    {
        var drag = view.Node.Get<UIDragItem>();
        drag.TipObject = BagDragTip;
        drag.needLongPress = false;
        drag.canDoubleClick = false;
        drag.canDrag = true;
        drag.pointBeginDrag = _ => ShowInfo(null);
        drag.ShowType = DragShowType.Copy;
        switch (row)
        {
            case ShopConfig shop:
                drag.ItemType = DragItemType.ShopToBag;
                drag.ShowType = shop.sell_num == 0 ? DragShowType.Copy : DragShowType.Move;
                view.ShowShopItem(shop);
                break;
            case BlackShopConfig black:
                drag.ItemType = DragItemType.BalckToBag;
                view.ShowBlackMarketItem(black);
                break;
            case DungeonShopConfig dungeon:
                drag.ItemType = DragItemType.DungeonToBag;
                view.ShowDungeonShopItem(dungeon);
                break;
            case GloryShopConfig glory:
                drag.ItemType = DragItemType.GloryShopToBag;
                view.ShowGloryShopItem(glory);
                break;
        }
    }

    /// <summary>A tapped good shows, in the item panel, a new thing of its id that is stored nowhere.</summary>
    void ShowGood(ShopItem view)
    {
        if (!Active)
            return;
        var (equipment, id) = view switch
        {
            { mShopConfig: { } r } => (r.shoptype == EquipmentKind, r.TreasureID),
            { mBlackShopConfig: { } r } => (r.shoptype == EquipmentKind, r.treasureID),
            { mDungeonShopConfig: { } r } => (r.Type == EquipmentKind, ShopItem.DungeonGood(r)),
            { mGloryShopConfig: { } r } => (r.shoptype == EquipmentKind, r.TreasureID),
            { mMapShopConfig: { } r } => (false, r.treasureID),
            _ => (false, 0),
        };
        ItemBase? shown = equipment ? EquipmentManager.Instance.CreateEquitment(id) : ItemManager.Instance.CreateItem(id);
        if (shown is not null)
            ShowInfo(shown);
    }
}
