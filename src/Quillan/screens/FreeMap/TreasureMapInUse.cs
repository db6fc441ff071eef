using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The treasure map the player has put to use on the free map, as the profile keeps it: [map id, explore id, side paths
/// open] in <c>randomMapPoint</c>, the kinds of the open side paths in <c>otherThreePoint</c>, and whether the gold compass
/// was used on it. The hero's copy of the profile is the one read and changed, since it is the copy every save adopts.
/// </summary>
public static class TreasureMapInUse
{
    /// <summary>The free map names no explore location.</summary>
    public const int NoExplore = 0;

    const int MapEntry = 0;
    const int OpenCountEntry = 2;

    /// <summary>The profile the treasure map lives in: the hero's copy, else the manager's own when no hero exists.</summary>
    public static PlayerData? Profile => GameApp.player?.cachePlayerData ?? PlayerManager.Instance.curPlayerData;

    /// <summary>The stored entries; empty when no treasure map is in use.</summary>
    public static List<int> Points => Profile?.randomMapPoint ?? [];

    /// <summary>The kinds of the open side paths, in the order they were drawn.</summary>
    public static List<int> OpenKinds => Profile?.otherThreePoint ?? [];

    public static bool InUse => Points.Count > 0;

    /// <summary>The dungeon of the treasure map in use, or 0.</summary>
    public static int MapId => Points is [var id, ..] ? id : 0;

    /// <summary>How many side paths are open: the third entry, 0 when there is none.</summary>
    public static int OpenCount => Points.Count > OpenCountEntry ? Points[OpenCountEntry] : 0;

    /// <summary>A treasure map just used: its dungeon with no side paths yet; the gold compass is not yet used on it.</summary>
    public static void Use(int mapId)
    {
        if (Profile is not { } profile)
            return;
        profile.randomMapPoint = [mapId, NoExplore];
        profile.useGoldLuopan = false;
    }

    /// <summary>Entering one of its points ends the treasure map: no map and no side paths are left.</summary>
    public static void Clear()
    {
        if (Profile is not { } profile)
            return;
        profile.randomMapPoint = [];
        profile.otherThreePoint = [];
    }

    /// <summary>The dungeon row of the treasure map in use, or null when none is in use or its row is missing.</summary>
    public static MapConfig? Map => InUse ? ConfigPool.Instance.GetConfig<MapConfig>(Points[MapEntry]) : null;
}
