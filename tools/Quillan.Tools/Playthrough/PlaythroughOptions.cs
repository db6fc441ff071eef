using System.Globalization;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The verb's switches: how many seeds, how far, how long at most (in game hours and in seconds of wall time), and
/// whether the bot ever changes its gear; <see cref="FromSummit"/> starts each seed at the first line's end, ready for the
/// rebirth, instead of at a new game.
/// </summary>
public sealed record PlaythroughOptions(
    int Seeds,
    int? UntilTask,
    double Hours,
    bool KeepGear,
    bool Verbose,
    int FirstSeed = 1,
    double? WallSeconds = null,
    bool FromSummit = false
)
{
    /// <summary>Game hours a seed may play before it counts as stuck: the first line's window is 8 to 15.</summary>
    public const double DefaultHours = 24;

    public static PlaythroughOptions? Parse(IReadOnlyList<string> arguments)
    {
        var options = new PlaythroughOptions(1, null, DefaultHours, false, false);
        for (var i = 0; i < arguments.Count; i++)
        {
            var value = i + 1 < arguments.Count ? arguments[i + 1] : null;
            switch (arguments[i])
            {
                case "--seeds" when int.TryParse(value, CultureInfo.InvariantCulture, out var seeds) && seeds > 0:
                    options = options with { Seeds = seeds };
                    i++;
                    break;
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out var first) && first > 0:
                    options = options with { FirstSeed = first };
                    i++;
                    break;
                case "--until" when int.TryParse(value, CultureInfo.InvariantCulture, out var task) && task > 0:
                    options = options with { UntilTask = task };
                    i++;
                    break;
                case "--hours" when double.TryParse(value, CultureInfo.InvariantCulture, out var hours) && hours > 0:
                    options = options with { Hours = hours };
                    i++;
                    break;
                case "--wall" when double.TryParse(value, CultureInfo.InvariantCulture, out var wall) && wall > 0:
                    options = options with { WallSeconds = wall };
                    i++;
                    break;
                case "--keep-gear":
                    options = options with { KeepGear = true };
                    break;
                case "--from-summit":
                    options = options with { FromSummit = true };
                    break;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                default:
                    return null;
            }
        }
        return options;
    }
}
