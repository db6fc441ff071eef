namespace Quillan.Engine;

public enum LogLevel : byte
{
    Info,
    Warning,
    Error,

    /// <summary>An unexpected fault; fails a test.</summary>
    Exception,
}
