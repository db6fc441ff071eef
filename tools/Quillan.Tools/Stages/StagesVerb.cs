/*
 * Runs a batch of tower stages from the command line and turns the outcome into an exit code. The
 * arguments narrow the stage list, one host with loaded tables serves the whole batch, and the bot
 * plays the stages in turn while the table code formats each result. Bad arguments return 2,
 * tables that fail to load or a stage left unfinished return 1, and otherwise the result is 0.
 */
using System.Globalization;
using Quillan.Engine;
using Quillan.Stages;

namespace Quillan.Tools.Stages;

/// <summary>
/// <c>./dev stages [--sample] [--mode spire|trials|underworld|boss] [--map ID]</c>: every stage of the tower modes played by a hero of
/// its recommended power (see <see cref="StageBot"/>), one line a stage, and the count of stages that could not be finished.
/// </summary>
public sealed class StagesVerb : IVerb
{
    /// <summary>
    /// Seeds the host and, through the bot, the random source again for each stage, so a stage
    /// picked with --map starts from the same random sequence as in a full run.
    /// </summary>
    const int Seed = 14;

    public string Name => "stages";

    public string Usage =>
        "[--sample] [--mode spire|trials|underworld|boss] [--map ID]   plays every tower-mode stage with a hero of its recommended power";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (!TryRead(arguments, out var sample, out var mode, out var maps))
        {
            Console.Error.WriteLine($"usage: ./dev stages {Usage}");
            return 2;
        }
        // A fresh GUID gives each run its own data folder, so saves from another run are not
        // picked up.
        var folder = Path.Combine(Path.GetTempPath(), "quillan-stages", Guid.NewGuid().ToString("N"));
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its data folder.
            using var host = new Host(
                new HostOptions
                {
                    DataFolder = folder,
                    ContentFolder = content,
                    Seed = Seed,
                    StartTime = HostOptions.TestStartTime,
                }
            );
            if (!HostTables.Load(host))
            {
                Console.Error.WriteLine("stages: the tables did not load");
                return 1;
            }
            var stages = Stage
                .All()
                .Where(stage => (mode is null || stage.Mode == mode) && (maps.Count == 0 || maps.Contains(stage.Map.id)))
                .ToList();
            // Sampling comes after the filters, so "last" means the highest number still listed:
            // of spire floors 3, 7 and 12 only 12 stays.
            if (sample)
                stages = Stage.Sampled(stages);
            Console.WriteLine(StageTable.Header);
            var results = new List<StageResult>();
            foreach (var stage in stages)
            {
                var result = StageBot.Run(host, stage, Seed);
                results.Add(result);
                Console.WriteLine(StageTable.Line(result));
            }
            Console.WriteLine(StageTable.Summary(results));
            return results.All(result => result.Finished) ? 0 : 1;
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A repeated --mode keeps the last value, while --map adds up. A missing or unreadable value
    /// fails the case's guard and falls to the default, which rejects the whole command line.
    /// </summary>
    static bool TryRead(IReadOnlyList<string> arguments, out bool sample, out StageMode? mode, out HashSet<int> maps)
    {
        sample = false;
        mode = null;
        maps = [];
        for (var i = 0; i < arguments.Count; i++)
        {
            switch (arguments[i])
            {
                case "--sample":
                    sample = true;
                    break;
                case "--mode" when i + 1 < arguments.Count && ModeOf(arguments[i + 1]) is { } chosen:
                    mode = chosen;
                    i++;
                    break;
                case "--map" when i + 1 < arguments.Count && int.TryParse(arguments[i + 1], CultureInfo.InvariantCulture, out var map):
                    maps.Add(map);
                    i++;
                    break;
                default:
                    return false;
            }
        }
        return true;
    }

    static StageMode? ModeOf(string word) =>
        word switch
        {
            "spire" => StageMode.Spire,
            "trials" => StageMode.Trials,
            "underworld" => StageMode.Underworld,
            "boss" => StageMode.WorldBoss,
            _ => null,
        };
}
