namespace Quillan.Pack.Tables;

/// <summary>Tables, texts and story files, all merged into Config/&lt;Table&gt;.txt. One unit: a row may move between files.</summary>
public sealed class TableStage : IPackStage
{
    public static readonly string[] Folders = ["tables", "texts", "story"];

    public IEnumerable<PackUnit> Plan(ContentSource source)
    {
        var files = Folders.SelectMany(folder => source.Files(folder, "*.csv")).ToList();
        yield return new TableUnit(source, files);
    }
}
