using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The gallery's pictures of the common widgets (lists, layout helpers, effects), beside the windows of
/// <see cref="UiGallery"/>. Each scene builds its widget on a fresh stage: a canvas of its own over a dark backdrop.
/// </summary>
public static class WidgetGallery
{
    public const string StageName = "WidgetGallery";
    public const string StageTemplate = "UI/UIWidget/WidgetGallery";

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [.. ListGallery.Scenes(), .. EffectGallery.Scenes(), .. SlotGallery.Scenes()];

    /// <summary>The node to build a widget under, on a stage that replaces the previous scene's.</summary>
    public static Node Stage()
    {
        if (Node.FindRoot(StageName) is { } previous)
        {
            previous.Name = StageName + "Gone";
            previous.Destroy();
        }
        if (Assets.Load<Node>(StageTemplate)?.Clone() is { } stage)
            return stage.Find("Stage") ?? stage;
        var bare = new Node(StageName);
        bare.Add<Canvas>();
        return bare;
    }
}
