namespace Quillan;

/// <summary>The qualities of equipment and materials that the shop's quick sell offers from the bag.</summary>
public sealed class BagQuickSellData
{
    public bool SellWhiteEquip { get; set; } = true;
    public bool SellBlueEquip { get; set; } = true;
    public bool SellPurpleEquip { get; set; }
    public bool SellWhiteMaterial { get; set; }
    public bool SellBlueMaterial { get; set; }
    public bool SellPurpleMaterial { get; set; }

    public void CopyFrom(BagQuickSellData other)
    {
        SellWhiteEquip = other.SellWhiteEquip;
        SellBlueEquip = other.SellBlueEquip;
        SellPurpleEquip = other.SellPurpleEquip;
        SellWhiteMaterial = other.SellWhiteMaterial;
        SellBlueMaterial = other.SellBlueMaterial;
        SellPurpleMaterial = other.SellPurpleMaterial;
    }
}
