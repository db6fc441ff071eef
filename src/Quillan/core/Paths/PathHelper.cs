using System;
using System.IO;
using Quillan.Engine;

namespace Quillan;

/// <summary>Path and file operations on one normal form of paths, in which every "\" is a "/".</summary>
public static partial class PathHelper
{
    public const char AltDirectorySeparatorChar = '/';
    public const char DirectorySeparatorChar = '\\';
    public const char PathSeparator = ';';
    public const char VolumeSeparatorChar = ':';
    public const char ExtensionSeparatorChar = '.';
    public const string NewLine = "\n";

    const string MissingFolder = "无法找到指定路径. {0}";

    public static string NormalizePath(string path) => path.Replace(DirectorySeparatorChar, AltDirectorySeparatorChar);

    /// <summary>The data folder, or a folder below it given with a final "/".</summary>
    public static string GetPathFromPersistentPath(string? relativePath)
    {
        var root = Host.Current.DataFolder;
        if (string.IsNullOrEmpty(relativePath))
            return root;
        if (!relativePath.EndsWith(AltDirectorySeparatorChar) && !relativePath.EndsWith(DirectorySeparatorChar))
            relativePath += AltDirectorySeparatorChar;
        return NormalizePath(Path.Combine(root, relativePath));
    }

    public static string GetTempPath(string fileName) => Path.GetTempPath().TrimEnd('/', '\\') + "/" + fileName;

    public static string GetFileName(string path)
    {
        path = NormalizePath(path);
        var slash = path.LastIndexOf(AltDirectorySeparatorChar);
        return slash < 0 ? path : path[(slash + 1)..];
    }

    /// <summary>The last component of a path: for a folder path, the folder's own name.</summary>
    public static string GetDirectoryName(string path) => GetFileName(path);

    public static string GetFileNameWithoutExt(string path) => CutExtension(GetFileName(path));

    public static string GetFullNameWithoutExt(string fileName) => CutExtension(NormalizePath(fileName));

    public static string GetExtension(string fileName) => Path.GetExtension(fileName);

    public static string GetDirectoryFullName(string fileName)
    {
        fileName = NormalizePath(fileName);
        var slash = fileName.LastIndexOf(AltDirectorySeparatorChar);
        return slash < 0 ? fileName : fileName[..slash];
    }

    /// <summary>The folder above; a path and the same path with a final "/" have the same parent.</summary>
    public static string GetParentDirectory(string path)
    {
        path = NormalizePath(path);
        if (path.EndsWith(AltDirectorySeparatorChar))
            path = path[..^1];
        var slash = path.LastIndexOf(AltDirectorySeparatorChar);
        return slash <= 0 ? "" : path[..slash];
    }

    public static string GetRelative(string basePath, string fullPath) =>
        NormalizePath(fullPath).Replace(NormalizePath(basePath), "", StringComparison.Ordinal);

    public static string GetRelativePath(string folderPath, string filePath)
    {
        if (!Directory.Exists(folderPath))
        {
            Debuger.LogErrorFormat(MissingFolder, folderPath);
            return filePath;
        }
        var relative = Path.GetFullPath(filePath).Replace(Path.GetFullPath(folderPath), "", StringComparison.Ordinal);
        if (relative.StartsWith(AltDirectorySeparatorChar) || relative.StartsWith(DirectorySeparatorChar))
            relative = relative[1..];
        return NormalizePath(relative);
    }

    /// <summary>The first path with which every path of the list starts; empty when there is none.</summary>
    public static string GetTopLevelPath(string[] paths)
    {
        foreach (var candidate in paths)
        {
            if (Array.TrueForAll(paths, p => p.StartsWith(candidate, StringComparison.Ordinal)))
                return candidate;
        }
        return "";
    }

    public static void CreateDirectory(string? path)
    {
        if (!string.IsNullOrEmpty(path) && !Directory.Exists(path))
            Directory.CreateDirectory(path);
    }

    static string CutExtension(string name)
    {
        var dot = name.LastIndexOf(ExtensionSeparatorChar);
        return dot < 0 ? name : name[..dot];
    }
}
