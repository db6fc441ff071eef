using Quillan.Engine;
using Quillan.Tools.Monkey;
using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Crash;

/// <summary>
/// The two troubles a player's machine brings besides a kill, each played on a copy of the folder the kills left: a disk
/// that fills up under the game, and a server that stops while the game plays. In each the game must say so on screen,
/// log no exception, and, started again once the trouble is gone, hold what it held before it began or after.
/// </summary>
public sealed class Trouble(string source, int seed, TextWriter report)
{
    const int Inputs = 400;

    /// <summary>Room the small disk has beyond the copied folder before it is filled to the last byte.</summary>
    const long Spare = 4L << 20;

    public List<string> Faults { get; } = [];

    /// <summary>The full disk: a small memory disk holding the folder, filled, played on, then emptied and started again.</summary>
    public void FullDisk()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            report.WriteLine("crash: full disk not tried: a small memory disk needs Linux and root to mount");
            return;
        }
        var mount = HeadlessGame.NewFolder("quillan-full-");
        Directory.CreateDirectory(mount);
        var size = FolderSize(source) + Spare;
        if (!Shell("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", mount))
        {
            report.WriteLine("crash: full disk not tried: the memory disk would not mount");
            Directory.Delete(mount);
            return;
        }
        try
        {
            var folder = Path.Combine(mount, "data");
            Monkey.StartFolders.CopyTree(source, folder);
            var filler = Path.Combine(mount, "filler");
            Play(folder, "the full disk", _ => Fill(filler), () => File.Delete(filler), SaveFailed, [DiskFullText]);
        }
        finally
        {
            Shell("umount", mount);
            Directory.Delete(mount);
        }
    }

    /// <summary>The dead server: stopped once the game is in play, the game played on, then started again with a server.</summary>
    public void DeadServer()
    {
        var folder = HeadlessGame.NewFolder("quillan-deadserver-");
        Monkey.StartFolders.CopyTree(source, folder);
        try
        {
            Play(folder, "the dead server", game => game.StopServer(), () => { }, AskedTheServer, NetworkTexts);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Words of the game's message that a save failed.</summary>
    const string DiskFullText = "could not be saved";

    /// <summary>Words of the game's messages that the server did not answer.</summary>
    static readonly string[] NetworkTexts = ["Network error", "took too long"];

    bool saveFailed;

    bool SaveFailed() => saveFailed;

    /// <summary>
    /// Whether a label that holds the words is drawn, over any window: a toast takes no taps, so the window under it still
    /// takes the pointer where the toast shows.
    /// </summary>
    static bool Drawn(string words) =>
        Host
            .Current.Roots.Where(root => root.IsAlive() && root.ActiveInHierarchy)
            .SelectMany(root => root.FindAllInChildren<Label>())
            .Any(label =>
                label.IsActiveAndEnabled
                && Sight.IsDrawn(label.Node)
                && Sight.Plain(label.Text).Contains(words, StringComparison.OrdinalIgnoreCase)
            );

    /// <summary>A request that a player waits for went out: the connecting overlay shows.</summary>
    static bool AskedTheServer() => WindowManager.Instance.GetWindow(WindowID.NetConnetWindow) is { Active: true };

    /// <summary>
    /// Plays the trouble from the moment the game is in play: <paramref name="begin"/> brings it, <paramref name="end"/> takes it away after the
    /// inputs. Whenever <paramref name="needsSaying"/> holds, one of <paramref name="sayings"/> must show on screen before
    /// the inputs end.
    /// </summary>
    void Play(string folder, string trouble, Action<HeadlessGame> begin, Action end, Func<bool> needsSaying, string[] sayings)
    {
        string? before;
        var during = new HashSet<string>();
        var exceptions = new List<string>();
        var (needed, said) = (false, false);
        var faultsBefore = Faults.Count;
        using (var game = new HeadlessGame(seed, folder, e => Hear(e, exceptions)) { KeepFolder = true })
        {
            if (!ReachPlay(game, trouble, "before"))
                return;
            before = SavedState.Read();
            begin(game);
            game.Stepped += () =>
            {
                if (SavedState.Read() is { } now)
                    during.Add(now);
                needed |= needsSaying();
                said |= needed && sayings.Any(Drawn);
            };
            for (var input = 0; input < Inputs && !game.Host.QuitRequested; input++)
                new Hand(game, seed * 7 + input).Act();
        }
        end();
        foreach (var exception in exceptions.Take(3))
            Faults.Add($"{trouble}: the game logged an exception: {exception}");
        if (needed && !said)
            Faults.Add($"{trouble}: the game never said so on screen");
        using var again = new HeadlessGame(seed + 1, folder) { KeepFolder = true };
        if (!ReachPlay(again, trouble, "after"))
            return;
        var loaded = SavedState.Read();
        if (loaded != before && (loaded is null || !during.Contains(loaded)))
            Faults.Add($"{trouble}: started again it loaded a state it never held:\n  loaded: {loaded}\n  before: {before}");
        if (Directory.EnumerateFiles(folder, "*.damaged-*").Any())
            Faults.Add($"{trouble}: a save file was found damaged after it");
        report.WriteLine(
            $"crash: {trouble}: {Inputs} inputs played through it, {(needed ? said ? "said so on screen" : "did not say so" : "never in the way")}, {(Faults.Count == faultsBefore ? "nothing lost" : "FAULT")}"
        );
    }

    void Hear(LogEntry entry, List<string> exceptions)
    {
        if (entry.Level == LogLevel.Exception)
            exceptions.Add(entry.Error?.ToString() ?? entry.Message);
        else if (entry.Level == LogLevel.Error && entry.Message.StartsWith(LocalArchive.WriteFailed, StringComparison.Ordinal))
            saveFailed = true;
    }

    bool ReachPlay(HeadlessGame game, string trouble, string when)
    {
        if (CrashLife.ReachPlay(game))
            return true;
        Faults.Add($"{trouble}: the game did not come into play {when} it: {ScreenDump.Describe()}");
        return false;
    }

    /// <summary>Writes the filler until the disk has no byte left.</summary>
    static void Fill(string filler)
    {
        var block = new byte[64 * 1024];
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
            // Full: the last block went in as far as it could.
        }
        for (var n = block.Length / 2; n > 0; n /= 2)
        {
            try
            {
                stream.Write(block, 0, n);
                stream.Flush();
            }
            catch (IOException) { }
        }
    }

    static long FolderSize(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);

    static bool Shell(string command, params string[] arguments)
    {
        var start = new System.Diagnostics.ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = System.Diagnostics.Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
