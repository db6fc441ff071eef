/*
 * Builds one shop row from a table line already split into cells; the values can also be set
 * through the properties, which store them in _Int fields.
 */
namespace Quillan;

/// <summary>A good of the VIP shop.</summary>
public sealed class VipShopConfig : Config
{
    _Int _shoptype;
    _Int _Cost;
    _Int _CostNum;
    _Int _TreasureID;
    _Int _VipLevel;

    /// <summary>
    /// Reads no cells, so the values have to be set through the properties.
    /// </summary>
    public VipShopConfig() { }

    public VipShopConfig(string[] line)
    {
        // Cells are taken by position, 0 to 5, so a column moved in the table must be moved here
        // too.
        var cells = new Cells(line);
        id = cells.Int(0);
        shoptype = cells.Int(1);
        Cost = cells.Int(2);
        CostNum = cells.Int(3);
        TreasureID = cells.Int(4);
        VipLevel = cells.Int(5);
    }

    /// <summary>1 equipment, else an item.</summary>
    public int shoptype
    {
        get => _shoptype.Value;
        set => _shoptype.Value = value;
    }

    /// <summary>1 gold, else diamonds.</summary>
    public int Cost
    {
        get => _Cost.Value;
        set => _Cost.Value = value;
    }

    public int CostNum
    {
        get => _CostNum.Value;
        set => _CostNum.Value = value;
    }

    public int TreasureID
    {
        get => _TreasureID.Value;
        set => _TreasureID.Value = value;
    }

    public int VipLevel
    {
        get => _VipLevel.Value;
        set => _VipLevel.Value = value;
    }
}
