using System.Collections;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// An up or down ladder. The floor view draws it from the cell's kind; the ladder acts when the hero arrives on its cell: it
/// moves the run a floor up or down, finishes the map on its last floor, or goes on to the next map of a chain.
/// </summary>
public sealed partial class Ladder : MapEventBase
{
    public LadderType ladderType;

    /// <summary>The ladder may be taken; the floor view locks the way down while switches or a quest hold it.</summary>
    public bool UnLock = true;

    /// <summary>A ladder action is under way; further taps are ignored.</summary>
    public bool isClick;

    public int xpos;
    public int ypos;

    public Ladder(LadderType ladderType, int x, int y)
    {
        this.ladderType = ladderType;
        xpos = x;
        ypos = y;
    }

    public void OnClick(int x, int y)
    {
        var run = MapManager.Instance;
        if (!UnLock)
        {
            ShowLockTip(run);
            return;
        }
        if (isClick)
            return;
        isClick = true;
        InputManager.Instance.SetClassObjActive(false);
        if (ladderType == LadderType.Up)
        {
            if (run.currLevel >= 2)
                LoadingShow();
            run.StartRoutine(DelayGoUp());
        }
        else if (ladderType == LadderType.Down)
        {
            if (!run.IsLast(run.currLevel))
            {
                LoadingShow();
                run.StartRoutine(DelayGoDown());
            }
            else
            {
                LeaveLastFloor(run);
            }
        }
    }

    /// <summary>The floor before the last of a quest map names its quest; every other lock shows the plain tip.</summary>
    static void ShowLockTip(MapManager run)
    {
        if (
            run.QuestLockedFloor() is { } row
            && int.TryParse(row.QuestTip, NumberStyles.Integer, CultureInfo.InvariantCulture, out var tip)
        )
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetText(tip));
        else
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_LadderLock);
    }

    static void LoadingShow()
    {
        WindowManager.Instance.OpenWindow(WindowID.LoadingUIWindow);
        SoundManager.Instance.PlaySE(eSEType.Walk, true);
    }

    static void LoadingEnd(IntVector2? cell)
    {
        var run = MapManager.Instance;
        if (cell is not null)
            run.PlayerMoveNewPos(cell.x, cell.y);
        run.SaveCurMapData();
        StopLoading();
    }

    static void StopLoading()
    {
        SoundManager.Instance.StopSE(eSEType.Walk);
        WindowManager.Instance.CloseWindow(WindowID.LoadingUIWindow);
    }

    /// <summary>
    /// Where the hero lands on a floor just entered: on the first ladder of the wanted kind, else on the last ladder listed,
    /// else on the floor's start cell.
    /// </summary>
    public static IntVector2? LandingCell(Tile wanted)
    {
        var run = MapManager.Instance;
        if (run.GetCurLevel() is null)
            return null;
        var cell = run.PlayerPos();
        var tiles = run.GetDungeonTile();
        foreach (var ladder in run.GetLadder())
        {
            cell = ladder;
            if (tiles[ladder.x + DungeonGenerator.Ring, ladder.y + DungeonGenerator.Ring] == wanted)
                break;
        }
        return cell;
    }

    static void PlaceHero(IntVector2? cell)
    {
        if (cell is not null)
            PlayerControl.Player?.SetXY(cell.x, cell.y);
    }

    IEnumerator DelayGoDown()
    {
        yield return null;
        var run = MapManager.Instance;
        if (run.NextLevel())
        {
            yield return null;
            run.OnMapUpdate();
            yield return null;
            var cell = LandingCell(Tile.UpLadder);
            yield return Wait.Seconds(0.1f);
            PlaceHero(cell);
            yield return null;
            LoadingEnd(cell);
        }
        else
        {
            // A floor that cannot be made sends the run back to the hub; the walk's loop must not follow it there.
            StopLoading();
        }
        isClick = false;
    }

    IEnumerator DelayGoUp()
    {
        yield return null;
        if (MapManager.Instance.PreviousLevel())
        {
            var cell = LandingCell(Tile.DownLadder);
            yield return Wait.Seconds(0.1f);
            PlaceHero(cell);
            yield return null;
            LoadingEnd(cell);
        }
        isClick = false;
    }

    /// <summary>The hero arrives on the first floor of the next map of a chain.</summary>
    static IEnumerator DelayNextBoss()
    {
        yield return null;
        MapManager.Instance.OnMapUpdate();
        var cell = LandingCell(Tile.UpLadder);
        PlaceHero(cell);
        LoadingEnd(cell);
    }
}
