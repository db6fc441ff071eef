/*
 * Writes and reads times through one fixed pattern under the invariant culture, so the machine's
 * locale cannot change the text and TryParse refuses any other shape.
 */
using System.Globalization;

namespace Quillan.Server.Commands;

/// <summary>The time texts of the wire: "yyyyMMddHHmmss" local times.</summary>
public static class ServerTime
{
    public const string Pattern = "yyyyMMddHHmmss";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
