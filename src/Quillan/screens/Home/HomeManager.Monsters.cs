using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>The collected monsters: filling the list, unlocking, feeding, raising and finding records.</summary>
public sealed partial class HomeManager
{
    const string NoMonsterRowLog = "怪物{0}不存在";

    List<MonsterInfo> Monsters => homeData.MonsterList;

    /// <summary>Appends a locked record for every collected-monster row in table order, then writes the home record.</summary>
    public void AddMonster()
    {
        foreach (var row in ConfigPool.Instance.GetListConfig<DominateConfig>())
        {
            var monster = CreateMonster(row.id);
            monster.name = row.nameID;
            monster.monsterType = row.MonsterType;
            Monsters.Add(monster);
        }
        WriteData(false);
    }

    /// <summary>
    /// A new locked record of the table row, not added to the list. An id without a row is logged and gives a bare
    /// locked record of that id, so that nothing downstream meets a null.
    /// </summary>
    public MonsterInfo CreateMonster(int configID)
    {
        if (ConfigPool.Instance.GetConfig<DominateConfig>(configID) is { } row)
            return new MonsterInfo(row);
        Debuger.LogErrorFormat(NoMonsterRowLog, configID);
        return new MonsterInfo { id = configID };
    }

    /// <summary>The first still-locked record of that id becomes unlocked at level 1; the costs were taken by the caller.</summary>
    public void UnlockMonster(int configID)
    {
        if (Monsters.FirstOrDefault(m => m.id == configID && !m.lockState) is not { } monster)
            return;
        monster.lockState = true;
        monster.monsterLevel = 1;
        TakeArenaValues(monster);
        WriteData(false);
    }

    /// <summary>
    /// The first record of that id, locked or not, rises one level with no experience; neither the cap nor the experience
    /// is checked here, as its caller has done so and taken the costs.
    /// </summary>
    public void UpgradeMonster(int configID)
    {
        if (GetChooseMonsterInfo(configID) is not { } monster)
            return;
        monster.lockState = true;
        monster.monsterLevel += 1;
        monster.monsterExp = 0;
        TakeArenaValues(monster);
        WriteData(false);
    }

    /// <summary>The five arena values at the record's level under the stored line-up's partner bonuses; power waits for the next team sum.</summary>
    static void TakeArenaValues(MonsterInfo monster)
    {
        var values = PVPDataManager.Instance.CalMonsterLvAttribute(monster, monster.monsterLevel);
        monster.Hp = values.Hp;
        monster.Def = values.Def;
        monster.UpAtk = values.UpAtk;
        monster.LowAtk = values.LowAtk;
        monster.Speed = values.Speed;
    }

    /// <summary>Feeds experience, capped at the current level row's need; reaching it does not raise the level.</summary>
    public void ChangeMonsterLv(int value, MonsterInfo monster)
    {
        var need = monster.LevelRow()?.Exp ?? 0;
        monster.monsterExp = (int)System.Math.Min((long)monster.monsterExp + value, need);
        WriteData(false);
    }

    /// <summary>The first unlocked record of that id, or null.</summary>
    public MonsterInfo? GetMonsterInfo(int configId) => Monsters.FirstOrDefault(m => m.id == configId && m.lockState);

    /// <summary>The first record of that id, locked or not, or null.</summary>
    public MonsterInfo? GetChooseMonsterInfo(int configId) => Monsters.FirstOrDefault(m => m.id == configId);

    /// <summary>The arena opens once a monster is unlocked.</summary>
    public bool IsMonsterFightOpen() => Monsters.Any(m => m.lockState);

    /// <summary>The feeding items placed on the monster feeding page, in bag order.</summary>
    public List<ItemBase> YuyaoInitAllItems() => ItemManager.Instance.YuyaoPageList.Cast<ItemBase>().ToList();

    /// <summary>
    /// Gives the hero the two buffs of each unlocked monster's current level row; a record without a level row, or a buff
    /// id without a buff row, gives nothing.
    /// </summary>
    public void AddMonsterBuffs(Entity hero)
    {
        foreach (var monster in Monsters.Where(m => m.lockState))
        {
            if (monster.LevelRow() is not { } row)
                continue;
            BuffManager.Instance.AddBuffToEntity(row.BuffId1, hero);
            BuffManager.Instance.AddBuffToEntity(row.BuffId2, hero);
        }
    }
}
