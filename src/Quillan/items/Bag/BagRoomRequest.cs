using System;

namespace Quillan;

/// <summary>
/// A reward that waits for room while the make-room dialog is open: confirming sends the player to the bag screen, and the
/// retry admits it again once that screen closes.
/// </summary>
public sealed class BagRoomRequest(ItemBase item, int count, eChannelType channel, bool isMap)
{
    public ItemBase Item { get; } = item;

    public int Count { get; } = count;

    public bool IsMap { get; } = isMap;

    /// <summary>
    /// The channel of the retry. It counts as a sale, so the pickup filter applies, except for a gift's reward: that was exempt
    /// from the filter when first offered and stays so, or the player would make room only to see it thrown away.
    /// </summary>
    public eChannelType RetryChannel { get; } = channel == eChannelType.UseGift ? eChannelType.UseGift : eChannelType.Sell;

    /// <summary>Opens the bag screen so that the player can free a slot; leaving it by the way back runs the retry.</summary>
    public void Confirm()
    {
        if (WindowManager.Instance.OpenWindow(WindowID.BagWindow) is BagWindow bag)
            bag.AddItem = () => Retry(bag);
    }

    /// <summary>
    /// Run when the bag screen closes. An ordinary reward is checked first (the check shows the bag-full toast itself) and, if
    /// it fits, the action another feature parked in the dialog runs once. True when the reward was admitted.
    /// </summary>
    public bool Retry() => Retry(null);

    bool Retry(BagWindow? bag)
    {
        var dialog = WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow);
        if (!IsMap && !BagManager.Instance.IsBagFull(KindOf(Item), ConfigIdOf(Item), Count) && dialog?.cancleAction is { } parked)
        {
            dialog.cancleAction = null;
            parked();
        }
        if (bag is null)
        {
            if (!BagManager.Instance.AddBagItem(Item, Count, RetryChannel, true))
                return false;
            if (dialog != null)
                RunDropTwice(dialog);
            return true;
        }
        bag.AddItemSucc = dialog is null ? null : () => RunDropTwice(dialog);
        return bag.AddBagItem(Item, Count, RetryChannel);
    }

    /// <summary>Gives the reward up; a second drop parked while the dialog was open still runs, once.</summary>
    public void Cancel()
    {
        if (WindowManager.Instance.GetWindow<BagWindow>(WindowID.BagWindow) is { } bag)
        {
            bag.AddItem = null;
            bag.AddItemSucc = null;
        }
        if (WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow) is { } dialog)
            RunDropTwice(dialog);
    }

    static void RunDropTwice(SetWindow dialog)
    {
        if (dialog.DropTwiceCall is not { } drop)
            return;
        dialog.DropTwiceCall = null;
        drop();
    }

    static int KindOf(ItemBase item) => item is Equipment ? BagManager.KindEquipment : BagManager.KindItem;

    static int ConfigIdOf(ItemBase item) =>
        item switch
        {
            Equipment piece => piece.configID,
            ItemProp stack => stack.configID,
            _ => 0,
        };
}
