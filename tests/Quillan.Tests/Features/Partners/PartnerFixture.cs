/*
 * Supplies the partner rows and the team that the growth and power tests share, so their expected
 * numbers rest on one set of base values.
 */
namespace Quillan.Tests.Features.Partners;

static class PartnerFixture
{
    public static void Rows(params int[] ids)
    {
        foreach (var id in ids)
            Singleton<ConfigPool>.Instance.UpdateConfig(Row(id));
    }

    public static FriendattributeConfig Row(int id) =>
        new()
        {
            id = id,
            BaseAtk = 10,
            Atk = 7,
            Def = 3,
            Hp = 11,
            AtkSpeed = 5,
        };

    /// <summary>
    /// A slot has to be unlocked before a partner is added to it; the closing asserts stop a test
    /// whose team was not formed as asked.
    /// </summary>
    public static void Team(int[] carry, int support)
    {
        var skills = SkillManager.Instance;
        // The first entry of the unlock list stands for the team itself; its slots open after it.
        skills.TeamUnLockPos();
        foreach (var id in carry)
        {
            skills.TeamUnLockPos();
            skills.AddEquiptTeam(id, 0, false);
        }
        skills.AddSupportTeam(support, false);
        Assert.Equal(carry, skills.EquipTeam);
        Assert.Equal(support, skills.supportTeam);
    }
}
