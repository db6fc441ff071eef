using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Wire;

namespace Quillan;

/// <summary>The arena lobby for the screenshot gallery: the list around the player, a rival's line-up, and a won battle's rank change.</summary>
public static class ArenaLobbyGallery
{
    const int MyUserId = 10_042;
    const int MyPlace = 47;
    const int FirstPlace = MyPlace - 8;
    const int PowerStep = 15;

    // The rival whose line-up is opened: the top row of the list, so its card and its row show the same power.
    const int RivalIndex = 0;
    const int RivalMonsters = 6;
    const int RivalTeamPower = 123_456;
    const string RivalPartners = "3;0;5";

    static string[] Names => GalleryRivals.Names;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Arena-Lobby", () => Open());
        yield return new("Arena-Rival", ShowRival);
        // Opened after a win from place 620: the first reply, at place 47, brings the rank change.
        yield return new("Arena-Won", () => Open(MonsterFightUIWindow.AfterWin));
    }

    static void ShowRival()
    {
        if (Open() is not { } lobby)
            return;
        var rival = Place(RivalIndex, MyPower);
        lobby.ShowRival(rival, RivalMonsters, rival.Power, RivalTeamPower, RivalPartners);
    }

    static MonsterFightUIWindow? Open(int how = MonsterFightUIWindow.FromHub)
    {
        PlayerManager.Instance.curPlayerAccount = null;
        MonsterFightingManager.Instance.LastRank = how == MonsterFightUIWindow.AfterWin ? 620 : -1;
        // The player's own line-up, saved from its editor with its notice read: the lobby shows the team's power.
        MonsterFightGallery.LineUp();
        PVPDataManager.Instance.SaveCacheData();
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
        if (WindowManager.Instance.OpenWindow(WindowID.MonsterFightUIWindow, how) is not MonsterFightUIWindow lobby)
            return null;
        lobby.RequestSelfRank();
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "wren",
            UserId = MyUserId.ToString(CultureInfo.InvariantCulture),
        };
        var myPower = MyPower;
        var places = Enumerable
            .Range(0, Names.Length)
            .Select(i => Place(i, myPower))
            .Select(p => string.Join('_', p.Rank, UnicodeEscape.Escape(p.NickName), p.Power, p.VipGrowth, p.UserId));
        lobby.OnRankReply(MonsterFightUIWindow.SelfList, MyPlace, string.Join('|', places));
        return lobby;
    }

    static int MyPower => PVPDataManager.Instance.myPVPDetailData?.Power ?? 0;

    // The places around the player's own, whose row carries the power of the saved line-up, step down by power.
    static MonsterFightRank Place(int index, int myPower)
    {
        var rank = FirstPlace + index;
        var mine = rank == MyPlace;
        return new MonsterFightRank
        {
            Rank = rank,
            NickName = mine ? "Wren" : Names[index],
            UserId = mine ? MyUserId : 20_000 + rank,
            Power = myPower + (MyPlace - rank) * PowerStep,
            VipGrowth = index * 40,
        };
    }
}
