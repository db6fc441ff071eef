namespace Quillan.Pack.Tables;

/// <summary>One data line of a table source, with where it came from for messages.</summary>
public sealed record TableRow(string File, int Line, string Text, IReadOnlyList<string> Cells)
{
    public string Id => Cells[0].Trim();
}
