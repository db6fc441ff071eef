using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Features.Tasks;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Story;

/// <summary>The scenes tasks play: an opening when a task is given, a closing when it is done, in the order they arrive.</summary>
public sealed class TaskStoryTests : WindowTest
{
    const int LevelUp = (int)TaskOperation.LevelUp;

    public TaskStoryTests()
    {
        // The [2] is the amount FinishTheFirstTask reports, and post names the task given next.
        var first = TaskRows.MainLine(1, TaskType.OPERATION, LevelUp, [0], [2], post: 2);
        first.PreTalk = [10, 11];
        first.PostTalk = [20, 21];
        // Needs 5, so the report of 2 that finishes the first task does not finish this one too.
        TaskRows.MainLine(2, TaskType.OPERATION, LevelUp, [0], [5]).PreTalk = [30, 31];
        // The lines carry no words, as the tests look at their ids and skip them.
        foreach (var id in new[] { 10, 11, 20, 21, 30, 31 })
            ConfigPool.Instance.UpdateConfig(
                new StoryConfig
                {
                    id = id,
                    StoryType = (int)StoryType.STORY_TALK,
                    HeadPosition = 1,
                }
            );
    }

    StoryWindow Story => Windows.GetWindow<StoryWindow>(WindowID.StoryWindow)!;

    /// <summary>
    /// Runs no frame, so a test can read what was queued within the same one.
    /// </summary>
    static void FinishTheFirstTask() => TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, LevelUp, 2, 0, true);

    // A main task that finishes by itself pays at once; a toast says what it paid after the closing scene and the next
    // task's opening, not under either, and stays long enough to be read.
    [Fact]
    public void WhatAMainTaskPaysIsToldOnceItsScenesAreOver()
    {
        const int goldDrop = 70;
        ConfigPool.Instance.UpdateConfig(
            new DropItemConfig
            {
                id = goldDrop,
                DropType = GetPropWindow.KindItem,
                DropId = [GameSDKListener.GoldItem],
                DropNum = [500],
            }
        );
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = GameSDKListener.GoldItem, Quality = 1 });
        // Set before the task is given. The reward goes from the task through the drop row to 500
        // gold, which the toast shows as x500.
        ConfigPool.Instance.GetConfig<QuestConfig>(1)!.Money = [goldDrop];
        TaskManager.Instance.GetFirstMainTask();
        Story.SkipStory();
        Host.Steps(3);
        // Gives null both when the window was never made and when it is inactive.
        TipWindow? Toast() => Windows.GetWindow<TipWindow>(WindowID.TipWindow) is { Active: true } tip ? tip : null;

        FinishTheFirstTask();
        Host.Steps(3);
        Assert.True(Story.Active);
        Assert.Null(Toast());

        // One skip ends the closing scene and the opening queued behind it; the toast may come
        // after that.
        Story.SkipStory();
        Host.Steps(3);
        Assert.Contains("x500", Toast()?.Node.Get<Label>("Normal/Text").Text);
        // Brackets how long the toast stays: it is still up after 2 seconds and gone after 3.5.
        Host.RunFor(2f);
        Assert.NotNull(Toast());
        Host.RunFor(1.5f);
        Assert.Null(Toast());
    }

    // Tasks that finish together are told in one toast; a reward they share is told once, summed, so the line stays short.
    [Fact]
    public void MainTasksThatFinishTogetherTellEachRewardOnceSummed()
    {
        const int gold = GameSDKListener.GoldItem;
        const int candle = 1001;
        const int hauberk = 5001;
        var pool = ConfigPool.Instance;
        pool.AddConfig<ItemConfig>(gold).nameID = 9001;
        pool.AddConfig<ItemConfig>(candle).nameID = 9002;
        pool.AddConfig<EquipmentConfig>(hauberk).nameID = 9003;
        pool.AddConfig<TextConfig>(9001).English = "Gold";
        pool.AddConfig<TextConfig>(9002).English = "Candle";
        pool.AddConfig<TextConfig>(9003).English = "Hauberk";
        pool.AddConfig<TextConfig>(TaskManager.MainPaidText).English = "Main task reward: {0}";
        pool.AddConfig<LanguageConfig>((int)eLanguage.English);
        Assert.True(Localization.SetLanguage((int)eLanguage.English, true));
        // Entries are kind, id and count. Gold adds up to 20 + 280 = 300 and candles to 3 + 3 = 6,
        // and the rewards are listed in the order they first appear.
        int[][] paid =
        [
            [GetPropWindow.KindItem, gold, 20],
            [GetPropWindow.KindItem, candle, 3],
            [GetPropWindow.KindItem, gold, 280],
            [GetPropWindow.KindEquipment, hauberk, 1],
            [GetPropWindow.KindItem, candle, 3],
        ];

        Assert.Equal("Main task reward: Gold x300  Candle x6  Hauberk x1", TaskManager.MainPaidLine(paid));
    }

    [Fact]
    public void TheFirstTaskPlaysItsOpeningOnceThoughEveryFloorGivesIt()
    {
        TaskManager.Instance.GetFirstMainTask();
        Assert.Equal([10, 11], Story.Lines.Select(l => l.id));
        Story.SkipStory();
        Host.Steps(3);

        // The task is already held, so asking for it again must not play its opening a second
        // time.
        TaskManager.Instance.GetFirstMainTask();
        Assert.False(Story.Active);
    }

    [Fact]
    public void ATaskDoneAndTheNextGivenInOneFramePlayTheClosingThenTheOpening()
    {
        TaskManager.Instance.GetFirstMainTask();
        Story.SkipStory();
        Host.Steps(3);

        // No frame runs before the queue is read, so finishing the task and giving the next one
        // both queue their scenes within this call.
        FinishTheFirstTask();
        Assert.Equal([20, 21, 30, 31], Story.Lines.Select(l => l.id));
    }

    [Fact]
    public void DuringAFightTheOpeningWaitsForTheMonsterAndUnderADialogForItsClosing()
    {
        TaskManager.Instance.GetFirstMainTask();
        Story.SkipStory();
        Host.Steps(3);

        // Set before the task finishes, so that the closing plays at once while the next opening
        // is held back.
        FightingManager.Instance.fighting = true;
        FinishTheFirstTask();
        Assert.Equal([20, 21], Story.Lines.Select(l => l.id));
        // The held opening waits in this callback. The test calls it in place of a monster's
        // death, after clearing the fighting flag.
        var dies = TaskManager.Instance.monsterDeadCall;
        Assert.NotNull(dies);
        FightingManager.Instance.fighting = false;
        dies();
        Assert.Equal([20, 21, 30, 31], Story.Lines.Select(l => l.id));

        Story.SkipStory();
        Host.Steps(3);
        // A range with equal ends is a scene of one line.
        TaskRows.MainLine(3, TaskType.OPERATION, LevelUp, [0], [9]).PreTalk = [10, 10];
        Windows.SetOneButtonText("Well done", null);
        TaskManager.Instance.ReceiveTask(3);
        // The dialog was open before the task arrived, so the scene is parked; the tap that closes
        // the dialog starts it without another frame.
        Assert.False(Story.Active);
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content02/YellowButton/Button");
        Assert.True(Story.Active);
        Assert.Equal([10], Story.Lines.Select(l => l.id));

        // The cancel of a two-button dialog plays the parked scene itself, and only once.
        Story.SkipStory();
        Host.Steps(3);
        TaskRows.MainLine(4, TaskType.OPERATION, LevelUp, [0], [9]).PreTalk = [11, 11];
        Windows.SetTwoButtonText("Go on?", null, null);
        TaskManager.Instance.ReceiveTask(4);
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content01/RedButton/Button");
        Host.Steps(2);
        Assert.Equal([11], Story.Lines.Select(l => l.id));
    }
}
