using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// Every piece of equipment the player owns, wherever it lies or whoever wears it, and the hero's two equipment pages: which
/// pieces each page wears, and in which slot. The hero applies worn pieces itself; this store only says what is worn where.
/// </summary>
public sealed partial class EquipmentManager : MonoSingleton<EquipmentManager>
{
    public const int SlotCount = 8;
    public const int FirstPage = 1;
    public const int SecondPage = 2;
    public const long NoPiece = -1;

    const string MissingRow = "装备{0}不存在";
    const int BestQualityAbove = 3;

    /// <summary>The game server the pieces belong to; 0 until stamped.</summary>
    public int ServerID { get; set; }

    /// <summary>Config ids of the orange and red rows, in table order, which the luck bonus favours in drops.</summary>
    public List<int> listBestItemIds { get; } = [];

    /// <summary>The active equipment page, 1 or 2.</summary>
    public int CurWearEquipIndex { get; set; }

    /// <summary>Per page, the ids of the pieces worn on it: eight entries, -1 for an empty one, in no slot order.</summary>
    public OrderedDictionary<int, List<long>> dicWearEquip { get; } = new();

    /// <summary>Per page, the piece in each hero slot (type code - 1), null for an empty slot.</summary>
    public OrderedDictionary<int, Equipment?[]> dicAllWearEquip { get; } = new();

    /// <summary>Per page, 1 once unlocked; page 1 always is.</summary>
    public int[] equipPageUnLock { get; } = [1, 0];

    /// <summary>Every piece owned, in the order admitted or loaded.</summary>
    public List<Equipment> EquipmentList { get; } = [];

    /// <summary>
    /// Pieces are numbered from 1: a monster's arena record names its worn piece by id with 0 for none, so no piece may be 0.
    /// </summary>
    public const long FirstPieceId = 1;

    /// <summary>The id of the next new piece.</summary>
    public long equipmentID { get; set; } = FirstPieceId;

    public override void Initialize()
    {
        CurWearEquipIndex = FirstPage;
        GetConfigId();
        WorthConfigBox();
        LoadData(false);
    }

    public void GetConfigId()
    {
        listBestItemIds.Clear();
        foreach (var row in ConfigPool.Instance.GetListConfig<EquipmentConfig>())
        {
            if (row.Quality > BestQualityAbove)
                listBestItemIds.Add(row.id);
        }
    }

    public Equipment? GetEquitment(long onlyID) => EquipmentList.Find(e => e.id == onlyID);

    public Equipment? GetConfigEquitment(int configID) => EquipmentList.Find(e => e.configID == configID);

    public bool HadSameTypeEquip(int configId) => EquipmentList.Exists(e => e.configID == configId);

    /// <summary>What the bag shows: by type code, then the better quality, then the newest.</summary>
    public List<Equipment> BagEquipmentList
    {
        get
        {
            var pieces = new List<Equipment>();
            FillBagEquipment(pieces);
            return pieces;
        }
    }

    /// <summary>Puts the pieces of <see cref="BagEquipmentList"/> into <paramref name="pieces"/>, sorted in place.</summary>
    public void FillBagEquipment(List<Equipment> pieces)
    {
        pieces.Clear();
        foreach (var piece in EquipmentList)
        {
            if (!piece.useState && !piece.wearState && piece.itemPosition == ItemBase.InBag)
                pieces.Add(piece);
        }
        pieces.Sort(BagOrder);
    }

    static int BagOrder(Equipment a, Equipment b)
    {
        var type = a.equipmentConfig.Type.CompareTo(b.equipmentConfig.Type);
        if (type != 0)
            return type;
        var quality = b.equipmentConfig.Quality.CompareTo(a.equipmentConfig.Quality);
        return quality != 0 ? quality : b.id.CompareTo(a.id);
    }

    public List<Equipment> WarehouseEquipmentList =>
        EquipmentList
            .Where(e => e.itemPosition == ItemBase.InWarehouse)
            .OrderByDescending(e => e.equipmentConfig.Quality)
            .ThenByDescending(e => e.equipmentConfig.Level)
            .ThenByDescending(e => e.equipmentConfig.Type)
            .ToList();

    /// <summary>Empties the store without touching the save files.</summary>
    public void ClearAllData()
    {
        EquipmentList.Clear();
        equipmentID = FirstPieceId;
        dicWearEquip.Clear();
        dicAllWearEquip.Clear();
        CurWearEquipIndex = FirstPage;
        equipPageUnLock[0] = 1;
        equipPageUnLock[1] = 0;
    }
}
