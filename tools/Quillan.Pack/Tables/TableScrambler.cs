using System.Text;

namespace Quillan.Pack.Tables;

/// <summary>Scrambles a packed table with the game's own routine and the table key of the settings file the game is built with.</summary>
public sealed class TableScrambler(string tableKey)
{
    public const string SettingsFile = "settings.json";

    public static TableScrambler FromSettings(string settingsPath)
    {
        if (!File.Exists(settingsPath))
            throw new PackException(new PackError(settingsPath, "the settings file is missing; it holds the table key"));
        try
        {
            return new TableScrambler(GameSettings.Load(settingsPath).TableKey);
        }
        catch (InvalidDataException e)
        {
            throw new PackException(new PackError(settingsPath, e.Message));
        }
    }

    public byte[] Scramble(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Encrypter.EncodeCSVXor(bytes, tableKey);
        return bytes;
    }
}
