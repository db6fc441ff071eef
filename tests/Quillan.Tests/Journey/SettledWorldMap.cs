using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Journey;

/// <summary>The world map as a map settled by its last ladder leaves it: opened on that map, the camp's point leading into town.</summary>
static class SettledWorldMap
{
    /// <summary>Whether the world map stands open in the hub scene with nothing loading over it and no hub window under it.</summary>
    public static bool Shown() =>
        Scenes.ActiveName == nameof(SceneId.Main)
        && WindowManager.Instance.GetWindow(WindowID.MapWorldWindow) is { Active: true }
        && WindowManager.Instance.GetWindow(WindowID.LoadingWindow) is not { Active: true }
        && WindowManager.Instance.GetWindow(WindowID.MainWindow) is not { Active: true };

    /// <summary>Checks that the head marker stands on the settled map's point and gives the camp point's button.</summary>
    public static Node CampFrom(int mapId)
    {
        var page = WindowManager.Instance.GetWindow<MapWorldWindow>(WindowID.MapWorldWindow)!.WorldMap!;
        var here = page.listMapPoint.Single(p => p.Node.ActiveInHierarchy && p.mExploreConfig is { Type: 1 } row && row.Mapid == mapId);
        Assert.Equal(here.Node.Position, page.Head!.Position);
        var camp = page.listMapPoint.Single(p => p.mExploreConfig is { Type: 1, Mapid: 0 });
        return camp.BtnPoint!.Node;
    }
}
