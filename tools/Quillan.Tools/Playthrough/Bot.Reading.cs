using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>The screens between the play: the title, story scenes, guide steps and dialogs.</summary>
public sealed partial class Bot
{
    const string CheckMark = "check_mark";
    const string CheckBox = "check_box";

    /// <summary>The title: the agreement box is ticked, then Start.</summary>
    bool ReadTitle()
    {
        if (!Sight.Reads("I accept the"))
            return false;
        if (Sight.ButtonShowing(CheckBox) is { } box && !Sight.Shows(box, CheckMark))
        {
            Tap(box);
            return true;
        }
        return TapButton("Start");
    }

    /// <summary>A story scene: the bot skips it, as a player who has read enough does.</summary>
    bool ReadStory()
    {
        if (!TapButton("Skip"))
            return false;
        journal.StoryEnded ??= game.Seconds;
        return true;
    }

    /// <summary>A guide step points at something; the bot reads it and closes it.</summary>
    bool ReadGuide() => TapButton("Got it");

    /// <summary>The guide steps and notes a window shows when it first opens, read and closed before the bot uses it.</summary>
    void ReadPastGuides()
    {
        for (var step = 0; step < MostNotesAtOpening && (ReadGuide() || ReadDialog()); step++)
            game.Run(0.3);
    }

    const int MostNotesAtOpening = 5;

    /// <summary>Opens a window by its button on the hub and reads past what it shows first.</summary>
    void OpenFromHub(Node button)
    {
        Tap(button);
        game.Run(0.5);
        ReadPastGuides();
    }

    /// <summary>The run's summary: the finds are read and the hero goes home.</summary>
    bool ReadSummary()
    {
        if (!Sight.Reads("Run complete") || Sight.ButtonReading("Back to town") is not { } home)
            return false;
        journal.MapDone(game.Seconds);
        Tap(home);
        return true;
    }

    /// <summary>The answers that go on, in the order the bot prefers them.</summary>
    static readonly string[] GoingOn = ["OK", "Yes", "Confirm", "Continue", "Claim", "Got it"];

    /// <summary>The answers that say no.</summary>
    static readonly string[] SayingNo = ["Give up", "Cancel", "No", "Close"];

    /// <summary>
    /// A dialog: its words are read and answered. A question that asks for diamonds or real money is refused, since the bot
    /// buys nothing; so is one that comes straight back after the bot agreed to it (agreeing again would only bring it back
    /// once more); anything else is agreed to, or declined when it offers none of the answers that go on. A window with
    /// only its OK asks nothing, even when it names diamonds (the reward window of a claim: "You received 20 Diamond").
    /// </summary>
    bool ReadDialog()
    {
        var (buttons, shown) = Sight.TopWindow();
        var paired = buttons.Any(b => Sight.Caption(b) == "OK") && buttons.Any(b => Sight.Caption(b) == "Cancel");
        if (buttons.Count == 0 || buttons.Count > 3 && !paired)
            return false;
        var words = string.Join(" ", shown);
        // A window with a single button offers no choice, so no price: a claim's reward window names the diamonds it paid.
        var costs = buttons.Count > 1 && (words.Contains("diamond", StringComparison.OrdinalIgnoreCase) || words.Contains('¥'));
        if (words.Contains("rise again", StringComparison.OrdinalIgnoreCase))
            journal.Died(game.Seconds, FightStory());
        var cameBack = words == lastAgreed && game.Seconds - lastAgreedAt < ComesBackWithin;
        // A question with none of the answers that go on ("VIP level up": Cancel or Upload save) is declined.
        var answers = costs || cameBack ? SayingNo : [.. GoingOn, .. SayingNo];
        foreach (var answer in answers)
        {
            if (buttons.FirstOrDefault(b => string.Equals(Sight.Caption(b), answer, StringComparison.OrdinalIgnoreCase)) is { } button)
            {
                if (options.Verbose)
                    journal.Say($"dialog: {words} -> {answer}");
                (lastAgreed, lastAgreedAt) = GoingOn.Contains(answer) ? (words, game.Seconds) : ("", double.MinValue);
                Tap(button);
                return true;
            }
        }
        return false;
    }

    /// <summary>The last question agreed to and when; a question back within this many seconds is refused.</summary>
    string lastAgreed = "";
    double lastAgreedAt = double.MinValue;
    const double ComesBackWithin = 30;
}
