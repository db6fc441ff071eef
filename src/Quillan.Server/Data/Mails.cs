using Microsoft.Data.Sqlite;
using Quillan.Server.Commands;
using Quillan.Server.Content;

namespace Quillan.Server.Data;

/// <summary>Each account's mailbox: one reward a mail, claimed once.</summary>
public static class Mails
{
    /// <summary>
    /// Puts a mail in the account's mailbox; <paramref name="updateReward"/> is a purchase's extra first-purchase multiplier.
    /// Mails sent in one second share their sending time, so each is stamped one second after the account's latest, which
    /// keeps every purchase's time key its own.
    /// </summary>
    public static long Add(
        SqliteConnection connection,
        SqliteTransaction transaction,
        long userId,
        MailReward reward,
        LocalText text,
        string now,
        int updateReward = 0
    )
    {
        ArgumentNullException.ThrowIfNull(reward);
        ArgumentNullException.ThrowIfNull(text);
        var sent = SendingTime(connection, transaction, userId, now);
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            INSERT INTO mails (user_id, kind, config_id, count, sent_at, text_en, text_zh, text_hant, update_reward)
            VALUES ($user, $kind, $config, $count, $sent, $en, $zh, $hant, $bonus)
            """,
            ("$user", userId),
            ("$kind", reward.Kind),
            ("$config", reward.ConfigId),
            ("$count", reward.Count),
            ("$sent", sent),
            ("$en", text.En),
            ("$zh", text.ZhCN),
            ("$hant", text.ZhHant),
            ("$bonus", updateReward)
        );
        return (long)ServerDatabase.Scalar(connection, transaction, "SELECT last_insert_rowid()")!;
    }

    // The time texts sort as they read, so the latest is the greatest.
    static string SendingTime(SqliteConnection connection, SqliteTransaction transaction, long userId, string now)
    {
        var latest = ServerDatabase.Scalar(
            connection,
            transaction,
            "SELECT MAX(sent_at) FROM mails WHERE user_id = $user",
            ("$user", userId)
        );
        if (latest is not string last || string.CompareOrdinal(last, now) < 0)
            return now;
        return ServerTime.TryParse(last, out var time) ? ServerTime.Format(time.AddSeconds(1)) : now;
    }

    /// <summary>The unclaimed mails of an account, oldest first.</summary>
    public static List<MailRow> Unclaimed(SqliteConnection connection, long userId) =>
        ServerDatabase.Query(
            connection,
            null,
            """
            SELECT id, kind, config_id, count, sent_at, text_en, text_zh, text_hant, update_reward
            FROM mails WHERE user_id = $user AND claimed_at IS NULL ORDER BY id
            """,
            row => new MailRow(
                row.GetInt64(0),
                new MailReward(row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)),
                row.GetString(4),
                new LocalText(row.GetString(5), row.GetString(6), row.GetString(7)),
                row.GetInt32(8)
            ),
            ("$user", userId)
        );

    /// <summary>Marks one unclaimed mail of the account claimed; false when there is none with that id.</summary>
    public static bool Claim(SqliteConnection connection, SqliteTransaction transaction, long userId, long mailId, string now) =>
        ServerDatabase.Execute(
            connection,
            transaction,
            "UPDATE mails SET claimed_at = $now WHERE id = $id AND user_id = $user AND claimed_at IS NULL",
            ("$now", now),
            ("$id", mailId),
            ("$user", userId)
        ) == 1;
}

public sealed record MailRow(long Id, MailReward Reward, string SentAt, LocalText Text, int UpdateReward);
