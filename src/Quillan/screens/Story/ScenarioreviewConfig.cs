/*
 * Holds one replayable scene as a table row, filled by column position from a split line, with its
 * numbers kept in `_Int` fields behind plain int properties.
 */
namespace Quillan;

/// <summary>A story scene that can be watched again.</summary>
public sealed class ScenarioreviewConfig : Config
{
    public const string ConfigSelector = "ScenarioreviewConfig";

    _Int _Chapter;
    _Int _Scene;
    _Int _TalkTxt;
    _Int _MainID;

    /// <summary>
    /// The three texts start empty, not null, through their initialisers.
    /// </summary>
    public ScenarioreviewConfig() { }

    /// <summary>
    /// Unlike the text ids in StoryConfig, no cell here has a fallback: a FormatException from any
    /// number leaves the constructor and the row is lost.
    /// </summary>
    public ScenarioreviewConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Chapter = cells.Int(1);
        // Stays a string, so a slip in the digits passes unnoticed here.
        ChapterName = cells.Text(2);
        Scene = cells.Int(3);
        Name = cells.Text(4);
        TalkTxt = cells.Int(5);
        // Stored unsplit, for example "62;64".
        TalkID = cells.Text(6);
        MainID = cells.Int(7);
    }

    public int Chapter
    {
        get => _Chapter.Value;
        set => _Chapter.Value = value;
    }

    /// <summary>Text id, in digits.</summary>
    public string ChapterName { get; set; } = "";

    public int Scene
    {
        get => _Scene.Value;
        set => _Scene.Value = value;
    }

    /// <summary>Text id, in digits.</summary>
    public string Name { get; set; } = "";

    public int TalkTxt
    {
        get => _TalkTxt.Value;
        set => _TalkTxt.Value = value;
    }

    /// <summary>First and last story line, separated by ';'.</summary>
    public string TalkID { get; set; } = "";

    public int MainID
    {
        get => _MainID.Value;
        set => _MainID.Value = value;
    }
}
