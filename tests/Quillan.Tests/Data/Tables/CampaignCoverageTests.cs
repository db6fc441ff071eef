/*
 * Compares sets drawn from two sides: what the code knows, found by reflection over constants,
 * enums and Skill subclasses, and what the table rows use. A second group gathers every cost with
 * the place that asks for it and looks each item up among the sources built from drops, shops,
 * synthesis and resolving. Differences go through None, which fails with the full list of gaps. A
 * new constant or skill class that matches the reflection filters therefore needs a row before
 * these tests pass again.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Quillan.Tests.Data.Tables;

/// <summary>
/// The shipped tables reach every rule: each item type, skill class, buff type, trap and drop kind that the game knows is
/// used by some row, and whatever a player pays with can be found, bought, won or made in play.
/// </summary>
public sealed class CampaignCoverageTests : PackedTablesTest
{
    /// <summary>
    /// Gold is compared both with a shop row's Cost and with item ids, so the number has to mean
    /// gold in both places.
    /// </summary>
    const int Gold = 1;
    const int Diamonds = 2;
    const int GloryToken = 6;
    const int ItemDrop = DropManager.kItemDrop;
    /// <summary>
    /// A good of this shoptype names equipment in its treasure column, so its number must not be
    /// taken for an item id.
    /// </summary>
    const int EquipmentGood = 1;
    const int ItemResult = 2;

    [Fact]
    public void Every_item_type_skill_class_buff_type_trap_and_drop_kind_is_used_by_a_row()
    {
        var itemTypes = Pool.GetListConfig<ItemConfig>().Select(row => row.Type).ToHashSet();
        None(RuledItemTypes().Where(type => !itemTypes.Contains(type)), "item types without a row");

        var buffTypes = Pool.GetListConfig<BuffConfig>().Select(row => row.Type).ToHashSet();
        None(KnownBuffTypes().Where(known => !buffTypes.Contains(known.Value)).Select(known => known.Name), "buff types without a row");

        var scripts = Pool.GetListConfig<SkillConfig>().Select(row => row.ScriptName).ToHashSet();
        // A row names its skill by class name as text, so renaming a class without changing its
        // rows shows up here.
        None(SkillClasses().Where(name => !scripts.Contains(name)), "skill classes that no row names");

        var dropKinds = Pool.GetListConfig<DropItemConfig>().Select(row => row.DropType).ToHashSet();
        None(DropKinds().Where(kind => !dropKinds.Contains(kind.Value)).Select(kind => kind.Name), "drop kinds without a row");

        // A map lays its traps from its list; a kind no map lists never fires, and a number that names no kind is a fault.
        var traps = Pool.GetListConfig<MapConfig>().Where(map => map.trapNum > 0).SelectMany(map => map.trapID).ToHashSet();
        None(Enum.GetValues<eTrapType>().Where(kind => !traps.Contains((int)kind)), "traps that no map lays");
        None(traps.Where(kind => !Enum.IsDefined((eTrapType)kind)), "trap numbers that name no trap");
    }

    /// <summary>
    /// Sources are checked one step deep. A synthesized item counts as obtainable without looking
    /// at its recipe, because the recipe's materials are costs themselves and are checked on their
    /// own.
    /// </summary>
    [Fact]
    public void Everything_a_player_pays_with_has_a_source_in_play()
    {
        var sources = Sources();
        // The place is part of the text, so Distinct merges only repeats within one place, such as
        // a material listed twice in a recipe, and an item missing for several shops is reported
        // for each.
        None(
            Costs().Where(cost => !sources.Contains(cost.Item)).Select(cost => $"{cost.Item} ({cost.Where})").Distinct(),
            "costs without a source"
        );
    }

    [Fact]
    public void Repeat_play_finds_treasure_maps_and_compasses_in_drops_and_shops()
    {
        var dropped = ItemDrops().ToHashSet();
        var sold = SoldItems().ToHashSet();
        var maps = Pool.GetListConfig<ItemConfig>().Where(row => row.Type == ItemRule.ITEM_MAP).Select(row => row.id).ToList();
        // Some map must drop and some map must be sold, but they need not be the same one. Both
        // compasses must be sold, while only 10018 must also drop.
        Assert.Contains(maps, dropped.Contains);
        Assert.Contains(maps, sold.Contains);
        foreach (var compass in new[] { 10018, 10048 })
            Assert.True(sold.Contains(compass), $"compass {compass}");
        Assert.Contains(10018, dropped);
    }

    /// <summary>
    /// Follows a monster's Property to its box, the box's drop groups and their items, and pairs
    /// each item with the monster's ResName. A collected monster passes if any monster row with the
    /// same ResName drops its Soulid, so not every variant has to.
    /// </summary>
    [Fact]
    public void Every_collected_monster_leaves_its_own_soul_in_play()
    {
        // A monster's loot: the item groups of its box.
        var loot = Pool.GetListConfig<MonsterConfig>()
            .Where(monster => Pool.GetConfig<BoxConfig>(monster.Property) is not null)
            .SelectMany(monster =>
                Pool.GetConfig<BoxConfig>(monster.Property)!
                    .DropId!.Select(group => Pool.GetConfig<DropItemConfig>(group))
                    .Where(group => group is { DropType: ItemDrop })
                    .SelectMany(group => group!.DropId ?? [])
                    .Select(item => (Figure: monster.ResName, Item: item))
            )
            .ToHashSet();
        None(
            Pool.GetListConfig<DominateConfig>()
                .Where(row => !loot.Contains((row.ResName, row.Soulid)))
                .Select(row => $"{row.ResName} {row.Soulid}"),
            "collected monsters whose own kind never leaves their soul"
        );
    }

    /// <summary>
    /// Evaluates the query once and puts all entries in the message, so one run shows every gap.
    /// </summary>
    static void None<T>(IEnumerable<T> found, string what)
    {
        var list = found.ToList();
        Assert.True(list.Count == 0, $"{what}: {string.Join(", ", list)}");
    }

    /// <summary>
    /// ArtifactIdFloor is an int constant of the same class but is left out, so no row needs it as
    /// its type. Any other constant added to BuffType is expected to have a row.
    /// </summary>
    static IEnumerable<(string Name, int Value)> KnownBuffTypes() =>
        Constants(typeof(BuffType)).Where(known => known.Name != nameof(BuffType.ArtifactIdFloor));

    /// <summary>
    /// Relies on naming: a constant counts as a drop kind only if it starts with k and ends with
    /// Drop, as kItemDrop does. One named otherwise escapes the check.
    /// </summary>
    static IEnumerable<(string Name, int Value)> DropKinds() =>
        Constants(typeof(DropManager)).Where(known => known.Name.StartsWith('k') && known.Name.EndsWith("Drop", StringComparison.Ordinal));

    // Every type the rules name, the fight consumables' whole run included.
    static IEnumerable<int> RuledItemTypes() =>
        Constants(typeof(ItemTypes))
            .Select(known => known.Value)
            .Concat(Enumerable.Range(ItemTypes.FightFirst, ItemTypes.FightLast - ItemTypes.FightFirst + 1))
            .Distinct();

    /// <summary>
    /// IsLiteral keeps const fields only, so a static readonly int is not seen, and neither is a
    /// non-public or inherited constant.
    /// </summary>
    static IEnumerable<(string Name, int Value)> Constants(Type owner) =>
        owner
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int))
            .Select(field => (field.Name, (int)field.GetRawConstantValue()!));

    // Every class a row can name as its script: concrete skills of the game made from a row id.
    static IEnumerable<string> SkillClasses() =>
        typeof(Skill)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Skill)) && !type.IsAbstract && type.Namespace == "Quillan")
            .Where(type => type.GetConstructor([typeof(int)]) is not null)
            .Select(type => type.Name);

    static IEnumerable<int> ItemDrops() =>
        Pool.GetListConfig<DropItemConfig>().Where(row => row.DropType == ItemDrop).SelectMany(row => row.DropId ?? []);

    /// <summary>
    /// A dungeon shop row holds a list of treasures and only its first entry is counted; a null or
    /// empty list gives 0 as a filler.
    /// </summary>
    static IEnumerable<int> SoldItems() =>
        Pool.GetListConfig<ShopConfig>()
            .Where(good => good.shoptype != EquipmentGood)
            .Select(good => good.TreasureID)
            .Concat(Pool.GetListConfig<BlackShopConfig>().Where(good => good.shoptype != EquipmentGood).Select(good => good.treasureID))
            .Concat(Pool.GetListConfig<DungeonShopConfig>().Select(good => good.treasureID is [var first, ..] ? first : 0))
            .Concat(Pool.GetListConfig<MapShopConfig>().Select(good => good.treasureID))
            .Concat(Pool.GetListConfig<GloryShopConfig>().Select(good => good.TreasureID))
            .Concat(Pool.GetListConfig<VipShopConfig>().Where(good => good.shoptype != EquipmentGood).Select(good => good.TreasureID));

    // Drops (of monsters, chests, coffins, gifts and task rewards alike), shop goods, synthesis and resolving gear; gold
    // also comes from every monster.
    static HashSet<int> Sources()
    {
        var sources = ItemDrops().Concat(SoldItems()).ToHashSet();
        // ResultId is an item id only when ResultType says so; other results are skipped so that
        // their numbers cannot pass for items.
        sources.UnionWith(Pool.GetListConfig<SynthesizeConfig>().Where(row => row.ResultType == ItemResult).Select(row => row.ResultId));
        sources.UnionWith(Pool.GetListConfig<DecomposeConfig>().SelectMany(row => row.ItemId ?? []));
        // Gold from a monster is a column of its own row and not a drop group, so it has to be
        // added by hand.
        if (Pool.GetListConfig<MonsterConfig>().Any(monster => monster.Gold > 0))
            sources.Add(Gold);
        return sources;
    }

    /// <summary>
    /// Yields one pair for each place that asks for an item, repeats included, so that a failure
    /// can name the place. Only the item matters here, not the amount.
    /// </summary>
    static IEnumerable<(int Item, string Where)> Costs()
    {
        foreach (var good in Pool.GetListConfig<ShopConfig>())
            yield return (Currency(good.Cost), $"shop good {good.id}");
        foreach (var good in Pool.GetListConfig<BlackShopConfig>())
            yield return (Currency(good.Cost), $"black market good {good.id}");
        foreach (var good in Pool.GetListConfig<DungeonShopConfig>())
            yield return (Currency(good.Cost), $"dungeon shop good {good.id}");
        foreach (var good in Pool.GetListConfig<MapShopConfig>())
            yield return (Currency(good.Cost), $"map shop good {good.id}");
        foreach (var good in Pool.GetListConfig<VipShopConfig>())
            yield return (Currency(good.Cost), $"VIP shop good {good.id}");
        // These rows are paid in glory tokens whatever their columns say, so Currency is not used.
        foreach (var good in Pool.GetListConfig<GloryShopConfig>())
            yield return (GloryToken, $"glory shop good {good.id}");
        foreach (var recipe in Pool.GetListConfig<SynthesizeConfig>())
        {
            foreach (var material in recipe.MaterialId ?? [])
                yield return (material, $"synthesis {recipe.id}");
        }
        // Without the global row, or with an empty SuitStone list, the cost is left out and does
        // not fail the test. Only the first suit stone is looked at.
        if (Pool.GetConfig<GlobalConfig>(1) is { } global)
        {
            yield return (global.StrengthenStone, "strengthening");
            if (global.SuitStone is [var bindingRune, ..])
                yield return (bindingRune, "the suit enchantment");
        }
        yield return (SkillManager.SkillBookItem, "skill levels");
        // Both unlock items are listed, so each needs a source even if the other one has it.
        foreach (var monster in Pool.GetListConfig<DominateConfig>())
        {
            yield return (monster.UnlockItem1, $"unlocking collected monster {monster.id}");
            yield return (monster.UnlockItem2, $"unlocking collected monster {monster.id}");
        }
        foreach (var level in Pool.GetListConfig<DominateDataConfig>())
            yield return (level.Cost1, $"monster level {level.id}");
        // Enchanting uses up its rune.
        foreach (var rune in Pool.GetListConfig<ItemConfig>().Where(row => row.Type == ItemRule.ITEM_ENCHANT))
            yield return (rune.id, "enchanting");
    }

    /// <summary>
    /// Any code other than 1 is read as diamonds, so a Cost of 1 gives item 1, and 2 or any other
    /// number gives item 2.
    /// </summary>
    static int Currency(int cost) => cost == Gold ? Gold : Diamonds;
}
