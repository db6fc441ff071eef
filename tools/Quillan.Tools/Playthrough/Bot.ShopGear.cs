using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// Gear from the shop: each piece on the shelves is tapped and its card read like one in the bag; the pieces that beat what
/// is worn of their kind, that the hero's level allows and that the gold covers are bought, the largest gain first, after
/// the supplies. The bag puts them on afterwards. Only kinds the hero has worn are bought: the shelves may hold gear for
/// others.
/// </summary>
public sealed partial class Bot
{
    /// <summary>A piece on the shelves as its card and its price read, with the page and picture it was found by.</summary>
    public readonly record struct Offer(Card Card, int Price, int Page, string Picture);

    /// <summary>
    /// What to buy of the offers: for each kind worn, the best-rated piece that beats the worn one and that the hero may
    /// wear; then, the largest gain over the worn piece first, each that the gold left still covers.
    /// </summary>
    public static List<Offer> GearToBuy(IReadOnlyDictionary<string, int> worn, IEnumerable<Offer> offers, long gold)
    {
        var bought = new List<Offer>();
        var best = offers
            .Where(o => !o.Card.TooHigh && o.Price > 0 && worn.TryGetValue(o.Card.Kind, out var rating) && o.Card.Rating > rating)
            .GroupBy(o => o.Card.Kind)
            .Select(kind => kind.OrderByDescending(o => o.Card.Rating).ThenBy(o => o.Price).First())
            .OrderByDescending(o => o.Card.Rating - worn[o.Card.Kind]);
        foreach (var offer in best)
        {
            if (offer.Price > gold)
                continue;
            gold -= offer.Price;
            bought.Add(offer);
        }
        return bought;
    }

    /// <summary>Set when the shop sold the hero a piece: the bag is looked over again before the hero leaves town.</summary>
    bool gearBought;

    /// <summary>Reads every piece the shelves offer for gold, picks what to buy and buys it.</summary>
    void BuyGear()
    {
        if (options.KeepGear)
            return;
        var offers = GearOffers();
        var worn = new Dictionary<string, int>(wornRatings);
        foreach (var kind in placeOfKind.Keys)
            worn.TryAdd(kind, 0);
        // While a place round the figure stands empty, a piece of a kind never worn may fill it.
        if (emptyPlaces > 0)
            foreach (var kind in offers.Select(o => o.Card.Kind))
                worn.TryAdd(kind, 0);
        var gold = GoldHeld();
        if (options.Verbose)
            journal.Say(
                $"{Journal.Clock(game.Seconds)} shelves at {gold} gold: "
                    + string.Join(
                        ", ",
                        offers.Select(o => $"{o.Card.Name} ({o.Card.Kind} {o.Card.Rating}{(o.Card.TooHigh ? " too high" : "")}) {o.Price}")
                    )
                    + "; worn: "
                    + string.Join(", ", worn.Select(w => $"{w.Key} {w.Value}"))
            );
        PutCardAway();
        foreach (var offer in GearToBuy(worn, offers, gold))
        {
            if (!ShowShelf(offer.Page) || GoodShowing(offer.Picture) is not { } good || !BuyGood(good, 1, offer.Card.Name))
            {
                if (options.Verbose)
                    journal.Say($"could not buy {offer.Card.Name} ({offer.Picture}) on page {offer.Page}");
                continue;
            }
            gearBought = true;
            wornRatings[offer.Card.Kind] = offer.Card.Rating;
        }
    }

    /// <summary>
    /// The card of the last good read lies over the shelves: a tap on the bare window puts it away, as a player taps beside
    /// the goods. The bare window is where a tap falls on the window itself and on nothing inside it.
    /// </summary>
    void PutCardAway()
    {
        if (Sight.Buttons().FirstOrDefault(IsOnShelves) is not { } good)
            return;
        var window = Sight.WindowOf(good);
        for (var y = BareTop; y > -BareTop; y -= BareStep)
        {
            for (var x = -BareSide; x <= BareSide; x += BareStep)
            {
                var point = new System.Numerics.Vector2(x, y);
                if (Pointer.HitTest(point) is not { } hit || TapTaker(hit) != window)
                    continue;
                Host.Input.TapAt(point);
                game.Run(ReactionSeconds);
                return;
            }
        }
    }

    /// <summary>What takes a tap that lands on the node: the node or the nearest one round it that answers taps.</summary>
    static Node? TapTaker(Node hit)
    {
        for (var n = hit; n is not null; n = n.Parent)
        {
            if (n.Components.Any(c => c.IsActiveAndEnabled && c is IPointerClick))
                return n;
        }
        return null;
    }

    const float BareTop = 600;
    const float BareSide = 320;
    const float BareStep = 40;

    /// <summary>The pieces of every page of the shelves that are sold for gold, each read by its card.</summary>
    List<Offer> GearOffers()
    {
        var offers = new List<Offer>();
        ShowShelf(0);
        for (var page = 0; page < MostShopPages; page++)
        {
            foreach (var good in Sight.Buttons().Where(b => IsOnShelves(b) && SoldForGold(b)).ToList())
            {
                if (ItemPicture(good) is not { } picture)
                    continue;
                var price = CountOn(Sight.Caption(good));
                if (ReadCardOf(good) is { Kind.Length: > 0 } card)
                    offers.Add(new Offer(card, price, page, picture));
            }
            if (!TapPicture(NextPagePicture))
                break;
            game.Run(0.2);
        }
        return offers;
    }

    /// <summary>A good on the shelves, over the bag.</summary>
    static bool IsOnShelves(Node button) => PointerPlay.CenterOf(button).Y > ShelvesBottom && IsGood(button);

    const float ShelvesBottom = -150;

    /// <summary>A good whose price shows the gold coin (the other currencies are bought with diamonds or glory).</summary>
    static bool SoldForGold(Node good) => Sight.Shows(good, CoinPicture);

    /// <summary>The good on the page shown whose picture is the one given.</summary>
    static Node? GoodShowing(string picture) =>
        picture.Length == 0 ? null : Sight.Buttons().FirstOrDefault(b => IsOnShelves(b) && Sight.Shows(b, picture));

    /// <summary>Leafs the shelves back to their first page, then forward to the page given; whether it got there.</summary>
    bool ShowShelf(int page)
    {
        for (var back = 0; back < MostShopPages && TapPicture(PreviousPagePicture); back++)
            game.Run(0.2);
        for (var forward = 0; forward < page; forward++)
        {
            if (!TapPicture(NextPagePicture))
                return false;
            game.Run(0.2);
        }
        return true;
    }

    /// <summary>The gold held, as a chip shows it: the number on the chip with the gold coin, the highest one drawn.</summary>
    static long GoldHeld() =>
        AllDrawnImages()
            .Where(n => Sight.IsPicture(n, CoinPicture) && n.Parent is { } chip && Sight.IsPicture(chip, ChipPicture))
            .OrderByDescending(n => PointerPlay.CenterOf(n).Y)
            .Select(n => (long)CountOn(Sight.Caption(n.Parent!)))
            .FirstOrDefault();

    const string ChipPicture = "chip_back";
}
