using System.Linq;

namespace Quillan;

/// <summary>What feeding practice items to a partner is worth.</summary>
public static class PartnerPractice
{
    /// <summary>
    /// Practice experience that count items of this row give: the first value row of the item's step and quality, in table
    /// order, times the count; nothing when no row matches.
    /// </summary>
    public static int ValueOf(ItemConfig item, int count)
    {
        var row = Singleton<ConfigPool>
            .Instance.GetListConfig<SarvoValueConfig>()
            .FirstOrDefault(r => r.Quality == item.Quality && r.Level == item.Step);
        return row is null ? 0 : row.Value * count;
    }
}
