using System;

namespace Quillan.Tests.Net.Server;

/// <summary>A server clock stopped at one moment, in universal time, so that a test knows the hour the server lives in.</summary>
public sealed class StoppedClock(DateTimeOffset at) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => at.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
