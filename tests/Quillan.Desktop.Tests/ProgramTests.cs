/*
 * Runs the desktop program as a separate process and judges it from outside: by its exit code, its
 * stderr text, the screenshot it writes and the state of its data folder. Shoot serves the tests
 * that look at pixels, and AssertOneSentence those that expect a single line of complaint. Each
 * run works in a newly made temporary folder, so no test meets another's lock or saves. The class
 * shares a collection with the sound tests, which keeps xUnit from running them side by side.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Quillan.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class ProgramTests
{
    [WindowFact]
    public void TheWindowDrawsAPortraitScreenshot()
    {
        using var picture = Shoot();
        Assert.Equal(16.0 / 9.0, (double)picture.Height / picture.Width, 2);
        var first = picture.GetPixel(0, 0);
        var differing = 0;
        // Sampling every seventh pixel both ways is enough: a 720 by 1280 picture would give 103 *
        // 183 samples, of which more than 100 must differ.
        for (var y = 0; y < picture.Height; y += 7)
        for (var x = 0; x < picture.Width; x += 7)
            differing += picture.GetPixel(x, y) != first ? 1 : 0;
        Assert.True(differing > 100, $"only {differing} sampled pixels differ from the corner: the view looks blank");
    }

    /// <summary>The test card's stripe is a red quad from 45 % to 60 % of the height, clipped to 50 % .. 55 % and 30 % .. 90 % across.</summary>
    [WindowFact]
    public void TheTestCardShowsClippingBlendingAndText()
    {
        using var picture = Shoot("--test-card");
        int w = picture.Width,
            h = picture.Height;
        var red = new SKColor(0xD9, 0x43, 0x4E);
        // Three probes around the clip: 52 % down is inside it, 47 % is inside the quad but above
        // the clip, and 95 % across is right of the clip's 90 % edge.
        Assert.Equal(red, picture.GetPixel(w / 2, h * 52 / 100));
        Assert.Equal(SKColors.Black, picture.GetPixel(w / 2, h * 47 / 100));
        Assert.Equal(SKColors.Black, picture.GetPixel(w * 95 / 100, h * 52 / 100));
        Assert.Equal(new SKColor(0x14, 0x12, 0x1F), picture.GetPixel(2, 0));
        // Ember added to the blue bar lightens both; blended over it, the blue would darken.
        var glow = picture.GetPixel(w * 20 / 100, h * 80 / 100);
        Assert.True(glow.Red > 0xC0 && glow.Blue > 0xC0, $"the additive glow over the blue bar is {glow}");
        Assert.Equal(new SKColor(0xE8, 0x64, 0x3C), picture.GetPixel(w * 20 / 100, h * 60 / 100));
        var lit = 0;
        for (var x = w * 30 / 100; x < w; x++)
        for (var y = h * 66 / 100; y < h * 71 / 100; y++)
            lit += picture.GetPixel(x, y).Red > 0x80 ? 1 : 0;
        Assert.True(lit > 200, $"the line of text lights only {lit} pixels");
    }

    [WindowFact]
    public void WithoutASoundDeviceItPlaysSilentlyAndSaysSoOnce()
    {
        var folder = TempFolder.Make();
        var shot = Path.Combine(folder, "window.png");
        // An unknown driver name leaves OpenAL Soft without a device, even on a machine that has
        // one.
        var result = DesktopProgram.Run(
            ["--data-dir", Path.Combine(folder, "data"), "--screenshot", shot, "--frames", "3"],
            new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "no-such-driver" }
        );
        Assert.True(result.ExitCode == 0, result.Errors);
        AssertOneSentence(result.Errors, "silence");
        Assert.True(File.Exists(shot));
    }

    /// <summary>Ctrl+C in the terminal or a log-out closes the window as its close button would, so the game saves and exits cleanly.</summary>
    [WindowFact]
    public void AStopRequestFromTheSystemClosesTheGameCleanly()
    {
        foreach (var signal in new[] { "INT", "TERM" })
        {
            var data = Path.Combine(TempFolder.Make(), "data");
            using var process = DesktopProgram.Start(["--data-dir", data]);
            var lockFile = Path.Combine(data, DataFolderLock.LockFileName);
            var deadline = DateTime.UtcNow.AddMinutes(1);
            // The lock file is the outside sign that start-up has claimed the folder. An early
            // exit or a minute's delay also ends the wait, so the loop cannot hang.
            while (!File.Exists(lockFile) && !process.HasExited && DateTime.UtcNow < deadline)
                Thread.Sleep(50);
            // Started with the interrupt ignored, as a shell's background job is, the program keeps it ignored as any
            // program does; there only the termination request can stop it.
            var sent = signal == "INT" && IgnoresInterrupt(process) ? "TERM" : signal;
            using (var kill = Process.Start("kill", ["-s", sent, process.Id.ToString(CultureInfo.InvariantCulture)]))
                kill.WaitForExit();
            var result = DesktopProgram.WaitForExit(process);
            Assert.True(result.ExitCode == 0, $"SIG{sent} ended the game with {result.ExitCode}: {result.Errors}");
            // Acquiring throws while the folder is claimed, so this line proves that the ended
            // game gave its claim up.
            using var again = DataFolderLock.Acquire(data);
        }
    }

    const int InterruptSignal = 2;
    const string IgnoredField = "SigIgn:";

    /// <summary>Whether the system's record of the process marks the interrupt as ignored.</summary>
    static bool IgnoresInterrupt(Process process)
    {
        // Without /proc, as on macOS, or without the field, the answer is false and the interrupt
        // itself is sent.
        var status = $"/proc/{process.Id}/status";
        if (
            !File.Exists(status)
            || File.ReadLines(status).FirstOrDefault(line => line.StartsWith(IgnoredField, StringComparison.Ordinal)) is not { } line
        )
            return false;
        var mask = ulong.Parse(line[IgnoredField.Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Signal n sits at bit n - 1 of the mask: 0000000000000006 has bits 1 and 2 set, and 6 & 2
        // is not zero, so signal 2 is ignored.
        return (mask & (1UL << (InterruptSignal - 1))) != 0;
    }

    static SKBitmap Shoot(params string[] extra)
    {
        var folder = TempFolder.Make();
        var shot = Path.Combine(folder, "shots", "window.png");
        string[] args = ["--data-dir", Path.Combine(folder, "data"), "--screenshot", shot, "--frames", "5", .. extra];
        var result = DesktopProgram.Run(args);
        // Checked before decoding, so a failed run shows its own stderr text and not a missing
        // picture. The caller disposes the returned bitmap.
        Assert.True(result.ExitCode == 0, result.Errors);
        return SKBitmap.Decode(shot) ?? throw new InvalidDataException($"{shot} is not a PNG file");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("wayland-none")]
    public void WithoutADisplayItSaysSoAndTouchesNothing(string? wayland)
    {
        var folder = TempFolder.Make();
        var data = Path.Combine(folder, "data");
        // The runtime folder is where a Wayland client looks for the named socket; this one is
        // empty, so neither case finds a display.
        var result = DesktopProgram.Run(
            ["--data-dir", data],
            new Dictionary<string, string?>
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = wayland,
                ["XDG_RUNTIME_DIR"] = folder,
            }
        );
        Assert.NotEqual(0, result.ExitCode);
        AssertOneSentence(result.Errors, "display");
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSo()
    {
        var data = TempFolder.Make();
        // This test process plays the first copy by holding the claim for the whole run of the
        // second.
        using var first = DataFolderLock.Acquire(data);
        var result = DesktopProgram.Run(["--data-dir", data]);
        Assert.NotEqual(0, result.ExitCode);
        AssertOneSentence(result.Errors, "already running");
    }

    [Fact]
    public void AnUnwritableDataFolderSaysSo()
    {
        var folder = TempFolder.Make();
        // A folder below a regular file cannot be created by any user, root included, unlike one
        // barred only by permissions.
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        var result = DesktopProgram.Run(["--data-dir", Path.Combine(blocker, "data")]);
        Assert.NotEqual(0, result.ExitCode);
        AssertOneSentence(result.Errors, "cannot write");
    }

    static void AssertOneSentence(string errors, string words)
    {
        // Empty entries are dropped, so a trailing newline does not count as a second line; empty
        // output gives zero lines and fails.
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, $"expected one line on stderr, got: {errors}");
        Assert.Contains(words, lines[0]);
    }
}
