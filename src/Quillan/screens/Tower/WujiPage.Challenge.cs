using System.Globalization;

namespace Quillan;

partial class WujiPage
{
    public const int LevelTooLowText = 268;
    public const int RewardWaitingText = 270;
    public const int AllPassedText = 304;
    public const int TowerChallenge = 1;
    const string MissingMapLog = "不存在的地图id = {0}";
    const string EnterLog = "进入无尽之塔的地图id = ";
    const string SaveLog = "save";

    /// <summary>Reports the challenge of the next floor to the server, and on its success enters the floor's map.</summary>
    void Challenge()
    {
        if ((GameApp.player?.Level ?? 0) < MinimumLevel)
        {
            Message(LevelTooLowText);
            return;
        }
        if (Home.IsNeedGetTowerReward())
        {
            Message(RewardWaitingText);
            return;
        }
        var level = Home.GetTowerPass();
        if (level == AllPassed)
        {
            Message(AllPassedText);
            return;
        }
        NetAPI.SendChallenge(() => Enter(level), TowerChallenge);
    }

    /// <summary>
    /// Chooses the floor's map, commits every store to its permanent copy and changes to the map scene. The save runs here,
    /// before the scene change: left for later, it would be lost if the page went away first, and would land in the run's
    /// temporary copies if it ran after the run had begun.
    /// </summary>
    static void Enter(int level)
    {
        var id = TowerMaps.TowerBase + level;
        if (ConfigPool.Instance.GetConfig<MapConfig>(id) is null)
        {
            Debuger.Log(string.Format(CultureInfo.InvariantCulture, MissingMapLog, id));
            return;
        }
        Debuger.Log(EnterLog + id.ToString(CultureInfo.InvariantCulture));
        MapManager.Instance.SetConfigID(id);
        Debuger.Log(SaveLog);
        PlayerManager.Instance.SaveAllData();
        var levels = LevelManager.Instance;
        levels.LoadType = eLoadType.LoadMap;
        levels.ChangeScene(nameof(SceneId.MapScene), true, true);
    }

    void OpenRules() => WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Tower);
}
