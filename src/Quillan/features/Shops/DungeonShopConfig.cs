/*
 * Holds one row of the dungeon shop's table, filled by column position from a split line.
 * ShopStock pages the whole table without a tier or explore-item filter, so each row is on offer
 * and its place in the table decides its page: with nine rows to a page, the tenth row opens page
 * 1.
 */
namespace Quillan;

/// <summary>A good of the dungeon shop.</summary>
public sealed class DungeonShopConfig : Config
{
    _Int _Num;
    _Int _Type;
    _Int _Cost;
    _Int _CostNum;
    _Int _sell_num;
    _Int _value;
    _Int _weight;

    public DungeonShopConfig() { }

    public DungeonShopConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Num = cells.Int(1);
        Type = cells.Int(2);
        Cost = cells.Int(3);
        CostNum = cells.Int(4);
        sell_num = cells.Int(5);
        // This column is read as a list of numbers, unlike the single id of the black market's
        // row, so code shared between the shops cannot treat the two alike.
        treasureID = cells.Ints(6);
        value = cells.Int(7);
        // The last column read; these rows have no main-line task to open them.
        weight = cells.Int(8);
    }

    public int Num
    {
        get => _Num.Value;
        set => _Num.Value = value;
    }

    /// <summary>1 equipment, else an item.</summary>
    public int Type
    {
        get => _Type.Value;
        set => _Type.Value = value;
    }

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

    /// <summary>Only the first entry is shown and sold.</summary>
    public int[] treasureID { get; set; } = [];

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
}
