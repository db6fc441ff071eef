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
        "[--seeds N] [--seed FIRST] [--until TASK] [--hours H] [--wall SECONDS] [--keep-gear] [--from-summit] [--verbose]  a bot plays new profiles (or, from the summit, the reborn line) by pointer alone and logs each map";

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
            using var game = new HeadlessGame(seed, options.FromSummit ? SummitFolder() : null);
            results.Add(new SeedRun(game, options, journal).Play());
        }
        var reached = results.Count(r => r.Reached);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"playthrough: {reached} of {results.Count} seeds reached the goal"));
        return reached == results.Count ? 0 : 1;
    }

    /// <summary>
    /// A fresh data folder holding the game at the first line's end, made by the profile builder's own plays rather than by
    /// the bot; the game that opens it owns and deletes it.
    /// </summary>
    static string SummitFolder()
    {
        var folder = HeadlessGame.NewFolder("quillan-playthrough-");
        return Profiles.ProfileVerb.WriteReadyForRebirth(folder, HeadlessGame.StartsAt) is not null
            ? folder
            : throw new InvalidOperationException("the tables did not load for the summit profile");
    }
}
