using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonMap
{
    const float LoadingCloseDelay = 0.65f;

    /// <summary>
    /// Builds the views of the floor just entered: boxes, coffins and traps now, switches with the ladder's lock, monsters by
    /// the next window update. The tiles themselves are drawn by the hero's placement.
    /// </summary>
    public void CreateView()
    {
        changeLevel = true;
        if (Run.GetMapConfig() is not { } row || Run.GetCurLevel() is null)
            return;
        viewsReady = false;
        Run.ClearLastThings();
        grid = Run.GetDungeonTile();
        var boxes = Run.GetBoxes();
        var coffins = Run.GetCoffins();
        var traps = Run.GetTraps();
        totalLoad = boxes.Count + coffins.Count + Run.GetMonsters().Count + traps.Count;
        hadLoad = 0;
        beginLoad = true;
        foreach (var box in boxes)
        {
            box.CreateView(Things, true);
            hadLoad++;
        }
        foreach (var coffin in coffins)
        {
            coffin.CreateView(Things, true);
            hadLoad++;
        }
        foreach (var trap in traps)
        {
            trap.CreateView(Things, true);
            hadLoad++;
        }
        UpdateLadderLock(row, createSwitchViews: true);
        beginLoad = false;
        StartRoutine(CloseLoading());
    }

    static IEnumerator CloseLoading()
    {
        yield return Wait.Seconds(LoadingCloseDelay);
        var type = LevelManager.Instance.LoadType;
        var id = type is eLoadType.NewPlayerLoad or eLoadType.LoadOldMap ? WindowID.LoadingWindow : WindowID.LoadingMapWindow;
        WindowManager.Instance.CloseWindow(id);
    }
}
