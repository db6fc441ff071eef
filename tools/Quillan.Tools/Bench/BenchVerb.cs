using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;
using Quillan.Tools.Shots;

namespace Quillan.Tools.Bench;

/// <summary>
/// <c>./dev bench</c>: the start-up and its memory beside an empty window, each started afresh; then frame cost, draw calls
/// and allocations of every bench scene and of every screen of the shots left alone, beside the empty window, measured in
/// one run of the real window. A figure over its target fails the run.
/// </summary>
public sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Usage =>
        "[--only TEXT]   start-up, memory, frame time, draw calls and allocations of every screen, beside an empty window; with --only, just the scenes whose names hold TEXT (several texts apart by |, in the whole run's order)";

    const string OnlyOption = "--only";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (arguments is [StartRun.Option, var kind])
            return StartRun.Run(kind);
        var only = arguments is [OnlyOption, { Length: > 0 } text] ? text : null;
        if (arguments.Count > 0 && only is null)
        {
            Console.Error.WriteLine($"usage: ./dev bench {Usage}");
            return 2;
        }
        var scenes = Choose(Discover(), only);
        if (only is not null && !scenes.Any(scene => Holds(scene, only)))
        {
            Console.WriteLine($"bench: no scene's name holds \"{only}\"");
            return 1;
        }
        // A chosen scene is measured on its own: the fresh starts, which take a while, come with the whole run only.
        var starts = only is null ? StartComparison.Measure() : new StartComparison();
        var runner = new BenchRunner(scenes);
        if (!MeasuredWindow.Run(Name, null, runner.AfterFrame))
            return 1;
        return Report(runner, scenes, starts);
    }

    /// <summary>Every scene in this program and every screen of the shots left alone, by order and then name.</summary>
    public static IReadOnlyList<IBenchScene> Discover() =>
        Implementations
            .Of<IBenchScene>()
            .Concat(StillScreenScene.All())
            .OrderBy(scene => scene.Order)
            .ThenBy(scene => scene.Name, StringComparer.Ordinal)
            .ToList();

    /// <summary>
    /// The scenes whose names hold the text (or any of several texts apart by <c>|</c>), after the empty window that every figure is read against and the start, which
    /// loads the tables that the later scenes stand on; every scene without a text.
    /// </summary>
    public static IReadOnlyList<IBenchScene> Choose(IReadOnlyList<IBenchScene> scenes, string? only) =>
        only is null ? scenes : [.. scenes.Where(scene => scene is EmptyScene or TitleScene || Holds(scene, only))];

    static bool Holds(IBenchScene scene, string only) =>
        only.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Any(text => scene.Name.Contains(text, StringComparison.OrdinalIgnoreCase));

    static int Report(BenchRunner runner, IReadOnlyList<IBenchScene> scenes, StartComparison starts)
    {
        var empty = runner.Results.FirstOrDefault(result => result.Name == scenes[0].Name);
        Console.WriteLine(
            $"  our CPU time a frame (the main thread's own time in the step and the submission{(Quillan.Desktop.ThreadClock.Available ? "" : "; this system keeps no thread time, so wall time")}), mean, 95th and 99th percentiles over {BenchRunner.MeasuredFrames} frames after {BenchRunner.WarmUpFrames} of warm-up, and the wall time's 99th percentile, which counts waits and other programs too; over the empty window; draw calls at most; median bytes allocated"
        );
        foreach (var result in runner.Results)
            Console.WriteLine(result.Row(empty));
        foreach (var line in starts.Lines)
            Console.WriteLine($"  {line}");
        foreach (var scene in scenes)
            if (scene.Note is { } note)
                Console.WriteLine($"  {note}");
        var faults = new List<string>();
        if (runner.Results.Count < scenes.Count)
            faults.Add($"only {runner.Results.Count} of {scenes.Count} scenes were measured");
        foreach (var scene in scenes)
            if (scene.Budget is { } budget && runner.Results.FirstOrDefault(r => r.Name == scene.Name) is { } result)
                faults.AddRange(budget.Faults(result));
        foreach (var scene in scenes)
            faults.AddRange(scene.Faults);
        faults.AddRange(starts.Faults);
        foreach (var fault in faults)
            Console.WriteLine($"  fault: {fault}");
        Console.WriteLine(
            faults.Count == 0
                ? $"bench: every scene within its budget ({runner.Results.Count} scenes)"
                : $"bench: {faults.Count} fault(s) over budget"
        );
        return faults.Count == 0 ? 0 : 1;
    }
}
