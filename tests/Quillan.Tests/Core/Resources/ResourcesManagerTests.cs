/*
 * Covers how copies of templates are pooled, how assets are cached, and how the resource paths are
 * formed. ResourcesManager finds or makes a pool by the template's name and lends copies from it;
 * SendBackSpSGo returns them, and the pool grows when its free list is empty. The resource type
 * given with a request decides what is released together when a dungeon ends. Destroyed nodes are
 * checked after a frame has run, so the Host.Step calls before such checks are part of the tests.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Core.Resources;

public class ResourcesManagerTests : HostedTest
{
    static Node Template(string name) => Node.Template(name);

    [Fact]
    public void APoolStartsWithTwoAndGrowsTwoAtATime()
    {
        var resources = ResourcesManager.Instance;
        var template = Template("Bat");
        // The first request makes Bat1 and Bat2 and lends Bat1. The second lends Bat2 and empties
        // the free list, so the third makes Bat3 and Bat4 and lends Bat3.
        Assert.Equal("Bat1", resources.GetGoSpawnPool(template, false, eResourcesType.Fight).Name);
        var pool = resources.FindPool("Bat")!;
        Assert.Equal(["Bat2"], pool.FreeNames);
        Assert.Equal("Bat2", resources.GetGoSpawnPool(template, false, eResourcesType.Fight).Name);
        var third = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        Assert.Equal(("Bat3", true), (third.Name, third.Active));
        Assert.Equal(["Bat4"], pool.FreeNames);

        // A returned copy is switched off and joins the end of the free list, behind Bat4.
        resources.SendBackSpSGo("Bat", third);
        Assert.Equal(["Bat4", "Bat3"], pool.FreeNames);
        Assert.False(third.Active);
        // Sending back under a name that has no pool must be harmless, and must not slip the copy
        // into the free list a second time.
        resources.SendBackSpSGo("Nowhere", third);
        resources.SendBackSpSGo("PropItem", third);
        Assert.Equal(["Bat4", "Bat3"], pool.FreeNames);
    }

    [Fact]
    public void AReservedPoolHandsOutReadyCopiesWithoutMakingMoreAndStopsAtItsCapacity()
    {
        var resources = ResourcesManager.Instance;
        var pool = resources.SpawnPoolOf(Template("Spark"), false, eResourcesType.Fight);
        // Reserve counts free copies, not the total. With 6 lent out, Reserve(4) makes 4 more for
        // 10 in all, and a request beyond Capacity stops at Capacity without failing.
        pool.Reserve(6);
        Assert.Equal(6, pool.FreeNames.Count);
        var lent = Enumerable.Range(0, 6).Select(_ => resources.GetGoSpawnPool(Template("Spark"), false, eResourcesType.Fight)).ToList();
        Assert.Equal(6, pool.Instances.Count);
        Assert.All(lent, copy => Assert.True(copy.Active));

        // Copies out in use do not count as waiting: reserving again readies fresh ones beside them, never past the limit.
        pool.Reserve(4);
        Assert.Equal((10, 4), (pool.Instances.Count, pool.FreeNames.Count));
        pool.Reserve(SpawnPool.Capacity * 2);
        Assert.Equal(SpawnPool.Capacity, pool.Instances.Count);
    }

    [Fact]
    public void AFullPoolIsReportedAndStillHandsOutAWorkingInstance()
    {
        var resources = ResourcesManager.Instance;
        var template = Template("Slime");
        // Lends out every copy the pool may hold, so the next request finds neither a free copy
        // nor room to grow.
        for (var i = 0; i < SpawnPool.Capacity; i++)
            resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        var pool = resources.FindPool("Slime")!;
        Assert.Equal(SpawnPool.Capacity, pool.Instances.Count);
        Assert.Empty(pool.FreeNames);

        var extra = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        Assert.True(extra.IsAlive() && extra.Active);
        // The extra copy works like the others but is not entered in Instances, which is why the
        // count stays at Capacity.
        Assert.Equal(SpawnPool.Capacity, pool.Instances.Count);
        Assert.Contains(Complaints(), c => c == "缓存数量满50");

        // The copy past the limit leaves the screen when it is sent back, and a pooled one is free again.
        resources.SendBackSpSGo("Slime", extra);
        // The two returns end differently: the extra copy is destroyed because the pool does not
        // own it, while Slime7 goes back to the free list.
        resources.SendBackSpSGo("Slime", pool.Instances["Slime7"]);
        Host.Step();
        Assert.False(extra.IsAlive());
        Assert.Equal(["Slime7"], pool.FreeNames);
        Assert.Equal(SpawnPool.Capacity, pool.Instances.Count);
    }

    // Hit effects are lent to the fighter they play on; a fighter that goes takes them along, and their places come free.
    [Fact]
    public void InstancesDestroyedWithTheParentTheyWereLentToGiveTheirPlacesBack()
    {
        var resources = ResourcesManager.Instance;
        var template = Template("Spark");
        var fighter = new Node("Wolf");
        var lent = Enumerable
            .Range(0, SpawnPool.Capacity)
            .Select(_ => resources.GetGoSpawnPool(template, false, eResourcesType.Fight))
            .ToList();
        // Moving the copies under the fighter makes them its children, so destroying it destroys
        // them behind the pool's back while the pool is at its limit.
        foreach (var spark in lent)
            spark.SetParent(fighter);
        fighter.Destroy();
        Host.Step();

        var pool = resources.FindPool("Spark")!;
        // This request has to notice the dead copies and drop them. Otherwise the pool would look
        // full, report it and lend a copy that it does not own.
        var next = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        Assert.True(pool.Owns(next));
        // New copies get new numbers and do not take over the names of the dead ones.
        Assert.DoesNotContain(lent, spark => spark.Name == next.Name);
        Assert.All(pool.Instances.Values, instance => Assert.True(instance.IsAlive()));
        Assert.DoesNotContain(Complaints(), c => c == "缓存数量满50");
    }

    [Fact]
    public void AnInstanceSentBackForgetsItsClickAndADelayedReleaseDestroysIt()
    {
        var resources = ResourcesManager.Instance;
        var bat = resources.GetGoSpawnPool(Template("Bat"), false, eResourcesType.Fight);
        var clicks = 0;
        EventTriggerListener.Get(bat).onClick = _ => clicks++;
        resources.SendBackSpSGo("Bat", bat);
        Assert.Null(EventTriggerListener.Get(bat).onClick);

        // The delay is in seconds of game time: at 0.3 the copy is still alive, at 0.6 it is gone.
        resources.FindPool("Bat")!.ReleaseGo("Bat1", 0.5f);
        Host.RunFor(0.3f);
        Assert.True(bat.IsAlive());
        Host.RunFor(0.3f);
        Assert.False(bat.IsAlive());
        // Bat1 is destroyed, so the only free copy is Bat2. Taking it empties the list, and the
        // next request makes new copies starting at Bat3.
        var second = resources.GetGoSpawnPool(Template("Bat"), false, eResourcesType.Fight);
        Assert.Equal("Bat3", resources.GetGoSpawnPool(Template("Bat"), false, eResourcesType.Fight).Name);
        Host.Step();
        Assert.True(second.IsAlive());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void APoolKeepsItsOutsideParentAcrossScenesOnlyWhenAskedAfterItIsSet()
    {
        Assets.Mount(new MemorySource { ["Scenes/Next.xml"] = "<Node><Node name=\"Ground\" /></Node>" });
        var kept = new Node("Kept");
        var dropped = new Node("Dropped");
        var pool = PoolManager.Instance.GetPool("Bats");
        // Setting the flag acts on the group held at that moment and is not remembered for a later
        // group. Dropped is assigned after the first setting and goes with the scene. Kept
        // survives because the flag is set again after it, so assigning true twice is not
        // redundant.
        pool.DonotDestroyOnLoad = true;
        pool.group = dropped;
        pool.group = kept;
        pool.DonotDestroyOnLoad = true;
        Scenes.Load("Next");
        Host.Step();
        Assert.True(kept.IsAlive());
        Assert.False(dropped.IsAlive());
    }

    [Fact]
    public void ThePoolRegistryKeepsOnePoolPerNameAndReleasesThemAll()
    {
        var registry = PoolManager.Instance;
        var pool = registry.GetPool("Sparks");
        Assert.Same(pool, registry.GetPool("Sparks"));
        Assert.Equal("MonoSingleton/PoolManager/Sparks", pool.Node.Path);
        pool.Add(Template("Spark"), 1, eResourcesType.Normal);
        var spark = pool.Get();

        // Releasing by name empties that pool. Releasing without a name takes down the registry as
        // well, so the next access to Instance makes a new one.
        registry.Release("Sparks");
        Assert.Empty(pool.Instances);
        registry.Release();
        Host.Step();
        Assert.False(spark.IsAlive());
        Assert.False(pool.IsAlive());
        Assert.NotSame(registry, PoolManager.Instance);
    }

    [Fact]
    public void OnlyDungeonPoolsAreReleased()
    {
        var resources = ResourcesManager.Instance;
        // The two pools differ only in the resource type of their first request, and that type
        // alone decides which one ReleaseFightSpawn removes.
        var monster = resources.GetGoSpawnPool(Template("Wolf"), false, eResourcesType.Fight);
        resources.GetGoSpawnPool(Template("Row"), false, eResourcesType.Normal);
        resources.ReleaseFightSpawn();
        Host.Step();
        Assert.Null(resources.FindPool("Wolf"));
        Assert.False(monster.IsAlive());
        Assert.NotNull(resources.FindPool("Row"));
    }

    [Fact]
    public void AssetsAreCachedByBareNameAndMissingOnesStayMissing()
    {
        // Two different files share the bare name Spark. Whichever is loaded first answers for
        // both, so the second request returns the effect although it names the other folder.
        Assets.Mount(new MemorySource { ["Art/Effect/Spark.xml"] = "<Node />", ["UI/UIWidget/Spark.xml"] = "<Node name=\"Other\" />" });
        var resources = ResourcesManager.Instance;
        var first = resources.GetResource<Node>("Spark", "Art/Effect/", eResourcesType.Fight);
        Assert.NotNull(first);
        Assert.Same(first, resources.GetResource<Node>("Spark", "UI/UIWidget/"));
        // One cached asset can be listed under both types, since each request adds the name to the
        // list of the type it asked for.
        Assert.Equal(["Spark"], resources.FightNames);
        Assert.Equal(["Spark"], resources.NormalNames);

        Assert.Null(resources.GetResource<Node>("Ghost", "Art/Effect/"));
        // A failed load is remembered too, so the name counts as cached, but it is kept off the
        // list of loaded names.
        Assert.True(resources.IsCached("Ghost"));
        Assert.DoesNotContain("Ghost", resources.NormalNames);

        // Unloading the dungeon's assets drops Spark even though a normal request had also listed
        // it.
        resources.UnloadFightResource();
        Assert.False(resources.IsCached("Spark"));
        // An empty name returns null at once and leaves no remembered failure behind.
        Assert.Null(resources.GetBGM(""));
        Assert.False(resources.IsCached(""));
    }

    /// <summary>
    /// A slash is added only where it is missing. The empty assignment that follows must leave the
    /// earlier address in place, and setting this address does not fill in the bundle address.
    /// </summary>
    [Theory]
    [InlineData("http://a", "http://a/")]
    [InlineData("http://b/", "http://b/")]
    public void TheResourceServerAddressEndsInASlashAndIgnoresEmptyText(string set, string read)
    {
        ResourcesProperties.ResourcesServerAddr = set;
        ResourcesProperties.ResourcesServerAddr = "";
        Assert.Equal(read, ResourcesProperties.ResourcesServerAddr);
        Assert.Null(ResourcesProperties.ResourcesServerBundleAddr);
    }

    [Fact]
    public void TheDataFolderEndsInASlash()
    {
        // The value is not used; the access only makes sure the manager exists before the paths
        // are read.
        _ = ResourcesManager.Instance;
        Assert.EndsWith("/", ResourcesProperties.PersistentDataPathRoot);
        Assert.Equal(ResourcesProperties.PersistentDataPathRoot + "Log.txt", ResourcesProperties.GetPersistentDataPath("Log.txt"));
        Assert.True(System.IO.Directory.Exists(ResourcesProperties.PersistentDataPathRoot));
    }
}
