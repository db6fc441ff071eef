using System;
using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

/// <summary>The fog around the hero, and the explore skills that clear traps, lift the fog, find switches or fly down.</summary>
public sealed partial class MapManager
{
    /// <summary>The livelihood skill that opens every closed box and coffin the hero comes near.</summary>
    public const int OpenerSkill = 19527;

    const int FogReach = 3;
    const int BossMonster = 2;

    /// <summary>
    /// Clears the fog within walking distance 3 of the hero's cell. Beside the floor's left or right edge the window is cut,
    /// and its columns are counted from the cut edge, so the columns there are narrower than the diamond's.
    /// </summary>
    public void ClearFrog(int x, int y)
    {
        var floor = Floor;
        var first = Math.Max(x - FogReach, 0);
        var end = Math.Min(x + FogReach + 1, floor.DungeonWidht);
        var top = Math.Max(y - FogReach, 0);
        var bottom = Math.Min(y + FogReach + 1, floor.DungeonHeight);
        var last = end - 1;
        // A box opened near the hero may move it on again: that clearing inside this one gets lists of its own.
        var nested = clearing++ > 0;
        var cleared = nested ? [] : clearedCells;
        var window = nested ? [] : windowCells;
        var opens = SkillManager.Instance.HasLivelihoodSkill(OpenerSkill);
        if (!nested)
            spareCells.AddRange(cleared);
        cleared.Clear();
        window.Clear();
        for (var i = first; i < end; i++)
        {
            var a = i - first;
            var b = last - i;
            for (var l = top; l < bottom; l++)
            {
                for (var h = 0; h < FogReach; h++)
                {
                    if (i == x || ((a == h || b == h) && y - h <= l && l <= y + h))
                    {
                        floor.ClearFrog(i, l);
                        cleared.Add(nested ? new IntVector2(i, l) : SpareCell(i, l));
                    }
                }
                if (opens)
                    window.Add(new IntVector2(i, l));
            }
        }
        try
        {
            if (opens)
                OpenNear(floor, window);
            DungeonScreen()?.OnPlayerMove(cleared);
        }
        finally
        {
            clearing--;
        }
    }

    // The cells of the last step's fog window and the ones it cleared, kept for the next step, since the hero clears the fog
    // at every step; and how many clearings are under way.
    readonly List<IntVector2> clearedCells = [];
    readonly List<IntVector2> windowCells = [];
    int clearing;

    // The cells that the last step handed to the screen, written over for this one: the screen reads them as they come and
    // keeps none.
    readonly List<IntVector2> spareCells = [];

    IntVector2 SpareCell(int x, int y)
    {
        if (spareCells.Count == 0)
            return new IntVector2(x, y);
        var cell = spareCells[^1];
        spareCells.RemoveAt(spareCells.Count - 1);
        cell.x = x;
        cell.y = y;
        return cell;
    }

    /// <summary>Opens every closed box and coffin with a cell in the window, as if tapped.</summary>
    static void OpenNear(DungeonGenerator floor, List<IntVector2> window)
    {
        try
        {
            foreach (var box in floor.BoxList.ToArray())
            {
                if (!box.isOpen && window.Contains(new IntVector2(box.x, box.y)))
                    box.OnClick(box.x, box.y);
            }
            foreach (var coffin in floor.CoffinList.ToArray())
            {
                if (coffin.open)
                    continue;
                foreach (var cell in coffin.CoffinList)
                {
                    if (window.Contains(cell))
                    {
                        coffin.OnClick(cell.x, cell.y);
                        break;
                    }
                }
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debuger.LogError(e.Message);
        }
    }

    /// <summary>Lifts all the fog, the border area included, and saves.</summary>
    public void ClearAllFrog()
    {
        var explored = Floor.Explored;
        for (var i = 0; i < explored.GetLength(0); i++)
        {
            for (var j = 0; j < explored.GetLength(1); j++)
                explored[i, j] = 1;
        }
        SaveCurMapData();
    }

    /// <summary>Clears the traps on the nine cells around the hero without firing them, and saves.</summary>
    public void SetTrapClear()
    {
        if (GameApp.player is { } hero)
        {
            var traps = new List<Trap>();
            var at = HeroCell(hero);
            for (var i = at.x - 1; i <= at.x + 1; i++)
            {
                for (var j = at.y - 1; j <= at.y + 1; j++)
                {
                    if (!IsOutBorder(i, j) && Floor.EventObjects[i, j] is Trap trap)
                        traps.Add(trap);
                }
            }
            foreach (var trap in traps)
            {
                trap.ReleaseView();
                RemoveTrap(trap);
                RemoveCacheTrap(trap);
            }
        }
        SaveCurMapData();
    }

    /// <summary>Shows every switch of the floor and the floor's boss, and saves.</summary>
    public void FindTheMechanism()
    {
        var floor = Floor;
        foreach (var mechanism in floor.MechanismList)
        {
            floor.ClearFrog(mechanism.x, mechanism.y);
            EventDispatcher.PostEvent(DungeonMapEvents.OnMechanismShow, this, [new IntVector2(mechanism.x, mechanism.y)]);
        }
        var boss = floor.MonsterList.Find(monster => monster.mMonsterConfig.IfBoss == BossMonster);
        if (boss is not null)
        {
            var cell = CellOf(boss);
            DungeonScreen()?.OnPlayerMove([cell]);
            floor.ClearFrog(cell.x, cell.y);
        }
        SaveCurMapData();
    }

    /// <summary>Carries the hero and the partners to the floor's down ladder; a floor without one leaves them where they are.</summary>
    public void RandomMove()
    {
        var floor = Floor;
        foreach (var cell in floor.LadderList)
        {
            if (floor.getTile(cell) != Tile.DownLadder)
                continue;
            PlayerControl.Player?.SetXY(cell.x, cell.y);
            PlayerMoveNewPos(cell.x, cell.y);
            break;
        }
        if (GameApp.player is { } hero)
        {
            Debuger.Log(
                "RandomMove X " + hero.X.ToString(CultureInfo.InvariantCulture) + "  Y " + hero.Y.ToString(CultureInfo.InvariantCulture)
            );
        }
    }

    /// <summary>Once every switch of the floor is open, its way down unlocks, with a tip.</summary>
    public void SetDownLadderLockState()
    {
        var floor = Floor;
        var allOpen = floor.MechanismList.TrueForAll(mechanism => mechanism.isOpen);
        if (floor.MechanismList.Count > 0 && floor.LaddersList.Find(ladder => ladder.ladderType == LadderType.Down) is { } down)
            down.UnLock = allOpen;
        if (!allOpen)
            return;
        map?.SetLadderDown(true);
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_LadderUnLock);
    }

    /// <summary>The dungeon screen when it is open and shown, or, when asked, whenever it exists.</summary>
    public IDungeonScreen? DungeonScreen(bool evenClosed = false)
    {
        if (!WindowManager.HasInstance)
            return null;
        var window = WindowManager.Instance.GetWindow(WindowID.FightWindow);
        if (window is null || (!evenClosed && !window.Active))
            return null;
        return window as IDungeonScreen;
    }
}
