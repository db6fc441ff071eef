using System;
using System.Globalization;
using System.Text;

namespace Quillan.Wire;

/// <summary>
/// Writes one command: "cmdId=" and the id, then '&amp;'-joined pairs in the order the command fixes. Values go as
/// they are; typed texts are escaped by the caller with <see cref="UnicodeEscape.Escape"/>.
/// </summary>
public sealed class CommandText
{
    private readonly StringBuilder text = new();

    public CommandText(uint commandId)
    {
        CommandId = commandId;
        text.Append(NetCmdKeys.CmdId).Append('=').Append(commandId.ToString(CultureInfo.InvariantCulture));
    }

    public uint CommandId { get; }

    /// <summary>Appends "&amp;key=value", also when the value is empty.</summary>
    public CommandText Add(string key, string? value)
    {
        text.Append('&').Append(key).Append('=').Append(value);
        return this;
    }

    public CommandText Add(string key, long value) => Add(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Appends the pair only when the value is not empty.</summary>
    public CommandText AddOptional(string key, string? value) => string.IsNullOrEmpty(value) ? this : Add(key, value);

    public override string ToString() => text.ToString();

    /// <summary>
    /// The full form text: the command and the common suffix every request carries. An empty command gives the suffix
    /// alone, without a leading '&amp;'.
    /// </summary>
    public static string WithSuffix(string? command, ClientInfo client)
    {
        ArgumentNullException.ThrowIfNull(client);
        var suffix = client.ToSuffix();
        return string.IsNullOrEmpty(command) ? suffix : command + "&" + suffix;
    }
}
