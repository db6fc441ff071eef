/*
 * Checks the task card on the fight screen: what it lists, when it appears, how tall it is, and
 * how it folds and takes taps. The constructor fills the shared ConfigPool with a map, texts,
 * monsters, three tasks and an item, and xUnit runs it anew before each test. A test then hands a
 * task to TaskManager and reads the result from the card's nodes, so the tests cover the way from
 * task state to screen. The folding tests also let time pass through Host, because a fold or a
 * banner takes a while to finish.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Screens.Fight;

public class TaskPanelTests : FightTest
{
    const int HuntTask = 50;
    const int TalkTask = 51;
    const int SmallHuntTask = 52;

    public TaskPanelTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new MapConfig
            {
                id = MapId,
                level = 10,
                ExploreType = 1,
            }
        );
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 800, English = "Clear the den" });
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 801, English = "Speak to the keeper" });
        // Monster 3100 + i takes its name from text 810 + i, so 3102 reads as "Beast2"; the hunts
        // below refer to these ids.
        for (var i = 0; i < 4; i++)
        {
            ConfigPool.Instance.UpdateConfig(new TextConfig { id = 810 + i, English = "Beast" + i });
            ConfigPool.Instance.UpdateConfig(new MonsterConfig { id = 3100 + i, nameID = 810 + i });
        }
        // TaskValue and Condition run in parallel: monster 3101 must be killed 4 times. Four
        // targets are given so that one is left over when the card shows its first three.
        ConfigPool.Instance.UpdateConfig(
            new QuestConfig
            {
                id = HuntTask,
                Name = "800",
                BaseType = 1,
                TaskType = (int)TaskType.KILL_MONSTER,
                TaskValue = [3100, 3101, 3102, 3103],
                Condition = [2, 4, 6, 8],
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new QuestConfig
            {
                id = TalkTask,
                Name = "801",
                BaseType = 1,
                TaskType = 6,
                TaskValue = [0],
                Condition = [1],
                Describe = "801",
            }
        );
        // One target instead of four, so that the height test has a short card to compare with the
        // full one.
        ConfigPool.Instance.UpdateConfig(
            new QuestConfig
            {
                id = SmallHuntTask,
                Name = "800",
                BaseType = 1,
                TaskType = (int)TaskType.KILL_MONSTER,
                TaskValue = [3100],
                Condition = [2],
            }
        );
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = 10013, Type = 1 });
    }

    /// <summary>
    /// Looked up again on each use, so it reads the screen as it is at that moment.
    /// </summary>
    Node TaskBoard => Fight.Node.Child("Top/Task/Task");

    /// <summary>
    /// The row nodes are numbered from 1, so the second entry of Column("count") comes from
    /// Collect/target2/count. The text of a row is read whether or not that row is active.
    /// </summary>
    string[] Column(string label) =>
        Enumerable.Range(1, FightWindow.TaskRows).Select(n => TaskBoard.Get<Label>("Collect/target" + n + "/" + label).Text).ToArray();

    [Fact]
    public void A_hunt_lists_its_first_three_targets_with_their_progress()
    {
        TaskManager.Instance.ReceiveTask(HuntTask);
        Assert.True(Fight.TaskPanelShown);
        Assert.Equal("Clear the den", TaskBoard.Get<Label>("taskName").Text);
        Assert.Equal(["Beast0", "Beast1", "Beast2"], Column("value"));
        Assert.Equal(["0/2", "0/4", "0/6"], Column("count"));
        // The guiding words and the target list take turns: a hunt hides Guide, and the talk task
        // below hides Collect.
        Assert.False(TaskBoard.Child("Guide").Active);
    }

    [Fact]
    public void Any_other_task_shows_its_guiding_words_and_updates_with_the_tasks()
    {
        // Reading Fight first brings the screen up while there is no task, so the later asserts
        // prove that the card follows the task and was not merely filled on opening.
        _ = Fight;
        Assert.False(TaskBoard.Active);
        TaskManager.Instance.ReceiveTask(TalkTask);
        Assert.True(TaskBoard.Active);
        Assert.Equal("Speak to the keeper", TaskBoard.Get<Label>("Guide/Text").Text);
        Assert.False(TaskBoard.Child("Collect").Active);
    }

    [Fact]
    public void A_new_player_sees_the_first_task_on_the_panel_of_a_screen_opened_before_it_was_given()
    {
        ConfigPool.Instance.UpdateConfig(
            new QuestConfig
            {
                id = TaskManager.FirstMainTaskId,
                Name = "800",
                BaseType = 1,
                TaskType = (int)TaskType.KILL_MONSTER,
                TaskValue = [3100],
                Condition = [3],
            }
        );
        // The screen must exist before GetFirstMainTask runs; otherwise the test would pass on a
        // card filled at opening.
        _ = Fight;
        Assert.False(TaskBoard.Active);

        TaskManager.Instance.GetFirstMainTask();
        Assert.True(TaskBoard.Active);
        Assert.Equal("Clear the den", TaskBoard.Get<Label>("taskName").Text);
        Assert.Equal("0/3", Column("count")[0]);
    }

    [Fact]
    public void A_kill_counted_on_the_hunt_updates_the_card_without_making_garbage()
    {
        TaskManager.Instance.ReceiveTask(HuntTask);
        void Kill() => TaskManager.Instance.UpdateMainTaskProgress((int)TaskType.KILL_MONSTER, 0, 1, 3101, false);
        // One kill runs before measuring, so that costs paid on first use do not count as garbage
        // of a normal kill.
        Kill();

        var made = Allocations.LeastOf(Kill);

        Assert.Equal(0, made);
        // Monster 3101 is the second target and needs 4 kills, so its row ends at 4/4 while its
        // neighbours stay at 0.
        Assert.Equal(["0/2", "4/4", "0/6"], Column("count"));
    }

    /// <summary>
    /// The long hunt shows three rows and the short one a single row. The two extra rows add 188 -
    /// 104 = 84, which is 42 for each.
    /// </summary>
    [Theory]
    [InlineData(HuntTask, 188f)]
    [InlineData(SmallHuntTask, 104f)]
    public void The_card_is_as_tall_as_its_targets_and_a_tap_on_it_reaches_the_floor(int task, float height)
    {
        TaskManager.Instance.ReceiveTask(task);
        Host.Step();
        Assert.Equal(height, TaskBoard.Size.Y);
        // No node answers at the middle of the card, so a tap there goes on to the floor, while
        // the fold button beside it must still be hit.
        Assert.Null(Pointer.HitTest(PointerPlay.CenterOf(TaskBoard)));
        Assert.NotNull(Pointer.HitTest(PointerPlay.CenterOf(Fight.Node.Child("Top/Task/btn_task"))));
    }

    ItemProp Potion() => ItemManager.Instance.CreateItem(10013)!;

    [Fact]
    public void A_banner_folds_an_open_panel_and_unfolds_it_after()
    {
        _ = Fight;
        TaskManager.Instance.ReceiveTask(TalkTask);
        Host.RunFor(0.5f);
        Assert.True(Fight.TaskUnfolded);

        Fight.OnDropItem(Potion());
        // The order matters: the panel folds while the banner is up, the banner ends, and then the
        // panel unfolds. Each wait returns false if its limit passes first.
        Assert.True(Host.RunUntil(() => !Fight.TaskUnfolded, 1));
        Assert.True(Host.RunUntil(() => !Fight.BannerShown, 5));
        Assert.True(Host.RunUntil(() => Fight.TaskUnfolded, 1));
    }

    [Fact]
    public void A_panel_the_player_folded_stays_folded_after_a_banner()
    {
        _ = Fight;
        TaskManager.Instance.ReceiveTask(TalkTask);
        Host.RunFor(0.5f);
        Host.Tap(Fight.Node.Child("Top/Task/btn_task"));
        Assert.True(Host.RunUntil(() => !Fight.TaskUnfolded, 1));

        Fight.OnDropItem(Potion());
        Assert.True(Host.RunUntil(() => !Fight.BannerShown, 5));
        // The wait gives a mistaken unfolding time to happen; an assert made the moment the banner
        // ends could miss it.
        Host.RunFor(0.5f);
        Assert.False(Fight.TaskUnfolded);
    }

    [Fact]
    public void A_looked_at_monster_card_lies_over_the_panel_and_its_mask_closes_it_before_the_panel_takes_taps_again()
    {
        _ = Fight;
        TaskManager.Instance.ReceiveTask(TalkTask);
        Host.RunFor(0.5f);
        var button = Fight.Node.Child("Top/Task/btn_task");
        Fight.FightPanel.Open(3100, (int)eFightPanel.Detail);
        Host.Step();

        // Tapped by position, because the card covers the button here and the tap has to go to
        // whatever lies on top. That both stay open shows that the button did not get it.
        Host.TapAt(PointerPlay.CenterOf(button));
        Host.RunFor(0.5f);
        Assert.True(Fight.FightPanel.Node.Active);
        Assert.True(Fight.TaskUnfolded);

        // This point lies on the mask outside the card. Once the mask has closed the card, the
        // same button folds the panel again.
        Host.TapAt(new System.Numerics.Vector2(0, -200));
        Assert.False(Fight.FightPanel.Node.Active);
        Host.Tap(button);
        Assert.True(Host.RunUntil(() => !Fight.TaskUnfolded, 1));
    }
}
