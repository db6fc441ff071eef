/*
 * Holds one row of the black-market table, read by column position from a line already split into
 * cells. ShopStock picks the rows to offer by Cost, MainId, shoptype and treasureID, then cuts
 * them into pages. The rows it lists are the table store's shared objects, so setting a property
 * here changes the good for every reader.
 */
namespace Quillan;

/// <summary>A good of the black market.</summary>
public sealed class BlackShopConfig : Config
{
    _Int _Num;
    _Int _shoptype;
    _Int _Cost;
    _Int _CostNum;
    _Int _sell_num;
    _Int _treasureID;
    _Int _value;
    _Int _weight;
    _Int _MainId;

    public BlackShopConfig() { }

    public BlackShopConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Num = cells.Int(1);
        shoptype = cells.Int(2);
        Cost = cells.Int(3);
        CostNum = cells.Int(4);
        sell_num = cells.Int(5);
        treasureID = cells.Int(6);
        value = cells.Int(7);
        weight = cells.Int(8);
        MainId = cells.Int(9);
    }

    public int Num
    {
        get => _Num.Value;
        set => _Num.Value = value;
    }

    /// <summary>
    /// A row of type 2 is left out while the bag holds the item that treasureID names.
    /// </summary>
    public int shoptype
    {
        get => _shoptype.Value;
        set => _shoptype.Value = value;
    }

    /// <summary>
    /// Only rows with 2 here (diamonds) can open a tier, but the opened tier lists its rows
    /// whatever their Cost.
    /// </summary>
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

    public int treasureID
    {
        get => _treasureID.Value;
        set => _treasureID.Value = value;
    }

    public int value
    {
        get => _value.Value;
        set => _value.Value = value;
    }

    public int weight
    {
        get => _weight.Value;
        set => _weight.Value = value;
    }

    /// <summary>
    /// Main-line task that opens the row's tier. The highest completed one wins and lower tiers
    /// disappear: with 10 and 20 done, only rows of 20 are listed. With none done the tier is 0, so
    /// only rows with 0 here show.
    /// </summary>
    public int MainId
    {
        get => _MainId.Value;
        set => _MainId.Value = value;
    }
}
