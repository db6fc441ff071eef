using Microsoft.Xna.Framework.Input;
using Quillan.Engine;

namespace Quillan.Desktop;

/// <summary>Which keyboard keys the interface hears as keys; everything else arrives as typed text or not at all.</summary>
static class KeyMap
{
    /// <summary>The engine key for a key pressed (or repeated) with the paste modifier held or not.</summary>
    public static EngineKey? Map(Keys key, bool pasteModifier) =>
        key switch
        {
            Keys.Escape => EngineKey.Escape,
            Keys.Back => EngineKey.Backspace,
            Keys.Delete => EngineKey.Delete,
            Keys.Enter => EngineKey.Enter,
            Keys.Left => EngineKey.Left,
            Keys.Right => EngineKey.Right,
            Keys.Home => EngineKey.Home,
            Keys.End => EngineKey.End,
            Keys.Tab => EngineKey.Tab,
            Keys.V when pasteModifier => EngineKey.Paste,
            _ => null,
        };

    /// <summary>Control on Windows and Linux, Command on macOS.</summary>
    public static bool IsPasteModifier(KeyboardState keys) =>
        OperatingSystem.IsMacOS()
            ? keys.IsKeyDown(Keys.LeftWindows) || keys.IsKeyDown(Keys.RightWindows)
            : keys.IsKeyDown(Keys.LeftControl) || keys.IsKeyDown(Keys.RightControl);

    /// <summary>True for a character that is text; the window also reports Enter, Tab and Backspace as characters.</summary>
    public static bool IsText(char character) => !char.IsControl(character);
}
