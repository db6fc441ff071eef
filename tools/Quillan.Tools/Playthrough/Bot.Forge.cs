using System.Globalization;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The forge and the craft bench: in town the bot resolves a batch of the gear it carries (what is left once the better
/// pieces are worn) into whetstones and gold at the craft bench, and strengthens each worn piece at the forge while the
/// chance shown is good, the whetstones and the gold last. It reads the bench as drawn: the level line, the chance, the
/// whetstones held and needed, and the gold the work costs.
/// </summary>
public sealed partial class Bot
{
    /// <summary>What the strengthen page shows of the piece on the bench.</summary>
    public readonly record struct BenchReading(bool TopLevel, int Chance, int StonesHeld, int StonesNeeded, int Cost, long Gold);

    /// <summary>The lowest chance the bot strengthens at: below it most tries only spend the whetstones.</summary>
    public const int LowestChance = 50;

    /// <summary>Whether to strengthen the piece on the bench once more.</summary>
    public static bool StrengthenAgain(BenchReading bench) =>
        !bench.TopLevel
        && bench.Chance >= LowestChance
        && bench.StonesNeeded > 0
        && bench.StonesHeld >= bench.StonesNeeded
        && bench.Gold >= bench.Cost;

    const string WhetstonePicture = "icon_whetstone";

    /// <summary>The forge bag's ninth tab, which shows the worn pieces, carries a helmet's picture.</summary>
    const string WornTabPicture = "icon_helmet_01";

    /// <summary>Strengthenings in one visit, so that a misread page cannot keep the bot tapping.</summary>
    const int MostStrengtheningsAVisit = 60;

    static readonly Regex ChanceLine = new(@"^Chance (\d+)%$", RegexOptions.CultureInvariant);
    static readonly Regex StonesLine = new(@"^Whetstones (\d+)/(\d+)$", RegexOptions.CultureInvariant);
    const string TopLevelLine = "This piece is at the top level";

    /// <summary>The bench's buttons lie under its tabs; the tabs read the same words as the buttons that do the work.</summary>
    const float BenchTabsBottom = 440;

    /// <summary>Bench loads resolved after the sale: the bag's 21 cells fill fewer than three.</summary>
    const int MostResolveBatches = 3;

    /// <summary>
    /// The craft bench: its Resolve tab, then up to <paramref name="batches"/> times the one-key fill of the carried gear
    /// and Resolve, until the fill picks nothing.
    /// </summary>
    void Resolve(Node craft, int batches = 1)
    {
        OpenFromHub(craft);
        if (BenchButton("Resolve", tab: true) is { } tab)
        {
            Tap(tab);
            ReadPastGuides();
            for (var batch = 0; batch < batches && ResolveOneLoad(); batch++) { }
        }
        LeaveBench();
    }

    /// <summary>One load of the bench: the one-key fill and Resolve; false when the fill picked nothing.</summary>
    bool ResolveOneLoad()
    {
        if (!TapButton("One-key") || !Sight.Texts().Any(t => t.StartsWith("Yields:", StringComparison.Ordinal)))
            return false;
        var yields = string.Join(" ", Sight.Texts().SkipWhile(t => !t.StartsWith("Yields:", StringComparison.Ordinal)).Take(1));
        if (BenchButton("Resolve", tab: false) is not { } go)
            return false;
        Tap(go);
        journal.Say($"{Journal.Clock(game.Seconds)} resolved the spare gear: {yields.ReplaceLineEndings(" ")}");
        return true;
    }

    /// <summary>The forge: each worn piece on the bench in turn, strengthened while <see cref="StrengthenAgain"/> holds.</summary>
    void Strengthen(Node forge)
    {
        OpenFromHub(forge);
        var done = 0;
        var spent = new HashSet<int>();
        if (PlaceWhetstones())
        {
            // One level at a time to the least strengthened piece, so that the whetstones go round the whole outfit.
            while (done < MostStrengtheningsAVisit && NextToStrengthen(WornOnBench(), spent) is var (at, piece) && piece is not null)
            {
                DoubleTap(piece);
                game.Run(0.3);
                if (ReadBench() is not { } bench || !StrengthenAgain(bench) || BenchButton("Strengthen", tab: false) is not { } go)
                {
                    spent.Add(at);
                    continue;
                }
                Tap(go);
                game.Run(0.3);
                done++;
            }
        }
        if (done > 0)
            journal.Say($"{Journal.Clock(game.Seconds)} strengthened {done} times");
        LeaveBench();
    }

    /// <summary>The worn piece showing the lowest strengthening ("Lv.30 +2") that is not yet spent, with its place.</summary>
    static (int At, Node? Piece) NextToStrengthen(List<Node> worn, HashSet<int> spent) =>
        Enumerable
            .Range(0, worn.Count)
            .Where(i => !spent.Contains(i))
            .Select(i => (At: i, Piece: (Node?)worn[i]))
            .OrderBy(p => StrengthenedBy(Sight.Caption(p.Piece!)))
            .FirstOrDefault();

    /// <summary>The strengthening a cell shows after its level ("Lv.30 +2" is 2), 0 for none.</summary>
    public static int StrengthenedBy(string caption) =>
        StrengthenMark.Match(caption) is { Success: true } mark ? int.Parse(mark.Groups[1].Value, CultureInfo.InvariantCulture) : 0;

    static readonly Regex StrengthenMark = new(@"\+(\d+)\b", RegexOptions.CultureInvariant);

    /// <summary>Double-taps the whetstones in the bag into the page's material slot; whether the bag had any.</summary>
    bool PlaceWhetstones()
    {
        var tabs = BagTabsHeight() + 1;
        foreach (var page in PageTabs(tabs).Select(Sight.Caption).ToList())
        {
            if (!ShowPage(page, tabs))
                continue;
            if (
                StacksShown(page, tabs).FirstOrDefault(s => s.Stack.Picture.StartsWith(WhetstonePicture, StringComparison.Ordinal)) is
                { Cell: { } stones }
            )
            {
                DoubleTap(stones);
                game.Run(0.3);
                return true;
            }
        }
        return false;
    }

    /// <summary>The worn pieces, on the bag's ninth tab (the one on the bench is not among them).</summary>
    List<Node> WornOnBench()
    {
        if (Sight.Buttons().FirstOrDefault(b => !IsSlot(b) && Sight.Shows(b, WornTabPicture)) is not { } tab)
            return [];
        Tap(tab);
        game.Run(0.2);
        var top = BagTabsHeight();
        return Sight.Buttons().Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y < top && HoldsSomething(b)).ToList();
    }

    /// <summary>The strengthen page as it reads; null when no piece lies on the bench.</summary>
    static BenchReading? ReadBench()
    {
        var texts = Sight.Texts();
        var gold = GoldHeld();
        if (texts.Contains(TopLevelLine))
            return new BenchReading(true, 0, 0, 0, 0, gold);
        var chance = texts.Select(t => ChanceLine.Match(t)).FirstOrDefault(m => m.Success);
        var stones = texts.Select(t => StonesLine.Match(t)).FirstOrDefault(m => m.Success);
        if (chance is null || stones is null)
            return null;
        return new BenchReading(false, Int(chance.Groups[1]), Int(stones.Groups[1]), Int(stones.Groups[2]), CostOnBench(), gold);
    }

    static int Int(System.Text.RegularExpressions.Group group) => int.Parse(group.Value, CultureInfo.InvariantCulture);

    /// <summary>The gold the work costs: the number beside a gold coin that is not on a chip of gold held.</summary>
    static int CostOnBench() =>
        AllDrawnImages()
            .Where(n => Sight.IsPicture(n, CoinPicture) && n.Parent is { } beside && !Sight.IsPicture(beside, ChipPicture))
            .Select(n => CountOn(Sight.Caption(n.Parent!)))
            .FirstOrDefault();

    /// <summary>The bench's tab (high, under the title) or its work button (low) that reads the words.</summary>
    static Node? BenchButton(string words, bool tab) =>
        Sight.Buttons().Where(b => Sight.Caption(b) == words).FirstOrDefault(b => PointerPlay.CenterOf(b).Y > BenchTabsBottom == tab);

    void LeaveBench()
    {
        if (!TapButton("Back"))
            CloseWindow();
        game.Run(0.3);
    }
}
