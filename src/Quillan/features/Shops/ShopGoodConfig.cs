namespace Quillan;

/// <summary>A good of the normal or the glory shop: both tables have these columns.</summary>
public abstract class ShopGoodConfig : Config
{
    _Int _Num;
    _Int _shoptype;
    _Int _Cost;
    _Int _CostNum;
    _Int _sell_num;
    _Int _TreasureID;
    _Int _value;
    _Int _MainId;

    protected ShopGoodConfig() { }

    protected ShopGoodConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Num = cells.Int(1);
        shoptype = cells.Int(2);
        Cost = cells.Int(3);
        CostNum = cells.Int(4);
        sell_num = cells.Int(5);
        TreasureID = cells.Int(6);
        value = cells.Int(7);
        weight = cells.Int(8);
        MainId = cells.Int(9);
    }

    public int Num
    {
        get => _Num.Value;
        set => _Num.Value = value;
    }

    /// <summary>1 equipment, else an item; in the normal shop 2 is left out while the explore item is carried.</summary>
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

    public int sell_num
    {
        get => _sell_num.Value;
        set => _sell_num.Value = value;
    }

    public int TreasureID
    {
        get => _TreasureID.Value;
        set => _TreasureID.Value = value;
    }

    public int value
    {
        get => _value.Value;
        set => _value.Value = value;
    }

    public int weight { get; set; }

    /// <summary>Main-line task that opens the row's tier.</summary>
    public int MainId
    {
        get => _MainId.Value;
        set => _MainId.Value = value;
    }
}
