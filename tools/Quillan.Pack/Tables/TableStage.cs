using Quillan.Pack.Tables.Recipes;

namespace Quillan.Pack.Tables;

/// <summary>Tables, texts and story files, all merged into Config/&lt;Table&gt;.txt. One unit: a row may move between files.</summary>
public sealed class TableStage : IPackStage
{
    public static readonly string[] Folders = ["tables", "texts", "story"];

    const string TablePattern = "*.csv";
    const string RecipePattern = "*" + RecipeFile.Extension;

    public IEnumerable<PackUnit> Plan(ContentSource source)
    {
        yield return new TableUnit(source, SourceFiles(source));
    }

    /// <summary>The csv files and recipes of every folder, folder by folder, each folder's in the ordinal order of their names.</summary>
    public static IReadOnlyList<string> SourceFiles(ContentSource source) =>
        Folders
            .SelectMany(folder =>
                source
                    .Files(folder, TablePattern)
                    .Concat(source.Files(folder, RecipePattern))
                    .OrderBy(path => source.RelativeName(path), StringComparer.Ordinal)
            )
            .ToList();
}
