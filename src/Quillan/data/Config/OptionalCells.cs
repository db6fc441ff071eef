namespace Quillan;

/// <summary>
/// The cell rules of columns that may hold nothing: an empty list cell that leaves its field absent, and the "0" that some
/// columns write for none. Both read through <see cref="Cells"/>, so a bad number still names its cell.
/// </summary>
public static class OptionalCells
{
    /// <summary>True when the cell is empty or "0", the tables' way of writing none.</summary>
    public static bool IsNone(this Cells cells, int index) => cells.Text(index) is "" or "0";

    /// <summary>A ';' list of whole numbers, or none when the cell is empty.</summary>
    public static int[]? IntsOrNone(this Cells cells, int index) => cells.Text(index).Length == 0 ? null : cells.Ints(index);

    /// <summary>A ';' list of texts, or none when the cell is empty.</summary>
    public static string[]? TextsOrNone(this Cells cells, int index) => cells.Text(index).Length == 0 ? null : cells.Texts(index);

    /// <summary>'&amp;' groups of ';' lists, or none when the cell is empty.</summary>
    public static int[]?[]? IntGroupsOrNone(this Cells cells, int index) => cells.Text(index).Length == 0 ? null : cells.IntGroups(index);
}
