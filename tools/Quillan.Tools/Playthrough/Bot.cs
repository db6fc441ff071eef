using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The player: looks at the screen, picks what a player would do next and does it with the pointer. Each reader takes one
/// kind of screen (the title, a story scene, a guide step, a dialog, the floor, the hub, the world map) and answers whether
/// it acted; the first one that recognises what it sees plays.
/// </summary>
public sealed partial class Bot
{
    readonly HeadlessGame game;
    readonly PlaythroughOptions options;
    readonly Journal journal;

    public Bot(HeadlessGame game, PlaythroughOptions options, Journal journal)
    {
        this.game = game;
        this.options = options;
        this.journal = journal;
    }

    Host Host => game.Host;

    /// <summary>What the bot counts as progress, so that a long fight on one screen is not taken for a stuck game.</summary>
    public string Progress => floorSeen + remembered.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>One look and at most one action; false when nothing on screen was understood.</summary>
    public bool Play()
    {
        var before = game.Seconds;
        foreach (var reader in Readers())
        {
            if (!reader())
                continue;
            // A look that changed only the bot's mind still lets a frame pass, as a player's glance takes time.
            if (game.Seconds == before)
                game.Step();
            return true;
        }
        return false;
    }

    IEnumerable<Func<bool>> Readers() =>
        [
            ReadTitle,
            ReadStory,
            ReadGuide,
            ReadSummary,
            ReadAccountForm,
            ReadRebirth,
            ReadDialog,
            ReadFloor,
            ReadWorldMap,
            ReadHub,
            ReadOpenedBag,
            ReadLeftOpen,
        ];

    /// <summary>A window the bot has no use for, left open: it is closed by its cross or its way back.</summary>
    bool ReadLeftOpen()
    {
        if ((Sight.ButtonShowing(CloseCross) ?? Sight.ButtonReading("Back")) is not { } way)
            return false;
        Tap(way);
        return true;
    }

    /// <summary>Taps the centre of a node that <see cref="Sight"/> found tappable, and steps that frame.</summary>
    void Tap(Node node)
    {
        var point =
            Sight.TapPoint(node) ?? throw new InvalidOperationException($"the bot tried to tap {node.Path}, which a player cannot reach");
        if (options.Verbose)
            journal.Say($"{game.Seconds:0.0}s tap [{Describe(node)}]");
        Host.Input.TapAt(point);
        game.Run(ReactionSeconds);
    }

    /// <summary>
    /// Two taps on a control, the second only while it can still be reached (the first may have ended what showed it);
    /// whether the second was made.
    /// </summary>
    bool DoubleTap(Node node)
    {
        Tap(node);
        if (!Sight.IsTappable(node))
            return false;
        Tap(node);
        return true;
    }

    /// <summary>A player's pause between one tap and the next look.</summary>
    const double ReactionSeconds = 0.25;

    static string Describe(Node node) =>
        Sight.Caption(node) is { Length: > 0 } caption ? caption : Sight.Pictures(node).FirstOrDefault() ?? node.Name;

    /// <summary>Taps the button that reads the words or shows the picture, if the screen has one; whether it did.</summary>
    bool TapButton(string words)
    {
        if (Sight.ButtonReading(words) is not { } button)
            return false;
        Tap(button);
        return true;
    }

    bool TapPicture(string picture)
    {
        if (Sight.ButtonShowing(picture) is not { } button)
            return false;
        Tap(button);
        return true;
    }
}
