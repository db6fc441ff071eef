namespace Quillan;

/// <summary>A VIP level: id = the level.</summary>
public sealed class VipConfig : Config
{
    _Int _Growth;
    _Int _SignInUP;
    _Int _ExtraExp;
    _Int _ExtraGold;
    _Int _ShopDiscount;

    public VipConfig() { }

    public VipConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Growth = cells.Int(1);
        SignInUP = cells.Int(2);
        ExtraExp = cells.Int(3);
        ExtraGold = cells.Int(4);
        ShopDiscount = cells.Int(5);
        Unlock = cells.Ints(6);
        Gift = cells.Ints(7);
    }

    /// <summary>VIP growth that reaches this level.</summary>
    public int Growth
    {
        get => _Growth.Value;
        set => _Growth.Value = value;
    }

    /// <summary>Multiplier of normal sign-in item counts.</summary>
    public int SignInUP
    {
        get => _SignInUP.Value;
        set => _SignInUP.Value = value;
    }

    /// <summary>Extra experience of the hero at this level.</summary>
    public int ExtraExp
    {
        get => _ExtraExp.Value;
        set => _ExtraExp.Value = value;
    }

    /// <summary>Extra gold of the hero at this level.</summary>
    public int ExtraGold
    {
        get => _ExtraGold.Value;
        set => _ExtraGold.Value = value;
    }

    /// <summary>Per mille of the price that the black market asks at this level; 0 for no discount.</summary>
    public int ShopDiscount
    {
        get => _ShopDiscount.Value;
        set => _ShopDiscount.Value = value;
    }

    /// <summary>The unlock bonuses (eVipAddType 1 to 11) that this level grants.</summary>
    public int[] Unlock { get; set; } = [];

    /// <summary>The level's one-time gift: kind, id and count; empty for none.</summary>
    public int[] Gift { get; set; } = [];
}
