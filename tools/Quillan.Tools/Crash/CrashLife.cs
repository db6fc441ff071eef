using System.Globalization;
using Quillan.Engine;
using Quillan.Tools.Monkey;
using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Crash;

/// <summary>
/// One life of the game between two kills, in a process of its own: it starts the game on the folder, goes from the title
/// into play by the screen (the hub, or the run a kill broke off, which the game takes up again), and plays the careless
/// hand until it is killed. It tells its parent on standard output what
/// the game holds after every frame that changed it (marked "rest" in the hub, where every change is saved at once), what
/// the game logged as an error, when it came into play and where the clock stands, so that the next life can be judged.
/// </summary>
public sealed class CrashLife(string folder, int seed, DateTimeOffset startTime)
{
    public const string Started = "started";
    public const string Rest = "rest";
    public const string Busy = "busy";
    public const string Error = "error";
    public const string Clock = "clock";
    public const string Quit = "quit";

    /// <summary>Game seconds the title may take to come into play.</summary>
    const double MostStartSeconds = 120;

    const int MostInputs = 100_000;

    readonly TextWriter parent = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
    string? lastState;
    string? lastKind;

    public int Run()
    {
        Console.SetOut(TextWriter.Null);
        var errors = Console.Error;
        Console.SetError(TextWriter.Null);
        try
        {
            return Play();
        }
        catch (Exception e)
        {
            errors.WriteLine(e.ToString().ReplaceLineEndings(" "));
            return 1;
        }
    }

    int Play()
    {
        using var game = new HeadlessGame(seed, folder, Hear, startTime) { KeepFolder = true };
        // A frame's saves are committed once the background writer has made them: only then is its state told as at rest.
        game.Stepped += () =>
        {
            game.Host.Saves.Flush();
            Tell(Holdings.InTheHub() ? Rest : Busy);
        };
        // A kill may land between a save and the end of its frame: what each save is about to write counts as held.
        LocalArchive.Writing = _ => Tell(Busy);
        if (!ReachPlay(game))
        {
            parent.WriteLine($"{Error} the game did not come into play: {ScreenDump.Describe().ReplaceLineEndings(" ")}");
            return 3;
        }
        parent.WriteLine(Started);
        for (var input = 0; input < MostInputs && !game.Host.QuitRequested; input++)
        {
            new Hand(game, seed * 1_000_003 + input).Act();
            parent.WriteLine(
                $"{Clock} {new DateTimeOffset(Time.UtcNow, TimeSpan.Zero).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture)}"
            );
        }
        parent.WriteLine(Quit);
        return 0;
    }

    void Hear(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            parent.WriteLine($"{Error} {entry.Message.ReplaceLineEndings(" ")}");
    }

    void Tell(string kind)
    {
        // A state first told while a save was under way is told again once the frame ends in the hub, where it is all saved.
        if (SavedState.Read() is not { } state || (state == lastState && (kind != Rest || lastKind == Rest)))
            return;
        (lastState, lastKind) = (state, kind);
        parent.WriteLine($"{kind} {state}");
    }

    /// <summary>The title's start, and the notices and guides on the way, taken by the screen, until the game is in play.</summary>
    public static bool ReachPlay(HeadlessGame game) =>
        game.RunUntil(
            () =>
            {
                if (Holdings.InTheHub() || InARun())
                    return true;
                if ((Sight.ButtonReading("Start") ?? Sight.ButtonReading("Got it") ?? Sight.ButtonReading("OK")) is { } next)
                    game.Host.Input.TapAt(Sight.TapPoint(next) ?? PointerPlay.CenterOf(next));
                return false;
            },
            MostStartSeconds
        );

    static bool InARun() =>
        Scenes.ActiveName == nameof(SceneId.MapScene)
        && WindowManager.Instance.GetWindow(WindowID.FightWindow) is { Active: true }
        && WindowManager.Instance.GetWindow(WindowID.LoadingWindow) is not { Active: true };
}
