using System.Numerics;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The bag: every piece carried is tapped and its card read (its kind and the rating beside the star); every piece worn
/// likewise; a carried piece whose rating beats the worn one of its kind, or whose kind nothing is worn in, is dragged onto
/// the hero. With --keep-gear the bot never opens its bag for this.
/// </summary>
public sealed partial class Bot
{
    const string BagPicture = "ui_main_icon_bag";
    const string RatingStar = "star_on";
    const string EmptySlot = "slot_empty";
    const string CloseCross = "button_close";

    /// <summary>The bag is looked through on each visit to town and at most this often in a run.</summary>
    const double GearEvery = 180;

    static readonly Regex Number = new(@"\d+", RegexOptions.CultureInvariant);

    double lastGearLook = double.MinValue;

    /// <summary>What a card shows of a piece: its kind and its rating.</summary>
    readonly record struct Card(string Kind, int Rating);

    bool GearDue() => !options.KeepGear && game.Seconds - lastGearLook >= GearEvery;

    /// <summary>Opens the bag by its button, looks the gear over, changes what is better, and closes it again.</summary>
    bool LookOverGear(Node bagButton)
    {
        lastGearLook = game.Seconds;
        Tap(bagButton);
        game.Run(0.5);
        for (var step = 0; step < 5 && (ReadGuide() || ReadDialog()); step++)
            game.Run(0.3);

        var worn = WornSlots();
        var wornCards = new Dictionary<string, (Node Slot, int Rating)>();
        foreach (var slot in worn)
        {
            if (ReadCardOf(slot) is { } card)
                wornCards[card.Kind] = (slot, card.Rating);
        }
        foreach (var slot in CarriedSlots())
        {
            if (ReadCardOf(slot) is not { } card)
                continue;
            if (wornCards.TryGetValue(card.Kind, out var wearing))
            {
                if (card.Rating > wearing.Rating && Wear(slot, [wearing.Slot]) is not null)
                    wornCards[card.Kind] = (wearing.Slot, card.Rating);
            }
            else if (Wear(slot, worn.Where(s => Sight.Pictures(s).Count() == 1).ToList()) is { } place)
                wornCards[card.Kind] = (place, card.Rating);
        }
        CloseWindow();
        return true;
    }

    /// <summary>The places round the hero's figure: the slots drawn in the upper half of the bag.</summary>
    static List<Node> WornSlots() =>
        AllDrawnImages()
            .Where(n => Sight.Shows(n, EmptySlot) && PointerPlay.CenterOf(n).Y > 0 && PointerPlay.CenterOf(n).Y < 500 && IsSlot(n))
            .ToList();

    /// <summary>The bag's own cells that hold something: those in the lower half that show a picture over the slot.</summary>
    static List<Node> CarriedSlots() =>
        Sight.Buttons().Where(b => PointerPlay.CenterOf(b).Y < -250 && IsSlot(b) && Sight.Pictures(b).Count() > 1).ToList();

    static bool IsSlot(Node node) => node.Rect.Width is > 60 and < 120 && node.Rect.Height is > 60 and < 120;

    /// <summary>Taps a slot and reads the card that opens: null when it shows no rating (not a piece of gear).</summary>
    Card? ReadCardOf(Node slot)
    {
        if (Sight.TapPoint(slot) is not { } point)
            return null;
        Host.Input.TapAt(point);
        game.Step();
        game.Run(0.2);
        var star = Sight.Buttons().Concat(AllDrawnImages()).FirstOrDefault(n => Sight.Shows(n, RatingStar));
        if (star?.Parent is not { } rating)
            return null;
        var ratingText = Sight.Caption(rating);
        if (Number.Match(ratingText) is not { Success: true } number)
            return null;
        // The card's words from its top: the name, then the kind.
        var card = rating.Parent!;
        var words = card.FindAllInChildren<Label>()
            .Where(l => l.IsActiveAndEnabled && l.Text.Length > 0 && Sight.IsDrawn(l.Node))
            .OrderByDescending(l => PointerPlay.CenterOf(l.Node).Y)
            .Select(l => Sight.Plain(l.Text))
            .ToList();
        var kind = words.Count > 1 ? words[1] : "";
        return new Card(kind, int.Parse(number.Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    static IEnumerable<Node> AllDrawnImages() =>
        Host
            .Current.Roots.Where(r => r.ActiveInHierarchy && r.Find<Canvas>() is not null)
            .SelectMany(r => r.FindAllInChildren<Image>())
            .Where(i => i.IsActiveAndEnabled && i.ActiveSprite is not null && Sight.IsDrawn(i.Node))
            .Select(i => i.Node);

    /// <summary>
    /// Drags the piece onto each place in turn until one takes it (the bag cell then shows something else); the place that
    /// took it, or null.
    /// </summary>
    Node? Wear(Node carried, List<Node> places)
    {
        foreach (var place in places)
        {
            var before = string.Join(",", Sight.Pictures(carried));
            LongDrag(carried, place);
            game.Run(0.3);
            if (string.Join(",", Sight.Pictures(carried)) != before)
            {
                journal.FirstUpgrade ??= game.Seconds;
                if (options.Verbose)
                    journal.Say($"{game.Seconds:0.0}s wore a better piece");
                return place;
            }
        }
        return null;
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
