using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>An adapter whose rows all have one <see cref="size"/>; a screen's adapter sets it and fills its views.</summary>
public abstract class BaseAdpater : IListViewAdapter
{
    /// <summary>The layer of the interface, which the list's placeholders are on.</summary>
    public const int InterfaceLayer = 0;

    /// <summary>The layer number that <see cref="GetLayer"/> reports.</summary>
    public int layerMask;

    /// <summary>The size of every row.</summary>
    public Vector2 size;

    protected BaseAdpater() => layerMask = InterfaceLayer;

    public int GetLayer() => layerMask;

    public Vector2 GetSize(int index) => size;

    public abstract ItemView GetView(int index, ItemView convertView);

    public virtual void OnDestroy(Node go) => go.Destroy();

    public virtual int GetCount() => 0;

    public virtual void OnRelease(int index, ItemView view) { }

    public virtual void OnGC() { }
}
