using System.Globalization;

namespace Quillan.Desktop;

/// <summary>
/// The command line: <c>--data-dir DIR</c>, <c>--screenshot PATH --frames N</c>, <c>--seed N</c>, and <c>--test-card</c>,
/// which draws the renderer's test card instead of the game, and <c>--no-server</c>, which uses a server already running on
/// the default port instead of the one the program hosts, and <c>--server HOST[:PORT]</c>, which uses the game server on
/// another machine instead.
/// </summary>
sealed record DesktopOptions
{
    public const int DefaultScreenshotFrames = 60;

    public string? DataDir { get; init; }
    public string? ScreenshotPath { get; init; }
    public int Frames { get; init; } = DefaultScreenshotFrames;
    public int? Seed { get; init; }
    public bool TestCard { get; init; }
    public bool HostServer { get; init; } = true;

    /// <summary>The game server named by <c>--server</c>, which the program then talks to instead of hosting its own.</summary>
    public Uri? Server { get; init; }

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            options = name switch
            {
                "--data-dir" => options with { DataDir = Value(args, ref i) },
                "--screenshot" => options with { ScreenshotPath = Value(args, ref i) },
                "--frames" => options with { Frames = Number(args, ref i, 1) },
                "--seed" => options with { Seed = Number(args, ref i, int.MinValue) },
                "--test-card" => options with { TestCard = true },
                "--no-server" => options with { HostServer = false },
                "--server" => options with { HostServer = false, Server = Address(args, ref i) },
                _ => throw Bad(
                    $"Unknown option {name}; the options are --data-dir DIR, --screenshot PATH, --frames N, --seed N, --test-card, --no-server and --server HOST[:PORT]."
                ),
            };
        }
        return options;
    }

    static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw Bad($"The option {args[i]} needs a value after it.");
        return args[++i];
    }

    static int Number(IReadOnlyList<string> args, ref int i, int minimum)
    {
        var name = args[i];
        var text = Value(args, ref i);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || value < minimum)
            throw Bad($"The option {name} needs a whole number{(minimum > 0 ? $" of at least {minimum}" : "")}, not \"{text}\".");
        return value;
    }

    // A host name or address with an optional port, as the server's own machine is reached from this one.
    static Uri Address(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        var text = Value(args, ref i);
        if (
            text.Contains('/')
            || text.Contains('@')
            || !Uri.TryCreate("http://" + text, UriKind.Absolute, out var address)
            || address.HostNameType is UriHostNameType.Unknown
        )
            throw Bad($"The option {name} needs a host and an optional port, such as 192.168.1.20:8080, not \"{text}\".");
        var explicitPort = address.Port != 80 || text.EndsWith(":80", StringComparison.Ordinal);
        return new UriBuilder(address) { Port = explicitPort ? address.Port : NetServers.DefaultPort }.Uri;
    }

    static StartupFailure Bad(string sentence) => new(sentence, StartupFailure.BadArguments);
}
