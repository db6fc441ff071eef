/*
 * Builds the welfare list from the recharge manager's current state and keeps no copy of that
 * state itself. RefreshWin takes a new set of WelfareRow records from Lines, and
 * RechargeScreens.Fill hands each one to a row widget through WelfareItem.Show. A tap runs the
 * delegate carried by its record: a claim asks the manager to pay, reports the diamonds and
 * redraws, while a purchase is passed to RechargePurchase. Drawing needs an active window, and the
 * day-change subscription lasts from Open to Close.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The welfare screen: the month card's and the lifelong card's claim of the day, each step of the growth fund, and the
/// lucky cat. A card, the fund or the cat not bought yet offers its purchase; a claim pays its diamonds once and says so.
/// The screen is drawn again at midnight and after every purchase credited; closing it lets the hub's dot follow.
/// </summary>
public sealed class WelfareWindow : Window
{
    public const int TitleText = 4660;
    public const int DaysLeftText = 4661;
    public const int NotBoughtText = 4662;
    public const int LifelongOwnedText = 4663;
    public const int ClaimText = 4664;
    public const int ClaimedTodayText = 4665;
    public const int FundStepText = 4667;
    public const int LevelTooLowText = 4668;
    public const int FundFirstText = 4669;
    public const int CatOwnedText = 4670;
    public const int StepClaimedText = 4643;
    public const string RowTemplate = "WelfareItem";
    const string CardIcon = "icon_scroll_03";
    const string LifelongIcon = "icon_scroll_05";
    const string FundIcon = "icon_book_04";
    const string CatIcon = "icon_pouch_05";
    const string DateFormat = "yyyy-MM-dd";

    /// <summary>
    /// The widgets Fill works on, which may include inactive ones; Rows filters those out and
    /// builds a new list at each read.
    /// </summary>
    readonly List<WelfareItem> rows = [];
    Label _title = null!;
    Node _content = null!;

    /// <summary>The rows on screen, in order.</summary>
    public IReadOnlyList<WelfareItem> Rows => rows.Where(row => row.Node.Active).ToList();

    static ReChargeManager Recharge => ReChargeManager.Instance;

    public override void OnInit()
    {
        _title = Node.Get<Label>("Frame/Title");
        _content = Node.Child("List/Viewport/Content");
        UiClick.Set(Node.Child("Frame/Close"), () => RechargeScreens.CloseByTap(this));
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        // Removing a handler that is not subscribed does nothing, so this keeps a single
        // subscription even when Open runs twice without a Close.
        TimeManager.Instance.DayChanged -= RefreshWin;
        TimeManager.Instance.DayChanged += RefreshWin;
        RefreshWin();
    }

    public override void Close()
    {
        TimeManager.Instance.DayChanged -= RefreshWin;
        base.Close();
        if (WindowManager.Instance.GetWindow<MainWindow>(WindowID.MainWindow) is { Active: true } hub)
            hub.WelfarePointEvent();
    }

    public override void ChangeLanguage() => _title.Text = Localization.GetUIText(_title, TitleText);

    /// <summary>Draws every row again.</summary>
    public void RefreshWin()
    {
        // The day event or an outside caller can arrive while the window is hidden or gone.
        // Skipping the draw then loses nothing, because Open draws from the current state.
        if (!this.IsAlive() || !Active)
            return;
        // ToList runs the whole iterator first, so every record is computed before a widget
        // changes.
        RechargeScreens.Fill(rows, Lines().ToList(), RowTemplate, _content, (row, line) => row.Show(line));
    }

    /// <summary>Draws the lucky cat's row again, with the rest.</summary>
    public void ShowCat() => RefreshWin();

    /// <summary>
    /// The yield order is the order on screen: four fixed rows plus one per fund step, so three
    /// steps give seven rows.
    /// </summary>
    IEnumerable<WelfareRow> Lines()
    {
        yield return MonthCard();
        yield return LifelongCard();
        yield return Fund();
        foreach (var step in ReChargeManager.FundSteps())
            yield return FundStep(step);
        yield return Cat();
    }

    /// <summary>
    /// Claimability is tested first, and the days left decide only when nothing can be claimed:
    /// with 5 days left the row notes today's claim, with 0 it offers the purchase.
    /// </summary>
    WelfareRow MonthCard()
    {
        var daily = ReChargeManager.CardDailyDiamonds(GameSDKListener.MonthCardType);
        var left = Recharge.MonthCardDaysLeft();
        var detail = left > 0 ? RechargeTexts.Format(DaysLeftText, left, daily) : Text(NotBoughtText);
        // The manager's claim sits inside the lambda, so it pays at the tap and not while the row
        // is drawn.
        if (Recharge.CanClaimMonthCard())
            return Row(CardIcon, Text(RechargeTexts.MonthCardName), detail, Text(ClaimText), "", () => Claim(Recharge.ClaimMonthCard()));
        return left > 0
            ? Row(CardIcon, Text(RechargeTexts.MonthCardName), detail, "", Text(ClaimedTodayText), null)
            : Purchase(CardIcon, RechargeTexts.MonthCardName, detail, GameSDKListener.MonthCardType);
    }

    WelfareRow LifelongCard()
    {
        var daily = ReChargeManager.CardDailyDiamonds(GameSDKListener.LifelongCardType);
        if (!Recharge.HasLifelongCard())
            return Purchase(LifelongIcon, RechargeTexts.LifelongCardName, Text(NotBoughtText), GameSDKListener.LifelongCardType);
        var detail = RechargeTexts.Format(LifelongOwnedText, daily);
        return Recharge.CanClaimLifelongCard()
            ? Row(
                LifelongIcon,
                Text(RechargeTexts.LifelongCardName),
                detail,
                Text(ClaimText),
                "",
                () => Claim(Recharge.ClaimLifelongCard())
            )
            : Row(LifelongIcon, Text(RechargeTexts.LifelongCardName), detail, "", Text(ClaimedTodayText), null);
    }

    /// <summary>
    /// Once bought, this row has no button; the diamonds are claimed on the step rows below it.
    /// </summary>
    WelfareRow Fund() =>
        Recharge.HasFund()
            ? Row(FundIcon, Text(RechargeTexts.FundName), Text(RechargeTexts.FundGivesText), "", Text(RechargeTexts.BoughtText), null)
            : Purchase(FundIcon, RechargeTexts.FundName, Text(RechargeTexts.FundGivesText), GameSDKListener.FundType);

    /// <summary>
    /// The tests run from claimed to claimable to blocked. A blocked step names its reason: the
    /// level when the fund is owned, otherwise the missing fund.
    /// </summary>
    WelfareRow FundStep(GrowthFundConfig step)
    {
        var title = RechargeTexts.Format(FundStepText, step.Level, step.Diamonds);
        if (Recharge.IsFundStepClaimed(step.id))
            return Row(FundIcon, title, "", "", Text(StepClaimedText), null);
        if (Recharge.ClaimableFundSteps().Any(open => open.id == step.id))
            return Row(FundIcon, title, "", Text(ClaimText), "", () => Claim(Recharge.ClaimFundStep(step.id)));
        return Row(FundIcon, title, "", "", Text(Recharge.HasFund() ? LevelTooLowText : FundFirstText), null);
    }

    WelfareRow Cat()
    {
        if (!Recharge.HasCat())
            return Purchase(CatIcon, RechargeTexts.CatName, Text(RechargeTexts.CatGivesText), GameSDKListener.LuckyCatType);
        // Read only after the HasCat check, on which the null-forgiving access relies.
        var since = GlobalData
            .TransStringToDateTimeSecond(Recharge.curRechargeData!.CatTime)
            .ToString(DateFormat, CultureInfo.InvariantCulture);
        return Row(CatIcon, Text(RechargeTexts.CatName), RechargeTexts.Format(CatOwnedText, since, Recharge.Lucky), "", "", null);
    }

    /// <summary>A row whose button buys the first charge row of that kind.</summary>
    static WelfareRow Purchase(string icon, int name, string detail, int chargeType)
    {
        // Without a charge row of this type the action is null and the price empty, so
        // WelfareItem.Show hides the button and the row keeps only its title and detail.
        var row = ConfigPool.Instance.GetListConfig<ChargeConfig>().FirstOrDefault(charge => charge.Type == chargeType);
        Action? buy = row is null ? null : () => RechargePurchase.Buy(new RechargeOffer(row));
        var price = row is null ? "" : RechargeTexts.Price(new RechargeOffer(row));
        return Row(icon, Text(name), detail, price, "", buy);
    }

    /// <summary>
    /// A null action must stay null and not be wrapped, since WelfareItem.Show reads null as "hide
    /// the button, show the note".
    /// </summary>
    static WelfareRow Row(string icon, string title, string detail, string button, string note, Action? act) =>
        new(UiSprites.Prop, icon, title, detail, button, note, act is null ? null : Tapped(act));

    static Action Tapped(Action act) =>
        () =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            act();
        };

    /// <summary>Shows what a claim paid and draws the screen again.</summary>
    void Claim(int diamonds)
    {
        // The claim has already run as this method's argument. A result of 0 opens no reward
        // window, but the redraw still follows, so the row matches the manager's state.
        if (diamonds > 0)
            WindowManager.Instance.SetDaysignGet(GetPropWindow.KindItem, GameSDKListener.DiamondItem, diamonds, null);
        RefreshWin();
    }

    static string Text(int id) => Localization.GetUIText(id);
}
