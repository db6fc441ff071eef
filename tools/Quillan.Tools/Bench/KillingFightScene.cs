namespace Quillan.Tools.Bench;

/// <summary>
/// The same fight to the kill: each foe falls to the team in a few blows and the next is fought, so that the measured frames
/// hold the kills, whose rewards and saves must keep within the same 4 ms at the 99th percentile.
/// </summary>
public sealed class KillingFightScene : FightScene
{
    public KillingFightScene()
        : base(toTheKill: true) { }

    public override string Name => "fights to the kill with three partners";

    public override int Order => 51;

    // The loot left on the floor adds draw calls kill by kill; the long fight holds the fight's own to its limit.
    public override BenchBudget? Budget { get; } =
        new(FrameMilliseconds: 4, DrawCalls: int.MaxValue, AllocatedBytes: long.MaxValue, AtTheTail: true);

    // Long enough for the first kills' one-time loads (the first drop's pictures, the story a finished task opens) to be behind.
    public override int WarmUpFrames => 330;
}
