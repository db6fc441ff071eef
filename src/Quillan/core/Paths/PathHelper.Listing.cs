using System;
using System.Collections.Generic;
using System.IO;

namespace Quillan;

// The game reaches its files through the asset store and by fixed names, never by walking or rearranging folders, so these
// operations keep their signatures for table tools but list nothing and move nothing: no player file can be lost through them.
public static partial class PathHelper
{
    const string ListingFailed = "无法遍历目录: {0}";

    /// <summary>
    /// The folders below <paramref name="path"/> (a file path stands for its folder) that hold files found by
    /// <see cref="GetFiles(string, string[], bool, bool, SearchOption)"/>, each followed by the results of its sub-folders.
    /// Nothing for a depth of 0 or a missing folder. Since no files are listed, the result is always empty.
    /// </summary>
    public static List<string> GetDirectories(string path, string[] filters, bool reverse, bool relative, int maxDepth)
    {
        var result = new List<string>();
        if (maxDepth == 0)
            return result;
        var folder = File.Exists(path) ? GetDirectoryFullName(path) : path;
        if (!Directory.Exists(folder))
            return result;
        try
        {
            CollectDirectories(folder, filters, reverse, relative, maxDepth, result);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogErrorFormat(ListingFailed, folder);
            Debuger.LogError(e.Message);
        }
        return result;
    }

    public static List<string> GetFiles(string path, string[] filters, bool reverse, bool relative, SearchOption option) => [];

    public static List<string> GetFiles(string path, string[] filters, bool reverse) => [];

    public static List<string> GetFilesRelative(string path, string[] filters, bool reverse) => [];

    public static void CopyDirectory(string sourceFolder, string targetFolder) { }

    public static void Delete(string path, bool recursive) { }

    public static void Move(string source, string target) { }

    static void CollectDirectories(string folder, string[] filters, bool reverse, bool relative, int maxDepth, List<string> result)
    {
        if (GetFiles(folder, filters, reverse, relative, SearchOption.TopDirectoryOnly).Count > 0)
            result.Add(NormalizePath(folder));
        foreach (var sub in Directory.EnumerateDirectories(folder))
        {
            // A link may lead back up the tree; the walk passes the depth on unchanged, so only real folders are entered.
            if ((File.GetAttributes(sub) & FileAttributes.ReparsePoint) == 0)
                CollectDirectories(sub, filters, reverse, relative, maxDepth, result);
        }
    }
}
