namespace Quillan;

partial class ShopBagPage
{
    /// <summary>The page size of the highlight arithmetic.</summary>
    public const int HighlightPage = 21;
    const int FullStack = 99;
    const int MapItemType = 7;

    /// <summary>Opens the bag page of the first bag piece of the bought piece's row and marks it.</summary>
    public void ONPropSelectEquipment(Equipment piece)
    {
        var list = EquipmentManager.Instance.BagEquipmentList;
        var p = list.FindIndex(e => e.configID == piece.configID);
        if (p >= 0)
            HighlightInBag(p);
    }

    /// <summary>
    /// Opens the page of the bought item and marks it: for a map item its place among the map items; otherwise the first
    /// stack of its row that holds fewer than 99, or the first stack when every one is full, counted after the pieces.
    /// </summary>
    public void ONPropSelectItem(ItemProp item)
    {
        var items = ItemManager.Instance;
        if (item.configData.Type == MapItemType)
        {
            var m = items.MapItems.FindIndex(s => s.configID == item.configID);
            if (m is >= 0 and < 2 * HighlightPage)
                Highlight(m < HighlightPage ? BagManager.MapPage : BagManager.MapOverflowPage, m % HighlightPage);
            return;
        }
        var stacks = items.BagItemPropList;
        var k = stacks.FindIndex(s => s.configID == item.configID && s.count < FullStack);
        if (k < 0)
            k = stacks.FindIndex(s => s.configID == item.configID);
        if (k < 0)
            return;
        HighlightInBag(EquipmentManager.Instance.BagEquipmentList.Count + k);
    }

    /// <summary>Bag position <paramref name="p"/> lies on bag tab p / 21 + 1, in slot p mod 21.</summary>
    void HighlightInBag(int p)
    {
        if (p / HighlightPage + 1 <= LastBagPage)
            Highlight(p / HighlightPage + 1, p % HighlightPage);
    }

    void Highlight(int tab, int slot)
    {
        if (!Active)
            return;
        OpenBagPage(tab);
        if (slot < Slots.Count && Slots[slot].Node.Active && Slots[slot].curItemBase is not null)
            SelectProp(Slots[slot]);
    }
}
