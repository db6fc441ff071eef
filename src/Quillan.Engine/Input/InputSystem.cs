using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// The pointer and keyboard of one host: applies the queued input at the pointer stage of each frame,
/// in order, and routes it to the interface as pointer events.
/// </summary>
sealed partial class InputSystem
{
    readonly List<InputEvent> frameInput = [];
    readonly PointerEvent e = new();
    readonly HitTester hitTester = new();
    readonly MemoryClipboard memoryClipboard = new();

    public InputFeed Feed { get; } = new();

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public float Wheel { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>This frame's typed text and keys, in the order they came.</summary>
    public List<InputEvent> KeyInput { get; } = [];

    public IClipboard Clipboard => Host.Current.FindService<IClipboard>() ?? memoryClipboard;

    public Node? HitTest(Vector2 point) => hitTester.HitTest(point);

    public void Dispatch()
    {
        WasPressed = WasReleased = BackPressed = false;
        Wheel = 0;
        KeyInput.Clear();
        Feed.Drain(frameInput);
        var moved = false;
        foreach (var input in frameInput)
            moved |= Apply(input);
        frameInput.Clear();

        // Content can move under a still pointer (a list that glides), so hover is checked every frame.
        if (!moved)
            UpdateHover();
        UpdateSelected();
    }

    bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Move:
                MoveTo(input.Position);
                return true;
            case InputEventKind.Press:
                Press();
                return false;
            case InputEventKind.Release:
                Release();
                return false;
            case InputEventKind.Scroll:
                Scroll(input.Wheel);
                return false;
            default:
                BackPressed |= input.Kind == InputEventKind.Key && input.Key == EngineKey.Escape;
                KeyInput.Add(input);
                return false;
        }
    }
}
