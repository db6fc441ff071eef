namespace Quillan;

/// <summary>
/// The read-only card of another player's piece or artifact: attributes, enchantment, category and score, without the
/// suit lines (they count the viewer's own worn pieces) or any comparison.
/// </summary>
public sealed class OthersDetailPanel : ItemInfoView
{
    public override void OnOpen(params object[] args) { }

    public override void OnClose() { }

    /// <summary>Draws the piece or the artifact's stack.</summary>
    public void Show(ItemBase item)
    {
        _propInfo.Active = true;
        _equipmentInfo.Active = true;
        Fightpower.Active = item is Equipment;
        switch (item)
        {
            case Equipment piece:
                SetEquipmentAttribute(piece);
                break;
            case ItemProp stack:
                SetPropAttribute(stack);
                ScoreText.Text = "";
                break;
        }
        SuitEnchant.Active = false;
        SuitAddAttri.Active = false;
    }

    protected override void WriteStar(EquipmentConfig row) => SetPlainStar(row);

    protected override bool ShowsGearBuff => false;

    protected override string Category(int type) => CommonCategory(type);
}
