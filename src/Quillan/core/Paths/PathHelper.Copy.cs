using System;
using System.IO;

namespace Quillan;

public static partial class PathHelper
{
    const string CopyRefused = "复制文件失败: {0} -> {1}";

    /// <summary>
    /// Copies a file. An existing target is replaced only when <paramref name="overwrite"/> is set and the source exists;
    /// otherwise the target is kept as it was and the refusal logged. A failure is logged and never thrown.
    /// </summary>
    public static bool Copy(string source, string target, bool overwrite)
    {
        if (!File.Exists(source) || (File.Exists(target) && !overwrite))
        {
            Debuger.LogErrorFormat(CopyRefused, source, target);
            return false;
        }
        try
        {
            File.Copy(source, target, overwrite);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debuger.LogErrorFormat(CopyRefused, source, target);
            Debuger.LogError(e.Message);
            return false;
        }
    }
}
