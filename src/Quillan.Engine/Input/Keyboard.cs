namespace Quillan.Engine;

/// <summary>The keyboard as the interface sees it: the back key, the keys and text of this frame, and the clipboard.</summary>
public static class Keyboard
{
    static InputSystem Input => Host.Current.InputSystem;

    /// <summary>Escape went down during this frame: the back key.</summary>
    public static bool BackPressed => Input.BackPressed;

    public static IClipboard Clipboard => Input.Clipboard;

    /// <summary>Whether <paramref name="key"/> went down during this frame.</summary>
    public static bool WasPressed(EngineKey key)
    {
        foreach (var input in Input.KeyInput)
        {
            if (input.Kind == InputEventKind.Key && input.Key == key)
                return true;
        }
        return false;
    }

    /// <summary>This frame's typed and composed text, and its keys, in order.</summary>
    internal static List<InputEvent> FrameInput => Input.KeyInput;
}
