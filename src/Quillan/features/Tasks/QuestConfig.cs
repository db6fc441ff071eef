/*
 * Holds one row of the table behind the main line, extension and achievement tasks, filled from
 * text cells by column position. Task looks its row up by id, sizes its counters from TaskValue
 * and measures each against the Condition entry of the same index. Both story cells pass through
 * StoryRange, so PreTalk and PostTalk may be null even when their cell holds numbers.
 */
namespace Quillan;

/// <summary>A task of the main line, the extensions or the achievements.</summary>
public sealed class QuestConfig : Config
{
    public const string ConfigSelector = "QuestConfig";

    _Int _BaseType;
    _Int _PreTask;
    _Int _PostTask;
    _Int _Auto;
    _Int _LevelLimit;
    _Int _TaskType;
    _Int _ChildType;
    _IntArray? _Money;
    _IntArray? _Items;

    public QuestConfig() { }

    public QuestConfig(string[] line)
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
        TaskValue = cells.IntsOrNone(9);
        Condition = cells.IntsOrNone(10);
        Money = cells.IntsOrNone(11);
        Items = cells.IntsOrNone(12);
        // A range that starts below 1 becomes null: [0, 4] is dropped and [12, 15] kept. A lone
        // [12] is kept too, so a second element is not guaranteed.
        PreTalk = StoryRange(cells, 14);
        PostTalk = StoryRange(cells, 15);
        Describe = cells.Text(16);
    }

    public string Name { get; set; } = "";

    /// <summary>1 main line, 2 extension, 3 achievement.</summary>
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

    /// <summary>1 completes by itself.</summary>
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
    /// The length decides how many counters a Task has; null gives none, and such a task never
    /// completes.
    /// </summary>
    public int[]? TaskValue { get; set; }

    /// <summary>
    /// Matched to TaskValue by index. A shorter list gives the later counters a target of 0: with
    /// three task values and targets [5, 2], the third counter is met from the start.
    /// </summary>
    public int[]? Condition { get; set; }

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

    public int[]? PreTalk { get; set; }

    public int[]? PostTalk { get; set; }

    public string Describe { get; set; } = "";

    /// <summary>A first and last story line, kept only when the first is a line at all.</summary>
    static int[]? StoryRange(Cells cells, int index) => cells.IntsOrNone(index) is { Length: > 0 } range && range[0] >= 1 ? range : null;
}
