using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonMap
{
    // Monster views exist only inside this window around the hero: columns x - 5 .. x + 6, rows y - 7 .. y + 7.
    const int MonsterLeft = 6;
    const int MonsterRight = 7;
    const int MonsterReach = 8;

    // The window's top row is the hero's row + 7 and its left column the hero's column - 5.
    const int TopRowAbove = 7;

    /// <summary>The floor's other monsters have their views ready, from the floor's first window on.</summary>
    bool viewsReady;

    public void PlayerMove(int x, int y)
    {
        // A step can land after the floor's view has gone (a return scroll read mid-walk): there is nothing to redraw then.
        if (!this.IsAlive() || Run.GetMapConfig() is not { } row || Run.GetCurLevel() is null)
            return;
        Center?.Position = new Vector2(x * Cell, y * Cell);
        Run.ClearLastThings();
        grid = Run.GetDungeonTile();
        ReskinWindow(x, y, Style(row));
        ShowNearMonsters(x, y);
        ReadyMonsterViews();
        RefreshFog(x, y);
        UpdateLadderLock(row, createSwitchViews: false);
    }

    /// <summary>Sprite k = 12 r + c shows the bordered cell (x + c, y + 12 - r): the floor cell (x - 5 + c, y + 7 - r).</summary>
    public static IntVector2 WindowCell(int heroX, int heroY, int index)
    {
        var (x, y) = WindowCellOf(heroX, heroY, index);
        return new(x, y);
    }

    // The same cell as a pair of numbers, for the loops over the whole window at every step.
    static (int X, int Y) WindowCellOf(int heroX, int heroY, int index) =>
        (heroX + index % WindowColumns, heroY + TopRowAbove + Border - index / WindowColumns);

    void ReskinWindow(int x, int y, int style)
    {
        var width = grid.GetLength(0);
        var height = grid.GetLength(1);
        for (var k = 0; k < listMapBlock.Count; k++)
        {
            if (listMapBlock[k] is not { } sprite)
                continue;
            var (cx, cy) = WindowCellOf(x, y, k);
            sprite.Node.Name = CellName(cx, cy);
            if (cx < 1 || cx >= width || cy < 1 || cy >= height)
                continue;
            if (!dicSpName.TryGetValue(grid[cx, cy], out var name))
                continue;
            sprite.SetSpriteName(name, cx, cy, false);
            sprite.type = style;
            sprite.UpdateView();
        }
    }

    void ShowNearMonsters(int x, int y)
    {
        foreach (var monster in Run.GetMonsters())
        {
            if (IsNear(x, y, monster.CellX, monster.CellY))
            {
                if (monster.EntityObj is null)
                    monster.CreateView(Things, true);
            }
            else if (monster.EntityObj is not null)
            {
                // The whole view goes, so that a monster coming back into the window gets a fresh figure whose fall is
                // listened to; a kept view without its figure would stand on its cell after the monster died.
                monster.ReleaseView(true);
            }
        }
    }

    // Once the floor's first window shows its monsters, the others get their views ready, so that none is made mid-walk.
    void ReadyMonsterViews()
    {
        if (viewsReady)
            return;
        viewsReady = true;
        MonsterViews.Ready(Run.GetMonsters());
    }

    public static bool IsNear(int x, int y, int mx, int my) =>
        x - MonsterLeft < mx && mx < x + MonsterRight && y - MonsterReach < my && my < y + MonsterReach;

    /// <summary>
    /// The down ladder stays locked while the quest of the floor before a designed last floor is open, or while a switch of the
    /// floor is still closed; otherwise its state is left as the run set it.
    /// </summary>
    void UpdateLadderLock(MapConfig row, bool createSwitchViews)
    {
        if (row.tomb is { Length: > 0 } && row.level == Run.currLevel + 1 && row.MainQuest >= 1)
        {
            SetLadderDown(TaskManager.Instance.IsCompleteMainTask(row.MainQuest));
            return;
        }
        var switches = Run.GetMechanism();
        if (switches.Count == 0)
            return;
        var allOpen = true;
        foreach (var item in switches)
        {
            if (createSwitchViews)
                item.CreateView(Things, true);
            allOpen &= item.isOpen;
        }
        if (!allOpen)
            SetLadderDown(false);
    }

    public void SetLadderDown(bool open)
    {
        var ladder = Run.GetLadders().Find(l => l.ladderType == LadderType.Down);
        if (ladder is null)
            return;
        ladder.UnLock = open;
        var name = CellName(ladder.xpos + Border, ladder.ypos + Border);
        var sprite = listMapBlock.Find(s => s is not null && s.Node.Name == name);
        if (sprite is null)
            return;
        sprite.SetSpriteName(open ? "tunnelopen_01" : "tunnelclose_01", ladder.xpos + Border, ladder.ypos + Border, true);
        sprite.UpdateView();
    }
}
