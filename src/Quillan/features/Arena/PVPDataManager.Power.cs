using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class PVPDataManager
{
    /// <summary>Bonus key of hit points, per mille.</summary>
    public const int HpKey = BuffType.Hp;

    /// <summary>Both attack bounds, per mille.</summary>
    public const int AtkKey = BuffType.AtkRate;

    /// <summary>Defence, per mille.</summary>
    public const int DefKey = BuffType.DefRate;

    /// <summary>Attack speed, a flat amount.</summary>
    public const int SpeedKey = BuffType.AtkSpeed;

    const float PerMille = 1000f;
    const int PerMilleParts = 1000;

    /// <summary>(practice level, practice experience) of partner 1..8 from the home record; (0, 0) for any other id.</summary>
    public (int Level, int Exp) GetPartnerPracticeLv(int partnerId) =>
        HomeManager.IsPartner(partnerId) ? (Home.GetFriendManaLv(partnerId), Home.GetFriendExp(partnerId)) : (0, 0);

    /// <summary>
    /// Buff type to summed amount from the partners' arena skills and the team's combination. A partner without a row, a
    /// skill row, a self-buff or a buff row adds nothing: an opponent's text can name any skill.
    /// </summary>
    public Dictionary<int, int> GetPartnerTeamAdd(int[]? partnerteam, List<PartnerData>? listpartner)
    {
        var bonus = new Dictionary<int, int>();
        if (partnerteam is null)
            return bonus;
        foreach (var id in partnerteam)
        {
            if (ConfigPool.Instance.GetConfig<FriendattributeConfig>(id) is not { } row)
                continue;
            var skillId = listpartner?.Find(p => p.Id == id)?.SkillId ?? 0;
            if (skillId == 0)
                skillId = row.BattleSkill;
            if (ConfigPool.Instance.GetConfig<SkillConfig>(skillId)?.SBuffIDs is not [var first, ..])
                continue;
            if (ConfigPool.Instance.GetConfig<BuffConfig>(first) is { } buff)
                AddBuff(bonus, buff);
        }
        if (GetPartnerGroup(partnerteam) is { } group)
        {
            AddPositive(bonus, HpKey, group.Hp);
            AddPositive(bonus, AtkKey, group.Atk);
            AddPositive(bonus, DefKey, group.Def);
            AddPositive(bonus, SpeedKey, group.Speed);
        }
        return bonus;
    }

    /// <summary>Buff type to summed amount from the buffs of the team partners' magic pieces, by their rows.</summary>
    public Dictionary<int, int> GetPartnerEquipAdd(int[]? partnerteam, List<PartnerData>? listpartner)
    {
        var bonus = new Dictionary<int, int>();
        if (partnerteam is null)
            return bonus;
        foreach (var id in partnerteam)
        {
            if (listpartner?.Find(p => p.Id == id) is not { } partner)
                continue;
            foreach (var rowId in partner.MagicEquipCSVs)
            {
                var buffId = ConfigPool.Instance.GetConfig<EquipmentConfig>(rowId)?.Buff ?? 0;
                if (ConfigPool.Instance.GetConfig<BuffConfig>(buffId) is { } buff)
                    AddBuff(bonus, buff);
            }
        }
        return bonus;
    }

    /// <summary>The combination matched by the working copy's partner team; null without either or when none matches.</summary>
    public BattlerGroupConfig? GetPartnerGroup() => cacheMyPVPDetailData is { } cache ? GetPartnerGroup(cache.parterTeam) : null;

    /// <summary>The first combination, in table order, all of whose partners stand among the ids.</summary>
    public BattlerGroupConfig? GetPartnerGroup(int[]? partnerIds)
    {
        if (partnerIds is null)
            return null;
        return ConfigPool.Instance.GetListConfig<BattlerGroupConfig>().FirstOrDefault(g => g.friendId.All(partnerIds.Contains));
    }

    /// <summary>
    /// One of the player's monsters at its level under the two bonus maps, with the piece it wears in the stored line-up:
    /// hit points, upper attack, lower attack, attack speed, defence.
    /// </summary>
    public List<int> CalMonsterAttribute(MonsterInfo monsterInfo, Dictionary<int, int> dicPartnerTeam, Dictionary<int, int> dicPartnerEquip)
    {
        var stats = Base(monsterInfo.id, monsterInfo.monsterLevel, dicPartnerTeam);
        var worn = GetMonsterEquipData(monsterInfo.id) is { } entry ? EquipmentManager.Instance.GetEquitment(entry.EquipId1) : null;
        if (worn is not null)
        {
            stats.Add(worn.baseAttribute);
            stats.Add(worn._addAttribute);
        }
        stats.Raise(dicPartnerEquip);
        return stats.ToList();
    }

    /// <summary>An opponent's monster under the opponent's bonus maps, its piece made afresh from the row it names.</summary>
    public MonsterInfo CalOppMonsterAttribute(
        MonsterEquipData monsterEquip,
        Dictionary<int, int> dicPartnerTeam,
        Dictionary<int, int> dicPartnerEquip
    )
    {
        var stats = Base(monsterEquip.Id, monsterEquip.Level, dicPartnerTeam);
        if (ConfigPool.Instance.GetConfig<EquipmentConfig>(monsterEquip.EquipCSVId1) is { } row)
        {
            var piece = new Equipment(row);
            piece.SetStrengthenLevel(monsterEquip.StrengthLv);
            stats.Add(piece.baseAttribute);
            var extras = new OrderedDictionary<string, int>();
            foreach (var extra in monsterEquip.ExtraAdds)
            {
                if (extra is not null)
                    Equipment.Add(extras, extra.name, extra.value);
            }
            stats.Add(extras);
        }
        stats.Raise(dicPartnerEquip);
        var monster = new MonsterInfo { id = monsterEquip.Id, monsterLevel = monsterEquip.Level };
        stats.Store(monster);
        return monster;
    }

    /// <summary>
    /// A new record of the same monster at another level, its values under the stored line-up's bonuses; unlocked exactly
    /// when the level is above 0, and all values 0 below level 1.
    /// </summary>
    public MonsterInfo CalMonsterLvAttribute(MonsterInfo monsterInfo, int Level)
    {
        var monster = new MonsterInfo
        {
            id = monsterInfo.id,
            monsterLevel = Level,
            lockState = Level > 0,
        };
        if (Level >= 1)
        {
            var (team, equip) = StoredBonuses();
            var stats = CalMonsterAttribute(monster, team, equip);
            ArenaStats.From(stats).Store(monster);
        }
        foreach (var (key, value) in monsterInfo.baseAttribute)
            monster.baseAttribute[key] = value;
        monster.dominateConfig = ConfigPool.Instance.GetConfig<DominateConfig>(monsterInfo.id);
        monster.monsterExp = monsterInfo.monsterExp;
        monster.monsterType = monsterInfo.monsterType;
        monster.name = monsterInfo.name;
        return monster;
    }

    /// <summary>
    /// Recomputes every unlocked collected monster's values and power, and sets the stored line-up's power to the sum over
    /// the board; a locked monster on the board adds its last power. Nothing is written.
    /// </summary>
    public void CalMonsterTeamPower()
    {
        var data = StoredOrNew();
        var (team, equip) = StoredBonuses();
        var sum = 0;
        foreach (var monster in Home.homeData.MonsterList)
        {
            if (monster.lockState)
            {
                ArenaStats.From(CalMonsterAttribute(monster, team, equip)).Store(monster);
                monster.Power = PowerOf(monster);
            }
            if (data.monsterTeam.Contains(monster.id))
                sum += monster.Power;
        }
        data.Power = sum;
    }

    /// <summary>Arena power: attack and defence weighed by how seldom the monster strikes, plus four per hit point, in hundreds.</summary>
    public static int PowerOf(MonsterInfo monster)
    {
        var a = Math.Max((1000 - 8 * monster.Speed) / PerMille, 0f);
        var b = 1f / (monster.Speed * 0.02f + 1f);
        return (int)((14 * monster.UpAtk + 20 * monster.Def) / (a + b) + 4 * monster.Hp) / 100;
    }

    (Dictionary<int, int> Team, Dictionary<int, int> Equip) StoredBonuses()
    {
        var data = myPVPDetailData;
        return (GetPartnerTeamAdd(data?.parterTeam, data?.listAllPartner), GetPartnerEquipAdd(data?.parterTeam, data?.listAllPartner));
    }

    static ArenaStats Base(int id, int level, Dictionary<int, int> team)
    {
        if (ConfigPool.Instance.GetConfig<DominateDataConfig>(MonsterInfo.LevelRowId(id, level)) is not { } row)
            return new ArenaStats();
        var attack = Scaled(row.BattleAtk, team, AtkKey);
        return new ArenaStats
        {
            Hp = Scaled(row.BattleHp, team, HpKey),
            UpAtk = attack,
            LowAtk = attack,
            Def = Scaled(row.BattleDef, team, DefKey),
            Speed = row.BattleSpd + team.GetValueOrDefault(SpeedKey),
        };
    }

    /// <summary>
    /// A value raised by its per-mille bonus, truncated. It is worked in whole numbers: in single precision five percent of
    /// 100 comes to 104.99999 and would truncate to 104.
    /// </summary>
    internal static int Scaled(int value, Dictionary<int, int> bonus, int key) =>
        (int)((long)value * (PerMilleParts + bonus.GetValueOrDefault(key)) / PerMilleParts);

    static void AddBuff(Dictionary<int, int> bonus, BuffConfig buff) =>
        bonus[buff.Type] = bonus.GetValueOrDefault(buff.Type) + BuffAmount(buff);

    /// <summary>What a buff adds to its type's entry: the flat value for speed, the per-mille share for every other type.</summary>
    public static int BuffAmount(BuffConfig buff) => buff.Type == SpeedKey ? buff.Fixedvalue : buff.Percentage;

    static void AddPositive(Dictionary<int, int> bonus, int key, int value)
    {
        if (value > 0)
            bonus[key] = bonus.GetValueOrDefault(key) + value;
    }
}
