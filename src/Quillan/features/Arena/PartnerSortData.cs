namespace Quillan;

/// <summary>The sort key of one partner for the automatic partner team.</summary>
public sealed class PartnerSortData
{
    public int Id;

    /// <summary>The partner's arena skill row; its last two digits rank first.</summary>
    public int SkillId;

    public int Quality;
}
