using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Quillan.Engine;

namespace Quillan.Desktop;

sealed partial class QuillanGame
{
    /// <summary>The wheel reports this much per notch.</summary>
    const float WheelUnitsPerNotch = 120f;

    readonly StringBuilder typed = new();
    Point lastMouse = new(int.MinValue, int.MinValue);
    bool mouseDown;
    int lastWheel;

    void HookKeyboard()
    {
        Window.TextInput += (_, e) =>
        {
            if (KeyMap.IsText(e.Character))
                typed.Append(e.Character);
        };
        Window.KeyDown += (_, e) =>
        {
            if (KeyMap.Map(e.Key, KeyMap.IsPasteModifier(Microsoft.Xna.Framework.Input.Keyboard.GetState())) is { } key)
            {
                FlushTyping();
                Host.Input.Key(key);
            }
        };
        lastWheel = Mouse.GetState(Window).ScrollWheelValue;
    }

    /// <summary>Hands the mouse to the host as the finger: view pixels, the left button, wheel notches.</summary>
    void FeedPointer()
    {
        FlushTyping();
        var mouse = Mouse.GetState(Window);
        var input = Host.Input;
        if (mouse.Position != lastMouse)
        {
            lastMouse = mouse.Position;
            input.MoveTo(ViewFit.ToView(mouse.Position, PixelsPerPoint(), view));
        }
        var down = mouse.LeftButton == ButtonState.Pressed;
        if (down != mouseDown)
        {
            mouseDown = down;
            if (down)
                input.Press();
            else
                input.Release();
        }
        if (mouse.ScrollWheelValue != lastWheel)
        {
            input.Scroll((mouse.ScrollWheelValue - lastWheel) / WheelUnitsPerNotch);
            lastWheel = mouse.ScrollWheelValue;
        }
    }

    /// <summary>Text arrives a character at a time (composed text from an input method too) and goes on as one string.</summary>
    void FlushTyping()
    {
        if (typed.Length == 0)
            return;
        Host.Input.Type(typed.ToString());
        typed.Clear();
    }
}
