namespace Quillan;

/// <summary>How the world map was opened: from the hub, after a run of one of its maps, or at its left end.</summary>
public enum eOpenMap
{
    MainScene = 1,
    MapScene = 2,
    DailyMap = 3,
}
