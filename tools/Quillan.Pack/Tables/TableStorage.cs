namespace Quillan.Pack.Tables;

/// <summary>
/// How the game stores each table, by its own list: texts and story files stay readable with four header lines; every other
/// table is scrambled and has three.
/// </summary>
public static class TableStorage
{
    const int PlainHeaderLines = 4;
    const int ScrambledHeaderLines = 3;

    public static bool IsPlain(string table) => ConfigPool.NoEncryteCSV.Contains(table);

    public static int HeaderLines(string table) => IsPlain(table) ? PlainHeaderLines : ScrambledHeaderLines;
}
