using System.Collections.Generic;

namespace Quillan;

public sealed partial class HomeData
{
    /// <summary>One record per collected-monster table row, in table order, once the collection was first opened.</summary>
    public List<MonsterInfo> MonsterList { get; set; } = new();
}
