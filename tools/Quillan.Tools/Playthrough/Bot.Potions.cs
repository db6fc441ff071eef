using System.Globalization;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// Healing: potions come in grades (the number on the picture) and two sizes, the big draught healing more than the potion
/// of its grade, and they are drunk only in a fight. The bot buys the best the shop has, puts the best it carries on the
/// shortcut bar at the start of each floor (the bar takes the first things found, not the best), and in a fight with life
/// low drinks the best on that bar with one tap. Only without one there does it slide out the item bar, which takes longer
/// than a short fight lasts.
/// </summary>
public sealed partial class Bot
{
    static readonly Regex HealingPicture = new(@"icon_(potion|bighealth)_(\d+)$", RegexOptions.CultureInvariant);

    /// <summary>How well a picture's potion heals, for choosing between them; null for what does not heal.</summary>
    public static int? HealingRank(string picture) =>
        HealingPicture.Match(picture) is { Success: true } match
            ? 2 * int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) + (match.Groups[1].Value == "bighealth" ? 1 : 0)
            : null;

    /// <summary>The best healing potion among the controls: the one of the highest rank.</summary>
    static Node? BestHealing(IEnumerable<Node> controls) => controls.Where(c => HealingOn(c) is not null).MaxBy(HealingOn);

    /// <summary>The best healing potion on the shortcut bar, one tap; else from the item bar. Whether a potion was tapped.</summary>
    bool Drink()
    {
        if (BestHealing(ShortcutCells().Where(s => CountOn(Sight.Caption(s)) > 0)) is not { } potion)
            return DrinkFromItemBar();
        Tap(potion);
        trail.Enqueue("drank");
        drinksThisFight++;
        return true;
    }

    /// <summary>The shortcut bar's cells that hold something and take a tap, along the foot of the run screen, from the left.</summary>
    static List<Node> ShortcutCells() =>
        Sight
            .Buttons()
            .Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y < ShortcutBarTop)
            .OrderBy(b => PointerPlay.CenterOf(b).X)
            .ToList();

    /// <summary>The rank of the best healing potion a control shows, or null when it shows none.</summary>
    static int? HealingOn(Node control) => HealingOf(Sight.Pictures(control));

    /// <summary>The floor whose shortcut bar was last looked over.</summary>
    string stockedOn = "";

    /// <summary>
    /// Once a floor, between fights: when the item bar holds a better potion than any on the shortcut bar, it is dragged onto
    /// the bar, onto a free place, else over the weakest potion there, else over the last place.
    /// </summary>
    bool StockShortcutBar()
    {
        if (stockedOn == floorSeen || ItemBarButton() is not { } bar)
            return false;
        stockedOn = floorSeen;
        var onBar = ShortcutCells();
        var bestOnBar = onBar.Select(HealingOn).Max() ?? -1;
        Tap(bar);
        game.Run(ItemBarSlides);
        ReadPastGuides();
        if (
            BestHealing(ItemBarSlots()) is { } best
            && HealingOn(best) > bestOnBar
            && ShortcutPlaces() is var places
            && ShortcutPlaceFor(places.Select(p => (IReadOnlyList<string>)Sight.Pictures(p).ToList()).ToList()) is { } at
        )
        {
            var place = places[at];
            var what = Sight.Pictures(best).First(p => HealingRank(p) is not null);
            LongDrag(best, place);
            game.Run(0.3);
            var stayed = ShortcutCells().Any(s => HealingOn(s) >= HealingOn(best));
            journal.Say($"{Journal.Clock(game.Seconds)} put {what} on the shortcut bar{(stayed ? "" : ", but it did not stay there")}");
        }
        CloseItemBar();
        return true;
    }

    /// <summary>The shortcut bar's places, empty or not: the slot frames drawn along the foot of the run screen, from the left.</summary>
    static List<Node> ShortcutPlaces() =>
        AllDrawnImages()
            .Where(n => IsSlot(n) && Sight.IsPicture(n, EmptySlot) && PointerPlay.CenterOf(n).Y < ShortcutBarTop)
            .OrderBy(n => PointerPlay.CenterOf(n).X)
            .ToList();

    /// <summary>
    /// Which of the shortcut bar's places, each read by the pictures drawn on it (its frame alone when free), a better potion
    /// goes to: the first free one, else the weakest potion's, else the last; null for a bar with no places.
    /// </summary>
    public static int? ShortcutPlaceFor(IReadOnlyList<IReadOnlyList<string>> places)
    {
        if (places.Count == 0)
            return null;
        var all = Enumerable.Range(0, places.Count).ToList();
        if (all.FirstOrDefault(i => places[i].Count <= 1, -1) is var free and >= 0)
            return free;
        var potions = all.Where(i => HealingOf(places[i]) is not null).ToList();
        return potions.Count > 0 ? potions.MinBy(i => HealingOf(places[i])) : places.Count - 1;
    }

    /// <summary>The rank of the best healing potion among the pictures, or null when none heals.</summary>
    static int? HealingOf(IEnumerable<string> pictures) => pictures.Select(HealingRank).Max();

    /// <summary>The item bar's slots, slid out over the floor above the shortcut bar.</summary>
    static IEnumerable<Node> ItemBarSlots() => Sight.Buttons().Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y > ShortcutBarTop);

    /// <summary>In a fight with life low: the item bar is slid out and its best healing potion drunk (a double tap closes it).</summary>
    bool DrinkFromItemBar()
    {
        if (ItemBarButton() is not { } bar)
        {
            trail.Enqueue("no item bar");
            return false;
        }
        Tap(bar);
        game.Run(ItemBarSlides);
        ReadPastGuides();
        if (BestHealing(ItemBarSlots()) is not { } potion)
        {
            trail.Enqueue("no potion on the item bar");
            CloseItemBar();
            return false;
        }
        if (DoubleTap(potion))
            trail.Enqueue("drank");
        else
        {
            trail.Enqueue("second tap missed");
            journal.Say($"{Journal.Clock(game.Seconds)} the potion took one tap of two: {ScreenDump.Describe().ReplaceLineEndings(" ")}");
        }
        drinksThisFight++;
        CloseItemBar();
        return true;
    }

    /// <summary>Buys the best healing potion the shelves show, up to the count wanted of it.</summary>
    void BuyHealing(int wanted)
    {
        var best = BestGoodOnShelves(HealingRank);
        if (best is not { } picture)
            return;
        Buy(picture, wanted);
    }

    /// <summary>Leafs through the shelves and names the picture of the good that ranks highest; null when none ranks.</summary>
    string? BestGoodOnShelves(Func<string, int?> rank)
    {
        ShowShelf(0);
        string? best = null;
        for (var page = 0; page < MostShopPages; page++)
        {
            foreach (var good in Sight.Buttons().Where(b => PointerPlay.CenterOf(b).Y > -150 && IsGood(b)))
            {
                var picture = Sight.Pictures(good).Select(p => p[(p.IndexOf('/') + 1)..]).Where(p => rank(p) is not null).MaxBy(rank);
                if (picture is not null && (best is null || rank(picture) > rank(best)))
                    best = picture;
            }
            if (!TapPicture(NextPagePicture))
                break;
            game.Run(0.2);
        }
        return best;
    }
}
