namespace Quillan;

/// <summary>The reward of a drop row that names nothing the bag can hold; admitting it stores nothing.</summary>
public sealed class NoItem : ItemBase
{
    public NoItem()
        : base(ItemBaseType.None) { }
}
