using System.Collections.Generic;

namespace Quillan;

/// <summary>The steps that the skill effects share: laying a row's buff lists and reading its buff rows as numbers.</summary>
static class SkillBuffs
{
    /// <summary>Lays every listed buff above 0 on the owner; the buff manager reports ids without a row.</summary>
    public static void Lay(int[]? buffIds, Entity owner)
    {
        foreach (var id in buffIds ?? [])
        {
            if (id > 0)
                BuffManager.Instance.AddBuffToEntity(id, owner);
        }
    }

    /// <summary>The rows of the caster's list, then of the enemy's, in order, without the ids that have none.</summary>
    public static List<BuffConfig> Rows(SkillConfig row) => Rows(row.SBuffIDs, row.EBuffIDs);

    public static List<BuffConfig> Rows(params int[]?[] lists)
    {
        var rows = new List<BuffConfig>();
        foreach (var list in lists)
        {
            foreach (var id in list ?? [])
            {
                if (Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(id) is { } buff)
                    rows.Add(buff);
            }
        }
        return rows;
    }

    /// <summary>Truncates toward zero, the way every skill formula turns its single-precision result into damage.</summary>
    public static int Trunc(float value) => (int)value;
}
