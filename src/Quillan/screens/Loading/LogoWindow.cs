using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>The start logo: fades in, then names the hub as the next place to load and tells whoever waits on it.</summary>
public sealed class LogoWindow : Window
{
    public const float FadeSeconds = 2;
    const string LogoPath = "Logo";

    Image? logoImage;

    /// <summary>Raised once, when the logo has fully appeared.</summary>
    public event Action? FadeEnded;

    public override void OnInit()
    {
        logoImage = Get<Image>(LogoPath);
        logoImage.Color = Color.White.WithAlpha(0);
        logoImage.TweenAlpha(1, FadeSeconds).WithEase(Ease.Linear).OnComplete(FadeEnd);
    }

    void FadeEnd()
    {
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        FadeEnded?.Invoke();
    }
}
