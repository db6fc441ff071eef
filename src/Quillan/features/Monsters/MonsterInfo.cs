using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The player's record of one collected monster: whether it is unlocked, its level and the experience fed toward the next,
/// and the arena values derived from the level. <see cref="lockState"/> true means unlocked.
/// </summary>
public sealed class MonsterInfo
{
    /// <summary>The highest level a collected monster reaches.</summary>
    public const int MaxLevel = 100;

    /// <summary>The per-level table is keyed by monster id times this, plus the level.</summary>
    public const int LevelRowFactor = 1000;

    _Int _id;
    _Int _monsterType;
    _Int _monsterLevel;
    _Int _monsterExp;
    _Int _Hp;
    _Int _UpAtk;
    _Int _LowAtk;
    _Int _Def;
    _Int _Speed;
    _Int _Power;

    public MonsterInfo() { }

    /// <summary>A locked record of the table row, level 0 and no experience.</summary>
    public MonsterInfo(DominateConfig row)
    {
        dominateConfig = row;
        id = row.id;
    }

    /// <summary>Row id of the monster in the collected-monster table.</summary>
    public int id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    /// <summary>Game text id of the name; not saved.</summary>
    public int name { get; set; }

    /// <summary>An <see cref="eMonsterType"/> value.</summary>
    public int monsterType
    {
        get => _monsterType.Value;
        set => _monsterType.Value = value;
    }

    /// <summary>The table row; absent on records read from the home file.</summary>
    public DominateConfig? dominateConfig { get; set; }

    /// <summary>False while not yet collected, true once unlocked.</summary>
    public bool lockState { get; set; }

    /// <summary>0 while locked, then 1 up to <see cref="MaxLevel"/>.</summary>
    public int monsterLevel
    {
        get => _monsterLevel.Value;
        set => _monsterLevel.Value = value;
    }

    /// <summary>Experience fed toward the next level, at most the level row's <see cref="DominateDataConfig.Exp"/>.</summary>
    public int monsterExp
    {
        get => _monsterExp.Value;
        set => _monsterExp.Value = value;
    }

    public int Hp
    {
        get => _Hp.Value;
        set => _Hp.Value = value;
    }

    public int UpAtk
    {
        get => _UpAtk.Value;
        set => _UpAtk.Value = value;
    }

    public int LowAtk
    {
        get => _LowAtk.Value;
        set => _LowAtk.Value = value;
    }

    public int Def
    {
        get => _Def.Value;
        set => _Def.Value = value;
    }

    public int Speed
    {
        get => _Speed.Value;
        set => _Speed.Value = value;
    }

    /// <summary>Arena power, set by the arena's team power computation; not saved.</summary>
    public int Power
    {
        get => _Power.Value;
        set => _Power.Value = value;
    }

    /// <summary>Empty in the collection; the arena's level computation copies it into the records it builds.</summary>
    public Dictionary<string, _Int> baseAttribute { get; } = new();

    /// <summary>The per-level row id of a monster at a level.</summary>
    public static int LevelRowId(int monsterId, int level) => monsterId * LevelRowFactor + level;

    /// <summary>The per-level row of the record's current level; none while locked at level 0.</summary>
    public DominateDataConfig? LevelRow() => ConfigPool.Instance.GetConfig<DominateDataConfig>(LevelRowId(id, monsterLevel));

    /// <summary>
    /// Sets the five arena values from the current level row, both attack bounds from its one attack value; without a row
    /// they are all 0.
    /// </summary>
    public void SetLevelValues()
    {
        var row = LevelRow();
        Hp = row?.BattleHp ?? 0;
        LowAtk = row?.BattleAtk ?? 0;
        UpAtk = row?.BattleAtk ?? 0;
        Def = row?.BattleDef ?? 0;
        Speed = row?.BattleSpd ?? 0;
    }
}
