using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// Going home in the middle of a run: with the bag full, with no potion left and life low, or with no candle left in the
/// dark, the bot reads a return scroll from the run's item bar (it keeps one, bought in town), which ends the run with its
/// summary and keeps what was found. Without a scroll it plays on to the end of the map.
/// </summary>
public sealed partial class Bot
{
    const string ReturnScrollPicture = "icon_scroll_01";

    /// <summary>The floor on which the bag held no scroll: not looked for again until the next floor.</summary>
    string noScrollOn = "";

    /// <summary>When the run began: the first floor seen since the bot was last out of the dungeon.</summary>
    double runStarted;

    /// <summary>When the hero came onto the floor it walks.</summary>
    double floorArrived;

    /// <summary>Times in this run the hero went back up because the way down was locked and the floor held nothing more.</summary>
    int retreats;

    /// <summary>Retreats after which the lock is taken to hold for this run: a new run lays new floors with new foes.</summary>
    const int RetreatsEnough = 2;

    /// <summary>Game seconds on one floor after which the hero is lost there: floors take two to six minutes.</summary>
    const double LostOnAFloorAfter = 8 * 60;

    /// <summary>Game seconds of a run after which a full bag sends the hero home.</summary>
    const double FullBagEnoughAfter = 600;

    /// <summary>Why the hero should go home now, or null.</summary>
    string? HomeReason()
    {
        // A full bag only costs the finds from here on: early in a run the floors and the tasks below are worth more.
        if (bagFull && game.Seconds - runStarted >= FullBagEnoughAfter)
            return "the bag is full";
        if (PotionsLeft() == 0 && Life() is { } life && life.Now < life.Most * LowLife)
            return "no potion left and life low";
        if (CandlesLeft() == 0 && WorldShows(DarkLight))
            return "no candle left in the dark";
        if (TaskElsewhere() is { } map)
            return $"the main task is on {map}";
        if (retreats >= RetreatsEnough)
            return "the way down stays locked";
        if (game.Seconds - floorArrived >= LostOnAFloorAfter)
            return "no way on from this floor";
        return null;
    }

    /// <summary>
    /// The map the main task on the run screen speaks of, when it is not the one being played (a task of this map was done
    /// in the run and the next one leads on): nothing more of the main line is to be had here.
    /// </summary>
    string? TaskElsewhere() => OtherMapNamed(knownMaps, MapTitle(), Sight.Texts());

    /// <summary>The longest of the known maps that the texts name and the run's title (its map) is not; null for none.</summary>
    public static string? OtherMapNamed(IEnumerable<string> maps, string title, IReadOnlyList<string> texts) =>
        title.Length == 0
            ? null
            : maps.Where(map => !title.Contains(map, StringComparison.Ordinal) && texts.Any(t => t.Contains(map, StringComparison.Ordinal)))
                .MaxBy(map => map.Length);

    /// <summary>The potions on the run screen's shortcut bar, by the counts drawn on them.</summary>
    static int PotionsLeft() => ShortcutCells().Where(s => HealingOn(s) is not null).Sum(s => CountOn(Sight.Caption(s)));

    /// <summary>The candles: the count beside the candle button ("×12"), none drawn when the last is gone.</summary>
    static int CandlesLeft() => Sight.ButtonShowing(CandlePicture) is { } candle ? CountOn(Sight.Caption(candle)) : 0;

    /// <summary>The run screen's shortcut bar lies along the foot of the view.</summary>
    const float ShortcutBarTop = -480;

    static int CountOn(string caption) =>
        Number.Match(caption) is { Success: true } count ? int.Parse(count.Value, CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// Between fights: when home is due, the run screen's item bar is slid out and the return scroll on it read (a double
    /// tap); fight items are used from that bar, not from the bag.
    /// </summary>
    bool GoHomeIfDue()
    {
        if (noScrollOn == floorSeen || HomeReason() is not { } why || ItemBarButton() is not { } itemBar)
            return false;
        Tap(itemBar);
        // The first time the bar slides out a guide step tells of it, over the bar.
        game.Run(ItemBarSlides);
        ReadPastGuides();
        if (Sight.ButtonShowing(ReturnScrollPicture) is not { } scroll)
        {
            noScrollOn = floorSeen;
            CloseItemBar();
            return true;
        }
        DoubleTap(scroll);
        game.Run(0.3);
        if (ReadDialog())
            journal.RunLeft(game.Seconds, why);
        return true;
    }

    /// <summary>The run screen's button that slides the fight items out over the floor: a potion and an arrow.</summary>
    static Node? ItemBarButton() =>
        Sight
            .Buttons()
            .FirstOrDefault(b =>
                Sight.Shows(b, ItemBarArrow) && Sight.Pictures(b).Any(p => p.Contains(PotionPicture, StringComparison.Ordinal))
            );

    const string ItemBarArrow = "arrow_up";

    /// <summary>The item bar's button is drawn selected while the bar is out over the floor.</summary>
    const string SelectedPicture = "slot_select";

    /// <summary>Slides the item bar back when it is out, so that the floor takes taps again; whether it was out.</summary>
    bool CloseItemBar()
    {
        if (ItemBarButton() is not { } bar || !Sight.Shows(bar, SelectedPicture))
            return false;
        Tap(bar);
        game.Run(ItemBarSlides);
        return true;
    }

    /// <summary>Game seconds the item bar takes to slide out.</summary>
    const double ItemBarSlides = 1.5;
}
