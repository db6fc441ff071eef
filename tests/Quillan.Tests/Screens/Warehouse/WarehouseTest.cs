using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Warehouse;

/// <summary>
/// The warehouse window from its real template, with small rows of its own: a hero of level 10, a bag of two pages and a
/// warehouse of one page. Cells are moved with real pointer events: a bag cell after a long press, a warehouse cell at once.
/// </summary>
public abstract class WarehouseTest : WindowTest
{
    public const int Limit = 21;
    public const int Potion = 40001;
    public const int Ore = 40002;
    public const int Gift = 40003;
    public const int Map = 40004;
    public const int Treasure = 40005;
    public const int Sword = 41001;
    public const int RedRing = 41002;
    public const int Helmet = 41003;

    protected WarehouseTest()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(new GlobalConfig { id = 1, BagLimit = Limit });
        Item(Potion, type: 1, number: 10);
        Item(Ore, type: 5, number: 10);
        Item(Gift, type: 12, number: 5);
        Item(Map, type: 7, number: 5);
        Item(Treasure, type: 6, number: 5);
        Piece(Sword, type: 1, quality: 1);
        Piece(RedRing, type: 7, quality: 5);
        Piece(Helmet, type: 4, quality: 2);
        Hero = new Player(new PlayerConfig { id = 1 })
        {
            cachePlayerData = new PlayerData { Level = 10 },
            PlayerName = "Wren",
        };
        GameApp.player = Hero;
        BagManager.Instance.SetBagState([.. Enumerable.Repeat(1, 6), .. new int[12]]);
        PlayerManager.Instance.watehouseData.WarehouseLength = WarehouseData.NewCapacity;
    }

    protected Player Hero { get; }

    protected static ItemManager Items => ItemManager.Instance;

    protected static EquipmentManager Gear => EquipmentManager.Instance;

    static void Item(int id, int type, int number) =>
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = id,
                nameID = id,
                Type = type,
                Number = number,
                Quality = 1,
            }
        );

    static void Piece(int id, int type, int quality) =>
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = id,
                Type = type,
                Quality = quality,
            }
        );

    /// <summary>Puts that many of a row in the bag, merged into its stacks as a pick-up would.</summary>
    protected static void Give(int row, int count) => Items.AddItem(Items.CreateItem(row, count)!, count, false, eChannelType.KillMonster);

    protected static Equipment GivePiece(int row)
    {
        var piece = Gear.CreateEquitment(row)!;
        Gear.AddEquipment(piece, false);
        return piece;
    }

    protected WarehouseWindow Window => Windows.GetWindow<WarehouseWindow>(WindowID.WarehouseWindow) ?? Open();

    protected WarehouseWindow Open()
    {
        var window = (WarehouseWindow)Windows.OpenWindow(WindowID.WarehouseWindow)!;
        Host.Step();
        return window;
    }

    protected WarehouseBagPage BagSide => Window.WarehouseBagsPage;

    protected WarehouseBar WarehouseSide => Window.WarehouseBars;

    protected BagItem BagCell(int index) => BagSide.Slots[index];

    protected BagItem WarehouseCell(int index) => WarehouseSide.Cells[index];

    /// <summary>Presses a cell, holds it past the long press when asked, moves to the point in a few steps and lets go.</summary>
    protected void DragTo(BagItem cell, Vector2 to, bool hold)
    {
        var from = PointerPlay.CenterOf(cell.Node);
        Host.Input.MoveToDesign(from);
        Host.Input.Press();
        Host.Step();
        if (hold)
            Host.RunFor(UIDragItem.LongPressSeconds * 2.5f);
        const int steps = 8;
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.MoveToDesign(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step();
        }
        Host.Input.Release();
        Host.Step();
    }

    /// <summary>Stores a bag cell by dragging it onto a warehouse cell.</summary>
    protected void Store(int bagIndex, int onto = 0) =>
        DragTo(BagCell(bagIndex), PointerPlay.CenterOf(WarehouseCell(onto).Node), hold: true);

    /// <summary>Takes a warehouse cell back by dragging it over the bag side, onto the place of a bag cell.</summary>
    protected void TakeBack(int warehouseIndex, int over = 10) =>
        DragTo(WarehouseCell(warehouseIndex), PointerPlay.CenterOf(BagCell(over).Node), hold: false);

    protected static int BagCount(int row) => Items.GetConfigItemCount(row);

    protected static int WarehouseCount(int row) => Items.WarehousePropList.Where(p => p.configID == row).Sum(p => p.count);

    protected string Dialog() =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Label>("Mission/Content02/Text").Text
            : "";
}
