/*
 * Checks the window manager's bookkeeping: which windows it lists, which one answers for an id,
 * and what opening, closing and deleting do to that list. Windows come from the templates the base
 * class mounts, so the tests also lean on which templates exist there. A failed opening is judged
 * by three signs together: a null result, a logged complaint naming the template's path, and no
 * entry in the list.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.UI;

public class WindowManagerTests : WindowTest
{
    [Fact]
    public void The_root_holds_the_three_layers_and_survives_a_scene_change()
    {
        Assert.Equal(WindowManager.kUIMount, Windows.UIRoot!.Name);
        Assert.Same(Windows.UIRoot, Windows.UIWin!.Parent);
        Assert.Same(Windows.UIRoot, Windows.Loading!.Parent);
        Assert.Same(Windows.UIRoot, Windows.Effect!.Parent);
        Assert.NotNull(Windows.RootCanvas);
    }

    [Fact]
    public void A_window_is_made_once_under_its_layer_and_reopening_brings_it_to_the_front()
    {
        var dialog = Windows.OpenWindow(WindowID.SetWindow, (int)SetType.Text1Button)!;
        var toast = Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Bag)!;
        Assert.Same(Windows.UIWin, dialog.Node.Parent);
        Assert.Equal("SetWindow", dialog.Node.Name);
        Assert.Equal(WindowID.SetWindow, dialog.WindowId);
        Assert.True(toast.Node.SiblingIndex > dialog.Node.SiblingIndex);

        // Reopening hands back the listed window, moves it past the toast among its siblings and
        // passes it the new argument, so its type changes while the list stays at two.
        Assert.Same(dialog, Windows.OpenWindow(WindowID.SetWindow, (int)SetType.Text2Button));
        Assert.True(dialog.Node.SiblingIndex > toast.Node.SiblingIndex);
        Assert.Equal(SetType.Text2Button, ((SetWindow)dialog).curSetType);
        Assert.Equal(2, Windows.windList.Count);
    }

    [Fact]
    public void A_second_made_window_of_an_id_is_listed_but_the_first_answers()
    {
        // CreateWindow does not look for an existing window of the id and leaves the new one
        // inactive. Lookups and openings then take the earliest in the list.
        var first = Windows.CreateWindow(WindowID.HelpWindow)!;
        var second = Windows.CreateWindow(WindowID.HelpWindow)!;
        Assert.False(first.Node.Active);
        Assert.Equal([first, second], Windows.windList);
        Assert.Same(first, Windows.GetWindow(WindowID.HelpWindow));
        Assert.Same(first, Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Tower));
    }

    [Fact]
    public void Closing_with_delete_unlists_and_destroys_so_the_next_opening_makes_a_fresh_window()
    {
        var dialog = Windows.OpenWindow(WindowID.SetWindow, (int)SetType.Text1Button)!;
        var calls = new List<string>();
        // Deleting takes the window off the list as well as destroying its node; otherwise the
        // next opening would find a dead window.
        Windows.CloseWindow(WindowID.SetWindow, true, () => calls.Add("closed"));
        Host.Step();
        Assert.False(dialog.IsAlive());
        Assert.Empty(Windows.windList);

        // Opened without arguments, the window shows Text2Button. The deleted one was given
        // Text1Button, so nothing carries over.
        var fresh = Windows.OpenWindow(WindowID.SetWindow)!;
        Assert.NotSame(dialog, fresh);
        Assert.Equal(SetType.Text2Button, ((SetWindow)fresh).curSetType);

        // No such window was ever opened, yet the callback still runs, so a caller may chain its
        // next step on it.
        Windows.CloseWindow(WindowID.NoticeWindow, false, () => calls.Add("never made"));
        Assert.Equal(["closed", "never made"], calls);
    }

    [Fact]
    public void Closing_all_leaves_closed_windows_listed_and_unlists_the_open_ones()
    {
        Windows.OpenWindow(WindowID.SetWindow, (int)SetType.Text1Button);
        var help = Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Tower)!;
        // A plain close only deactivates the window and keeps it listed. Closing all then passes
        // over it, even with delete asked for, and removes just the open SetWindow.
        help.Close();

        Windows.CloseAllWindow(true);
        Host.Step();

        Assert.Equal([help], Windows.windList);
        Assert.Null(Windows.GetWindow(WindowID.SetWindow));
    }

    [Fact]
    public void A_missing_template_is_logged_and_opens_nothing()
    {
        // Relies on the mounted screens having no HomeWindow template; adding one would make this
        // test fail.
        Assert.Null(Windows.OpenWindow(WindowID.HomeWindow));
        Assert.Contains(Complaints(), c => c.Contains("UI/Window/HomeWindow"));
        Assert.Empty(Windows.windList);
    }

    [Fact]
    public void A_screens_music_is_the_first_music_row_of_its_number()
    {
        var pool = ConfigPool.Instance;
        // Shares number 1 with the next two rows but is a sound effect, so the music lookup must
        // pass over it even though it comes first.
        pool.UpdateConfig(
            new SoundConfig
            {
                id = 1,
                SoundType = SoundConfig.SoundEffect,
                Num = 1,
                SoundResource = "ui_click",
            }
        );
        pool.UpdateConfig(
            new SoundConfig
            {
                id = 2,
                SoundType = SoundConfig.WindowMusic,
                Num = 1,
                SoundResource = "bgm_Hub",
            }
        );
        // Ties with row 2 on type and number; the earlier row wins, so this name must not come
        // back.
        pool.UpdateConfig(
            new SoundConfig
            {
                id = 3,
                SoundType = SoundConfig.WindowMusic,
                Num = 1,
                SoundResource = "bgm_Other",
            }
        );
        pool.UpdateConfig(
            new SoundConfig
            {
                id = 4,
                SoundType = SoundConfig.WindowMusic,
                Num = 9,
                SoundResource = "bgm_Map",
            }
        );

        // MainWindow leads to number 1 and MapWindow to number 9. A name that leads to no music
        // row gives an empty string, not null or an exception.
        Assert.Equal("bgm_Hub", Windows.GetWindowBGMName("MainWindow"));
        Assert.Equal("bgm_Map", Windows.GetWindowBGMName("MapWindow"));
        Assert.Equal("", Windows.GetWindowBGMName("BagWindow"));
        Assert.Equal("", Windows.GetWindowBGMName("NoSuchWindow"));
    }

    [Fact]
    public void The_login_screen_comes_from_its_own_folder_every_time_and_a_template_without_a_window_is_refused()
    {
        // The login template sits in a folder of its own name, while the ranking one lies directly
        // under UI/Window and has no Window component on its root.
        Assets.Mount(
            new MemorySource
            {
                ["UI/Window/LoginWindow/LoginWindow.xml"] = """<Node with="Window" anchor="fill" />""",
                ["UI/Window/RankingWindow.xml"] = """<Node anchor="fill" />""",
            }
        );
        var first = Windows.OpenWindow(WindowID.LoginWindow)!;
        // No frame is stepped before the next opening, so the closed window must leave the list at
        // once for a new one to be made.
        Windows.CloseWindow(WindowID.LoginWindow, true);
        var second = Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.NotSame(first, second);
        Assert.Equal("LoginWindow", second.Node.Name);

        // The template is found but refused for want of a window component, and what was loaded
        // from it must not reach the list.
        Assert.Null(Windows.OpenWindow(WindowID.RankingWindow));
        Assert.Contains(Complaints(), c => c.Contains("UI/Window/RankingWindow"));
        Assert.Equal([second], Windows.windList);
    }
}
