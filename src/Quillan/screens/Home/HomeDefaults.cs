namespace Quillan;

/// <summary>The values a home record starts from: a new player's, and those of a reset.</summary>
public static class HomeDefaults
{
    /// <summary>A new player on the current server, with the first partner chosen.</summary>
    public static void NewPlayer(HomeData data)
    {
        Reset(data);
        data.ServerID = GlobalData.CurServer();
        data.CurFriend = 1;
    }

    /// <summary>Every level 1 and every count 0; the server and the chosen partner are left unstamped.</summary>
    public static void Reset(HomeData data)
    {
        data.FriendleLv = 1;
        data.ManaLv = 1;
        foreach (var partner in data.Partners)
        {
            partner.CloseLv = 1;
            partner.PracticeLv = 1;
        }
    }
}
