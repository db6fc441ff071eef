using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// Every item stack the player owns: the bag side (the bag and the stacks that the artifice, see and Yuyao pages hold
/// selected) and the warehouse. Almost every change is saved at once.
/// </summary>
public sealed partial class ItemManager : MonoSingleton<ItemManager>
{
    const string MissingRow = "道具{0}不存在";
    const int BestQualityAbove = 3;

    int _UseArtifactID = -1;

    /// <summary>The game server the stacks belong to; 0 until stamped.</summary>
    public int ServerID { get; set; }

    /// <summary>Set while an explore item's effect is under way.</summary>
    public bool IsUseExploreSkill { get; set; }

    /// <summary>Config ids of the items that the luck bonus favours in drops.</summary>
    public List<int> listBestItemIds { get; } = [];

    /// <summary>The bag side, in the order the stacks arrived.</summary>
    public List<ItemProp> ItemList { get; } = [];

    public List<ItemProp> WarehousePropList { get; } = [];

    /// <summary>
    /// The worn artifact's stack, -1 for none. Kept in 32 bits as it always was, so a larger id reads back sign-extended from
    /// its low half.
    /// </summary>
    public long UseArtifactID
    {
        get => _UseArtifactID;
        set => _UseArtifactID = unchecked((int)value);
    }

    /// <summary>The skin stack chosen for Maren; 0 shows her default model.</summary>
    public long UseMarenSkin { get; set; }

    /// <summary>The glory shop's stock left today, by goods item id, in the order the shop filled it.</summary>
    public OrderedDictionary<int, int> GloryShopItems { get; private set; } = new();

    /// <summary>
    /// The id of the next new stack; it only grows until a reset. Ids start at 1 because an id below 1 means "no artifact"
    /// and "no skin": the first stack ever made must still be wearable.
    /// </summary>
    public long ItemID { get; set; } = FirstStackID;

    /// <summary>While set, no fight item can be used; the item slots run the cooldown.</summary>
    public bool FightItemUseCD { get; set; }

    public float fightItemCDTime { get; set; } = 10;

    public float commonItemCDTime { get; set; } = 2;

    public bool IsAutoUseCandle { get; set; }

    /// <summary>The digging item the player chose; one unit goes with each wall dug.</summary>
    public int excavateItemId { get; set; }

    public override void Initialize()
    {
        UseMarenSkin = 0;
        UseArtifactID = -1;
        GloryShopItems = new();
        listBestItemIds.Clear();
        foreach (var row in ConfigPool.Instance.GetListConfig<ItemConfig>())
        {
            if (IsBest(row))
                listBestItemIds.Add(row.id);
        }
        LoadData(false);
    }

    /// <summary>Empties the store without touching the save files.</summary>
    public void ClearAllData()
    {
        LocalArchive.WriteWaiting();
        ItemID = FirstStackID;
        UseMarenSkin = 0;
        UseArtifactID = -1;
        GloryShopItems = new();
        ItemList.Clear();
        WarehousePropList.Clear();
    }

    /// <summary>A new stack of the row with the next id and no units; nothing is stored and the counter stays.</summary>
    public ItemProp? CreateItem(int configID)
    {
        var row = ConfigPool.Instance.GetConfig<ItemConfig>(configID);
        if (row == null)
        {
            Debuger.LogFormat(MissingRow, configID);
            return null;
        }
        return new ItemProp(ItemID, row);
    }

    public ItemProp? CreateItem(int configID, int Count)
    {
        var item = CreateItem(configID);
        item?.SetCount(Count, false);
        return item;
    }
}
