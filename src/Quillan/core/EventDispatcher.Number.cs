using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Quillan.Engine;

namespace Quillan;

public static partial class EventDispatcher
{
    // Argument lists of one number, kept between posts; a post made from inside a callback takes a list of its own.
    static readonly HostLocal<Stack<object[]>> numberLists = new(() => new Stack<object[]>());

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

    // The number is written into its box in place; a list whose callback put something else there gets a new box.
    static void Write(object[] args, long value)
    {
        if (args[0] is long)
            Unsafe.Unbox<long>(args[0]) = value;
        else
            args[0] = value;
    }
}
