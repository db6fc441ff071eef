using System.Diagnostics;

namespace Quillan.Desktop.Tests;

/// <summary>Runs the built desktop program as the player would start it, from its own output folder with its packed content.</summary>
static class DesktopProgram
{
    const int LinesShownOnTimeout = 30;

    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var process = Start(args, environment);
        return WaitForExit(process);
    }

    /// <summary>Starts the program with its output read; <see cref="WaitForExit"/> collects it.</summary>
    public static Process Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(OutputFolder(), "Quillan.Desktop.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        // A machine without a sound card still gets a device, so that the run does not depend on the machine.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static Result WaitForExit(Process process)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            // Its warnings and errors, if it wrote any, say what held it up.
            throw new TimeoutException(
                $"the desktop program did not exit within two minutes; it wrote:\n{Tail(output.Result)}\n{Tail(errors.Result)}"
            );
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    static string Tail(string text) => string.Join('\n', text.Split('\n').TakeLast(LinesShownOnTimeout));

    /// <summary>tests/Quillan.Desktop.Tests/bin/CONFIG/TFM beside src/Quillan.Desktop/bin/CONFIG/TFM.</summary>
    static string OutputFolder()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        return Path.Combine(root, "src", "Quillan.Desktop", "bin", configuration, framework);
    }
}
