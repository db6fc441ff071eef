/*
 * Puts each non-equipment good of the dungeon shop into a new hero's items and gathers the ids
 * that neither the bag list nor the fight list then shows.
 */
using System.Linq;

namespace Quillan.Tests.Data.Tables;

/// <summary>The dungeon shop is opened from a run's floor, so every item it sells must be found on that floor once bought.</summary>
public sealed class DungeonShopGoodsTests : PackedTablesTest
{
    const int EquipmentGood = 1;
    const int LodestoneCompass = 16006;

    [Fact]
    public void Every_item_the_dungeon_shop_sells_shows_in_the_run_s_bag_or_its_fight_item_list_once_bought()
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        var items = ItemManager.Instance;
        var goods = Pool.GetListConfig<DungeonShopConfig>().Where(good => good.Type != EquipmentGood).Select(ShopItem.DungeonGood).ToList();
        // A known good must be present, so an empty list cannot pass the test.
        Assert.Contains(LodestoneCompass, goods);

        var unseen = goods
            .Where(id =>
            {
                // Clearing first makes each good stand alone, untouched by the stacks of those
                // before it.
                items.ItemList.Clear();
                Assert.True(items.AddItem(items.CreateItem(id)!, 1, false, eChannelType.ShopBuy), $"item {id}");
                return !items.BagItemPropList.Any(stack => stack.configID == id) && !items.FightPropList.Contains(id);
            })
            .ToList();

        // Failing once at the end names all unseen ids together.
        Assert.True(unseen.Count == 0, $"dungeon goods a run never shows: {string.Join(", ", unseen)}");
    }
}
