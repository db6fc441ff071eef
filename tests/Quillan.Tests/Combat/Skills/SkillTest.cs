/*
 * Shared ground for skill tests: it writes skill and partner rows into the one config pool, so a
 * test must add the rows it needs before it acts on them. Another helper finds data files marked
 * as damaged.
 */
using System.IO;
using System.Linq;

namespace Quillan.Tests.Combat.Skills;

public abstract class SkillTest : HostedTest
{
    protected const string Strike = nameof(SkillFixtureStrike);

    protected static SkillManager Skills => SkillManager.Instance;

    protected static SkillConfig Row(
        int id,
        int nameId,
        int type,
        int level = 1,
        int getLevel = 1,
        string script = Strike,
        int[]? selfBuffs = null
    )
    {
        // A null selfBuffs becomes a list holding the single id 0, the same value the other id
        // lists get.
        var row = new SkillConfig
        {
            id = id,
            nameID = nameId,
            SkillType = type,
            SkillLevel = level,
            GetLevel = getLevel,
            ScriptName = script,
            SBuffIDs = selfBuffs ?? [0],
            EBuffIDs = [0],
            PreviousSkill = [0],
        };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        return row;
    }

    protected static void Partners(params int[] ids)
    {
        foreach (var id in ids)
            Singleton<ConfigPool>.Instance.UpdateConfig(new FriendattributeConfig { id = id });
    }

    /// <summary>
    /// GetFiles returns paths that include DataFolder, so the match runs over the whole path.
    /// </summary>
    protected string[] KeptAside() =>
        Directory.GetFiles(DataFolder).Where(f => f.Contains(".damaged-", System.StringComparison.Ordinal)).ToArray();
}
