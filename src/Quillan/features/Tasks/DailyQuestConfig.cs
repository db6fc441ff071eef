/*
 * Holds one row of the daily quest table, filled from the row's text cells by column position.
 * TaskManager draws rows into pools by BaseType and matches progress reports against TaskType and
 * ChildType. It then counts them on TaskValue and Condition, which are read in parallel by index,
 * and pays Money and Items on a claim. Numbers and number lists sit in wrapper fields that the
 * properties read and write through.
 */
namespace Quillan;

/// <summary>A daily quest.</summary>
public sealed class DailyQuestConfig : Config
{
    _Int _BaseType;
    _Int _PreTask;
    _Int _PostTask;
    _Int _Auto;
    _Int _LevelLimit;
    _Int _TaskType;
    _Int _ChildType;
    _IntArray? _TaskValue;
    _IntArray? _Condition;
    _IntArray? _Money;
    _IntArray? _Items;
    _Int _Prestige;
    _Int _TalkTxt;

    public DailyQuestConfig() { }

    /// <summary>
    /// Cells are taken by fixed position, so a column moved in the table must be moved here too.
    /// Cells 14 to 16 are not read, and the description comes from cell 17, where a QuestConfig row
    /// has it at 16.
    /// </summary>
    public DailyQuestConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Name = cells.Text(1);
        BaseType = cells.Int(2);
        PreTask = cells.Int(3);
        PostTask = cells.Int(4);
        Auto = cells.Int(5);
        LevelLimit = cells.Int(6);
        TaskType = cells.Int(7);
        ChildType = cells.Int(8);
        TaskValue = cells.Ints(9);
        Condition = cells.Ints(10);
        Money = cells.IntsOrNone(11);
        Items = cells.IntsOrNone(12);
        Prestige = cells.Int(13);
        Describe = cells.Text(17);
    }

    /// <summary>Text id, in digits.</summary>
    public string Name { get; set; } = "";

    /// <summary>Tier 1 to 4.</summary>
    public int BaseType
    {
        get => _BaseType.Value;
        set => _BaseType.Value = value;
    }

    public int PreTask
    {
        get => _PreTask.Value;
        set => _PreTask.Value = value;
    }

    public int PostTask
    {
        get => _PostTask.Value;
        set => _PostTask.Value = value;
    }

    public int Auto
    {
        get => _Auto.Value;
        set => _Auto.Value = value;
    }

    public int LevelLimit
    {
        get => _LevelLimit.Value;
        set => _LevelLimit.Value = value;
    }

    public int TaskType
    {
        get => _TaskType.Value;
        set => _TaskType.Value = value;
    }

    public int ChildType
    {
        get => _ChildType.Value;
        set => _ChildType.Value = value;
    }

    /// <summary>
    /// Null stays null here; counting takes it as an empty list, so no report moves a counter.
    /// </summary>
    public int[]? TaskValue
    {
        get => _TaskValue?.Value;
        set => _TaskValue = value is null ? null : _IntArray.From(value);
    }

    /// <summary>
    /// A draw gives the quest one counter per entry of this list. With targets [5, 10], counters
    /// [5, 9] are incomplete and [5, 10] complete; a quest without targets never completes.
    /// </summary>
    public int[]? Condition
    {
        get => _Condition?.Value;
        set => _Condition = value is null ? null : _IntArray.From(value);
    }

    public int[]? Money
    {
        get => _Money?.Value;
        set => _Money = value is null ? null : _IntArray.From(value);
    }

    public int[]? Items
    {
        get => _Items?.Value;
        set => _Items = value is null ? null : _IntArray.From(value);
    }

    public int Prestige
    {
        get => _Prestige.Value;
        set => _Prestige.Value = value;
    }

    /// <summary>Text id, in digits.</summary>
    public string Describe { get; set; } = "";

    // Daily quests play no story: these mirror the task row's story columns and no cell fills them.
    public int[]? PreTalk { get; set; }

    public int[]? PostTalk { get; set; }

    public int TalkTxt
    {
        get => _TalkTxt.Value;
        set => _TalkTxt.Value = value;
    }
}
