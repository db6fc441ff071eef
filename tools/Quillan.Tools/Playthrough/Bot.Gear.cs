using System.Numerics;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The bag: every piece worn and every piece carried is tapped and its card read (its kind under the level line, and the
/// rating beside the star at its foot); a carried piece whose rating beats the worn one of its kind, or whose kind nothing
/// is worn in, is dragged onto the hero, one change at a time, until nothing carried is better. With --keep-gear the bot
/// never opens its bag for this.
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

    /// <summary>What a card shows of a piece: its name, its kind and its rating.</summary>
    readonly record struct Card(string Name, string Kind, int Rating);

    /// <summary>A piece on screen with what its card said.</summary>
    readonly record struct Piece(Node Slot, Card Card);

    bool GearDue() => !options.KeepGear && game.Seconds - lastGearLook >= GearEvery;

    /// <summary>Opens the bag by its button, changes what is better, and closes it again.</summary>
    void LookOverGear(Node bagButton)
    {
        bagTappedAt = game.Seconds;
        Tap(bagButton);
        game.Run(0.5);
        ReadPastGuides();
        WearBetterPieces();
        UseStacks();
        CloseWindow();
    }

    /// <summary>With the bag open: wears every carried piece that beats what is worn, and learns which pieces are junk.</summary>
    void WearBetterPieces()
    {
        lastGearLook = game.Seconds;
        if (options.KeepGear)
            return;
        for (var change = 0; change < MostChangesALook; change++)
        {
            var worn = WornPieces();
            var upgrade = CarriedPieces()
                .Where(p => !worn.TryGetValue(p.Card.Kind, out var wearing) || p.Card.Rating > wearing.Card.Rating)
                .OrderByDescending(p => p.Card.Rating)
                .FirstOrDefault();
            if (upgrade.Slot is null || !Wear(upgrade, worn))
                return;
        }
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

    IEnumerable<Piece> CarriedPieces() =>
        CarriedSlots().Select(slot => ReadCardOf(slot) is { } card ? new Piece(slot, card) : default).Where(p => p.Slot is not null);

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
            .Where(b => Sight.Caption(b) == "1")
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

    /// <summary>The card on screen: its words from the top (name, level, kind) and the rating beside its star.</summary>
    Card? ReadCard()
    {
        if (AllDrawnImages().FirstOrDefault(n => Sight.IsPicture(n, RatingStar)) is not { Parent: { Parent: { } card } rating })
            return null;
        if (Number.Match(Sight.Caption(rating)) is not { Success: true } number)
            return null;
        var words = card.FindAllInChildren<Label>()
            .Where(l => l.IsActiveAndEnabled && l.Text.Length > 0 && Sight.IsDrawn(l.Node))
            .OrderByDescending(l => PointerPlay.CenterOf(l.Node).Y)
            .Select(l => Sight.Plain(l.Text))
            .ToList();
        var kind = words.SkipWhile(w => !PieceLevel.IsMatch(w)).Skip(1).FirstOrDefault() ?? "";
        return new Card(words.FirstOrDefault() ?? "", kind, int.Parse(number.Value, System.Globalization.CultureInfo.InvariantCulture));
    }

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
