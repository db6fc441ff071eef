using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The root of a scene that shows only a loading window. On a return to the hub it waits for a second completion and then
/// fades the screen to black before it lets the next scene in.
/// </summary>
public sealed class LoadingScene : Scene
{
    const string LoadingWindowName = nameof(WindowID.LoadingWindow);

    /// <summary>Set by the first completion of a return to the hub; the next one fades out.</summary>
    public bool change { get; private set; }

    static eLoadType LoadType => LevelManager.Instance.LoadType;

    /// <summary>The returns to the hub that fade out and drop the loading window when they leave.</summary>
    static bool FadesOut =>
        LoadType
            is eLoadType.LoadMain
                or eLoadType.LoadMainDaily
                or eLoadType.LoadMainTower
                or eLoadType.LoadMainBoss
                or eLoadType.LoadMainYouMing;

    public override void OnSceneInit()
    {
        // Only the loading window is on screen now, so what the last scene held can be given back.
        GC.Collect();
        var windows = WindowManager.Instance;
        if (LoadType == eLoadType.LoadMap)
        {
            windows.OpenWindow(WindowID.LoadingMapWindow);
            return;
        }
        windows.OpenWindow(WindowID.LoadingWindow);
        var music = ResourcesManager.Instance.GetBGM(windows.GetWindowBGMName(LoadingWindowName));
        SoundManager.Instance.GetBgmPlayer().Play(music);
    }

    public override void OnLoadingProgress(int progress)
    {
        var (id, target) = LoadType switch
        {
            eLoadType.LoadMap => (WindowID.LoadingMapWindow, 200f),
            eLoadType.NewPlayerLoad or eLoadType.LoadOldMap => (WindowID.LoadingWindow, 200f),
            _ => (WindowID.LoadingWindow, 100f),
        };
        (WindowManager.Instance.GetWindow(id) as ILoadingBar)?.SetSliderBarValue(progress / target);
    }

    public override void OnLoadingComplete()
    {
        if (!FadesOut)
        {
            OnSceneExit();
            return;
        }
        if (!change)
        {
            change = true;
            return;
        }
        UIManager.Instance.CreateFadePanel(WindowManager.Instance.UIRoot, new Color(0, 0, 0, 0), 1, fadeTime, OnSceneExit);
    }

    public override void OnSceneExitStart() { }

    public override void OnSceneExit()
    {
        if (FadesOut)
            WindowManager.Instance.CloseWindow(WindowID.LoadingWindow, true);
        base.OnSceneExit();
    }
}
