using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Quillan.Engine;

namespace Quillan;

public static partial class EventDispatcher
{
    // Argument lists of one number, kept between posts; a post made from inside a callback takes a list of its own.
    static readonly HostLocal<Stack<object[]>> numberLists = new(() => new Stack<object[]>());

    // Argument lists of two whole numbers, kept the same way.
    static readonly HostLocal<Stack<object[]>> pairLists = new(() => new Stack<object[]>());

    /// <summary>
    /// Posts with one 64-bit argument, as <c>PostEvent(eventName, sender, [value])</c> does, through a list and a boxed number
    /// kept for reuse: an event posted on every blow makes no garbage. A callback reads the list during the call and keeps
    /// neither it nor its number.
    /// </summary>
    public static void PostEvent<T>(T eventName, object? sender, long value)
        where T : notnull
    {
        if (Find<T>() is not { } dispatcher || dispatcher.Registrations(eventName) is not { Count: > 0 })
            return;
        var lists = numberLists.Value;
        var args = lists.TryPop(out var kept) ? kept : new object[1];
        Write(args, value);
        try
        {
            dispatcher.PostEvent(eventName, sender, args);
        }
        finally
        {
            lists.Push(args);
        }
    }

    /// <summary>
    /// Posts with two whole-number arguments, as <c>PostEvent(eventName, sender, [first, second])</c> does, through a kept
    /// list and boxes, with the same rule for callbacks: a cell posted at every kill makes no garbage.
    /// </summary>
    public static void PostEvent<T>(T eventName, object? sender, int first, int second)
        where T : notnull
    {
        if (Find<T>() is not { } dispatcher || dispatcher.Registrations(eventName) is not { Count: > 0 })
            return;
        var lists = pairLists.Value;
        var args = lists.TryPop(out var kept) ? kept : new object[2];
        Write(args, 0, first);
        Write(args, 1, second);
        try
        {
            dispatcher.PostEvent(eventName, sender, args);
        }
        finally
        {
            lists.Push(args);
        }
    }

    // The number is written into its box in place; a list whose callback put something else there gets a new box.
    static void Write(object[] args, long value)
    {
        if (args[0] is long)
            Unsafe.Unbox<long>(args[0]) = value;
        else
            args[0] = value;
    }

    static void Write(object[] args, int index, int value)
    {
        if (args[index] is int)
            Unsafe.Unbox<int>(args[index]) = value;
        else
            args[index] = value;
    }
}
