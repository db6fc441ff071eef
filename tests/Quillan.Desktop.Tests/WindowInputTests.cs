/*
 * Drives a real window through xdotool and checks that clicks, typed text, keys and wheel notches
 * arrive at the engine's widgets and input state. The test shows a button above a text field, and
 * a per-frame callback looks up the window, gathers back and wheel input, then runs the command
 * scripted for that frame number. The assertions run once the window loop has returned.
 */
using System.Diagnostics;
using System.Numerics;
using Quillan.Desktop;
using Quillan.Engine;

namespace Quillan.Desktop.Tests;

/// <summary>
/// The real window under a display, driven by synthetic mouse and keyboard events from the display server: what arrives
/// at the engine's widgets is what a player's hand would give.
/// </summary>
[Collection(WindowCollection.Name)]
public class WindowInputTests
{
    const int ViewWidth = 360;
    const int ViewHeight = 640;

    [WindowFact]
    public void ClicksTypingKeysAndTheWheelReachTheWidgets()
    {
        if (!Xdotool.Available)
            return;
        using var host = new Host(HostOptions.ForTests());
        var clicks = 0;
        InputField? field = null;
        var sawBack = false;
        var wheel = 0f;
        // Commands are keyed by frame number and lie five frames apart, which leaves their events
        // time to arrive before the next step. The typing relies on the click at frame 8 landing
        // in the field; "hi", BackSpace and exclam then leave "h!".
        var script = new Dictionary<int, string[]>
        {
            // The button's centre: design (0, 320) is a quarter of the view down from the top.
            [3] = ["mousemove", "--window", "{window}", "180", "160", "click", "1"],
            [8] = ["mousemove", "--window", "{window}", "180", "480", "click", "1"],
            [13] = ["type", "--delay", "0", "hi"],
            [18] = ["key", "BackSpace", "exclam"],
            [23] = ["key", "Escape", "click", "4", "click", "4"],
        };
        string? window = null;
        DesktopWindow.Run(
            host,
            new WindowOptions { ViewSize = (ViewWidth, ViewHeight), Paced = false },
            _ => (clicks, field) = BuildScene(() => clicks++),
            frame =>
            {
                // Gathered over all frames and read before this frame's command runs, so an event
                // counts in whichever later frame it shows up: two presses of button 4 sum to 2.
                sawBack |= Keyboard.BackPressed;
                wheel += Pointer.Wheel;
                window ??= Xdotool.Run("search", "--name", "^Quillan$").Split('\n')[0];
                if (script.TryGetValue(frame.Number, out var command))
                    Xdotool.Run([.. command.Select(part => part.Replace("{window}", window))]);
                // Returning false at frame 30 ends the loop, seven frames after the last command.
                return frame.Number < 30;
            }
        );
        Assert.Equal(1, clicks);
        Assert.Equal("h!", field!.Text);
        Assert.True(sawBack, "Escape is the back key");
        Assert.Equal(2f, wheel);
    }

    static (int, InputField) BuildScene(Action onClick)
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
        return (0, field);
    }

    static class Xdotool
    {
        public static bool Available => File.Exists("/usr/bin/xdotool") || File.Exists("/usr/local/bin/xdotool");

        public static string Run(params string[] args)
        {
            var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var arg in args)
                start.ArgumentList.Add(arg);
            using var process = Process.Start(start)!;
            // The output is read to its end before the wait, because a child blocked on a full
            // pipe would not exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output.Trim();
        }
    }
}
