using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class ConfigPool
{
    /// <summary>
    /// The table files in load order and the row type each becomes. Several files may fill one table; "GloryShopConfig" comes
    /// last and ends the loading bar.
    /// </summary>
    public static readonly IReadOnlyList<ConfigParser> parsers =
    [
        ConfigParser.Of("LanguageConfig", cells => new LanguageConfig(cells)),
        ConfigParser.Of("GlobalConfig", cells => new GlobalConfig(cells)),
        ConfigParser.Of("ShieldwordConfig", cells => new ShieldwordConfig(cells)),
        ConfigParser.Of("SysZhCNConfig", cells => new SysZhCNConfig(cells)),
        ConfigParser.Of("TextConfig", cells => new TextConfig(cells)),
        ConfigParser.Of("SoundConfig", cells => new SoundConfig(cells)),
    ];

    static readonly IReadOnlyList<string> LoadListNames = [.. parsers.Select(p => p.FileName)];
}
