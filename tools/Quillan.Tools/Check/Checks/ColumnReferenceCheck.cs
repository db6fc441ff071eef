using Quillan.Pack.Tables;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// The base of checks that a table column names resources which exist: give the table, the column, the kind and how a
/// cell becomes a resource path. Cells that are empty or "0" name nothing; list cells are checked piece by piece.
/// </summary>
public abstract class ColumnReferenceCheck : IContentCheck
{
    const string None = "0";

    protected abstract string TableName { get; }

    protected abstract string Column { get; }

    protected abstract ResourceKind Kind { get; }

    /// <summary>The resource path a cell value names, such as "Music/" + value.</summary>
    protected virtual string PathOf(string value) => value;

    public string Title => $"{TableName}.{Column} names existing {Kind} resources";

    public void Run(ContentIndex content, CheckReport report)
    {
        if (content.Table(TableName) is not { } table)
            return;
        var column = table.ColumnIndex(Column);
        if (column < 0)
        {
            report.Fault(table.Files[0].File, 2, 1, $"{TableName} has no column {Column}");
            return;
        }
        foreach (var row in table.Rows)
            CheckCell(content, report, row, column);
    }

    void CheckCell(ContentIndex content, CheckReport report, TableRow row, int column)
    {
        foreach (var value in row.Cells[column].Split(';', '&').Select(piece => piece.Trim()))
        {
            if (value.Length == 0 || value == None)
                continue;
            var path = PathOf(value);
            if (!content.Has(Kind, path))
                report.Fault(row.File, row.Line, 1, $"row {row.Id}: {Column} names {Kind} '{path}', which does not exist");
        }
    }
}
