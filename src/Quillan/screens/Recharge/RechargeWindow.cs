using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The recharge screen: the diamond packs, the cards, the growth fund and the lucky cat, one row each with its price. A
/// row's button starts its purchase; the list is drawn again whenever a purchase is credited. The gift-package and the
/// recharge-activity screens are this list with other rows.
/// </summary>
public class RechargeWindow : Window
{
    public const int TitleText = 4600;
    public const string RowTemplate = "RechargeItem";

    readonly List<RechargeItem> rows = [];
    Label _title = null!;
    Label _diamonds = null!;
    Label _empty = null!;
    Node _content = null!;

    /// <summary>The rows on screen, in order.</summary>
    public IReadOnlyList<RechargeItem> Rows => rows.Where(row => row.Node.Active).ToList();

    protected virtual int Title => TitleText;

    /// <summary>The words shown when the list has no row.</summary>
    protected virtual int EmptyText => 0;

    public override void OnInit()
    {
        _title = Node.Get<Label>("Frame/Title");
        _diamonds = Node.Get<Label>("Diamonds/Amount");
        _empty = Node.Get<Label>("List/Empty");
        _content = Node.Child("List/Viewport/Content");
        UiClick.Set(Node.Child("Frame/Close"), () => RechargeScreens.CloseByTap(this));
        Node.Child("Diamonds/Plus").Active = false;
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        EventDispatcher.AddObserver(this, PlayerEvents.OnDiamondUpdate, _ => ShowDiamonds());
        Refresh();
    }

    public override void Close()
    {
        EventDispatcher.RemoveObserver(this, PlayerEvents.OnDiamondUpdate);
        base.Close();
    }

    public override void ChangeLanguage()
    {
        Localization.SetUIText(_title, Title);
        Localization.SetUIText(_empty, EmptyText);
        foreach (var row in rows)
            row.ChangeLanguage();
    }

    /// <summary>Draws the list and the diamonds held again.</summary>
    public void Refresh()
    {
        ShowDiamonds();
        Show(Offers().ToList());
    }

    /// <summary>Every charge row but the gift packages, in table order.</summary>
    protected virtual IEnumerable<RechargeOffer> Offers() =>
        ChargeRows().Where(row => row.Type != GameSDKListener.GiftPackageType).Select(row => new RechargeOffer(row));

    protected static IEnumerable<ChargeConfig> ChargeRows() => ConfigPool.Instance.GetListConfig<ChargeConfig>().OrderBy(row => row.id);

    void Show(List<RechargeOffer> offers)
    {
        RechargeScreens.Fill(rows, offers, RowTemplate, _content, (row, offer) => row.Show(offer, RechargePurchase.Buy));
        _empty.Node.Active = offers.Count == 0;
    }

    bool ShowDiamonds()
    {
        _diamonds.Text = (GameApp.player?.CP ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return false;
    }
}
