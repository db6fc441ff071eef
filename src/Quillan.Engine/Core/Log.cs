namespace Quillan.Engine;

/// <summary>The console. Under test an <see cref="Exception"/> fails the test; listeners (such as a log file) hear every line.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>An unexpected fault, logged with its stack.</summary>
    public static void Exception(Exception error, string? context = null) =>
        Write(new LogEntry(LogLevel.Exception, context is null ? error.Message : $"{context}: {error.Message}", error));

    /// <summary>Every line of the current host, as it is written.</summary>
    public static event Action<LogEntry> Written
    {
        add => Host.Current.AddLogListener(value);
        remove => Host.Current.RemoveLogListener(value);
    }

    static void Write(LogEntry entry)
    {
        if (Host.CurrentOrNull is { } host)
            host.Write(entry);
        else
            WriteConsole(entry);
    }

    internal static void WriteConsole(LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine(entry.ToString());
    }
}
