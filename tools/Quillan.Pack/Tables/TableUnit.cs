/*
 * Builds all table sources as one unit, writing each merged table as readable text or scrambled
 * bytes, as TableStorage decides by its name.
 */
namespace Quillan.Pack.Tables;

sealed class TableUnit(ContentSource source, IReadOnlyList<string> files) : PackUnit
{
    const string OutputFolder = "Config";

    public override string Key => "tables";

    /// <summary>
    /// The settings file counts as a source because its table key shapes the scrambled output.
    /// </summary>
    public override IReadOnlyList<string> Sources => [.. files, source.PathOf(TableScrambler.SettingsFile)];

    public override void Build(PackOutput output)
    {
        var tables = TableReader.ReadAll(source, files);
        if (tables.Count == 0)
            return;
        // Loaded before the loop, so a missing settings file throws before any table is written.
        var scrambler = TableScrambler.FromSettings(source.PathOf(TableScrambler.SettingsFile));
        foreach (var table in tables)
        {
            var name = $"{OutputFolder}/{table.Name}.txt";
            if (TableStorage.IsPlain(table.Name))
                output.WriteText(name, table.Text());
            else
                output.WriteBytes(name, scrambler.Scramble(table.Text()));
        }
    }
}
