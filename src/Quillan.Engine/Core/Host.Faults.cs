namespace Quillan.Engine;

public sealed partial class Host
{
    // A long run under test (a bot playing for hours) keeps the recent half when the record fills.
    const int MaxLogged = 20_000;

    readonly List<Exception> faults = [];
    readonly List<LogEntry> logged = [];

    /// <summary>Under test, the lines logged so far (the latest 10,000 at least), so that a test can check what was reported.</summary>
    public IReadOnlyList<LogEntry> Logged => logged;

    /// <summary>Faults not yet thrown: under test <see cref="Step"/> throws them at the end of its frame.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    /// <summary>Listeners hear a line on the thread that wrote it.</summary>
    internal event Action<LogEntry>? LogWritten;

    /// <summary>A fault in a callback: logged with its stack; the frame goes on.</summary>
    internal void Fault(Exception e) => Log.Exception(e);

    internal void Write(LogEntry entry)
    {
        if (IsTest)
        {
            // Background jobs log too: the record is shared with the main thread.
            lock (logged)
            {
                if (logged.Count == MaxLogged)
                    logged.RemoveRange(0, MaxLogged / 2);
                logged.Add(entry);
                if (entry.Level == LogLevel.Exception && entry.Error is { } error)
                    faults.Add(error);
            }
        }
        else
            Log.WriteConsole(entry);
        var listeners = LogWritten;
        if (listeners is null)
            return;
        try
        {
            listeners(entry);
        }
        catch (Exception e) when (!IsTest)
        {
            // A listener that fails must not take the log down with it; the console still has the line.
            Console.Error.WriteLine($"A log listener failed: {e}");
        }
    }

    internal void AddLogListener(Action<LogEntry> listener) => LogWritten += listener;

    internal void RemoveLogListener(Action<LogEntry> listener) => LogWritten -= listener;

    void ThrowFaults()
    {
        Exception[] thrown;
        lock (logged)
        {
            if (faults.Count == 0)
                return;
            thrown = faults.ToArray();
            faults.Clear();
        }
        throw thrown.Length == 1
            ? new HostFaultException(thrown[0].Message, thrown[0])
            : new HostFaultException($"{thrown.Length} faults in one frame", new AggregateException(thrown));
    }
}
