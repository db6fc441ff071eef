/*
 * Reads whole text files, as lines or as one string, by handing a read delegate to one guard that
 * checks the path and catches failures. Calls that name no encoding read as UTF-8.
 */
using System;
using System.IO;
using System.Text;

namespace Quillan;

/// <summary>The text sources of the typed table reader; each gives null and a logged message when it fails.</summary>
public static partial class ReaderWriter
{
    public static string[]? ReadAllLines(string path) => ReadAllLines(path, Encoding.UTF8);

    public static string[]? ReadAllLines(string path, Encoding encoding) => Guard(path, () => File.ReadAllLines(path, encoding));

    public static string? ReadAllText(string path) => ReadAllText(path, Encoding.UTF8);

    public static string? ReadAllText(string path, Encoding encoding) => Guard(path, () => File.ReadAllText(path, encoding));

    static T? Guard<T>(string path, Func<T> read)
        where T : class
    {
        if (!File.Exists(path))
        {
            Debuger.LogErrorFormat("Can't find this file : {0}", path);
            return null;
        }
        // The file can vanish or be locked after the existence check, so the read itself is
        // guarded as well. Exception types outside the filter reach the caller.
        try
        {
            return read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogErrorFormat("读取文件失败: {0}: {1}", path, e.Message);
            return null;
        }
    }
}
