/*
 * Holds one row of the item table as typed properties. The constructor that takes a string array
 * reads 25 cells by fixed position, 0 to 24, through Cells, so the order of the table's columns
 * and the indexes here must change together. ItemProp keeps the row it is given instead of copying
 * its values, so a write through a setter after loading is seen by each stack built on that row.
 */
namespace Quillan;

/// <summary>An item: its kind, price, stack size, use and effects.</summary>
public sealed class ItemConfig : Config
{
    public const string ConfigSelector = "ItemConfig";

    /// <summary>
    /// The properties read and write Value inside these wrappers and leave the wrapper itself in
    /// place; only _EffectValue is replaced whole by its setter.
    /// </summary>
    _Int _Quality;
    _Int _Type;
    _Int _SellType;
    _Int _SellPrice;
    _Int _Usability;
    _Int _Number;
    _IntArray? _EffectValue;
    _Int _UseLevel;
    _Int _Step;
    _Int _Target;
    _Int _MapID;
    _Int _MapType;
    _Int _RecipesID;
    _Int _ElementType;

    /// <summary>
    /// Gives a row with an empty Icon and null optional texts and arrays, to be filled through the
    /// setters.
    /// </summary>
    public ItemConfig() { }

    public ItemConfig(string[] line)
    {
        var cells = new Cells(line);
        // ItemProp copies id into configID once, when the stack is built, so id must be set before
        // that and stay the same afterwards.
        id = cells.Int(0);
        nameID = cells.Int(1);
        Quality = cells.Int(2);
        Type = cells.Int(3);
        SellType = cells.Int(4);
        SellPrice = cells.Int(5);
        Icon = cells.Text(6);
        // An optional cell is tested with IsNone before it is read and becomes null when it holds
        // none, so readers must check for null. Icon has no such test.
        MapBanner = cells.IsNone(7) ? null : cells.Text(7);
        descID = cells.Int(8);
        Usability = cells.Int(9);
        Number = cells.Int(10);
        Effect = cells.IsNone(11) ? null : cells.Texts(11);
        // Tested apart from Effect, so either can be null while the other is set, and their
        // lengths are not compared here.
        EffectValue = cells.IsNone(12) ? null : cells.Ints(12);
        UseLevel = cells.Int(13);
        Step = cells.Int(14);
        Target = cells.Int(15);
        MapID = cells.Int(16);
        MapType = cells.Int(17);
        UseAction = cells.IsNone(18) ? null : cells.Text(18);
        UseEffect = cells.IsNone(19) ? null : cells.Text(19);
        HitEffect = cells.IsNone(20) ? null : cells.Text(20);
        UseSound = cells.IsNone(21) ? null : cells.Text(21);
        DropIcon = cells.IsNone(22) ? null : cells.IntGroups(22);
        RecipesID = cells.Int(23);
        ElementType = cells.Int(24);
    }

    public int Quality
    {
        get => _Quality.Value;
        set => _Quality.Value = value;
    }

    /// <summary>
    /// ItemTypes names the values that rules treat specially, for example 1 to 3 for fight
    /// consumables.
    /// </summary>
    public int Type
    {
        get => _Type.Value;
        set => _Type.Value = value;
    }

    /// <summary>1 gold, 2 diamonds.</summary>
    public int SellType
    {
        get => _SellType.Value;
        set => _SellType.Value = value;
    }

    public int SellPrice
    {
        get => _SellPrice.Value;
        set => _SellPrice.Value = value;
    }

    public string Icon { get; set; } = "";

    public string? MapBanner { get; set; }

    /// <summary>The description's text id, the same as <see cref="Config.descID"/>.</summary>
    public int DescID => descID;

    /// <summary>0 nowhere, 1 fights only, 2 inside a run only, 3 anywhere but in a fight.</summary>
    public int Usability
    {
        get => _Usability.Value;
        set => _Usability.Value = value;
    }

    /// <summary>Stack size.</summary>
    public int Number
    {
        get => _Number.Value;
        set => _Number.Value = value;
    }

    public string[]? Effect { get; set; }

    public int[]? EffectValue
    {
        get => _EffectValue?.Value;
        // Null has to bypass From here, and the getter then hands null back.
        set => _EffectValue = value is null ? null : _IntArray.From(value);
    }

    public int UseLevel
    {
        get => _UseLevel.Value;
        set => _UseLevel.Value = value;
    }

    public int Step
    {
        get => _Step.Value;
        set => _Step.Value = value;
    }

    public int Target
    {
        get => _Target.Value;
        set => _Target.Value = value;
    }

    public int MapID
    {
        get => _MapID.Value;
        set => _MapID.Value = value;
    }

    public int MapType
    {
        get => _MapType.Value;
        set => _MapType.Value = value;
    }

    public string? UseAction { get; set; }

    public string? UseEffect { get; set; }

    public string? HitEffect { get; set; }

    public string? UseSound { get; set; }

    /// <summary>Pairs of kind (1 equipment, else item) and id.</summary>
    public int[]?[]? DropIcon { get; set; }

    public int RecipesID
    {
        get => _RecipesID.Value;
        set => _RecipesID.Value = value;
    }

    public int ElementType
    {
        get => _ElementType.Value;
        set => _ElementType.Value = value;
    }
}
