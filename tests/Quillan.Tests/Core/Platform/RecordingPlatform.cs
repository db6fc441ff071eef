/*
 * Stands in for the native layer in tests: Call notes its name and arguments in Calls, which
 * Methods reduces to names in call order, while CallInt and CallBool reply without adding an
 * entry.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Platform;

/// <summary>A native layer that answers nothing and records every call, for the calls' names and arguments.</summary>
public sealed class RecordingPlatform : INativePlatform
{
    public List<(string Method, object[] Args)> Calls { get; } = [];

    /// <summary>
    /// Only the channel query gets a real value, read at call time, so a later OnChannel changes
    /// the reply.
    /// </summary>
    public int CallInt(string method, params object[] args) => method == ZERAZ.NativeChannalId ? GameSettings.Current.Channel : 0;

    public bool CallBool(string method, params object[] args) => false;

    public void Call(string method, params object[] args) => Calls.Add((method, args));

    public (string Language, string Country) Locale => ("English", "");

    public string DeviceUniqueIdentifier => "0123456789abcdef0123456789abcdef";

    public string[] Methods => Calls.Select(call => call.Method).ToArray();

    /// <summary>
    /// Swaps the static settings for a copy that differs only in Channel, so the change outlasts
    /// the calling method.
    /// </summary>
    public static void OnChannel(ePlatform channel) => GameSettings.Current = GameSettings.Current with { Channel = (int)channel };
}
