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
    const int PowerStep = 15;

    static string[] Names => GalleryRivals.Names;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Arena-Lobby", () => Open());
        yield return new("Arena-Rival", () => Open()?.ShowOpponentData(6, 2_450, 123_456, "3;0;5", 20_040, "Wick Ash"));
        // Opened after a win from place 620: the first reply, at place 47, brings the rank change.
        yield return new("Arena-Won", () => Open(MonsterFightUIWindow.AfterWin));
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
        // The places around the player's own, whose row carries the power of the saved line-up, step down by power.
        var myPower = PVPDataManager.Instance.myPVPDetailData?.Power ?? 0;
        var places = Enumerable
            .Range(0, Names.Length)
            .Select(i =>
            {
                var rank = MyPlace - 8 + i;
                var (name, user) = rank == MyPlace ? ("Wren", MyUserId) : (Names[i], 20_000 + rank);
                var power = myPower + (MyPlace - rank) * PowerStep;
                return string.Join('_', rank, UnicodeEscape.Escape(name), power, i * 40, user);
            });
        lobby.OnRankReply(MonsterFightUIWindow.SelfList, MyPlace, string.Join('|', places));
        return lobby;
    }
}
