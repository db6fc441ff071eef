using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// The forge's three works on a piece of equipment: strengthening, enchanting (with the set enchantment) and reforming. Each
/// first checks that it can be paid, and refuses without changing anything when it cannot; then it pays, rolls its chance
/// from the global row, has the equipment store change the piece, and reports to the tasks.
/// </summary>
public static class Forge
{
    const int GlobalRow = 1;
    const int SuitStoneId = 0;
    const int SuitStoneGold = 1;
    const int SuitStoneRate = 2;

    // Equipment types above this one are partner, monster and magic gear.
    const int PartnerGearAbove = 10;

    /// <summary>The tag a set enchantment reports as its success.</summary>
    public const int SuitTag = 0;

    static GlobalConfig Prices => ConfigPool.Instance.GetConfig<GlobalConfig>(GlobalRow) ?? new GlobalConfig();

    static EquipmentManager Store => EquipmentManager.Instance;

    /// <summary>The whetstone that strengthening uses up.</summary>
    public static int WhetstoneId => Prices.StrengthenStone;

    /// <summary>What strengthening the piece once more costs: gold and whetstones by the level it raises from.</summary>
    public static UpgradeCosts StrengthenCost(Equipment piece)
    {
        var prices = Prices;
        var level = piece.strengthenLevel;
        return new UpgradeCosts()
            .AddGold(GlobalConfig.At(prices.StrengthenGold, level))
            .AddItem(prices.StrengthenStone, GlobalConfig.At(prices.StrengthenStoneNum, level));
    }

    /// <summary>The chance, per mille, that strengthening the piece once more succeeds.</summary>
    public static int StrengthenRate(Equipment piece) => GlobalConfig.At(Prices.StrengthenRate, piece.strengthenLevel);

    /// <summary>One strengthening attempt; a failure is paid for and leaves the level as it was.</summary>
    public static ForgeResult Strengthen(Equipment piece)
    {
        if (GameApp.player is not { } hero || !Store.EquipmentList.Contains(piece))
            return ForgeResult.NoPiece;
        if (piece.strengthenLevel >= ItemRule.EQUIPMENT_STRENGTHENLEVEL_MAX)
            return ForgeResult.TopLevel;
        var cost = StrengthenCost(piece);
        if (cost.Shortfall(hero) is { } refusal)
            return refusal;
        cost.Pay(hero, eChannelType.Strength);
        var took = UpgradeCosts.Roll(StrengthenRate(piece));
        if (took)
            Store.StrengthenEquipment(piece);
        var tasks = TaskManager.Instance;
        tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.StrengthenEquipment, 1, 0, true);
        var outcome = took ? TaskOperation.StrengthenEquipmentSuccess : TaskOperation.StrengthenEquipmentFail;
        tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)outcome, 1, 0, false);
        tasks.UpdateDailyTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.StrengthenLv, 1, piece.strengthenLevel, true);
        if (took && piece.equipmentConfig.Type > PartnerGearAbove)
            tasks.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.PartnerEquipStrength, piece.strengthenLevel, 0, true);
        return took ? ForgeResult.Succeeded : ForgeResult.Failed;
    }

    /// <summary>A rune that can enchant: one attribute key and a range of two bounds.</summary>
    public static bool IsRune(ItemConfig row) =>
        row.Type == ItemRule.ITEM_ENCHANT && row.Effect is { Length: 1 } && row.EffectValue is { Length: 2 };

    /// <summary>The binding rune that wakes a set enchantment.</summary>
    public static bool IsBindingRune(ItemConfig row) => row.id == GlobalConfig.At(Prices.SuitStone, SuitStoneId) && row.id > 0;

    /// <summary>What an enchantment with these runes (and the binding rune, when given) costs at most.</summary>
    public static UpgradeCosts EnchantCost(IReadOnlyList<ItemConfig> runes, bool binding)
    {
        var prices = Prices;
        var cost = new UpgradeCosts();
        foreach (var rune in runes)
            cost.AddGold(GlobalConfig.At(prices.EnchantGold, rune.Quality - 1)).AddItem(rune.id, 1);
        if (binding)
            cost.AddGold(GlobalConfig.At(prices.SuitStone, SuitStoneGold)).AddItem(GlobalConfig.At(prices.SuitStone, SuitStoneId), 1);
        return cost;
    }

    /// <summary>
    /// Enchants the piece with the runes in their order: each is paid and rolled in turn, the first that takes gives the
    /// piece its enchantment, and the runes after it are kept. With the binding rune the piece's set enchantment is then
    /// woken at its own chance. The whole is refused unless every rune and its gold can be paid.
    /// </summary>
    public static ForgeResult Enchant(Equipment piece, IReadOnlyList<ItemConfig> runes, bool binding)
    {
        if (GameApp.player is not { } hero || !Store.EquipmentList.Contains(piece))
            return ForgeResult.NoPiece;
        if (runes.Count == 0 && !binding)
            return ForgeResult.NoRune;
        if (runes.Any(rune => !IsRune(rune)))
            return ForgeResult.NoRune;
        if (binding && piece.equipmentConfig.ExtraBuff <= 0)
            return ForgeResult.NoSuit;
        if (binding && piece.suitEnchantAct)
            return ForgeResult.SuitAwake;
        if (EnchantCost(runes, binding).Shortfall(hero) is { } refusal)
            return refusal;
        var took = EnchantWithRunes(hero, piece, runes);
        if (binding)
            took |= WakeSuit(hero, piece);
        return took ? ForgeResult.Succeeded : ForgeResult.Failed;
    }

    static bool EnchantWithRunes(Player hero, Equipment piece, IReadOnlyList<ItemConfig> runes)
    {
        if (runes.Count == 0)
            return false;
        var prices = Prices;
        var used = new List<ItemConfig>();
        ItemConfig? taken = null;
        foreach (var rune in runes)
        {
            EnchantCost([rune], false).Pay(hero, eChannelType.Enchant);
            used.Add(rune);
            if (!UpgradeCosts.Roll(GlobalConfig.At(prices.EnchantRate, rune.Quality - 1)))
                continue;
            Store.EnchantEquipment(piece, rune.Effect!, rune.EffectValue!);
            taken = rune;
            break;
        }
        var tasks = TaskManager.Instance;
        foreach (var tag in used.Select(rune => Store.GetEnchantEffectTagType(rune.Effect!)).Distinct())
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.EnchantEquipment, 1, tag, true);
        ReportEnchant(taken is null ? null : Store.GetEnchantEffectTagType(taken.Effect!));
        return taken is not null;
    }

    static bool WakeSuit(Player hero, Equipment piece)
    {
        var prices = Prices;
        new UpgradeCosts()
            .AddGold(GlobalConfig.At(prices.SuitStone, SuitStoneGold))
            .AddItem(GlobalConfig.At(prices.SuitStone, SuitStoneId), 1)
            .Pay(hero, eChannelType.Enchant);
        var took = UpgradeCosts.Roll(GlobalConfig.At(prices.SuitStone, SuitStoneRate));
        if (took)
        {
            piece.suitEnchantAct = true;
            Store.WriteData(false);
            if (piece.wearState)
                hero.ReBuildAttribute(!PlayerManager.Instance.InMapScene);
        }
        ReportEnchant(took ? SuitTag : null);
        return took;
    }

    static void ReportEnchant(int? tag)
    {
        var tasks = TaskManager.Instance;
        if (tag is { } id)
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.EnchantEquipmentSuccess, 1, id, true);
        else
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.EnchantEquipmentFail, 1, 0, true);
    }

    /// <summary>The gold of one reform of the piece, by its quality.</summary>
    public static int ReformGold(Equipment piece) => GlobalConfig.At(Prices.ReformGold, piece.equipmentConfig.Quality - 1);

    /// <summary>Reforms the extra attribute at <paramref name="index"/>, then charges its gold; refused when it cannot be paid.</summary>
    public static ForgeResult Reform(Equipment piece, int index)
    {
        if (GameApp.player is not { } hero || !Store.EquipmentList.Contains(piece))
            return ForgeResult.NoPiece;
        if (index < 0 || index >= piece.addAttribute.Count)
            return ForgeResult.NoExtra;
        var cost = new UpgradeCosts().AddGold(ReformGold(piece));
        if (cost.Shortfall(hero) is { } refusal)
            return refusal;
        Store.ReformEquipment(piece, index);
        cost.Pay(hero, eChannelType.Reform);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.ReformEquipment, 1, 0, true);
        return ForgeResult.Succeeded;
    }
}
