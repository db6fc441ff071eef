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

    /// <summary>The bag screen: its title bar holds the bag, settings and skills tabs and the way back.</summary>
    static bool IsBagOpen() =>
        Sight.ButtonReading("Skills") is not null && Sight.ButtonReading("Settings") is not null && Sight.ButtonReading("Back") is not null;

    /// <summary>
    /// A bag the bot did not open: the game opened it to make room for a find. The bot wears what is better (which may free
    /// a cell), notes that the bag is full, and goes back to the floor.
    /// </summary>
    bool ReadOpenedBag()
    {
        if (!IsBagOpen())
            return false;
        if (game.Seconds - bagTappedAt > BagOpensWithin + GuideReadSeconds)
        {
            bagFull = true;
            journal.Say($"{Journal.Clock(game.Seconds)} the bag is full");
        }
        if (options.Verbose)
            journal.Say(
                "carried: "
                    + string.Join(
                        " ",
                        CarriedSlots().Select(s => string.Join("+", Sight.Pictures(s).Skip(2).Take(1)) + "x" + Sight.Caption(s))
                    )
            );
        WearBetterPieces();
        CloseWindow();
        return true;
    }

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
