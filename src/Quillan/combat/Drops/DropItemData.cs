namespace Quillan;

/// <summary>One rolled drop: what it is and how many.</summary>
public sealed class DropItemData
{
    /// <summary>Left empty by the drop rolls; the views find the icon in the row.</summary>
    public string icon = "";

    /// <summary>1 equipment, 2 item, 3 monster; 0 for a group of any other kind, which makes nothing.</summary>
    public int type;

    /// <summary>Row id of the equipment, item or monster.</summary>
    public int id;

    /// <summary>The item count; 1 for a piece of equipment, 0 for a monster.</summary>
    public int count;
}
