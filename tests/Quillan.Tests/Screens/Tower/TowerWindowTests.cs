/*
 * Covers the frame of the tower window rather than its pages: the tabs and their highlight, the
 * header, the backdrop and the exit to the hub. Each test enters through the hub's tower button,
 * so the hub is normally still open underneath, and several checks depend on that. The header test
 * changes the hero's gold and diamonds directly and expects the labels to follow without reopening
 * the window.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tests.Screens.Tower;

public sealed class TowerWindowTests : TowerTest
{
    const string Tabs = "Bottom/Tabs/";

    [Fact]
    public void The_tabs_move_the_highlight_and_the_window_always_reopens_on_the_tower()
    {
        OpenTowerOn(GameProfile.Middle);
        Assert.Equal(TowerWindow.WujiTab, Tower.CurrentTab.Name);
        Assert.Equal(TowerNode(Tabs + "Wuji/Button"), TowerNode(Tabs + "Wuji/Button/TabSelect").Parent);
        Assert.Equal(
            ["Spire", "Trial", "Netherdeep", "World Boss"],
            new[] { "Wuji", "Shilian", "Youming", "DreamBoss" }.Select(tab => TowerText(Tabs + tab + "/Button/Text")).ToArray()
        );

        // The round ends on Youming, not Wuji, so that finding Wuji selected after the window is
        // reopened proves a reset and not a remembered tab.
        foreach (var tab in new[] { "Shilian", "Youming", "DreamBoss", "Wuji", "Youming" })
        {
            TapTower(Tabs + tab + "/Button");
            // Without an account the world-boss tab says that it needs one.
            Windows.CloseWindow(WindowID.SetWindow);
            Assert.Equal(tab, Tower.CurrentTab.Name);
            // Checked through the whole hierarchy, because a highlight under a hidden parent would
            // be active itself and still not be seen.
            Assert.True(TowerNode(Tabs + tab + "/Button/TabSelect").ActiveInHierarchy);
        }

        TapTower("Bottom/Exit");
        Assert.False(Tower.Active);
        Assert.True(Hub.Active);
        Tap(TowerButton);
        Host.Step();
        Assert.Equal(TowerWindow.WujiTab, Tower.CurrentTab.Name);
        Assert.False(TowerNode("BossDetail").Active);
    }

    [Fact]
    public void The_header_shows_the_account_name_or_the_heros_and_follows_the_gold()
    {
        var hero = OpenTowerOn(GameProfile.Middle);
        const string Title = "Top/Title/";
        Assert.Equal(hero.PlayerName, TowerText(Title + "Name/Name_NameText"));
        Assert.Equal(hero.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), TowerText(Title + "Name/Name_NameLvText"));

        // No reopening and no frame step follows, so the label must be updated by the change
        // itself.
        hero.ChangeGold(1234, eChannelType.Tower);
        Assert.Equal(hero.Gold.ToString(System.Globalization.CultureInfo.InvariantCulture), TowerText(Title + "Money/Money_Text"));

        LogIn("Maren of the Vale");
        // The diamond change comes between the login and the reading of the name, so the test does
        // not tell which of the two redraws it.
        hero.ChangeCP(5, eChannelType.Tower);
        Assert.Equal("Maren of the Vale", TowerText(Title + "Name/Name_NameText"));
        Assert.Equal(hero.CP.ToString(System.Globalization.CultureInfo.InvariantCulture), TowerText(Title + "Diamonds/Diamonds_Text"));
    }

    // A see-through backdrop let the hub's name plate and buttons show above the window's own title bar.
    [Fact]
    public void The_window_is_drawn_over_the_whole_view_so_the_hub_stays_hidden()
    {
        OpenTowerOn(GameProfile.Middle);
        var backdrop = Tower.Node.Get<Image>("WindowBg");
        // No sprite and full alpha make a plain opaque fill, with no transparent parts for the hub
        // to show through.
        Assert.Null(backdrop.Sprite);
        Assert.Equal(1f, backdrop.Color.A);
        var view = Hub.Node.Get<Image>("WindowBg").Node.WorldRect;
        var covered = backdrop.Node.WorldRect;
        Assert.True(covered.X <= view.X && covered.Y <= view.Y && covered.Width >= view.Width && covered.Height >= view.Height);
        // Eight units inside the top edge, in the middle of the view: the topmost thing hit there
        // must belong to the tower, so taps cannot reach the hub either.
        Assert.Same(Tower, Pointer.HitTest(new System.Numerics.Vector2(0, view.YMax - 8))?.FindInParents<TowerWindow>());
    }

    [Fact]
    public void The_exit_opens_the_hub_only_when_it_is_not_open()
    {
        OpenTowerOn(GameProfile.Middle);
        // With the hub closed by hand, the exit has to open it.
        Windows.CloseWindow(WindowID.MainWindow);
        TapTower("Bottom/Exit");
        Assert.True(Hub.Active);

        // Here the hub is still open beneath the tower. The exit must leave that same instance in
        // place, and the window list must hold one main window, not a second copy.
        var hub = Hub;
        Tap(TowerButton);
        Host.Step();
        TapTower("Bottom/Exit");
        Assert.Same(hub, Hub);
        Assert.Equal(1, Windows.windList.Count(window => window.WindowId == WindowID.MainWindow));
    }
}
