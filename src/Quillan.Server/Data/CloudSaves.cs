/*
 * Stores and returns the one save payload of each account as plain text, without looking inside
 * it. Store overwrites the previous payload and its time together, so no older version is kept.
 */
using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>One cloud save per account: the packed payload as the game sent it, and when it came.</summary>
public static class CloudSaves
{
    public static void Store(SqliteConnection connection, SqliteTransaction transaction, long userId, string payload, string now) =>
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            INSERT INTO cloud_saves (user_id, payload, saved_at) VALUES ($id, $payload, $now)
            ON CONFLICT (user_id) DO UPDATE SET payload = excluded.payload, saved_at = excluded.saved_at
            """,
            ("$id", userId),
            ("$payload", payload),
            ("$now", now)
        );

    /// <summary>
    /// The cast to a nullable tuple matters: without it, FirstOrDefault would answer a missing save
    /// with a tuple of two null strings instead of null.
    /// </summary>
    public static (string Payload, string SavedAt)? Find(SqliteConnection connection, long userId) =>
        ServerDatabase
            .Query(
                connection,
                null,
                "SELECT payload, saved_at FROM cloud_saves WHERE user_id = $id",
                row => ((string Payload, string SavedAt)?)(row.GetString(0), row.GetString(1)),
                ("$id", userId)
            )
            .FirstOrDefault();

    /// <summary>
    /// Reads the time alone, so the payload need not be fetched; null means no save.
    /// </summary>
    public static string? SavedAt(SqliteConnection connection, long userId) =>
        ServerDatabase.Scalar(connection, null, "SELECT saved_at FROM cloud_saves WHERE user_id = $id", ("$id", userId)) as string;
}
