using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The shops: the normal shop, the black market, the map shop and the glory shop as tabs of one screen, and the dungeon
/// shop alone. Goods are shown nine to a page (the map shop: five goods of one map level) and bought by dragging one onto
/// the bag side below, where the hero's own things are sold too. A tapped good or bag thing shows in the item panel.
/// </summary>
public sealed partial class ShopWindow : Window, IPointerClick, IQuickSellScreen
{
    public const int TitleText = 74;
    public const int BlackTabText = 75;
    public const int ShopTabText = 76;
    public const int MapTabText = 77;
    public const int GloryTabText = 1027;
    public const int GloryCaptionText = 1025;
    public const int QualityCaptionText = 99;
    public const int WhiteText = 100;
    public const int PurpleText = 101;
    public const int ExitText = 376;
    public const int VipShopText = 19052;

    /// <summary>The object under a click in sell mode that keeps the bag side in sell mode.</summary>
    public const string KeepSellModeName = "DeleteImage";

    const int InfoPanelMode = 2;

    Label _textTitle = null!;
    Node btn_black = null!;
    Node btn_shop = null!;
    Node btn_map = null!;
    Node btn_glory = null!;
    List<Node> tabs = [];
    List<Vector2> tabPlaces = [];
    Label _blackTitle = null!;
    Label _shopTitle = null!;
    Label _mapTitle = null!;
    Label _gloryTitle = null!;
    Label _textGlory = null!;
    Label gloryNum = null!;
    Node btn_select = null!;
    Node vipShop = null!;
    Label _vipShopText = null!;
    Node Content = null!;
    Node ContentMap = null!;
    Toggle White = null!;
    Toggle Purple = null!;
    Label _whiteText = null!;
    Label _purpleText = null!;
    Label _qualityCaption = null!;
    Label PagesText = null!;
    Node PageNext = null!;
    Node PagePre = null!;
    Node Empty = null!;
    Label _returnText = null!;
    Node _sellBg = null!;
    Image VipLv = null!;
    Label _name = null!;
    Label _level = null!;
    Label _money = null!;
    Label _diamonds = null!;

    _Int _itemNumber = new(1);

    /// <summary>The shop on screen; the normal shop when created and after every closing.</summary>
    public eShopType eshoptype { get; private set; } = eShopType.Shop;

    /// <summary>The page on screen from 1; in the map shop the index of the map level.</summary>
    public int CurPage { get; private set; } = 1;

    /// <summary>Units of the purchase under way.</summary>
    public int itemNumber
    {
        get => _itemNumber.Value;
        private set => _itemNumber.Value = value;
    }

    /// <summary>The good being bought: the last one a buy handler accepted.</summary>
    public ShopItem? buyShopItem { get; private set; }

    /// <summary>The nine good views of the grid in drawing order: row i of a page is drawn in view i.</summary>
    public List<ShopItem> listShopItems { get; } = [];

    /// <summary>The five good views of the map grid.</summary>
    public List<ShopItem> listShopMaps { get; } = [];

    public List<ShopConfig> listShop { get; } = [];
    public List<BlackShopConfig> listBlackMarket { get; } = [];
    public List<DungeonShopConfig> listDungeonShop { get; } = [];
    public List<GloryShopConfig> listGlory { get; } = [];

    /// <summary>The bag's drop hint, handed to every good's drag.</summary>
    public Node BagDragTip { get; private set; } = null!;

    static WindowManager Windows => WindowManager.Instance;

    public override void OnInit()
    {
        BindTabs();
        BindGoods();
        BindHeader();
        BindBagSide();
        BindObservers();
        _returnText = Node.Get<Label>("Bottom/Shop_Exit/Text");
        UiClick.Set(Node.Child("Bottom/Shop_Exit"), Exit);
        Windows.LayOutTallScreen(Node);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetUIText(_textTitle, TitleText);
        Localization.SetUIText(_blackTitle, BlackTabText);
        Localization.SetUIText(_shopTitle, ShopTabText);
        Localization.SetUIText(_mapTitle, MapTabText);
        Localization.SetUIText(_gloryTitle, GloryTabText);
        Localization.SetUIText(_textGlory, GloryCaptionText);
        Localization.SetUIText(_qualityCaption, QualityCaptionText);
        Localization.SetUIText(_whiteText, WhiteText);
        Localization.SetUIText(_purpleText, PurpleText);
        Localization.SetUIText(_returnText, ExitText);
        Localization.SetUIText(_vipShopText, VipShopText);
        foreach (var label in (Label[])[_name, _level, _money, _diamonds, PagesText, gloryNum])
            Localization.SetFont(label);
        RedrawGoods();
    }

    /// <summary>The goods on screen and the map shop's level label again, in the current language.</summary>
    void RedrawGoods()
    {
        foreach (var view in listShopItems.Concat(listShopMaps))
        {
            if (view.Node.Active)
                view.ShowAgain();
        }
        if (eshoptype == eShopType.Map && shownLevel is { } level)
            WriteLevel(level);
    }

    /// <summary>Opens on the shop given (the normal shop without one); the dungeon shop's bag side sells nothing.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        if (args.Length > 0 && args[0] is eShopType shop)
            eshoptype = shop;
        OpenBagSide(showSell: eshoptype != eShopType.Dungeon);
        SetBtnState(btn_shop);
        SetMoney(null);
        if (eshoptype == eShopType.Dungeon)
            ShowDungeonShop();
        else
            ClickBtnShop();
        Subscribe();
    }

    public override void Close()
    {
        base.Close();
        CloseBagSide();
        eshoptype = eShopType.Shop;
        Unsubscribe();
        if (!PlayerManager.Instance.InMapScene)
            PlayMusic(nameof(TaskOpenWindow.MainWindow));
    }

    /// <summary>
    /// A click on the window itself while the bag side is in sell mode leaves sell mode; outside sell mode it puts the item
    /// panel away.
    /// </summary>
    public void OnPointerClick(PointerEvent e)
    {
        if (!_sellBg.ActiveInHierarchy)
            ShowInfo(null);
        else if (e.Target?.Name != KeepSellModeName)
            LeaveSellMode();
    }

    /// <summary>Shows the glory shop; the leaderboards call it right after opening the window.</summary>
    public void TurnGlory()
    {
        SetBtnState(btn_glory);
        ClickBtnGlory();
    }

    void Exit()
    {
        if (eshoptype != eShopType.Dungeon)
            ClickBtnShop();
        eshoptype = eShopType.Shop;
        SoundManager.Instance.PlaySE(eSEType.Close);
        Windows.CloseWindow(WindowID.ShopWindow);
        // Opened from a run, the shop lets the hero walk on as it is left.
        if (PlayerManager.Instance.InMapScene)
            PlayerControl.Player?.SetMoveState(true);
    }

    // The window's event handlers, made once so that an opening registers them without making new ones.
    (string Name, EventCallback Handler)[] observers = [];

    void BindObservers() =>
        observers = [
            (PlayerEvents.OnGoldUpdate, SetMoney),
            (PlayerEvents.OnDiamondUpdate, SetMoney),
            (ShopEvents.ShopBuyFromBalck, ShopBuyFromBalck),
            (ShopEvents.ShopBuyFromShop, ShopBuyFromShop),
            (ShopEvents.ShopBuyFromDungeon, ShopBuyFromDungeon),
            (ShopEvents.ShopBuyFromMap, ShopBuyFromMap),
            (ShopEvents.ShopBuyFromGloryShop, GloryBuyFromShop),
            (ShopEvents.ShopNoBuy, ShopNoBuy),
        ];

    void Subscribe()
    {
        foreach (var (name, handler) in observers)
            EventDispatcher.AddObserver(this, name, handler);
    }

    void Unsubscribe()
    {
        foreach (var (name, _) in observers)
            EventDispatcher.RemoveObserver(this, name);
    }

    static void PlayMusic(string window) =>
        SoundManager.Instance.GetBgmPlayer().Play(ResourcesManager.Instance.GetBGM(Windows.GetWindowBGMName(window)));

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
