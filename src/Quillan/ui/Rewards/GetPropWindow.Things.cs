using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The panels of things received: one thing (with the VIP growth and the cloud upload it may offer) or up to five.</summary>
public sealed partial class GetPropWindow
{
    public const int VipGrowthItem = 5;
    public const int KindEquipment = 1;
    public const int KindItem = 2;
    public const int ReceivedText = 35;
    public const int UploadText = 404;
    public const int NotClaimableText = 346;
    public const int ClaimedText = 347;
    const float OneSoulScale = 0.6f;
    const float ListSoulScale = 0.55f;

    Label title1 = null!;
    SlotParts oneSlot = null!;
    Label title2 = null!;
    readonly List<SlotParts> moreSlots = [];
    readonly List<Vector2> morePlaces = [];

    void FindOneThing()
    {
        title1 = onePanel.Get<Label>("TitleText");
        oneSlot = SlotParts.Find(onePanel.Child("PropItem"), onePanel.Get<Label>("Text"));
    }

    void FindSeveralThings()
    {
        title2 = morePanel.Get<Label>("TitleText");
        moreSlots.Clear();
        morePlaces.Clear();
        for (var n = 1; n <= ListShown; n++)
        {
            var slot = morePanel.Child("PropItem" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            moreSlots.Add(SlotParts.Find(slot, slot.Get<Label>("offset/Text")));
            morePlaces.Add(slot.Position);
        }
    }

    /// <summary>
    /// One thing received: an equipment row (<paramref name="itemType"/> 1) or an item row (2) with its count. The shown
    /// button confirms, unless VIP growth or honour offers the cloud upload or VIP growth reaches a new level.
    /// </summary>
    public void SetOneProp(int itemType, int itemID, int count, Action? btn_sure)
    {
        Caption(title1, ReceivedText);
        Caption(greenText, UploadText);
        Caption(redText, SetWindow.CancelText);
        Caption(yellowText, SetWindow.SureText);
        // Whatever this display shows, its buttons never keep an earlier display's claim.
        var confirm = PlainConfirm(btn_sure);
        UiClick.Set(yellowBtn, confirm);
        UiClick.Set(greenBtn, confirm);
        if (itemType < 1 || itemID < 1)
        {
            Caption(greenText, SetWindow.SureText);
            return;
        }
        if (itemType == KindEquipment)
        {
            ShowEquipment(itemID);
            return;
        }
        btnpos1.Active = true;
        recharge1.Active = opentype == WorldBossThing;
        if (ConfigPool.Instance.GetConfig<ItemConfig>(itemID) is not { } row)
            return;
        RewardLook.Of(row, OneSoulScale).Paint(oneSlot.Icon, oneSlot.Quality);
        oneSlot.Count.Text = Number(count);
        oneSlot.Name.Text = Localization.GetText(row.nameID);
        Localization.SetFont(oneSlot.Count);
        Localization.SetFont(oneSlot.Name);
        if (row.id != VipGrowthItem && row.Type != RewardLook.TypeHonour)
        {
            Caption(greenText, SetWindow.SureText);
            return;
        }
        UiClick.Set(greenBtn, CloudUpload);
        if (row.id == VipGrowthItem)
            OfferVipLevel(count);
    }

    void ShowEquipment(int itemID)
    {
        btnpos1.Active = true;
        recharge1.Active = false;
        if (ConfigPool.Instance.GetConfig<EquipmentConfig>(itemID) is not { } row)
            return;
        var look = RewardLook.Of(row);
        look.Paint(oneSlot.Icon, oneSlot.Quality);
        oneSlot.Name.Text = look.Name;
        oneSlot.Count.Text = "";
    }

    /// <summary>VIP growth that reaches a new level turns the yellow button into the level's display; else the pair shows.</summary>
    void OfferVipLevel(int count)
    {
        var recharge = ReChargeManager.Instance;
        var growth = recharge.curRechargeData?.VipGrowth ?? 0;
        var after = recharge.GetVIPLV(growth);
        var before = recharge.GetVIPLV(growth - count);
        if (after <= before)
        {
            btnpos1.Active = false;
            recharge1.Active = true;
            return;
        }
        UiClick.Set(
            yellowBtn,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                opentype = VipLevel;
                SetWindowState();
                SetVipLv(after);
            }
        );
    }

    /// <summary>
    /// Up to five things. A list already granted (<paramref name="isneedget"/> false) only closes, and runs
    /// <paramref name="btn_sure"/> when <paramref name="grothValue"/> is set; a reward still to claim checks the bag first.
    /// </summary>
    public void SetMoreProp(List<ItemBase> list, Action? btn_sure, bool iscanget, bool isneedget, bool grothValue)
    {
        Caption(title2, ReceivedText);
        Caption(yellowText, SetWindow.SureText);
        for (var i = 0; i < moreSlots.Count; i++)
        {
            var slot = moreSlots[i];
            slot.Slot.Active = i < list.Count;
            if (i < list.Count)
                slot.Show(list[i], ListSoulScale);
        }
        UITools.CentreShown(moreSlots.ConvertAll(slot => slot.Slot), morePlaces, list.Count);
        UiClick.Set(yellowBtn, () => ListConfirm(list, btn_sure, iscanget, isneedget, grothValue));
    }

    void ListConfirm(List<ItemBase> list, Action? btn_sure, bool iscanget, bool isneedget, bool grothValue)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var windows = WindowManager.Instance;
        if (!isneedget)
        {
            windows.CloseWindow(WindowID.GetPropWindow, false, null);
            if (grothValue)
                btn_sure?.Invoke();
            return;
        }
        if (!iscanget)
        {
            windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(NotClaimableText));
            windows.CloseWindow(WindowID.GetPropWindow, false, null);
            return;
        }
        // The check shows its own toast when the rewards do not fit; the window stays for another try.
        if (BagManager.Instance.IsBagFull(list))
            return;
        windows.CloseWindow(WindowID.GetPropWindow, false, null);
        if (btn_sure is null)
            return;
        btn_sure();
        windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(ClaimedText));
    }
}
