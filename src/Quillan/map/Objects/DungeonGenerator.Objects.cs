using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The map objects standing on a floor. The floor owns its ladders, switches, traps, coffins and boxes; it only refers to its
/// monsters, which the entity registry makes and destroys.
/// </summary>
public sealed partial class DungeonGenerator
{
    readonly List<Coffin> coffinList = [];
    readonly List<Monster> monsterList = [];
    readonly List<BoxItem> boxList = [];
    readonly List<Ladder> laddersList = [];
    readonly List<Trap> trapList = [];
    readonly List<Trap> cachetrapList = [];
    readonly List<MechanismLadder> mechanismList = [];

    public List<BoxItem> BoxList => boxList;

    public List<Monster> MonsterList => monsterList;

    public List<Ladder> LaddersList => laddersList;

    public List<Coffin> CoffinList => coffinList;

    /// <summary>The traps still armed.</summary>
    public List<Trap> TrapList => trapList;

    /// <summary>The traps whose views are still shown, fired or not.</summary>
    public List<Trap> CacheTrapList => cachetrapList;

    public List<MechanismLadder> MechanismList => mechanismList;

    /// <summary>Takes a trap off its cell and out of the armed list; the cell's codes stay as they are.</summary>
    public void RemoveTrap(Trap? trap)
    {
        if (trap is null)
            return;
        eventObjects[trap.x, trap.y] = null;
        trapList.Remove(trap);
    }

    public void RemoveCacheTrap(Trap? trap)
    {
        if (trap is not null)
            cachetrapList.Remove(trap);
    }

    /// <summary>Takes a coffin off the floor; its cells become walkable.</summary>
    public void RemoveCoffin(Coffin? coffin)
    {
        if (coffin is null)
            return;
        foreach (var cell in coffin.CoffinList)
        {
            eventObjects[cell.x, cell.y] = null;
            SetWalk(cell.x, cell.y);
        }
        coffinList.Remove(coffin);
    }

    /// <summary>Takes the coffin that covers the cell off the floor, with its view.</summary>
    public void RemoveCoffin(int x, int y)
    {
        var cell = new IntVector2(x, y);
        var coffin = coffinList.Find(c => c.CoffinList.Contains(cell));
        if (coffin is null)
            return;
        RemoveCoffin(coffin);
        coffin.ReleaseView();
    }

    /// <summary>Takes a box off the floor; its cell becomes walkable.</summary>
    public void RemoveBox(BoxItem? box)
    {
        if (box is null)
            return;
        eventObjects[box.x, box.y] = null;
        SetWalk(box.x, box.y);
        boxList.Remove(box);
    }

    /// <summary>Takes the box on the cell off the floor, with its view.</summary>
    public void RemoveBox(int x, int y)
    {
        var box = boxList.Find(b => b.x == x && b.y == y);
        if (box is null)
            return;
        RemoveBox(box);
        box.ReleaseView();
    }

    public void RemoveMonster(Monster monster) => monsterList.Remove(monster);

    public void DeleteMonster(Monster monster) => EntityManager.Instance.DestoryMonster(monster.ID);

    /// <summary>Lets go of the views of the boxes, coffins and switches; the objects stay listed.</summary>
    public void ClearBoxCoff()
    {
        foreach (var box in boxList)
            box.ReleaseView();
        foreach (var coffin in coffinList)
            coffin.ReleaseView();
        foreach (var mechanism in mechanismList)
            mechanism.ReleaseView();
    }
}
