/*
 * Every shop test starts from tables that are fully loaded: the constructor mounts the packed
 * tables and the screens folder, then steps the host until the CSV routine ends, before any
 * derived constructor touches the pools.
 */
using Quillan.Engine;
using Quillan.Tests.Data.Tables;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Shop;

/// <summary>A shop screen test on the shipped tables, pictures and screens, in English.</summary>
public abstract class ShopTest : WindowTest
{
    sealed class Loader : Component { }

    protected ShopTest()
    {
        Assets.Mount(PackedTables.Source());
        Assets.Mount(new FolderSource(System.IO.Path.Combine(RepositoryRoot, "content", "screens")));
        var routine = new Node("Loader").Add<Loader>().StartRoutine(ConfigPool.Instance.LoadCSV());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
        Debuger.language = eLanguage.English;
        Localization.Initialize();
    }
}
