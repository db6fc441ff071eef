using SkiaSharp;

namespace Quillan.Desktop.Tests;

public class ProgramTests
{
    [WindowFact]
    public void TheWindowDrawsAPortraitScreenshot()
    {
        var folder = TempFolder.Make();
        var shot = Path.Combine(folder, "shots", "window.png");
        var result = DesktopProgram.Run(["--data-dir", Path.Combine(folder, "data"), "--screenshot", shot, "--frames", "5"]);
        Assert.True(result.ExitCode == 0, result.Errors);
        using var picture = SKBitmap.Decode(shot);
        Assert.NotNull(picture);
        Assert.Equal(16.0 / 9.0, (double)picture.Height / picture.Width, 2);
        var first = picture.GetPixel(0, 0);
        var differing = 0;
        for (var y = 0; y < picture.Height; y += 7)
        for (var x = 0; x < picture.Width; x += 7)
            differing += picture.GetPixel(x, y) != first ? 1 : 0;
        Assert.True(differing > 100, $"only {differing} sampled pixels differ from the corner: the view looks blank");
    }

    [Fact]
    public void WithoutADisplayItSaysSoAndTouchesNothing()
    {
        var folder = TempFolder.Make();
        var data = Path.Combine(folder, "data");
        var result = DesktopProgram.Run(
            ["--data-dir", data],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }
        );
        Assert.NotEqual(0, result.ExitCode);
        AssertOneSentence(result.Errors, "display");
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSo()
    {
        var data = TempFolder.Make();
        using var first = DataFolderLock.Acquire(data);
        var result = DesktopProgram.Run(["--data-dir", data]);
        Assert.NotEqual(0, result.ExitCode);
        AssertOneSentence(result.Errors, "already running");
    }

    [Fact]
    public void AnUnwritableDataFolderSaysSo()
    {
        var folder = TempFolder.Make();
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        var result = DesktopProgram.Run(["--data-dir", Path.Combine(blocker, "data")]);
        Assert.NotEqual(0, result.ExitCode);
        AssertOneSentence(result.Errors, "cannot write");
    }

    static void AssertOneSentence(string errors, string words)
    {
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, $"expected one line on stderr, got: {errors}");
        Assert.Contains(words, lines[0]);
    }
}
