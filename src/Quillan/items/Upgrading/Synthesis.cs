using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// Synthesis by recipe, by design drawing, and resolving equipment into materials. Each checks that it can be paid and that
/// everything it gives fits in the bag before it changes anything; the results reach the bag through its admission, never
/// thrown away by the pickup settings.
/// </summary>
public static class Synthesis
{
    const int KindEquipment = 1;
    const int KindItem = 2;

    static EquipmentManager Gear => EquipmentManager.Instance;

    /// <summary>The item recipe whose first material is that item, or null.</summary>
    public static SynthesizeConfig? RecipeOf(int materialId) =>
        ConfigPool
            .Instance.GetListConfig<SynthesizeConfig>()
            .FirstOrDefault(r => r.ResultType == SynthesizeConfig.ResultItem && r.MaterialId.Length > 0 && r.MaterialId[0] == materialId);

    /// <summary>The recipe a design drawing names, or null when the item is none.</summary>
    public static SynthesizeConfig? RecipeOfDrawing(ItemConfig drawing) =>
        drawing.RecipesID > 0 ? ConfigPool.Instance.GetConfig<SynthesizeConfig>(drawing.RecipesID) : null;

    /// <summary>What <paramref name="times"/> syntheses of the recipe cost.</summary>
    public static UpgradeCosts Cost(SynthesizeConfig recipe, int times)
    {
        var cost = new UpgradeCosts().AddGold(recipe.Gold * times);
        for (var i = 0; i < recipe.MaterialId.Length; i++)
            cost.AddItem(recipe.MaterialId[i], GlobalConfig.At(recipe.MaterialNum, i) * times);
        return cost;
    }

    /// <summary>The most syntheses of the recipe that the materials and gold held now pay for.</summary>
    public static int MostTimes(SynthesizeConfig recipe)
    {
        var most = int.MaxValue;
        for (var i = 0; i < recipe.MaterialId.Length; i++)
        {
            var need = GlobalConfig.At(recipe.MaterialNum, i);
            if (recipe.MaterialId[i] > 0 && need > 0)
                most = System.Math.Min(most, ItemManager.Instance.GetConfigItemCount(recipe.MaterialId[i]) / need);
        }
        if (recipe.Gold > 0)
            most = System.Math.Min(most, (GameApp.player?.Gold ?? 0) / recipe.Gold);
        return most == int.MaxValue ? 0 : most;
    }

    /// <summary><paramref name="times"/> syntheses of an item recipe, all or nothing.</summary>
    public static ForgeResult Synthesize(SynthesizeConfig recipe, int times) => Make(recipe, times, Cost(recipe, times));

    /// <summary>One piece from a design drawing: its recipe's materials and gold, and the drawing itself, are used up.</summary>
    public static ForgeResult Craft(ItemConfig drawing)
    {
        if (RecipeOfDrawing(drawing) is not { } recipe)
            return ForgeResult.NoRecipe;
        return Make(recipe, 1, Cost(recipe, 1).AddItem(drawing.id, 1));
    }

    static ForgeResult Make(SynthesizeConfig recipe, int times, UpgradeCosts cost)
    {
        if (GameApp.player is not { } hero)
            return ForgeResult.NoPiece;
        if (times < 1 || recipe.ResultId <= 0 || recipe.ResultNum <= 0)
            return ForgeResult.NoRecipe;
        if (cost.Shortfall(hero) is { } refusal)
            return refusal;
        var count = recipe.ResultNum * times;
        var bag = BagManager.Instance;
        var kind = recipe.ResultType == SynthesizeConfig.ResultEquipment ? KindEquipment : KindItem;
        if (
            bag.IsBagFullSynthesis(kind, recipe.ResultId, count)
            || bag.IsBagFull([
                [kind, recipe.ResultId, count],
            ])
        )
            return ForgeResult.BagFull;
        cost.Pay(hero, eChannelType.Synthesis);
        Deliver(kind, recipe.ResultId, count);
        return ForgeResult.Succeeded;
    }

    static void Deliver(int kind, int configId, int count)
    {
        var bag = BagManager.Instance;
        if (kind == KindItem)
        {
            if (ItemManager.Instance.CreateItem(configId, count) is { } stack)
                bag.AddBagItem(stack, count, eChannelType.Synthesis, true, filtered: false);
            return;
        }
        for (var i = 0; i < count; i++)
        {
            if (Gear.CreateEquitment(configId) is { } piece)
                bag.AddBagItem(piece, 1, eChannelType.Synthesis, true, filtered: false);
        }
    }

    /// <summary>A piece that may be resolved: held in the bag, not worn and not locked.</summary>
    public static bool CanResolve(Equipment piece) =>
        piece is { wearState: false, lockState: false, itemPosition: ItemBase.InBag } && Gear.EquipmentList.Contains(piece);

    /// <summary>Everything the pieces yield together: item ids with their counts, and gold.</summary>
    public static (Dictionary<int, int> Items, int Gold) Yield(IEnumerable<Equipment> pieces)
    {
        var items = new Dictionary<int, int>();
        var gold = 0;
        foreach (var piece in pieces)
        {
            if (ConfigPool.Instance.GetConfig<DecomposeConfig>(piece.equipmentConfig.DecomposeId) is not { } row)
                continue;
            gold += row.Gold;
            for (var i = 0; i < row.ItemId.Length; i++)
            {
                var count = GlobalConfig.At(row.ItemNum, i);
                if (row.ItemId[i] > 0 && count > 0)
                    items[row.ItemId[i]] = items.GetValueOrDefault(row.ItemId[i]) + count;
            }
        }
        return (items, gold);
    }

    /// <summary>
    /// Resolves the pieces into what their rows yield. Refused, changing nothing, when a piece may not be resolved or the
    /// yield would not fit in the bag once the pieces have left it.
    /// </summary>
    public static ForgeResult Resolve(IReadOnlyList<Equipment> pieces)
    {
        if (GameApp.player is not { } hero || pieces.Count == 0 || pieces.Any(p => !CanResolve(p)))
            return ForgeResult.NoPiece;
        var (items, gold) = Yield(pieces);
        if (!YieldFits(items, pieces))
            return ForgeResult.BagFull;
        Gear.DeleteEquipments([.. pieces.Select(p => p.id)]);
        foreach (var (id, count) in items)
            Deliver(KindItem, id, count);
        hero.ChangeGold(gold, eChannelType.Synthesis);
        return ForgeResult.Succeeded;
    }

    // The pieces leave the bag first, so their places count as free; map items have their own area.
    static bool YieldFits(Dictionary<int, int> items, IReadOnlyList<Equipment> pieces)
    {
        var bag = BagManager.Instance;
        var mapNeed = 0;
        var need = bag.GetNeedBagSpace(KindItem, [.. items.Keys], [.. items.Values], ref mapNeed);
        var held = bag.InitAllItems();
        var freed = pieces.Count(held.Contains);
        var fits = need <= bag.Bag_MAX - held.Count + freed;
        if (!fits)
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Bag);
        return fits && (mapNeed == 0 || !bag.IsBagFull(items.Select(p => new[] { KindItem, p.Key, p.Value }).ToArray()));
    }
}
