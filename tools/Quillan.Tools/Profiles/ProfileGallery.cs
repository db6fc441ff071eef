/*
 * Pairs each scene name with a callback that plays a new game to a stage and then opens the window
 * to be pictured. The build comes first because it resets the game already held. Later taps and
 * tab changes act on the window that OpenWindow returned, and are skipped when it is null.
 */
using Quillan.Engine;

namespace Quillan.Profiles;

/// <summary>
/// The daily dungeons and the rebirth for the screenshot gallery, each on the ready-made stage a player sees them at and
/// reached through the calls and taps the game makes.
/// </summary>
public static class ProfileGallery
{
    /// <summary>
    /// Starts with the same 1000 that OpenEvent passes to ShowActivityReply, so the two must change
    /// together.
    /// </summary>
    const string FestivalActivity = "1000+Festival of Lanterns+20260101000000+20991231000000+1-0-100001-2-2-2_50|2-0-100004-1-1-2_100";

    public static IEnumerable<UiGalleryScene> Scenes { get; } =
    [
        new("Daily-Weekday", () => OpenDaily(GameProfile.Middle)),
        new("Daily-Difficulty", ChooseDifficulty),
        new("Daily-Event", OpenEvent),
        new("Daily-NoEvent", OpenNoEvent),
        new("Rebirth-First", OpenFirstRebirth),
        new("Rebirth-Reward", OpenReward),
        new("Rebirth-Switch", () => OpenRebirth(GameProfile.Late, eReincarnType.Second)),
    ];

    static DailyWindow? OpenDaily(GameProfile stage)
    {
        ProfileBuilder.Build(stage);
        return WindowManager.Instance.OpenWindow(WindowID.DailyWindow) as DailyWindow;
    }

    // The first row's arrow tapped open.
    static void ChooseDifficulty()
    {
        if (OpenDaily(GameProfile.Middle)?.ShownRows.FirstOrDefault() is { } row)
            row.Node.Get<Button>("Arrow").OnClick.Invoke();
    }

    static void OpenEvent()
    {
        var daily = OpenDaily(GameProfile.Middle);
        WindowManager.Instance.IsOpenDailyActivity = true;
        HomeManager.Instance.SaveCurDailyActivity(FestivalActivity);
        daily?.SetTabSelect(daily.Node.Child("2"));
        daily?.ShowActivityReply(1000);
    }

    /// <summary>
    /// Clears IsOpenDailyActivity before the tap, since OpenEvent sets it true on the same shared
    /// WindowManager.
    /// </summary>
    static void OpenNoEvent()
    {
        var daily = OpenDaily(GameProfile.Early);
        WindowManager.Instance.IsOpenDailyActivity = false;
        daily?.Node.Get<Button>("2/Button").OnClick.Invoke();
    }

    static ReincarnationWindow? OpenRebirth(GameProfile stage, eReincarnType type)
    {
        ProfileBuilder.Build(stage);
        return WindowManager.Instance.OpenWindow(WindowID.ReincarnationWindow, type) as ReincarnationWindow;
    }

    static void OpenFirstRebirth()
    {
        // Build with Reborn would already have made the rebirth; this game stops just before it.
        ProfileBuilder.BuildReadyForRebirth();
        WindowManager.Instance.OpenWindow(WindowID.ReincarnationWindow, eReincarnType.First);
    }

    static void OpenReward()
    {
        // At Reborn the rebirth is made but its reward is not yet taken, which only ReachLate
        // does.
        if (OpenRebirth(GameProfile.Reborn, eReincarnType.Second) is { } window)
            window.Node.Get<Button>("Bottom/FirstReward/Button").OnClick.Invoke();
    }
}
