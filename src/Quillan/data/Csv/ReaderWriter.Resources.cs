using System.IO;
using Quillan.Engine;

namespace Quillan;

public static partial class ReaderWriter
{
    public static string? ReadTextFromResources(string file) => Resource(file)?.Text;

    public static byte[]? ReadBytesFromResources(string file) => Resource(file)?.Bytes;

    /// <summary>The resource's lines, empty ones dropped.</summary>
    public static string[]? ReadLinesFromResources(string file) =>
        ReadTextFromResources(file) is { } text ? CSVReader.SplitText(text) : null;

    /// <summary>The lines of a file in the packed content folder, as shipped beside the game.</summary>
    public static string[]? ReadLinesFromStreamingAssets(string path) =>
        ReadAllLines(Path.Combine(Host.Current.Options.ContentFolder ?? "", path));

    static TextAsset? Resource(string file)
    {
        var asset = Assets.Load<TextAsset>(file);
        if (asset == null)
            Debuger.LogErrorFormat("Can't find this file : {0}", file);
        return asset;
    }
}
