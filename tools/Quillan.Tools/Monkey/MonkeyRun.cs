using System.Globalization;
using Quillan.Engine;
using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Monkey;

/// <summary>How one seed went: the inputs made and the first fault, null when none was found.</summary>
public sealed record MonkeyResult(MonkeyStart Start, int Seed, int Inputs, double GameSeconds, int Restarts, int Windows, string? Fault);

/// <summary>
/// One seed on one start: the hand plays the real game, and after every input the checker reads the game's log and
/// records. The first fault stops the seed: a logged error or exception, a broken rule of holding, or a screen on which
/// nothing changed for a long stretch, the way out tried included.
/// </summary>
public sealed class MonkeyRun(MonkeyStart start, int seed, int inputs, string folder)
{
    /// <summary>Inputs with the screen unchanged before the way out is tried.</summary>
    const int StuckInputs = 300;

    /// <summary>Tries of the way out before the screen counts as stuck.</summary>
    const int WayOutTries = 40;

    const int InputsKept = 12;
    const int ScreensKept = 3;

    readonly Queue<string> lastInputs = new();
    readonly Queue<string> lastScreens = new();
    readonly List<string> errors = [];
    readonly HashSet<WindowID> windowsSeen = [];

    HeadlessGame? game;
    string screen = "";
    int sameFor;
    int restarts;
    double secondsBefore;

    double Seconds => secondsBefore + game!.Seconds;

    public MonkeyResult Play()
    {
        using var holdings = new Holdings(() => folder);
        game = Start(folder);
        try
        {
            for (var input = 0; input < inputs; input++)
            {
                if (Step(input, holdings) is { } fault)
                    return new(start, seed, input + 1, Seconds, restarts, windowsSeen.Count, Report(input, fault));
            }
            return new(start, seed, inputs, Seconds, restarts, windowsSeen.Count, null);
        }
        finally
        {
            game.KeepFolder = false;
            game.Dispose();
        }
    }

    HeadlessGame Start(string dataFolder) => new(seed + restarts * 7919, dataFolder, Hear);

    void Hear(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            errors.Add(entry.Error is { } error ? $"{entry.Message}\n{error}" : entry.Message);
    }

    string? Step(int input, Holdings holdings)
    {
        var hand = HandFor(input);
        var done = sameFor >= StuckInputs ? "way out: " + hand.TryWayOut() : hand.Act();
        Keep(lastInputs, $"{input}: {done}", InputsKept);
        if (errors.Count > 0)
            return "the game logged an error: " + errors[0];
        if (game!.Host.QuitRequested)
        {
            Restart(holdings);
            return null;
        }
        if (holdings.Look() is { Count: > 0 } broken)
            return "a rule of holding broke: " + string.Join("; ", broken);
        return WatchScreen();
    }

    // A hand for every input, seeded by the run and the input, so a replay up to any input makes the same moves.
    Hand HandFor(int input) => new(game!, unchecked(((seed * 31 + (int)start) * 1_000_003 + input) * 31 + restarts));

    /// <summary>The game asked to close (its quit button): it is started again on its folder, as a player would.</summary>
    void Restart(Holdings holdings)
    {
        game!.KeepFolder = true;
        secondsBefore += game.Seconds;
        game.Dispose();
        restarts++;
        holdings.Forget();
        game = Start(folder);
    }

    string? WatchScreen()
    {
        var now = Describe();
        if (now != screen)
        {
            screen = now;
            sameFor = 0;
            Keep(lastScreens, now, ScreensKept);
            return null;
        }
        sameFor++;
        return sameFor >= StuckInputs + WayOutTries
            ? $"the screen did not change for {sameFor} inputs, the way back and the close buttons tried"
            : null;
    }

    /// <summary>The screen as a player sees it, with the scene and the open windows: what a change of anything reachable changes.</summary>
    string Describe()
    {
        var windows = Enum.GetValues<WindowID>().Where(id => WindowManager.Instance.GetWindow(id) is { Active: true }).ToList();
        windowsSeen.UnionWith(windows);
        return $"scene {Scenes.ActiveName}; windows {string.Join(" ", windows)}\n{ScreenDump.Describe()}";
    }

    static void Keep(Queue<string> kept, string item, int most)
    {
        kept.Enqueue(item);
        while (kept.Count > most)
            kept.Dequeue();
    }

    string Report(int input, string fault)
    {
        var name = MonkeyOptions.Name(start);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"""
            {fault}
              seed {seed}, profile {name}, input {input}
              replay: ./dev monkey --profile {name} --seed {seed} --seeds 1 --inputs {input + 1}
              last inputs:
                {string.Join("\n    ", lastInputs)}
              last screens:
                {string.Join("\n    ", lastScreens.Select(s => s.ReplaceLineEndings("\n    ")))}
            """
        );
    }
}
