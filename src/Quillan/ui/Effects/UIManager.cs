using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Owns the full-screen fade panel that covers a scene change, and serves as a flash: one panel at a time, which fades from a
/// colour to an alpha and then runs what comes next.
/// </summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public const string FadePanelTemplate = "Prefabs/FadePanel";

    /// <summary>The panel shown now, or null.</summary>
    public Node? fadePanel { get; private set; }

    /// <summary>The tweens that drive <see cref="fadePanel"/>.</summary>
    public Sequence? fadeSequence { get; private set; }

    /// <summary>
    /// Replaces the fade panel with a new one under <paramref name="parent"/> that starts at <paramref name="color"/>, fades its
    /// alpha to <paramref name="toAlpha"/> over <paramref name="timeSec"/> and then calls <paramref name="onComplete"/>. Without a
    /// parent it only removes the old panel and returns null.
    /// </summary>
    public Node? CreateFadePanel(Node? parent, Color color, float toAlpha, float timeSec, Action? onComplete, bool autoKill = true)
    {
        RemoveFadePanel();
        if (!parent.IsAlive())
            return null;
        if (Assets.Load<Node>(FadePanelTemplate) is not { } template)
            return null;
        var panel = template.Clone(parent);
        fadePanel = panel;
        var image = panel.GetOrAdd<Image>();
        image.Color = color;
        var sequence = Tween.Sequence(panel).Append(image.TweenAlpha(toAlpha, timeSec));
        if (onComplete is not null)
            sequence.AppendCallback(onComplete);
        fadeSequence = sequence;
        return panel;
    }

    public void RemoveFadePanel()
    {
        fadeSequence?.Kill();
        fadeSequence = null;
        if (fadePanel.IsAlive())
            fadePanel!.Destroy();
        fadePanel = null;
    }
}
