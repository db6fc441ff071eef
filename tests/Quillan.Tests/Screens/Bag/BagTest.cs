using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Bag;

/// <summary>The bag window from its real template on the shipped tables, with a hero of level 5 and a few things to carry.</summary>
public abstract class BagTest : NetTest
{
    protected const int PlainSword = 1001;
    protected const int BetterSword = 1002;
    protected const int Helmet = 1003;
    protected const int Potion = 10012;
    protected const int Chest = 10060;
    const int HoldFrames = 24;

    protected BagTest()
    {
        LoadTables();
        Hero = Player.Create()!;
        Hero.cachePlayerData = new PlayerData { Level = 5 };
        Hero.ReBuildAttribute(true);
        // The bag starts empty, whatever a new profile was handed.
        EquipmentManager.Instance.EquipmentList.Clear();
        ItemManager.Instance.ItemList.Clear();
        BagManager.Instance.Bag_MAX = 126;
    }

    protected Player Hero { get; }

    protected BagWindow Bag => Windows.GetWindow<BagWindow>(WindowID.BagWindow)!;

    protected static Equipment GivePiece(int row)
    {
        var piece = EquipmentManager.Instance.CreateEquitment(row)!;
        EquipmentManager.Instance.AddEquipment(piece, false);
        return piece;
    }

    protected static ItemProp GiveStack(int row, int count)
    {
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(row, count)!, count, false, eChannelType.KillMonster);
        return ItemManager.Instance.GetConfigIDItem(row)[0];
    }

    /// <summary>Opens the bag as its buttons do and lets its pages open over the next frames.</summary>
    protected BagWindow OpenBag()
    {
        Windows.OpenWindow(WindowID.BagWindow);
        for (var i = 0; i < 4; i++)
            Host.Step();
        Windows.CloseWindow(WindowID.GuideWindow);
        Host.Step();
        return Bag;
    }

    protected BagItem SlotOf(ItemBase item) => Bag.BagsPage.Slots.First(slot => slot.Node.Active && slot.curItemBase == item);

    protected BagItem WornSlot(int index) => Bag.EquipmentPage.Slots[index];

    /// <summary>Two taps in quick succession.</summary>
    protected void DoubleTap(Node node)
    {
        Host.Tap(node);
        Host.Step();
        Host.Tap(node);
    }

    /// <summary>A press held until the slot lifts, a move over a few frames and a release over the target.</summary>
    protected void LongDrag(Node from, Node to) => Host.LongDrag(from, to, HoldFrames);
}
