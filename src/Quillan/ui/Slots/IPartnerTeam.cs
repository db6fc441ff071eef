namespace Quillan;

/// <summary>The partner team page, which takes partner cards into its team and support places.</summary>
public interface IPartnerTeam
{
    void TeamToEquip(int id, int pos);

    void TeamToSupport(int id);
}
