namespace Quillan;

partial class BagWindow
{
    /// <summary>
    /// Admits again the reward that waited for room. While the bag is still full nothing changes and the retry stays for
    /// the next return; once it is in, the fight screen's drop banner may leave and the follow-up runs once.
    /// </summary>
    public bool AddBagItem(ItemBase item, int count, eChannelType channel = eChannelType.Sell)
    {
        if (!BagManager.Instance.AddBagItem(item, count, channel, true))
            return false;
        AddItem = null;
        if (WindowManager.Instance.GetWindow<FightWindow>(WindowID.FightWindow) is { Active: true } fight)
            fight.DropItemPlayEnd();
        var succeeded = AddItemSucc;
        AddItemSucc = null;
        succeeded?.Invoke();
        return true;
    }
}
