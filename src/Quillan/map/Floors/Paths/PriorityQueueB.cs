using System.Collections.Generic;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillan.Paths;

/// <summary>
/// A binary heap in a list, smallest first. Ties come out in the order its sift rules give, which decides among paths of equal
/// cost, so those rules must not change. Its pushes and pops are compiled fully optimised from the first call, as the path
/// finder's search that drives them.
/// </summary>
public sealed class PriorityQueueB<T> : IPriorityQueue<T>
{
    readonly List<T> InnerList;
    readonly IComparer<T> mComparer;

    public PriorityQueueB()
        : this(Comparer<T>.Default) { }

    public PriorityQueueB(IComparer<T> comparer)
    {
        mComparer = comparer;
        InnerList = [];
    }

    public PriorityQueueB(IComparer<T> comparer, int capacity)
    {
        mComparer = comparer;
        InnerList = new List<T>(capacity);
    }

    public int Count => InnerList.Count;

    /// <summary>The slot as stored; setting one re-places it.</summary>
    public T this[int index]
    {
        get => InnerList[index];
        set
        {
            InnerList[index] = value;
            Update(index);
        }
    }

    /// <summary>Adds the item and returns the slot where it came to rest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Push(T item)
    {
        var p = InnerList.Count;
        InnerList.Add(item);
        return SiftUp(p);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T Pop()
    {
        var result = InnerList[0];
        var last = InnerList.Count - 1;
        InnerList[0] = InnerList[last];
        InnerList.RemoveAt(last);
        SiftDown(0);
        return result;
    }

    public T? Peek() => InnerList.Count > 0 ? InnerList[0] : default;

    /// <summary>Re-places slot i after its value changed: up if it now belongs higher, else down.</summary>
    public void Update(int i)
    {
        if (SiftUp(i) == i)
            SiftDown(i);
    }

    public void Clear() => InnerList.Clear();

    /// <summary>Removes the last slot that compares equal to the item, without re-sifting.</summary>
    public void RemoveLocation(T item)
    {
        var index = -1;
        for (var i = 0; i < InnerList.Count; i++)
        {
            if (mComparer.Compare(InnerList[i], item) == 0)
                index = i;
        }
        if (index != -1)
            InnerList.RemoveAt(index);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int SiftUp(int p)
    {
        while (p != 0)
        {
            var q = (p - 1) / 2;
            if (OnCompare(p, q) >= 0)
                break;
            SwitchElements(p, q);
            p = q;
        }
        return p;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SiftDown(int p)
    {
        while (true)
        {
            var from = p;
            var left = 2 * p + 1;
            var right = 2 * p + 2;
            if (left < InnerList.Count && OnCompare(p, left) > 0)
                p = left;
            if (right < InnerList.Count && OnCompare(p, right) > 0)
                p = right;
            if (p == from)
                return;
            SwitchElements(from, p);
        }
    }

    int OnCompare(int i, int j)
    {
        var slots = CollectionsMarshal.AsSpan(InnerList);
        return mComparer.Compare(slots[i], slots[j]);
    }

    void SwitchElements(int i, int j)
    {
        var slots = CollectionsMarshal.AsSpan(InnerList);
        (slots[i], slots[j]) = (slots[j], slots[i]);
    }
}
