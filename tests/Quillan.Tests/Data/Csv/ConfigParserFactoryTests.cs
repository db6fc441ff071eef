/*
 * Checks the registry of config row types and the parse calls on it, which hand back tables
 * without rows.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan;

namespace Quillan.Tests.Data.Csv;

public class ConfigParserFactoryTests
{
    [Fact]
    public void RegistryNamesEachRowTypeByItsClassInRegistrationOrder()
    {
        var names = ConfigParserFactory.parsersName;
        Assert.Equal("LanguageConfig", names[0]);
        Assert.All(ConfigParserFactory.ParsersAll, entry => Assert.Equal(entry.Key, entry.Value.Name));
        // The order is pinned at both ends and at points between, so adding, removing or moving an
        // entry means updating these names and the total.
        Assert.True(names.IndexOf("GlobalConfig") < names.IndexOf("ShieldwordConfig"));
        Assert.True(names.IndexOf("ShieldwordConfig") < names.IndexOf("SysZhCNConfig"));
        Assert.Equal("GloryShopConfig", names[^1]);
        Assert.Equal(50, ConfigParserFactory.GetConfigCount());
    }

    [Fact]
    public void ParsersGiveNewEmptyTables()
    {
        var first = ConfigParserFactory.Parse("MapConfig");
        Assert.Empty(first);
        // Two calls for one name give separate instances, so filling one table does not touch
        // another.
        Assert.NotSame(first, ConfigParserFactory.Parse("MapConfig"));
        Assert.Empty(ConfigParserFactory.DKParse("Anything"));
        Assert.Equal(0, ConfigParserFactory.GetDKConfigCount());

        var group = new Dictionary<string, Dictionary<(int, int), Config>>();
        // Both calls take a caller's dictionary and leave it without entries.
        ConfigParserFactory.ParseBaseConfig(group);
        ConfigParserFactory.ParseAllConfig(group);
        Assert.Empty(group);
    }
}
