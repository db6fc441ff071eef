/*
 * Exercises the GamePlayerSettings calls that take several names at once, then persistence and
 * clearing. The test is one sequence on a shared store, so each step relies on what the earlier
 * ones wrote or deleted.
 */
using System.Collections.Generic;
using Quillan;

namespace Quillan.Tests.Data.Global;

public class GamePlayerSettingsTests : HostedTest
{
    [Fact]
    public void SeveralNamesAreReadAndWrittenInOrder()
    {
        GamePlayerSettings.SetInt([new KeyValuePair<string, int>("a", 1), new("b", 2)]);
        GamePlayerSettings.SetString([new KeyValuePair<string, string>("t", "x")]);
        // Results follow the order of the names asked for, and "c", which was never set, takes the
        // default 9.
        Assert.Equal([1, 2, 9], GamePlayerSettings.GetInt(["a", "b", "c"], 9));
        Assert.Equal(["x", "-"], GamePlayerSettings.GetString(["t", "u"], "-"));
        // One stored name is enough for true: "c" is missing but "b" is there.
        Assert.True(GamePlayerSettings.Contains(["c", "b"]));
        Assert.False(GamePlayerSettings.Contains(["c", "d"]));

        GamePlayerSettings.DeleteKey(["a", "b"]);
        Assert.False(GamePlayerSettings.Contains(["a", "b"]));
        GamePlayerSettings.Save();
        Restart();
        Assert.Equal("x", GamePlayerSettings.GetString("t", ""));
        GamePlayerSettings.DeleteAll();
        Assert.False(GamePlayerSettings.Contains("t"));
    }
}
