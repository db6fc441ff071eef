using System.Linq;
using Quillan.Stages;
using Quillan.Tests.Profile;

namespace Quillan.Tests.Features.Tower;

/// <summary>
/// The first, the last and every tenth stage of a tower mode, each played by a hero of the power it recommends through the
/// real floor loading and fight loop: every one must be finished. <c>./dev stages</c> plays them all.
/// </summary>
public abstract class StageSampleTests : HostedTest
{
    const int Seed = 14;

    protected StageSampleTests()
    {
        LateGame.LoadTables(Host);
        // Thousands of fight frames log nothing a result needs.
        Debuger.EnableLog = false;
    }

    protected void EverySampledStageIsFinished(params StageMode[] modes)
    {
        var stages = Stage.Sampled(Stage.All().Where(stage => modes.Contains(stage.Mode))).ToList();
        Assert.NotEmpty(stages);
        var results = stages.Select(stage => StageBot.Run(Host, stage, Seed)).ToList();
        var unfinished = results.Where(result => !result.Finished).Select(StageTable.Line).ToList();
        Assert.True(unfinished.Count == 0, StageTable.Header + "\n" + string.Join("\n", unfinished));
        // The hero is never stronger than the stage asks.
        Assert.All(results, result => Assert.InRange(result.HeroPower, 1, result.Stage.Map.RecommendedPower));
    }
}

public sealed class SpireStageSampleTests : StageSampleTests
{
    [Fact]
    public void Every_sampled_spire_floor_is_finished_at_its_recommended_power() => EverySampledStageIsFinished(StageMode.Spire);
}

public sealed class TrialAndBossStageSampleTests : StageSampleTests
{
    [Fact]
    public void Every_sampled_trial_and_world_boss_is_finished_at_its_recommended_power() =>
        EverySampledStageIsFinished(StageMode.Trials, StageMode.WorldBoss);
}

public sealed class UnderworldStageSampleTests : StageSampleTests
{
    [Fact]
    public void Every_sampled_underworld_floor_is_finished_at_its_recommended_power() => EverySampledStageIsFinished(StageMode.Underworld);
}
