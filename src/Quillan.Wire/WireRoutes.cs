namespace Quillan.Wire;

/// <summary>Where on a server the form texts go, and the time service's path and answer.</summary>
public static class WireRoutes
{
    /// <summary>The path every game, account and payment server takes its POSTs on.</summary>
    public const string ServerPath = "/Server.aspx";

    /// <summary>The time service's path; it answers a GET with plain (unscrambled) form text.</summary>
    public const string TimePath = "/cgi-bin/gts/time5a.pr";

    public const string TimeQuery = "a=1";

    /// <summary>The key of the time service's answer that holds milliseconds since 1970-01-01 00:00 UTC.</summary>
    public const string TimeMillisecondsKey = "0";
}
