/*
 * Checks the life of the two singleton kinds: MonoSingleton, which lives on a node, can be
 * released and must cope with copies placed by hand, and Singleton, a plain object made on first
 * access.
 */
using Quillan.Engine;

namespace Quillan.Tests.Core.Singletons;

public class SingletonTests : HostedTest
{
    sealed class CounterManager : MonoSingleton<CounterManager>
    {
        /// <summary>
        /// Counts per instance, so 1 on both the first and the second manager shows that each was
        /// initialized exactly once.
        /// </summary>
        public int Initialized;

        public override void Initialize() => Initialized++;
    }

    sealed class PlainManager : Singleton<PlainManager>;

    [Fact]
    public void AManagerIsMadeOnceUnderTheSharedNodeAndRemadeAfterRelease()
    {
        var first = CounterManager.Instance;
        Assert.Same(first, CounterManager.Instance);
        Assert.Equal(1, first.Initialized);
        Assert.Equal("MonoSingleton/CounterManager", first.Node.Path);

        first.Release();
        // The new manager is made before the frame in which the old one goes. The old one's end
        // must not clear the new one.
        var second = CounterManager.Instance;
        Assert.NotSame(first, second);
        Assert.Equal(1, second.Initialized);
        Host.Step();
        Assert.False(first.IsAlive());
        Assert.Same(second, CounterManager.Instance);
        Assert.Equal("MonoSingleton/CounterManager", second.Node.Path);
    }

    [Fact]
    public void ASecondManagerDisablesItselfAndAPlacedOneIsAdopted()
    {
        Debuger.EnableLog = true;
        // A manager already in the scene is taken as the instance and its node moved under the
        // shared one. A later one is switched off and reported.
        var placed = new Node("Placed").Add<CounterManager>();
        Assert.Same(placed, CounterManager.Instance);
        Assert.Equal("MonoSingleton", placed.Node.Parent!.Name);

        var extra = new Node("Extra").Add<CounterManager>();
        Assert.False(extra.Enabled);
        Assert.Same(placed, CounterManager.Instance);
        Assert.Contains(Host.Logged, e => e.Message.Contains("MonoSingleton只允许存在一个"));
    }

    [Fact]
    public void APlainSingletonExistsFromItsFirstAccess()
    {
        // This must be read before Instance, since that access creates the object. The type is
        // private to this class and used only here, so no other test can have made it.
        Assert.False(PlainManager.HasInstance);
        Assert.Same(PlainManager.Instance, PlainManager.Instance);
        Assert.True(PlainManager.HasInstance);
    }
}
