using System.Globalization;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// Healing: potions come in grades (the number on the picture) and two sizes, the big draught healing more than the potion
/// of its grade. The bot buys the best the shop has and, in a fight with life low, drinks the best it carries from the run's
/// item bar, where every fight item is at hand (the shortcut bar holds only what was put on it).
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
    static Node? BestHealing(IEnumerable<Node> controls) =>
        controls.Where(c => Sight.Pictures(c).Any(p => HealingRank(p) is not null)).MaxBy(c => Sight.Pictures(c).Max(HealingRank));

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
        if (BestHealing(Sight.Buttons().Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y > ShortcutBarTop)) is not { } potion)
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
