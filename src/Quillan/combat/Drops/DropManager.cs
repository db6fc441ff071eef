using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Turns a loot list (drop groups with weights) into one drop at a cell of the floor: a piece of equipment or a stack of items
/// admitted into the bag, or a monster that jumps out. The account's luck favours the groups that can yield best items; the
/// run's drop buffs and one livelihood skill add later drops of the same group.
/// </summary>
public sealed partial class DropManager : MonoSingleton<DropManager>
{
    public const int kEquipmentDrop = 1;
    public const int kItemDrop = 2;
    public const int kMonsterDrop = 3;

    /// <summary>Item type of the antiques, of which one held is enough.</summary>
    const int AntiqueType = 8;

    /// <summary>Re-rolls allowed when the drawn item has no row, before the roll gives up.</summary>
    const int MaxRerolls = 8;

    const string MissingGroup = "dripItemID{0}不存在:";
    const string MissingMonster = "Monster id{0} no exist";
    const string MissingEquipment = "EquipmentConfig id{0} no exist";
    const string RerollsSpent = "drop item rows missing, nothing dropped after {0} rolls";

    /// <summary>
    /// The weighted pick of a group: a draw a in [0, sum) picks the first group whose running total reaches a, the last one
    /// when none does; so the first group wins one draw more than its weight and the last one draw less. 0 without a list.
    /// </summary>
    public int GetDropId(int[]? dropId, int[]? dropProbability, Vector2 vector2)
    {
        if (dropId is not { Length: > 0 } || dropProbability is null)
            return 0;
        var sum = 0;
        foreach (var weight in dropProbability)
            sum += weight;
        var a = Rng.Range(0, sum);
        var total = 0;
        for (var j = 0; j < dropId.Length - 1; j++)
        {
            if (a <= total + dropProbability[j])
                return dropId[j];
            total += dropProbability[j];
        }
        return dropId[^1];
    }

    /// <summary>Picks a group and resolves it; nothing when the list is missing or the pick is 0.</summary>
    public DropItemData? CreateItem(out int dropItemID, int[]? dropId, int[]? dropProbability, Vector2 vector2) =>
        Pick(out dropItemID, dropId, dropProbability, vector2, 0)?.ToData();

    /// <summary>Resolves a group into one drop: one candidate of its row, drawn evenly among those that may still drop.</summary>
    public DropItemData? GetDropItem(int dropItemID, Vector2 vector2, int[]? dropId, int[]? dropProbability) =>
        Resolve(dropItemID, vector2, dropId, dropProbability, 0)?.ToData();

    Roll? Pick(out int dropItemID, int[]? dropId, int[]? dropProbability, Vector2 vector2, int rerolls)
    {
        dropItemID = GetDropId(dropId, dropProbability, vector2);
        return dropItemID == 0 ? null : Resolve(dropItemID, vector2, dropId, dropProbability, rerolls);
    }

    internal Roll? Resolve(int dropItemID, Vector2 vector2, int[]? dropId, int[]? dropProbability, int rerolls)
    {
        var pool = Singleton<ConfigPool>.Instance;
        if (pool.GetConfig<DropItemConfig>(dropItemID) is not { } row)
        {
            LogError(MissingGroup, dropItemID);
            return null;
        }
        var candidates = Candidates(row);
        if (candidates.Count == 0)
            return null;
        var id = candidates[Rng.Range(0, candidates.Count)];
        switch (row.DropType)
        {
            case kMonsterDrop when pool.Contains<MonsterConfig>(id):
                return new Roll(kMonsterDrop, id, 0);
            case kMonsterDrop:
                LogError(MissingMonster, id);
                return null;
            case kItemDrop when pool.Contains<ItemConfig>(id):
                return new Roll(kItemDrop, id, row.DropNum is { Length: > 0 } nums ? nums[0] : 1);
            case kItemDrop:
                return Reroll(dropId, dropProbability, vector2, rerolls);
            case kEquipmentDrop when pool.Contains<EquipmentConfig>(id):
                return new Roll(kEquipmentDrop, id, 1);
            case kEquipmentDrop:
                LogError(MissingEquipment, id);
                return null;
            default:
                return new Roll(0, 0, 0);
        }
    }

    // An item id without a row rolls the whole list again; bounded, since a list whose every item is missing would never end.
    Roll? Reroll(int[]? dropId, int[]? dropProbability, Vector2 vector2, int rerolls)
    {
        if (rerolls >= MaxRerolls)
        {
            LogError(RerollsSpent, rerolls);
            return null;
        }
        return Pick(out _, dropId, dropProbability, vector2, rerolls + 1);
    }

    // Room for the candidates of any row of the tables, made with the manager as the floor loads; a longer row grows it once.
    const int CandidatesKept = 32;

    // The candidates of one draw, in a list kept for the next: read at once, before any roll again.
    readonly List<int> candidates = new(CandidatesKept);

    // Items leave out the quest items the main line no longer needs and the antiques already held.
    List<int> Candidates(DropItemConfig row)
    {
        candidates.Clear();
        if (row.DropId is { } ids)
            candidates.AddRange(ids);
        if (row.DropType == kItemDrop)
            candidates.RemoveAll(IsSpent);
        return candidates;
    }

    static bool IsSpent(int itemId) =>
        TaskManager.Instance.IsItemQuestComplete(itemId)
        || Singleton<ConfigPool>.Instance.GetConfig<ItemConfig>(itemId) is { Type: AntiqueType }
            && ItemManager.Instance.GetConfigItemCount(itemId) >= 1;

    static void LogError(string format, int id) => Debuger.LogErrorFormat(format, id);
}
