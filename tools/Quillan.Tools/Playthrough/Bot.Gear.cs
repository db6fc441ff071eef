using System.Numerics;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The bag: every piece worn and every piece carried is tapped and its card read (its kind under the level line, and the
/// rating beside the star at its foot); a carried piece whose rating beats the worn one of its kind, or whose kind nothing
/// is worn in, is dragged onto the hero, one change at a time, until nothing carried is better. With --keep-gear the bot
/// looks once, at its first chance on the first floor, when the bag holds the kit a new hero is given, and never again.
/// </summary>
public sealed partial class Bot
{
    const string BagPicture = "ui_main_icon_bag";
    const string RatingStar = "star_on";
    const string EmptySlot = "slot_empty";
    const string CloseCross = "button_close";

    /// <summary>The bag is looked through on each visit to town and at most this often in a run.</summary>
    const double GearEvery = 180;

    /// <summary>Changes of gear in one look at the bag, so that a card misread cannot keep the bot swapping for ever.</summary>
    const int MostChangesALook = 12;

    static readonly Regex Number = new(@"\d+", RegexOptions.CultureInvariant);

    /// <summary>The level line of a piece's card, under its name and over its kind.</summary>
    static readonly Regex PieceLevel = new(@"^Lv\.\d+$", RegexOptions.CultureInvariant);

    double lastGearLook = double.MinValue;

    /// <summary>The place round the figure that took a piece of each kind, learned by wearing one there.</summary>
    readonly Dictionary<string, string> placeOfKind = [];

    /// <summary>
    /// What a card shows of a piece: its name, its kind, its rating, and whether its level line is drawn in red (the hero is
    /// below the level it asks for).
    /// </summary>
    public readonly record struct Card(string Name, string Kind, int Rating, bool TooHigh = false);

    /// <summary>A piece on screen with what its card said.</summary>
    readonly record struct Piece(Node Slot, Card Card);

    bool GearDue() => !(options.KeepGear && kitLooked) && game.Seconds - lastGearLook >= GearEvery;

    /// <summary>With --keep-gear: the one look through the bag, at which the kit was put on, is over.</summary>
    bool kitLooked;

    /// <summary>Opens the bag by its button, changes what is better, and closes it again.</summary>
    void LookOverGear(Node bagButton)
    {
        bagTappedAt = game.Seconds;
        OpenFromHub(bagButton);
        WearBetterPieces();
        UseStacks();
        CloseWindow();
    }

    /// <summary>
    /// With the bag open: wears every carried piece that beats what is worn and that the hero's level allows, and keeps in
    /// mind what each worn piece is rated, for the shop. A piece that would not go on is passed over, not the rest with it.
    /// </summary>
    void WearBetterPieces()
    {
        if (options.KeepGear && kitLooked)
            return;
        kitLooked = true;
        lastGearLook = game.Seconds;
        gearBought = false;
        var refused = new HashSet<string>();
        for (var change = 0; change < MostChangesALook; change++)
        {
            var worn = WornPieces();
            RememberWorn(worn);
            var carried = CarriedPieces();
            if (Upgrade(wornRatings, carried.Select(p => p.Card), refused) is not { } card)
                return;
            var upgrade = carried.First(p => p.Card == card);
            if (!Wear(upgrade, worn))
                refused.Add(upgrade.Card.Name);
        }
    }

    /// <summary>
    /// The carried piece to put on next: the best-rated one that beats the worn piece of its kind (or fills a kind none is
    /// worn of), leaving out what the hero's level does not allow yet and what would not go on; null when none does.
    /// </summary>
    public static Card? Upgrade(IReadOnlyDictionary<string, int> worn, IEnumerable<Card> carried, IReadOnlySet<string> refused) =>
        carried
            .Where(c => !c.TooHigh && !refused.Contains(c.Name))
            .Where(c => !worn.TryGetValue(c.Kind, out var rating) || c.Rating > rating)
            .OrderByDescending(c => c.Rating)
            .Cast<Card?>()
            .FirstOrDefault();

    /// <summary>The rating of the piece worn of each kind, as the cards last read in the bag; what the shop compares with.</summary>
    readonly Dictionary<string, int> wornRatings = [];

    /// <summary>The places round the figure that held nothing at the last look in the bag.</summary>
    int emptyPlaces;

    void RememberWorn(Dictionary<string, Piece> worn)
    {
        emptyPlaces = WornSlots().Count(s => !HoldsSomething(s));
        wornRatings.Clear();
        foreach (var (kind, piece) in worn)
            wornRatings[kind] = piece.Card.Rating;
    }

    /// <summary>The worn pieces by kind: the places round the figure that hold one, read by their cards.</summary>
    Dictionary<string, Piece> WornPieces()
    {
        var worn = new Dictionary<string, Piece>();
        foreach (var slot in WornSlots().Where(HoldsSomething))
        {
            if (ReadCardOf(slot) is { } card)
                worn[card.Kind] = new Piece(slot, card);
        }
        return worn;
    }

    List<Piece> CarriedPieces() =>
        CarriedSlots()
            .Select(slot => ReadCardOf(slot) is { } card ? new Piece(slot, card) : default)
            .Where(p => p.Slot is not null)
            .ToList();

    /// <summary>
    /// The places round the hero's figure: the slots drawn over the bag's page tabs and left of the item card (the card takes
    /// the right of the screen).
    /// </summary>
    static List<Node> WornSlots()
    {
        var tabs = BagTabsHeight();
        return AllDrawnImages()
            .Where(n =>
                IsSlot(n)
                && Sight.IsPicture(n, EmptySlot)
                && PointerPlay.CenterOf(n).Y > tabs
                && PointerPlay.CenterOf(n).Y < WornTop
                && PointerPlay.CenterOf(n).X < WornRight
            )
            .ToList();
    }

    /// <summary>The figure's panel lies under the attributes, left of the item card.</summary>
    const float WornTop = 250;
    const float WornRight = 40;

    /// <summary>The bag's own cells that hold something: the slots under its page tabs that show a picture over the slot.</summary>
    static List<Node> CarriedSlots()
    {
        var tabs = BagTabsHeight();
        return Sight.Buttons().Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y < tabs && HoldsSomething(b)).ToList();
    }

    /// <summary>The height of the row of numbered page tabs over the bag's cells ("1", "2", ...), or the middle of the bag.</summary>
    static float BagTabsHeight() =>
        Sight
            .Buttons()
            .Where(b => Sight.Caption(b) == FirstPageTab)
            .Select(b => PointerPlay.CenterOf(b).Y)
            .Where(y => y < 0)
            .DefaultIfEmpty(DefaultTabsHeight)
            .Max();

    const float DefaultTabsHeight = -210;

    static bool HoldsSomething(Node slot) => Sight.Pictures(slot).Count() > 1;

    static bool IsSlot(Node node) => node.Rect.Width is > 60 and < 120 && node.Rect.Height is > 60 and < 120;

    /// <summary>Taps a slot and reads the card that opens: null when it shows no rating (not a piece of gear).</summary>
    Card? ReadCardOf(Node slot)
    {
        if (Sight.TapPoint(slot) is not { } point)
            return null;
        Host.Input.TapAt(point);
        game.Step();
        game.Run(0.2);
        return ReadCard();
    }

    /// <summary>
    /// The card on screen: its words from the top (name, level, kind), the rating beside its star, and the colour of its
    /// level line.
    /// </summary>
    Card? ReadCard()
    {
        if (AllDrawnImages().FirstOrDefault(n => Sight.IsPicture(n, RatingStar)) is not { Parent: { Parent: { } card } rating })
            return null;
        if (Number.Match(Sight.Caption(rating)) is not { Success: true } number)
            return null;
        var lines = card.FindAllInChildren<Label>()
            .Where(l => l.IsActiveAndEnabled && l.Text.Length > 0 && Sight.IsDrawn(l.Node))
            .OrderByDescending(l => PointerPlay.CenterOf(l.Node).Y)
            .ToList();
        var words = lines.Select(l => Sight.Plain(l.Text).Trim()).ToList();
        var levelAt = words.FindIndex(PieceLevel.IsMatch);
        var kind = levelAt >= 0 && levelAt + 1 < words.Count ? words[levelAt + 1] : "";
        return new Card(
            words.FirstOrDefault() ?? "",
            kind,
            int.Parse(number.Value, System.Globalization.CultureInfo.InvariantCulture),
            levelAt >= 0 && IsRed(lines[levelAt])
        );
    }

    /// <summary>Red ink, by the label's colour or a colour tag in its text: what a card warns with.</summary>
    static bool IsRed(Label label) =>
        label.Color is { R: > 0.8f, G: < 0.3f, B: < 0.3f } || label.Text.Contains("<color=#ff0000>", StringComparison.OrdinalIgnoreCase);

    static IEnumerable<Node> AllDrawnImages() =>
        Host
            .Current.Roots.Where(r => r.ActiveInHierarchy && r.Find<Canvas>() is not null)
            .SelectMany(r => r.FindAllInChildren<Image>())
            .Where(i => i.IsActiveAndEnabled && i.ActiveSprite is not null && Sight.IsDrawn(i.Node) && !Sight.IsUnderAnotherWindow(i.Node))
            .Select(i => i.Node);

    /// <summary>
    /// Drags the piece onto the worn one of its kind, or else onto the empty places (the one that took its kind before
    /// first) until one takes it; whether it was worn.
    /// </summary>
    bool Wear(Piece piece, Dictionary<string, Piece> worn)
    {
        var places = worn.TryGetValue(piece.Card.Kind, out var wearing)
            ? [wearing.Slot]
            : WornSlots()
                .Where(s => !HoldsSomething(s))
                .OrderBy(s => placeOfKind.GetValueOrDefault(piece.Card.Kind) == s.Name ? 0 : 1)
                .ToList();
        foreach (var place in places)
        {
            LongDrag(piece.Slot, place);
            game.Run(0.3);
            if (!HoldsSomething(place) || ReadCardOf(place) is not { } now || now.Name != piece.Card.Name)
                continue;
            placeOfKind[piece.Card.Kind] = place.Name;
            journal.Wore(game.Seconds, piece.Card.Name, piece.Card.Rating, wearing.Slot is null ? 0 : wearing.Card.Rating);
            return true;
        }
        return false;
    }

    /// <summary>A press held still until the piece lifts, a move onto the place, and a release there.</summary>
    void LongDrag(Node from, Node to)
    {
        if (Sight.TapPoint(from) is { } start && Sight.TapPoint(to) is { } end)
            Drag(start, end, holdFrames: 24, moveFrames: 8);
    }

    /// <summary>Presses at one point, holds still for some frames, moves to the other in equal steps and releases there.</summary>
    void Drag(Vector2 start, Vector2 end, int holdFrames, int moveFrames)
    {
        Host.Input.PressAt(start);
        for (var i = 0; i < Math.Max(1, holdFrames); i++)
            game.Step();
        for (var i = 1; i <= moveFrames; i++)
        {
            Host.Input.MoveToDesign(Vector2.Lerp(start, end, i / (float)moveFrames));
            game.Step();
        }
        Host.Input.Release();
        game.Step();
    }

    /// <summary>Closes the window on top by its cross or its way back.</summary>
    void CloseWindow()
    {
        if (Sight.ButtonShowing(CloseCross) is { } cross)
            Tap(cross);
        else
            TapButton("Back");
        game.Run(0.3);
    }
}
