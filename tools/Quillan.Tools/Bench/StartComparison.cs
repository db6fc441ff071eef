using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Quillan.Tools.Bench;

/// <summary>
/// The start-up beside the empty window: each is started as a fresh process a few times, in turn, and the medians compared.
/// The game's first frame must come within 2.5 times the empty window's; its login screen within 1.5 s of its first frame
/// plus the frames the start waits by design (the logo's fade, the loading's frame before each table), each counted at the
/// start's median frame, which is what this display takes to show its screens and at least a sixtieth of a second; and its
/// memory once the login screen stands within 2.5 times the empty window's.
/// </summary>
public sealed class StartComparison
{
    public const double FirstFrameRatio = 2.5;
    public const double LoginMilliseconds = 1500;
    public const double MemoryRatio = 2.5;
    const double FrameMilliseconds = 1000.0 / 60;
    const int Runs = 3;
    const double Mebibyte = 1 << 20;

    readonly List<StartFigures> empty = [];
    readonly List<StartFigures> game = [];
    readonly List<string> failures = [];

    /// <summary>Starts the empty window and the game <see cref="Runs"/> times each, alternating, so both meet the same machine.</summary>
    public static StartComparison Measure()
    {
        var comparison = new StartComparison();
        for (var run = 0; run < Runs; run++)
        {
            comparison.Start(StartRun.Empty, comparison.empty);
            comparison.Start(StartRun.Game, comparison.game);
        }
        return comparison;
    }

    /// <summary>The resident memory of the empty window, the median of its starts; 0 when none was measured.</summary>
    public long EmptyResident => empty.Count == 0 ? 0 : Median(empty, figures => figures.Resident);

    public IEnumerable<string> Lines
    {
        get
        {
            if (empty.Count == 0 || game.Count == 0)
                yield break;
            var (firstEmpty, firstGame) = (Median(empty, f => f.FirstFrame), Median(game, f => f.FirstFrame));
            yield return Line(
                $"start-up, median of {Runs} fresh processes: first frame {firstGame:0} ms, the empty window's {firstEmpty:0} ms: {firstGame / firstEmpty:0.00} times (at most {FirstFrameRatio})"
            );
            var (login, frames, length) = (Median(game, f => f.Login), Median(game, f => f.LoginFrame), Median(game, FrameOf));
            yield return Line(
                $"start-up: login screen {login:0} ms, {frames} frames after the first at {length:0.0} ms the median frame; {Over(login, firstGame, frames, length):0} ms beyond the first frame and those frames (at most {LoginMilliseconds:0})"
            );
            var (residentEmpty, residentGame) = (EmptyResident, Median(game, f => f.Resident));
            yield return Line(
                $"memory: the login screen {residentGame / Mebibyte:0} MiB resident ({Median(game, f => f.Managed) / Mebibyte:0} MiB managed), the empty window {residentEmpty / Mebibyte:0} MiB: {(double)residentGame / residentEmpty:0.00} times (at most {MemoryRatio})"
            );
        }
    }

    public IEnumerable<string> Faults
    {
        get
        {
            foreach (var failure in failures)
                yield return failure;
            if (empty.Count == 0 || game.Count == 0)
                yield break;
            var (firstEmpty, firstGame) = (Median(empty, f => f.FirstFrame), Median(game, f => f.FirstFrame));
            if (firstGame > FirstFrameRatio * firstEmpty)
                yield return Line(
                    $"start-up: first frame {firstGame:0} ms, over {FirstFrameRatio} times the empty window's {firstEmpty:0} ms"
                );
            if (game.Any(f => f.Login < 0))
                yield return "start-up: the login screen did not come within a minute of frames";
            else if (
                Over(Median(game, f => f.Login), firstGame, Median(game, f => f.LoginFrame), Median(game, FrameOf)) is var over
                && over > LoginMilliseconds
            )
                yield return Line(
                    $"start-up: login screen {over:0} ms beyond its first frame and its frames, over {LoginMilliseconds:0} ms"
                );
            if (Median(game, f => f.Resident) > MemoryRatio * EmptyResident)
                yield return Line($"memory: the login screen over {MemoryRatio} times the empty window's");
        }
    }

    static double Over(double login, double first, int frames, double length) => login - first - frames * length;

    static double FrameOf(StartFigures figures) => Math.Max(FrameMilliseconds, figures.FrameLength);

    void Start(string kind, List<StartFigures> into)
    {
        var tool = Assembly.GetEntryAssembly()!.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { tool, "bench", StartRun.Option, kind })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (StartFigures.Find(output) is { } figures)
            into.Add(figures);
        else
            failures.Add(
                $"start-up: the {kind} start measured nothing (exit {process.ExitCode}: {error.Result.Trim().ReplaceLineEndings(" ")})"
            );
    }

    static T Median<T>(List<StartFigures> runs, Func<StartFigures, T> figure) => runs.Select(figure).Order().ElementAt(runs.Count / 2);

    static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
