using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The read-only twin of the bag's item panel, for screens that only present goods (a reward list, a gift page, the
/// codex): the same card without the lock toggle, the sell price, the partner rules or the comparison with the worn piece.
/// A tap on its shadow closes it.
/// </summary>
public sealed class EquipmentDetail : ItemInfoView
{
    public const int DetailShardText = 1071;
    const int TypeShard = 36;
    const int TypeGoldCoin = 10;
    const int TypeSettingsIcon = 31;

    Node Shadow = null!;
    ItemBase? shown;

    /// <summary>The host's code, kept for the hosts that set it; the page itself does not read it.</summary>
    public int SetWindowID { get; set; } = 1;

    public override void OnInit()
    {
        base.OnInit();
        Shadow = Node.Child("Shadow");
        Shadow.SendToBack();
        UiClick.Set(Shadow, OnShadowTap);
    }

    public override void OnOpen(params object[] args)
    {
        SetWindowID = args is [int code, ..] ? code : 1;
        _propInfo.Active = false;
        cp.Clear();
    }

    public override void OnClose() { }

    /// <summary>Shows a display piece or an unstored stack; null hides the card.</summary>
    public void SetPropInfo(ItemBase? item, int partnerLevel)
    {
        shown = item;
        if (item is null)
        {
            _propInfo.Active = false;
            return;
        }
        SuitEnchant.Active = false;
        SuitAddAttri.Active = false;
        UpdateItemAttribute(item);
    }

    /// <summary>The captions, and what is shown, in the new language.</summary>
    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        if (shown is not null && _propInfo.Active)
            Redraw(shown);
    }

    /// <summary>Draws the piece or the stack; only a stack announces an (empty) comparison. Nothing is saved or cleared.</summary>
    public void UpdateItemAttribute(ItemBase item)
    {
        _propInfo.Active = true;
        Fightpower.Active = item is Equipment;
        _equipmentInfo.Active = true;
        switch (item)
        {
            case Equipment piece:
                SetEquipmentAttribute(piece);
                break;
            case ItemProp stack:
                SetPropAttribute(stack);
                EquipmentType(null);
                break;
        }
    }

    void OnShadowTap()
    {
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        Close();
    }

    protected override void WriteStar(EquipmentConfig row) => SetPlainStar(row);

    protected override bool ShowsGearBuff => false;

    protected override bool SuitEnchantShown(Equipment piece) => true;

    protected override string Category(int type) => CommonCategory(type);

    protected override (string Group, string Name) StackIcon(ItemConfig row) =>
        row.Type switch
        {
            TypeGoldCoin or TypeGold => (UiSprites.Common, row.Icon),
            TypeSettingsIcon => (UiSprites.Settings, row.Icon),
            BagItem.ArtifactType => (UiSprites.Equipment, row.Icon),
            _ => (UiSprites.Prop, row.Icon),
        };

    protected override int StackCategoryText(int type) => type == TypeShard ? DetailShardText : base.StackCategoryText(type);
}
