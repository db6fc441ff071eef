/*
 * Turns parsed source files into one table per name, with rows in the order the files were given.
 * Differing header lines and repeated ids from every group go into one shared error list, so a
 * single exception reports the faults of all tables together.
 */
namespace Quillan.Pack.Tables;

/// <summary>Joins the source files of each table: their headers must agree and no id may appear twice.</summary>
public static class TableMerger
{
    public static IReadOnlyList<Table> Merge(IEnumerable<TableFile> files)
    {
        var errors = new PackErrors();
        // ToList runs the lazy grouping here, so every MergeOne call has filled errors before the
        // check below.
        var tables = files.GroupBy(file => file.Table, StringComparer.Ordinal).Select(group => MergeOne(group.ToList(), errors)).ToList();
        if (errors.Any)
            throw new PackException(errors.All);
        return tables;
    }

    static Table MergeOne(IReadOnlyList<TableFile> files, PackErrors errors)
    {
        var first = files[0];
        foreach (var file in files.Skip(1))
        {
            for (var i = 0; i < first.Header.Count; i++)
            {
                if (file.Header[i] != first.Header[i])
                    errors.Add(
                        file.File,
                        i + 2,
                        1,
                        $"header line {i + 1} of table {first.Table} differs from {first.File}: '{file.Header[i]}' against '{first.Header[i]}'"
                    );
            }
        }
        var rows = files.SelectMany(file => file.Rows).ToList();
        var seen = new Dictionary<string, TableRow>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            // Ids compare as trimmed text, and the first row keeps its entry, so a third use is
            // also reported against the first.
            if (seen.TryGetValue(row.Id, out var earlier))
                errors.Add(row.File, row.Line, 1, $"id {row.Id} of table {first.Table} is already used at {earlier.File}({earlier.Line})");
            else
                seen[row.Id] = row;
        }
        return new Table(first.Table, first.Header, files, rows);
    }
}
