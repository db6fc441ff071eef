using System.Globalization;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// ./dev playthrough: a bot plays new profiles along the main tasks by pointer events alone, reading only the screen, and
/// prints a line for each floor and map and a summary for each seed.
/// </summary>
public sealed class PlaythroughVerb : IVerb
{
    public string Name => "playthrough";

    public string Usage =>
        "[--seeds N] [--seed FIRST] [--until TASK] [--hours H] [--wall SECONDS] [--keep-gear] [--verbose]  a bot plays new profiles by pointer alone and logs each map";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (PlaythroughOptions.Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine($"usage: ./dev playthrough {Usage}");
            return 2;
        }
        var results = new List<SeedResult>();
        for (var seed = options.FirstSeed; seed < options.FirstSeed + options.Seeds; seed++)
        {
            var journal = new Journal(seed, Console.Out);
            using var game = new HeadlessGame(seed);
            results.Add(new SeedRun(game, options, journal).Play());
        }
        var reached = results.Count(r => r.Reached);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"playthrough: {reached} of {results.Count} seeds reached the goal"));
        return reached == results.Count ? 0 : 1;
    }
}
