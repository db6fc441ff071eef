/*
 * Checks the story tab, where chapter titles and replayable scenes share one list of rows. A scene
 * is locked until its task is done, then open with a badge until its story has been read. The
 * helpers pick out the scene rows, build the expected badge pattern and tell whether a button has
 * scrolled into view; the tests then tap scenes and look for the story window.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Settings;

public sealed class StoryReplayTests : SettingsTest
{
    /// <summary>
    /// Titles and scenes use the same row type; a row without a config is a title.
    /// </summary>
    SettingsStoryItem[] Scenes() => Settings.StoryRows.Where(r => r.scenarioreviewconfig is not null).ToArray();

    // The first scenes show the new-scene badge, the rest (read or still locked) do not.
    static bool[] Badges(int shown, int scenes) => Enumerable.Range(0, scenes).Select(i => i < shown).ToArray();

    // Whether a button's centre has come inside the list's window.
    bool Reachable(Node button)
    {
        var view = Settings.Node.Child("02/scroll");
        return Rect.FromMinMax(view.ToWorld(view.Rect.Min), view.ToWorld(view.Rect.Max)).Contains(PointerPlay.CenterOf(button));
    }

    bool StoryPlaying => Windows.GetWindow(WindowID.StoryWindow) is { Active: true };

    static readonly int[] chapterTitles = [9710000, 9712000, 9713000, 9714000];

    [Fact]
    public void The_four_chapters_list_their_titles_then_their_scenes_locked_until_their_task_is_done()
    {
        OpenSettings();
        TapTab(SettingsWindow.StoryTab);
        var titles = Settings.StoryRows.Where(r => r.scenarioreviewconfig is null).Select(r => r.Title);
        Assert.Equal(chapterTitles.Select(id => Localization.GetText(id)), titles);
        Assert.Equal(Localization.GetText(9710000), Settings.StoryRows[0].Title);
        var scenes = Scenes();
        // The ids run from 1 to 6 and then from 101 to 125, 31 scenes in all.
        Assert.Equal(Enumerable.Range(1, 6).Concat(Enumerable.Range(101, 25)), scenes.Select(s => s.scenarioreviewconfig!.id));
        Assert.All(scenes, s => Assert.Equal((SettingsStoryItem.LockedBand, false), (s.Band, s.ShowsBadge)));
        // A tap on a locked scene must do nothing.
        Host.Tap(scenes[0].Node.Child("Button"));
        Host.Step();
        Assert.False(StoryPlaying);
        Assert.Equal(Settings.StoryRows.Sum(r => (int)r.Node.Size.Y), (int)Settings.Node.Child("02/scroll/Grid").Size.Y);
    }

    [Fact]
    public void An_open_scene_replays_on_a_tap_and_loses_its_badge_for_good()
    {
        FinishOpeningTasks();
        OpenSettings();
        TapTab(SettingsWindow.StoryTab);
        var scenes = Scenes();
        // The opening tasks unlock four scenes, none of them read yet.
        Assert.Equal(Badges(4, scenes.Length), scenes.Select(s => s.ShowsBadge));
        Assert.Equal(SettingsStoryItem.OpenBand, scenes[2].Band);

        Host.Tap(scenes[2].Node.Child("Button"));
        Host.Step();
        Assert.True(StoryPlaying);
        Assert.True(TaskManager.Instance.HadReadTaskStory(2));
        Assert.False(scenes[2].ShowsBadge);

        Windows.CloseWindow(WindowID.StoryWindow);
        TapTab(SettingsWindow.SettingsTab);
        TapTab(SettingsWindow.StoryTab);
        // One replay removes two badges, because reading is recorded per task: marking task 2 as
        // read also clears the fourth scene once the tab is redrawn.
        Assert.Equal(Badges(2, scenes.Length), Scenes().Select(s => s.ShowsBadge));
    }

    [Fact]
    public void With_the_story_lock_off_every_scene_is_open()
    {
        // Despite the name, true opens all scenes, even with no task done.
        Debuger.StoryLock = true;
        OpenSettings();
        TapTab(SettingsWindow.StoryTab);
        var last = Scenes()[^1];
        Assert.Equal(SettingsStoryItem.OpenBand, last.Band);
        // The last chapter's end lies below the fold: the wheel brings it up.
        var list = PointerPlay.CenterOf(Settings.Node.Child("02/scroll"));
        // The limit of 60 turns makes a list that does not scroll fail the final check instead of
        // looping forever.
        for (var turn = 0; turn < 60 && !Reachable(last.Node.Child("Button")); turn++)
            Host.ScrollAt(list, -1);
        Host.Tap(last.Node.Child("Button"));
        Host.Step();
        Assert.True(StoryPlaying);
    }
}
