using System.Text;
using Microsoft.Xna.Framework;
using Quillan.Engine;
using Vector2 = System.Numerics.Vector2;
using XnaKeyboard = Microsoft.Xna.Framework.Input.Keyboard;

namespace Quillan.Desktop;

sealed partial class QuillanGame
{
    readonly StringBuilder typed = new();
    SdlPointer? pointer;

    void HookInput()
    {
        pointer = new SdlPointer(Host.Input, WindowToView);
        Window.TextInput += (_, e) =>
        {
            if (KeyMap.IsText(e.Character))
                typed.Append(e.Character);
        };
        Window.KeyDown += (_, e) =>
        {
            if (KeyMap.Map(e.Key, KeyMap.IsPasteModifier(XnaKeyboard.GetState())) is { } key)
            {
                FlushTyping();
                Host.Input.Key(key);
            }
        };
    }

    Vector2 WindowToView(Point window) => ViewFit.ToView(window, PixelsPerPoint(), view);

    /// <summary>Text arrives a character at a time (composed text from an input method too) and goes on as one string.</summary>
    void FlushTyping()
    {
        if (typed.Length == 0)
            return;
        Host.Input.Type(typed.ToString());
        typed.Clear();
    }
}
