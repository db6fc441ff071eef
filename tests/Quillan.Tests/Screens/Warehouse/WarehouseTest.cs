using System.IO;
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Items.Bag;

namespace Quillan.Tests.Screens.Warehouse;

/// <summary>
/// The warehouse window from its real template, on the bag's small rows and a few of its own: a hero of level 10, a bag
/// of two pages and a warehouse of one page. Cells are moved with real pointer events: a bag cell after a long press, a
/// warehouse cell at once.
/// </summary>
public abstract class WarehouseTest : BagTest
{
    public const int Gift = 40011;
    public const int Treasure = 40012;
    public const int Helmet = 41003;
    public const int TwoPages = Limit * 2;

    protected WarehouseTest() => SetUp();

    protected Player Hero { get; private set; } = null!;

    // Rows, hero and capacities; a restart of the game runs it again on the new host.
    void SetUp()
    {
        Item(Gift, type: 12, number: 5);
        Item(Treasure, type: 6, number: 5);
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = Helmet,
                Type = 4,
                Quality = 2,
            }
        );
        Hero = new Player(new PlayerConfig { id = 1 })
        {
            cachePlayerData = new PlayerData { Level = 10 },
            PlayerName = "Wren",
        };
        GameApp.player = Hero;
        Capacity(6);
        PlayerManager.Instance.watehouseData.WarehouseLength = WarehouseData.NewCapacity;
    }

    /// <summary>Ends the game and starts it again on the same folder: the stores and the warehouse record are read back.</summary>
    protected void RestartGame()
    {
        var length = PlayerManager.Instance.watehouseData.WarehouseLength;
        PlayerManager.Instance.watehouseData.WriteData();
        Restart();
        Assets.Mount(new FolderSource(Path.Combine(RepositoryRoot, "content", "screens")));
        foreach (var row in InterfaceTexts())
            ConfigPool.Instance.UpdateConfig(row);
        RegisterRows();
        SetUp();
        PlayerManager.Instance.LoadData(false);
        Items.ReloadDataWhenNeed(false);
        Gear.ReloadDataWhenNeed(false);
        Assert.Equal(length, PlayerManager.Instance.watehouseData.WarehouseLength);
        Host.Step();
    }

    protected static WindowManager Screens => WindowManager.Instance;

    protected WarehouseWindow Window =>
        Screens.GetWindow<WarehouseWindow>(WindowID.WarehouseWindow) is { Active: true } open ? open : Open();

    protected WarehouseWindow Open()
    {
        var window = (WarehouseWindow)Screens.OpenWindow(WindowID.WarehouseWindow)!;
        Host.Step();
        return window;
    }

    protected WarehouseBagPage BagSide => Window.WarehouseBagsPage;

    protected WarehouseBar WarehouseSide => Window.WarehouseBars;

    protected BagItem BagCell(int index) => BagSide.Slots[index];

    protected BagItem WarehouseCell(int index) => WarehouseSide.Cells[index];

    protected static Equipment GivePiece(int row)
    {
        var piece = Gear.CreateEquitment(row)!;
        Gear.AddEquipment(piece, false);
        return piece;
    }

    /// <summary>Puts that many of a row in the bag, merged into its stacks as a pick-up would.</summary>
    protected static void Give(int row, int count) => Items.AddItem(Items.CreateItem(row, count)!, count, false, eChannelType.KillMonster);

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

    /// <summary>Stores a bag cell by dragging it onto the place of a warehouse cell.</summary>
    protected void Store(int bagIndex, int onto = 0) =>
        DragTo(BagCell(bagIndex), PointerPlay.CenterOf(WarehouseCell(onto).Node), hold: true);

    /// <summary>Takes a warehouse cell back by dragging it over the bag side, onto the place of a bag cell.</summary>
    protected void TakeBack(int warehouseIndex, int over = 10) =>
        DragTo(WarehouseCell(warehouseIndex), PointerPlay.CenterOf(BagCell(over).Node), hold: false);

    protected static int BagCount(int row) => Items.GetConfigItemCount(row);

    protected static int WarehouseCount(int row) => Items.WarehousePropList.Where(p => p.configID == row).Sum(p => p.count);

    protected static string Dialog() =>
        Screens.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Label>("Mission/Content02/Text").Text
            : "";
}
