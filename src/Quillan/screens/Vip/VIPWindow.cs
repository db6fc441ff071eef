using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The VIP screen: the level reached, the growth toward the next one, and two tabs. The levels tab lists what each level
/// grants and its one-time gift, claimed here once the level is reached; the shop tab sells the VIP goods, bought by
/// dragging one onto the bag side below.
/// </summary>
public sealed partial class VIPWindow : Window
{
    public const int TitleText = 4630;
    public const int GrowthText = 4632;
    public const int TopLevelText = 4633;
    public const int LevelsTabText = 4634;
    public const int ShopTabText = 4635;
    public const string RowTemplate = "VipLevelItem";

    readonly List<VipLevelItem> rows = [];
    Label _title = null!;
    Image _badge = null!;
    Image _growthFill = null!;
    Label _growth = null!;
    Label _levelsTab = null!;
    Label _shopTab = null!;
    Label _recharge = null!;
    Node _levels = null!;
    Node _shop = null!;
    Node _content = null!;
    Toggle _levelsToggle = null!;
    Toggle _shopToggle = null!;

    /// <summary>The level rows, one for each VIP level.</summary>
    public IReadOnlyList<VipLevelItem> Rows => rows;

    /// <summary>Whether the shop tab is on screen.</summary>
    public bool ShowingShop => _shop.Active;

    public override void OnInit()
    {
        _title = Node.Get<Label>("Frame/Title");
        _badge = Node.Get<Image>("Header/Badge");
        _growthFill = Node.Get<Image>("Header/Growth/Fill");
        _growth = Node.Get<Label>("Header/Growth/Label");
        _recharge = Node.Get<Label>("Header/Recharge/Text1");
        _levelsTab = Node.Get<Label>("Tabs/Levels/Text");
        _shopTab = Node.Get<Label>("Tabs/Shop/Text");
        _levelsToggle = Node.Get<Toggle>("Tabs/Levels");
        _shopToggle = Node.Get<Toggle>("Tabs/Shop");
        _levels = Node.Child("Levels");
        _shop = Node.Child("Shop");
        _content = Node.Child("Levels/List/Viewport/Content");
        UiClick.Set(Node.Child("Frame/Close"), () => RechargeScreens.CloseByTap(this));
        UiClick.Set(Node.Child("Header/Recharge"), OpenRecharge);
        UiClick.Set(_levelsToggle.Node, () => ShowTab(false));
        UiClick.Set(_shopToggle.Node, ClickShopVip);
        BindShop();
    }

    /// <summary>Opens on the levels tab.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        ShowTab(false);
        Refresh();
    }

    public override void Close()
    {
        CloseShop();
        base.Close();
    }

    public override void ChangeLanguage()
    {
        Localization.SetUIText(_title, TitleText);
        Localization.SetUIText(_levelsTab, LevelsTabText);
        Localization.SetUIText(_shopTab, ShopTabText);
        Localization.SetUIText(_recharge, RechargeWindow.TitleText);
        ShopLanguage();
    }

    /// <summary>Switches to the shop tab.</summary>
    public void ClickShopVip()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        ShowTab(true);
    }

    /// <summary>Draws the level, the growth and the level rows again.</summary>
    public void Refresh()
    {
        var recharge = ReChargeManager.Instance;
        var growth = recharge.curRechargeData?.VipGrowth ?? 0;
        var level = recharge.GetCurVIP()?.id ?? 0;
        _badge.OverrideSprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(level));
        var next = VipRows().FirstOrDefault(row => row.Growth > growth);
        _growthFill.FillAmount = next is null ? 1f : System.Math.Clamp(growth / (float)next.Growth, 0f, 1f);
        _growth.Text = next is null
            ? RechargeTexts.Format(TopLevelText, Number(growth))
            : RechargeTexts.Format(GrowthText, Number(growth), Number(next.Growth));
        Localization.SetFont(_growth);
        RechargeScreens.Fill(rows, VipRows().ToList(), RowTemplate, _content, (row, entry) => row.Show(entry, level, ClaimGift));
        if (_shop.Active)
            ShowGoods();
    }

    /// <summary>Gives a reached level's gift once, records the claim and shows what it gave.</summary>
    void ClaimGift(VipConfig row)
    {
        var recharge = ReChargeManager.Instance;
        if ((recharge.GetCurVIP()?.id ?? 0) < row.id || recharge.IsVIPGiftReceive(row.id) || GameApp.player is not { } hero)
            return;
        SoundManager.Instance.PlaySE(eSEType.PayOrGet);
        recharge.VIPGiftGet(row.id);
        if (ChargeReward.Give(hero, row.Gift, eChannelType.Recharge) && row.Gift is [var kind, var id, var count])
            WindowManager.Instance.SetDaysignGet(kind, id, count, null);
        Refresh();
        if (WindowManager.Instance.GetWindow<MainWindow>(WindowID.MainWindow) is { } hub)
            hub.ShowGiftPoint();
    }

    void ShowTab(bool shop)
    {
        _levels.Active = !shop;
        _levelsToggle.IsOn = !shop;
        _shopToggle.IsOn = shop;
        if (shop)
            OpenShop();
        else
            CloseShop();
    }

    static IEnumerable<VipConfig> VipRows() => ConfigPool.Instance.GetListConfig<VipConfig>().OrderBy(row => row.id);

    static void OpenRecharge()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.RechargeWindow);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
