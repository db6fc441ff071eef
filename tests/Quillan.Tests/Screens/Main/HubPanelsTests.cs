/*
 * Checks the panels around the hub: the task panel, the offline reward, the luck query and the red
 * dots on the buttons. Most tests shape the managers' data first and open the hub afterwards, so
 * the panels are built from it. The dots are tested at their borders: something due lights them,
 * and claiming or signing puts them out.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Main;

public sealed class HubPanelsTests : HubTest
{
    /// <summary>
    /// Ends in a slash, so child names are appended directly.
    /// </summary>
    const string Task = "Top/Mission2/Task/";

    /// <summary>
    /// Makes the given row the only task held. The row must be in the table before ReceiveTask can
    /// find it, and progress is written last, into the array of the task just received. That array
    /// must be at least as long as the values given; with none given it stays as received.
    /// </summary>
    static void HoldOnly(QuestConfig row, params long[] progress)
    {
        ConfigPool.Instance.UpdateConfig(row);
        var tasks = TaskManager.Instance;
        tasks.TaskDic.Clear();
        Assert.True(tasks.ReceiveTask(row.id));
        progress.CopyTo(tasks.GetTask(row.id)!.progress, 0);
    }

    /// <summary>
    /// Progress stands over condition: 2 of 3, 1 of 4, 0 of 5. The fourth target, 6 of 6, is there
    /// only to exceed the three lines. Line target0 holds the description, so targets count from 1.
    /// </summary>
    [Fact]
    public void AHuntShowsItsFirstThreeTargetsWithProgress()
    {
        ReturningHero();
        HoldOnly(
            new QuestConfig
            {
                id = 90101,
                BaseType = 1,
                Name = "7000001",
                Describe = "7100001",
                TaskType = (int)TaskType.KILL_MONSTER,
                TaskValue = [1001, 1002, 1003, 1005],
                Condition = [3, 4, 5, 6],
            },
            2,
            1,
            0,
            6
        );
        OpenHub();
        var names = Enumerable.Range(1, 3).Select(i => TextAt(Task + "Collect/target" + i + "/value")).ToArray();
        var counts = Enumerable.Range(1, 3).Select(i => TextAt(Task + "Collect/target" + i + "/count")).ToArray();
        Assert.Equal(["2/3", "1/4", "0/5"], counts);
        Assert.All(names, name => Assert.NotEqual("", name));
        Assert.Equal(Localization.GetText(7100001), TextAt(Task + "Collect/target0/content"));
        Assert.Equal((true, false), (Shown(Task + "Collect"), Shown(Task + "Guide")));
    }

    /// <summary>
    /// An empty description has no text id to parse, so it must come out as "" while the name is
    /// still looked up.
    /// </summary>
    [Fact]
    public void ATaskOfAnotherKindShowsItsWordsAndAnEmptyDescriptionStaysEmpty()
    {
        ReturningHero();
        HoldOnly(
            new QuestConfig
            {
                id = 90102,
                BaseType = 1,
                Name = "7000001",
                Describe = "",
                TaskType = (int)TaskType.UIOPEN,
                TaskValue = [0],
                Condition = [1],
            }
        );
        OpenHub();
        Assert.Equal((false, true), (Shown(Task + "Collect"), Shown(Task + "Guide")));
        Assert.Equal("", TextAt(Task + "Guide/Text"));
        Assert.Equal(Localization.GetText(7000001), TextAt(Task + "taskName"));
    }

    [Fact]
    public void TheTaskPanelSlidesAwayAndBack()
    {
        ReturningHero();
        OpenHub();
        var panel = At("Top/Mission2");
        var start = panel.AnchoredPosition;
        Tap("Top/Mission2/Button");
        // Half a second lets the slide finish; the way back must end exactly where the panel
        // started.
        Host.RunFor(0.5f);
        Assert.True(panel.AnchoredPosition.X < start.X);
        Assert.Equal(0, At("Top/Mission2/Button/Arrow").Rotation);
        Tap("Top/Mission2/Button");
        Host.RunFor(0.5f);
        Assert.Equal(start, panel.AnchoredPosition);
        Assert.Equal(180, At("Top/Mission2/Button/Arrow").Rotation);
    }

    [Fact]
    public void TheOfflineRewardIsTakenOnceAndTheButtonGoes()
    {
        var hero = ReturningHero();
        var home = HomeManager.Instance.homeData;
        home.offlineGold = 500;
        home.offlineExp = 40;
        var gold = hero.Gold;
        OpenHub();
        Assert.True(Shown("Top/Offline"));

        Tap("Top/Offline");
        var reward = Windows.GetWindow(WindowID.GetPropWindow)!.Node;
        // The claim button is found through its label: an active Text1 whose grandparent is
        // GreenButton. The label's parent is what gets tapped.
        var claim = reward
            .FindAllInChildren<Label>()
            .Select(l => l.Node)
            .First(n => n.Name == "Text1" && n.Parent!.Parent!.Name == "GreenButton" && n.ActiveInHierarchy)
            .Parent!;
        Host.Tap(claim);
        Assert.Equal(gold + 500, hero.Gold);
        Assert.Equal(gold + 500, int.Parse(TextAt("Top/Title/Money/Money_Text"), System.Globalization.CultureInfo.InvariantCulture));
        // Both amounts must be zeroed, or the same reward could be claimed again.
        Assert.Equal((0, 0), (home.offlineGold, home.offlineExp));
        Assert.False(Shown("Top/Offline"));
    }

    /// <summary>
    /// The trailing &amp; keeps a longer command number with the same beginning from being counted.
    /// </summary>
    int Luck() => Sent().Count(s => s.StartsWith("cmdId=" + NetCmdKeys.ReqAccountLuck + "&", System.StringComparison.Ordinal));

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheLuckIsAskedOnceAfterThreeSecondsOfHub(bool account, int asked)
    {
        ReturningHero();
        if (account)
            LogIn("Wren");
        // At 2.5 seconds nothing has begun, at 3.5 it has. The flag is set without an account too,
        // but then no request goes out.
        OpenHub();
        Host.RunFor(2.5f);
        Assert.False(TimeManager.Instance.beginAutoLuck);
        Host.RunFor(1);
        Assert.True(TimeManager.Instance.beginAutoLuck);
        Assert.True(Pump(() => NetManager.InFlight == 0));
        Windows.CloseWindow(WindowID.MainWindow);
        OpenHub();
        // Four seconds exceed the delay again, so a second request would show up in the count.
        Host.RunFor(4);
        Assert.True(Pump(() => NetManager.InFlight == 0));
        Assert.Equal(asked, Luck());
    }

    [Fact]
    public void TheTaskDotFollowsADailyQuestThatIsDoneAndThenClaimed()
    {
        const string Dot = "Top/Scroll View/Viewport/Content/Mission/Point";
        ReturningHero();
        var tasks = TaskManager.Instance;
        OpenHub();
        var quest = Features.Tasks.Daily.DailyRows.Add(90201, tier: 1, targets: [1]);
        tasks.DailyQuestDic.Clear();
        tasks.DailyQuestDic.Add(quest.id, [0]);
        // The dictionary was changed behind the hub's back, so the dot is refreshed by hand. Later
        // changes go through TaskManager and must move the dot without this call.
        Hub.OnTaskPoint();
        Assert.False(Shown(Dot));

        // One step meets the target of 1, so the quest is done but unclaimed, which is what lights
        // the dot.
        tasks.UpdateDailyTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UseProp, 1, 0, true);
        Assert.True(Shown(Dot));
        tasks.CompleteDailyTask(quest.id);
        Assert.False(Shown(Dot));
    }

    /// <summary>
    /// The day values are added to today: 0 is today, -1 yesterday and null never. With today's
    /// sign-in made and the VIP one from yesterday, the dot shows only for a VIP.
    /// </summary>
    [Theory]
    // signed, VIP-signed, VIP -> dot
    [InlineData(null, null, false, true)]
    [InlineData(0, null, false, false)]
    [InlineData(-1, 0, false, true)]
    [InlineData(0, -1, false, false)]
    [InlineData(0, -1, true, true)]
    [InlineData(0, 0, true, false)]
    public void TheSignInDotWaitsForTodaysSignIn(int? signedDaysAgo, int? vipSignedDaysAgo, bool vip, bool dot)
    {
        ReturningHero();
        var profile = PlayerManager.Instance.curPlayerData!;
        var now = TimeManager.Instance.GetCurTime();
        profile.lastSignDate = signedDaysAgo is { } s ? GlobalData.TransDateTimeSecondToString(now.AddDays(s)) : null;
        profile.lastVIPSignDate = vipSignedDaysAgo is { } v ? GlobalData.TransDateTimeSecondToString(now.AddDays(v)) : null;
        // A growth of 100000 makes the player a VIP; the record is created only if there is none
        // yet.
        if (vip)
            (ReChargeManager.Instance.curRechargeData ??= new RechargeData()).VipGrowth = 100000;
        OpenHub();
        Assert.Equal(dot, Shown("Top/Scroll View/Viewport/Content/Signin/Point"));
    }

    /// <summary>
    /// A growth of 300 makes gifts 1 to 3 due, so claiming only 1 and 2 leaves the dot on because
    /// of 3. With no growth no gift is due and only the missing first purchase lights it.
    /// </summary>
    [Theory]
    // VIP growth, gifts claimed, a first purchase made -> dot
    [InlineData(300, new[] { 1, 2 }, true, true)]
    [InlineData(300, new[] { 1, 2, 3 }, true, false)]
    [InlineData(300, new[] { 1, 2, 3 }, false, true)]
    [InlineData(300, new[] { 2, 3 }, true, true)]
    [InlineData(0, new int[0], true, false)]
    [InlineData(0, new int[0], false, true)]
    public void TheVipDotWaitsForAnUnclaimedGiftOrTheFirstPurchase(int growth, int[] claimed, bool bought, bool dot)
    {
        ReturningHero();
        var record = new RechargeData { VipGrowth = growth };
        foreach (var level in claimed)
            record.VipGift[level] = true;
        if (bought)
            record.FirstCharge[1] = true;
        ReChargeManager.Instance.curRechargeData = record;

        OpenHub();

        Assert.Equal(dot, Shown("Top/Recharge/RechargeButton/Point"));
        // Looking at the gifts claims none of them.
        Assert.All(new[] { 1, 2, 3 }, level => Assert.Equal(claimed.Contains(level), ReChargeManager.Instance.IsVIPGiftReceive(level)));
    }
}
