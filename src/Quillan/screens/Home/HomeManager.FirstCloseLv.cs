using System;

namespace Quillan;

public sealed partial class HomeManager
{
    const int FirstPartner = 1;
    const int FirstPhaseRow = 1;

    /// <summary>
    /// Maren's intimacy level for her growth value, for records older than her own level key. A value at or past the top
    /// level allowed in the first phase is lowered to that level's total; 1 when the tables give no answer.
    /// </summary>
    public int FirstGetMarenCloseLv()
    {
        var pool = ConfigPool.Instance;
        var cap = pool.GetConfig<PlayerConfig>(FirstPhaseRow)?.Friendshiplevel ?? 0;
        var rows = pool.GetListConfig<Girlfriendlyconfig>();
        var count = Math.Min(cap, rows.Count);
        if (count <= 0)
            return 1;
        var maren = homeData.Partners[FirstPartner - 1];
        for (var i = 0; i < count; i++)
        {
            if (rows[i].TotalExp > maren.GrowthValue)
                return rows[i].id;
        }
        var top = rows[count - 1];
        maren.GrowthValue = top.TotalExp;
        return top.id;
    }
}
