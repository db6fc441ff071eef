namespace Quillan.Pack.Tables;

/// <summary>
/// How the game stores each table: texts and story files stay readable with four header lines; every other table is
/// scrambled and has three.
/// </summary>
public static class TableStorage
{
    const int PlainHeaderLines = 4;
    const int ScrambledHeaderLines = 3;

    static readonly HashSet<string> plain = new(StringComparer.Ordinal)
    {
        "StoryConfig",
        "StoryConfig0",
        "StoryConfig1",
        "StoryConfig2",
        "StoryConfig3",
        "StoryConfig4",
        "StoryConfig5",
        "StoryConfig6",
        "ShieldwordConfig",
        "SysZhCNConfig",
        "TextConfig",
    };

    public static bool IsPlain(string table) => plain.Contains(table);

    public static int HeaderLines(string table) => IsPlain(table) ? PlainHeaderLines : ScrambledHeaderLines;
}
