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
    /// The report goes to the console whether or not the game's own logging is on, since it explains a lost profile. The
    /// developer test fight leaves every saved file where it is.
    /// </summary>
    public static void KeepAside(string fileName, string reason)
    {
        var path = PathOf(fileName);
        // The file is moved outside the saves, so whatever the saves still have to make of it is made first.
        Host.Current.Saves.Flush();
        if (!Kept(fileName) || !File.Exists(path))
            return;
        var stamp = Time.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var aside = path + DamagedSuffix + stamp;
        for (var n = 1; File.Exists(aside); n++)
            aside = string.Create(CultureInfo.InvariantCulture, $"{path}{DamagedSuffix}{stamp}-{n}");
        try
        {
            File.Move(path, aside);
            Log.Error($"存档损坏 {reason}: {fileName}, 已另存为 {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"存档损坏 {reason}: {fileName}, 无法另存: {e.Message}");
        }
    }
}
