/*
 * Turns one VIP config entry into a badge, texts and a claim button. OnInit looks up the child
 * nodes and wires the click once; Show then fills them, and VIPWindow.Refresh supplies it with the
 * reached level and the claim callback. The row stores no claimed flag: Show asks ReChargeManager
 * each time, so a claim becomes visible only when the window draws its rows again.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A row of the VIP levels: the level's badge, the growth that reaches it, what it grants, and its one-time gift with the
/// claim button, which shows once the level is reached and says so once claimed.
/// </summary>
public sealed class VipLevelItem : WindowItem
{
    public const int LevelText = 4631;
    public const int ReachText = 4650;
    public const int KillBonusText = 4636;
    public const int SignInText = 4637;
    public const int DiscountText = 4638;
    public const int WarehousePagesText = 4639;
    public const int BagPagesText = 4640;
    public const int AutoHealText = 4641;
    public const int ClaimText = 4642;
    public const int ClaimedText = 4643;
    public const int NeedsText = 4644;
    public const int GiftText = 4651;
    const int PerMille = 10;
    const int PlainSignIn = 1;

    Image _badge = null!;
    Label _title = null!;
    Label _grants = null!;
    Label _gift = null!;
    Label _state = null!;
    Node _claim = null!;
    Label _claimText = null!;
    Action<VipConfig>? claim;

    public VipConfig? Level { get; private set; }

    /// <summary>The gift's claim button.</summary>
    public Node Claim => _claim;

    public override void OnInit()
    {
        _badge = Node.Get<Image>("Badge");
        _title = Node.Get<Label>("Title");
        _grants = Node.Get<Label>("Grants");
        _gift = Node.Get<Label>("Gift");
        _state = Node.Get<Label>("State");
        _claim = Node.Child("Claim");
        _claimText = Node.Get<Label>("Claim/Text1");
        // Reads the fields at click time, so one handler serves whichever level Show set last;
        // before the first Show the callback is null and a click does nothing.
        UiClick.Set(_claim, () => claim?.Invoke(Level!));
    }

    /// <summary>
    /// Sets fonts only; the texts are built in Show, which ends by calling this.
    /// </summary>
    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[_title, _grants, _gift, _state, _claimText])
            Localization.SetFont(label);
    }

    public void Show(VipConfig row, int reached, Action<VipConfig> onClaim)
    {
        Level = row;
        claim = onClaim;
        _badge.OverrideSprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(row.id));
        _title.Text = RechargeTexts.Format(LevelText, row.id) + "  " + RechargeTexts.Format(ReachText, row.Growth);
        _grants.Text = string.Join(" · ", Grants(row));
        // Only a gift of exactly three numbers gets a text, with the third as its count.
        _gift.Text = row.Gift is [_, _, var count] ? RechargeTexts.Format(GiftText, RechargeTexts.RewardName(row.Gift), count) : "";
        var claimed = ReChargeManager.Instance.IsVIPGiftReceive(row.id);
        // A reached, unclaimed level without a gift gets no button, and its state text below stays
        // empty too.
        var open = reached >= row.id && !claimed && row.Gift.Length > 0;
        _claim.Active = open;
        _claimText.Text = Localization.GetUIText(ClaimText);
        _state.Text =
            claimed ? Localization.GetUIText(ClaimedText)
            : reached < row.id ? RechargeTexts.Format(NeedsText, row.id)
            : "";
        ChangeLanguage();
    }

    /// <summary>The lines of what a level grants, from its row.</summary>
    static IEnumerable<string> Grants(VipConfig row)
    {
        yield return RechargeTexts.Format(KillBonusText, row.ExtraExp, row.ExtraGold);
        // A value of 1 adds nothing over the plain sign-in, so it gets no line.
        if (row.SignInUP > PlainSignIn)
            yield return RechargeTexts.Format(SignInText, row.SignInUP);
        if (row.ShopDiscount > 0)
            yield return RechargeTexts.Format(DiscountText, row.ShopDiscount / PerMille);
        // Counts the unlock entries from Ware6 to Ware10, both included, so three of them read as
        // 3 pages.
        var warehouse = row.Unlock.Count(kind => kind is >= (int)eVipAddType.Ware6 and <= (int)eVipAddType.Ware10);
        if (warehouse > 0)
            yield return RechargeTexts.Format(WarehousePagesText, warehouse);
        var bag = row.Unlock.Count(kind => kind is (int)eVipAddType.Bag5 or (int)eVipAddType.Bag6);
        if (bag > 0)
            yield return RechargeTexts.Format(BagPagesText, bag);
        if (row.Unlock.Contains((int)eVipAddType.AutoHeal))
            yield return Localization.GetUIText(AutoHealText);
    }
}
