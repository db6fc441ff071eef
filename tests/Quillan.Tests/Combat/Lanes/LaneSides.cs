using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Combat.Lanes;

/// <summary>
/// Sides for lane battles on the shipped monster models, with fixture stats that settle a duel in a few blows: monster m has
/// hit points 100 m, attack 135..165 and defence 10, so battles run to their end in a few battle seconds.
/// </summary>
static class LaneSides
{
    public static readonly int[] Monsters = [1, 51, 101];

    public static void Tables()
    {
        var pool = ConfigPool.Instance;
        foreach (var id in Monsters)
        {
            var row = pool.GetConfig<DominateConfig>(id)!;
            for (var level = 1; level <= 100; level++)
            {
                pool.UpdateConfig(
                    new DominateDataConfig
                    {
                        id = MonsterInfo.LevelRowId(id, level),
                        BattleHp = 100 + id,
                        BattleAtk = 150,
                        BattleDef = 10,
                        BattleSpd = 40 + row.SpeedType * 10,
                    }
                );
            }
        }
    }

    /// <summary>The arena floor, made as the map scene makes it on the way into a battle: each battle stands on a fresh board.</summary>
    public static void EnterArena()
    {
        MapManager.Instance.SetConfigID(MonsterFightUIWindow.ArenaMap);
        LevelManager.Instance.LoadType = eLoadType.LoadMonsterFMap;
        Assert.True(MapManager.Instance.CreateArenaFloor());
    }

    public static MonsterFightData Side(eMFighterCamp camp, int power = 0, params int[] slots)
    {
        var side = new MonsterFightData
        {
            fighterCamp = camp,
            Level = 7,
            NickName = camp == eMFighterCamp.MyFighter ? "Quill" : "Oda",
            power = power,
            UserId = camp == eMFighterCamp.MyFighter ? 0 : 42,
            listPartner = [1, 2, 0],
        };
        for (var i = 0; i < slots.Length; i++)
            side.dicTeam[slots[i]] = Fighter(camp, slots[i], Monsters[i % Monsters.Length]);
        return side;
    }

    public static MonsterFighter Fighter(eMFighterCamp camp, int slot, int monster, int level = 0)
    {
        var (x, y) = LaneBoard.CellOf(camp, slot);
        var fighter = new MonsterFighter((uint)slot, new Vector3(x, y, 0), ConfigPool.Instance.GetConfig<DominateConfig>(monster)!, camp);
        if (level > 0)
        {
            var row = ConfigPool.Instance.GetConfig<DominateDataConfig>(MonsterInfo.LevelRowId(monster, level))!;
            fighter.SetOpponentMonster(
                new MonsterInfo(ConfigPool.Instance.GetConfig<DominateConfig>(monster)!)
                {
                    monsterLevel = level,
                    Hp = row.BattleHp,
                    LowAtk = row.BattleAtk - 15,
                    UpAtk = row.BattleAtk + 15,
                    Def = row.BattleDef,
                    Speed = row.BattleSpd,
                }
            );
        }
        return fighter;
    }
}
