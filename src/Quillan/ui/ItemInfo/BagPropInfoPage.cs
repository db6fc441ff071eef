using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The item panel that the bag, warehouse, shop, forge, synthesis, partner and reward screens place beside their grids.
/// Besides what every item panel draws it offers the lock toggle, compares a piece picked from a bag grid with the worn
/// one, and in the shops shows the sell price of what the bag holds. The host code (<see cref="SetWindowID"/>) says which
/// of these apply.
/// </summary>
public sealed partial class BagPropInfoPage : ItemInfoView
{
    public const int HostSynthesis = 0;
    public const int HostOrdinary = 1;
    public const int HostShop = 2;
    public const int HostPartner = 3;
    public const int HostEquipmentSynthesis = 4;
    public const int HostRewardChoice = 5;
    public const string Locked = "ui_common_icon_lock_02";
    public const string Unlocked = "ui_common_icon_lock_03";
    public const int GoldSellType = 1;
    public const int FiendGearText = 9910101;
    public const int SpiritGearText = 9910102;

    Image _lock = null!;
    Node SellingPrice = null!;

    /// <summary>The lock toggle answers taps only while true; hosts switch it off in their delete and sell modes.</summary>
    public bool LockSwitch { get; set; } = true;

    /// <summary>The partner whose level and suit count apply under the partner host code.</summary>
    public int partnerIndex { get; private set; } = 1;

    public int SetWindowID { get; set; } = HostOrdinary;

    /// <summary>What the panel shows, the target of the lock toggle; null after each opening.</summary>
    public ItemBase? ItemBaseProp { get; private set; }

    /// <summary>The lock toggle (the lock picture's parent).</summary>
    public Node LockToggle => _lock.Node.Parent!;

    public override void OnInit()
    {
        base.OnInit();
        _lock = _propInfo.Get<Image>("Title_Lock/1");
        UiClick.Set(LockToggle, OnLockClick);
        SellingPrice = _propInfo.Child("SellingPrice");
        EventDispatcher.AddObserver(this, BagEvents.OnSelectItem, SelectItemShowInfo);
    }

    public override void OnOpen(params object[] args)
    {
        SetWindowID = args is [int code, ..] ? code : HostOrdinary;
        _propInfo.Active = false;
        LockSwitch = true;
        ItemBaseProp = null;
        cp.Clear();
    }

    public override void OnClose() { }

    public void SetLockSwitch(bool on) => LockSwitch = on;

    /// <summary>The captions, and what is shown, in the new language.</summary>
    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        if (ItemBaseProp is { } shown && _propInfo.Active)
            Redraw(shown);
    }

    /// <summary>Shows an item or a piece; null hides the content.</summary>
    public void SetPropInfo(ItemBase? item, int partner)
    {
        var offered = SetWindowID is not (HostShop or HostPartner or HostRewardChoice);
        _lock.Node.Active = offered;
        LockToggle.Active = offered;
        partnerIndex = partner;
        if (item is null)
        {
            _propInfo.Active = false;
            return;
        }
        ItemBaseProp = item;
        SuitEnchant.Active = false;
        SuitAddAttri.Active = false;
        UpdateItemAttribute(item);
    }

    bool SelectItemShowInfo(object[]? args)
    {
        if (Active && args is [ItemBase item])
            SetPropInfo(item, 0);
        return false;
    }

    /// <summary>The drawing every show runs: the new badge goes, the lock picture, then the piece or the stack.</summary>
    public void UpdateItemAttribute(ItemBase item)
    {
        if (item.newState)
        {
            item.SetNewState(false);
            if (item is Equipment)
                EquipmentManager.Instance.WriteData(false);
        }
        _propInfo.Active = true;
        SellingPrice.Active = false;
        ShowLock(item.lockState);
        Fightpower.Active = item is Equipment;
        _equipmentInfo.Active = true;
        switch (item)
        {
            case Equipment piece:
                SetEquipmentAttribute(piece);
                EquipmentType(BagPage.SelectState ? piece : null);
                LockToggle.Active = LockToggle.Active && !piece.wearState;
                break;
            case ItemProp stack:
                SetPropAttribute(stack);
                EquipmentType(null);
                break;
        }
        if (SetWindowID == HostShop)
            ShopRule(item);
    }

    void ShowLock(bool locked) => _lock.Sprite = UiSprites.Get(UiSprites.Common, locked ? Locked : Unlocked);

    /// <summary>In the shops the price and the lock show only for what the bag holds.</summary>
    void ShopRule(ItemBase item)
    {
        IEnumerable<ItemBase> bag = item is Equipment ? EquipmentManager.Instance.BagEquipmentList : ItemManager.Instance.ItemList;
        foreach (var entry in bag)
        {
            if (!SameEntry(entry, item))
            {
                SellingPrice.Active = false;
                _lock.Node.Active = LockToggle.Active = false;
                continue;
            }
            SellingPrice.Active = _lock.Node.Active = LockToggle.Active = true;
            var (icon, price) = item switch
            {
                Equipment piece => (UiSprites.Gold, piece.equipmentConfig.Sale),
                ItemProp stack => (
                    stack.configData.SellType == GoldSellType ? UiSprites.Gold : UiSprites.Diamond,
                    stack.configData.SellPrice
                ),
                _ => (UiSprites.Gold, 0),
            };
            SellingPrice.Get<Image>("Image").Sprite = UiSprites.Get(UiSprites.Common, icon);
            var text = SellingPrice.Get<Label>("Text");
            text.Text = Number(price);
            Localization.SetFont(text);
            return;
        }
    }

    static bool SameEntry(ItemBase a, ItemBase b) =>
        (a, b) switch
        {
            (Equipment x, Equipment y) => x.configID == y.configID && x.id == y.id,
            (ItemProp x, ItemProp y) => x.configID == y.configID && x.id == y.id,
            _ => false,
        };

    void OnLockClick()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (ItemBaseProp is not { } item || !LockSwitch)
            return;
        item.SetLockState(!item.lockState, item);
        ShowLock(item.lockState);
        if (item is Equipment)
            EquipmentManager.Instance.WriteData(false);
        else if (SetWindowID != HostEquipmentSynthesis)
            ItemManager.Instance.WriteData(false);
    }

    int AppliedLevel => SetWindowID == HostPartner ? HomeManager.Instance.GetFriendManaLv(partnerIndex) : HeroLevel;

    protected override void WriteStar(EquipmentConfig row) =>
        SetStar(BagManager.lv(row, HeroLevel), AppliedLevel < row.Level ? Red : StarInk);

    protected override int SuitCount(int suit) =>
        SetWindowID == HostPartner
            ? HomeManager.Instance.GetSuitEquipCount(suit, partnerIndex)
            : EquipmentManager.Instance.GetSuitEquipCount(suit);

    protected override string Category(int type) =>
        type switch
        {
            >= 21 and <= 24 => Localization.GetUIText(FiendGearText),
            >= PartnerGearFirst and <= PartnerGearLast => Localization.GetUIText(SpiritGearText),
            _ => CommonCategory(type),
        };
}
