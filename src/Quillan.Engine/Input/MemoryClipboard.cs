namespace Quillan.Engine;

/// <summary>A clipboard that lives as long as its host, for tests and for machines without a system clipboard.</summary>
public sealed class MemoryClipboard : IClipboard
{
    string text = "";

    public string GetText() => text;

    public void SetText(string text) => this.text = text ?? "";
}
