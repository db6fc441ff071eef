/*
 * Runs the SQL of the accounts table through ServerDatabase and turns rows into AccountRecord with
 * that record's own column list and reader. The Find methods answer null when no row matches and
 * can run without a transaction, while the writes demand one, so the caller decides what commits
 * together. Create chooses the id, derives the invitation code from it and adds the stats row.
 * Later changes go through Set, or through MarkActive for the day count.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>The accounts table: lookups by name, id and nickname, and the few changes an account goes through.</summary>
public static class Accounts
{
    const string Select = "SELECT " + AccountRecord.Columns + " FROM accounts ";

    /// <summary>
    /// A null or empty name gives null before a query is run.
    /// </summary>
    public static AccountRecord? Find(SqliteConnection connection, SqliteTransaction? transaction, string account) =>
        string.IsNullOrEmpty(account)
            ? null
            : ServerDatabase
                .Query(connection, transaction, Select + "WHERE account = $account", AccountRecord.Read, ("$account", account))
                .FirstOrDefault();

    public static AccountRecord? FindById(SqliteConnection connection, SqliteTransaction? transaction, long userId) =>
        ServerDatabase.Query(connection, transaction, Select + "WHERE user_id = $id", AccountRecord.Read, ("$id", userId)).FirstOrDefault();

    /// <summary>
    /// An account whose invitation_code is NULL is not found by any code, since SQL equality with
    /// NULL is not true.
    /// </summary>
    public static AccountRecord? FindByInvitation(SqliteConnection connection, SqliteTransaction? transaction, string code) =>
        ServerDatabase
            .Query(connection, transaction, Select + "WHERE invitation_code = $code", AccountRecord.Read, ("$code", code))
            .FirstOrDefault();

    /// <summary>True when another account already carries <paramref name="nickname"/>.</summary>
    public static bool NicknameTaken(SqliteConnection connection, SqliteTransaction? transaction, string nickname, long exceptUserId) =>
        ServerDatabase.Scalar(
            connection,
            transaction,
            "SELECT 1 FROM accounts WHERE nickname = $name AND user_id <> $id",
            ("$name", nickname),
            ("$id", exceptUserId)
        )
            is not null;

    /// <summary>Makes an account with the next user id (never below the first id) and its stats row.</summary>
    public static long Create(SqliteConnection connection, SqliteTransaction transaction, NewAccount account)
    {
        // MAX gives NULL on an empty table, which COALESCE turns into 0, so next is 1 there. With
        // a FirstUserId of 1000 the first account gets 1000 and the one after it 1001.
        var next = Convert.ToInt64(
            ServerDatabase.Scalar(connection, transaction, "SELECT COALESCE(MAX(user_id), 0) + 1 FROM accounts"),
            CultureInfo.InvariantCulture
        );
        var userId = Math.Max(next, account.FirstUserId);
        // Columns left out of the list, such as invited_with and last_active_day, take the
        // schema's defaults, which must not be NULL because AccountRecord.Read reads them without
        // a null check.
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            INSERT INTO accounts (user_id, account, password_hash, nickname, server_id, created, is_rival, invitation_code, device, luck)
            VALUES ($id, $account, $hash, $nickname, $server, $created, $rival, $code, $device, $luck)
            """,
            ("$id", userId),
            ("$account", account.Account),
            ("$hash", account.PasswordHash),
            ("$nickname", account.Nickname),
            ("$server", account.ServerId),
            ("$created", account.Created),
            ("$rival", account.IsRival ? 1 : 0),
            ("$code", InvitationCode(userId)),
            ("$device", account.Device),
            ("$luck", account.Luck)
        );
        ServerDatabase.Execute(connection, transaction, "INSERT INTO stats (user_id) VALUES ($id)", ("$id", userId));
        return userId;
    }

    /// <summary>
    /// Changes one column of one account; a user id without a row matches nothing and leaves the
    /// table as it was.
    /// </summary>
    public static void Set(SqliteConnection connection, SqliteTransaction transaction, long userId, string column, object? value)
    {
        // A column name cannot be bound as a parameter and becomes part of the SQL text below, so
        // it has to be on the list before the statement is built.
        if (!SettableColumns.Contains(column))
            throw new ArgumentException($"The accounts column {column} is not one that changes.", nameof(column));
        ServerDatabase.Execute(
            connection,
            transaction,
            $"UPDATE accounts SET {column} = $value WHERE user_id = $id",
            ("$value", value),
            ("$id", userId)
        );
    }

    /// <summary>Counts a day on which the account was seen; the activity board ranks by these days.</summary>
    public static void MarkActive(SqliteConnection connection, SqliteTransaction transaction, long userId, string day) =>
        ServerDatabase.Execute(
            connection,
            transaction,
            "UPDATE accounts SET active_days = active_days + 1, last_active_day = $day WHERE user_id = $id AND last_active_day <> $day",
            ("$day", day),
            ("$id", userId)
        );

    public static int InvitationCount(SqliteConnection connection, string code) =>
        Convert.ToInt32(
            ServerDatabase.Scalar(connection, null, "SELECT COUNT(*) FROM accounts WHERE invited_with = $code", ("$code", code)),
            CultureInfo.InvariantCulture
        );

    /// <summary>
    /// A player's own invitation code: the user id spread over 32 bits by an odd multiplier (so no two ids share one)
    /// and written in base 36.
    /// </summary>
    public static string InvitationCode(long userId)
    {
        // The cast keeps the low 32 bits of the product. User id 1 gives 2654435761, which the
        // loop below writes as 17WDRQP.
        var mixed = (uint)(userId * 2654435761L);
        const string digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        // Seven base-36 digits reach about 78 billion values, more than the 4294967296 of a uint,
        // so no digit is cut off and small values are padded with leading zeros.
        var text = new char[7];
        // The remainder yields the lowest digit first, so the text is filled from its right end.
        for (var i = text.Length - 1; i >= 0; i--)
        {
            text[i] = digits[(int)(mixed % 36)];
            mixed /= 36;
        }
        return new string(text);
    }

    /// <summary>
    /// A column that is to change through Set must be named here, or Set throws. The activity
    /// columns are not listed; MarkActive moves both in one statement.
    /// </summary>
    static readonly HashSet<string> SettableColumns =
    [
        "nickname",
        "invited_with",
        "device",
        "real_type",
        "real_age",
        "luck",
        "last_load",
        "load_cool_until",
        "server_id",
    ];
}

/// <summary>What a new account starts with.</summary>
public sealed record NewAccount(
    string Account,
    string PasswordHash,
    string Nickname,
    int ServerId,
    string Created,
    bool IsRival,
    string Device,
    int Luck,
    long FirstUserId
);
