namespace Quillan.Pack;

/// <summary>How much a pack did: units rebuilt, units found up to date, and files removed because their source went away.</summary>
public sealed record PackResult(int Built, int UpToDate, int Removed);
