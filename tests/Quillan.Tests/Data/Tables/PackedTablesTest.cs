using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Data.Tables;

/// <summary>A test that starts with every packed table loaded by the game's own loading routine.</summary>
public abstract class PackedTablesTest : HostedTest
{
    sealed class Runner : Component { }

    protected PackedTablesTest()
    {
        Debuger.EnableLog = true;
        Assets.Mount(PackedTables.Source());
        ConfigPool.Instance.LoadProgress += Progress.Add;
        var routine = new Node("Loader").Add<Runner>().StartRoutine(ConfigPool.Instance.LoadCSV());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
    }

    protected List<float> Progress { get; } = new();

    protected static ConfigPool Pool => ConfigPool.Instance;
}
