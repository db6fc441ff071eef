using System;
using System.Globalization;
using System.IO;
using Quillan.Engine;

namespace Quillan;

public static partial class LocalArchive
{
    const string DamagedSuffix = ".damaged-";

    /// <summary>
    /// Moves a save file that cannot be used out of the way, under a name no document has, so that the defaults written
    /// after it never destroy what a player might still recover. Owners call it too when a document lacks what they need.
    /// </summary>
    public static void KeepAside(string fileName, string reason)
    {
        var path = PathOf(fileName);
        if (!File.Exists(path))
            return;
        var stamp = Time.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var aside = path + DamagedSuffix + stamp;
        for (var n = 1; File.Exists(aside); n++)
            aside = string.Create(CultureInfo.InvariantCulture, $"{path}{DamagedSuffix}{stamp}-{n}");
        try
        {
            File.Move(path, aside);
            Debuger.LogError($"存档损坏 {reason}: {fileName}, 已另存为 {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogError($"存档损坏 {reason}: {fileName}, 无法另存: {e.Message}");
        }
    }
}
