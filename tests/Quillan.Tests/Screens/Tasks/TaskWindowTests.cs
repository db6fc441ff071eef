/*
 * Taps through the task window and compares what its rows show with what the task, item and bag
 * managers hold. A test makes a hero, moves the task counters with ReachLevel or by writing into a
 * quest's counter array, and finds rows by position or task id. ReachLevel runs before Open, so
 * the page is first drawn with the new counts. Claims are checked in the managers and in the
 * reward window, which ShownRewards reads as plain text.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Tasks;

/// <summary>The task window on the shipped tables and screens, driven by the pointer.</summary>
public sealed class TaskWindowTests : NetTest
{
    const string WindowPath = "UIRoot/UIWin/TaskWindow/";
    const int FirstSteps = 30002;
    const int FindingYourFeet = 30003;
    const int HealthPotion = 10012;
    const int Diamond = 2;

    /// <summary>
    /// The language is static and one test switches it to Chinese, so it is set again before each
    /// test; other tests compare English texts.
    /// </summary>
    public TaskWindowTests()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        GlobalData.SetAgreeState(1);
    }

    const string Question = "UIRoot/UIWin/SetWindow/Mission/Content01/";

    void Confirm() => Host.Tap(Question + "GreenButton/Button");

    TaskWindow Screen => Windows.GetWindow<TaskWindow>(WindowID.TaskWindow)!;

    static Player NewHero()
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        Stories.GiveFirstMainTask();
        return hero;
    }

    /// <summary>
    /// Reports the level to the task counters; the hero's own Level is not set here.
    /// </summary>
    static void ReachLevel(int level) =>
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Level, level, 0, true);

    void Open()
    {
        Windows.OpenWindow(WindowID.TaskWindow);
        Host.Steps(3);
    }

    /// <summary>
    /// Top row first, as the player sees it, since a higher Y is higher on the screen. Inactive
    /// rows are dropped, so a task outside the rows on show is not found.
    /// </summary>
    AchievementItem[] Rows(WindowPage page) =>
        page
            .Node.FindAllInChildren<AchievementItem>()
            .Where(r => r.Node.ActiveInHierarchy)
            .OrderByDescending(r => r.Node.WorldPosition.Y)
            .ToArray();

    /// <summary>
    /// Single throws when the task has no shown row or more than one, so a lookup also proves that
    /// the task is on the board exactly once.
    /// </summary>
    AchievementItem Row(WindowPage page, int id) => Rows(page).Single(r => r.TaskId == id);

    [Fact]
    public void TheMainLinePageShowsTheHeldTaskInWordsWithItsGoldAndItsSword()
    {
        NewHero();
        var made = ResourcesManager.Instance.GetResource<Node>("TaskMainlinePage", WindowManager.WidgetFolder)!.Clone(Windows.UIWin);
        var page = made.Find<TaskMainlinePage>()!;
        page.Open();
        Host.Step();

        var row = page._item.Content;
        Assert.Equal(Localization.GetText(7000001), row.Get<Label>("Name").Text);
        Assert.Equal(Localization.GetText(7100001), row.Get<Label>("Content").Text);
        // The text ids start with 7. If a lookup handed back the id itself, both comparisons above
        // would still pass, so this one rules out a bare id on screen.
        Assert.DoesNotContain("7", row.Get<Label>("Name").Text);
        // The money cell names a drop: the first task's pays 20 gold.
        Assert.True(row.Child("Reward/Money/Gold").Active);
        Assert.Equal("x20", row.Get<Label>("Reward/Money/Gold/Text").Text);
        Assert.False(row.Child("Reward/Money/Diamond").Active);
        Assert.Single(page._item.RewardSlots, slot => slot.Node.Active);

        // A hunt for any monster names its target in the player's language.
        ConfigPool.Instance.UpdateConfig(
            new QuestConfig
            {
                id = 9901,
                Name = "7000001",
                TaskType = (int)TaskType.KILL_MONSTER,
                TaskValue = [0],
                Condition = [5],
            }
        );
        // TaskValue 0 stands for any monster and Condition 5 for the kills wanted, so with none
        // made the line ends in (0/5).
        page._item.SetTaskContent(9901);
        Assert.Equal("Any monster(0/5)\n", row.Get<Label>("Target").Text);
    }

    [Fact]
    public void EveryShownAchievementRewardHasAPictureEvenWhenItPaysInDiamonds()
    {
        NewHero();
        Open();

        var rewarded = Rows(Screen.taskAchievementPage).Where(r => r._rewardItem.Node.ActiveInHierarchy).ToArray();
        // Proves that a diamond reward is among the shown rows; without one, the picture check
        // below would pass without testing that case.
        Assert.Contains(
            rewarded,
            r => r.RewardCaption.Contains(Localization.GetText(ConfigPool.Instance.GetConfig<ItemConfig>(Diamond)!.nameID))
        );
        Assert.All(rewarded, r => Assert.NotNull(r._rewardItem.offset.Get<Image>("Icon").Sprite));
    }

    [Fact]
    public void APlayerClaimsAFinishedAchievementByTapAndTheListShowsItClaimedLast()
    {
        NewHero();
        ReachLevel(2);
        var potions = ItemManager.Instance.GetConfigItemCount(HealthPotion);
        Open();

        var page = Screen.taskAchievementPage;
        Assert.True(page.Active);
        var rows = Rows(page);
        Assert.Equal(FirstSteps, rows[0].TaskId);
        Assert.Equal(AchievementItem.ReadyToClaim, rows[0].State);
        var slowest = Row(page, FindingYourFeet);
        // The same level report counts toward the longer task: level 2 of the 5 it asks for reads
        // 2/5.
        Assert.Equal((AchievementItem.InProgress, "2/5"), (slowest.State, slowest.Processing));
        Assert.Equal("Skill Pointsx30", slowest.RewardCaption);

        Host.Tap(rows[0].ReceiveBtn);
        Host.Steps(2);

        Assert.Equal(potions + 1, ItemManager.Instance.GetConfigItemCount(HealthPotion));
        Assert.True(TaskManager.Instance.HasFinishAchieve(FirstSteps));
        // The claim lands in the reward window, as a sign-in's does: the one potion it paid, and the confirm closes it.
        Assert.Equal([Localization.GetText(ConfigPool.Instance.GetConfig<ItemConfig>(HealthPotion)!.nameID) + " 1"], ShownRewards());
        ConfirmRewards();
        Assert.False(Windows.GetWindow(WindowID.GetPropWindow) is { Active: true });
        // The campaign has more achievements than the board shows at once: the claimed one moves to the end of the list
        // and leaves the rows on show.
        Assert.Equal(FirstSteps, TaskManager.Instance.GetAchieveTaskList()[^1]);
        Assert.DoesNotContain(Rows(page), r => r.TaskId == FirstSteps && r.State == AchievementItem.ReadyToClaim);

        // The dimmed backdrop below the board closes the window.
        Host.TapAt(new System.Numerics.Vector2(0, -600));
        Assert.False(Screen.Active);
    }

    [Fact]
    public void AchievementsClaimedOneAfterAnotherEachShowWhatTheyPaidAndTheirOKLeavesTheBoardInReach()
    {
        var hero = NewHero();
        ReachLevel(10);
        Open();
        var page = Screen.taskAchievementPage;
        var diamond = Localization.GetText(ConfigPool.Instance.GetConfig<ItemConfig>(Diamond)!.nameID);
        var claimed = 0;
        // Rows are read afresh on each pass, because a claim changes their states and order. The
        // cap of 5 ends the loop if claimable rows keep coming, and the count of 3 below then
        // fails.
        for (; Rows(page).FirstOrDefault(r => r.State == AchievementItem.ReadyToClaim) is { } row && claimed < 5; claimed++)
        {
            // Both are noted before the tap: the row may show another task afterwards, and the
            // payment is measured from this balance.
            var (id, diamonds) = (row.TaskId, hero.CP);
            // A real tap: it fails when a window left over the board would take it.
            Host.Tap(row.ReceiveBtn);
            Host.Steps(2);
            Assert.True(TaskManager.Instance.HasFinishAchieve(id));
            // Single also demands that the window shows this claim's reward alone, with nothing
            // left from the one before.
            var shown = Assert.Single(ShownRewards());
            // Diamonds shown are diamonds paid, to the one.
            var paid = shown.StartsWith(diamond + " ", StringComparison.Ordinal) ? int.Parse(shown[(diamond.Length + 1)..]) : 0;
            // For a diamond reward the digits after the name and one space are the sum, so a text
            // ending in " 50" must raise the balance by 50. Any other reward counts as 0, and the
            // balance must stay put.
            Assert.Equal(diamonds + paid, hero.CP);
            ConfirmRewards();
            Assert.False(Windows.GetWindow(WindowID.GetPropWindow) is { Active: true });
        }
        // Level 10 readies the three level achievements, the last of them paying diamonds.
        Assert.Equal(3, claimed);
        Assert.True(hero.CP > 0);
    }

    [Fact]
    public void TheDailyTabListsTheDaysQuestsByTierAndEveryOpeningShowsTheAchievementsAgain()
    {
        NewHero();
        Open();
        Host.Tap(WindowPath + "Tab/1");
        Host.Steps(2);
        var daily = Screen.taskDailyPage;
        Assert.True(daily.Active);
        Assert.False(Screen.taskAchievementPage.Active);
        Assert.True(Screen.Node.Child("Detail").Active);
        var tiers = daily.listtaskData.Select(r => r.BaseType).ToArray();
        Assert.NotEmpty(tiers);
        // The tiers must already stand in rising order, equal ones side by side: 1, 1, 2 passes
        // and 1, 2, 1 fails.
        Assert.Equal(tiers.Order(), tiers);
        Assert.Equal(TaskManager.Instance.DailyQuestDic.Count, daily.listtaskData.Count);

        Host.Tap(WindowPath + "Close");
        // The window was closed on the daily tab; opening it again has to go back to the
        // achievements and hide the daily detail.
        Open();
        Assert.True(Screen.taskAchievementPage.Active);
        Assert.False(daily.Active);
        Assert.False(Screen.Node.Child("Detail").Active);
    }

    [Fact]
    public void ADrawAtMidnightWhileTheDailyTabIsOpenReplacesAQuestWaitingToBeClaimed()
    {
        NewHero();
        Open();
        Host.Tap(WindowPath + "Tab/1");
        Host.Steps(2);
        var daily = Screen.taskDailyPage;
        var tasks = TaskManager.Instance;
        // The counters are the array the manager itself holds, so copying the targets into it
        // finishes the quest without playing it.
        var (done, counters) = tasks.DailyQuestDic.First();
        var targets = ConfigPool.Instance.GetConfig<DailyQuestConfig>(done)!.Condition!;
        targets.Select(t => (long)t).ToArray().CopyTo(counters, 0);
        // Writing into the array tells the page nothing, so it is rebuilt by hand to read the new
        // counts.
        daily.InitDailyQuest();
        Host.Step();
        Assert.Equal(AchievementItem.ReadyToClaim, Row(daily, done).State);

        // No rebuild is asked for this time: the open page has to follow the new draw by itself.
        tasks.GetNewDailyQuestList();
        Host.Step();

        // Both sides are sorted by id, since the page lists its quests by tier.
        Assert.Equal(tasks.DailyQuestDic.Keys.Order(), daily.listtaskData.Select(r => r.id).Order());
        Assert.All(Rows(daily), row => Assert.Equal(AchievementItem.InProgress, row.State));
    }

    [Fact]
    public void AClaimedDailyQuestShowsClaimedAtOnceAndItsRewardInTheRewardWindow()
    {
        NewHero();
        Open();
        Host.Tap(WindowPath + "Tab/1");
        Host.Steps(2);
        var daily = Screen.taskDailyPage;
        var (done, counters) = TaskManager.Instance.DailyQuestDic.First();
        var row = ConfigPool.Instance.GetConfig<DailyQuestConfig>(done)!;
        row.Condition!.Select(t => (long)t).ToArray().CopyTo(counters, 0);
        daily.InitDailyQuest();
        Host.Step();

        Host.Tap(Row(daily, done).ReceiveBtn);
        Host.Step();
        Assert.True(TaskManager.Instance.IsDailyQuestDone(done));
        Assert.Equal(AchievementItem.Claimed, Row(daily, done).State);
        Assert.NotEmpty(ShownRewards());
    }

    [Fact]
    public void AfterTheFreeRefreshTheNextCostsSixHundredDiamondsAndTooFewSpendNothing()
    {
        var hero = NewHero();
        Open();
        Host.Tap(WindowPath + "Tab/1");
        Host.Steps(2);
        var free = WindowPath + "Mission/Button";
        var paid = WindowPath + "Mission/ButtonMoney";
        Assert.True(Screen.Node.Child("Mission/Button").Active);
        Assert.False(Screen.Node.Child("Mission/ButtonMoney").Active);

        Host.Tap(free);
        Confirm();
        Host.Step();
        Assert.False(Screen.Node.Child("Mission/Button").Active);
        Assert.True(Screen.Node.Child("Mission/ButtonMoney").Active);
        Assert.Equal("600", Screen.Node.Get<Label>("Mission/ButtonMoney/Number").Text);

        // ChangeCP takes a difference, so this brings the balance to exactly 599, one short of the
        // price.
        hero.ChangeCP(599 - hero.CP, eChannelType.Recharge);
        var before = TaskManager.Instance.DailyQuestDic.Keys.ToArray();
        Host.Tap(paid);
        // Too few diamonds bring a dialog in place of the question, so there is nothing to
        // confirm; balance and quests must stay as they were.
        Assert.Equal(UiText(TaskDailyPage.TooFewDiamonds), Dialog());
        PressDialog();
        Assert.Equal(599, hero.CP);
        Assert.Equal(before, TaskManager.Instance.DailyQuestDic.Keys.ToArray());

        // One more makes 600, the exact price: it is enough, and the confirmed refresh leaves 0.
        hero.ChangeCP(1, eChannelType.Recharge);
        Host.Tap(paid);
        Assert.Equal(UiText(TaskDailyPage.RefreshQuestion), Windows.UIWin!.Get<Label>("SetWindow/Mission/Content01/Text").Text);
        Confirm();
        Host.Step();
        Assert.Equal(0, hero.CP);
        Assert.NotEqual(before, TaskManager.Instance.DailyQuestDic.Keys.ToArray());
    }

    [Fact]
    public void AnItemRewardThatDoesNotFitTheBagLeavesTheAchievementReadyToClaim()
    {
        NewHero();
        ReachLevel(2);
        FillBag();
        Open();
        // FillBag has closed its own toast, so the tip found open at the end must come from the
        // refused claim.
        Assert.False(Windows.GetWindow(WindowID.TipWindow) is { Active: true });
        var row = Row(Screen.taskAchievementPage, FirstSteps);
        Host.Tap(row.ReceiveBtn);
        Host.Steps(2);
        Assert.False(TaskManager.Instance.HasFinishAchieve(FirstSteps));
        Assert.Equal(AchievementItem.ReadyToClaim, Row(Screen.taskAchievementPage, FirstSteps).State);
        Assert.True(Windows.GetWindow(WindowID.TipWindow) is { Active: true });
    }

    // What the open reward window shows, a name and a count each: one reward alone, or a row of them.
    string[] ShownRewards()
    {
        var window = Windows.GetWindow<GetPropWindow>(WindowID.GetPropWindow);
        Assert.True(window is { Active: true });
        var panel = window!.Node.Child("Mission");
        // Both layouts give the same form, name, space, count, so callers need not know which one
        // is open. List slots are named from 1, and inactive ones are skipped.
        if (window.Mode == GetPropWindow.OneThing)
            return [panel.Get<Label>("GetOneProp/Text").Text + " " + panel.Get<Label>("GetOneProp/PropItem/offset/Count").Text];
        return Enumerable
            .Range(1, GetPropWindow.ListShown)
            .Select(n => panel.Child("GetMoreProp/PropItem" + n))
            .Where(slot => slot.ActiveInHierarchy)
            .Select(slot => slot.Get<Label>("offset/Text").Text + " " + slot.Get<Label>("offset/Count").Text)
            .ToArray();
    }

    // Swords until the bag turns one away; the bag's own refusal toast is put away again.
    void FillBag()
    {
        // No potion stack to join: the reward needs a slot of its own.
        ItemManager.Instance.DeleteConfigIDItemCount(HealthPotion, ItemManager.Instance.GetConfigItemCount(HealthPotion), false);
        var bag = BagManager.Instance;
        // The cap of 500 stops the loop if the bag never reports itself full.
        for (var i = 0; !bag.IsBagFull(BagManager.KindEquipment, 1001, 1) && i < 500; i++)
            EquipmentManager.Instance.AddEquipment(EquipmentManager.Instance.CreateEquitment(1001)!, false);
        Windows.CloseWindow(WindowID.TipWindow);
    }

    [Fact]
    public void AChangeOfLanguageRedrawsTheRowsShown()
    {
        NewHero();
        ReachLevel(2);
        Open();
        Assert.Equal("First Steps", Row(Screen.taskAchievementPage, FirstSteps).Node.Get<Label>("Content/Name").Text);
        Debuger.language = eLanguage.zhCN;
        // The window is already open, so the texts have to be rewritten in place, the tab caption
        // as well as the rows.
        Screen.ChangeLanguage();
        Host.Steps(2);
        Assert.Equal("初露锋芒", Row(Screen.taskAchievementPage, FirstSteps).Node.Get<Label>("Content/Name").Text);
        Assert.Equal("成就", Screen.Node.Get<Label>("Tab/2/Button/Text1").Text);
    }

    /// <summary>
    /// Each number is converted on its own. 12345 holds one whole ten thousand and shows as 10K;
    /// 99999999 holds 9999 of them and shows as 99990K, cut and not rounded. Four digits stay as
    /// they are, and so does the nine-digit 123456789.
    /// </summary>
    [Theory]
    [InlineData(12345, 100000, "10K", "100K")]
    [InlineData(9999, 10000, "9999", "10K")]
    [InlineData(99999999, 1, "99990K", "1")]
    [InlineData(123456789, 123456789, "123456789", "123456789")]
    public void LongCountsShortenToWholeTenThousands(long done, long target, string shownDone, string shownTarget)
    {
        var (a, b) = AchievementItem.UnitConversion(done.ToString(), target.ToString());
        Assert.Equal((shownDone, shownTarget), (a, b));
    }
}
