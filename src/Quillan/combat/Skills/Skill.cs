namespace Quillan;

/// <summary>A learned skill: the row id and its row, which is null when the table has none.</summary>
public class Skill
{
    const string MissingRow = "ee技能技能 ";

    public Skill(int id)
    {
        configID = id;
        configData = Singleton<ConfigPool>.Instance.GetConfig<SkillConfig>(id);
        if (configData == null)
            Debuger.Log(MissingRow + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public int configID { get; }

    public SkillConfig? configData { get; }
}
