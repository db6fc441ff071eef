using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A monster released by a drop: it jumps out over its cell, and when it lands within the hero's reach the fight starts at
/// once; otherwise the map's input comes back. The jump's object then goes and the monster stays on the floor.
/// </summary>
public sealed class DropMonsterAnimat : Component
{
    public const string AppearState = "MonsterAppear";
    const string ChildName = "DropMonster";

    public Animator? animator;
    public bool play;
    public Monster? monster;

    /// <summary>The child under which the monster's view is made, so that it jumps with the animation.</summary>
    public Node? child;

    Vector2 cell;

    protected override void Awake()
    {
        animator = Node.FindInChildren<Animator>(includeInactive: true);
        child = Node.Find(ChildName);
    }

    /// <summary>Places a new monster of that row on the cell and makes its view under the jumping child.</summary>
    public void SetMonster(int configID, float x, float y)
    {
        cell = new Vector2(x, y);
        MapManager.Instance.AddCoffinMonster((int)x, (int)y, configID);
        monster = MapManager.Instance.GetEvent((int)x, (int)y) as Monster;
        if (monster is null || child is null)
            return;
        monster.SetPos(0, 0);
        monster.CreateView(child, true);
        monster.SetPos(x, y);
    }

    public void Play(string name)
    {
        play = true;
        animator?.Play(name);
    }

    protected override void Update()
    {
        if (!play || animator is { } playing && (playing.IsLooping || playing.NormalizedTime < 1))
            return;
        play = false;
        if (GameApp.player is { } hero)
        {
            if (monster is { } foe && hero.IsAAttackRange(foe.CellX, foe.CellY))
                FightingManager.Instance.PrepareFight(hero, foe);
            else
                InputManager.SetFloorInput(true);
        }
        if (monster?.EntityObj is { } view)
        {
            view.SetParent(null);
            view.Position = new Vector2(cell.X * MapManager.MapNodeWidth, cell.Y * MapManager.MapNodeHeight);
        }
        Node.Destroy();
    }
}
