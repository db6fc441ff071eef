using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Screens.Rebirth;

namespace Quillan.Tests.Journey;

/// <summary>
/// The rebirth by pointer from the world map's gate: the first rebirth after the cloud upload, the switch back to the first
/// line for diamonds, the free return, the reward taken once by a double tap, and all of it kept across a restart.
/// </summary>
public sealed class RebirthJourneyTests : RebirthTest
{
    const int FirstLineHeld = 6013;

    static int RebornSecondTask => ConfigPool.Instance.GetConfig<QuestConfig>(TaskManager.FirstReincarnTaskId)!.PostTask;

    [Fact]
    public void A_hero_is_reborn_switches_back_and_forth_and_takes_the_reward_once()
    {
        Start(TestProfiles.MakeReadyForRebirth, diamonds: 150);

        OpenGate();
        Assert.Equal(eReincarnType.First, Rebirth.curType);
        Host.Tap(ActionButton);
        Assert.Contains(UiText(925), DialogText());
        ConfirmDialog();
        Assert.True(Pump(() => Profile.FirstReincarn));
        BackInTheHub();
        Assert.Equal((1, 1, false), (Uploads(), Profile.ReincarnState, Profile.IsGetReincarnReward));
        // The reborn line's first task asks a level the hero has passed: it is met at the rebirth and its follow-up is held.
        Assert.Equal(TaskManager.FirstReincarnTaskId, TaskManager.Instance.FinishReincarnTask);
        Assert.NotNull(TaskManager.Instance.GetTask(RebornSecondTask));
        // What is left once the switch has cost its hundred diamonds; the first task's own reward is counted in.
        var leftAfterSwitch = GameApp.player!.CP - 100;

        // Back to the first line for a hundred diamonds.
        OpenGate();
        Assert.Equal(eReincarnType.Second, Rebirth.curType);
        Host.Tap(ActionButton);
        ConfirmDialog();
        BackInTheHub();
        Assert.Equal(
            (0, leftAfterSwitch, FirstLineHeld),
            (Profile.ReincarnState, GameApp.player!.CP, TaskManager.Instance.FinishMainLineTask)
        );

        // And back to the reborn line, free and without an upload.
        OpenGate();
        Assert.Equal(eReincarnType.First, Rebirth.curType);
        Host.Tap(ActionButton);
        Assert.False(DialogOpen);
        BackInTheHub();
        Assert.Equal((1, leftAfterSwitch, 1), (Profile.ReincarnState, GameApp.player!.CP, Uploads()));
        Assert.NotNull(TaskManager.Instance.GetTask(RebornSecondTask));

        // The reward: taken once; the take button is off at once, and a second press (under the dialog) pays nothing.
        OpenGate();
        Host.Tap(RewardButton);
        Assert.True(Rebirth.RewardShown);
        var (gold, diamonds) = (GameApp.player!.Gold, GameApp.player.CP);
        Host.Tap(TakeButton);
        var take = Rebirth.Node.Get<Button>("Window/btnGet/Button");
        Assert.False(take.Interactable);
        take.OnClick.Invoke();
        var row = RebirthReward.Row!;
        Assert.Equal((gold + row.Gold, diamonds + row.CP), (GameApp.player.Gold, GameApp.player.CP));
        Assert.Equal(UiText(347), Dialog());
        PressDialog();
        Assert.False(Rebirth.RewardShown);
        Assert.False(Rebirth.Node.Child("Bottom/FirstReward").Active);

        // A restart keeps all of it.
        Restart(HostOptions.TestStartTime);
        StartFromTheTitle();
        Assert.Equal((true, 1, true), (Profile.FirstReincarn, Profile.ReincarnState, Profile.IsGetReincarnReward));
        OpenGate();
        Assert.False(Rebirth.Node.Child("Bottom/FirstReward").Active);
    }
}
