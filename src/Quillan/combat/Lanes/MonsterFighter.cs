using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One collected monster on the lane battle's board: its stats from the side's collected-monster record or its level table,
/// its view, its steps along the lane, its attack cycle and its death or break-through. The battle manager decides when it
/// steps and whom it engages; every hit and every death happens at an event of its model's animations.
/// </summary>
public sealed partial class MonsterFighter : Entity
{
    const string NoRow = "怪物配置为空";
    const string NoLevelRow = "怪物等级配置为空  --- ";
    const string MinePrefix = " 我方怪物id= ";
    const string TheirsPrefix = "对方怪物id= ";
    const int BaseInterval = 1500;
    const int IntervalPerSpeed = 8;

    float scale = 1;

    /// <summary>What the next "Hit" of an attack runs; cleared after use and at death.</summary>
    public System.Action? onAttackCompelte;

    public int X;
    public int Y;
    public int targetX;
    public int targetY;

    /// <summary>Ready for the next timed attack.</summary>
    public bool isAttack = true;

    public bool IsMoving;
    public Direction direction = Direction.West;
    public EntityStat EntityStat;

    /// <summary>Game time at which the last attack started.</summary>
    public float lastAttackTime;

    public readonly DominateConfig mDominateConfig;
    public eMFighterCamp fighterCamp;
    public MonsterInfo? curMonsterInfo;

    /// <summary>Lane 1..3.</summary>
    public int lineNo;

    /// <summary>The engaged opponent; kept after its death until its fall hands over its cell.</summary>
    public MonsterFighter? mTarget;

    _Int _Lv;

    public MonsterFighter(uint id, Vector3 vector3, DominateConfig monster, eMFighterCamp mFighterCamp)
        : base(monster)
    {
        mDominateConfig = monster;
        this.id = id;
        X = (int)vector3.X;
        Y = (int)vector3.Y;
        entityPos = vector3;
        fighterCamp = mFighterCamp;
        scale = monster.Scale;
        OnInitData();
    }

    public override FighterKind Kind => FighterKind.Monster;

    public int Level
    {
        get => _Lv.Value;
        set => _Lv.Value = value;
    }

    public bool IsAttack
    {
        get => isAttack;
        set => isAttack = value;
    }

    /// <summary>Seconds between two attacks: (1500 - 8 x attack speed) ms, none at all from a speed of 188 up.</summary>
    public float AttackInterval => (BaseInterval - IntervalPerSpeed * attribute.AtkSpeed) / 1000f;

    static MonsterFightingManager Battle => MonsterFightingManager.Instance;

    /// <summary>Fresh stats: the player's monster from its collection record, any other from its level-1 table row.</summary>
    public void OnInitData()
    {
        if (mDominateConfig is null)
        {
            Debuger.LogError(NoRow);
            return;
        }
        isAttack = false;
        IsMoving = false;
        lastAttackTime = 0;
        InFightingState = false;
        attribute = default;
        curMonsterInfo = null;
        if (fighterCamp == eMFighterCamp.MyFighter && OwnRecord() is { } record)
        {
            curMonsterInfo = record;
            TakeStats(record);
            LogStats(MinePrefix);
            return;
        }
        if (ConfigPool.Instance.GetConfig<DominateDataConfig>(MonsterInfo.LevelRowId(mDominateConfig.id, 1)) is { } row)
        {
            attribute.Hp = attribute.TotalHp = row.BattleHp;
            attribute.Atk = 1;
            attribute.LowerLimitAtk = attribute.UpperLimitAtk = row.BattleAtk;
            attribute.Def = row.BattleDef;
            attribute.AtkSpeed = row.BattleSpd;
        }
        if (fighterCamp == eMFighterCamp.EnemyFighter)
            LogStats(TheirsPrefix);
    }

    /// <summary>A rival's fighter takes its stats from the rival's own record of the monster, when the rival sent one.</summary>
    public void SetOpponentMonster(MonsterInfo? monsterInfo)
    {
        curMonsterInfo = monsterInfo;
        if (monsterInfo is null)
            return;
        TakeStats(monsterInfo);
        LogStats(TheirsPrefix);
    }

    /// <summary>A developer's set-up: the stats of the monster's row at that level.</summary>
    public void SetTestData(int level) => OnInitTestData(level);

    void OnInitTestData(int level)
    {
        OnInitData();
        Level = level;
        var key = MonsterInfo.LevelRowId(mDominateConfig.id, level);
        if (ConfigPool.Instance.GetConfig<DominateDataConfig>(key) is not { } row)
        {
            Debuger.LogError(NoLevelRow + key);
            return;
        }
        attribute.Hp = attribute.TotalHp = row.BattleHp;
        attribute.Atk = row.BattleAtk;
        attribute.Def = row.BattleDef;
        attribute.AtkSpeed = row.BattleSpd;
    }

    void TakeStats(MonsterInfo record)
    {
        Level = record.monsterLevel;
        attribute.Hp = attribute.TotalHp = record.Hp;
        attribute.Atk = 1;
        attribute.LowerLimitAtk = record.LowAtk;
        attribute.UpperLimitAtk = record.UpAtk;
        attribute.Def = record.Def;
        attribute.AtkSpeed = record.Speed;
    }

    MonsterInfo? OwnRecord()
    {
        var list = HomeManager.Instance.homeData.MonsterList;
        return list.Count == 0 ? null : list.Find(monster => monster.id == mDominateConfig.id);
    }

    void LogStats(string prefix) =>
        Debuger.Log(
            prefix
                + mDominateConfig.id
                + "  Hp="
                + attribute.Hp
                + " LowerLimitAtk="
                + attribute.LowerLimitAtk
                + " UpperLimitAtk="
                + attribute.UpperLimitAtk
                + " Def="
                + attribute.Def
                + " AtkSpeed="
                + attribute.AtkSpeed
        );

    public override void ChangeHp(long changValue) => attribute.Hp += changValue;

    public override void ChangeMp(int changValue) => attribute.Mp += changValue;

    /// <summary>Engages a target, remembering the cell where it stood.</summary>
    public void SetTag(MonsterFighter? target)
    {
        mTarget = target;
        if (target is null)
            return;
        targetX = target.X;
        targetY = target.Y;
    }
}
