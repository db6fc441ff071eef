namespace Quillan.Engine;

/// <summary>One line of the console; <see cref="Error"/> is set for faults.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Error = null)
{
    public override string ToString() => Error is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Error}";
}
