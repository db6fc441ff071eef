namespace Quillan;

/// <summary>
/// A synthesis recipe: what it makes (an item stack, or a piece of equipment for a design drawing's recipe), the materials
/// it uses up and its gold. An item recipe is found by its first material; a drawing names its recipe by id.
/// </summary>
public sealed class SynthesizeConfig : Config
{
    public const int ResultEquipment = 1;
    public const int ResultItem = 2;

    _Int _ResultId;
    _Int _ResultNum;
    _Int _ResultType;
    _Int _Gold;

    public SynthesizeConfig() { }

    public SynthesizeConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        ResultId = cells.Int(1);
        ResultNum = cells.Int(2);
        ResultType = cells.Int(3);
        MaterialId = cells.Ints(4);
        MaterialNum = cells.Ints(5);
        Gold = cells.Int(6);
    }

    public int ResultId
    {
        get => _ResultId.Value;
        set => _ResultId.Value = value;
    }

    public int ResultNum
    {
        get => _ResultNum.Value;
        set => _ResultNum.Value = value;
    }

    /// <summary><see cref="ResultEquipment"/> or <see cref="ResultItem"/>.</summary>
    public int ResultType
    {
        get => _ResultType.Value;
        set => _ResultType.Value = value;
    }

    /// <summary>Item ids used up by one synthesis, beside <see cref="MaterialNum"/>.</summary>
    public int[] MaterialId { get; set; } = [];

    public int[] MaterialNum { get; set; } = [];

    /// <summary>Gold of one synthesis.</summary>
    public int Gold
    {
        get => _Gold.Value;
        set => _Gold.Value = value;
    }
}
