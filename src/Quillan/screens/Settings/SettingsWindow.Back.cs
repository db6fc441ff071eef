using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The back button and the enabled state of the four action buttons: back to the login window from the hub, or out of the
/// dungeon to the hub, dropping the run's gains after a question (a world-boss run left so counts as given up).
/// </summary>
public sealed partial class SettingsWindow
{
    public const int LeaveDungeonText = 560;

    /// <summary>What a tap on the greyed back or reset button says: the main task that opens them.</summary>
    public const int GateText = 7706;

    const float GateToastSeconds = 2.5f;
    const string BackPath = "01/Exit01";
    const string ResetPath = "01/Exit02";
    const string DownloadPath = "01/Exit03";
    const string SavePath = "01/Exit04";
    const string HubScene = nameof(SceneId.Main);

    Label _return = null!;
    Label _returenMain = null!;

    void BindActions()
    {
        _return = Node.Get<Label>(BackPath + "/Text1");
        _returenMain = Node.Get<Label>(BackPath + "/Text3");
        BindAction(ResetPath, OnReset);
        BindAction(BackPath, OnBack);
        BindAction(DownloadPath, CloudSave.Download);
        BindAction(SavePath, () => CloudSave.Upload());
        UiClick.Set(Node.Child(BackPath), TellGate);
        UiClick.Set(Node.Child(ResetPath), TellGate);
        cooltime = Node.Get<Label>(ResetPath + "/cooltime");
        cooltime01 = Node.Get<Label>(DownloadPath + "/cooltime");
        cooltime.Node.Active = false;
        cooltime01.Node.Active = false;
        Node.Child(DownloadPath).Active = true;
        Node.Child(SavePath).Active = true;
    }

    void BindAction(string path, System.Action action) => Node.Get<Button>(path).OnClick.Set(action);

    // The back and reset buttons stay greyed until the gate task is done; a tap on either says which task opens them.
    void TellGate()
    {
        if (!TaskManager.Instance.IsCompleteMainTask(GateTask))
            Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, GateReason(), GateToastSeconds);
    }

    /// <summary>The gate's line, naming the task in the current language.</summary>
    public static string GateReason()
    {
        var name = ConfigPool.Instance.GetConfig<QuestConfig>(GateTask) is { } row ? AchievementItem.GameText(row.Name) : "";
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.GetUIText(GateText), name);
    }

    void ShowBackLabel()
    {
        _return.Node.Active = !InDungeon;
        _returenMain.Node.Active = InDungeon;
    }

    void OnBack()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        if (InDungeon)
        {
            Windows.SetTwoButtonText(Localization.GetUIText(LeaveDungeonText), LeaveDungeon, null);
            return;
        }
        Windows.isLoginAndroid = true;
        Windows.CloseWindow(WindowID.SettingsWindow);
        Windows.CloseWindow(WindowID.MainWindow);
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        Windows.OpenWindow(WindowID.LoadingWindow, ShortLoading, LoginWindowName);
    }

    static void LeaveDungeon()
    {
        InputManager.Instance.SetClassObjActive(true);
        var map = MapManager.Instance.GetMapConfig();
        var players = PlayerManager.Instance;
        players.ReloadAllData(true);
        players.DeleteAllTemporaryData();
        HomeManager.Instance.GiveUpDreamBoss(map);
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        LevelManager.Instance.ChangeScene(HubScene, true, true);
    }

    public void SetExit01Btn(bool enable) => SetActionButton(BackPath, enable);

    public void SetExit02Btn(bool enable) => SetActionButton(ResetPath, enable);

    public void SetExit03Btn(bool enable) => SetActionButton(DownloadPath, enable || DeveloperSwitch);

    public void SetExit04Btn(bool enable) => SetActionButton(SavePath, enable);

    /// <summary>Whether an action button takes taps now.</summary>
    public bool IsActionEnabled(int exit) => Node.Get<Button>("01/Exit0" + exit).Interactable;

    void SetActionButton(string path, bool enable) => UITools.SetButtonEnabled(Node.Get<Button>(path), enable);

    /// <summary>The buttons as an opening finds them: back and reset after the second story task, download after its cool-down, save outside a dungeon.</summary>
    public void SetResetAndQuitButton()
    {
        var opened = TaskManager.Instance.IsCompleteMainTask(GateTask);
        SetExit01Btn(opened);
        SetExit02Btn(opened && lefttime < 1);
        SetExit03Btn(lefttime01 < 1);
        SetExit04Btn(!InDungeon);
    }
}
