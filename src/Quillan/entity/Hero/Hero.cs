using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// What the fight loop, the skills, the buffs and the fight screen need of a hero, and the hero's view with its facings,
/// torches and weapons. The real hero (<see cref="Player"/>) and the developer test fight's hero (<see cref="FightPlayer"/>)
/// both derive from it; each keeps its own rules for states, hits, death and moves.
/// </summary>
public abstract partial class Hero : Entity
{
    /// <summary>Worn pieces: a piece of equipment type t sits in slot t - 1.</summary>
    public const int SlotCount = 8;

    /// <summary>The hero row of the hero table, whose models every hero view shows.</summary>
    protected const int HeroRow = 1;

    protected const int WeaponSlot = 0;
    protected const int WeaponType = 1;

    /// <summary>Trap-buff icons over the hero; nothing fills the list yet, but it is emptied with the others.</summary>
    public readonly List<BuffItem> listTrapBuffItem = new();

    private protected readonly Equipment?[] equipments = new Equipment?[SlotCount];
    readonly List<Skill> skills = new();

    _Long hp;
    _Int mp;

    /// <summary>An added block counted into the maxima; nothing writes it, so it stays zero.</summary>
    private protected Attribute addAttribute;

    /// <summary>The animation and fight state; doubles as what the fight loop reads of the hero.</summary>
    public EntityStat EntityStat;

    /// <summary>Engine time of the last attack hit; the fight loop reads and clears it.</summary>
    public float lastAttackTime;

    private protected bool isAttack = true;

    /// <summary>Reach of an attack in cells.</summary>
    public int attackRange = 1;

    int cellX;
    int cellY;

    public int tagX;
    public int tagY;

    /// <summary>Current facing; a new hero faces West until its view turns it.</summary>
    public Direction playerDirection = Direction.West;

    /// <summary>Direction from the hero to its last fight target.</summary>
    public Direction lastDirection;

    /// <summary>Run once at the next attack's "Hit" event.</summary>
    public Action? attackComplete;

    /// <summary>Run once at a skill animation's "Hit" event.</summary>
    public Action? skillComplete;

    /// <summary>Run once at an item-use animation's end.</summary>
    public Action? AnimaCallBack;

    /// <summary>Set when the death animation starts; cleared on revival.</summary>
    public bool IsWaitReborn;

    protected Hero(PlayerConfig config)
        : base(config) { }

    public override FighterKind Kind => FighterKind.Hero;

    public override long CurrentHp => Hp;

    protected static PlayerConfig? HeroConfig => ConfigPool.Instance.GetConfig<PlayerConfig>(HeroRow);

    public Equipment?[] Equipments => equipments;

    /// <summary>Created empty with the hero; the skill books hold the skills.</summary>
    public List<Skill> Skills => skills;

    public bool IsAttack
    {
        get => isAttack;
        set => isAttack = value;
    }

    /// <summary>The hero's cell column.</summary>
    public int X
    {
        get => cellX;
        set => cellX = value;
    }

    /// <summary>The hero's cell row.</summary>
    public int Y
    {
        get => cellY;
        set => cellY = value;
    }

    /// <summary>Current hit points, kept within 0..<see cref="Entity.HpMax"/>.</summary>
    public long Hp
    {
        get => hp.Value;
        set => hp.Value = Math.Clamp(value, 0, Math.Max(0, HpMax));
    }

    /// <summary>Current mana, kept within 0..<see cref="MpMax"/>.</summary>
    public int Mp
    {
        get => mp.Value;
        set => mp.Value = Math.Clamp(value, 0, Math.Max(0, MpMax));
    }

    public int MpMax => attribute.Mp + addAttribute.Mp;

    public abstract int Level { get; }

    public void SetTagXY(int x, int y)
    {
        tagX = x;
        tagY = y;
    }

    /// <summary>True for the hero's own cell, or one in its row or column exactly <see cref="attackRange"/> cells away.</summary>
    public bool IsAAttackRange(int targetX, int targetY)
    {
        if (targetX == X && targetY == Y)
            return true;
        return targetX == X && Math.Abs(targetY - Y) == attackRange || targetY == Y && Math.Abs(targetX - X) == attackRange;
    }

    /// <summary>Changes the state and plays its animation.</summary>
    public abstract void ChangeStat(EntityStat stat);

    /// <summary>Starts one attack unless stunned or fleeing.</summary>
    public void Attack()
    {
        if (EntityStat is EntityStat.Dizzy or EntityStat.Escape)
            return;
        isAttack = false;
        InFightingState = true;
        ChangeStat(EntityStat.Attack);
    }

    /// <summary>Turns toward a fight target at the cell; <paramref name="action"/> runs once the hero stands ready.</summary>
    public abstract void ChangeAttackStat(int posx, int posy, Action? action);

    public abstract void MoveToAttack(Direction direction, int posy, Action? action);

    /// <summary>After a won fight the hero steps onto the fought cell.</summary>
    public abstract void OnAttackEnd();

    /// <summary>Starts fleeing: turned away from the target.</summary>
    public void RunAway()
    {
        InFightingState = false;
        var away = lastDirection switch
        {
            Direction.North => Direction.South,
            Direction.South => Direction.North,
            Direction.West => Direction.East,
            Direction.East => Direction.West,
            _ => playerDirection,
        };
        if (away != playerDirection)
            ChangeDirection(away);
        ChangeStat(EntityStat.Escape);
    }

    /// <summary>A successful escape: back on its own cell, idle and free to attack again.</summary>
    public abstract void RunAwaySuccess();

    /// <summary>The kill's experience and gold; a hero that earns none ends the fight at once.</summary>
    public abstract void GetExpGold(int exp, int gold);

    /// <summary>Revives after a resurrection: full, idle, the fight over.</summary>
    public abstract void Reborn();

    /// <summary>Full hit points and mana, alive again.</summary>
    public abstract void ReSet();

    /// <summary>The low-life warning at 40 % of the maximum or less.</summary>
    public abstract void HpAlarm();

    /// <summary>Sets the cell.</summary>
    public abstract void SetXY(int x, int y);

    /// <summary>Puts the hero on the cell at once.</summary>
    public void SetPos(int x, int y)
    {
        if (entity.IsAlive())
            entity!.Position = new System.Numerics.Vector2(x * CellSize, y * CellSize);
        SetXY(x, y);
    }

    /// <summary>One step to a neighbouring cell, then the completion.</summary>
    public abstract void Move(int x, int y, Action? callback);

    /// <summary>Tweens the hero's object to a world point at constant speed, then runs the callback.</summary>
    public void Move(float posX, float posY, float time, Action? callback)
    {
        if (!entity.IsAlive())
        {
            callback?.Invoke();
            return;
        }
        steps.Move(entity!, new System.Numerics.Vector2(posX, posY), time, callback);
    }

    /// <summary>Dig mode on (a range type) or off (0).</summary>
    public abstract void SetExcavateRange(int type);

    protected const float CellSize = MapManager.MapNodeWidth;
}
