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

    /// <summary>Enters the floor's map, its row missing only in a damaged table.</summary>
    static void Enter(int level)
    {
        var id = TowerMaps.TowerBase + level;
        if (ConfigPool.Instance.GetConfig<MapConfig>(id) is null)
        {
            Debuger.Log(string.Format(CultureInfo.InvariantCulture, MissingMapLog, id));
            return;
        }
        TowerRun.Enter(id, EnterLog);
    }

    void OpenRules() => WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Tower);
}
