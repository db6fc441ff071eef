namespace Quillan;

/// <summary>The partner screen: the partner it shows and its team page.</summary>
public interface IPartnerScreen
{
    int curFriendType { get; }

    IPartnerTeam? teamPage { get; }
}
