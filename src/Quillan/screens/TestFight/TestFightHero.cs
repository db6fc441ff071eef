namespace Quillan;

/// <summary>
/// Makes the developer test fight's hero from its record: the skill books, the equipment store and the item store emptied
/// and filled from it (each piece worn and raised to its strengthen level), then the hero built at the record's level.
/// Nothing of it is saved.
/// </summary>
public static class TestFightHero
{
    const int ActiveSkill = 1;

    public static Player? Create(FightPlayerData record)
    {
        if (ConfigPool.Instance.GetConfig<PlayerConfig>(1) is not { } row)
            return null;
        AddSkills(record);
        AddEquipment(record);
        AddItems(record);
        PlayerManager.Instance.IsNewPlayer = false;
        var hero = new Player(row) { cachePlayerData = new PlayerData { Level = record.level } };
        hero.OnInitPlayerData(hero.cachePlayerData, true, true);
        GameApp.fightPlayer = hero;
        return hero;
    }

    static void AddSkills(FightPlayerData record)
    {
        var skills = SkillManager.Instance;
        skills.ClearAllData();
        var ids = record.skillID ?? [];
        for (var i = 0; i < ids.Length; i++)
        {
            if (ConfigPool.Instance.GetConfig<SkillConfig>(ids[i]) is not { } skill)
                continue;
            skills.AddSkill(ids[i]);
            if (skill.SkillType == ActiveSkill)
                skills.AddActiveEquiSkill(ids[i], i + 1, false);
            else
                skills.AddPassiveEquiSkill(ids[i], i + 1, false);
        }
    }

    static void AddEquipment(FightPlayerData record)
    {
        var store = EquipmentManager.Instance;
        store.ClearAllData();
        foreach (var (id, level) in record.Pieces)
        {
            if (id <= 0 || ConfigPool.Instance.GetConfig<EquipmentConfig>(id) is not { } row)
                continue;
            if (store.EquipmentList.Exists(e => e.wearState && e.equipmentConfig.Type == row.Type))
                continue;
            if (store.CreateEquitment(id) is not { } piece)
                continue;
            store.AddEquipmentFight(piece);
            store.StrengthenEquipmentToLv(piece, level);
        }
    }

    static void AddItems(FightPlayerData record)
    {
        var items = ItemManager.Instance;
        items.ClearAllData();
        foreach (var (id, count) in record.Items)
        {
            if (count > 0 && items.CreateItem(id, count) is { } stack)
                items.AddItemFight(stack, count);
        }
    }
}
