using System.Globalization;

namespace Quillan;

/// <summary>Starting a run on a map of the tower window's modes.</summary>
public static class TowerRun
{
    const string SaveLog = "save";

    /// <summary>
    /// Chooses the map, commits every store to its permanent copy and changes to the map scene through the loading screen.
    /// The save runs here, before the scene changes: a save left for later would be lost if the page went away first, and
    /// would land in the run's temporary copies if it ran after the run had begun.
    /// </summary>
    public static void Enter(int mapId, string enterLog)
    {
        Debuger.Log(enterLog + mapId.ToString(CultureInfo.InvariantCulture));
        MapManager.Instance.SetConfigID(mapId);
        Debuger.Log(SaveLog);
        PlayerManager.Instance.SaveAllData();
        var levels = LevelManager.Instance;
        levels.LoadType = eLoadType.LoadMap;
        levels.ChangeScene(nameof(SceneId.MapScene), true, true);
    }
}
