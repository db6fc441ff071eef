using System.Text;

namespace Quillan.Pack.Tables.Recipes;

/// <summary>
/// A table source that makes its rows from a range instead of listing them. After the "#table" line and the table's header lines
/// (as in a csv file) come statements, one a line: constant lists, one <c>rows</c> range, then per-row values and one expression
/// for each column, read top to bottom for every number of the range. Its rows join those of the table's csv files.
/// </summary>
public static class RecipeFile
{
    public const string Extension = ".recipe";
    const string Comment = "//";
    const string RangeSeparator = "..";

    /// <summary>The most rows one recipe may make, so that a slip in a range fails instead of filling the disk.</summary>
    public const int MostRows = 100_000;

    public static TableFile Read(string path, string displayName) => Parse(File.ReadAllText(path, Encoding.UTF8), displayName);

    /// <summary>Reads a recipe and makes its rows, or throws every fault found in it.</summary>
    public static TableFile Parse(string text, string file)
    {
        var errors = new PackErrors();
        var lines = TableFile.SplitLines(text);
        var head = TableFile.ParseHeader(lines, file, errors);
        if (errors.Any)
            throw new PackException(errors.All);
        var recipe = new RecipeReader(head, file, errors);
        for (var index = head.Header.Count + 1; index < lines.Length; index++)
        {
            var line = lines[index];
            if (line.Trim().Length > 0 && !line.TrimStart().StartsWith(Comment, StringComparison.Ordinal))
                recipe.Add(line, index + 1);
        }
        var rows = errors.Any ? [] : recipe.Rows();
        if (errors.Any)
            throw new PackException(errors.All);
        return head.WithRows(rows);
    }

    /// <summary>The two ends of a rows range such as "1..200", split before the expressions are read.</summary>
    internal static (string First, string Last, int LastOffset)? SplitRange(string expression)
    {
        var at = expression.IndexOf(RangeSeparator, StringComparison.Ordinal);
        return at < 0 ? null : (expression[..at], expression[(at + RangeSeparator.Length)..], at + RangeSeparator.Length);
    }
}
