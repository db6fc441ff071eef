/*
 * Tests the static EventDispatcher: who is called, in what order, with which arguments, and when a
 * registration ends. Observers register under an event key of some type, optionally for one sender
 * only, and a callback returning true asks to be removed. Removal only marks an entry, and a later
 * post purges it, so several tests look at the stored entries before and after posting. Others
 * measure allocations, hold weak references, or destroy nodes and step the host to see
 * registrations end. Registrations do not outlive the host, which keeps the tests apart.
 */
using System;
using System.Collections.Generic;
using Quillan;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Core;

public class EventDispatcherTests : HostedTest
{
    const string Gold = "OnGoldUpdate";
    /// <summary>
    /// Callbacks made by Record add their names here, so the list shows both who was called and in
    /// what order.
    /// </summary>
    readonly List<string> calls = [];
    readonly object bag = new();
    readonly object hero = new();

    /// <summary>
    /// The flag becomes the callback's return value; true asks the dispatcher to drop the
    /// registration after the call.
    /// </summary>
    EventCallback Record(string name, bool unregister = false) =>
        args =>
        {
            calls.Add(name);
            return unregister;
        };

    [Fact]
    public void PostingAnEventNobodyWantsCreatesNothing()
    {
        EventDispatcher.PostEvent("Nobody", null);
        Assert.Equal(0, EventDispatcher.GetDispatcherCount());
        Assert.False(EventDispatcher.RemoveObserver(bag, "Nobody"));

        EventDispatcher.AddObserver<string>(bag, Gold, Record("bag"));
        // The result tells whether the event is known, not whether this observer was registered:
        // hero never was, yet the answer is true and bag keeps its place.
        Assert.True(EventDispatcher.RemoveObserver(hero, Gold));
        Assert.True(EventDispatcher.HasObserver(bag, Gold));
    }

    /// <summary>
    /// An enum key for the allocation tests: boxing the key on a post or a removal would show up as
    /// allocated bytes.
    /// </summary>
    enum Bell
    {
        Rang,
    }

    [Fact]
    public void AnEventPostedAfterACollectionAllocatesNothing()
    {
        EventDispatcher.AddObserver(bag, Bell.Rang, _ => false);
        // An unmeasured first post, so that anything made only once is already there when counting
        // starts.
        EventDispatcher.PostEvent(Bell.Rang, null);
        // The least of a few posts: now and then the runtime's count of a thread's bytes jumps with nothing allocated.
        Assert.Equal(0, Allocations.LeastOf(() => EventDispatcher.PostEvent(Bell.Rang, null), GC.Collect));
    }

    [Fact]
    public void LettingGoOfAnEventAllocatesNothing()
    {
        // The delegate is made once and reused, so registering again needs no new one.
        EventCallback rang = _ => false;
        void Listen() => EventDispatcher.AddObserver(bag, Bell.Rang, rang);
        Listen();
        EventDispatcher.RemoveObserver(bag, Bell.Rang);

        // Listen puts the registration back so that each measured removal has something to remove.
        Assert.Equal(0, Allocations.LeastOf(() => EventDispatcher.RemoveObserver(bag, Bell.Rang), Listen));
        Assert.False(EventDispatcher.HasObserver(bag, Bell.Rang));
    }

    [Fact]
    public void CallbacksRunInOrderWithTheArguments()
    {
        object[]? received = null;
        EventDispatcher.AddObserver<string>(bag, Gold, Record("bag"));
        EventDispatcher.AddObserver<string>(
            hero,
            Gold,
            args =>
            {
                received = args;
                calls.Add("hero");
                return false;
            }
        );
        EventDispatcher.PostEvent(Gold, null, [120]);
        Assert.Equal(["bag", "hero"], calls);
        Assert.Equal([120], received);
    }

    // A blow's number comes in a list kept for reuse: each post shows its own value, a post made inside a callback neither
    // reads nor spoils the outer one's, and once the lists are made a post makes nothing.
    [Fact]
    public void ANumberPostedOnEveryBlowArrivesAsItsOwnValueAndMakesNoGarbage()
    {
        var seen = new List<long>();
        EventDispatcher.AddObserver<string>(
            bag,
            Gold,
            args =>
            {
                seen.Add((long)args![0]);
                // Only the value 5 posts again, so the nested post of 99 ends the chain. Reading
                // args again afterwards shows whether the inner post overwrote the outer value.
                if (args[0] is 5L)
                {
                    EventDispatcher.PostEvent(Gold, null, 99L);
                    seen.Add((long)args[0]);
                }
                return false;
            }
        );

        EventDispatcher.PostEvent(Gold, null, 5L);
        EventDispatcher.PostEvent(Gold, null, long.MaxValue);

        // The outer 5 is seen, then the nested 99, then 5 again from the same list; the largest
        // long must come through unchanged.
        Assert.Equal([5L, 99L, 5L, long.MaxValue], seen);
        // Room is made beforehand because growth of this list would be counted as the dispatcher's
        // garbage; Clear keeps the capacity.
        seen.Capacity = 16;
        seen.Clear();
        // The least of a few posts: now and then the runtime's count of a thread's bytes jumps with nothing allocated.
        var post = 7L;
        Assert.Equal(0, Allocations.LeastOf(() => EventDispatcher.PostEvent(Gold, null, post++)));
        // The three values also show that the post was measured three times, each with its own
        // number.
        Assert.Equal([7L, 8L, 9L], seen);
    }

    [Fact]
    public void CallbackReturningTrueIsCalledOnceAndPurged()
    {
        EventDispatcher.AddObserver<string>(bag, Gold, Record("once", unregister: true));
        EventDispatcher.PostEvent(Gold, null);
        EventDispatcher.PostEvent(Gold, null);
        Assert.Equal(["once"], calls);
        // The purge at the post leaves the event with no entries, and it then reads as having none
        // at all.
        Assert.False(EventDispatcher.TryGetDispatcherEvents(Gold, out _));
    }

    [Fact]
    public void RegisteringAgainReplacesTheCallbackInPlace()
    {
        EventDispatcher.AddObserver<string>(bag, Gold, Record("first"));
        EventDispatcher.AddObserver<string>(hero, Gold, Record("hero"));
        // The same observer and event as the first line, so only the callback changes and bag
        // still comes before hero.
        EventDispatcher.AddObserver<string>(bag, Gold, Record("second"));
        EventDispatcher.PostEvent(Gold, null);
        Assert.Equal(["second", "hero"], calls);
    }

    [Fact]
    public void RegisteringAfterRemovalAppendsAndTheRemovedOneIsPurgedAtThePost()
    {
        EventDispatcher.AddObserver<string>(bag, Gold, Record("old"));
        Assert.True(EventDispatcher.RemoveObserver(bag, Gold));
        Assert.False(EventDispatcher.HasObserver(bag, Gold));
        EventDispatcher.AddObserver<string>(bag, Gold, Record("new"));
        Assert.True(EventDispatcher.TryGetDispatcherEvents(Gold, out var before));
        // The removed entry and the new one are both stored until a post; after it only the new
        // one is left.
        Assert.Equal(2, before!.Count);

        EventDispatcher.PostEvent(Gold, null);
        Assert.Equal(["new"], calls);
        EventDispatcher.TryGetDispatcherEvents(Gold, out var after);
        Assert.Single(after!);
    }

    // A window closed for good ends its registrations; an event seldom posted must not keep it, nor what its callback holds.
    [Fact]
    public void ARemovedRegistrationLetsGoOfItsObserverBeforeItsEventIsPostedAgain()
    {
        // Registration happens in a separate method so that no local variable here keeps the
        // observer or the captured array alive.
        var (observer, held) = RegisterAndRemove();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalizers let go of.
        GC.Collect();

        Assert.False(observer.IsAlive);
        Assert.False(held.IsAlive);
        Assert.True(EventDispatcher.TryGetDispatcherEvents(Gold, out var kept));
        // The entry itself is still stored and marked as removed, although it no longer holds its
        // observer or callback.
        Assert.True(Assert.Single(kept!).HasRemoved());
    }

    [Fact]
    public void AnEventNeverPostedDoesNotGatherTheRegistrationsOfEveryWindowClosedSinceTheStart()
    {
        EventDispatcher.AddObserver<string>(hero, Gold, Record("hero"));
        // Each round leaves a removed entry and nothing is posted to purge it, so registering and
        // removing must themselves keep the list short.
        for (var window = 0; window < 200; window++)
        {
            var screen = new object();
            EventDispatcher.AddObserver<string>(screen, Gold, Record("screen"));
            EventDispatcher.RemoveObserver<string>(screen);
        }

        Assert.True(EventDispatcher.TryGetDispatcherEvents(Gold, out var kept));
        // At least hero and one other entry remain, but far fewer than the 201 that were
        // registered.
        Assert.InRange(kept!.Count, 2, 16);
        EventDispatcher.PostEvent(Gold, null);
        Assert.Equal(["hero"], calls);
    }

    /// <summary>
    /// Without NoInlining the JIT could merge this into the caller and keep the window or the array
    /// reachable there, which would make the weak references fail for the wrong reason.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static (WeakReference Observer, WeakReference Held) RegisterAndRemove()
    {
        var window = new object();
        var screen = new int[1024];
        // The callback captures screen, so the second weak reference shows whether the dispatcher
        // still holds the callback.
        EventDispatcher.AddObserver<string>(window, Gold, _ => screen.Length > 0);
        EventDispatcher.RemoveObserver<string>(window);
        return (new WeakReference(window), new WeakReference(screen));
    }

    [Fact]
    public void TargetedRegistrationHearsOnlyItsSender()
    {
        EventDispatcher.AddObserver<string>(bag, Gold, Record("bag"), target: hero);
        // A post without a sender and one from a stranger are both ignored; only the post from
        // hero reaches the callback.
        EventDispatcher.PostEvent(Gold, null);
        EventDispatcher.PostEvent(Gold, new object());
        EventDispatcher.PostEvent(Gold, hero);
        Assert.Equal(["bag"], calls);

        // Removing without naming the target returns true but leaves the targeted registration in
        // place; RemoveObserverByTarget is what ends it.
        Assert.True(EventDispatcher.RemoveObserver(bag, Gold));
        Assert.True(EventDispatcher.HasObserver(bag, Gold, hero));
        EventDispatcher.RemoveObserverByTarget<string>(hero);
        Assert.False(EventDispatcher.HasObserver(bag, Gold, hero));
    }

    [Fact]
    public void FailingCallbackIsReportedAsAFaultAndTheOthersStillRun()
    {
        EventDispatcher.AddObserver<string>(bag, Gold, _ => throw new InvalidOperationException("broken bag"));
        EventDispatcher.AddObserver<string>(hero, Gold, Record("hero"));
        EventDispatcher.PostEvent(Gold, null);
        // The second post shows that hero still hears the event after the failure, while only one
        // fault is recorded for both posts.
        EventDispatcher.PostEvent(Gold, null);

        Assert.Equal(["hero", "hero"], calls);
        var fault = Assert.Single(Host.Faults);
        Assert.Equal("broken bag", fault.Message);
        // The fault is held back from the poster and thrown at the next step, wrapped with the
        // original exception inside.
        var thrown = Assert.Throws<HostFaultException>(() => Host.Step());
        Assert.Equal("broken bag", thrown.InnerException!.Message);
    }

    [Fact]
    public void ObserverAddedDuringAPassIsCalledFromTheNextPost()
    {
        EventDispatcher.AddObserver<string>(
            bag,
            Gold,
            _ =>
            {
                calls.Add("bag");
                // The second post registers hero again, which replaces the entry in place, so hero
                // is called once and not twice.
                EventDispatcher.AddObserver<string>(hero, Gold, Record("hero"));
                return false;
            }
        );
        EventDispatcher.PostEvent(Gold, null);
        Assert.Equal(["bag"], calls);
        EventDispatcher.PostEvent(Gold, null);
        Assert.Equal(["bag", "bag", "hero"], calls);
    }

    [Fact]
    public void ObserverRemovedEarlierInThePassIsNotCalled()
    {
        EventDispatcher.AddObserver<string>(
            bag,
            Gold,
            _ =>
            {
                // Bag runs first and removes hero while the pass is still under way; the pass must
                // notice the mark before it reaches him.
                EventDispatcher.RemoveObserver<string>(hero);
                return false;
            }
        );
        EventDispatcher.AddObserver<string>(hero, Gold, Record("hero"));
        EventDispatcher.PostEvent(Gold, null);
        Assert.Empty(calls);
    }

    [Fact]
    public void ClearEmptiesEveryEventButKeepsTheDispatchers()
    {
        EventDispatcher.AddObserver<string>(bag, Gold, Record("bag"));
        // An int key beside the string one makes a second dispatcher, which is why two are counted
        // after Clear.
        EventDispatcher.AddObserver(bag, 7, Record("seven"));
        EventDispatcher.Clear();
        Assert.Equal(2, EventDispatcher.GetDispatcherCount());
        Assert.Empty(EventDispatcher.GetEventNames<string>()!);
    }

    [Fact]
    public void RegistrationsOfADestroyedWidgetEndWithIt()
    {
        // A live component registers itself and never removes its registrations; destroying its
        // node has to end both of them.
        var window = new Node("BagWindow").Add<Listener>();
        EventDispatcher.AddObserver(window, Gold, Record("window"));
        EventDispatcher.AddObserver(window, "OnBagUpdate", Record("window bag"));
        EventDispatcher.PostEvent(Gold, null);

        window.Node.Destroy();
        // Posting waits for a step, so that the destruction has been carried out.
        Host.Step();
        EventDispatcher.PostEvent(Gold, null);
        EventDispatcher.PostEvent("OnBagUpdate", null);
        Assert.Equal(["window"], calls);
        Assert.False(EventDispatcher.HasObserver(window, Gold));
    }

    [Fact]
    public void RegistrationsOfADestroyedNodeEndWithIt()
    {
        // Here the node itself is the observer, with no component involved.
        var row = new Node("Row");
        EventDispatcher.AddObserver(row, Gold, Record("row"));
        Assert.True(EventDispatcher.HasObserver(row, Gold));
        row.Destroy();
        Host.Step();
        Assert.False(EventDispatcher.HasObserver(row, Gold));
        EventDispatcher.PostEvent(Gold, null);
        Assert.Empty(calls);
    }

    [Fact]
    public void WidgetDestroyedBeforeItWokeIsNeverCalled()
    {
        // Inactive from the start, the widget never wakes, so its registration must end without
        // relying on anything done at waking.
        var hidden = new Node("Hidden") { Active = false }.Add<Listener>();
        EventDispatcher.AddObserver<string>(hidden, Gold, Record("hidden"));
        hidden.Node.Destroy();
        Host.Step();
        EventDispatcher.PostEvent(Gold, null);
        Assert.Empty(calls);
        // The post has purged the dead entry, so the event reads as having none.
        Assert.False(EventDispatcher.TryGetDispatcherEvents(Gold, out _));
    }

    [Fact]
    public void RegistrationsEndWithTheHost()
    {
        EventDispatcher.AddObserver<string>(bag, Gold, Record("bag"));
        // The dispatcher is static, so without this reset bag would still hear the post on the
        // next host.
        Restart();
        EventDispatcher.PostEvent(Gold, null);
        Assert.Empty(calls);
    }

    sealed class Listener : Component;
}
