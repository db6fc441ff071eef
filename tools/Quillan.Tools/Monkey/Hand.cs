using System.Globalization;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Monkey;

/// <summary>
/// A careless player's hand: seeded random pointer and key input, weighted to what the screen draws and a tap reaches
/// (buttons, slots, cards), with taps anywhere, drags, swipes, long presses, the wheel, typed text and the way back mixed
/// in. It decides from the screen alone, as <see cref="Sight"/> shows it, and steps the game between inputs.
/// </summary>
public sealed class Hand(HeadlessGame game, int seed)
{
    const float HalfWidth = 360;
    const float HalfHeight = 640;

    /// <summary>Shares of the kinds of input, out of their sum.</summary>
    static readonly (Kind Kind, int Weight)[] Mix =
    [
        (Kind.TapButton, 50),
        (Kind.DoubleTap, 5),
        (Kind.TapAnywhere, 10),
        (Kind.Drag, 7),
        (Kind.HoldDrag, 5),
        (Kind.Swipe, 6),
        (Kind.LongPress, 4),
        (Kind.Back, 4),
        (Kind.Wheel, 3),
        (Kind.Type, 2),
        (Kind.Wait, 4),
    ];

    const string CloseCross = "button_close";
    const string LeaveQuestion = "Leave the game?";

    /// <summary>Of the players asked whether to leave, one in this many does: the run then starts the game again.</summary>
    const int LeaveOneIn = 30;

    static readonly string[] Typed = ["a", "Rowan", "12", "  ", "名字", "<b>", "0", "999999999"];

    readonly Random random = new(seed);

    public enum Kind
    {
        TapButton,
        DoubleTap,
        TapAnywhere,
        Drag,
        HoldDrag,
        Swipe,
        LongPress,
        Back,
        Wheel,
        Type,
        Wait,
    }

    Host Host => game.Host;

    /// <summary>One input chosen from what the screen shows, then a random pause; what was done, in words.</summary>
    public string Act()
    {
        // Most players who pressed back by mistake stay in the game; a few leave, and the run starts the game again.
        if (Sight.Reads(LeaveQuestion) && Sight.ButtonReading("Cancel") is { } stay && random.Next(LeaveOneIn) > 0)
            return Tap(stay);
        var done = Kinds() switch
        {
            Kind.TapButton => TapButton(),
            Kind.DoubleTap => DoubleTap(),
            Kind.TapAnywhere => TapAt(AnyPoint()),
            Kind.Drag => Drag(Start(), AnyPoint(), random.Next(6, 20)),
            Kind.HoldDrag => HoldDrag(),
            Kind.Swipe => Drag(Start(), Start() + SwipeStep(), random.Next(2, 5)),
            Kind.LongPress => LongPress(Start()),
            Kind.Back => Key(EngineKey.Escape),
            Kind.Wheel => Wheel(),
            Kind.Type => Type(),
            _ => Wait(),
        };
        Pause();
        return done;
    }

    /// <summary>The way out a player tries on a screen that seems to do nothing: the back key, then a cross or a close word.</summary>
    public string TryWayOut()
    {
        var way =
            Sight.ButtonShowing(CloseCross)
            ?? Sight.ButtonReading("Close")
            ?? Sight.ButtonReading("Back")
            ?? Sight.ButtonReading("OK")
            ?? Sight.ButtonReading("Confirm");
        if (way is null || random.Next(3) == 0)
            return Key(EngineKey.Escape);
        return Tap(way);
    }

    Kind Kinds()
    {
        var roll = random.Next(Mix.Sum(m => m.Weight));
        foreach (var (kind, weight) in Mix)
        {
            if (roll < weight)
                return kind;
            roll -= weight;
        }
        return Kind.Wait;
    }

    string TapButton()
    {
        var buttons = Sight.Buttons();
        return buttons.Count == 0 ? TapAt(AnyPoint()) : Tap(buttons[random.Next(buttons.Count)]);
    }

    string Tap(Node button)
    {
        var point = Sight.TapPoint(button) ?? PointerPlay.CenterOf(button);
        var caption = Sight.Caption(button);
        return TapAt(point, caption.Length > 0 ? caption : Sight.Pictures(button).FirstOrDefault() ?? button.Name);
    }

    string TapAt(Vector2 point, string? what = null)
    {
        Host.Input.TapAt(point);
        game.Step();
        return what is null ? $"tap {Format(point)}" : $"tap [{what.ReplaceLineEndings(" ")}] {Format(point)}";
    }

    /// <summary>The same button twice in a frame or two, as an impatient player taps a buy or claim button.</summary>
    string DoubleTap()
    {
        var buttons = Sight.Buttons();
        if (buttons.Count == 0)
            return TapAt(AnyPoint());
        var button = buttons[random.Next(buttons.Count)];
        var point = Sight.TapPoint(button) ?? PointerPlay.CenterOf(button);
        Host.Input.TapAt(point);
        if (random.Next(2) == 0)
            game.Step();
        Host.Input.TapAt(point);
        game.Step();
        return $"double tap [{Sight.Caption(button).ReplaceLineEndings(" ")}] {Format(point)}";
    }

    /// <summary>A held press that lifts what it holds (a slot, an item) and carries it onto another control.</summary>
    string HoldDrag()
    {
        var buttons = Sight.Buttons();
        if (buttons.Count < 2)
            return LongPress(Start());
        var from = Sight.TapPoint(buttons[random.Next(buttons.Count)]) ?? AnyPoint();
        var to = Sight.TapPoint(buttons[random.Next(buttons.Count)]) ?? AnyPoint();
        Host.Input.PressAt(from);
        for (var i = random.Next(20, 40); i > 0; i--)
            game.Step();
        const int Moves = 8;
        for (var i = 1; i <= Moves; i++)
        {
            Host.Input.MoveToDesign(Vector2.Lerp(from, to, i / (float)Moves));
            game.Step();
        }
        Host.Input.Release();
        game.Step();
        return $"hold and carry {Format(from)} to {Format(to)}";
    }

    /// <summary>A drag starts where something is drawn more often than not: a slot, a list, a card.</summary>
    Vector2 Start()
    {
        var buttons = Sight.Buttons();
        if (buttons.Count > 0 && random.Next(3) > 0)
            return Sight.TapPoint(buttons[random.Next(buttons.Count)]) ?? AnyPoint();
        return AnyPoint();
    }

    Vector2 AnyPoint() => new((float)(random.NextDouble() * 2 - 1) * HalfWidth, (float)(random.NextDouble() * 2 - 1) * HalfHeight);

    Vector2 SwipeStep()
    {
        var length = 150 + (float)random.NextDouble() * 450;
        return random.Next(4) switch
        {
            0 => new(length, 0),
            1 => new(-length, 0),
            2 => new(0, length),
            _ => new(0, -length),
        };
    }

    string Drag(Vector2 from, Vector2 to, int frames)
    {
        Host.Input.PressAt(from);
        game.Step();
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.MoveToDesign(Vector2.Lerp(from, to, i / (float)frames));
            game.Step();
        }
        Host.Input.Release();
        game.Step();
        return $"{(frames < 6 ? "swipe" : "drag")} {Format(from)} to {Format(to)}";
    }

    string LongPress(Vector2 at)
    {
        var frames = random.Next(20, 90);
        Host.Input.PressAt(at);
        for (var i = 0; i < frames; i++)
            game.Step();
        Host.Input.Release();
        game.Step();
        return $"hold {Format(at)} {frames} frames";
    }

    string Key(EngineKey key)
    {
        Host.Input.Key(key);
        game.Step();
        return $"key {key}";
    }

    string Wheel()
    {
        var at = Start();
        var notches = random.Next(-5, 6);
        Host.Input.MoveToDesign(at);
        Host.Input.Scroll(notches);
        game.Step();
        return $"wheel {notches} at {Format(at)}";
    }

    string Type()
    {
        var text = Typed[random.Next(Typed.Length)];
        Host.Input.Type(text);
        if (random.Next(2) == 0)
            Host.Input.Key(random.Next(2) == 0 ? EngineKey.Enter : EngineKey.Backspace);
        game.Step();
        return $"type \"{text}\"";
    }

    /// <summary>A player who looks away: the fights and walks under way go on by themselves.</summary>
    string Wait()
    {
        var seconds = 1 + random.Next(12);
        game.Run(seconds);
        return $"wait {seconds}s";
    }

    /// <summary>Between inputs a player pauses from a frame to a second.</summary>
    void Pause()
    {
        var frames = random.Next(1, 8) * random.Next(1, 9);
        for (var i = 0; i < frames; i++)
            game.Step();
    }

    static string Format(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0},{point.Y:0})");
}
