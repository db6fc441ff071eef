/*
 * Stages the leaderboard windows for screenshots without asking a server. Scenes pairs each scene
 * name with an action that runs only when the gallery invokes it. Board and WorldBoss clear the
 * account, open their window, sign the sample player in, then hand the window a made-up reply text
 * through its own reply method, so parsing and drawing run as in play. All scenes work on the
 * shared PlayerManager, so each first clears the account an earlier one may have left.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Wire;

namespace Quillan;

/// <summary>The leaderboards for the screenshot gallery: each board as the server sends it, and the window without an account.</summary>
public static class RankingGallery
{
    const string Me = "Wren";
    /// <summary>
    /// Lies below the rivals' ids, 20,001 to 20,012, so the player's id never equals a rival's.
    /// </summary>
    const int MyUserId = 10_042;

    // A board of twelve places.
    static readonly string[] Names = GalleryRivals.Names[..12];

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Ranking-Power", () => Board(eRankingType.Power, r => 9_800 - r * 310));
        yield return new("Ranking-Wealth", () => Board(eRankingType.Rich, r => 2_000_000 - r * 90_000));
        yield return new("Ranking-Underworld", () => Board(eRankingType.Thirteen, r => 130 - r * 7));
        yield return new("Ranking-NoAccount", NoAccount);
        yield return new("Ranking-WorldBoss", WorldBoss);
    }

    /// <summary>A board of twelve places with the player fifth, and their own record first as the server puts it.</summary>
    static void Board(eRankingType type, System.Func<int, int> value)
    {
        PlayerManager.Instance.curPlayerAccount = null;
        if (WindowManager.Instance.OpenWindow(WindowID.RankingWindow, type) is not RankingWindow window)
            return;
        SignIn();
        // Place 5 takes the player's name in place of Names[4]; on the power board its value is
        // 9,800 - 5 * 310 = 8,250.
        var records = Enumerable
            .Range(1, Names.Length)
            .Select(rank => Record(rank, rank == 5 ? Me : Names[rank - 1], value(rank), rank == 5 ? MyUserId : 20_000 + rank, rank * 45))
            .ToList();
        // RankingWindow drops the first record of every board but wealth, so without this extra
        // copy the first place would vanish.
        if (type != eRankingType.Rich)
            records.Insert(0, Record(5, Me, value(5), MyUserId, 225));
        // Wealth titles exist only for places 1 to 10, so that board stops at ten.
        window.OnBoardReply(type, string.Join('|', type == eRankingType.Rich ? records.Take(10) : records));
    }

    /// <summary>The second boss's fastest clears, the player third.</summary>
    static void WorldBoss()
    {
        PlayerManager.Instance.curPlayerAccount = null;
        if (WindowManager.Instance.OpenWindow(WindowID.Ranking2Window, 2) is not Ranking2Window window)
            return;
        SignIn();
        // The third field is a clear time here, 31.5 + 3 * 2.25 = 38.25 for the player, and no own
        // record goes first.
        var records = Enumerable
            .Range(1, Names.Length)
            .Select(rank =>
                string.Join(
                    '_',
                    rank,
                    UnicodeEscape.Escape(rank == 3 ? Me : Names[rank - 1]),
                    (31.5f + rank * 2.25f).ToString(CultureInfo.InvariantCulture),
                    rank == 3 ? MyUserId : 20_000 + rank,
                    rank * 45
                )
            );
        window.OnBossReply(2, string.Join('|', records));
    }

    static void NoAccount()
    {
        PlayerManager.Instance.curPlayerAccount = null;
        WindowManager.Instance.OpenWindow(WindowID.RankingWindow);
    }

    /// <summary>
    /// The nickname must be set before the reply arrives, because the own place is found by it.
    /// </summary>
    static void SignIn()
    {
        var players = PlayerManager.Instance;
        players.curPlayerAccount = new PlayerAccount { UserAccount = "wren", UserId = MyUserId.ToString(CultureInfo.InvariantCulture) };
        if (players.curPlayerData is { } data)
            data.NickName = Me;
    }

    static string Record(int rank, string name, int value, int userId, int vip) =>
        string.Join('_', rank, UnicodeEscape.Escape(name), value, userId, vip);
}
