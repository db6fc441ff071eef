using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// Stacks in the bag (potions, candles, materials, souls, keys): each cell holds one kind with its count drawn on it, gear
/// shows its level instead. What the bot uses in a run is kept, one cell of each kind; what it can use in town (drawn clear
/// there) is used from the bag; the rest is sold in the shop, so that finds do not fill the bag.
/// </summary>
public sealed partial class Bot
{
    /// <summary>The kinds the bot uses in a run or at the forge, by the start of their picture: one cell of each is kept.</summary>
    static readonly string[] KeptKinds =
    [
        "icon_potion",
        "icon_bighealth",
        "icon_manapotion",
        "icon_bigmana",
        "icon_candle",
        ReturnScrollPicture,
        WhetstonePicture,
    ];

    /// <summary>A stack's cell as drawn: the page it is on, its picture and its count.</summary>
    public readonly record struct Stack(string Page, string Picture, int Count, bool Usable);

    /// <summary>
    /// Which stacks to sell: every unusable one of a kind the bot does not use, and of each kept kind every cell but the
    /// fullest. Stacks usable where they are drawn are not sold; they are used.
    /// </summary>
    public static List<Stack> Surplus(IReadOnlyList<Stack> stacks)
    {
        var sold = new List<Stack>();
        foreach (var kind in stacks.Where(s => !s.Usable).GroupBy(s => s.Picture))
        {
            if (!KeptKinds.Any(k => kind.Key.StartsWith(k, StringComparison.Ordinal)))
                sold.AddRange(kind);
            else
                sold.AddRange(kind.OrderByDescending(s => s.Count).Skip(1));
        }
        return sold;
    }

    /// <summary>The item's own picture on a cell: the one named like an item's icon, not the cell's frame.</summary>
    static string? ItemPicture(Node cell) =>
        Sight.Pictures(cell).Select(p => p[(p.IndexOf('/') + 1)..]).FirstOrDefault(p => p.StartsWith("icon_", StringComparison.Ordinal));

    /// <summary>The stack cells of the bag page shown, below the given height.</summary>
    List<(Node Cell, Stack Stack)> StacksShown(string page, float below) =>
        Sight
            .Buttons()
            .Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y < below && HoldsSomething(b))
            .Select(b => (Cell: b, Caption: Sight.Caption(b), Picture: ItemPicture(b)))
            .Where(c => c.Picture is not null && c.Caption.Length > 0 && c.Caption.All(char.IsAsciiDigit))
            .Select(c => (c.Cell, new Stack(page, c.Picture!, CountOn(c.Caption), !Sight.IsFaded(c.Cell))))
            .ToList();

    /// <summary>The bag's numbered page tabs ("1", "2", ...) below the given height that are not locked.</summary>
    static List<Node> PageTabs(float below) =>
        Sight
            .Buttons()
            .Where(b =>
                PointerPlay.CenterOf(b).Y < below
                && !IsSlot(b)
                && Sight.Caption(b) is { Length: 1 } caption
                && char.IsAsciiDigit(caption[0])
                && !Sight.Pictures(b).Any(IsLock)
            )
            .OrderBy(b => Sight.Caption(b))
            .ToList();

    /// <summary>Every stack on every open page of the bag, leafing through its page tabs.</summary>
    List<Stack> SurveyStacks(float tabsBelow, float cellsBelow)
    {
        var stacks = new List<Stack>();
        foreach (var page in PageTabs(tabsBelow).Select(Sight.Caption).ToList())
        {
            if (!ShowPage(page, tabsBelow))
                continue;
            stacks.AddRange(StacksShown(page, cellsBelow).Select(s => s.Stack));
        }
        return stacks;
    }

    bool ShowPage(string page, float tabsBelow)
    {
        if (PageTabs(tabsBelow).FirstOrDefault(t => Sight.Caption(t) == page) is not { } tab)
            return false;
        Tap(tab);
        game.Run(0.2);
        return true;
    }

    /// <summary>
    /// In the shop: the surplus stacks are marked in the bag side's sell mode (its button shows one coin), page by page, and
    /// sold with one question.
    /// </summary>
    void SellSurplus()
    {
        var surplus = Surplus(
            SurveyStacks(ShopBagTop, ShopBagTop)
                .Select(s => s with { Usable = townUsable.Contains(s.Picture) && !useless.Contains(s.Picture) })
                .ToList()
        );
        if (surplus.Count == 0 || SellModeButton() is not { } sell)
            return;
        Tap(sell);
        var marked = 0;
        foreach (var page in surplus.GroupBy(s => s.Page))
        {
            if (!ShowPage(page.Key, ShopBagTop))
                continue;
            var left = page.ToList();
            foreach (var (cell, stack) in StacksShown(page.Key, ShopBagTop))
            {
                if (left.FindIndex(s => s.Picture == stack.Picture && s.Count == stack.Count) is not (>= 0 and var at))
                    continue;
                left.RemoveAt(at);
                Tap(cell);
                marked++;
            }
        }
        if (SellMarked(sell, marked, out var question))
            journal.Say($"{Journal.Clock(game.Seconds)} sold {marked} stacks: {question}");
        bagFull = false;
    }

    /// <summary>The frame of a red piece, a set's: neither the quick sale nor the bench's one-key fill takes one.</summary>
    const string RedFrame = "ui_icon_red";

    /// <summary>
    /// In the shop: the red pieces carried (never better than what is worn, or the bot would wear them) are marked in sell
    /// mode page by page and sold, the sale question and the red pieces' own question agreed to.
    /// </summary>
    void SellRedPieces()
    {
        var pages = PageTabs(ShopBagTop)
            .Select(Sight.Caption)
            .ToList()
            .Where(page => ShowPage(page, ShopBagTop) && RedPiecesShown().Count > 0)
            .ToList();
        if (pages.Count == 0 || SellModeButton() is not { } sell)
            return;
        Tap(sell);
        var marked = 0;
        foreach (var page in pages.Where(page => ShowPage(page, ShopBagTop)))
        {
            foreach (var cell in RedPiecesShown())
            {
                Tap(cell);
                marked++;
            }
        }
        if (SellMarked(sell, marked, out var question))
        {
            game.Run(0.3);
            ReadDialog();
            game.Run(0.3);
            journal.Say($"{Journal.Clock(game.Seconds)} sold {marked} red pieces: {question}");
        }
    }

    /// <summary>The gear cells of the shop's bag page shown (their caption is the wearing level) in a red frame.</summary>
    static List<Node> RedPiecesShown() =>
        Sight
            .Buttons()
            .Where(b =>
                IsSlot(b)
                && PointerPlay.CenterOf(b).Y < ShopBagTop
                && Sight.Caption(b).StartsWith("Lv.", StringComparison.Ordinal)
                && Sight.Pictures(b).Any(p => p.EndsWith(RedFrame, StringComparison.Ordinal))
            )
            .ToList();

    /// <summary>The bag side's sell mode button: a single coin (the quick sale shows two).</summary>
    /// <summary>
    /// In sell mode the same button, drawn with another sign, sells what is marked; true when something was marked and the
    /// sale's question was agreed to. The question's words are read before it is answered.
    /// </summary>
    bool SellMarked(Node sell, int marked, out string question)
    {
        if (Sight.IsTappable(sell))
            Tap(sell);
        game.Run(0.3);
        question = string.Join(" ", Sight.TopWindow().Words);
        return marked > 0 && ReadDialog();
    }

    static Node? SellModeButton() =>
        Sight
            .Buttons()
            .FirstOrDefault(b =>
                PointerPlay.CenterOf(b).Y < ShopBagTop
                && Sight.Pictures(b).Count(p => p.EndsWith(CoinPicture, StringComparison.Ordinal)) == 1
            );

    /// <summary>
    /// In the hub's bag: each stack drawn clear there (keys, experience souls, gifts) is used by a double tap, and what it
    /// asks answered. A kind whose count a use did not change is not tried again.
    /// </summary>
    void UseStacks()
    {
        var tabs = BagTabsHeight() + 1;
        foreach (var stack in SurveyStacks(tabs, tabs).Where(s => s.Usable))
            townUsable.Add(stack.Picture);
        for (var use = 0; use < MostUsesAVisit; use++)
        {
            var usable = PageTabs(tabs)
                .Select(Sight.Caption)
                .ToList()
                .Select(page => ShowPage(page, tabs) ? StacksShown(page, tabs).FirstOrDefault(s => Worth(s.Stack)) : default)
                .FirstOrDefault(s => s.Cell is not null);
            if (usable.Cell is null)
                return;
            DoubleTap(usable.Cell);
            game.Run(0.3);
            ReadPastGuides();
            journal.Say($"{Journal.Clock(game.Seconds)} used {usable.Stack.Picture}");
            var after = StacksShown(usable.Stack.Page, tabs).FirstOrDefault(s => s.Stack.Picture == usable.Stack.Picture);
            if (after.Cell is not null && after.Stack.Count == usable.Stack.Count)
                useless.Add(usable.Stack.Picture);
        }
    }

    bool Worth(Stack stack) => stack.Usable && !useless.Contains(stack.Picture);

    /// <summary>Kinds the hub's bag draws clear: usable in town, so used there and never sold.</summary>
    readonly HashSet<string> townUsable = [];

    /// <summary>Kinds a double tap did nothing with: left alone for the rest of the seed.</summary>
    readonly HashSet<string> useless = [];

    const int MostUsesAVisit = 20;
}
