using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Quillan.Tools.Crash;

/// <summary>
/// Starts the game again and again on one data folder, each life in a process of its own, and kills it with SIGKILL at a
/// random moment: while it starts, while it saves (a save's temporary file is seen in the folder) or while it plays. The
/// <see cref="LifeJudge"/> judges each life by what the next one loaded, and no save may be found damaged.
/// </summary>
public sealed class Kills(string folder, int seed, TextWriter report)
{
    /// <summary>Wall seconds a life may take to come into play (the machine may be busy).</summary>
    const double MostStartSeconds = 120;

    /// <summary>Wall seconds a life plays at most before its kill.</summary>
    const double MostPlaySeconds = 4;

    const int ReportEvery = 50;

    /// <summary>Saves a life may make before the one it is killed in.</summary>
    const int MostSavesBeforeKill = 3;

    /// <summary>Wall seconds into its start at most that a life killed while starting is killed.</summary>
    const double MostStartKillSeconds = 2;

    readonly Random random = new(seed);
    readonly LifeJudge judge = new();

    public int Lives { get; private set; }

    public int Killed { get; private set; }

    public int KilledWhileSaving { get; private set; }

    public List<string> Faults { get; } = [];

    public void Run(int kills)
    {
        while (Killed < kills && Faults.Count == 0)
        {
            var before = Killed;
            Live();
            if (Killed != before && Killed % ReportEvery == 0)
                report.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"crash: {Killed} kills ({KilledWhileSaving} while saving) over {Lives} lives"
                    )
                );
        }
    }

    enum Moment
    {
        Starting,
        Saving,
        Playing,
    }

    void Live()
    {
        Lives++;
        var moment = random.Next(10) switch
        {
            < 2 => Moment.Starting,
            < 6 => Moment.Saving,
            _ => Moment.Playing,
        };
        var lines = new BlockingCollection<string>();
        using var life = Start(lines);
        var wall = Stopwatch.StartNew();
        var seen = new List<string>();
        var killed = moment switch
        {
            Moment.Starting => KillAfter(life, random.NextDouble() * MostStartKillSeconds),
            _ => WaitForStart(life, lines, seen, wall)
                && (moment == Moment.Saving ? KillWhileSaving(life, lines, seen) : KillAfter(life, random.NextDouble() * MostPlaySeconds)),
        };
        life.WaitForExit();
        while (lines.TryTake(out var line, 1000))
            seen.Add(line);
        Faults.AddRange(judge.Judge(Lives, seen, killed, wall.Elapsed.TotalSeconds));
        if (Directory.EnumerateFiles(folder, "*.damaged-*").FirstOrDefault() is { } damaged)
            Faults.Add($"life {Lives} found a save damaged and kept it aside as {Path.GetFileName(damaged)}");
    }

    Process Start(BlockingCollection<string> lines)
    {
        var dll = typeof(Kills).Assembly.Location;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            var argument in new[]
            {
                dll,
                "crash",
                "--life",
                folder,
                (seed + Lives).ToString(CultureInfo.InvariantCulture),
                judge.Clock.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture),
            }
        )
            start.ArgumentList.Add(argument);
        var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
                lines.CompleteAdding();
            else if (!lines.IsAddingCompleted)
                lines.Add(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { Length: > 0 } text && !lines.IsAddingCompleted)
                lines.Add($"{CrashLife.Error} {text}");
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    bool WaitForStart(Process life, BlockingCollection<string> lines, List<string> seen, Stopwatch wall)
    {
        while (wall.Elapsed.TotalSeconds < MostStartSeconds)
        {
            if (!lines.TryTake(out var line, 100))
            {
                if (lines.IsCompleted)
                    return false;
                continue;
            }
            seen.Add(line);
            if (line == CrashLife.Started)
                return true;
        }
        life.Kill();
        return false;
    }

    bool KillAfter(Process life, double seconds)
    {
        if (life.WaitForExit(TimeSpan.FromSeconds(seconds)))
            return false;
        life.Kill();
        Killed++;
        return true;
    }

    /// <summary>
    /// Kills the life the moment a save is under way: its temporary file shows in the folder, or the life tells what a save
    /// is about to write (after a random number of such saves); else after the longest play.
    /// </summary>
    bool KillWhileSaving(Process life, BlockingCollection<string> lines, List<string> seen)
    {
        var wall = Stopwatch.StartNew();
        var savesLeft = random.Next(MostSavesBeforeKill + 1);
        while (wall.Elapsed.TotalSeconds < MostPlaySeconds && !life.HasExited)
        {
            while (lines.TryTake(out var line))
            {
                seen.Add(line);
                if (line.StartsWith(CrashLife.Busy, StringComparison.Ordinal) && savesLeft-- == 0)
                    return KillNow(life);
            }
            if (SaveUnderWay())
                return KillNow(life);
            Thread.SpinWait(200);
        }
        return KillAfter(life, 0);
    }

    bool KillNow(Process life)
    {
        try
        {
            life.Kill();
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        Killed++;
        KilledWhileSaving++;
        return true;
    }

    bool SaveUnderWay()
    {
        try
        {
            return Directory.EnumerateFiles(folder, "*.tmp").Any();
        }
        catch (IOException)
        {
            return false;
        }
    }
}
