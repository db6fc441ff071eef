using Microsoft.Data.Sqlite;
using Quillan.Server.Content;

namespace Quillan.Server.Data;

/// <summary>
/// Brings a database up to its data file at every start: a notice or a computer rival the file names and the database
/// lacks is added (a rival with its stats, its line-up, its world-boss clears and the place after the last on the arena
/// ladder); nothing already there is changed, so players' places and every id stay as they are, and a file that grows
/// (more rivals, a new notice) reaches a database that is already in use.
/// </summary>
public static class DatabaseSeed
{
    public const string SeedFileName = "seed.json";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, SeedFileName);

    public static void EnsureSeeded(ServerDatabase database, ServerContent content, string now)
    {
        ArgumentNullException.ThrowIfNull(database);
        ArgumentNullException.ThrowIfNull(content);
        database.Write(
            (connection, transaction) =>
            {
                foreach (var notice in content.Notices)
                    if (!Notices.Exists(connection, transaction, notice.Id))
                        Notices.Add(connection, transaction, notice);
                var rivals = content.Rivals.Entries;
                for (var i = 0; i < rivals.Count; i++)
                {
                    var rival = RivalBuilder.Build(content.Rivals, rivals[i], i);
                    if (Accounts.Find(connection, transaction, rival.Account) is not null)
                        continue;
                    var userId = AddRival(connection, transaction, content, rival, now);
                    // Rivals strong enough for a boss have cleared it, slower the weaker they are.
                    foreach (var boss in content.WorldBoss.Bosses.Where(boss => rival.Level >= boss.Level))
                        BossClears.Record(connection, transaction, userId, boss.Tier, 20 + i * 1.75 + boss.Tier * 10, now);
                }
                return 0;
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
}
