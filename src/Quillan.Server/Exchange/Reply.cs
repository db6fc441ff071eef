using System.Globalization;
using Quillan.Wire;

namespace Quillan.Server.Exchange;

/// <summary>One reply: "cmdId" with its result code first, then the pairs in the order they were added.</summary>
public sealed class Reply
{
    readonly List<KeyValuePair<string, string>> pairs = [];

    Reply(int code) => Add(NetCmdKeys.CmdId, code);

    public int Code => int.Parse(pairs[0].Value, CultureInfo.InvariantCulture);

    public static Reply Ok() => new(NetCmdKeys.ResReturnDefaultInfo);

    public static Reply Fail(int code) => new(code);

    /// <summary>Adds a pair; a value holding '&amp;' would split the reply, so such a value is refused.</summary>
    public Reply Add(string key, string value)
    {
        if (!FormText.IsSafeValue(value))
            throw new ArgumentException($"The reply value of {key} holds '&'.", nameof(value));
        pairs.Add(new(key, value));
        return this;
    }

    public Reply Add(string key, long value) => Add(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A text shown to the player, sent in the "\u" form the game turns back.</summary>
    public Reply AddTyped(string key, string value) => Add(key, UnicodeEscape.Escape(value));

    public override string ToString() => FormText.Join(pairs);
}
