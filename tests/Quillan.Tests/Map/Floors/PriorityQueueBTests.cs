/*
 * Pins the order in which PriorityQueueB gives values back, ties included, and how its slots can
 * be replaced or removed while it is in use.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Paths;

namespace Quillan.Tests.Map.Floors;

public class PriorityQueueBTests
{
    [Fact]
    public void Pops_come_out_smallest_first_and_peek_of_an_empty_heap_is_the_default()
    {
        var heap = new PriorityQueueB<int>();
        foreach (var value in new[] { 5, 3, 8, 1, 9, 2, 2, 7 })
            heap.Push(value);

        var popped = Enumerable.Range(0, 8).Select(_ => heap.Pop()).ToList();

        Assert.Equal([1, 2, 2, 3, 5, 7, 8, 9], popped);
        Assert.Equal(0, heap.Peek());
    }

    [Fact]
    public void Ties_follow_the_sift_rules()
    {
        var heap = new PriorityQueueB<(int F, string Name)>(Comparer<(int F, string Name)>.Create((a, b) => a.F.CompareTo(b.F)));
        // Pushing d lifts it past b and a to the root, giving d, a, c, b. Popping it moves the
        // last entry, b, to the root, where it stays because an equal child does not overtake it,
        // so a comes out last.
        heap.Push((1, "a"));
        heap.Push((1, "b"));
        heap.Push((1, "c"));
        heap.Push((0, "d"));

        Assert.Equal(["d", "b", "c", "a"], Enumerable.Range(0, 4).Select(_ => heap.Pop().Name));
    }

    [Fact]
    public void Setting_a_slot_re_places_it_and_remove_location_takes_the_last_equal_slot()
    {
        var heap = new PriorityQueueB<int>(Comparer<int>.Default, 8);
        foreach (var value in new[] { 1, 4, 6, 4 })
            heap.Push(value);

        // The new 10 sinks from the root and a 4 takes its place; RemoveLocation then removes one
        // of the two 4s.
        heap[0] = 10;
        Assert.Equal(4, heap.Peek());

        heap.RemoveLocation(4);
        Assert.Equal(3, heap.Count);
        Assert.Equal([4, 6, 10], Enumerable.Range(0, 3).Select(_ => heap.Pop()));
    }
}
