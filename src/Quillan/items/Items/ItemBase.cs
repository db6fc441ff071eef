namespace Quillan;

/// <summary>
/// Everything the player owns: a stack of an item or one piece of equipment, with where it lies and the player's flags on it.
/// Only the lock and new flags and the position reach the save documents.
/// </summary>
public abstract class ItemBase
{
    public const int InBag = 0;
    public const int InWarehouse = 1;
    public const int OnArtificePage = 2;
    public const int OnSeePage = 3;
    public const int OnYuyaoPage = 4;

    protected ItemBase(ItemBaseType baseType) => BaseType = baseType;

    public ItemBaseType BaseType { get; }

    /// <summary>Placed in a slot of a screen (a forge, synthesis or page slot), and so left out of the bag lists.</summary>
    public bool useState { get; private set; }

    /// <summary>Locked by the player: not counted as held, refused as a material. Setting it here posts nothing.</summary>
    public bool lockState { get; set; }

    /// <summary>The "new" badge of something freshly received. Setting it here posts nothing.</summary>
    public bool newState { get; set; }

    /// <summary>
    /// Where it lies: <see cref="InBag"/> or <see cref="InWarehouse"/>, or a page that holds it selected (artifice, see,
    /// Yuyao), which puts it back in the bag when it lets go.
    /// </summary>
    public int itemPosition { get; private set; }

    public virtual void SetUseState(bool value, bool send)
    {
        useState = value;
        if (send)
            EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
    }

    /// <summary>Locks or unlocks, and tells the screen that shows <paramref name="item"/> (callers pass the item itself).</summary>
    public void SetLockState(bool value, ItemBase item)
    {
        lockState = value;
        var eventName = item.itemPosition != InBag ? WarehouseEvents.OnWarehouseBagPageUpdate : BagEvents.OnUpdateItem;
        EventDispatcher.PostEvent(eventName, this);
    }

    public void SetNewState(bool value)
    {
        newState = value;
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
    }

    public void SetItemPosition(int index) => itemPosition = index;
}
