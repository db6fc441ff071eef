using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class SkillManager
{
    /// <summary>Stored proficiency is in tenths of a shown point.</summary>
    const int TenthsPerPoint = 10;

    /// <summary>Adds to a partner's proficiency unless that takes it below 0; saves when asked, changed or not.</summary>
    public void AddPartnerSkillPro(int friendIndex, int val, bool isWrite)
    {
        if (dicpartnerskillpro.TryGetValue(friendIndex, out var stored))
        {
            var sum = (long)stored.Value + val;
            if (sum >= 0)
                dicpartnerskillpro[friendIndex] = new _Int { Value = (int)System.Math.Min(sum, int.MaxValue) };
        }
        else if (val >= 0)
            dicpartnerskillpro[friendIndex] = new _Int { Value = val };
        if (isWrite)
            WriteData(false);
    }

    public void ChangePartnerSkillPro(int friendIndex, int val, bool isWrite)
    {
        if (dicpartnerskillpro.ContainsKey(friendIndex))
            dicpartnerskillpro[friendIndex] = new _Int { Value = val };
        if (isWrite)
            WriteData(false);
    }

    /// <summary>The whole points shown for the partner.</summary>
    public int GetPartnerSkillPro(int friendIndex) =>
        dicpartnerskillpro.TryGetValue(friendIndex, out var stored) ? stored.Value / TenthsPerPoint : 0;

    /// <summary>Cuts the team partners' proficiency to whole points, as the full save keeps it.</summary>
    public void SetEquipPartnerSkillPro()
    {
        foreach (var partner in equipTeamList)
        {
            if (dicpartnerskillpro.TryGetValue(partner, out var stored))
                dicpartnerskillpro[partner] = new _Int { Value = stored.Value / TenthsPerPoint * TenthsPerPoint };
        }
    }

    public Dictionary<int, int> dicPartnerSkillPro => dicpartnerskillpro.ToDictionary(p => p.Key, p => p.Value.Value);
}
