namespace Quillan;

/// <summary>The arena's partner team editor, which takes a tapped partner card into the first free team place.</summary>
public interface IPartnerTeamEditor
{
    void AutoAddPartnerTeam(int friendType);
}
