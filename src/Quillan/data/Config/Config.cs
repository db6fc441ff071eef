namespace Quillan;

/// <summary>Base of every table row. Each row class has a constructor from the cells of one table line, cell 0 first.</summary>
public abstract class Config
{
    _Int rowId;
    _Int rowNameId;
    _Int rowDescId;

    /// <summary>The row's key in its table.</summary>
    public int id
    {
        get => rowId.Value;
        set => rowId.Value = value;
    }

    /// <summary>Game text id of the row's display name, for rows that have one.</summary>
    public int nameID
    {
        get => rowNameId.Value;
        set => rowNameId.Value = value;
    }

    /// <summary>Game text id of the row's description, for rows that have one.</summary>
    public int descID
    {
        get => rowDescId.Value;
        set => rowDescId.Value = value;
    }
}
