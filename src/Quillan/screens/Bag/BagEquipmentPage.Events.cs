/*
 * Handles the worn side's equipment events and the taps on the two set buttons. The event handlers
 * check their arguments by pattern, so a call of another shape changes nothing, and they return
 * false on all paths. A set change runs through ChangeWearEquip, which switches the manager first
 * and then redraws slots, weapon figure and power from it; SetEquimentpageSelect moves the marker
 * afterwards. The second set depends on equipPageUnLock[1], and BuySecondSet opens it.
 */
using Quillan.Engine;

namespace Quillan;

partial class BagEquipmentPage
{
    public const int BuySetPrice = 3000;
    public const int BuySetText = 112;
    public const int TooFewDiamondsText = 70;
    const int DiamondCost = 2;
    const int FirstSet = 1;
    const int SecondSet = 2;

    bool PutOnEquipment(object[]? args)
    {
        if (args is not [Equipment { equipmentConfig: { } row } piece])
            return false;
        UpdateItem();
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        ChangeEquipmentToView(row, true);
        EquipmentSelect?.Invoke(piece);
        WritePower();
        return false;
    }

    bool PutDownEquipment(object[]? args)
    {
        // Accepts slots 0 to 7; slot 8 holds the artifact and is turned away here.
        if (args is not [int slot] || slot < 0 || slot >= ArtifactSlot)
            return false;
        // The event carries just an index, so the row is read from the slot before UpdateItem
        // redraws it. A row that is no equipment becomes null, which ChangeEquipmentToView
        // ignores.
        ChangeEquipmentToView(_equipmentItems[slot].m_Config as EquipmentConfig, false);
        _equipmentItems[slot].Show(false);
        UpdateItem();
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        WritePower();
        return false;
    }

    bool BagPlayerShowState(object[]? args)
    {
        if (Active && args is [bool shown, ..])
            _playerRoot.Active = shown;
        return false;
    }

    void SetVipLv()
    {
        VipLv.Sprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        VipLv.SetNativeSize();
    }

    /// <summary>Puts the marker on the active set's button.</summary>
    void SetEquimentpageSelect(int page)
    {
        // Another page number leaves the marker under its present parent, though its place and
        // scale are still reset.
        if (page is FirstSet or SecondSet)
            SelectPage.SetParent(page == FirstSet ? Equimentpage1 : Equimentpage2);
        SelectPage.SiblingIndex = 1;
        SelectPage.Position = System.Numerics.Vector2.Zero;
        SelectPage.Scale = System.Numerics.Vector2.One;
    }

    void ShowEquipPageUnLock()
    {
        // Sets count from 1 but this array from 0, so index 1 is the second set.
        var open = EquipmentManager.Instance.equipPageUnLock[1] == 1;
        Equimentpage2.Child("Lock").Active = !open;
        Equimentpage2.Child("Unlock").Active = open;
    }

    void ChangeWearEquip(int page)
    {
        if (page == EquipmentManager.Instance.CurWearEquipIndex)
            return;
        EquipmentManager.Instance.ChangeWearEquip(page);
        UpdateItem();
        RefreshEquip();
        WritePower();
    }

    void OnPage1()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        SelectEquipmentItem(null);
        ChangeWearEquip(FirstSet);
        SetEquimentpageSelect(FirstSet);
    }

    void OnPage2()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (EquipmentManager.Instance.equipPageUnLock[1] == 1)
        {
            SelectEquipmentItem(null);
            ChangeWearEquip(SecondSet);
            SetEquimentpageSelect(SecondSet);
            return;
        }
        WindowManager.Instance.ResetSkillDialoge("", Localization.GetUIText(BuySetText), BuySetPrice, BuySecondSet, null, DiamondCost);
        WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow)?.SetMissionPos();
    }

    void BuySecondSet()
    {
        // A missing hero fails this pattern too and gets the same message. With a price of 3000,
        // 2999 is refused and 3000 is enough.
        if (GameApp.player is not { CP: >= BuySetPrice } hero)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(TooFewDiamondsText), null);
            WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow)?.SetMissionPos();
            return;
        }
        hero.UseCP(BuySetPrice, eChannelType.UnlockEquip);
        EquipmentManager.Instance.UnLockEquipPage(SecondSet);
        // Reads the unlock flag again, so it has to follow UnLockEquipPage.
        ShowEquipPageUnLock();
        ChangeWearEquip(SecondSet);
        SetEquimentpageSelect(SecondSet);
    }
}
