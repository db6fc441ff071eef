/*
 * Tests the spire page: what it shows for a given progress, how rewards are paid, when a reset or
 * challenge is refused, and how its lists and buttons are laid out. Progress is written into the
 * home record with Climb or SetTowerLevel, and Reopen must follow so that the page redraws from
 * it. Climb starts at the next unpassed floor, so later calls in one test continue from earlier
 * ones. Unless told otherwise it leaves the last floor's reward waiting, which several rules
 * depend on.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tests.Screens.Tower;

public sealed class WujiPageTests : TowerTest
{
    const string Info = Page_ + "Bottom/Info/";
    /// <summary>
    /// The trailing ampersand ends the number, so a longer command id that begins with the same
    /// digits does not match.
    /// </summary>
    const string ChallengeReport = "cmdId=1034&";

    // Floors passed, whether the last one's reward was taken, then what the page shows: the top number, the info floor,
    // the no-pass note, the take buttons and the floor whose rewards are in the slots.
    public static TheoryData<int, bool, string, string, bool, bool, int> States() =>
        new()
        {
            { 0, false, "1", "1/100", true, false, 1 },
            { 7, false, "8", "7/100", false, true, 7 },
            { 100, true, "100", "100/100", false, false, 100 },
            { 100, false, "100", "100/100", false, true, 100 },
        };

    /// <summary>
    /// The top number is the next floor, held at 100, while the info line counts passed floors:
    /// after 7 floors they read 8 and 7/100. A waiting reward keeps the last passed floor's rewards
    /// in the slots.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void The_page_shows_the_floor_to_play_or_the_cleared_floor_whose_reward_waits(
        int passed,
        bool taken,
        string top,
        string floor,
        bool note,
        bool takeShown,
        int rewardsOf
    )
    {
        OpenTowerOn(GameProfile.Middle);
        Climb(passed, taken);
        Reopen();
        Assert.Equal((top, floor), (TowerText(Page_ + "Top/Text4"), TowerText(Info + "Text02")));
        Assert.Equal(
            (note, takeShown, takeShown),
            (TowerNode(Info + "NoPassText").Active, TowerNode(Info + "Button1").Active, TowerNode(Info + "Button2").Active)
        );
        Assert.Equal(
            Floor(rewardsOf).RecommendedPower.ToString(System.Globalization.CultureInfo.InvariantCulture),
            TowerText(Info + "Text04")
        );
        // Slots are counted by visibility, so surplus slots have to be hidden and not just
        // emptied.
        var shown = Enumerable.Range(1, WujiPage.RewardSlots).Count(n => TowerNode(Info + "PropItem" + n).Active);
        Assert.Equal(Home.GetFloorRewards(Floor(rewardsOf)).Count, shown);
    }

    [Fact]
    public void The_header_s_words_and_challenge_button_keep_clear_of_the_tower_in_its_picture()
    {
        // The tower stands 120 wide, foot and roof, in the middle of the header's picture, from its roof to its foot.
        const float TowerHalfWidth = 60;
        OpenTowerOn(GameProfile.Middle);
        var header = TowerNode(Page_ + "Top/Header").WorldRect;
        // A strip 60 to each side of the header's centre over its full height; words and button
        // must stay outside it.
        var tower = new Rect(header.Center.X - TowerHalfWidth, header.Y, 2 * TowerHalfWidth, header.Height);

        foreach (var part in new[] { "Text1", "Text3", "Text4", "Challenge" })
        {
            var rect = TowerNode(Page_ + "Top/" + part).WorldRect;
            Assert.False(rect.Overlaps(tower), $"{part} lies over the tower");
            Assert.True(header.Contains(rect.Min) && header.Contains(rect.Max), $"{part} leaves the header");
        }
        Assert.False(TowerNode(Page_ + "Top/Text1").Find<Label>()!.Overflows);
    }

    /// <summary>
    /// Three cases run on one hero in turn: a single take on floor 5, a double take on floor 10 and
    /// a double take that cannot be paid on floor 20.
    /// </summary>
    [Fact]
    public void Taking_a_reward_pays_it_once_or_twice_for_diamonds_and_too_few_diamonds_take_nothing()
    {
        var hero = OpenTowerOn(GameProfile.Middle);
        Climb(5);
        Reopen();
        var (gold, stones) = (hero.Gold, ItemManager.Instance.GetConfigItemCount(45001));
        TapTower(Info + "Button1");
        // Index 1 of a reward entry is the amount. On floor 5 the second entry is stones, on floor
        // 10 it is diamonds.
        var paid = Floor(5).ItemsReward1![1];
        Assert.Equal((gold + paid, stones + Floor(5).ItemsReward2![1]), (hero.Gold, ItemManager.Instance.GetConfigItemCount(45001)));
        // With its reward taken, floor 5 gives way to the next floor and the take button
        // disappears.
        Assert.Equal(("6/100", false), (TowerText(Info + "Text02"), TowerNode(Info + "Button1").Active));

        // Floor 10, a keeper's: its diamonds come twice and its price is taken once.
        Climb(10);
        Reopen();
        // Balances are read again after the climb, so whatever floors 6 to 9 changed does not
        // count in the sums below.
        var row = Floor(10);
        (gold, var diamonds) = (hero.Gold, hero.CP);
        TapTower(Info + "Button2");
        ConfirmDialog();
        Assert.Equal(gold + 2 * row.ItemsReward1![1], hero.Gold);
        // The diamonds gained and the price paid share one balance, hence both terms.
        Assert.Equal(diamonds + 2 * row.ItemsReward2![1] - row.DoubleRewardExpend, hero.CP);

        Climb(20);
        Reopen();
        // One diamond short of the price, the closest case that must still be refused.
        hero.CP = Floor(20).DoubleRewardExpend - 1;
        gold = hero.Gold;
        TapTower(Info + "Button2");
        ConfirmDialog();
        Assert.StartsWith(UiText(WujiPage.TooFewDiamondsText), DialogText());
        Assert.Equal(gold, hero.Gold);
        // The refusal must not use up the reward: it is still there to be taken.
        Assert.True(Home.IsNeedGetTowerReward());
    }

    [Fact]
    public void The_reset_waits_for_a_passed_floor_its_reward_and_the_free_sweep_list_and_comes_once_a_day()
    {
        var hero = OpenTowerOn(GameProfile.Middle);
        // No floor has been passed yet, so there is nothing to reset.
        Assert.False(Page.ResetAllowed);

        Climb(12);
        Reopen();
        // Allowed does not mean that the reset goes through: with floor 12's reward waiting, the
        // tap gets a refusal dialog.
        Assert.True(Page.ResetAllowed);
        TapTower(Page_ + "Bottom/Reset");
        Assert.StartsWith(UiText(WujiPage.ResetRewardWaitingText), DialogText());
        ConfirmDialog();

        Home.SetNewGetReward();
        // Floor 12's reward is out of the way now, so the sweep list is the only obstacle left.
        // This one answers with a toast, which needs no confirming.
        Home.towerData.IsSweepRewardGot = true;
        TapTower(Page_ + "Bottom/Reset");
        Assert.Equal(UiText(WujiPage.SweepRewardsWaitingText), ToastText());

        Home.towerData.IsSweepRewardGot = false;
        var diamonds = hero.CP;
        TapTower(Page_ + "Bottom/Reset");
        ConfirmDialog();
        // The next floor returns to 1, the last pass remembers 12, and the price is that of the
        // floor reached before the reset.
        Assert.Equal((1, 12, diamonds - Floor(12).ResetExpend), (Home.GetTowerPass(), Home.GetLastPass(), hero.CP));

        // Once a day: floors climbed again after the reset leave it shut until tomorrow.
        Climb(3, takeLast: true);
        Reopen();
        Assert.False(Page.ResetAllowed);
        // A reset made yesterday leaves today's open.
        var yesterday = TimeManager.Instance.GetCurTime().AddDays(-1);
        // Moving the stored time back a day stands in for waiting; nothing else changes, so the
        // date alone reopens the reset.
        Home.towerData.lastResetTime = GlobalData.TransDateTimeSecondToString(yesterday);
        Reopen();
        Assert.True(Page.ResetAllowed);
    }

    [Fact]
    public void Opening_the_floor_list_scrolls_the_floor_to_play_into_view()
    {
        OpenTowerOn(GameProfile.Middle);
        var top = Page.FloorList.Content!.Position.Y;
        // Offsets are 92.5 per passed floor, so 49 × 92.5 = 4532.5. They stop at 92 × 92.5 = 8510,
        // which is why 92 and 100 expect the same value.
        foreach (var (passed, offset) in new[] { (0, 0f), (49, 4532.5f), (92, 8510f), (100, 8510f) })
        {
            // The stored level is the floor to play next, one above the number passed.
            Home.SetTowerLevel(passed + 1);
            Reopen();
            TapTower(Info + "Detail");
            Host.Step();
            // The list's end holds the last rows a little short of the full offset.
            Assert.InRange(Page.FloorList.Content!.Position.Y - top, offset - 12, offset);
            Assert.Equal(100, Page.listTowerFloorData.Count);
            TapCorner();
            Assert.False(TowerNode(Page_ + "02").Active);
        }
    }

    [Fact]
    public void The_floor_rewards_and_the_sweep_buttons_sit_centred_on_the_page_however_few_are_shown()
    {
        OpenTowerOn(GameProfile.Middle);
        var middle = TowerNode(Info + "Paper").WorldRect.Center.X;
        var counts = new System.Collections.Generic.HashSet<int>();
        foreach (var floor in Enumerable.Range(1, WujiPage.Floors))
        {
            var count = Home.GetFloorRewards(Floor(floor)).Count;
            // Only the first floor with each distinct reward count is drawn; the others would
            // repeat the same layout.
            if (!counts.Add(count))
                continue;
            Home.SetTowerLevel(floor);
            Reopen();
            var cells = Enumerable
                .Range(1, WujiPage.RewardSlots)
                .Select(n => TowerNode(Info + "PropItem" + n))
                .Where(cell => cell.Active)
                .Select(cell => cell.WorldRect)
                .ToArray();
            Assert.Equal(count, cells.Length);
            // Centring is measured over the whole row, from the left edge of the first cell to the
            // right edge of the last, so it holds for any number of cells.
            Assert.Equal(middle, (cells[0].X + cells[^1].XMax) / 2, 0.01f);
            var steps = cells.Zip(cells.Skip(1), (left, right) => right.X - left.X).ToArray();
            // A step of at least one cell width rules out overlap, and at most two keeps the row
            // together. A single cell has no steps and passes.
            Assert.All(steps, step => Assert.InRange(step, cells[0].Width, cells[0].Width * 2));
            Assert.All(steps, step => Assert.Equal(steps[0], step, 0.01f));
        }
        // Guards the loop: if all floors had the same number of rewards, the centring would have
        // been tried for one layout only.
        Assert.True(counts.Count > 1);

        var sweep = TowerNode(Page_ + "Bottom/Sweep");
        var rewards = TowerNode(Page_ + "Bottom/SweepReward");
        Assert.False(rewards.Active);
        Assert.Equal(middle, sweep.WorldRect.Center.X, 0.01f);
        // A swept floor on record brings up the second button, so the first must move aside and
        // the pair be centred together.
        Home.towerData.SweepSingleMapID.Add(Floor(1).id);
        Reopen();
        Assert.True(rewards.Active);
        Assert.Equal(middle, (sweep.WorldRect.X + rewards.WorldRect.XMax) / 2, 0.01f);
        Assert.True(sweep.WorldRect.XMax < rewards.WorldRect.X);
    }

    // What a challenge answers when the floor cannot be entered.
    public static TheoryData<int, int, bool, int> Refusals() =>
        new()
        {
            { 29, 0, true, WujiPage.LevelTooLowText },
            { 45, 3, false, WujiPage.RewardWaitingText },
            { 45, 100, true, WujiPage.AllPassedText },
        };

    /// <summary>
    /// Each row breaks one rule: level 29 is just under the limit, three floors leave a reward
    /// waiting, and 100 floors with the last reward taken leave nothing to play.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_challenge_is_refused_below_level_30_with_a_reward_waiting_or_with_every_floor_passed(
        int level,
        int passed,
        bool taken,
        int text
    )
    {
        var hero = OpenTowerOn(GameProfile.Middle);
        hero.cachePlayerData!.Level = level;
        System.Array.Clear(hero.cachePlayerData.UpLevelTime);
        Climb(passed, taken);
        Reopen();
        TapTower(Page_ + "Top/Challenge");
        Assert.StartsWith(UiText(text), DialogText());
        // The refusal has to come before anything is sent: a dialog alone would not show that the
        // server was left out of it.
        Assert.DoesNotContain(Sent(), sent => sent.StartsWith(ChallengeReport, System.StringComparison.Ordinal));
    }
}
