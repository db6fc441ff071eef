using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Settings;

public sealed class StoryReplayTests : SettingsTest
{
    SettingsStoryItem[] Scenes() => Settings.StoryRows.Where(r => r.scenarioreviewconfig is not null).ToArray();

    bool StoryPlaying => Windows.GetWindow(WindowID.StoryWindow) is { Active: true };

    [Fact]
    public void Chapter_one_lists_its_title_then_its_scenes_locked_until_their_task_is_done()
    {
        OpenSettings();
        TapTab(SettingsWindow.StoryTab);
        Assert.Equal(Localization.GetText(9710000), Settings.StoryRows[0].Title);
        var scenes = Scenes();
        Assert.Equal([1, 2, 3, 4, 5, 6], scenes.Select(s => s.scenarioreviewconfig!.id));
        Assert.All(scenes, s => Assert.Equal((SettingsStoryItem.LockedBand, false), (s.Band, s.ShowsBadge)));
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
        Assert.Equal([true, true, true, true, false, false], scenes.Select(s => s.ShowsBadge));
        Assert.Equal(SettingsStoryItem.OpenBand, scenes[2].Band);

        Host.Tap(scenes[2].Node.Child("Button"));
        Host.Step();
        Assert.True(StoryPlaying);
        Assert.True(TaskManager.Instance.HadReadTaskStory(2));
        Assert.False(scenes[2].ShowsBadge);

        Windows.CloseWindow(WindowID.StoryWindow);
        TapTab(SettingsWindow.SettingsTab);
        TapTab(SettingsWindow.StoryTab);
        Assert.Equal([true, true, false, false, false, false], Scenes().Select(s => s.ShowsBadge));
    }

    [Fact]
    public void With_the_story_lock_off_every_scene_is_open()
    {
        Debuger.StoryLock = true;
        OpenSettings();
        TapTab(SettingsWindow.StoryTab);
        var last = Scenes()[^1];
        Assert.Equal(SettingsStoryItem.OpenBand, last.Band);
        Host.Tap(last.Node.Child("Button"));
        Host.Step();
        Assert.True(StoryPlaying);
    }
}
