/*
 * Keeps the boss_clears table, which holds one row per account and tier, and answers ranking
 * questions from it. Record is the write and runs in the caller's transaction, while Board, Place
 * and BestTier read without one. Board joins accounts and stats for the nickname and VIP growth,
 * so an account needs a row in both to be listed. A smaller time ranks higher throughout.
 */
using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>Each account's fastest world-boss clear per tier; a slower clear keeps the faster time.</summary>
public static class BossClears
{
    /// <summary>
    /// The insert turns into an update when the account already has a row for the tier, and the
    /// WHERE lets only a strictly smaller time through. With 30.0 stored, 32.5 changes nothing and
    /// 28.0 replaces both time and date. An equal time keeps the earlier cleared_at, which Board
    /// uses to break ties.
    /// </summary>
    public static void Record(
        SqliteConnection connection,
        SqliteTransaction transaction,
        long userId,
        int tier,
        double seconds,
        string now
    ) =>
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            INSERT INTO boss_clears (user_id, tier, best_seconds, cleared_at) VALUES ($id, $tier, $seconds, $now)
            ON CONFLICT (user_id, tier) DO UPDATE SET best_seconds = excluded.best_seconds, cleared_at = excluded.cleared_at
            WHERE excluded.best_seconds < boss_clears.best_seconds
            """,
            ("$id", userId),
            ("$tier", tier),
            ("$seconds", seconds),
            ("$now", now)
        );

    /// <summary>The fastest clears of a tier, fastest first (ties by the earlier clear).</summary>
    public static List<BossClear> Board(SqliteConnection connection, int tier, int count) =>
        ServerDatabase.Query(
            connection,
            null,
            """
            SELECT b.user_id, a.nickname, b.best_seconds, s.vip_growth FROM boss_clears b
            JOIN accounts a ON a.user_id = b.user_id JOIN stats s ON s.user_id = b.user_id
            WHERE b.tier = $tier ORDER BY b.best_seconds, b.cleared_at, b.user_id LIMIT $count
            """,
            row => new BossClear(row.GetInt64(0), row.GetString(1), row.GetDouble(2), row.GetInt32(3)),
            ("$tier", tier),
            ("$count", count)
        );

    /// <summary>The account's place in a tier, or 0 without a clear there.</summary>
    public static int Place(SqliteConnection connection, long userId, int tier)
    {
        var best = ServerDatabase.Scalar(
            connection,
            null,
            "SELECT best_seconds FROM boss_clears WHERE user_id = $id AND tier = $tier",
            ("$id", userId),
            ("$tier", tier)
        );
        // No row gives null, which fails the pattern and returns 0; a REAL column arrives as a
        // double.
        if (best is not double seconds)
            return 0;
        // Only strictly faster clears count, so equal times share a place: 20, 25, 25 and 30
        // seconds give places 1, 2, 2 and 4.
        return 1
            + Convert.ToInt32(
                ServerDatabase.Scalar(
                    connection,
                    null,
                    "SELECT COUNT(*) FROM boss_clears WHERE tier = $tier AND best_seconds < $seconds",
                    ("$tier", tier),
                    ("$seconds", seconds)
                )
            );
    }

    /// <summary>The highest tier the account has cleared, or 0.</summary>
    public static int BestTier(SqliteConnection connection, long userId) =>
        Convert.ToInt32(
            ServerDatabase.Scalar(connection, null, "SELECT COALESCE(MAX(tier), 0) FROM boss_clears WHERE user_id = $id", ("$id", userId))
        );
}

public sealed record BossClear(long UserId, string Nickname, double Seconds, int VipGrowth);
