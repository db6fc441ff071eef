/*
 * Handles a click on a map point. OnChoose sends a main world row home or into its dungeon map,
 * with a prompt first when the player's power is too low, and sends any other point to
 * EnterExtension, which relies on the map id and kind stored by SetPointName. Both ways into a
 * dungeon set the map on MapManager, save, and change scene last, so the run is configured before
 * the map scene is requested.
 */
using System.Collections.Generic;

namespace Quillan;

public sealed partial class WorldMapPoint
{
    const string SaveLog = "save";

    // The eleven run modifiers of the extension kinds 1 to 5: exp, gold, coffin opening, monsters, the four box kinds,
    // coffins, difficulty and floor range; kind 5's experience depends on the gold compass.
    static readonly IReadOnlyDictionary<int, int[]> KindModifiers = new Dictionary<int, int[]>
    {
        [1] = [0, 1000, 0, 0, 0, 0, 0, 0, 0, 2, 0],
        [2] = [0, 0, 0, 0, -1, 2, 0, 0, 1, 0, 6],
        [3] = [0, 0, 0, 0, -1, -1, 1, 3, 0, 0, 6],
        [4] = [0, 0, 500, 0, 0, 0, 0, 0, 0, 2, 0],
        [5] = [500, 0, 0, 2, -1, -1, 0, 0, 0, 0, 0],
    };

    const int GoldCompassExp = 1000;
    const int DoubledSoulsKind = 6;
    const int DoubledSouls = 2000;

    void OnChoose()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var windows = WindowManager.Instance;
        if (mExploreConfig is { Type: 1 } row)
        {
            if (row.Mapid < 1)
            {
                GoHome(windows);
                return;
            }
            var map = ConfigPool.Instance.GetConfig<MapConfig>(row.Mapid);
            // Power equal to the recommendation enters at once, as does a map without a config.
            // Below it, the prompt gets one callback that enters anyway and one that leads to the
            // free map window.
            if (map is not null && HomeManager.Instance.GetAllPower() < map.RecommendedPower)
            {
                windows.SetButtonFree(() => EnterMainMap(row.Mapid), ReturnFree, null);
                return;
            }
            EnterMainMap(row.Mapid);
            return;
        }
        EnterExtension();
    }

    static void GoHome(WindowManager windows)
    {
        windows.CloseWindow(WindowID.MapWorldWindow);
        if (windows.GetWindow(WindowID.MainWindow) is not { Active: true })
            windows.OpenWindow(WindowID.MainWindow);
    }

    static void ReturnFree()
    {
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.MapWorldWindow);
        windows.OpenWindow(WindowID.FreeMapWindow);
    }

    static void EnterMainMap(int mapid)
    {
        MapManager.Instance.SetConfigID(mapid);
        DelaySave();
        ChangeToDungeon();
    }

    void EnterExtension()
    {
        // SetMapID is 0 until SetPointName fills the point, so a click before that ends here with
        // nothing but its sound.
        if (SetMapID < 1 || ConfigPool.Instance.GetConfig<MapConfig>(SetMapID) is null)
            return;
        var run = MapManager.Instance;
        run.SetConfigID(SetMapID);
        TreasureMapInUse.Clear();
        DelaySave();
        ApplyKind(run, SetMapsourceType, TreasureMapInUse.Profile?.useGoldLuopan ?? false);
        ChangeToDungeon();
    }

    /// <summary>The run modifiers of an extension kind; kinds outside 1 to 6 set none.</summary>
    public static void ApplyKind(MapManager run, int kind, bool goldCompass)
    {
        // Kind 6 changes the drop value alone and skips SetOtherMapProp.
        if (kind == DoubledSoulsKind)
        {
            run.YaoHunDrop = DoubledSouls;
            return;
        }
        if (!KindModifiers.TryGetValue(kind, out var m))
            return;
        // The compass counts for kind 5 only, raising its first modifier from 500 to 1000. Each
        // array needs all eleven entries, since m[10] is read below.
        var exp = kind == 5 && goldCompass ? GoldCompassExp : m[0];
        run.SetOtherMapProp(exp, m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8], m[9], m[10]);
    }

    public static void DelaySave()
    {
        Debuger.Log(SaveLog);
        PlayerManager.Instance.SaveAllData();
    }

    public static void ChangeToDungeon()
    {
        var levels = LevelManager.Instance;
        levels.LoadType = eLoadType.LoadMap;
        levels.ChangeScene(nameof(SceneId.MapScene), true, true);
    }
}
