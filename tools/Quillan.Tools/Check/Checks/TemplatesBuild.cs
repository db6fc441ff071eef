using System.Globalization;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every template builds in the engine from the packed content, as the game will build it: components and members exist,
/// values parse, node paths resolve. It runs after the other checks and skips templates they found faults in, since the
/// engine stops at a template's first fault and would only repeat theirs; missing sprites, which the engine merely warns
/// about, are theirs too.
/// </summary>
public sealed partial class TemplatesBuild : IContentCheck
{
    const string Theme = "theme";

    public string Title => "templates build in the engine";

    public int Order => 1;

    public void Run(ContentIndex content, CheckReport report)
    {
        // The game's components are found among the loaded assemblies, so the game's assembly must be loaded first.
        _ = typeof(GameSettings).Assembly;
        var data = Path.Combine(Path.GetTempPath(), "quillan-check-" + Guid.NewGuid().ToString("N"));
        // A test host keeps the engine's log to itself, so the report stays the only output.
        var host = new Host(
            new HostOptions
            {
                DataFolder = data,
                ContentFolder = content.PackedRoot,
                IsTest = true,
            }
        );
        try
        {
            var errors = new List<string>();
            Log.Written += entry =>
            {
                if (entry.Level is LogLevel.Error or LogLevel.Exception)
                    errors.Add(entry.Message);
            };
            foreach (
                var template in content.Templates.Where(template => template.ResourcePath != Theme && !report.HasFaults(template.File))
            )
                Build(template, errors, report);
        }
        finally
        {
            Close(host, data);
        }
    }

    static void Build(TemplateFile template, List<string> errors, CheckReport report)
    {
        errors.Clear();
        try
        {
            if (Assets.Load<Node>(template.ResourcePath) is null && errors.Count == 0)
                report.Fault(template.File, "the engine finds no such template in the packed content: build first");
        }
        catch (ContentException e)
        {
            report.Fault(template.File, e.Line, 0, e.Cause);
        }
        foreach (var error in errors)
        {
            // The engine names the packed copy; the line is the same in the source.
            var placed = PlacedMessage().Match(error);
            if (placed.Success)
                report.Fault(
                    template.File,
                    int.Parse(placed.Groups["line"].Value, CultureInfo.InvariantCulture),
                    0,
                    placed.Groups["cause"].Value
                );
            else
                report.Fault(template.File, error);
        }
    }

    static void Close(Host host, string data)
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
