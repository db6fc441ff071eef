using System;
using System.Globalization;
using System.IO;
using System.Text;
using Quillan.Engine;

namespace Quillan;

public static partial class Debuger
{
    // Whether the log file was deleted since it was last written: a plain message while logging is off then costs nothing,
    // where looking for the file on every call would touch the disk and build its path each time.
    static readonly HostLocal<bool> logDeleted = new(() => false);

    public static void Log(object? message)
    {
        if (!EnableLog)
        {
            if (!logDeleted.Value)
            {
                LocalArchive.DeleteFile(kFileName);
                logDeleted.Value = true;
            }
            return;
        }
        Engine.Log.Info(Text(message));
        WriteLog(message);
    }

    /// <summary>Console only; the log file is not touched.</summary>
    public static void Log(object? message, object? context)
    {
        if (EnableLog)
            Engine.Log.Info(Text(message));
    }

    public static void LogFormat(string format, params object?[] args)
    {
        if (EnableLog)
            Engine.Log.Info(Format(format, args));
    }

    public static void LogWarning(object? message) => LogWarning(message, null);

    public static void LogWarning(object? message, object? context)
    {
        if (EnableLog)
            Engine.Log.Warning(Text(message));
    }

    public static void LogWarningFormat(string format, params object?[] args)
    {
        if (EnableLog)
            Engine.Log.Warning(Format(format, args));
    }

    public static void LogError(object? message) => LogError(message, null);

    public static void LogError(object? message, object? context)
    {
        if (EnableLog)
            Engine.Log.Error(Text(message));
    }

    public static void LogErrorFormat(string format, params object?[] args)
    {
        if (EnableLog)
            Engine.Log.Error(Format(format, args));
    }

    public static void LogException(Exception exception)
    {
        if (EnableLog)
            Engine.Log.Exception(exception);
    }

    /// <summary>
    /// Appends a time-stamped line to the log file whatever <see cref="EnableLog"/> is. A log that cannot be written must
    /// not break the game code that logged, so a failure is only reported to the console.
    /// </summary>
    public static void WriteLog(object? message)
    {
        if (message == null)
            return;
        var line = string.Create(CultureInfo.InvariantCulture, $" \n{Time.Now:HH:mm:ss}:  {Text(message)}\n");
        var path = LocalArchive.PathOf(kFileName);
        try
        {
            // The first lines of a fresh installation come before anything else has made the data folder.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A new file starts with the byte-order mark; appending to an existing one adds none.
            using var writer = new StreamWriter(path, append: true, new UTF8Encoding(true));
            writer.Write(line);
            logDeleted.Value = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"{kFileName} 写入失败: {e.Message}");
        }
    }

    static string Text(object? message) => Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";

    static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
