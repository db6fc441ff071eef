using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// One piece of equipment the player owns: its row, strengthen level, the base attributes that follow from both, the random
/// extra attributes in their order, at most one enchant attribute, reform bookkeeping and the worn and suit-enchant flags.
/// Attribute maps enumerate in insertion order, which is the order they are saved in.
/// </summary>
public sealed partial class Equipment : ItemBase
{
    /// <summary>Makes a new piece of a row with its level-0 base attributes.</summary>
    public Equipment(long id, EquipmentConfig equipmentConfig)
        : this(equipmentConfig)
    {
        this.id = id;
        InitProperty();
    }

    /// <summary>
    /// Makes a piece for a loader to fill: no id and no base attributes yet, which <see cref="SetStrengthenLevel"/> builds.
    /// </summary>
    public Equipment(EquipmentConfig equipmentConfig)
        : base(ItemBaseType.Equipment)
    {
        this.equipmentConfig = equipmentConfig;
        configID = equipmentConfig.id;
    }

    /// <summary>Unique among the player's pieces, from the equipment store's counter.</summary>
    public long id { get; set; }

    public int configID { get; }

    /// <summary>The row, shared with the table store.</summary>
    public EquipmentConfig equipmentConfig { get; }

    /// <summary>0 for a new piece; the forge keeps it within 0..<see cref="ItemRule.EQUIPMENT_STRENGTHENLEVEL_MAX"/>.</summary>
    public int strengthenLevel { get; private set; }

    /// <summary>The row's values grown by the strengthen level; derived, never saved.</summary>
    public OrderedDictionary<string, int> baseAttribute { get; } = new();

    /// <summary>The extra attributes; a reform replaces the entry at one index, so the order matters.</summary>
    public List<EquipAddAttribute> addAttribute { get; } = [];

    /// <summary>Per-key totals of <see cref="addAttribute"/>, changed in step with it.</summary>
    public OrderedDictionary<string, int> _addAttribute { get; } = new();

    /// <summary>The enchant attribute: one entry at most.</summary>
    public OrderedDictionary<string, int> enchantAttribute { get; } = new();

    /// <summary>Index in <see cref="addAttribute"/> of the entry last reformed; -1 when never reformed.</summary>
    public int reformIndex { get; private set; } = -1;

    /// <summary>Reforms so far; the next reform is priced by it.</summary>
    public int reformCount { get; private set; }

    /// <summary>Worn by the hero on at least one equipment page, or by a partner or monster.</summary>
    public bool wearState { get; private set; }

    /// <summary>The suit enchant is activated, so the hero gains the row's extra buff.</summary>
    public bool suitEnchantAct { get; set; }

    public void SetWearState(bool value)
    {
        wearState = value;
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
    }

    public void SetReformIndex(int value) => reformIndex = value;

    public void SetReformCount(int value) => reformCount = value;
}
