using System.Diagnostics;
using System.Globalization;
using Quillan.Desktop;
using Quillan.Engine;
using Quillan.Tools.Shots;

namespace Quillan.Tools.Bench;

/// <summary>
/// A fresh process measured from the moment the system started it, its frames paced as a player has them: the empty window,
/// or the game as the desktop program starts it (its own server, the logo, the loading, then the login screen). It prints one
/// line of figures for the bench that started it: the first frame, the login screen and the frames before it, and the memory
/// once the last screen has stood for a second.
/// </summary>
public static class StartRun
{
    public const string Option = "--start";
    public const string Empty = "empty";
    public const string Game = "game";

    /// <summary>A minute of frames: the game reaches its login screen in far less, so one not there by then is stuck.</summary>
    const int MostFrames = 3600;
    const int StandingFrames = 60;
    const string LoginPath = "UIWin/LoginWindow";

    public static int Run(string kind)
    {
        if (kind is not (Empty or Game))
        {
            Console.Error.WriteLine($"bench: {Option} takes {Empty} or {Game}, not \"{kind}\"");
            return 2;
        }
        var began = Process.GetCurrentProcess().StartTime;
        double? first = null;
        double? login = null;
        double last = 0;
        var intervals = new List<double>();
        var standing = 0;
        LocalServer? server = null;
        var measured = MeasuredWindow.Run(
            "start",
            kind == Game ? host => Quillan.Desktop.Program.StartGame(host, server = new LocalServer(host.DataFolder, true)) : null,
            _ =>
            {
                var since = (DateTime.Now - began).TotalMilliseconds;
                if (first is null)
                    first = since;
                else if (login is null)
                    intervals.Add(since - last);
                last = since;
                if (login is null && (kind == Empty ? intervals.Count >= StandingFrames : LoginShown()))
                    login = since;
                if (login is null ? intervals.Count < MostFrames : ++standing < StandingFrames)
                    return true;
                server?.Dispose();
                return false;
            },
            paced: true
        );
        if (!measured)
            return 1;
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine(
            new StartFigures(first ?? -1, login ?? -1, intervals.Count, Median(intervals), Environment.WorkingSet, heap).ToString()
        );
        return 0;
    }

    static double Median(List<double> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

    static bool LoginShown() => Node.FindRoot("UIRoot")?.Find(LoginPath) is { ActiveInHierarchy: true };
}

/// <summary>
/// What one start measured: milliseconds from the process's start to the first frame and to the login screen (negative
/// when it never came; for the empty window, a second of frames), the frames drawn after the first until then and their
/// median length, and the resident and managed memory in bytes at the end.
/// </summary>
public sealed record StartFigures(double FirstFrame, double Login, int LoginFrame, double FrameLength, long Resident, long Managed)
{
    const string Tag = "start-figures";

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Tag} {FirstFrame:0.0} {Login:0.0} {LoginFrame} {FrameLength:0.00} {Resident} {Managed}"
        );

    /// <summary>The figures in a child's output, or null when it printed none.</summary>
    public static StartFigures? Find(string output)
    {
        foreach (var line in output.Split('\n'))
        {
            var parts = line.Trim().Split(' ');
            if (parts is not [Tag, var first, var login, var frame, var length, var resident, var managed])
                continue;
            var c = CultureInfo.InvariantCulture;
            return new StartFigures(
                double.Parse(first, c),
                double.Parse(login, c),
                int.Parse(frame, c),
                double.Parse(length, c),
                long.Parse(resident, c),
                long.Parse(managed, c)
            );
        }
        return null;
    }
}
