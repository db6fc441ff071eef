using System.Text;

namespace Quillan.Engine;

/// <summary>A packed text file: a table, a floor, a story.</summary>
public sealed class TextAsset(string name, byte[] bytes) : Asset(name)
{
    string? text;

    public byte[] Bytes { get; } = bytes;

    /// <summary>The bytes as UTF-8, without a byte-order mark.</summary>
    public string Text => text ??= new UTF8Encoding(false).GetString(Bytes.AsSpan(Preamble(Bytes)));

    static int Preamble(byte[] bytes) => bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;
}
