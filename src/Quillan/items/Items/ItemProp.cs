using System;

namespace Quillan;

/// <summary>One stack of one item kind, holding up to its row's stack size.</summary>
public sealed class ItemProp : ItemBase
{
    public ItemProp(long id, ItemConfig itemConfig)
        : base(ItemBaseType.ItemProp)
    {
        this.id = id;
        configData = itemConfig;
        configID = itemConfig.id;
    }

    /// <summary>Unique among the player's items, from the item store's counter.</summary>
    public long id { get; }

    public int configID { get; }

    /// <summary>The row, shared with the table store.</summary>
    public ItemConfig configData { get; }

    /// <summary>Units in the stack. A stack of 0 exists only while it sits in a slot, and is not saved.</summary>
    public int count { get; set; }

    public void SetInitCount(int num) => SetCount(num, true);

    public void SetCount(int num, bool send)
    {
        count = num;
        if (send)
            PostUpdate();
    }

    /// <summary>Takes <paramref name="num"/> units away, never below none.</summary>
    public void ChangeCount(int num)
    {
        ChangeCountNoEvent(num);
        PostUpdate();
    }

    public void ChangeCountNoEvent(int num) => count = Math.Max(count - num, 0);

    /// <summary>Puts a one-unit material into a slot (leaving no unit in the bag) or takes it back out (one unit).</summary>
    public void SetItemUseState(bool value, bool send)
    {
        count = value ? 0 : 1;
        SetUseState(value, send);
    }

    void PostUpdate() => EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
}
