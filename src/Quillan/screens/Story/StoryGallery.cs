using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The story and guide screens for the screenshot gallery: a scene's full-screen words, two speakers talking, an item note,
/// the guide's candle, fight and walking steps (the last in both move modes) and the companion's story page. Scenes play at
/// a quicker clock, so that the picture shows a moment well into them; every other picture is taken without the scene that
/// its preparation may have started.
/// </summary>
public static class StoryGallery
{
    const float QuickClock = 6f;

    // Full-screen words fade in for a second and are held for two: at this pace the picture lands while they are held.
    const float WordsClock = 2f;
    const int CompanionLevel = 20;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Story-Words", () => Play([1], clock: WordsClock)),
        new("Story-Talk", () => Play([62, 63, 64], clickAt: 2.6f, showAllAt: 3.2f)),
        new("Story-Item", () => Play([2, 6])),
        new("Guide-Candle", () => WindowManager.Instance.OpenWinGuide(eGuideStepType.UseCandle)),
        new("Guide-Fight", () => WindowManager.Instance.OpenWinGuide(eGuideStepType.EnterFight)),
        new("Guide-Walk", () => WindowManager.Instance.OpenWinGuide(eGuideStepType.Move)),
        new("Guide-WalkPad", OpenPadWalkingStep),
        new("Story-Companion", OpenCompanionPage),
    ];

    /// <summary>Takes away a scene that a picture's preparation started, unless the picture is of a scene.</summary>
    public static void KeepOnlyAskedScenes(UiGalleryScene shown)
    {
        if (!Scenes.Contains(shown))
            WindowManager.Instance.CloseWindow(WindowID.StoryWindow);
    }

    static void Play(List<int> lines, float clickAt = 0, float showAllAt = 0, float clock = QuickClock)
    {
        new Node(nameof(GalleryClock)).Add<GalleryClock>();
        Time.Scale = clock;
        if (WindowManager.Instance.OpenWindow(WindowID.StoryWindow, lines) is not StoryWindow story)
            return;
        if (clickAt > 0)
            story.After(clickAt, () => story.Node.Get<Button>("Story/Button").OnClick.Invoke());
        if (showAllAt > 0)
            story.After(showAllAt, () => EventTriggerListener.Get(story.Node.Child("Story/FastShow")).onClick?.Invoke(story.Node));
    }

    // The companion's story page as a player reaches it: the partner window's memories button.
    static void OpenCompanionPage()
    {
        HomeManager.Instance.homeData.FriendleLv = CompanionLevel;
        if (GameApp.player is null)
            Player.Create();
        if (WindowManager.Instance.OpenWindow(WindowID.PartnerWindow) is PartnerWindow partners)
            partners.OpenMemories();
    }

    // The walking step as a player of the direction pad reads it; the picture's clearing puts the tap mode back.
    static void OpenPadWalkingStep()
    {
        new Node(nameof(GalleryPad)).Add<GalleryPad>();
        GlobalData.SetMoveType(GlobalData.DirectionPad);
        WindowManager.Instance.OpenWinGuide(eGuideStepType.Move);
    }

    sealed class GalleryPad : Component
    {
        protected override void OnDestroy() => GlobalData.SetMoveType(GlobalData.TapToWalk);
    }

    // The game's clock runs quicker while a scene's picture is being taken; the picture's clearing puts it back.
    sealed class GalleryClock : Component
    {
        protected override void OnDestroy() => Time.Scale = 1;
    }
}
