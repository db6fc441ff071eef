using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The bag during a run: looked through between fights for better gear, and opened by the game itself when a find does
/// not fit, which tells the bot that the bag is full.
/// </summary>
public sealed partial class Bot
{
    /// <summary>Set when the bag was found full in a run; cleared once the junk is sold in town.</summary>
    bool bagFull;

    /// <summary>
    /// The bag screen: its title bar holds the bag, settings and skills tabs and the way back, and its page shows the
    /// numbered tabs over the cells. The settings and skills pages share the title bar but not the numbered tabs.
    /// </summary>
    public static bool IsBagOpen() =>
        Sight.ButtonReading("Skills") is not null
        && Sight.ButtonReading("Settings") is not null
        && Sight.ButtonReading("Back") is not null
        && Sight.Buttons().Any(b => Sight.Caption(b) == FirstPageTab);

    /// <summary>The caption of the first of the bag's numbered page tabs.</summary>
    const string FirstPageTab = "1";

    /// <summary>
    /// A bag the bot did not open: the game opened it to make room for a find. The bot wears what is better (which may free
    /// a cell), notes that the bag is full, and goes back to the floor.
    /// </summary>
    bool ReadOpenedBag()
    {
        if (!IsBagOpen())
            return false;
        var opened = game.Seconds - bagTappedAt > BagOpensWithin + GuideReadSeconds;
        if (options.Verbose)
            journal.Say(
                "carried: "
                    + string.Join(
                        " ",
                        CarriedSlots().Select(s => string.Join("+", Sight.Pictures(s).Skip(2).Take(1)) + "x" + Sight.Caption(s))
                    )
            );
        WearBetterPieces();
        if (opened && !ThrowAwayJunk())
        {
            bagFull = true;
            journal.Say($"{Journal.Clock(game.Seconds)} the bag is full");
        }
        CloseWindow();
        return true;
    }

    /// <summary>The bag's delete mode button, drawn with a bin outside the mode.</summary>
    const string DeleteModePicture = "ui_common_icon_page_08";

    /// <summary>Pieces thrown away at once when a find does not fit: room for the finds of a few floors.</summary>
    const int ThrownWhenFull = 4;

    /// <summary>
    /// With the bag full in a run: the weakest carried pieces that are no better than the worn one of their kind are marked
    /// in the bag's delete mode and thrown away, as a player makes room rather than walk home; whether the bag holds fewer.
    /// </summary>
    bool ThrowAwayJunk()
    {
        if (options.KeepGear || Sight.ButtonShowing(DeleteModePicture) is not { } mode)
            return false;
        var carried = CarriedPieces();
        var junk = Junk(wornRatings, carried.Select(p => p.Card), ThrownWhenFull);
        if (junk.Count == 0)
            return false;
        Tap(mode);
        game.Run(0.2);
        foreach (var piece in carried.Where(p => junk.Contains(p.Card) && Sight.IsTappable(p.Slot)))
            Tap(piece.Slot);
        if (!Sight.IsTappable(mode))
            return false;
        Tap(mode);
        game.Run(0.3);
        ReadDialog();
        game.Run(0.3);
        // The page fills up again from the pages behind it, so what went is told by the cards, not by the cells.
        var left = CarriedPieces().Count(p => junk.Contains(p.Card));
        var thrown = carried.Count(p => junk.Contains(p.Card)) - left;
        journal.Say(
            $"{Journal.Clock(game.Seconds)} the bag was full: threw away {thrown} of {string.Join(", ", junk.Select(c => c.Name))}"
        );
        return thrown > 0;
    }

    /// <summary>
    /// What to throw away from a full bag: the lowest-rated carried pieces, at most so many, that the hero's level allows and
    /// that beat nothing worn of their kind; a kind nothing is worn of keeps its pieces.
    /// </summary>
    public static List<Card> Junk(IReadOnlyDictionary<string, int> worn, IEnumerable<Card> carried, int most) =>
        carried
            .Where(c => !c.TooHigh && worn.TryGetValue(c.Kind, out var rating) && c.Rating <= rating)
            .OrderBy(c => c.Rating)
            .Take(most)
            .ToList();

    /// <summary>Game seconds the bag may take to open after its button is tapped.</summary>
    const double BagOpensWithin = 2;

    /// <summary>Time enough to read and close a guide step that came up over the bag.</summary>
    const double GuideReadSeconds = 5;

    /// <summary>When the bot last tapped the bag's button itself.</summary>
    double bagTappedAt = double.MinValue;

    /// <summary>Taps the run screen's bag button and waits for the bag; whether it opened.</summary>
    bool OpenBagInRun(Node bagButton)
    {
        bagTappedAt = game.Seconds;
        Tap(bagButton);
        return game.RunUntil(IsBagOpen, BagOpensWithin);
    }

    /// <summary>Between fights on the floor, now and then: the bag by the run screen's button, better gear put on.</summary>
    bool LookOverGearInRun()
    {
        if (!GearDue() || Sight.ButtonReading("Bag") is not { } bag)
            return false;
        if (!OpenBagInRun(bag))
        {
            lastGearLook = game.Seconds;
            return true;
        }
        WearBetterPieces();
        CloseWindow();
        return true;
    }
}
