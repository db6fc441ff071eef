/*
 * Sets up the rows, stores and window probes shared by the bag and warehouse tests. The
 * constructor registers a small set of configuration rows on the pool; after that, tests call
 * Capacity to unlock slots and Stack, Piece or Fill to place entries. These helpers write to the
 * managers' lists directly, so filters, capacity checks and merging do not interfere with the
 * setup. Toast and DialogOpen read back what the code under test showed.
 */
using System.Linq;
using Quillan.Tests.UI;

namespace Quillan.Tests.Items.Bag;

/// <summary>Small rows of its own and direct access to the two stores, so each case sets up exactly the bag it needs.</summary>
public abstract class BagTest : WindowTest
{
    /// <summary>
    /// Slots per page. The bag has 18 thirds of 7 slots each, so six pages.
    /// </summary>
    public const int Limit = 21;
    public const int Potion = 40001;
    public const int WhiteOre = 40002;
    public const int OrangeOre = 40003;
    public const int GoldBag = 40004;
    public const int Key = 40005;
    public const int Token = 40006;
    public const int Map = 40007;
    public const int TownMap = 40008;
    public const int Sword = 41001;
    public const int RedRing = 41002;

    /// <summary>
    /// The base constructor runs first, so the pool is already reachable when the rows are
    /// registered.
    /// </summary>
    protected BagTest() => RegisterRows();

    /// <summary>The rows every bag case starts from; a test that restarts the game registers them again on the new host.</summary>
    protected static void RegisterRows()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(new GlobalConfig { id = 1, BagLimit = Limit });
        // Number is the stack size and type decides the treatment: 5 is subject to the material
        // filter, 10 is currency, 7 goes to the map area, and 26 and 19 have exemptions at a full
        // bag.
        Item(Potion, type: 1, number: 10);
        Item(WhiteOre, type: 5, number: 10, quality: 1);
        Item(OrangeOre, type: 5, number: 10, quality: 4);
        Item(GoldBag, type: 10, number: 1000);
        Item(Key, type: 26, number: 1);
        Item(Token, type: 19, number: 1);
        Item(Map, type: 7, number: 5);
        Item(TownMap, type: 7, number: 5, mapType: 1);
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = Sword,
                Type = 1,
                Quality = 1,
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = RedRing,
                Type = 7,
                Quality = 5,
            }
        );
        pool.UpdateConfig(
            new DropItemConfig
            {
                id = 7,
                DropType = 2,
                DropId = [Potion],
                DropNum = [4],
            }
        );
    }

    protected static BagManager Bag => BagManager.Instance;

    protected static ItemManager Items => ItemManager.Instance;

    protected static EquipmentManager Gear => EquipmentManager.Instance;

    protected static void Item(int id, int type, int number, int quality = 1, int mapType = 0) =>
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = id,
                nameID = id,
                Type = type,
                Number = number,
                Quality = quality,
                MapType = mapType,
            }
        );

    /// <summary>A bag of the given capacity, in thirds of a page of 21 slots.</summary>
    protected static void Capacity(int thirds) => Bag.SetBagState([.. Enumerable.Repeat(1, thirds), .. new int[18 - thirds]]);

    protected static ItemProp Stack(int configID, int count, int position = ItemBase.InBag)
    {
        // Taking the id from the manager's own counter keeps it distinct from the ids of stacks
        // created later.
        var stack = new ItemProp(Items.ItemID++, ConfigPool.Instance.GetConfig<ItemConfig>(configID)!) { count = count };
        stack.SetItemPosition(position);
        (position == ItemBase.InBag ? Items.ItemList : Items.WarehousePropList).Add(stack);
        return stack;
    }

    protected static Equipment Piece(int configID, int position = ItemBase.InBag)
    {
        var piece = new Equipment(Gear.equipmentID++, ConfigPool.Instance.GetConfig<EquipmentConfig>(configID)!);
        piece.SetItemPosition(position);
        // Pieces share one list wherever they are; the position alone tells bag from warehouse.
        Gear.EquipmentList.Add(piece);
        return piece;
    }

    /// <summary>Fills the ordinary bag with full potion stacks, one entry each.</summary>
    protected static void Fill(int entries)
    {
        for (var i = 0; i < entries; i++)
            Stack(Potion, 10);
    }

    /// <summary>
    /// Null stands both for a toast window that was never opened and for one that is no longer
    /// active.
    /// </summary>
    protected TipWindwoType? Toast => Windows.GetWindow<TipWindow>(WindowID.TipWindow) is { Active: true } toast ? toast.type : null;

    protected bool DialogOpen => Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true };

    protected static int Units(int configID) => Items.ItemList.Where(p => p.configID == configID).Sum(p => p.count);
}
