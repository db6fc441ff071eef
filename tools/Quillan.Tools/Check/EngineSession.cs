using System.Globalization;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Check;

/// <summary>
/// An engine host over the packed content, for checks that load assets as the game will. It keeps the engine's log to
/// itself and hands its errors to the check, mapped onto the source file.
/// </summary>
public sealed partial class EngineSession : IDisposable
{
    readonly Host host;
    readonly string data = Path.Combine(Path.GetTempPath(), "quillan-check-" + Guid.NewGuid().ToString("N"));
    readonly List<string> errors = [];

    public EngineSession(string packedRoot)
    {
        // The game's components are found among the loaded assemblies, so the game's assembly must be loaded first.
        _ = typeof(GameSettings).Assembly;
        // A test host keeps the log to itself, so the report stays the only output.
        host = new Host(
            new HostOptions
            {
                DataFolder = data,
                ContentFolder = packedRoot,
                IsTest = true,
            }
        );
        Log.Written += entry =>
        {
            if (entry.Level is LogLevel.Error or LogLevel.Exception)
                errors.Add(entry.Message);
        };
    }

    /// <summary>Runs a load and reports what the engine says about it as faults in <paramref name="sourceFile"/>.</summary>
    public T? Load<T>(Func<T?> load, string sourceFile, CheckReport report)
        where T : class
    {
        errors.Clear();
        T? loaded = null;
        try
        {
            loaded = load();
        }
        catch (ContentException e)
        {
            report.Fault(sourceFile, e.Line, 0, e.Cause);
        }
        foreach (var error in errors)
        {
            // The engine names the packed copy; the line is the same in the source.
            var placed = PlacedMessage().Match(error);
            if (placed.Success)
                report.Fault(
                    sourceFile,
                    int.Parse(placed.Groups["line"].Value, CultureInfo.InvariantCulture),
                    0,
                    placed.Groups["cause"].Value
                );
            else
                report.Fault(sourceFile, error);
        }
        if (loaded is null && errors.Count == 0)
            report.Fault(sourceFile, "the engine finds nothing of this name in the packed content: build first");
        return loaded;
    }

    public void Dispose()
    {
        try
        {
            host.Dispose();
        }
        catch (HostFaultException)
        {
            // Its faults were logged, and so reported, as they happened.
        }
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
    }

    [GeneratedRegex(@"^.*\((?<line>\d+)\): (?<cause>.*)$", RegexOptions.Singleline)]
    private static partial Regex PlacedMessage();
}
