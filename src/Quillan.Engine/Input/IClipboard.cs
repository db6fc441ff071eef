namespace Quillan.Engine;

/// <summary>The system clipboard. The desktop provides its own through <see cref="Host.Provide{T}"/>; without it a memory one is used.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or an empty string.</summary>
    string GetText();

    void SetText(string text);
}
