using System.Globalization;
using Quillan.Engine;
using Quillan.Tools.Monkey;
using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Crash;

/// <summary>
/// One life of the game between two kills, in a process of its own: it starts the game on the folder, goes from the title
/// to the hub by the screen, and plays the careless hand until it is killed. It tells its parent on standard output what
/// the game holds after every frame that changed it (marked "rest" in the hub, where every change is saved at once), what
/// the game logged as an error, when it reached the hub and where the clock stands, so that the next life can be judged.
/// </summary>
public sealed class CrashLife(string folder, int seed, DateTimeOffset startTime)
{
    public const string Hub = "hub";
    public const string Rest = "rest";
    public const string Busy = "busy";
    public const string Error = "error";
    public const string Clock = "clock";
    public const string Quit = "quit";

    /// <summary>Game seconds the title may take to reach the hub.</summary>
    const double MostStartSeconds = 120;

    const int MostInputs = 100_000;

    readonly TextWriter parent = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
    string? lastState;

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
        game.Stepped += () => Tell(InTheHub() ? Rest : Busy);
        if (!ReachTheHub(game))
        {
            parent.WriteLine($"{Error} the hub was not reached: {ScreenDump.Describe().ReplaceLineEndings(" ")}");
            return 3;
        }
        parent.WriteLine(Hub);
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
        if (SavedState.Read() is not { } state || state == lastState)
            return;
        lastState = state;
        parent.WriteLine($"{kind} {state}");
    }

    /// <summary>The title's start, and the notices and guides on the way, taken by the screen.</summary>
    public static bool ReachTheHub(HeadlessGame game) =>
        game.RunUntil(
            () =>
            {
                if (InTheHub())
                    return true;
                if ((Sight.ButtonReading("Start") ?? Sight.ButtonReading("Got it") ?? Sight.ButtonReading("OK")) is { } next)
                    game.Host.Input.TapAt(Sight.TapPoint(next) ?? PointerPlay.CenterOf(next));
                return false;
            },
            MostStartSeconds
        );

    public static bool InTheHub() =>
        Scenes.ActiveName == nameof(SceneId.Main)
        && WindowManager.Instance.GetWindow(WindowID.MainWindow) is { Active: true }
        && WindowManager.Instance.GetWindow(WindowID.LoadingWindow) is not { Active: true };
}
