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

    /// <summary>How often the bot looks at a fight that runs by itself.</summary>
    const double FightGlance = 1;

    static readonly Regex FloorLine = new(@"^(\d+)/(\d+)F$", RegexOptions.CultureInvariant);
    static readonly Regex Amount = new(@"^(\d+)/(\d+)$", RegexOptions.CultureInvariant);

    /// <summary>What the bot remembers of the floor it walks: everything it saw since it came down.</summary>
    readonly Dictionary<(int X, int Y), Ground> remembered = [];
    readonly HashSet<(int X, int Y)> chestsLeft = [];
    readonly HashSet<(int X, int Y)> done = [];
    readonly Dictionary<(int X, int Y), int> tries = [];
    readonly HashSet<(int X, int Y)> walked = [];

    /// <summary>Taps made on the way to each goal of the floor.</summary>
    readonly Dictionary<(int X, int Y), int> walksTo = [];

    /// <summary>
    /// Taps towards one goal that count as a try: the floor is crossed in a few, so a goal still not reached after these is
    /// one the game walks the hero round and round to (its way differs from the one the bot sees), not one to keep after.
    /// </summary>
    const int WalksPerTry = 10;
    (int X, int Y)? goal;
    string floorSeen = "";
    int freshLooks;
    const int FreshLooksPerFloor = 3;
    double lastDrink = double.MinValue;
    const double DrinkEvery = 3;

    bool ReadFloor()
    {
        if (!IsOnTheFloor())
            return false;
        var floor = Sight.Texts().FirstOrDefault(text => FloorLine.IsMatch(text)) ?? "";
        if (floor != floorSeen)
        {
            ArriveOnFloor(floor);
        }
        // A panel over the floor that shows a notable find holds the hero until its OK is tapped.
        if (TapButton("OK"))
            return true;
        if (InFight())
        {
            journal.FirstFight ??= game.Seconds;
            WatchFight();
            if (!DrinkIfLow() && !CastSkill())
                game.Run(FightGlance);
            return true;
        }
        var sight = FloorSight.Look();
        Remember(sight);
        if (CloseItemBar() || KeepTheLight() || StockShortcutBar() || GoHomeIfDue() || LookOverGearInRun())
            return true;
        return Explore(sight);
    }

    /// <summary>
    /// Out of the dungeon the floor walked is forgotten: the next run's floor of the same number is a new one, and a memory
    /// of the last would send the hero along walls that are not there.
    /// </summary>
    void ForgetTheFloor()
    {
        floorSeen = "";
        noScrollOn = "";
        stockedOn = "";
    }

    /// <summary>The run's screen names the floor ("2/3F") under the map's name.</summary>
    static bool IsOnTheFloor() => Camera.Main is not null && Sight.Texts().Any(text => FloorLine.IsMatch(text));

    /// <summary>A fight shows the foe's card with its life bar and the flee button.</summary>
    static bool InFight() => Sight.Reads("Flee") || Sight.LabelsReading("Attack").Any(l => l.Node.Name.Contains("Attribute"));

    void ArriveOnFloor(string floor)
    {
        if (floorSeen.Length == 0)
        {
            runStarted = game.Seconds;
            retreats = 0;
        }
        floorArrived = game.Seconds;
        remembered.Clear();
        chestsLeft.Clear();
        done.Clear();
        tries.Clear();
        walked.Clear();
        walksTo.Clear();
        goal = null;
        freshLooks = 0;
        floorSeen = floor;
        townDue = true;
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

    /// <summary>In the dark the candle button lights a new candle, while its count says one is left.</summary>
    bool KeepTheLight()
    {
        if (!WorldShows(DarkLight) || CandlesLeft() == 0 || Sight.ButtonShowing(CandlePicture) is not { } candle)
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

    /// <summary>The hero's life as the top bar shows it.</summary>
    static (int Now, int Most)? Life() => Bar("HP");

    /// <summary>A bar of the top panel as it reads: the numbers after its name ("HP", "MP").</summary>
    static (int Now, int Most)? Bar(string name)
    {
        var texts = Sight.Texts();
        var at = texts.IndexOf(name);
        if (at < 0 || at + 1 >= texts.Count || Amount.Match(texts[at + 1]) is not { Success: true } match)
            return null;
        return (
            int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    /// <summary>In a fight, with life under half, the bot drinks its best healing potion, at most once a few seconds.</summary>
    bool DrinkIfLow()
    {
        if (game.Seconds - lastDrink < DrinkEvery || Life() is not { } life || life.Now > life.Most * LowLife)
            return false;
        lastDrink = game.Seconds;
        return Drink();
    }

    /// <summary>
    /// The next thing to go to: a foe, a chest or coffin, the edge of what was seen, and last the way down. A goal is held
    /// until it is reached or gone, so the hero does not turn back and forth between two that are as near.
    /// </summary>
    bool Explore(FloorSight sight)
    {
        var hero = sight.Hero;
        walked.Add(hero);
        var ways = Ways(hero, sight.Monsters);
        if (goal is { } held && !StillWorthIt(held, sight, ways))
        {
            // A chest or foe that the way to was cut off from counts as a try: two such goals cannot draw the hero back
            // and forth between them for ever.
            if (chestsLeft.Contains(held) || sight.Monsters.Contains(held))
                GiveUpAfterTries(held);
            goal = null;
        }
        if (goal is null && (goal = ChooseGoal(sight, ways)) is { } chosen && options.Verbose)
            SayGoal(chosen, hero, sight);
        if (goal is null && freshLooks < FreshLooksPerFloor && done.Count > 0)
        {
            // Nothing left that the bot believes in: it looks at the floor again with fresh eyes, as a player retraces steps.
            freshLooks++;
            done.Clear();
            tries.Clear();
            walked.Clear();
            goal = ChooseGoal(sight, ways);
        }
        if (goal is not { } next)
        {
            game.Run(0.5);
            return true;
        }
        if (Near(hero, next) && (!IsWalkable(next) || sight.Monsters.Contains(next) || IsLadder(next)))
        {
            TapCell(next);
            GiveUpAfterTries(next);
            if (IsLadder(next))
                game.RunUntil(() => !Sight.Texts().Contains(floorSeen), 3);
            else
                game.Run(0.5);
            return true;
        }
        if (hero == next)
        {
            done.Add(next);
            goal = null;
            return true;
        }
        WalkTowards(hero, next, ways);
        return true;
    }

    void SayGoal((int X, int Y) chosen, (int X, int Y) hero, FloorSight sight) =>
        journal.Say(
            $"{game.Seconds:0.0}s goal {chosen} ({remembered.GetValueOrDefault(chosen)}{(sight.Monsters.Contains(chosen) ? ", a foe" : "")}{(chestsLeft.Contains(chosen) ? ", a chest" : "")}) from {hero}"
        );

    /// <summary>A target tried a few times with nothing coming of it is left alone for the rest of the floor.</summary>
    void GiveUpAfterTries((int X, int Y) target)
    {
        tries[target] = tries.GetValueOrDefault(target) + 1;
        if (tries[target] >= TriesPerTarget)
            done.Add(target);
        goal = null;
    }

    const int TriesPerTarget = 3;

    bool IsWayUp((int X, int Y) cell) => remembered.GetValueOrDefault(cell) == Ground.UpLadder;

    bool IsLadder((int X, int Y) cell) => remembered.GetValueOrDefault(cell) is Ground.DownLadder or Ground.UpLadder;

    (int X, int Y)? ChooseGoal(FloorSight sight, Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways)
    {
        // A foe that stands on the way up cannot be tapped for a fight: the tap takes the hero up the ladder instead.
        var near = sight
            .Monsters.Concat(chestsLeft)
            .Where(t => !done.Contains(t) && !IsWayUp(t) && Reachable(ways, t) is not null)
            .OrderBy(t => Reachable(ways, t)!.Value)
            .ToList();
        if (near.Count > 0)
            return near[0];
        if (Frontier(ways) is { } edge)
            return edge;
        // The way down is never given up for good: a floor with nothing else left tries it again. While it is locked and
        // nothing else is left, the way up: the floor is left and come down to again, as a player tries when stuck.
        var ladder = ReachableLadder(Ground.DownLadder, ways);
        if (ladder is null && remembered.ContainsValue(Ground.LockedLadder))
        {
            ladder = ReachableLadder(Ground.UpLadder, ways);
            if (ladder is not null && goal != ladder)
                retreats++;
        }
        if (ladder is not { } way)
            return null;
        tries.Remove(way);
        done.Remove(way);
        return way;
    }

    (int X, int Y)? ReachableLadder(Ground kind, Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways) =>
        remembered
            .Where(c => c.Value == kind && (ways.ContainsKey(c.Key) || Reachable(ways, c.Key) is not null))
            .Select(c => ((int X, int Y)?)c.Key)
            .FirstOrDefault();

    bool StillWorthIt((int X, int Y) cell, FloorSight sight, Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways) =>
        !done.Contains(cell)
        && (ways.ContainsKey(cell) || Reachable(ways, cell) is not null)
        && (sight.Monsters.Contains(cell) || chestsLeft.Contains(cell) || IsLadder(cell) || IsFrontier(cell));

    bool IsFrontier((int X, int Y) cell) => !walked.Contains(cell) && Around(cell).Any(c => !remembered.ContainsKey(c));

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

    /// <summary>The nearest seen open cell beside one not yet seen, where the hero has not stood.</summary>
    (int X, int Y)? Frontier(Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways)
    {
        var edges = ways.Where(w => !done.Contains(w.Key) && IsFrontier(w.Key)).OrderBy(w => w.Value.Steps).ToList();
        return edges.Count > 0 ? edges[0].Key : null;
    }

    /// <summary>Taps the farthest cell of the way that the screen shows and waits while the hero walks there.</summary>
    void WalkTowards((int X, int Y) hero, (int X, int Y) target, Dictionary<(int X, int Y), ((int X, int Y) From, int Steps)> ways)
    {
        var ends = ways.ContainsKey(target) ? [target] : Around(target).Where(ways.ContainsKey).OrderBy(c => ways[c].Steps).ToList();
        if (ends.Count == 0 || ends[0] == hero)
        {
            GiveUpAfterTries(target);
            return;
        }
        var path = new List<(int X, int Y)>();
        for (var c = ends[0]; c != hero; c = ways[c].From)
            path.Add(c);
        // The way up is tapped only as the goal itself: a tap on it takes the hero off the floor.
        var stops = path.Where(c => FloorSight.CanTap(c, TapMargin) && (c == target || !IsWayUp(c))).ToList();
        // A way that leads over the way up, with no cell short of it to tap, is walked by tapping the goal itself: the hero
        // steps over a ladder it does not stop on, as it does for a player who taps a foe or a chest beyond one.
        if (stops.Count == 0 && path.Any(IsWayUp) && !IsLadder(target) && FloorSight.CanTap(target, TapMargin))
            stops = [target];
        if (stops.Count == 0)
        {
            GiveUpAfterTries(target);
            return;
        }
        walksTo[target] = walksTo.GetValueOrDefault(target) + 1;
        if (walksTo[target] % WalksPerTry == 0)
        {
            GiveUpAfterTries(target);
            return;
        }
        TapCell(stops[0]);
        // A hero that has not stepped off its cell a moment after the tap will not: the game has no way there for it.
        if (!game.RunUntil(() => FloorSight.HeroCell() != hero || InFight(), StepStartsWithin))
        {
            GiveUpAfterTries(target);
            return;
        }
        game.RunUntil(() => FloorSight.HeroCell() == stops[0] || InFight(), WalkSeconds);
        if (FloorSight.HeroCell() == hero && !InFight())
            GiveUpAfterTries(target);
    }

    /// <summary>Game seconds within which a tapped walk has taken the hero off its cell.</summary>
    const double StepStartsWithin = 1.5;

    /// <summary>Design units kept clear of the view's edges when tapping the floor.</summary>
    const float TapMargin = 40;

    void TapCell((int X, int Y) cell)
    {
        if (FloorSight.ScreenPoint(cell) is not { } point || !FloorSight.CanTap(cell))
            return;
        if (options.Verbose)
            journal.Say($"{game.Seconds:0.0}s tap cell {cell} on the way to {goal}");
        Host.Input.TapAt(point);
        game.Step();
    }
}
