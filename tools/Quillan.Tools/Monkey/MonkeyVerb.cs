using System.Diagnostics;
using System.Globalization;

namespace Quillan.Tools.Monkey;

/// <summary>
/// ./dev monkey: a careless hand plays the real game headless from each start and each seed, and a checker reading the
/// game's own log and records stops a seed at the first exception, stuck screen or broken rule of holding, printing how to
/// replay it. The game's own console lines are held back so that the verdicts can be read.
/// </summary>
public sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";

    public string Usage =>
        "[--seeds N] [--seed FIRST] [--inputs N] [--profile new|early|middle|reborn|late|all]  random input on every start; faults with their replay";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (MonkeyOptions.Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine($"usage: ./dev monkey {Usage}");
            return 2;
        }
        var report = Console.Out;
        var results = new List<MonkeyResult>();
        var wall = Stopwatch.StartNew();
        Console.SetOut(TextWriter.Null);
        Console.SetError(TextWriter.Null);
        try
        {
            using var folders = new StartFolders();
            foreach (var start in options.Starts)
            {
                for (var seed = options.FirstSeed; seed < options.FirstSeed + options.Seeds; seed++)
                {
                    var result = new MonkeyRun(start, seed, options.Inputs, folders.Copy(start)).Play();
                    results.Add(result);
                    report.WriteLine(Line(result));
                    report.Flush();
                }
            }
        }
        finally
        {
            Console.SetOut(report);
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
        }
        var faults = results.Count(r => r.Fault is not null);
        report.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"monkey: {results.Sum(r => r.Inputs)} inputs over {options.Seeds} seeds and {options.Starts.Count} profiles in {wall.Elapsed.TotalMinutes:0.0} min, {faults} faults"
            )
        );
        return faults == 0 ? 0 : 1;
    }

    static string Line(MonkeyResult result) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{MonkeyOptions.Name(result.Start)} seed {result.Seed}: {result.Inputs} inputs, {result.GameSeconds / 60:0} game minutes, {result.Restarts} restarts, {result.Windows} windows seen, {(result.Fault is null ? "no fault" : "FAULT " + result.Fault)}"
        );
}
