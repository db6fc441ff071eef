using System.Collections;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Changes scenes: the current root starts to leave, the next scene loads with its activation held while a loading bar runs
/// for <see cref="LoadingFrames"/> frames, then the new scene takes over.
/// </summary>
public sealed class LevelManager : MonoSingleton<LevelManager>
{
    public const int LoadingFrames = 100;

    // Load types 2, 4 to 10 and 13 fill the whole bar; 0 and 1 fill half of it and leave the rest to the dungeon.
    const int FullBarTypes = 0x27F4;

    Scene? m_CurrentScene;
    SceneLoad? op;

    public string LoadingSceneName { get; set; } = "Loading";

    public string LogoSceneName { get; set; } = "Logo";

    public string m_NextSceneId { get; private set; } = "";

    public string LoadingSceneId { get; private set; } = "";

    public eLoadType LoadType { get; set; } = eLoadType.NewPlayerLoad;

    /// <summary>Set before a return to the hub that should open the current map instead of the hub's window.</summary>
    public bool IsPassMainMap { get; set; }

    public bool IsNeedLogin { get; set; } = true;

    public Scene? CurrentScene
    {
        get => m_CurrentScene.IsAlive() ? m_CurrentScene : null;
        set => m_CurrentScene = value;
    }

    /// <summary>The current root's id; "GameApp" while no root is registered.</summary>
    public string CurrentSceneId => CurrentScene?.Id ?? nameof(SceneId.GameApp);

    /// <summary>The two switches are accepted for the callers' sake and change nothing.</summary>
    public void ChangeScene(string name, bool forceChange = false, bool useLoadingScene = true)
    {
        if (CurrentSceneId.Length > 0)
        {
            m_NextSceneId = name;
            LoadingSceneId = "";
            LoadScene(name);
            return;
        }
        Scenes.Load(name);
        m_NextSceneId = "";
    }

    public void LoadScene(string name) => StartRoutine(StartLoading(name));

    public void NextSceneStart()
    {
        if (op is not null)
            op.AllowActivation = true;
    }

    public void OnLoadingProgress(int progress) => CurrentScene?.OnLoadingProgress(progress);

    public void OnLoadingComplete()
    {
        CurrentScene?.OnLoadingComplete();
        WindowManager.Instance.CloseAllWindow(true);
    }

    IEnumerator StartLoading(string name)
    {
        if (CurrentScene is not { } current)
        {
            m_NextSceneId = "";
            NextSceneStart();
        }
        else if (current.OnCanChangeScene())
        {
            m_NextSceneId = "";
            current.OnSceneExitStart();
        }
        op = Scenes.LoadAsync(name);
        op.AllowActivation = false;
        var shown = 1;
        ShowProgress(shown, LoadingFrames);
        yield return null;
        for (var i = 1; i < LoadingFrames; i++)
        {
            ShowProgress(++shown, LoadingFrames);
            yield return null;
        }
        NextSceneStart();
        OnLoadingComplete();
    }

    void ShowProgress(int progress, int target)
    {
        var type = (int)LoadType;
        var windows = WindowManager.Instance;
        var (id, value) =
            type is >= 0 and <= 13 && (FullBarTypes >> type & 1) == 1 ? (WindowID.LoadingWindow, (float)progress / target)
            : LoadType is eLoadType.NewPlayerLoad or eLoadType.LoadOldMap ? (WindowID.LoadingWindow, progress / (2f * target))
            : (WindowID.LoadingMapWindow, progress / (2f * target));
        var window = windows.GetWindow(id);
        if (window is null || !window.Active)
            window = windows.OpenWindow(id);
        (window as ILoadingBar)?.SetSliderBarValue(value);
    }
}
