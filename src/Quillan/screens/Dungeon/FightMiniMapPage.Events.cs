/*
 * Keeps the built page in step with the run by showing, greying, adding or destroying nodes,
 * without a full rebuild. Observers run between Subscribe and Unsubscribe, while the fog, centring
 * and ClickMechanism methods are called directly. Handlers check the shape of their arguments,
 * turn cells into keys and look the nodes up in the tables that the build and marker steps fill. A
 * destroyed marker has to leave both its table and its pool list, since the next rebuild touches
 * whatever the pool holds.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightMiniMapPage
{
    const int DigReach = 3;

    void Subscribe()
    {
        EventDispatcher.AddObserver(this, DungeonMapEvents.OnMonsterDead, OnMonsterDead);
        EventDispatcher.AddObserver(this, DungeonMapEvents.OnMechanismShow, OnMechanismShow);
        EventDispatcher.AddObserver(this, DungeonMapEvents.OnConffinDropMonster, OnConffinDropMonster);
        EventDispatcher.AddObserver(this, DungeonMapEvents.OnExcavateWall, OnExcavateWall);
        EventDispatcher.AddObserver(this, DungeonMapEvents.OnClickBoxCoffin, OnClickBoxCoffin);
    }

    /// <summary>
    /// Mirrors Subscribe event by event, so an observer added there needs its line here. OnClose
    /// runs this before it destroys the nodes the handlers work on.
    /// </summary>
    void Unsubscribe()
    {
        EventDispatcher.RemoveObserver(this, DungeonMapEvents.OnMonsterDead);
        EventDispatcher.RemoveObserver(this, DungeonMapEvents.OnMechanismShow);
        EventDispatcher.RemoveObserver(this, DungeonMapEvents.OnConffinDropMonster);
        EventDispatcher.RemoveObserver(this, DungeonMapEvents.OnExcavateWall);
        EventDispatcher.RemoveObserver(this, DungeonMapEvents.OnClickBoxCoffin);
    }

    /// <summary>Puts the hero marker on the hero's cell and the page so that the hero is at the holder's centre.</summary>
    public void SetPlayerCenter()
    {
        if (player is null || Hero is not { } hero)
            return;
        var p = CellPosition(hero.X, hero.Y);
        player.Position = p;
        // The page moves opposite to the hero: on a floor 40 cells wide, column 0 is at -190, so
        // the page goes to +190, and column 20 is at 0, so it stays in the middle.
        SetContentAnchoredPosition(-p);
    }

    /// <summary>Moves the page to the target, held within the half extents.</summary>
    public void SetContentAnchoredPosition(Vector2 target)
    {
        if (target == Node.Position)
            return;
        // Math.Clamp throws when its minimum exceeds its maximum, so xMax and yMax must not be
        // negative.
        Node.Position = new Vector2(System.Math.Clamp(target.X, -xMax, xMax), System.Math.Clamp(target.Y, -yMax, yMax));
    }

    /// <summary>The fog lifted from these cells: the page recentres on the hero and shows what stands there.</summary>
    public void OnClearFrog(List<IntVector2> cells)
    {
        SetPlayerCenter();
        foreach (var cell in cells)
        {
            var key = Key(cell.x, cell.y);
            Show(goDic, key);
            Show(boxDic, key);
            Show(monsterDic, key);
            Show(coffinDic, key);
            Show(mechanismDic, key);
        }
    }

    /// <summary>
    /// Shows the nodes that have a key, so spare pooled ones stay hidden. The explored table is
    /// left as it is, and the next rebuild goes by that table again.
    /// </summary>
    public void ClearAllFrog()
    {
        foreach (var table in new[] { goDic, boxDic, monsterDic, coffinDic, mechanismDic })
        foreach (var node in table.Values)
        {
            if (node.IsAlive())
                node.Active = true;
        }
    }

    public void ClickMechanism(int x, int y)
    {
        if (mechanismDic.TryGetValue(Key(x, y), out var marker))
            Grey(marker, true, tint: true);
    }

    static void Show(Dictionary<string, Node> table, string key)
    {
        if (table.TryGetValue(key, out var node) && node.IsAlive())
            node.Active = true;
    }

    bool OnMonsterDead(object[]? args)
    {
        // The pattern also rejects null and values that are not boxed ints, so such an event
        // changes nothing.
        if (args is not [int x, int y, ..])
            return false;
        Remove(monsterDic, listmonster, Key(x, y));
        return false;
    }

    bool OnMechanismShow(object[]? args)
    {
        if (args is not [IntVector2 cell, ..])
            return false;
        var key = Key(cell.x, cell.y);
        Show(mechanismDic, key);
        Show(goDic, key);
        return false;
    }

    bool OnConffinDropMonster(object[]? args)
    {
        // Needs at least three cells: the first two are the coffin's, the third is where the
        // monster appears.
        if (args is not [List<IntVector2> { Count: > 2 } cells, ..])
            return false;
        // When both cells share one marker, the first pass drops both keys and the second finds
        // nothing to do.
        for (var i = 0; i < 2; i++)
            Remove(coffinDic, listcoffin, Key(cells[i].x, cells[i].y));
        var spot = cells[2];
        if (Marker(MonsterTemplate, "monster:", spot.x, spot.y) is { } marker)
        {
            // Shown at once, whether or not the cell is explored. Joining listmonster lets later
            // floors reuse the marker and ClearGoList destroy it.
            marker.Active = true;
            monsterDic[Key(spot.x, spot.y)] = marker;
            listmonster.Add(marker);
        }
        return false;
    }

    bool OnExcavateWall(object[]? args)
    {
        if (args is not [int x, int y, ..])
            return false;
        grid = Run.GetDungeonTile();
        // Goes over the 7 x 7 cells centred on the dug one, since cells around it may need a new
        // picture or a first block.
        for (var i = -DigReach; i <= DigReach; i++)
        for (var j = -DigReach; j <= DigReach; j++)
        {
            var (cx, cy) = (x + i, y + j);
            // The upper bounds keep cx + Border inside the grid: with a length of 50, the last cx
            // let through is 44, which reads index 49.
            if (cx >= 0 && cy >= 0 && cx < grid.GetLength(0) - Border && cy < grid.GetLength(1) - Border)
                UpdateMiniMapBlock(cx, cy);
        }
        var key = Key(x, y);
        Remove(boxDic, listbox, key);
        if (coffinDic.TryGetValue(key, out var coffin))
        {
            listcoffin.Remove(coffin);
            coffin.Destroy();
            // A coffin can stand under two keys, one for each of its cells. Both must go, or the
            // other cell would still lead to the destroyed node.
            foreach (var (other, node) in new Dictionary<string, Node>(coffinDic))
            {
                if (node == coffin)
                    coffinDic.Remove(other);
            }
        }
        return false;
    }

    bool OnClickBoxCoffin(object[]? args)
    {
        // The number of cells tells the two apart: exactly one means a box, exactly two a coffin,
        // which is found under either cell.
        switch (args)
        {
            case [IntVector2 box]:
                if (boxDic.TryGetValue(Key(box.x, box.y), out var boxMarker))
                    Grey(boxMarker, true, tint: false);
                break;
            case [IntVector2 first, IntVector2 second]:
                var found = coffinDic.GetValueOrDefault(Key(first.x, first.y)) ?? coffinDic.GetValueOrDefault(Key(second.x, second.y));
                if (found is not null)
                    Grey(found, true, tint: true);
                break;
        }
        return false;
    }

    /// <summary>Takes the marker under the key out of its list, destroys it once and drops every key it stood under.</summary>
    static void Remove(Dictionary<string, Node> table, List<Node> pool, string key)
    {
        if (!table.TryGetValue(key, out var marker))
            return;
        // Leaves the pool before it is destroyed, so InstanceOther can't hide or reuse a dead
        // node.
        pool.Remove(marker);
        marker.Destroy();
        // Removing while walking the table is allowed, so no copy of it is made for each death.
        foreach (var (other, node) in table)
        {
            if (node == marker)
                table.Remove(other);
        }
    }
}
