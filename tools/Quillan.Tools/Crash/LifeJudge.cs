using System.Globalization;

namespace Quillan.Tools.Crash;

/// <summary>
/// Judges each life of the kill test by what it told and by what the next one loaded. A life must come into play unless it
/// was killed first, and log no error; the state a life holds when it comes into play is what it loaded, and that must be
/// the state the last life held at its last moment in the hub, or one it held after it (a save it was about to write
/// counts). An older state means a committed save was lost; a state never held means a save was half written.
/// </summary>
public sealed class LifeJudge
{
    /// <summary>What a restart may load: the last state held at rest and every state held after it.</summary>
    List<string>? allowed;

    /// <summary>Every state any life held, to tell a lost save from a half-written one.</summary>
    readonly HashSet<string> held = [];

    /// <summary>What the life before told last, shown with a fault so the moment of the kill can be read.</summary>
    IReadOnlyList<string> lastLife = [];

    /// <summary>How many of the last life's lines a fault shows.</summary>
    const int ToldShown = 14;

    /// <summary>Where the game clock stood at the last life's end.</summary>
    public DateTimeOffset Clock { get; private set; } = Playthrough.HeadlessGame.StartsAt;

    /// <summary>Game seconds between a kill and the next start.</summary>
    static readonly TimeSpan RestartGap = TimeSpan.FromSeconds(5);

    /// <summary>The faults one life shows, given the lines it told in order and whether it was killed.</summary>
    public List<string> Judge(int life, IReadOnlyList<string> told, bool killed, double seconds)
    {
        var faults = new List<string>();
        // While a life loads, a resumed run reads its copies one store at a time, so what it holds then may mix the two: the
        // state it holds when it comes into play is what it loaded, and only from then on do its states count as held.
        string? loaded = null;
        var started = false;
        foreach (var line in told)
        {
            var (kind, body) = Split(line);
            switch (kind)
            {
                case CrashLife.Error:
                    faults.Add($"life {life} logged an error: {body}");
                    break;
                case CrashLife.Started:
                    started = true;
                    if (loaded is not null)
                        Hold(life, CrashLife.Busy, loaded, judge: true, faults);
                    break;
                case CrashLife.Clock:
                    Clock = DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(body, CultureInfo.InvariantCulture));
                    break;
                case CrashLife.Rest or CrashLife.Busy when !started:
                    loaded = body;
                    break;
                case CrashLife.Rest or CrashLife.Busy:
                    Hold(life, kind, body, judge: loaded is null, faults);
                    loaded ??= body;
                    break;
            }
        }
        if (!started && !killed)
            faults.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"life {life} did not come into play in {seconds:0} s: {string.Join(" | ", told.TakeLast(5))}"
                )
            );
        Clock += RestartGap;
        lastLife = [.. told.Where(l => !l.StartsWith(CrashLife.Clock, StringComparison.Ordinal)).TakeLast(ToldShown)];
        return faults;
    }

    /// <summary>Counts a state as held; the first one in play is judged against what the last life left.</summary>
    void Hold(int life, string kind, string state, bool judge, List<string> faults)
    {
        if (judge && allowed is { } before && !before.Contains(state))
            faults.Add(LoadedWrong(life, state, before));
        held.Add(state);
        if (kind == CrashLife.Rest || allowed is null)
            allowed = [state];
        else
            allowed.Add(state);
    }

    string LoadedWrong(int life, string loaded, List<string> allowedBefore) =>
        $"""
            life {life} loaded {(
                held.Contains(loaded) ? "an older state: a committed save was lost" : "a state no life held: a save was half written"
            )}
              loaded:   {loaded}
              expected: {string.Join("\n    or:     ", allowedBefore.TakeLast(4))}
              the life before told last:
                {string.Join("\n    ", lastLife)}
            """;

    static (string Kind, string Body) Split(string line)
    {
        var space = line.IndexOf(' ');
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..]);
    }
}
