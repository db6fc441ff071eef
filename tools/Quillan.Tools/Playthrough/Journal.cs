using System.Globalization;

namespace Quillan.Tools.Playthrough;

/// <summary>The bot's log: a line for each floor and each map run, and a summary of the seed.</summary>
public sealed class Journal(int seed, TextWriter output)
{
    public int Seed => seed;

    /// <summary>Game time of the opening story's end, the first fight and the first change of gear.</summary>
    public double? StoryEnded { get; set; }

    public double? FirstFight { get; set; }

    public double? FirstUpgrade { get; set; }

    public void Say(string line) => output.WriteLine($"seed {seed}: {line}");

    public void Floor(double seconds, string map, string floor)
    {
        if (map != currentMap)
        {
            currentMap = map;
            mapStarted = seconds;
        }
        Say($"{Clock(seconds)} {map} floor {floor}");
    }

    string currentMap = "";
    double mapStarted;

    /// <summary>Game seconds each finished map run took, in order.</summary>
    public List<(string Map, double Seconds)> Maps { get; } = [];

    public int Deaths { get; private set; }

    /// <summary>Skills tapped in fights, for the seed's summary.</summary>
    public int Casts { get; private set; }

    public void Cast() => Casts++;

    /// <summary>A piece put on in place of a weaker one (rating 0: nothing was worn there).</summary>
    public void Wore(double seconds, string piece, int rating, int before)
    {
        FirstUpgrade ??= seconds;
        Say(string.Create(CultureInfo.InvariantCulture, $"{Clock(seconds)} wore {piece} (rating {rating}, was {before})"));
    }

    int deathsThisMap;

    /// <summary>A fall, with what the bot remembers of the fight that ended in it.</summary>
    public void Died(double seconds, string fight)
    {
        Deaths++;
        deathsThisMap++;
        Say($"{Clock(seconds)} the hero fell in {currentMap} {fight}");
        RunEnded(seconds, "lost");
    }

    /// <summary>The line of a finished map: its name, the main tasks done, the hero's level, its game time and deaths.</summary>
    public void MapDone(double seconds) => RunEnded(seconds, "done");

    /// <summary>A run left before its end (a return scroll read), with why.</summary>
    public void RunLeft(double seconds, string why) => RunEnded(seconds, $"left ({why})");

    /// <summary>Runs ended one after another since the last that saw a main task done.</summary>
    public int RunsWithoutTask { get; private set; }

    int tasksAtRunEnd;

    /// <summary>The end of the run under way; a second report of it (the way home read twice) is no run of its own.</summary>
    void RunEnded(double seconds, string how)
    {
        if (currentMap.Length == 0)
            return;
        Maps.Add((currentMap, seconds - mapStarted));
        var done = Referee.TasksDone();
        RunsWithoutTask = done > tasksAtRunEnd ? 0 : RunsWithoutTask + 1;
        tasksAtRunEnd = done;
        Say(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Clock(seconds)} {currentMap} {how} in {(seconds - mapStarted) / 60:0.0} min; tasks done to {Referee.TasksDone()}, level {Referee.Level()}, deaths {deathsThisMap}"
            )
        );
        currentMap = "";
        deathsThisMap = 0;
    }

    /// <summary>Game minutes on each map over all its runs, in the order the maps were first played.</summary>
    string MapTimes() =>
        string.Join(
            ", ",
            Maps.GroupBy(m => m.Map.Trim())
                .Select(g =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{g.Key} {g.Sum(m => m.Seconds) / 60:0.0} min{(g.Count() > 1 ? $" ({g.Count()} runs)" : "")}"
                    )
                )
        );

    public void Summary(double seconds, TimeSpan wall, bool reached, string why)
    {
        Say(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{(reached ? "reached" : "NOT reached")} after {seconds / 3600:0.00} game hours ({wall.TotalSeconds:0} s of wall time), main tasks done to {Referee.TasksDone()}, level {Referee.Level()}, {Maps.Select(m => m.Map).Distinct().Count()} maps, {Deaths} deaths, {Casts} skills cast: {why}"
            )
        );
        Say("maps: " + MapTimes());
        Say("worn: " + Referee.WornGear());
        if (StoryEnded is { } story)
            Say(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"first fight {After(story, FirstFight)} after the opening story, first upgrade {After(story, FirstUpgrade)}"
                )
            );
    }

    static string After(double from, double? at) =>
        at is { } moment ? string.Create(CultureInfo.InvariantCulture, $"{moment - from:0} s") : "never";

    public static string Clock(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
}
