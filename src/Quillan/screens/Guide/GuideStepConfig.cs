namespace Quillan;

/// <summary>A step of the guide: its trigger, spotlight, arrow and text.</summary>
public sealed class GuideStepConfig : Config
{
    _Int _BaseType;
    _Int _signIns;
    _Int _ScreenId;
    _Int _Offset;

    public GuideStepConfig() { }

    public GuideStepConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        BaseType = (eGuideStepType)cells.Int(3);
        args1 = cells.Text(4);
        signIns = cells.Int(5);
        content = cells.Text(6);
        contentPos = cells.Text(7);
        ScreenId = cells.Int(10);
        BottonName = cells.Text(11);
        Offset = cells.Int(12);
    }

    /// <summary>The trigger that asks for this step.</summary>
    public eGuideStepType BaseType
    {
        get => (eGuideStepType)_BaseType.Value;
        set => _BaseType.Value = (int)value;
    }

    /// <summary>Spotlight frames separated by '@'; empty for none.</summary>
    public string args1 { get; set; } = "";

    /// <summary>Arrow: 0 none, 1 above, 2 below, 3 left, 4 right.</summary>
    public int signIns
    {
        get => _signIns.Value;
        set => _signIns.Value = value;
    }

    /// <summary>Text id of the step text; empty for none.</summary>
    public string content { get; set; } = "";

    public string contentPos { get; set; } = "";

    // The picture columns of a step are not read: the spotlight and text box are all a step shows.
    public string screenPic { get; set; } = "";

    public string picPos { get; set; } = "";

    public int ScreenId
    {
        get => _ScreenId.Value;
        set => _ScreenId.Value = value;
    }

    public string BottonName { get; set; } = "";

    /// <summary>0 none, 1 by the top bar's offset, 2 by the bottom bar's.</summary>
    public int Offset
    {
        get => _Offset.Value;
        set => _Offset.Value = value;
    }
}
