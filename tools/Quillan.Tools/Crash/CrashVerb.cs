/*
 * Drives the crash test from the command line, and also serves as the entry point of the child
 * processes that test starts. The parent writes an early profile into a stage folder, copies it to
 * a data folder, and lets Kills run and kill lives on the copy. If that shows no fault, Trouble
 * plays the full disk and the dead server from the stage. The console is silenced while the game's
 * code runs in this process, so results go through the writer saved at the start. Both folders are
 * deleted at the end.
 */
using System.Diagnostics;
using System.Globalization;
using Quillan.Profiles;
using Quillan.Tools.Playthrough;
using Quillan.Tools.Profiles;

namespace Quillan.Tools.Crash;

/// <summary>
/// ./dev crash: the game on one data folder, from the early stage, killed with SIGKILL at random moments and started
/// again, each life judged by the next; then a full disk and a dead server played on copies of that folder. Every fault is
/// printed with the life it showed in.
/// </summary>
public sealed class CrashVerb : IVerb
{
    const int DefaultKills = 500;

    public string Name => "crash";

    public string Usage =>
        "[--kills N] [--seed N]   kills the game at random moments, then fills its disk and stops its server; nothing saved may be lost";

    /// <summary>
    /// Returns 0 without faults, 1 with faults or when the tables did not load, and 2 for bad
    /// arguments; a life returns its own code.
    /// </summary>
    public int Run(IReadOnlyList<string> arguments)
    {
        // The form in which Kills starts each life: folder, seed, and the clock in Unix
        // milliseconds. It is matched before Parse, which would refuse it.
        if (arguments is ["--life", var folder, var seed, var clock])
            return new CrashLife(
                folder,
                int.Parse(seed, CultureInfo.InvariantCulture),
                DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(clock, CultureInfo.InvariantCulture))
            ).Run();
        if (Parse(arguments) is not var (kills, first))
        {
            Console.Error.WriteLine($"usage: ./dev crash {Usage}");
            return 2;
        }
        // Taken before the console is redirected, so it still reaches the real output while
        // Console.Out is silenced.
        var report = Console.Out;
        var wall = Stopwatch.StartNew();
        var stage = HeadlessGame.NewFolder("quillan-crash-stage-");
        var data = HeadlessGame.NewFolder("quillan-crash-");
        try
        {
            Console.SetOut(TextWriter.Null);
            var written = ProfileVerb.Write(GameProfile.Early, stage, HeadlessGame.StartsAt);
            // The kills wear down only this copy; the stage stays as written for the troubles
            // further on.
            Monkey.StartFolders.CopyTree(stage, data);
            Console.SetOut(report);
            if (written is null)
            {
                report.WriteLine("crash: the tables did not load");
                return 1;
            }
            var run = new Kills(data, first, report);
            // Stops before the asked number of kills once a life shows a fault.
            run.Run(kills);
            report.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"crash: {run.Killed} kills ({run.KilledWhileSaving} while saving) over {run.Lives} lives"
                )
            );
            // A copy, so that faults from the troubles can be added without changing the list
            // Kills holds.
            var faults = new List<string>(run.Faults);
            if (faults.Count == 0)
            {
                // The troubles start from the stage itself, in the hub, where the game saves every change at once.
                var trouble = new Trouble(stage, first, report);
                Console.SetOut(TextWriter.Null);
                Console.SetError(TextWriter.Null);
                trouble.FullDisk();
                trouble.DeadServer();
                faults.AddRange(trouble.Faults);
            }
            Console.SetOut(report);
            foreach (var fault in faults)
                report.WriteLine("FAULT " + fault);
            report.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"crash: {run.Killed} kills, a full disk and a dead server in {wall.Elapsed.TotalMinutes:0.0} min, {faults.Count} faults"
                )
            );
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            // Needed for the early return and for exceptions, which can leave the console
            // silenced.
            Console.SetOut(report);
            foreach (var made in new[] { stage, data })
            {
                try
                {
                    // A folder that cannot be deleted is left behind, so that it neither hides the
                    // result nor keeps the other from being deleted.
                    Directory.Delete(made, recursive: true);
                }
                catch (IOException) { }
            }
        }
    }

    /// <summary>
    /// Reads option and number pairs, in either order; the last of a repeated option wins. No
    /// arguments give (500, 1), and "--kills 20" gives (20, 1).
    /// </summary>
    static (int Kills, int Seed)? Parse(IReadOnlyList<string> arguments)
    {
        var (kills, seed) = (DefaultKills, 1);
        for (var i = 0; i < arguments.Count; i += 2)
        {
            // An option without a value, a value that is no whole number, and one below 1 are
            // refused alike, and Run then prints the usage.
            if (i + 1 >= arguments.Count || !int.TryParse(arguments[i + 1], CultureInfo.InvariantCulture, out var n) || n < 1)
                return null;
            switch (arguments[i])
            {
                case "--kills":
                    kills = n;
                    break;
                case "--seed":
                    seed = n;
                    break;
                default:
                    return null;
            }
        }
        return (kills, seed);
    }
}
