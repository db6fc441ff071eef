using System.Runtime.InteropServices;
using Quillan.Engine;

namespace Quillan.Desktop;

/// <summary>
/// The system clipboard through the window library, which speaks each system's own protocol. Where it has none (a bare
/// display server), text copied inside the game still pastes inside the game.
/// </summary>
sealed class SdlClipboard : IClipboard
{
    readonly MemoryClipboard fallback = new();

    public string GetText()
    {
        if (!Sdl.HasClipboardText())
            return fallback.GetText();
        var pointer = Sdl.GetClipboardText();
        if (pointer == IntPtr.Zero)
            return fallback.GetText();
        try
        {
            return Marshal.PtrToStringUTF8(pointer) ?? "";
        }
        finally
        {
            Sdl.Free(pointer);
        }
    }

    public void SetText(string text)
    {
        fallback.SetText(text);
        Sdl.SetClipboardText(text ?? "");
    }
}
