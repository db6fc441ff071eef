/*
 * Drives the monster collection window by pointer taps and compares its nodes, labels and sound
 * sources with what the shipped tables call for. ChooseTheWolf sets up the hero and the wolf's
 * level and experience before it opens the window, so the page is drawn from finished data.
 * Collection looks the window up on each read and Info reads labels through it, so both need the
 * window to be open.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Monsters;

/// <summary>The collection window on the shipped tables and screens: the upgrade button, the last level and the overview.</summary>
public sealed class MonsterWindowTests : HubTest
{
    const string WindowPath = "UIRoot/UIWin/MonsterWindow/";
    const string InfoPath = WindowPath + MonsterWindow.InfoPath + "/";
    const int Wolf = 1;

    MonsterWindow Collection => Windows.GetWindow<MonsterWindow>(WindowID.MonsterWindow)!;

    string Info(string path) => Collection.Node.Get<Label>(MonsterWindow.InfoPath + "/Info/" + path).Text;

    /// <summary>The collection with the cave wolf unlocked at that level, its bar that far short of the level's need.</summary>
    void ChooseTheWolf(int level, int missing = 0)
    {
        ReturningHero(20);
        HomeManager.Instance.AddMonster();
        HomeManager.Instance.UnlockMonster(Wolf);
        var wolf = HomeManager.Instance.GetMonsterInfo(Wolf)!;
        wolf.monsterLevel = level;
        // The need is looked up through the level assigned just above, so the level has to be set
        // first. A missing of 0 leaves a full bar, and 1 leaves it one point short.
        wolf.monsterExp = wolf.LevelRow()!.Exp - missing;
        Windows.OpenWindow(WindowID.MonsterWindow);
        Host.Step();
        // Monster ids start at 1 and the strip's list at 0, so id 1 is found at index 0.
        Host.Tap(Collection.monsterItemList[Wolf - 1].Node);
    }

    [Fact]
    public void Under_a_locked_monsters_cover_the_feed_buttons_are_off_but_the_help_stud_opens_the_taming_rules()
    {
        ReturningHero(20);
        HomeManager.Instance.AddMonster();
        Windows.OpenWindow(WindowID.MonsterWindow);
        Host.Step();
        // UnlockMonster has not been called here, so the tapped wolf is still locked and its page
        // carries the cover.
        Host.Tap(Collection.monsterItemList[Wolf - 1].Node);
        var page = WindowPath + MonsterWindow.PagePath + "/";
        Assert.True(Collection.Node.Find(MonsterWindow.PagePath + "/Mask")!.Active);
        Assert.False(Collection.Node.Get<Button>(MonsterWindow.PagePath + "/LvEpgrade_Button").IsInteractable());

        Host.Tap(page + "Detail");

        var help = Windows.GetWindow<HelpWindow>(WindowID.HelpWindow);
        Assert.Equal(helpWindwoType.Help_Yuyao, help?.type);
        Assert.True(help!.Node.Find(HelpWindow.Topics[helpWindwoType.Help_Yuyao].Panel)!.Active);
    }

    /// <summary>
    /// The rows for 99 and 100 both have a full bar and differ only in level, so it is the last
    /// level, not the bar, that turns the button off at 100.
    /// </summary>
    [Theory]
    // level, experience short of the level's need, button on
    [InlineData(5, 1, false)]
    [InlineData(5, 0, true)]
    [InlineData(99, 0, true)]
    [InlineData(100, 0, false)]
    public void The_upgrade_button_opens_only_on_a_full_bar_below_the_last_level(int level, int missing, bool enabled)
    {
        ChooseTheWolf(level, missing);

        Assert.Equal(enabled, Collection.Node.Get<Button>(MonsterWindow.InfoPath + "/Button").Interactable);
    }

    [Fact]
    public void At_the_last_level_the_base_view_shows_a_blank_next_and_the_battle_view_no_next_values()
    {
        ChooseTheWolf(MonsterInfo.MaxLevel);
        // The two blanks differ: Info04 holds a single space, Info06 an empty string.
        Assert.Equal((" ", ""), (Info("Info04"), Info("Info06")));

        Host.Tap(InfoPath + "btnData");

        Assert.Equal(MonsterWindow.BattleView, Collection.WindowType);
        Assert.StartsWith(Localization.GetUIText(MonsterWindow.HpText) + ":", Info("Info02"));
        Assert.All(new[] { "Info04", "Info06", "Info08", "Info10" }, path => Assert.Equal("", Info(path)));
    }

    [Fact]
    public void A_monster_chosen_in_the_overview_is_chosen_in_the_strip_and_both_overview_buttons_click()
    {
        ReturningHero(20);
        Windows.OpenWindow(WindowID.MonsterWindow);
        Host.Step();
        var grid = Collection.Node.Child("01/monsterView/Grid");
        Host.Tap(WindowPath + "Top/MonsterList/Button");
        Host.Steps(2);
        Assert.Equal(Vector2.Zero, grid.AnchoredPosition);
        Assert.Equal(new Vector2(MonsterWindow.OverviewWidth, 4 * MonsterWindow.RowHeight), grid.Size);

        // The sixth normal monster: the second card of the second row.
        Host.Tap(Collection.MonsterViewItemlist[1].listMonster[1].Node);
        Assert.False(Collection.Node.Child("01").Active);
        // Cards run four to a row, so row index 1 and card index 1 give 1 * 4 + 1 = 5 from zero,
        // which is id 6.
        Assert.Equal(6, Collection.curMonster!.id);
        Assert.Same(Collection.monsterItemList[5], Collection.curItem);
        // The strip moves left by the five cards before the chosen one, which brings the sixth to
        // its start.
        Assert.Equal(-5 * MonsterWindow.CardWidth, Collection.Node.Child("Top/MonsterList/ScrollView/Grid").AnchoredPosition.X);
        Assert.True(Collection.Node.Child(MonsterWindow.InfoPath).Active);
        Assert.Equal(Localization.GetText(ConfigPool.Instance.GetConfig<DominateConfig>(6)!.MonsterName), Info("Name"));

        // Opening and closing the overview each play the button sound.
        Core.CoreContent.MountEffects(((int)eSEType.Button, "click", 0.5f));
        Host.RunFor(1);
        Host.Tap(WindowPath + "Top/MonsterList/Button");
        Host.Tap(WindowPath + "01/Button");
        // Counts the sources holding the clip by the name it was mounted under, one for the
        // opening tap and one for the closing tap.
        Assert.Equal(2, SoundManager.Instance.GetSePlayer().Sources.Count(s => s.Clip?.Name == "click"));
    }
}
