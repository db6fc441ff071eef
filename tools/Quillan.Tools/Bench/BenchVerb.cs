using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Quillan.Engine;
using Quillan.Tools.Shots;

namespace Quillan.Tools.Bench;

/// <summary>
/// <c>./dev bench</c>: frame cost, draw calls and steady allocations of every bench scene beside the empty window, measured
/// in one run of the real window, and the start-up time; a scene over its budget fails the run.
/// </summary>
public sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Usage => "   frame time, draw calls, steady allocations and start-up, beside an empty window";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (arguments.Count > 0)
        {
            Console.Error.WriteLine($"usage: ./dev bench {Usage}");
            return 2;
        }
        var since = Stopwatch.StartNew();
        var scenes = Discover();
        var runner = new BenchRunner(scenes, since);
        if (!MeasuredWindow.Run(Name, null, runner.AfterFrame))
            return 1;
        return Report(runner, scenes);
    }

    /// <summary>Every scene in this program, by order and then name.</summary>
    public static IReadOnlyList<IBenchScene> Discover() =>
        Assembly
            .GetExecutingAssembly()
            .GetTypes()
            .Where(type =>
                type.IsClass
                && !type.IsAbstract
                && typeof(IBenchScene).IsAssignableFrom(type)
                && type.GetConstructor(Type.EmptyTypes) is not null
            )
            .Select(type => (IBenchScene)Activator.CreateInstance(type)!)
            .OrderBy(scene => scene.Order)
            .ThenBy(scene => scene.Name, StringComparer.Ordinal)
            .ToList();

    static int Report(BenchRunner runner, IReadOnlyList<IBenchScene> scenes)
    {
        var empty = runner.Results.FirstOrDefault(result => result.Name == scenes[0].Name);
        Console.WriteLine(
            $"  our CPU time a frame (step and submission), mean, 95th and 99th percentiles over {BenchRunner.MeasuredFrames} frames after {BenchRunner.WarmUpFrames} of warm-up; over the empty window; draw calls at most; median bytes allocated"
        );
        foreach (var result in runner.Results)
            Console.WriteLine(result.Row(empty));
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"  start-up: window open and first frame drawn {runner.FirstFrameMilliseconds:0} ms after the command began"
            )
        );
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
