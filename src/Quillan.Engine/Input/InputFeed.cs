using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Where the window (or a test) hands over the mouse and keyboard. Events are queued and applied in order at the pointer stage
/// of the next frame, so a press and a release that arrive within one frame still make a click. Any thread may feed it.
/// </summary>
public sealed class InputFeed
{
    readonly Lock gate = new();
    readonly List<InputEvent> queue = [];
    Vector2 position;

    internal InputFeed() { }

    /// <summary>The pointer moved to a point of the view, in pixels from its top left.</summary>
    public void MoveTo(Vector2 viewPixels) => MoveToDesign(DesignSpace.FromView(viewPixels));

    /// <summary>The pointer moved to a point in design units (y up, around the centre of the interface).</summary>
    public void MoveToDesign(Vector2 design)
    {
        position = design;
        Enqueue(new InputEvent(InputEventKind.Move, design));
    }

    public void Press() => Enqueue(new InputEvent(InputEventKind.Press, position));

    public void Release() => Enqueue(new InputEvent(InputEventKind.Release, position));

    /// <summary>Wheel notches: positive away from the player.</summary>
    public void Scroll(float notches) => Enqueue(new InputEvent(InputEventKind.Scroll, position, notches));

    /// <summary>Typed or composed text, as the window's text input gives it.</summary>
    public void Type(string text)
    {
        if (!string.IsNullOrEmpty(text))
            Enqueue(new InputEvent(InputEventKind.Text, position, Text: text));
    }

    public void Key(EngineKey key) => Enqueue(new InputEvent(InputEventKind.Key, position, Key: key));

    /// <summary>Moves to a point in design units, presses and releases there: a click at the next frame.</summary>
    public void TapAt(Vector2 design)
    {
        MoveToDesign(design);
        Press();
        Release();
    }

    /// <summary>Moves to a point in design units and presses there.</summary>
    public void PressAt(Vector2 design)
    {
        MoveToDesign(design);
        Press();
    }

    void Enqueue(InputEvent input)
    {
        lock (gate)
            queue.Add(input);
    }

    /// <summary>Moves the queued events into <paramref name="into"/>, leaving the queue empty.</summary>
    internal void Drain(List<InputEvent> into)
    {
        lock (gate)
        {
            into.AddRange(queue);
            queue.Clear();
        }
    }
}
