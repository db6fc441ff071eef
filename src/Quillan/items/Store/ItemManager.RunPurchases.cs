using System;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// Items that come with a purchase inside a run (a card's or a gift package's reward, a VIP gift) are no find of the run:
    /// they are added at once to the permanent copy, in stacks of their own, so that a run given up or left for camp keeps
    /// them. A run that ends well writes the whole store over it, which already holds them. A permanent copy that is missing
    /// or cannot be read is left to the load that would find it so.
    /// </summary>
    void KeepReceived(ItemProp item, int count)
    {
        if (
            !PlayerManager.IsInMapScene
            || count < 1
            || LocalArchive.ReadJsonObject(PermanentFile) is not { } document
            || document[KeyItem] is not JsonArray stacks
            || !SavedValue.TryLongText(document[KeyItemID], out var next)
        )
            return;
        foreach (var saved in stacks)
        {
            if (saved is JsonObject stack && SavedValue.TryLongText(stack[KeyID], out var id))
                next = Math.Max(next, id + 1);
        }
        for (var rest = count; rest > 0; )
        {
            var placed = Math.Min(rest, StackSize(item));
            stacks.Add(SavedStack(next++, item.configID, placed));
            rest -= placed;
        }
        document[KeyItemID] = next;
        LocalArchive.WriteJson(PermanentFile, document);
    }

    static JsonObject SavedStack(long id, int configID, int count) =>
        new()
        {
            [KeyID] = id,
            [KeyConfigID] = configID,
            [KeyLock] = false,
            [KeyNew] = true,
            [KeyCount] = count,
            [KeyItemPosition] = ItemBase.InBag,
        };
}
