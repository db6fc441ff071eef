namespace Quillan.Tools.Playthrough;

/// <summary>How far one seed got.</summary>
public sealed record SeedResult(int Seed, bool Reached, double Seconds, string Why);

/// <summary>
/// One seed from the title on: the bot looks and acts until the goal is reached, the game-time or wall-time limit runs out,
/// the screen has not changed for a long while (a stuck screen, reported with what it shows), the hero is beaten (run after
/// run ends with no main task done), or, with --keep-gear, the hero wears anything but the kit it was given.
/// </summary>
public sealed class SeedRun(HeadlessGame game, PlaythroughOptions options, Journal journal)
{
    /// <summary>Game seconds with the same screen and no progress before the seed counts as stuck.</summary>
    const double StuckSeconds = 600;

    /// <summary>Game seconds between two looks for a stuck screen.</summary>
    const double CheckEvery = 30;

    /// <summary>Runs in a row that end with no main task done before the hero counts as beaten: it cannot win where it is.</summary>
    const int BeatenAfterRuns = 8;

    public SeedResult Play()
    {
        var bot = new Bot(game, options, journal);
        var lastScreen = "";
        var sameSince = 0.0;
        var lastCheck = 0.0;
        while (game.Seconds < options.Hours * 3600)
        {
            if (options.UntilTask is { } task && Referee.Completed(task))
                return Finish(true, $"main task {task} complete");
            if (options.WallSeconds is { } wall && game.Wall.Elapsed.TotalSeconds > wall)
                return Finish(false, $"the goal was not reached within {wall} s of wall time");
            try
            {
                if (!bot.Play())
                    game.Run(0.5);
            }
            catch (InvalidOperationException fault)
            {
                // A bot that tries what a player cannot ends its seed with the reason; the other seeds still play.
                return Finish(false, "the bot went wrong: " + fault.Message + "\n" + ScreenDump.Describe());
            }
            if (journal.RunsWithoutTask >= BeatenAfterRuns)
                return Finish(false, $"beaten: {BeatenAfterRuns} runs in a row ended with no main task done");
            if (game.Seconds - lastCheck < CheckEvery)
                continue;
            lastCheck = game.Seconds;
            if (options.KeepGear && Referee.WornBeyondTheKit() is { } changed)
                return Finish(false, $"the bot changed the gear it was to keep: it wears {changed}");
            var screen = ScreenDump.Describe() + bot.Progress;
            if (screen != lastScreen)
            {
                lastScreen = screen;
                sameSince = game.Seconds;
            }
            else if (game.Seconds - sameSince > StuckSeconds)
                return Finish(
                    false,
                    "stuck on this screen for ten minutes of game time:\n" + ScreenDump.Describe() + "\n" + bot.FloorPicture()
                );
        }
        return Finish(false, $"the goal was not reached within {options.Hours} game hours");
    }

    SeedResult Finish(bool reached, string why)
    {
        journal.Summary(game.Seconds, game.Wall.Elapsed, reached, why);
        return new SeedResult(journal.Seed, reached, game.Seconds, why);
    }
}
