namespace Quillan.Tools.Check.Checks;

/// <summary>Every table of the content is one the game loads: a table that no entry of its load list names is never read.</summary>
public sealed class UnloadedTables : IContentCheck
{
    public string Title => "tables are in the game's load list";

    public void Run(ContentIndex content, CheckReport report)
    {
        var loaded = ConfigPool.parsers.Select(parser => parser.FileName).ToHashSet(StringComparer.Ordinal);
        foreach (var table in content.Tables.Where(table => !loaded.Contains(table.Name)))
            report.Fault(
                table.Files[0].File,
                1,
                1,
                $"the game loads no table {table.Name}: check the name, or add the table to the load list"
            );
    }
}
