/*
 * Follows drops to where they end: in the bag, in the equipment list, or nowhere when a monster
 * has no row. Each test stores its rows and a group first, releases the drop, and counts what is
 * held. Extra drops arrive after a delay, so the tests that expect them run the host before
 * counting.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Combat.Fight;

public class DropMakeTests : DropTest
{
    static int Held(int id) => ItemManager.Instance.GetConfigItemCount(id);

    static int Pieces(int id) => EquipmentManager.Instance.EquipmentList.Count(e => e.configID == id);

    // Item type, the hero's extra-pickup chance, units held: only a gem takes one more, when the chance test passes.
    [Theory]
    [InlineData(1, 1000, 3)]
    [InlineData(6, 1000, 4)]
    [InlineData(6, 1, 3)]
    public void AnItemDropGoesIntoTheBagWithItsCountAndAGemMayBringOneMore(int type, int moreGetRate, int held)
    {
        var hero = new Player(new PlayerConfig { id = 1 });
        hero.attribute.MoreGetRate = moreGetRate;
        // DropCreateItem is given no player, so the hero whose pickup chance counts has to be in
        // place here before the drop.
        GameApp.player = hero;
        Item(501, type);
        Group(1, DropManager.kItemDrop, [501], [3]);
        Drops.DropCreateItem([1], [1], new Vector2(2, 3));
        Assert.Equal(held, Held(501));
    }

    // Gold and diamonds are credited, never held, so one stack a row carries each drop; anything the bag may hold is new each time.
    [Fact]
    public void OnlyCreditedDropsReuseTheirStack()
    {
        Item(901, ItemTypes.Gold);
        Item(902, ItemTypes.Diamond);
        Item(501);
        var pool = Singleton<ConfigPool>.Instance;
        ItemConfig Row(int id) => pool.GetConfig<ItemConfig>(id)!;

        Assert.Same(DropManager.StackOf(Row(901)), DropManager.StackOf(Row(901)));
        Assert.NotSame(DropManager.StackOf(Row(901)), DropManager.StackOf(Row(902)));
        Assert.NotSame(DropManager.StackOf(Row(501)), DropManager.StackOf(Row(501)));
        // Gold's stack was made first; the diamond one must still carry its own id.
        Assert.Equal(902, DropManager.StackOf(Row(902))!.configID);
    }

    // Item type, quality, the run's item and soul-item buffs, drops: now, after 0.3 s, after 0.6 s.
    [Theory]
    [InlineData(31, 4, 2000, 2000, 1, 2, 3)]
    [InlineData(31, 5, 2000, 2000, 1, 1, 2)]
    [InlineData(31, 4, 0, 2000, 1, 2, 2)]
    [InlineData(1, 4, 2000, 0, 1, 2, 2)]
    [InlineData(1, 5, 2000, 0, 1, 1, 1)]
    [InlineData(1, 4, 1999, 0, 1, 1, 1)]
    [InlineData(1, 4, 2001, 0, 1, 1, 1)]
    public void TheRunsDropBuffsAddASecondAndForSoulItemsAThirdDrop(
        int type,
        int quality,
        int itemDrop,
        int soulDrop,
        int atOnce,
        int afterSecond,
        int afterThird
    )
    {
        Item(501, type, quality);
        Group(1, DropManager.kItemDrop, [501], [1]);
        var run = MapManager.Instance;
        // Only exactly 2000 brings the second drop: 1999 and 2001 both leave one.
        run.ItemDrop = itemDrop;
        // The soul drop's delay depends on the item buff. With ItemDrop at 2000 it comes at 0.6 s,
        // even when quality 5 has refused the drop at 0.3 s (1, 1, 2); with ItemDrop at 0 it comes
        // at 0.3 s (1, 2, 2).
        run.YaoHunDrop = soulDrop;
        Drops.DropCreateItem([1], [1], Vector2.Zero);
        Assert.Equal(atOnce, Held(501));
        // Past the first delay but short of the second; the next run ends at 0.7 s, past both.
        Host.RunFor(0.35f);
        Assert.Equal(afterSecond, Held(501));
        Host.RunFor(0.35f);
        Assert.Equal(afterThird, Held(501));
    }

    [Theory]
    [InlineData(4, 2000, 2)]
    [InlineData(5, 2000, 1)]
    [InlineData(4, 0, 1)]
    public void TopQualityEquipmentNeverDropsTwice(int quality, int equipDrop, int pieces)
    {
        Piece(701, quality);
        Group(1, DropManager.kEquipmentDrop, [701]);
        MapManager.Instance.EquipDrop = equipDrop;
        Drops.DropCreateItem([1], [1], Vector2.Zero);
        // Long enough for a delayed second piece to show up in the count.
        Host.RunFor(0.7f);
        Assert.Equal(pieces, Pieces(701));
    }

    [Fact]
    public void AMonsterWithoutARowIsLoggedAndReleasesNothing()
    {
        // No row 801 is stored, so the drop is refused with false, and no monster template appears
        // among the root nodes.
        Assert.False(Drops.CreateDrop(new DropItemData { type = DropManager.kMonsterDrop, id = 801 }, Vector2.Zero));
        Assert.Contains("Monster id801 no exist", Complaints());
        Assert.Null(Node.FindRoot(DropManager.DropMonsterTemplate));
    }
}
