namespace Quillan;

/// <summary>The forge's prices and chances in the global row; chances are per mille, a list runs by level or by quality.</summary>
public sealed partial class GlobalConfig
{
    const int StrengthenGoldCell = 10;

    void ReadForgePrices(Cells cells)
    {
        if (!cells.Has(StrengthenGoldCell))
            return;
        StrengthenGold = cells.Ints(StrengthenGoldCell);
        StrengthenRate = cells.Ints(StrengthenGoldCell + 1);
        StrengthenStone = cells.Int(StrengthenGoldCell + 2);
        StrengthenStoneNum = cells.Ints(StrengthenGoldCell + 3);
        EnchantGold = cells.Ints(StrengthenGoldCell + 4);
        EnchantRate = cells.Ints(StrengthenGoldCell + 5);
        SuitStone = cells.Ints(StrengthenGoldCell + 6);
        ReformGold = cells.Ints(StrengthenGoldCell + 7);
    }

    /// <summary>Gold of one strengthening, by the level it raises from.</summary>
    public int[] StrengthenGold { get; set; } = [];

    /// <summary>Chance of one strengthening, by the level it raises from.</summary>
    public int[] StrengthenRate { get; set; } = [];

    /// <summary>The item that every strengthening uses up.</summary>
    public int StrengthenStone { get; set; }

    /// <summary>How many of <see cref="StrengthenStone"/> one strengthening takes, by the level it raises from.</summary>
    public int[] StrengthenStoneNum { get; set; } = [];

    /// <summary>Gold for each rune of an enchantment, by the rune's quality (1 first).</summary>
    public int[] EnchantGold { get; set; } = [];

    /// <summary>Chance that a rune takes, by its quality.</summary>
    public int[] EnchantRate { get; set; } = [];

    /// <summary>The binding rune that wakes a piece's set enchantment: its item id, its gold and its chance.</summary>
    public int[] SuitStone { get; set; } = [];

    /// <summary>Gold of one reform, by the piece's quality.</summary>
    public int[] ReformGold { get; set; } = [];

    /// <summary>The value at a place of a list, or 0 past its end.</summary>
    public static int At(int[] list, int index) => index >= 0 && index < list.Length ? list[index] : 0;
}
