using System;

namespace Quillan;

public sealed partial class FightPlayer
{
    const int ActiveSkill = 1;
    const string MissingLevelRow = "等级{0}配置不存在";
    const string SameTypeWorn = "The Same Type Equipment Wear";

    /// <summary>Builds the hero from the test record, or logs that there is none and leaves it bare.</summary>
    void OnInitPlayerConfig()
    {
        if (SimulateFightData.playerData is not { } record)
        {
            Debuger.LogError(NoRecord);
            return;
        }
        attribute = default;
        OnInitPlayerData(record, true);
    }

    /// <summary>
    /// The level row's base stats, then the record's skills, pieces and fight items put into the emptied stores, then the worn
    /// pieces with the passives and the partner mana-level bonus. <paramref name="changeHp"/> fills life and mana to the base
    /// block before the pieces count.
    /// </summary>
    public void OnInitPlayerData(FightPlayerData record, bool changeHp)
    {
        if (ConfigPool.Instance.GetConfig<ExpConfig>(Level) is not { } row)
        {
            Debuger.LogErrorFormat(MissingLevelRow, Level);
            return;
        }
        attribute.Atk = row.Atk;
        attribute.Def = row.Def;
        // The level row's column is the attack interval in milliseconds, as it is for the real hero.
        attribute.Interval = row.AtkSpeed;
        attribute.Hp = row.Hp;
        attribute.Mp = row.Mp;
        FillStores(record);
        if (changeHp)
        {
            Hp = attribute.Hp;
            Mp = attribute.Mp;
        }
        InitWearEquipment(true);
    }

    /// <summary>Empties the skill books, the equipment store and the item store and fills them from the record.</summary>
    public static void FillStores(FightPlayerData record)
    {
        AddSkills(record);
        AddPieces(record);
        AddFightItems(record);
    }

    // Slot numbers count active and passive skills together, in the record's order; nothing is saved.
    static void AddSkills(FightPlayerData record)
    {
        var books = SkillManager.Instance;
        books.ClearAllData();
        var ids = record.skillID ?? [];
        for (var i = 0; i < ids.Length; i++)
        {
            books.AddSkill(ids[i]);
            if (books.GetSkill(ids[i])?.configData is not { } skill)
                continue;
            if (skill.SkillType == ActiveSkill)
                books.AddActiveEquiSkill(ids[i], i + 1, false);
            else
                books.AddPassiveEquiSkill(ids[i], i + 1, false);
        }
    }

    // Only the first piece of each type, in the record's fixed order, is made, worn and strengthened.
    static void AddPieces(FightPlayerData record)
    {
        var store = EquipmentManager.Instance;
        store.ClearAllData();
        foreach (var (id, level) in record.Pieces)
        {
            if (id <= 0 || ConfigPool.Instance.GetConfig<EquipmentConfig>(id) is not { } row)
                continue;
            if (store.EquipmentList.Exists(e => e.equipmentConfig.Type == row.Type) || store.CreateEquitment(id) is not { } piece)
                continue;
            store.AddEquipmentFight(piece);
            store.StrengthenEquipmentToLv(piece, level);
        }
    }

    static void AddFightItems(FightPlayerData record)
    {
        var items = ItemManager.Instance;
        items.ClearAllData();
        foreach (var (id, count) in record.Items)
        {
            if (count > 0 && items.CreateItem(id, count) is { } stack)
                items.AddItemFight(stack, count);
        }
    }

    /// <summary>
    /// Puts the store's worn pieces into their slots with their attributes and keeps the block as the cache; with
    /// <paramref name="IsUpgrade"/> the passives fire and the record's partner mana level adds its bonus. Two worn pieces of
    /// one type stop it at the second.
    /// </summary>
    public void InitWearEquipment(bool IsUpgrade)
    {
        Array.Clear(equipments);
        foreach (var piece in EquipmentManager.Instance.EquipmentList)
        {
            if (!piece.wearState)
                continue;
            var slot = piece.equipmentConfig.Type - 1;
            if (slot is < 0 or >= SlotCount)
                continue;
            if (equipments[slot] is { } worn && worn != piece)
            {
                Debuger.LogError(SameTypeWorn);
                return;
            }
            equipments[slot] = piece;
            AddEquipmentAttribute(piece);
        }
        AttributeHelp.CopyAttribute(ref CacheAttribute, attribute);
        if (!IsUpgrade)
            return;
        SkillManager.Instance.ActivatePassiveSkill(this);
        if (SimulateFightData.playerData is { } record && ConfigPool.Instance.GetConfig<Girlexpconfig>(record.manalv) is { } row)
            attribute.AddManaLevel(row);
    }

    public void AddEquipmentAttribute(Equipment equipment) => ApplyPiece(equipment, true);

    public void RemoveEquipmentAttribute(Equipment equipment) => ApplyPiece(equipment, false);

    void ApplyPiece(Equipment equipment, bool add)
    {
        foreach (var (name, value) in Attribute.OfPiece(equipment))
            UpdateEuipmentAttribute(name, value, add);
    }

    /// <summary>Adds or subtracts one attribute by its name; unlike the real hero's, it reports nothing to the tasks.</summary>
    public void UpdateEuipmentAttribute(string name, int value, bool add) => attribute.AddNamed(name, add ? value : -value);
}
