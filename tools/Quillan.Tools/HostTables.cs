using Quillan.Engine;

namespace Quillan.Tools;

/// <summary>The game's tables loaded into a tool's own host, a frame at a time as the game itself loads them.</summary>
static class HostTables
{
    /// <summary>A minute of frames: the tables load in far less.</summary>
    const int MostLoadingFrames = 3600;

    /// <summary>False when the tables did not finish within a minute of frames or came without the hero's first row.</summary>
    public static bool Load(Host host)
    {
        var loading = ConfigPool.Instance.LoadCSV();
        for (var frame = 0; frame < MostLoadingFrames; frame++)
        {
            if (!loading.MoveNext())
                return ConfigPool.Instance.GetConfig<PlayerConfig>(1) is not null;
            host.Step();
        }
        return false;
    }
}
