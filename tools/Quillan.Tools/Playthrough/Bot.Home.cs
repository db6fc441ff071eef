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

    /// <summary>Why the hero should go home now, or null.</summary>
    string? HomeReason()
    {
        if (bagFull)
            return "the bag is full";
        if (PotionsLeft() == 0 && Life() is { } life && life.Now < life.Most * LowLife)
            return "no potion left and life low";
        if (CandlesLeft() == 0 && WorldShows(DarkLight))
            return "no candle left in the dark";
        return null;
    }

    /// <summary>The potions on the run screen's shortcut bar, by the counts drawn on them.</summary>
    static int PotionsLeft() =>
        Sight
            .Buttons()
            .Where(b =>
                PointerPlay.CenterOf(b).Y < ShortcutBarTop
                && Sight.Pictures(b).Any(p => p.Contains(PotionPicture, StringComparison.Ordinal))
            )
            .Sum(b => CountOn(Sight.Caption(b)));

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
        game.RunUntil(() => Sight.ButtonShowing(ReturnScrollPicture) is not null, ItemBarSlides);
        if (Sight.ButtonShowing(ReturnScrollPicture) is not { } scroll)
        {
            noScrollOn = floorSeen;
            if (ItemBarButton() is { } open)
                Tap(open);
            return true;
        }
        Tap(scroll);
        Tap(scroll);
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

    /// <summary>Game seconds the item bar takes to slide out.</summary>
    const double ItemBarSlides = 1.5;
}
