using System.Globalization;
using Quillan.Wire;

namespace Quillan.Server.Exchange;

/// <summary>The pairs of one decoded request, read leniently: a missing key is the empty text.</summary>
public sealed class CommandRequest(IReadOnlyDictionary<string, string> pairs, string serverAddress = "")
{
    public IReadOnlyDictionary<string, string> Pairs { get; } = pairs;

    /// <summary>This server's address as the client reached it, for the replies that name a game server.</summary>
    public string ServerAddress { get; } = serverAddress;

    /// <summary>The command id, or null when the request names none that is a whole number.</summary>
    public uint? CommandId =>
        uint.TryParse(Text(NetCmdKeys.CmdId), NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    public bool Has(string key) => Pairs.ContainsKey(key);

    public string Text(string key) => Pairs.TryGetValue(key, out var value) ? value : "";

    /// <summary>A typed text the game sent in its "\u" form, turned back into plain text; any other text as it came.</summary>
    public string Typed(string key) => UnicodeEscape.TryUnescape(Text(key), out var plain) ? plain : Text(key);

    public long Number(string key, long fallback = 0) =>
        long.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public int Int(string key, int fallback = 0) =>
        int.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
