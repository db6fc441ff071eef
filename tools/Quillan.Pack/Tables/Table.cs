using System.Text;

namespace Quillan.Pack.Tables;

/// <summary>A table merged from all its source files, in the order of their names.</summary>
public sealed class Table(string name, IReadOnlyList<string> header, IReadOnlyList<TableFile> files, IReadOnlyList<TableRow> rows)
{
    public string Name { get; } = name;

    public IReadOnlyList<string> Header { get; } = header;

    public IReadOnlyList<TableFile> Files { get; } = files;

    public IReadOnlyList<TableRow> Rows { get; } = rows;

    public IReadOnlyList<string> Columns => Header[0].Split(',').Select(name => name.Trim()).ToList();

    /// <summary>The position of a column, or -1.</summary>
    public int ColumnIndex(string column) => Columns.ToList().IndexOf(column);

    /// <summary>The packed text: the header lines and then every row, each ending in a line feed.</summary>
    public string Text()
    {
        var text = new StringBuilder();
        foreach (var line in Header)
            text.Append(line).Append('\n');
        foreach (var row in Rows)
            text.Append(row.Text).Append('\n');
        return text.ToString();
    }
}
