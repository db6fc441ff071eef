using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The base of everything that fights: the hero, dungeon monsters, partners beside the hero and the fighters of the test fight
/// and the arena. It holds what every fighter has (id, view, table row, attribute blocks, fight flags); each kind overrides the
/// operations it needs, and the base does almost nothing.
/// </summary>
public abstract partial class Entity
{
    /// <summary>Seconds a fighter takes to step into its attack stance.</summary>
    public const float kAttackMoveSpeed = 0.1f;

    /// <summary>World units between a fighter's cell position and its attack stance.</summary>
    public const float kAttackPos = 0.7f;

    /// <summary>The fighter's id: monsters get theirs from the floor's registry, other kinds from their owner.</summary>
    protected uint id;

    /// <summary>The view object carrying the fighter's animations; null until the fighter kind makes it.</summary>
    protected Node? entity;

    /// <summary>The table row the fighter was built from.</summary>
    protected readonly Config config;

    /// <summary>The fighter's stored position; a monster keeps its dungeon cell here as (x, y, 0).</summary>
    protected Vector3 entityPos;

    protected bool isDead;

    protected bool useSkill;

    /// <summary>Current hit points of the base; every fighter kind keeps its own instead, so nothing reads it.</summary>
    protected _Long _curHp;

    /// <summary>Current mana of the base; like <see cref="_curHp"/>, unused by the fighter kinds.</summary>
    protected _Int _curMp;

    /// <summary>While set, the next physical or skill hit on the fighter heals it instead, and clears the state.</summary>
    protected bool isundeadbody;

    /// <summary>Damage of the last hit taken; bleeds work out their ticks from it.</summary>
    public long lastHurtVal;

    /// <summary>The live block that every formula reads.</summary>
    public Attribute attribute;

    /// <summary>
    /// The hero's block after its worn equipment and before suit bonuses, passive skills and buffs, which are applied again on
    /// top of a copy of it.
    /// </summary>
    public Attribute CacheAttribute;

    /// <summary>The hero's block when the fight was prepared, put back when the fight ends.</summary>
    public Attribute EnterFightAtt;

    /// <summary>
    /// The per-mille shares of a hit blocked by the undead-body state that come back: [0] as hit points (at most a tenth of
    /// the maximum), [1] as mana.
    /// </summary>
    public readonly int[] UndeadBodyParam = new int[2];

    /// <summary>Per-mille bonus on the value of an item used on this fighter.</summary>
    public int ItemUse;

    /// <summary>While set, hits on the hero do nothing; heals still apply.</summary>
    public bool Invincible;

    /// <summary>Stunned: the fight loop puts the fighter into its stunned state instead of letting it attack.</summary>
    public bool Dizzy;

    /// <summary>An attack of the fighter is under way; the hero's next attack starts only once it is clear.</summary>
    public bool InFightingState;

    /// <summary>The fighter is casting an active skill; no normal attack of the hero starts meanwhile.</summary>
    public bool InUseSkill;

    /// <summary>A state flag kept for scene data; no fight rule reads it.</summary>
    public bool InHiddenHexState;

    /// <summary>A callback slot for a normal attack, free for scene data to bind.</summary>
    public System.Action? normalAtkCall;

    protected Entity(Config config) => this.config = config;

    public Node? EntityObj => entity;

    public Config Config => config;

    public uint ID
    {
        get => id;
        set => id = value;
    }

    public Vector3 EntityPos
    {
        get => entityPos;
        set => entityPos = value;
    }

    public bool IsDead
    {
        get => isDead;
        set => isDead = value;
    }

    public bool UseSkill
    {
        get => useSkill;
        set => useSkill = value;
    }

    public long curHp
    {
        get => _curHp.Value;
        set => _curHp.Value = value;
    }

    public int curMp
    {
        get => _curMp.Value;
        set => _curMp.Value = value;
    }

    public bool IsUndeadBody
    {
        get => isundeadbody;
        set => isundeadbody = value;
    }
}
