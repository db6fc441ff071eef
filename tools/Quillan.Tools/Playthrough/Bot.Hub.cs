using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>In town: the hub's buttons, then out through the world map to the point of the task held.</summary>
public sealed partial class Bot
{
    static readonly System.Text.RegularExpressions.Regex PointLevel = new(
        @"\bLv\.\d+$",
        System.Text.RegularExpressions.RegexOptions.CultureInvariant
    );

    /// <summary>
    /// The world map: only the points of the tasks held take a tap, each named with its level; the bot goes to the one the
    /// main task on the hub names ("Reach floor 3 of Whisperwood"), or else to the one of the lowest level.
    /// </summary>
    bool ReadWorldMap()
    {
        if (!Sight.Reads("World Map"))
            return false;
        ForgetTheFloor();
        // Back from a run the world map stands open on the map just left: the errands in town come first.
        if (townDue && Sight.ButtonReading(CampPoint) is { } camp)
        {
            Tap(camp);
            return true;
        }
        var points = Sight.Buttons().Where(b => PointLevel.IsMatch(Sight.Caption(b))).ToList();
        if (points.Count == 0)
            return SeekRebirth();
        foreach (var point in points)
            knownMaps.Add(PointLevel.Replace(Sight.Caption(point), "").Trim());
        Tap(points[ChoosePoint(points.Select(Sight.Caption).ToList(), mainTaskWords)]);
        return true;
    }

    /// <summary>
    /// Which of the world map's points ("Orcmire Stockade Lv.16") to set out for: the one whose name the main task's words
    /// hold (the longest such name, should one hold another), else the one of the lowest level.
    /// </summary>
    public static int ChoosePoint(IReadOnlyList<string> points, string taskWords)
    {
        var named = Enumerable
            .Range(0, points.Count)
            .Select(i => (Index: i, Name: PointLevel.Replace(points[i], "").Trim()))
            .Where(p => p.Name.Length > 0 && taskWords.Contains(p.Name, StringComparison.Ordinal))
            .OrderByDescending(p => p.Name.Length)
            .ToList();
        if (named.Count > 0)
            return named[0].Index;
        return Enumerable.Range(0, points.Count).MinBy(i => LevelOf(points[i]));
    }

    static int LevelOf(string point) => int.Parse(PointLevel.Match(point).Value[3..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The names of the maps the world map has shown, to tell which map a task speaks of.</summary>
    readonly HashSet<string> knownMaps = [];

    /// <summary>The world map's point that leads into town.</summary>
    const string CampPoint = "Camp";

    /// <summary>Set on each floor, cleared in town: a run ended since the last town visit.</summary>
    bool townDue;

    /// <summary>The caption of the hub's task panel: the main task's name and words are drawn under it.</summary>
    const string MainQuestCaption = "Main quest";

    /// <summary>
    /// The hub: the errands of a town visit, each once (the bag, the rewards waiting, the skills, then the shop), then out by
    /// the world map. An errand that
    /// a guide step or a dialog interrupts is not tried again on the same visit.
    /// </summary>
    bool ReadHub()
    {
        if (Sight.ButtonShowing(BagPicture) is not { } bag)
            return false;
        townDue = false;
        ForgetTheFloor();
        mainTaskWords = string.Join(" ", Sight.WordsUnder(MainQuestCaption));
        foreach (var (name, errand) in Errands(bag))
        {
            if (errandsDone.Add(name))
            {
                errand();
                return true;
            }
        }
        errandsDone.Clear();
        return TapButton("Into the Deep");
    }

    readonly HashSet<string> errandsDone = [];

    const string CraftCaption = "Craft";
    const string ForgeCaption = "Forge";

    /// <summary>What the hub's task panel last read of the main task: the world map goes where the task names.</summary>
    string mainTaskWords = "";

    IEnumerable<(string Name, Action Errand)> Errands(Node bag)
    {
        if (accountDue)
            yield return ("account", OpenAccountForm);
        if (!options.KeepGear)
            yield return ("gear", () => LookOverGear(bag));
        foreach (var claims in ClaimErrands())
            yield return claims;
        yield return ("skills", () => VisitSkills(bag));
        if (!options.KeepGear && Sight.ButtonReading(CraftCaption) is { } craft)
            yield return ("resolve", () => Resolve(craft));
        if (Sight.ButtonShowing(ShopPicture) is { } shop)
            yield return ("shop", () => VisitShop(shop));
        // The quick sale takes no orange gear, and the first resolve takes the lowest qualities first: what is still
        // carried after the sale goes to the bench too, or orange spares fill the bag run by run.
        if (!options.KeepGear && Sight.ButtonReading(CraftCaption) is { } bench)
            yield return ("resolve the rest", () => Resolve(bench, MostResolveBatches));
        // What the shop sold is put on before the hero leaves, and then strengthened.
        if (gearBought)
            yield return ("gear bought", () => LookOverGear(bag));
        if (!options.KeepGear && Sight.ButtonReading(ForgeCaption) is { } forge)
            yield return ("forge", () => Strengthen(forge));
    }
}
