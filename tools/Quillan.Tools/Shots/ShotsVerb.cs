using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>
/// <c>./dev shots DIR</c>: a PNG of every gallery entry from the real renderer, the kit's sheets first and then the game's
/// registered scenes, in each language; reports text that overflows its box and buttons that cannot be hit.
/// </summary>
public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage =>
        $"DIR [{ShotsOptions.LanguageOption} en|zh-CN|zh-Hant] [{ShotsOptions.OnlyOption} NAME]   a picture of every gallery entry";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (ShotsOptions.Parse(arguments, out var error) is not { } options)
        {
            Console.Error.WriteLine($"shots: {error}");
            Console.Error.WriteLine($"usage: ./dev shots {Usage}");
            return 2;
        }
        var plan = GalleryCatalogue.Plan(options, SheetWords.Load());
        if (plan.Count == 0)
        {
            Console.WriteLine($"shots: no gallery entry is called \"{options.Only}\"");
            return 1;
        }
        var runner = new ShotRunner(plan, options.Folder, Console.Out);
        if (!MeasuredWindow.Run(Name, runner.Start, runner.AfterFrame, HostOptions.TestStartTime))
            return 1;
        return Report(runner, plan.Count, options.Folder);
    }

    static int Report(ShotRunner runner, int planned, string folder)
    {
        foreach (var finding in runner.Findings)
            Console.WriteLine($"  fault: {finding}");
        var missing = planned - runner.Written;
        var faults = runner.Findings.Count + missing;
        var verdict =
            faults == 0
                ? $"shots: {runner.Written} pictures in {folder}; no text overflows and every button can be hit"
                : $"shots: {faults} fault(s) in {runner.Written} of {planned} pictures in {folder}";
        Console.WriteLine(verdict);
        return faults == 0 ? 0 : 1;
    }
}
