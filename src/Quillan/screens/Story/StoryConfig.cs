using System;

namespace Quillan;

/// <summary>
/// One line of a story: a talk, a background, a full-screen picture, effect or text, or an item note. The seven story files
/// fill this one table, so line ids are unique across them.
/// </summary>
public sealed class StoryConfig : Config
{
    _Int _StoryType;
    _Int _Expression;
    _Int _HeadPosition;
    _Int _HeadAnimate;
    _Int _PicLayIn;
    _Int _PicLayOut;
    _Int _PicTime;
    _Int _ScreenPiccLayIn;
    _Int _ScreenPicOut;
    _Int _ScreenPicTime;
    _Int _TxtLayIn;
    _Int _TxtLayOut;
    _Int _TxtTime;
    _Int _GetItem;
    _Int _GuideID;

    public StoryConfig() { }

    public StoryConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        StoryType = cells.Int(2);
        CharName = Lenient(cells, 3);
        Dialogue = Lenient(cells, 4);
        Head = cells.Text(5);
        Expression = cells.Int(6);
        HeadPosition = cells.Int(7);
        HeadAnimate = cells.Int(8);
        HeadEffect = cells.Text(9);
        BackGPic = cells.Text(10);
        PicLayIn = cells.Int(11);
        PicLayOut = cells.Int(12);
        PicTime = cells.Int(13);
        DefaultBg = cells.IntsOrNone(14);
        ScreenPic = cells.Text(15);
        ScreenPiccLayIn = cells.Int(16);
        ScreenPicOut = cells.Int(17);
        ScreenPicTime = cells.Int(18);
        ScreenEffect = cells.Text(19);
        ScreenTxt = Lenient(cells, 20);
        TxtLayIn = cells.Int(21);
        TxtLayOut = cells.Int(22);
        TxtTime = cells.Int(23);
        GetItem = cells.Int(24);
        GuideID = cells.Int(25);
    }

    /// <summary>The command: 0 end, 1 talk, 2 background, 3 screen picture, 4 effect, 5 screen text, 6 item note.</summary>
    public int StoryType
    {
        get => _StoryType.Value;
        set => _StoryType.Value = value;
    }

    /// <summary>Text id of the speaker's name; 0 none.</summary>
    public int CharName { get; set; }

    /// <summary>Text id of the talk text; 0 none.</summary>
    public int Dialogue { get; set; }

    /// <summary>Head template under "UI/Story/"; empty none.</summary>
    public string Head { get; set; } = "";

    public int Expression
    {
        get => _Expression.Value;
        set => _Expression.Value = value;
    }

    /// <summary>1 left, 2 right.</summary>
    public int HeadPosition
    {
        get => _HeadPosition.Value;
        set => _HeadPosition.Value = value;
    }

    /// <summary>Head animation 0..7.</summary>
    public int HeadAnimate
    {
        get => _HeadAnimate.Value;
        set => _HeadAnimate.Value = value;
    }

    public string HeadEffect { get; set; } = "";

    /// <summary>Background template under "UI/Story/".</summary>
    public string BackGPic { get; set; } = "";

    public int PicLayIn
    {
        get => _PicLayIn.Value;
        set => _PicLayIn.Value = value;
    }

    public int PicLayOut
    {
        get => _PicLayOut.Value;
        set => _PicLayOut.Value = value;
    }

    public int PicTime
    {
        get => _PicTime.Value;
        set => _PicTime.Value = value;
    }

    /// <summary>Colour of the plain backdrop, r;g;b;a in 0..255; none when empty.</summary>
    public int[]? DefaultBg { get; set; }

    /// <summary>Full-screen picture under "UI/Story/"; "0" removes the picture.</summary>
    public string ScreenPic { get; set; } = "";

    public int ScreenPiccLayIn
    {
        get => _ScreenPiccLayIn.Value;
        set => _ScreenPiccLayIn.Value = value;
    }

    public int ScreenPicOut
    {
        get => _ScreenPicOut.Value;
        set => _ScreenPicOut.Value = value;
    }

    public int ScreenPicTime
    {
        get => _ScreenPicTime.Value;
        set => _ScreenPicTime.Value = value;
    }

    /// <summary>Effect template under "Art/Story/".</summary>
    public string ScreenEffect { get; set; } = "";

    /// <summary>Text id of the full-screen text.</summary>
    public int ScreenTxt { get; set; }

    public int TxtLayIn
    {
        get => _TxtLayIn.Value;
        set => _TxtLayIn.Value = value;
    }

    public int TxtLayOut
    {
        get => _TxtLayOut.Value;
        set => _TxtLayOut.Value = value;
    }

    public int TxtTime
    {
        get => _TxtTime.Value;
        set => _TxtTime.Value = value;
    }

    /// <summary>Item id of the item note.</summary>
    public int GetItem
    {
        get => _GetItem.Value;
        set => _GetItem.Value = value;
    }

    public int GuideID
    {
        get => _GuideID.Value;
        set => _GuideID.Value = value;
    }

    // The text ids of a line were typed by hand, so a slip there loses only that text, not the whole line.
    int Lenient(Cells cells, int index)
    {
        try
        {
            return cells.Int(index);
        }
        catch (FormatException)
        {
            Debuger.Log("格式错误   " + cells.Text(index) + "   " + id);
            return 0;
        }
    }
}
