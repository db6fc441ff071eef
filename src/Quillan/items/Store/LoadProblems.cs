using System.Collections.Generic;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// What a store's loader had to skip in one document. Each problem is reported, and a document with any is kept aside
/// before the next save replaces it, so that nothing the player had is lost for good.
/// </summary>
sealed class LoadProblems(string fileName)
{
    readonly List<string> problems = [];

    public void Note(string problem)
    {
        problems.Add(problem);
        Log.Warning($"存档条目无效 {fileName}: {problem}");
    }

    /// <summary>An optional flag: false when absent, and also when of another kind, which is noted.</summary>
    public bool TryBool(JsonNode? node, string what, out bool value)
    {
        if (SavedValue.TryBool(node, out value))
            return true;
        if (node != null)
            Note($"{what} is not true or false");
        return false;
    }

    /// <summary>An optional number: false when absent, and also when of another kind, which is noted.</summary>
    public bool TryInt(JsonNode? node, string what, out int value)
    {
        if (SavedValue.TryInt(node, out value))
            return true;
        if (node != null)
            Note($"{what} is not a whole number");
        return false;
    }

    public void Finish()
    {
        if (problems.Count > 0)
            LocalArchive.KeepAside(fileName, $"{problems.Count} 个条目无效, 其余已读取");
    }
}
