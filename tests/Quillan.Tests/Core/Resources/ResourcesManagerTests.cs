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
        Assert.Equal("Bat1", resources.GetGoSpawnPool(template, false, eResourcesType.Fight).Name);
        var pool = resources.FindPool("Bat")!;
        Assert.Equal(["Bat2"], pool.FreeNames);
        Assert.Equal("Bat2", resources.GetGoSpawnPool(template, false, eResourcesType.Fight).Name);
        var third = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        Assert.Equal(("Bat3", true), (third.Name, third.Active));
        Assert.Equal(["Bat4"], pool.FreeNames);

        resources.SendBackSpSGo("Bat", third);
        Assert.Equal(["Bat4", "Bat3"], pool.FreeNames);
        Assert.False(third.Active);
        resources.SendBackSpSGo("Nowhere", third);
        resources.SendBackSpSGo("PropItem", third);
        Assert.Equal(["Bat4", "Bat3"], pool.FreeNames);
    }

    [Fact]
    public void AFullPoolIsReportedAndStillHandsOutAWorkingInstance()
    {
        var resources = ResourcesManager.Instance;
        var template = Template("Slime");
        for (var i = 0; i < SpawnPool.Capacity; i++)
            resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        var pool = resources.FindPool("Slime")!;
        Assert.Equal(SpawnPool.Capacity, pool.Instances.Count);
        Assert.Empty(pool.FreeNames);

        var extra = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        Assert.True(extra.IsAlive() && extra.Active);
        Assert.Equal(SpawnPool.Capacity, pool.Instances.Count);
        Assert.Contains(Complaints(), c => c == "缓存数量满50");
    }

    [Fact]
    public void OnlyDungeonPoolsAreReleased()
    {
        var resources = ResourcesManager.Instance;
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
        Assets.Mount(new MemorySource { ["Art/Effect/Spark.xml"] = "<Node />", ["UI/UIWidget/Spark.xml"] = "<Node name=\"Other\" />" });
        var resources = ResourcesManager.Instance;
        var first = resources.GetResource<Node>("Spark", "Art/Effect/", eResourcesType.Fight);
        Assert.NotNull(first);
        Assert.Same(first, resources.GetResource<Node>("Spark", "UI/UIWidget/"));
        Assert.Equal(["Spark"], resources.FightNames);
        Assert.Equal(["Spark"], resources.NormalNames);

        Assert.Null(resources.GetResource<Node>("Ghost", "Art/Effect/"));
        Assert.True(resources.IsCached("Ghost"));
        Assert.DoesNotContain("Ghost", resources.NormalNames);

        resources.UnloadFightResource();
        Assert.False(resources.IsCached("Spark"));
        Assert.Null(resources.GetBGM(""));
        Assert.False(resources.IsCached(""));
    }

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
        _ = ResourcesManager.Instance;
        Assert.EndsWith("/", ResourcesProperties.PersistentDataPathRoot);
        Assert.Equal(ResourcesProperties.PersistentDataPathRoot + "Log.txt", ResourcesProperties.GetPersistentDataPath("Log.txt"));
        Assert.True(System.IO.Directory.Exists(ResourcesProperties.PersistentDataPathRoot));
    }
}
