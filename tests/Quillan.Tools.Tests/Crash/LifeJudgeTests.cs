using Quillan.Tools.Crash;

namespace Quillan.Tools.Tests.Crash;

/// <summary>
/// The kill test's judge: a restart may load the last state saved in the hub or one held after it, never an older one nor
/// one no life held; a life that was not killed must come into play, and an error it logged is a fault.
/// </summary>
public sealed class LifeJudgeTests
{
    const string Saved = "gold 100 items 7x1";
    const string Bought = "gold 40 items 7x2";
    const string HalfBought = "gold 40 items 7x1";

    static readonly string[] FirstLife = ["busy gold 500 items", "started", "rest " + Saved, "busy " + Bought];

    [Theory]
    [InlineData("rest " + Saved, null)]
    [InlineData("busy " + Bought, null)]
    [InlineData("rest gold 500 items", "an older state")]
    [InlineData("busy " + HalfBought, "half written")]
    public void A_restart_loads_what_the_last_life_saved_or_held_after(string loaded, string? fault)
    {
        var judge = new LifeJudge();
        Assert.Empty(judge.Judge(1, FirstLife, killed: true, seconds: 3));

        var faults = judge.Judge(2, [loaded, "started"], killed: true, seconds: 3);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void Only_what_a_life_holds_once_in_play_counts_as_what_it_loaded()
    {
        var judge = new LifeJudge();
        judge.Judge(1, FirstLife, killed: true, seconds: 3);

        // A resumed run reads the profile before the bag: the mix it holds meanwhile is neither a fault nor a state held.
        Assert.Empty(judge.Judge(2, ["busy " + HalfBought, "busy " + Bought, "started"], killed: true, seconds: 3));
        Assert.Contains("half written", Assert.Single(judge.Judge(3, ["busy " + HalfBought, "started"], killed: true, seconds: 3)));
    }

    [Fact]
    public void A_life_that_was_not_killed_must_come_into_play_and_log_no_error()
    {
        var judge = new LifeJudge();

        Assert.Contains("did not come into play", Assert.Single(judge.Judge(1, ["rest " + Saved], killed: false, seconds: 120)));
        Assert.Empty(judge.Judge(2, ["rest " + Saved], killed: true, seconds: 1));
        Assert.Contains(
            "logged an error: save damaged",
            Assert.Single(judge.Judge(3, ["error save damaged", "started"], killed: true, seconds: 1))
        );
    }

    [Fact]
    public void The_clock_goes_on_from_where_the_last_life_left_it()
    {
        var judge = new LifeJudge();
        var end = new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

        judge.Judge(1, ["started", $"clock {end.ToUnixTimeMilliseconds()}"], killed: true, seconds: 2);

        Assert.Equal(end.AddSeconds(5), judge.Clock);
    }
}
