namespace Quillan;

/// <summary>A synthesis recipe: what it makes.</summary>
public sealed class SynthesizeConfig : Config
{
    _Int _ResultId;
    _Int _ResultNum;

    public SynthesizeConfig() { }

    public SynthesizeConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        ResultId = cells.Int(1);
        ResultNum = cells.Int(2);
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
}
