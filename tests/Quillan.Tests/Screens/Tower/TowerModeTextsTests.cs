/*
 * Checks three pure calculations behind the tower's modes: the world boss countdown, the gate and
 * floor of an underworld record, and the scroll offset of the trials reward list. None of them
 * needs the tower window open.
 */
namespace Quillan.Tests.Screens.Tower;

public class TowerModeTextsTests : HostedTest
{
    // The countdown is minutes and seconds within the hour: the hours are left out, never added to the minutes.
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3725, "02:05")]
    [InlineData(65, "01:05")]
    [InlineData(1, "00:01")]
    [InlineData(0, "")]
    public void The_world_boss_countdown_reads_minutes_within_the_hour(int seconds, string shown)
    {
        var label = new Quillan.Engine.Node("Countdown").Add<Quillan.Engine.Label>();
        DreamBossPage.ShowCountdown(label, seconds);
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Ten floors make a gate and the tenth still belongs to it: 20 reads 2-10, not 3-0, while 23
    /// is 3-3.
    /// </summary>
    [Theory]
    [InlineData(0, "0-0")]
    [InlineData(10, "1-10")]
    [InlineData(20, "2-10")]
    [InlineData(23, "3-3")]
    [InlineData(130, "13-10")]
    public void The_underworld_record_reads_gate_and_floor(int floors, string shown) => Assert.Equal(shown, TowerMaps.GateAndStage(floors));

    /// <summary>
    /// Each row adds 92.5, so pass 10 gives 9 × 92.5 = 832.5. From pass 33 on the offset stays at
    /// 32 × 92.5 = 2960.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(10, 832.5f)]
    [InlineData(32, 2867.5f)]
    [InlineData(33, 2960f)]
    [InlineData(41, 2960f)]
    public void The_trials_reward_list_brings_the_next_boss_to_the_top(int pass, float offset) =>
        Assert.Equal(offset, ShilianPage.RewardListOffset(pass));
}
