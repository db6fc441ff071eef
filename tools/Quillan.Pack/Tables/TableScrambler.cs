using System.Text;
using System.Text.Json.Nodes;

namespace Quillan.Pack.Tables;

/// <summary>
/// Scrambles a packed table the way the game's loader unscrambles it, with the table key from the settings file.
/// </summary>
public sealed class TableScrambler(string tableKey)
{
    public const string SettingsFile = "settings.json";

    public static TableScrambler FromSettings(string settingsPath)
    {
        var file = Path.GetFileName(settingsPath);
        if (!File.Exists(settingsPath))
            throw new PackException(new PackError(settingsPath, "the settings file is missing; it holds the table key"));
        var key = JsonNode.Parse(File.ReadAllText(settingsPath))?["keys"]?["tableKey"]?.GetValue<string>();
        if (string.IsNullOrEmpty(key))
            throw new PackException(new PackError(settingsPath, $"{file} has no keys.tableKey"));
        return new TableScrambler(key);
    }

    public byte[] Scramble(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Xor(bytes, Encoding.UTF8.GetBytes(tableKey));
        return bytes;
    }

    /// <summary>The key stream is the key followed by its first byte once more, restarted at the buffer's start.</summary>
    static void Xor(byte[] buffer, byte[] key)
    {
        var k = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (k == key.Length)
            {
                buffer[i] ^= key[0];
                k = 0;
            }
            else
                buffer[i] ^= key[k++];
        }
    }
}
