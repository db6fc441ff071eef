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

    /// <summary>A dialog: its question is read and answered.</summary>
    bool ReadDialog() => false;
}
