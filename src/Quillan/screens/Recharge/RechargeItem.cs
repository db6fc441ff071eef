using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A row of a recharge list: the purchase's picture, its name, what it gives, the first-purchase note of a pack whose
/// diamonds double, and its price on the buy button; a one-time purchase already made says so instead of its price.
/// </summary>
public sealed class RechargeItem : WindowItem
{
    const string MonthCardIcon = "icon_scroll_03";
    const string LifelongCardIcon = "icon_scroll_05";
    const string FundIcon = "icon_book_04";
    const string CatIcon = "icon_pouch_05";
    const string GiftIcon = "icon_gift_04";

    Image _icon = null!;
    Label _title = null!;
    Label _detail = null!;
    Label _first = null!;
    Label _bought = null!;
    Node _buy = null!;
    Label _price = null!;
    Action<RechargeOffer>? buy;

    public RechargeOffer? Offer { get; private set; }

    public override void OnInit()
    {
        _icon = Node.Get<Image>("Icon");
        _title = Node.Get<Label>("Title");
        _detail = Node.Get<Label>("Detail");
        _first = Node.Get<Label>("First");
        _bought = Node.Get<Label>("Bought");
        _buy = Node.Child("Buy");
        _price = Node.Get<Label>("Buy/Text1");
        UiClick.Set(_buy, Buy);
    }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[_title, _detail, _first, _bought, _price])
            Localization.SetFont(label);
    }

    public void Show(RechargeOffer offer, Action<RechargeOffer> onBuy)
    {
        Offer = offer;
        buy = onBuy;
        _icon.Sprite = offer.IsPack
            ? UiSprites.Get(UiSprites.Common, UiSprites.Diamond)
            : UiSprites.Get(UiSprites.Prop, Icon(offer.Row.Type));
        _title.Text = RechargeTexts.Name(offer);
        _detail.Text = RechargeTexts.Gives(offer);
        _first.Text =
            offer.IsPack && GameSDKListener.FirstPurchaseDoubles(offer.Row.id) ? Localization.GetUIText(RechargeTexts.FirstDoubleText) : "";
        var owned = IsOwned(offer.Row.Type);
        _bought.Text = owned ? Localization.GetUIText(RechargeTexts.BoughtText) : "";
        _buy.Active = !owned || WaitsToCollect(offer);
        _price.Text = WaitsToCollect(offer) ? Localization.GetUIText(RechargeTexts.CollectText) : RechargeTexts.Price(offer);
    }

    /// <summary>An activity entry holding a purchase that came by mail: its button hands the contents over.</summary>
    static bool WaitsToCollect(RechargeOffer offer) =>
        offer.ActivityId > 0 && ReChargeManager.Instance.IsActivityRewardWaiting(offer.ActivityId, offer.Index);

    /// <summary>The lifelong card, the fund and the lucky cat are bought once and kept.</summary>
    static bool IsOwned(int type)
    {
        var recharge = ReChargeManager.Instance;
        return type switch
        {
            GameSDKListener.LifelongCardType => recharge.HasLifelongCard(),
            GameSDKListener.FundType => recharge.HasFund(),
            GameSDKListener.LuckyCatType => recharge.HasCat(),
            _ => false,
        };
    }

    static string Icon(int type) =>
        type switch
        {
            GameSDKListener.MonthCardType => MonthCardIcon,
            GameSDKListener.LifelongCardType => LifelongCardIcon,
            GameSDKListener.FundType => FundIcon,
            GameSDKListener.LuckyCatType => CatIcon,
            _ => GiftIcon,
        };

    void Buy()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (Offer is not { } offer)
            return;
        if (WaitsToCollect(offer))
            GameSDKListener.CollectActivityReward(offer.ActivityId, offer.Index);
        else
            buy?.Invoke(offer);
    }
}
