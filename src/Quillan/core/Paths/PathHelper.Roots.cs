using System;
using System.IO;
using Quillan.Engine;

namespace Quillan;

public static partial class PathHelper
{
    const string StdResourcesFolder = "Resources/";

    /// <summary>The packed content folder shipped beside the game, or a path below it.</summary>
    public static string GetPathFromStreamingAssets(string? relativePath)
    {
        var root = Host.Current.Options.ContentFolder ?? "";
        return string.IsNullOrEmpty(relativePath) ? root : NormalizePath(Path.Combine(root, relativePath));
    }

    /// <summary>The "Resources/" folder of the application's own folder, or a path below it.</summary>
    public static string GetPathFromStdResources(string? relativePath)
    {
        var root = Path.Combine(AppContext.BaseDirectory, StdResourcesFolder);
        return string.IsNullOrEmpty(relativePath) ? root : NormalizePath(Path.Combine(root, relativePath));
    }

    /// <summary>The target in normal form; the reference path plays no part.</summary>
    public static string GetRelativeFromPathes(string referencePath, string targetPath) => NormalizePath(targetPath);
}
