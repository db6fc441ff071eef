/*
 * Checks that CodeWarmUp.Prepare gets code compiled ahead of its first call. The tests prepare
 * some types, read the runtime's count of compiled methods, run the code for the first time and
 * expect the count unchanged. Each uses private types of its own, because code that had already
 * run would pass without any warming.
 */
using System.Reflection;
using System.Runtime;
using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class CodeWarmUpTests
{
    /// <summary>
    /// A value type on purpose: the runtime compiles generic code separately for each value type,
    /// so List of Coin shares no compiled code with other lists.
    /// </summary>
    readonly record struct Coin(int Value);

    // Code that nothing else in this assembly runs: a generic list of a type of its own, made, filled and read.
    static class Purse
    {
        public static int Count()
        {
            var coins = new List<Coin>(4) { new(1), new(2) };
            return coins.Count + coins[0].Value;
        }
    }

    [Fact]
    public void WarmedCodeAndTheGenericCodeItCallsRunWithoutTheCompiler()
    {
        Assert.True(CodeWarmUp.Prepare([typeof(Purse), typeof(Coin)]) > 2);
        // Counting this thread alone keeps tests that run in parallel out of the figure.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var count = Purse.Count();
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Two coins plus the first one's value of 1. The asserts wait until after the second
        // reading, since compiling them would count too.
        Assert.Equal(3, count);
        Assert.Equal(before, after);
    }

    // Code reached only through interfaces: an iterator's steps and a handler kept as its interface.
    interface IStrike
    {
        int Strike(int power);
    }

    sealed class Hammer : IStrike
    {
        public int Strike(int power) => power * 3 + 1;
    }

    static class Drill
    {
        public static IEnumerable<int> Blows(int count)
        {
            for (var blow = 0; blow < count; blow++)
                yield return blow;
        }
    }

    [Fact]
    public void WarmedCodeCalledThroughAnInterfaceRunsWithoutTheCompiler()
    {
        // The steps of an iterator live in a private type nested in Drill, which has to be passed
        // to Prepare by itself. Single fails if Drill gains another nested type.
        var iterator = typeof(Drill).GetNestedTypes(BindingFlags.NonPublic).Single();
        CodeWarmUp.Prepare([typeof(Drill), iterator, typeof(Hammer)]);
        IStrike hammer = new Hammer();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var total = hammer.Strike(2);
        foreach (var blow in Drill.Blows(3))
            total += blow;
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);
        // The hammer gives 2 * 3 + 1 = 7 and the blows add 0 + 1 + 2.
        Assert.Equal(10, total);
        Assert.Equal(before, after);
    }

    readonly record struct Pebble(int Weight);

    // A list of values of its own that only reflection fills, as a copy of a component fills its lists.
    sealed class Tray
    {
        /// <summary>
        /// Never filled here: the property's type is what tells Prepare that lists of Pebble are
        /// needed.
        /// </summary>
        public List<Pebble>? Pebbles { get; set; }
    }

    [Fact]
    public void WarmedCodeHasTheListsOfValuesItHoldsReadyForACopyThroughReflection()
    {
        CodeWarmUp.Prepare([typeof(Tray), typeof(Pebble)]);
        System.Collections.IList pebbles = new List<Pebble> { new(1), new(2) };
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Creation by type and adding through the untyped IList run other methods than a typed
        // list's Add, so making the source list above does not compile them.
        var copy = (System.Collections.IList)Activator.CreateInstance(pebbles.GetType())!;
        for (var i = 0; i < pebbles.Count; i++)
            copy.Add(pebbles[i]);
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(pebbles, copy);
        Assert.Equal(before, after);
    }

    [Fact]
    public void TheWholeGameIsWarmedWithoutAFault()
    {
        var types = new[] { typeof(GameEntry).Assembly, typeof(Engine.Host).Assembly }.SelectMany(assembly => assembly.GetTypes());
        // The floor catches a scan that passes over much of the code yet throws nothing.
        Assert.True(CodeWarmUp.Prepare(types) > 10_000);
    }
}
