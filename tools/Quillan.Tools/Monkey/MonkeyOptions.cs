using System.Globalization;
using Quillan.Profiles;

namespace Quillan.Tools.Monkey;

/// <summary>
/// The stages a run starts from: a game just installed (the title, nothing saved) and each ready-made stage of the
/// workbench.
/// </summary>
public enum MonkeyStart
{
    New,
    Early,
    Middle,
    Reborn,
    Late,
}

/// <summary>The verb's switches: how many seeds from which first one, how many inputs each, and from which stages.</summary>
public sealed record MonkeyOptions(int Seeds, int FirstSeed, int Inputs, IReadOnlyList<MonkeyStart> Starts)
{
    public const int DefaultSeeds = 20;
    public const int DefaultInputs = 10_000;

    public static MonkeyOptions? Parse(IReadOnlyList<string> arguments)
    {
        var options = new MonkeyOptions(DefaultSeeds, 1, DefaultInputs, Enum.GetValues<MonkeyStart>());
        for (var i = 0; i < arguments.Count; i++)
        {
            var value = i + 1 < arguments.Count ? arguments[i + 1] : null;
            switch (arguments[i])
            {
                case "--seeds" when Positive(value) is { } seeds:
                    options = options with { Seeds = seeds };
                    break;
                case "--seed" when Positive(value) is { } first:
                    options = options with { FirstSeed = first };
                    break;
                case "--inputs" when Positive(value) is { } inputs:
                    options = options with { Inputs = inputs };
                    break;
                case "--profile" when value == "all":
                    options = options with { Starts = Enum.GetValues<MonkeyStart>() };
                    break;
                case "--profile" when Enum.TryParse<MonkeyStart>(value, ignoreCase: true, out var start) && Enum.IsDefined(start):
                    options = options with { Starts = [start] };
                    break;
                default:
                    return null;
            }
            i++;
        }
        return options;
    }

    static int? Positive(string? value) => int.TryParse(value, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;

    /// <summary>The ready-made stage a start plays from, null for a new game.</summary>
    public static GameProfile? Stage(MonkeyStart start) => start == MonkeyStart.New ? null : (GameProfile)(start - 1);

    public static string Name(MonkeyStart start) => start.ToString().ToLowerInvariant();
}
