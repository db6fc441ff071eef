using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// On the floor: keep the candle lit, drink when life runs low, fight what stands near, open chests, walk towards what is
/// not yet seen, and once the floor holds nothing more, take the way down.
/// </summary>
public sealed partial class Bot
{
    const string CandlePicture = "icon_candle_01";
    const string DarkLight = "ui_fight_light_dark";
    const string PotionPicture = "icon_potion";
    const double LowLife = 0.45;
    const double WalkSeconds = 6;

    static readonly Regex FloorLine = new(@"^(\d+)/(\d+)F$", RegexOptions.CultureInvariant);
    static readonly Regex Amount = new(@"^(\d+)/(\d+)$", RegexOptions.CultureInvariant);

    /// <summary>What the bot remembers of the floor it walks: everything it saw since it came down.</summary>
    readonly Dictionary<(int X, int Y), Ground> remembered = [];
    readonly HashSet<(int X, int Y)> chestsLeft = [];
    readonly HashSet<(int X, int Y)> given = [];
    string floorSeen = "";
    int stuckLooks;

    bool ReadFloor()
    {
        if (!IsOnTheFloor())
            return false;
        var floor = Sight.Texts().FirstOrDefault(text => FloorLine.IsMatch(text)) ?? "";
        if (floor != floorSeen)
        {
            ArriveOnFloor(floor);
        }
        if (InFight())
        {
            journal.FirstFight ??= game.Seconds;
            if (!DrinkIfLow())
                game.Run(0.5);
            return true;
        }
        var sight = FloorSight.Look();
        Remember(sight);
        if (KeepTheLight() || DrinkIfLow())
            return true;
        return Explore(sight);
    }

    bool IsOnTheFloor() => Sight.ButtonShowing(CandlePicture) is not null && FloorSight.Look().Seen;

    /// <summary>A fight shows the foe's card with its life bar and the flee button.</summary>
    static bool InFight() => Sight.Reads("Flee") || Sight.LabelsReading("Attack").Any(l => l.Node.Name.Contains("Attribute"));

    void ArriveOnFloor(string floor)
    {
        remembered.Clear();
        chestsLeft.Clear();
        given.Clear();
        floorSeen = floor;
        stuckLooks = 0;
        journal.Floor(game.Seconds, MapTitle(), floor);
    }

    static string MapTitle() =>
        Sight.Texts().FirstOrDefault(text => text.StartsWith("Lv.", StringComparison.Ordinal) && text.Contains("  ")) ?? "";

    void Remember(FloorSight sight)
    {
        foreach (var (cell, ground) in sight.Cells)
            remembered[cell] = ground;
        foreach (var cell in sight.Chests)
            chestsLeft.Add(cell);
        foreach (var cell in chestsLeft.ToArray())
        {
            if (sight.Cells.ContainsKey(cell) && !sight.Chests.Contains(cell))
                chestsLeft.Remove(cell);
        }
    }

    bool KeepTheLight()
    {
        if (!WorldShows(DarkLight) || Sight.ButtonShowing(CandlePicture) is not { } candle)
            return false;
        Tap(candle);
        return true;
    }

    static bool WorldShows(string picture) =>
        Host.Current.Roots.Any(root =>
            root.ActiveInHierarchy
            && root.Find<Canvas>() is null
            && root.FindAllInChildren<SpriteRenderer>()
                .Any(r => r.IsActiveAndEnabled && r.Sprite?.Name.EndsWith(picture, StringComparison.Ordinal) == true)
        );

    /// <summary>The hero's life as the top bar shows it: the numbers after "HP".</summary>
    static (int Now, int Most)? Life()
    {
        var texts = Sight.Texts();
        var at = texts.IndexOf("HP");
        if (at < 0 || at + 1 >= texts.Count || Amount.Match(texts[at + 1]) is not { Success: true } match)
            return null;
        return (
            int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    bool DrinkIfLow()
    {
        if (Life() is not { } life || life.Now > life.Most * LowLife)
            return false;
        if (
            Sight
                .Buttons()
                .FirstOrDefault(b =>
                    Sight.Pictures(b).Any(p => p.Contains(PotionPicture, StringComparison.Ordinal)) && Sight.Caption(b).Length > 0
                )
            is not { } potion
        )
            return false;
        Tap(potion);
        return true;
    }

    /// <summary>The next thing to go to: a foe, a chest, the edge of what was seen, and last the way down.</summary>
    bool Explore(FloorSight sight)
    {
        var hero = sight.Hero;
        var ways = Ways(hero, sight.Monsters);
        var targets = sight.Monsters.Concat(chestsLeft).Where(t => !given.Contains(t)).ToList();
        var next = targets
            .Where(t => Reachable(ways, t) is not null)
            .OrderBy(t => Reachable(ways, t)!.Value)
            .FirstOrDefault((int.MinValue, 0));
        if (next.Item1 == int.MinValue)
            next = Frontier(ways);
        if (next.Item1 == int.MinValue)
            next = remembered.Where(c => c.Value == Ground.DownLadder).Select(c => c.Key).FirstOrDefault((int.MinValue, 0));
        if (next.Item1 == int.MinValue)
        {
            stuckLooks++;
            game.Run(0.5);
            return true;
        }
        if (Near(hero, next))
        {
            TapCell(next);
            given.Add(next);
            game.Run(0.5);
            return true;
        }
        WalkTowards(hero, next, ways);
        return true;
    }

    static bool Near((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) <= 1;

    /// <summary>Steps from the hero over the open ground it has seen, each cell with the cell it came from.</summary>
    Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> Ways((int X, int Y) hero, HashSet<(int X, int Y)> monsters)
    {
        var from = new Dictionary<(int X, int Y), ((int X, int Y), int)> { [hero] = (hero, 0) };
        var queue = new Queue<(int X, int Y)>([hero]);
        while (queue.TryDequeue(out var cell))
        {
            var steps = from[cell].Item2;
            foreach (var next in Around(cell))
            {
                if (from.ContainsKey(next) || monsters.Contains(next) || !IsWalkable(next))
                    continue;
                from[next] = (cell, steps + 1);
                queue.Enqueue(next);
            }
        }
        return from;
    }

    bool IsWalkable((int X, int Y) cell) =>
        remembered.TryGetValue(cell, out var ground) && ground is Ground.Open or Ground.UpLadder or Ground.DownLadder;

    static IEnumerable<(int X, int Y)> Around((int X, int Y) cell) =>
        [(cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)];

    /// <summary>Steps to stand next to the target, or null when no seen way leads there.</summary>
    static int? Reachable(Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways, (int X, int Y) target) =>
        Around(target).Where(ways.ContainsKey).Select(c => (int?)ways[c].Steps).Min();

    /// <summary>The nearest seen open cell beside one not yet seen.</summary>
    (int X, int Y) Frontier(Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways) =>
        ways.Where(w => !given.Contains(w.Key) && Around(w.Key).Any(c => !remembered.ContainsKey(c)))
            .OrderBy(w => w.Value.Steps)
            .Select(w => w.Key)
            .FirstOrDefault((int.MinValue, 0));

    void WalkTowards((int X, int Y) hero, (int X, int Y) target, Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways)
    {
        var end = ways.ContainsKey(target) ? target : Around(target).Where(ways.ContainsKey).OrderBy(c => ways[c].Steps).First();
        var path = new List<(int X, int Y)>();
        for (var c = end; c != hero; c = ways[c].From)
            path.Add(c);
        var stop = path.FirstOrDefault(c => FloorSight.CanTap(c, 40), (int.MinValue, 0));
        if (stop.Item1 == int.MinValue)
        {
            given.Add(target);
            return;
        }
        TapCell(stop);
        var before = hero;
        game.RunUntil(() => InFight() || FloorSight.Look().Hero == stop, WalkSeconds);
        if (FloorSight.Look().Hero == before && !InFight())
            given.Add(target);
    }

    void TapCell((int X, int Y) cell)
    {
        if (FloorSight.ScreenPoint(cell) is not { } point || !FloorSight.CanTap(cell))
            return;
        if (options.Verbose)
            journal.Say($"{game.Seconds:0.0}s tap cell {cell}");
        Host.Input.TapAt(point);
        game.Step();
    }
}
