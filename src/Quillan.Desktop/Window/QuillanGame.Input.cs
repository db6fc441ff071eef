/*
 * Gathers the window's mouse, keyboard and typed text for the engine host. HookInput subscribes
 * the handlers during Initialize; from then on characters collect in a buffer that Update flushes
 * just before each host step, while mapped keys go to the host at once. After the step,
 * PlaceInputMethod tells SDL where the edited field lies. Window points and view pixels are
 * converted through the pixel density and the view's offset.
 */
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
    Rectangle inputMethodArea;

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
                // Characters still waiting go first, so the host hears text and keys in order: a,
                // b, Backspace arrives as "ab" and then the key.
                FlushTyping();
                Host.Input.Key(key);
            }
        };
    }

    Vector2 WindowToView(Point window) => ViewFit.ToView(window, PixelsPerPoint(), view);

    /// <summary>Keeps an input method's candidate list beside the text field being edited rather than in a corner.</summary>
    void PlaceInputMethod()
    {
        if (Pointer.Selected?.Find<InputField>() is not { IsEditing: true } field)
            return;
        var rect = field.Node.WorldRect;
        // YMax is the field's upper edge, so these two corners give a positive width and height in
        // view pixels.
        var topLeft = DesignSpace.ToView(new Vector2(rect.X, rect.YMax));
        var bottomRight = DesignSpace.ToView(new Vector2(rect.XMax, rect.Y));
        var perPoint = PixelsPerPoint();
        // The view's offset is added before dividing: with the view at 100, a corner at 50 and 2
        // pixels per point, X is 75.
        var area = new Rectangle(
            (int)((view.X + topLeft.X) / perPoint),
            (int)((view.Y + topLeft.Y) / perPoint),
            (int)((bottomRight.X - topLeft.X) / perPoint),
            (int)((bottomRight.Y - topLeft.Y) / perPoint)
        );
        // This runs after every step, so SDL is called only when the area has changed.
        if (area == inputMethodArea)
            return;
        inputMethodArea = area;
        Sdl.SetTextInputRect(
            new Sdl.Rect
            {
                X = area.X,
                Y = area.Y,
                W = area.Width,
                H = area.Height,
            }
        );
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
