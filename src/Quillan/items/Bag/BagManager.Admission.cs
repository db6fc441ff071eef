using System.Linq;

namespace Quillan;

public sealed partial class BagManager
{
    public const int MapRoomText = 557;
    public const int BagRoomText = 232;

    const int TypeEnchant = ItemTypes.Enchant;
    const int TypeGold = ItemTypes.Gold;
    const int TypeDiamond = ItemTypes.Diamond;
    const int TypeExperience = ItemTypes.Experience;
    const int TypeVipGrowth = EmailRewards.VipGrowthType;
    const int WhiteQuality = 1;
    const int BlueQuality = 2;
    const int PurpleQuality = 3;
    const string MaterialFiltered = "战斗拾取材料过滤 品质为 ";
    const string EquipmentFiltered = "战斗拾取装备过滤 品质为 ";

    // Admitted even at capacity: a list of its own, one type longer than the fullness check's.
    static readonly int[] admittedWhenFull = [9, 16, 18, 19, 26, 31, 32, 33, 35, 36];

    /// <summary>
    /// The one way a reward reaches the stores. True when a store took it or the pickup filter discarded it; false when it was
    /// credited as a currency, when a make-room dialog opened instead, or when it is neither a piece nor a stack.
    /// </summary>
    public bool AddBagItem(ItemBase item, int count, eChannelType type, bool isWrite) =>
        AddBagItem(item, count, type, isWrite, filtered: type != eChannelType.UseGift);

    /// <summary>
    /// The admission with the pickup filter asked only when <paramref name="filtered"/> is set: a reward the player picked
    /// himself is never thrown away by it. True then means a store took it.
    /// </summary>
    public bool AddBagItem(ItemBase item, int count, eChannelType type, bool isWrite, bool filtered)
    {
        if (item is ItemProp stack)
        {
            if (stack.configData.Type is TypeGold or TypeDiamond or TypeExperience)
            {
                Credit(stack.configData.Type, count, type);
                return false;
            }
            // VIP growth won in play (task and achievement rewards) counts as the mail's does; it never takes a slot.
            if (stack.configData.Type == TypeVipGrowth)
            {
                EmailRewards.AddVipGrowth(count, this);
                return false;
            }
            if (stack.configData.Type == TypeMap)
                return AdmitMap(stack, count, type, isWrite);
        }
        if (filtered && IsFiltered(item))
            return true;
        if (IsAtCapacity && item is Equipment or ItemProp && !TakenWhenFull(item, count))
            return OfferRoom(item, count, type, BagRoomText);
        return Store(item, count, type, isWrite);
    }

    // Currency rewards go to the hero, who ignores amounts below 1 and caps its balances.
    static void Credit(int itemType, int count, eChannelType type)
    {
        if (GameApp.player is not { } hero)
            return;
        if (itemType == TypeGold)
            hero.ChangeGold(count, type);
        else if (itemType == TypeDiamond)
            hero.ChangeCP(count, type);
        else
            hero.PlayerUpgrade(count, type, 0, 0);
    }

    /// <summary>The reward a drop-table row describes, built but not stored; an empty base when the row names none.</summary>
    public ItemBase GetDropItemEquip(int dropId)
    {
        var drop = ConfigPool.Instance.GetConfig<DropItemConfig>(dropId);
        var first = drop?.DropId is { Length: > 0 } ids ? ids[0] : 0;
        ItemBase? made = drop?.DropType switch
        {
            KindEquipment => EquipmentManager.Instance.CreateEquitment(first),
            KindItem => ItemManager.Instance.CreateItem(first, drop.DropNum is { Length: > 0 } nums ? nums[0] : 0),
            _ => null,
        };
        return made ?? new NoItem();
    }

    /// <summary>
    /// Admits a rolled fight drop straight into its store, saving, with neither the pickup filter nor a make-room dialog;
    /// false when the bag is full or the drop is neither equipment nor an item.
    /// </summary>
    public bool AddFightDropItem(DropItemData data)
    {
        if (IsAtCapacity)
            return false;
        return data.type switch
        {
            KindItem => ItemManager.Instance.CreateItem(data.id) is { } stack
                && ItemManager.Instance.AddItem(stack, data.count, true, eChannelType.KillMonster),
            KindEquipment => EquipmentManager.Instance.CreateEquitment(data.id) is { } piece
                && EquipmentManager.Instance.AddEquipment(piece, true),
            _ => false,
        };
    }

    bool AdmitMap(ItemProp stack, int count, eChannelType type, bool isWrite)
    {
        if (AnyTakes(stack.configData, count) || MapStackCount + 1 <= MapAreaSize)
            return ItemManager.Instance.AddItem(stack, count, isWrite, type);
        return OfferRoom(stack, count, type, MapRoomText);
    }

    static bool IsFiltered(ItemBase item)
    {
        var filter = ReChargeManager.Instance.fightCollectData;
        if (item is ItemProp { configData.Type: TypeEnchant } stack)
        {
            var quality = stack.configData.Quality;
            return Off(quality, filter.GetWhiteMaterial, filter.GetBlueMaterial, filter.GetPurpleMaterial)
                && Logged(MaterialFiltered, quality);
        }
        if (item is Equipment piece)
        {
            var quality = piece.equipmentConfig.Quality;
            return Off(quality, filter.GetWhiteEquip, filter.GetBlueEquip, filter.GetPurpleEquip) && Logged(EquipmentFiltered, quality);
        }
        return false;
    }

    static bool Off(int quality, bool white, bool blue, bool purple) =>
        quality switch
        {
            WhiteQuality => !white,
            BlueQuality => !blue,
            PurpleQuality => !purple,
            _ => false,
        };

    static bool Logged(string message, int quality)
    {
        Debuger.Log(message + quality.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return true;
    }

    static bool TakenWhenFull(ItemBase item, int count) =>
        item is ItemProp stack && (admittedWhenFull.Contains(stack.configData.Type) || AnyTakes(stack.configData, count));

    static bool Store(ItemBase item, int count, eChannelType type, bool isWrite) =>
        item switch
        {
            Equipment piece => EquipmentManager.Instance.AddEquipment(piece, isWrite),
            ItemProp stack => ItemManager.Instance.AddItem(stack, count, isWrite, type),
            _ => false,
        };

    bool OfferRoom(ItemBase item, int count, eChannelType type, int textId)
    {
        var request = new BagRoomRequest(item, count, type, textId == MapRoomText);
        WindowManager.Instance.SetTwoButtonText(Localization.GetUIText(textId), request.Confirm, request.Cancel);
        WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow)?.SetMissionPos();
        return false;
    }
}
