using System.Text;

namespace Quillan.Pack.Tables;

/// <summary>
/// One source file of a table: the line "#table Name", the table's header lines (column names, type names, key markers,
/// and for readable tables a line of notes), then one row per line. Empty lines and lines starting with "//" are left out.
/// </summary>
public sealed class TableFile
{
    public const string Directive = "#table";
    const string Comment = "//";

    TableFile(string file, string table, IReadOnlyList<string> header, IReadOnlyList<CellType> types, IReadOnlyList<TableRow> rows)
    {
        File = file;
        Table = table;
        Header = header;
        Types = types;
        Rows = rows;
    }

    /// <summary>The file's name as printed in messages.</summary>
    public string File { get; }

    public string Table { get; }

    public IReadOnlyList<string> Header { get; }

    public IReadOnlyList<CellType> Types { get; }

    public IReadOnlyList<TableRow> Rows { get; }

    public static TableFile Read(string path, string displayName) => Parse(System.IO.File.ReadAllText(path, Encoding.UTF8), displayName);

    /// <summary>Reads a source, or throws every fault found in it.</summary>
    public static TableFile Parse(string text, string file)
    {
        var errors = new PackErrors();
        var lines = SplitLines(text);
        var head = ParseHeader(lines, file, errors);
        var rows = ReadRows(lines, head.Header.Count + 1, head.Header[0].Split(','), head.Types, file, errors);
        if (errors.Any)
            throw new PackException(errors.All);
        return head.WithRows(rows);
    }

    /// <summary>A source's lines; carriage returns are dropped, as the game would keep one at the end of a row's last cell.</summary>
    internal static string[] SplitLines(string text) => text.TrimStart('\uFEFF').Replace("\r", "").TrimEnd('\n').Split('\n');

    /// <summary>The "#table" line and the header lines after it, with no rows yet; throws when they cannot be read.</summary>
    internal static TableFile ParseHeader(string[] lines, string file, PackErrors errors)
    {
        var table = ReadDirective(lines[0], file, errors);
        var headerCount = table is null ? 0 : TableStorage.HeaderLines(table);
        if (table is not null && lines.Length <= headerCount)
            errors.Add(file, lines.Length + 1, 1, $"table {table} needs {headerCount} header lines after its first line");
        if (errors.Any)
            throw new PackException(errors.All);
        var header = lines.Skip(1).Take(headerCount).ToList();
        var types = ReadTypes(header, file, errors);
        return new TableFile(file, table!, header, types, []);
    }

    internal TableFile WithRows(IReadOnlyList<TableRow> rows) => new(File, Table, Header, Types, rows);

    /// <summary>The column names of the first header line.</summary>
    internal IReadOnlyList<string> ColumnNames => Header[0].Split(',').Select(name => name.Trim()).ToList();

    static string? ReadDirective(string line, string file, PackErrors errors)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2 && parts[0] == Directive && parts[1].All(char.IsAsciiLetterOrDigit))
            return parts[1];
        errors.Add(file, 1, 1, $"the first line must name the table in letters and digits, as in '{Directive} TextConfig'");
        return null;
    }

    static List<CellType> ReadTypes(IReadOnlyList<string> header, string file, PackErrors errors)
    {
        var names = header[0].Split(',');
        var typeNames = header[1].Split(',');
        if (typeNames.Length != names.Length)
            errors.Add(file, 3, 1, $"{names.Length} column names but {typeNames.Length} type names");
        for (var i = 0; i < names.Length; i++)
        {
            if (names[i].Trim().Length == 0)
                errors.Add(file, 2, CellColumn(header[0], i), $"column {i + 1} has no name");
        }
        var types = new List<CellType>();
        for (var i = 0; i < typeNames.Length; i++)
        {
            if (CellType.Parse(typeNames[i].Trim()) is { } type)
                types.Add(type);
            else
                errors.Add(
                    file,
                    3,
                    CellColumn(header[1], i),
                    $"unknown type '{typeNames[i]}' (known: {string.Join(", ", CellType.ElementNames)}, and lists of them with [] or [][])"
                );
        }
        if (types.Count > 0 && types[0].Name is not ("int" or "int32"))
            errors.Add(file, 3, 1, "the first column is the row id and must be of type int");
        return types;
    }

    static List<TableRow> ReadRows(string[] lines, int first, string[] names, IReadOnlyList<CellType> types, string file, PackErrors errors)
    {
        var rows = new List<TableRow>();
        for (var index = first; index < lines.Length; index++)
        {
            var text = lines[index];
            if (text.Trim().Length == 0 || text.StartsWith(Comment, StringComparison.Ordinal))
                continue;
            var cells = text.Split(',');
            var line = index + 1;
            if (cells.Length != names.Length)
            {
                var hint = cells.Length > names.Length ? " (a cell cannot hold a comma: texts write '，')" : "";
                errors.Add(file, line, 1, $"{cells.Length} cells where the header has {names.Length}{hint}");
                continue;
            }
            for (var i = 0; i < Math.Min(cells.Length, types.Count); i++)
            {
                if (types[i].Problem(cells[i]) is { } problem)
                    errors.Add(file, line, CellColumn(text, i), $"cell {i + 1} ({names[i].Trim()}): {problem}");
            }
            rows.Add(new TableRow(file, line, text, cells));
        }
        return rows;
    }

    /// <summary>The 1-based character position where cell <paramref name="cell"/> of a line starts.</summary>
    static int CellColumn(string line, int cell)
    {
        var position = 0;
        for (var i = 0; i < cell; i++)
            position = line.IndexOf(',', position) + 1;
        return position + 1;
    }
}
