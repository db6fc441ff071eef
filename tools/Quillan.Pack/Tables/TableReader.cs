/*
 * Parses each path as a recipe or a plain table file, then hands the results to TableMerger. A
 * file that fails adds its faults to a common list and the loop goes on to the next.
 */
using Quillan.Pack.Tables.Recipes;

namespace Quillan.Pack.Tables;

/// <summary>Reads and merges table sources, reporting the faults of every file together.</summary>
public static class TableReader
{
    public static IReadOnlyList<Table> ReadAll(ContentSource source, IEnumerable<string> paths)
    {
        var errors = new PackErrors();
        var files = new List<TableFile>();
        foreach (var path in paths)
        {
            try
            {
                files.Add(IsRecipe(path) ? RecipeFile.Read(path, path) : TableFile.Read(path, path));
            }
            catch (PackException e)
            {
                errors.AddRange(e.Errors);
            }
        }
        // Merging needs every file parsed, so header clashes and repeated ids are reported only
        // once no file has faults of its own.
        if (errors.Any)
            throw new PackException(errors.All);
        return TableMerger.Merge(files);
    }

    /// <summary>Every table of a content folder.</summary>
    public static IReadOnlyList<Table> ReadAll(ContentSource source) => ReadAll(source, TableStage.SourceFiles(source));

    static bool IsRecipe(string path) => path.EndsWith(RecipeFile.Extension, StringComparison.OrdinalIgnoreCase);
}
