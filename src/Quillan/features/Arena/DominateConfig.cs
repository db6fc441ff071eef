/*
 * Carries one table row about a collectable monster as typed properties. The constructor taking a
 * string array reads each cell by its fixed column number through Cells, so the table's column
 * order and the numbers there must change together. Some numbers are kept in _Int fields behind
 * their properties, while texts, floats and the last three numbers are plain properties.
 */
namespace Quillan;

/// <summary>A collectable monster: unlocking, soul item and its looks on the battle board.</summary>
public sealed class DominateConfig : Config
{
    public const string ConfigSelector = "DominateConfig";

    /// <summary>
    /// The setters write through Value into these fields in place, so the fields can't be made
    /// readonly.
    /// </summary>
    _Int _MonsterName;
    _Int _MonsterQuality;
    _Int _MonsterType;
    _Int _UnlockLv;
    _Int _UnlockItem1;
    _Int _Cost1;
    _Int _UnlockItem2;
    _Int _Cost2;
    _Int _Soulid;

    /// <summary>
    /// Leaves the texts at "" and the floats at 0 until a caller sets them.
    /// </summary>
    public DominateConfig() { }

    public DominateConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        nameID = cells.Int(1);
        // Copied once while the row is read; setting nameID or MonsterName later doesn't change
        // the other.
        MonsterName = nameID;
        Icon = cells.Text(2);
        MonsterQuality = cells.Int(3);
        MonsterType = cells.Int(4);
        UnlockLv = cells.Int(5);
        // Columns 6 to 9 are two pairs, each an unlock item followed by its cost: 6 with 7, and 8
        // with 9.
        UnlockItem1 = cells.Int(6);
        Cost1 = cells.Int(7);
        UnlockItem2 = cells.Int(8);
        Cost2 = cells.Int(9);
        Soulid = cells.Int(10);
        ResName = cells.Text(11);
        Scale = cells.Float(12);
        OffsetX = cells.Float(13);
        OffsetY = cells.Float(14);
        // Column 15 is not read, so the numbering jumps from 14 to 16 here. Closing the gap would
        // shift each later property onto its neighbour's cell.
        HitEffect = cells.Text(16);
        HitSound = cells.Text(17);
        Desc = cells.Text(18);
        AttackSound = cells.Text(19);
        DeadSound = cells.Text(20);
        TagType = cells.Int(21);
        Element = cells.Int(22);
        SpeedType = cells.Int(23);
    }

    /// <summary>Game text id of the monster's name, the same as <see cref="Config.nameID"/>.</summary>
    public int MonsterName
    {
        get => _MonsterName.Value;
        set => _MonsterName.Value = value;
    }

    /// <summary>Sprite in the group "Settings".</summary>
    public string Icon { get; set; } = "";

    public int MonsterQuality
    {
        get => _MonsterQuality.Value;
        set => _MonsterQuality.Value = value;
    }

    /// <summary>1 normal, 2 elite, 3 boss.</summary>
    public int MonsterType
    {
        get => _MonsterType.Value;
        set => _MonsterType.Value = value;
    }

    public int UnlockLv
    {
        get => _UnlockLv.Value;
        set => _UnlockLv.Value = value;
    }

    public int UnlockItem1
    {
        get => _UnlockItem1.Value;
        set => _UnlockItem1.Value = value;
    }

    public int Cost1
    {
        get => _Cost1.Value;
        set => _Cost1.Value = value;
    }

    public int UnlockItem2
    {
        get => _UnlockItem2.Value;
        set => _UnlockItem2.Value = value;
    }

    public int Cost2
    {
        get => _Cost2.Value;
        set => _Cost2.Value = value;
    }

    public int Soulid
    {
        get => _Soulid.Value;
        set => _Soulid.Value = value;
    }

    public string ResName { get; set; } = "";

    public float Scale { get; set; }

    public float OffsetX { get; set; }

    public float OffsetY { get; set; }

    public string HitEffect { get; set; } = "";

    public string HitSound { get; set; } = "";

    public string Desc { get; set; } = "";

    public string AttackSound { get; set; } = "";

    public string DeadSound { get; set; } = "";

    public int TagType { get; set; }

    public int Element { get; set; }

    /// <summary>1, 2 or 3; game text SpeedType + 1 names it.</summary>
    public int SpeedType { get; set; }
}
