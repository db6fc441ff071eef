/*
 * Checks that coffins and boxes hand out their loot, change state and are saved that way. The
 * constructor prepares what a drop needs: a bag, an item row for the potion, and drop group 40,
 * which gives two of them. Each test then taps an object with OnClick and looks at its open flag,
 * the bag and the saved floor from ReadBack.
 */
using System.Linq;
using Xunit;

namespace Quillan.Tests;

public sealed class LootTests : RunTest
{
    const int Potion = 501;

    public LootTests()
    {
        Singleton<ConfigPool>.Instance.UpdateConfig(new GlobalConfig { id = 1, BagLimit = 21 });
        BagManager.Instance.SetBagState([.. Enumerable.Repeat(1, 18)]);
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Potion,
                Type = 1,
                Quality = 1,
                Number = 99,
            }
        );
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new DropItemConfig
            {
                id = 40,
                DropType = 2,
                DropId = [Potion],
                DropNum = [2],
            }
        );
    }

    (DungeonGenerator Floor, Coffin Coffin) FloorWithCoffin(int group)
    {
        var floor = Enter("#####", "#...#", "#...#", "#####");
        var coffin = new Coffin(
            new CoffinConfig
            {
                id = 7,
                DropId = [group],
                DropProbability = [100],
            }
        );
        // One coffin covers two cells, and both point to the same object, so a tap on either
        // reaches it. CoffinList holds it once.
        foreach (var cell in (IntVector2[])[new(1, 2), new(2, 2)])
        {
            coffin.Add(cell, Tile.HorizontalCoffin);
            floor.EventObjects[cell.x, cell.y] = coffin;
        }
        floor.CoffinList.Add(coffin);
        return (floor, coffin);
    }

    [Fact]
    public void ACoffinOfLootOpensAndStaysOnTheFloor()
    {
        var (floor, coffin) = FloorWithCoffin(40);

        coffin.OnClick(1, 2);

        Assert.True(coffin.open);
        Assert.Contains(coffin, floor.CoffinList);
        Assert.Equal(2, ItemManager.Instance.GetConfigItemCount(Potion));
        // The saved value is 0 for an opened coffin, the reverse of what the key suggests; boxes
        // below are saved the same way.
        Assert.Equal(0, ReadBack().Floors[0].listCoffin[0]["Open"]);
    }

    [Fact]
    public void ACoffinWhoseRollGivesNothingStaysClosed()
    {
        // Group 41 has no row, so the roll yields nothing and the coffin must not be used up.
        var (_, coffin) = FloorWithCoffin(41);

        coffin.OnClick(1, 2);

        Assert.False(coffin.open);
    }

    [Fact]
    public void ABoxOpensOnceAndCountsItsKind()
    {
        var floor = Enter("#####", "#...#", "#####");
        var box = Place(
            floor,
            new BoxItem(
                new BoxConfig
                {
                    id = 5,
                    Boxtype = 3,
                    DropId = [40],
                    DropProbability = [100],
                },
                2,
                1
            ),
            2,
            1
        );
        floor.BoxList.Add(box);

        box.OnClick(2, 1);
        // The second tap must give nothing: the count below stays at the 2 potions of a single
        // drop.
        box.OnClick(2, 1);

        Assert.True(box.isOpen);
        Assert.Equal(2, ItemManager.Instance.GetConfigItemCount(Potion));
        Assert.Equal(0, ReadBack().Floors[0].listBox[0]["Open"]);
    }
}
