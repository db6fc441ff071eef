namespace Quillan.Engine;

/// <summary>Hosts for tests: a fresh data folder, a fixed seed, a stepped clock, and faults that fail the test.</summary>
public static class TestHost
{
    public static Host Create(int seed = 1) => new(HostOptions.ForTests(seed));
}
