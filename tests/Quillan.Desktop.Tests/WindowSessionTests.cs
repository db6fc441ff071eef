using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Quillan.Desktop;
using Quillan.Engine;

namespace Quillan.Desktop.Tests;

/// <summary>
/// One session of the real window under a display, driven by synthetic events from the display server: clicks, typing,
/// keys, pasting from the system clipboard and the wheel reach the widgets as a player's hand would give them; resizing keeps a 9:16 view between bars and
/// tells the host its pixels; a hidden window idles and tells the host it went away and came back; closing the window
/// quits the host, which saves. The framework opens one window per process,
/// so this is one test.
/// </summary>
[Collection(WindowCollection.Name)]
public unsafe class WindowSessionTests
{
    sealed class QuitListener : Component
    {
        public int Quits;
        public readonly List<bool> Pauses = [];

        protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);

        protected override void OnApplicationQuit()
        {
            Quits++;
            Prefs.SetInt("closed", 1);
        }
    }

    sealed record Sample(int Width, int Height, int ScreenWidth, bool Back, float Wheel);

    [WindowFact]
    public void AWindowSessionFromClickToClose()
    {
        Assert.True(File.Exists("/usr/bin/xdotool"), "xdotool drives the window; ./test installs it");
        var options = HostOptions.ForTests();
        using var host = new Host(options);
        var clicks = 0;
        InputField? field = null;
        QuitListener? listener = null;
        var samples = new List<Sample>();
        string? window = null;
        var script = new Dictionary<int, Action>
        {
            // The button's centre: design (0, 320) is a quarter of the view down from the top.
            [3] = () => Xdotool("mousemove", "--window", window!, "180", "160", "click", "1"),
            [8] = () => Xdotool("mousemove", "--window", window!, "180", "480", "click", "1"),
            // Keys go to the focused window, which is this one whatever else the pointer does meanwhile.
            [12] = () => Xdotool("windowfocus", "--sync", window!),
            [13] = () => Xdotool("type", "--delay", "0", "hi"),
            [18] = () => Xdotool("key", "BackSpace", "exclam"),
            [20] = () => Keyboard.Clipboard.SetText("ok"),
            [21] = () => Xdotool("key", "ctrl+v"),
            [23] = () => Xdotool("key", "Escape", "click", "4", "click", "4"),
            [28] = () => Xdotool("windowsize", window!, "800", "500"),
            [33] = () =>
            {
                // Hidden now; shown again a moment later by a command that runs on while the window idles.
                Xdotool("windowunmap", "--sync", window!);
                Start("sleep", "0.3", "windowmap", window!).Dispose();
            },
            [40] = PushQuit,
        };
        DesktopWindow.Run(
            host,
            new WindowOptions { ViewSize = (360, 640), Paced = false },
            _ => (field, listener) = BuildScene(() => clicks++),
            frame =>
            {
                window ??= Xdotool("search", "--pid", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];
                samples.Add(new Sample(frame.ViewWidth, frame.ViewHeight, Screen.Width, Keyboard.BackPressed, Pointer.Wheel));
                if (script.TryGetValue(frame.Number, out var step))
                    step();
                return frame.Number < 100;
            }
        );
        Assert.Equal(1, clicks);
        Assert.Equal("h!ok", field!.Text);
        Assert.Contains(samples, s => s.Back);
        Assert.Equal(2f, samples.Sum(s => s.Wheel));
        Assert.Equal(new Sample(360, 640, 360, false, 0), samples[0] with { Back = false, Wheel = 0 });
        Assert.Equal(new Sample(281, 500, 281, false, 0), samples[^1] with { Back = false, Wheel = 0 });
        Assert.InRange(samples.Count, 35, 60);
        Assert.True(host.QuitRequested);
        Assert.Equal(1, listener!.Quits);
        Assert.Equal([true, false], listener.Pauses);
        Assert.Contains("closed", File.ReadAllText(Path.Combine(options.DataFolder, "prefs.json")));
    }

    static (InputField, QuitListener) BuildScene(Action onClick)
    {
        var root = new Node("Canvas");
        root.Add<Canvas>();
        var buttonNode = new Node("Button", root) { AnchoredPosition = new Vector2(0, 320), Size = new Vector2(400, 200) };
        buttonNode.Add<Image>();
        buttonNode.Add<Button>().OnClick.Add(onClick);
        var fieldNode = new Node("Field", root) { AnchoredPosition = new Vector2(0, -320), Size = new Vector2(600, 120) };
        fieldNode.Add<Image>();
        var label = new Node("Text", fieldNode).Add<Label>();
        var field = fieldNode.Add<InputField>();
        field.TextLabel = label;
        return (field, root.Add<QuitListener>());
    }

    /// <summary>What the window library queues when the player closes the window.</summary>
    static void PushQuit()
    {
        const uint quitEvent = 0x100;
        Assert.True(NativeLibrary.TryLoad("libSDL2-2.0.so.0", typeof(DesktopWindow).Assembly, null, out var sdl));
        var push = (delegate* unmanaged<byte*, int>)NativeLibrary.GetExport(sdl, "SDL_PushEvent");
        var e = stackalloc byte[56];
        new Span<byte>(e, 56).Clear();
        *(uint*)e = quitEvent;
        Assert.Equal(1, push(e));
    }

    static string Xdotool(params string[] args)
    {
        using var process = Start(args);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    static Process Start(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }
}
