using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Data.Tables;

/// <summary>
/// Every shipped item and piece of equipment that a bag slot can hold, shown in a real one, finds its picture where the slot
/// looks. Currencies and souls never sit in the bag: their pictures live with the counters and the bestiary.
/// </summary>
public class ItemPicturesTests : PackedTablesTest
{
    [Fact]
    public void EveryItemAndPieceShowsItsPictureInABagSlot()
    {
        var stage = new Node("Stage") { Size = new System.Numerics.Vector2(720, 1280) };
        stage.Add<Canvas>();
        var slot = Assets.Load<Node>("UI/UIWidget/PropItem")!.Clone(stage).Get<BagItem>();
        Host.Step();
        slot.Init();
        var icon = slot.Node.Get<Image>("offset/Icon");
        int[] notInTheBag = [RewardLook.TypeGold, RewardLook.TypeDiamond, RewardLook.TypeHonour, RewardLook.TypeSoul];
        var items = Pool.GetListConfig<ItemConfig>()
            .Where(row => row.Icon is { Length: > 0 } and not "0" && !notInTheBag.Contains(row.Type))
            .Select(row => row.id);
        var pieces = Pool.GetListConfig<EquipmentConfig>().Where(row => row.Icon is { Length: > 0 } and not "0").Select(row => row.id);

        var blank = items
            .Select(id => (id, thing: (ItemBase?)ItemManager.Instance.CreateItem(id)))
            .Concat(pieces.Select(id => (id, thing: (ItemBase?)EquipmentManager.Instance.CreateEquitment(id))))
            .Where(made =>
            {
                icon.Sprite = null;
                slot.ShowItem(made.thing!);
                return icon.Sprite is null;
            })
            .Select(made => made.id);

        Assert.Empty(blank.Select(id => $"{id}:{Pool.GetConfig<ItemConfig>(id)?.Type}:{Pool.GetConfig<ItemConfig>(id)?.Icon}"));
    }

    /// <summary>Hero gear worn in the eight slots, from the first tier up: the starting kit and bare hands stand apart.</summary>
    const int FirstTierGear = 10000;
    const int LastHeroSlot = 8;

    [Fact]
    public void NoTwoItemsHeroPiecesOrSkillsShareAPictureAndAWeaponShowsItsOwnKind()
    {
        static IEnumerable<string> Shared(IEnumerable<(int Id, string Icon)> rows) =>
            rows.Where(row => row.Icon is { Length: > 0 } and not "0")
                .GroupBy(row => row.Icon)
                .Where(group => group.Count() > 1)
                .Select(group => $"{group.Key}: {string.Join(", ", group.Select(row => row.Id))}");
        var gear = Pool.GetListConfig<EquipmentConfig>().Where(row => row.id >= FirstTierGear && row.Type <= LastHeroSlot).ToList();

        Assert.Empty(Shared(Pool.GetListConfig<ItemConfig>().Select(row => (row.id, row.Icon))));
        Assert.Empty(Shared(gear.Select(row => (row.id, row.Icon))));
        // a skill's levels share its name and its badge; two skills never share one
        Assert.Empty(Shared(Pool.GetListConfig<SkillConfig>().Select(row => (row.nameID, row.Icon)).Distinct()));
        // a weapon's model is "Sword01", "Axe01" or "Staff01"; its icon names the same kind
        Assert.Empty(
            gear.Where(row => row.Type == 1 && !row.Icon.Contains(row.Model.TrimEnd('0', '1').ToLowerInvariant(), StringComparison.Ordinal))
                .Select(row => $"{row.id}: {row.Model} shown as {row.Icon}")
        );
    }
}
