using Microsoft.Data.Sqlite;
using Quillan.Server.Content;

namespace Quillan.Server.Data;

/// <summary>
/// Fills a new database from the server's data file once: the notices, and the computer rivals with their stats and
/// their places on the arena ladder (best first, in the order the file lists them). A seeded database is never seeded
/// again, so players' places and the rivals' ids stay as they are.
/// </summary>
public static class DatabaseSeed
{
    public const string SeedFileName = "seed.json";
    const string SeededKey = "seeded";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, SeedFileName);

    public static void EnsureSeeded(ServerDatabase database, ServerContent content, string now)
    {
        ArgumentNullException.ThrowIfNull(database);
        ArgumentNullException.ThrowIfNull(content);
        database.Write(
            (connection, transaction) =>
            {
                if (IsSeeded(connection, transaction))
                    return false;
                foreach (var notice in content.Notices)
                    Notices.Add(connection, transaction, notice);
                for (var i = 0; i < content.Rivals.Entries.Count; i++)
                {
                    var rival = RivalBuilder.Build(content.Rivals, content.Rivals.Entries[i], i);
                    var userId = AddRival(connection, transaction, content, rival, now);
                    // Rivals strong enough for a boss have cleared it, slower the weaker they are.
                    foreach (var boss in content.WorldBoss.Bosses.Where(boss => rival.Level >= boss.Level))
                        BossClears.Record(connection, transaction, userId, boss.Tier, 20 + i * 1.75 + boss.Tier * 10, now);
                }
                ServerDatabase.Execute(
                    connection,
                    transaction,
                    "INSERT INTO meta (key, value) VALUES ($key, $value)",
                    ("$key", SeededKey),
                    ("$value", now)
                );
                return true;
            }
        );
    }

    static long AddRival(SqliteConnection connection, SqliteTransaction transaction, ServerContent content, RivalProfile rival, string now)
    {
        // A rival has no password hash, so no password signs in as one.
        var userId = Accounts.Create(
            connection,
            transaction,
            new NewAccount(rival.Account, "", rival.Nickname, 1, now, IsRival: true, Device: "", Luck: 0, content.FirstUserId)
        );
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            UPDATE stats SET level = $level, power = $power, gold = $gold, prestige = $prestige, tower = $tower, hades = $hades,
                vip_growth = $vip, artifact_id = 0, equipment = $equipment
            WHERE user_id = $id
            """,
            ("$level", rival.Level),
            ("$power", rival.Power),
            ("$gold", rival.Gold),
            ("$prestige", rival.Prestige),
            ("$tower", rival.Tower),
            ("$hades", rival.Hades),
            ("$vip", rival.VipGrowth),
            ("$equipment", rival.Equipment),
            ("$id", userId)
        );
        Arena.Join(connection, transaction, userId);
        Arena.StoreLineUp(
            connection,
            transaction,
            userId,
            new ArenaLineUp(rival.LineUp, rival.MonsterPower, rival.TeamPower, rival.VipGrowth, rival.PartnerTeam, rival.MonsterNum)
        );
        return userId;
    }

    static bool IsSeeded(SqliteConnection connection, SqliteTransaction transaction) =>
        ServerDatabase.Scalar(connection, transaction, "SELECT value FROM meta WHERE key = $key", ("$key", SeededKey)) is not null;
}
