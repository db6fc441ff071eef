using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>Takes a feeding's used units out of the bag and lets go of everything else that was chosen.</summary>
public static class FeedingStacks
{
    /// <summary>
    /// Deletes the stacks before the stopping stack, and that stack too when nothing of it is left over; stacks after it were
    /// not needed and only go back to the bag. A stack with units left keeps just those: it is taken out and its units are
    /// added back as fresh, unlocked stacks. The item file is written.
    /// </summary>
    public static void Consume(IReadOnlyList<ItemProp> chosen, FeedingResult fed)
    {
        var items = ItemManager.Instance;
        var usedCount =
            fed.ItemNum < 0 ? 0
            : fed.CostNum > 0 ? fed.ItemNum
            : fed.ItemNum + 1;
        var used = chosen.Take(usedCount).ToList();
        foreach (var stack in chosen.Skip(usedCount))
            stack.SetItemPosition(ItemBase.InBag);
        if (used.Count > 0)
            items.DeleteItems(used.Select(s => s.id).ToList());
        if (fed.CostNum <= 0 || fed.ItemNum < 0)
            return;
        var kept = chosen[fed.ItemNum];
        kept.SetCount(fed.CostNum, false);
        items.DeleteItem(kept.id);
        items.AddArtificeItem(kept, fed.CostNum, true);
    }

    /// <summary>Every stack given goes back to the bag unchosen.</summary>
    public static void Release(IEnumerable<ItemBase> stacks)
    {
        foreach (var stack in stacks)
            stack.SetItemPosition(ItemBase.InBag);
    }
}
