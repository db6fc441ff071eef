using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The shop: potions and candles are bought by dragging the good onto the bag below, a few at a time, while the gold
/// lasts; what is bought is what the run used up. The bot buys only with gold.
/// </summary>
public sealed partial class Bot
{
    const string ShopPicture = "ui_main_icon_shop";
    const string PlusPicture = "button_plus";

    /// <summary>What the bot keeps in stock, by the picture of the good, and how many it adds in one purchase.</summary>
    static readonly (string Picture, int Presses)[] Supplies = [("icon_potion_01", 4), ("icon_candle_01", 4)];

    bool shopped;

    bool ShopDue() => !shopped;

    bool VisitShop(Node shopButton)
    {
        shopped = true;
        Tap(shopButton);
        game.Run(0.5);
        for (var step = 0; step < 5 && (ReadGuide() || ReadDialog()); step++)
            game.Run(0.3);
        foreach (var (picture, presses) in Supplies)
            Buy(picture, presses);
        if (!TapButton("Back") && !TapButton("Leave"))
            CloseWindow();
        return true;
    }

    void Buy(string picture, int presses)
    {
        var good = Sight.Buttons().FirstOrDefault(b => PointerPlay.CenterOf(b).Y > -150 && Sight.Shows(b, picture));
        var cell = AllDrawnImages().FirstOrDefault(n => PointerPlay.CenterOf(n).Y < -200 && Sight.Shows(n, EmptySlot) && IsSlot(n));
        if (good is null || cell is null || Sight.TapPoint(good) is not { } from)
            return;
        // A quick drag, not a held one: a held press on a good opens its card instead.
        Drag(from, PointerPlay.CenterOf(cell), holdFrames: 1, moveFrames: 12);
        game.Run(0.3);
        for (var i = 1; i < presses && TapPicture(PlusPicture); i++) { }
        if (options.Verbose)
            journal.Say("buying: " + ScreenDump.Describe());
        if (!ReadDialog())
            CloseWindow();
    }
}
