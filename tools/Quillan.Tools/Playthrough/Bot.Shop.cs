using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The shop: first the junk is sold (every piece of gear left in the bag once the better ones are worn, by the bag's
/// quick sale of gear of every quality), then potions and candles are bought by dragging the good onto the bag below, a
/// few at a time, while the gold lasts. The bot buys only with gold.
/// </summary>
public sealed partial class Bot
{
    const string ShopPicture = "ui_main_icon_shop";
    const string PlusPicture = "button_plus";

    /// <summary>
    /// What the bot keeps in its bag, by the picture of the good, and how many, in the order it matters: a scroll to come
    /// home by, candles to see by, potions. It buys what is missing from these counts.
    /// </summary>
    static readonly (string Picture, int Count)[] Supplies = [(ReturnScrollPicture, 1), (CandlePicture, 10)];

    /// <summary>Healing potions kept, of the best grade the shop sells.</summary>
    const int PotionsKept = 5;

    const string NextPagePicture = "arrow_right";
    const string PreviousPagePicture = "arrow_left";

    /// <summary>Pages of goods the bot leafs through for one good.</summary>
    const int MostShopPages = 6;

    void VisitShop(Node shopButton)
    {
        OpenFromHub(shopButton);
        SellJunk();
        SellSurplus();
        SellRedPieces();
        foreach (var (picture, presses) in Supplies)
            Buy(picture, presses);
        BuyHealing(PotionsKept);
        BuyGear();
        if (!TapButton("Back") && !TapButton("Leave"))
            CloseWindow();
    }

    const string CoinPicture = "ui_common_currency_01";

    /// <summary>
    /// The quick sale: its button shows two coins; its question ticks qualities of gear and of materials, and the bot ticks
    /// every quality of gear and none of materials (those feed the forge). Gear worn is never in the bag, and what is
    /// carried was not better than what is worn, so all of it goes.
    /// </summary>
    void SellJunk()
    {
        if (
            Sight.Buttons().FirstOrDefault(b => Sight.Pictures(b).Count(p => p.EndsWith(CoinPicture, StringComparison.Ordinal)) == 2)
            is not { } quick
        )
            return;
        Tap(quick);
        game.Run(0.3);
        var toggles = Sight.Buttons().Where(b => Sight.Caption(b) is "White" or "Blue" or "Purple").ToList();
        if (toggles.Count == 0)
            return;
        var gearRow = toggles.Max(t => PointerPlay.CenterOf(t).Y);
        foreach (var toggle in toggles)
        {
            var wanted = PointerPlay.CenterOf(toggle).Y == gearRow;
            if (Sight.Shows(toggle, CheckMark) != wanted)
                Tap(toggle);
        }
        journal.Say($"{Journal.Clock(game.Seconds)} selling: {string.Join(" ", Sight.Texts())}");
        if (!TapButton("OK"))
            CloseWindow();
        game.Run(0.3);
        bagFull = false;
    }

    void Buy(string picture, int wanted)
    {
        var count = wanted - Held(picture);
        if (count > 0 && FindGood(picture) is { } good)
            BuyGood(good, count, picture);
    }

    /// <summary>
    /// Drags the good onto an empty cell of the bag below, raises the count asked to the one wanted and agrees to the price
    /// (a good sold one at a time asks nothing); whether the gold went down.
    /// </summary>
    bool BuyGood(Node good, int count, string what)
    {
        var cell = AllDrawnImages().FirstOrDefault(n => PointerPlay.CenterOf(n).Y < ShopBagTop && Sight.Shows(n, EmptySlot) && IsSlot(n));
        if (cell is null || Sight.TapPoint(good) is not { } from)
            return false;
        var gold = GoldHeld();
        // A quick drag, not a held one: a held press on a good opens its card instead.
        Drag(from, PointerPlay.CenterOf(cell), holdFrames: 1, moveFrames: 12);
        game.Run(0.3);
        for (var i = 1; i < count && TapPicture(PlusPicture); i++) { }
        var question = string.Join(" ", Sight.TopWindow().Words);
        var asked = Sight.TopWindow().Buttons.Any(b => Sight.Caption(b) == "OK") && ReadDialog();
        game.Run(0.3);
        if (GoldHeld() >= gold)
            return false;
        journal.Say($"{Journal.Clock(game.Seconds)} bought {what}{(asked ? ": " + question : "")}");
        return true;
    }

    /// <summary>A good's card on the shelves: no wider than a third of the view (the shelves' own page holds every picture).</summary>
    static bool IsGood(Node button) => button.WorldRect.Width < GoodWidest;

    const float GoodWidest = 260;

    /// <summary>How many of the good the bag below the goods holds: the counts drawn on its cells that show the picture.</summary>
    static int Held(string picture) =>
        Sight
            .Buttons()
            .Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y < ShopBagTop && Sight.Shows(b, picture))
            .Sum(b => Math.Max(1, CountOn(Sight.Caption(b))));

    /// <summary>The shop's bag lies under the goods, in the lower third of the view.</summary>
    const float ShopBagTop = -200;

    /// <summary>The good showing the picture, leafing from the first page of goods onwards; null when no page has it.</summary>
    Node? FindGood(string picture)
    {
        ShowShelf(0);
        for (var page = 0; page < MostShopPages; page++)
        {
            if (Sight.Buttons().FirstOrDefault(b => PointerPlay.CenterOf(b).Y > -150 && IsGood(b) && Sight.Shows(b, picture)) is { } good)
                return good;
            if (!TapPicture(NextPagePicture))
                return null;
            game.Run(0.2);
        }
        return null;
    }
}
