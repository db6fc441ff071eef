/*
 * Stores notices with their title and content in three languages and lists them for display.
 * Seeding calls Exists before Add inside one write transaction, so a notice whose id is already
 * stored is left as it is.
 */
using Microsoft.Data.Sqlite;
using Quillan.Server.Content;

namespace Quillan.Server.Data;

/// <summary>The server's notices, newest first, each in the three languages.</summary>
public static class Notices
{
    /// <summary>
    /// The id comes from the notice and is the table's primary key, so adding one that is already
    /// stored fails with an SQLite exception.
    /// </summary>
    public static void Add(SqliteConnection connection, SqliteTransaction transaction, NoticeSeed notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            INSERT INTO notices (id, created, title_en, title_zh, title_hant, content_en, content_zh, content_hant)
            VALUES ($id, $created, $te, $tz, $th, $ce, $cz, $ch)
            """,
            ("$id", notice.Id),
            ("$created", notice.Created),
            ("$te", notice.Title.En),
            ("$tz", notice.Title.ZhCN),
            ("$th", notice.Title.ZhHant),
            ("$ce", notice.Content.En),
            ("$cz", notice.Content.ZhCN),
            ("$ch", notice.Content.ZhHant)
        );
    }

    public static bool Exists(SqliteConnection connection, SqliteTransaction transaction, int id) =>
        ServerDatabase.Scalar(connection, transaction, "SELECT 1 FROM notices WHERE id = $id", ("$id", id)) is not null;

    /// <summary>
    /// The row positions follow the column order in the SELECT, so change both together. Notices
    /// with the same created text come highest id first.
    /// </summary>
    public static List<NoticeSeed> All(SqliteConnection connection) =>
        ServerDatabase.Query(
            connection,
            null,
            "SELECT id, created, title_en, title_zh, title_hant, content_en, content_zh, content_hant FROM notices ORDER BY created DESC, id DESC",
            row => new NoticeSeed(
                row.GetInt32(0),
                row.GetString(1),
                new LocalText(row.GetString(2), row.GetString(3), row.GetString(4)),
                new LocalText(row.GetString(5), row.GetString(6), row.GetString(7))
            )
        );
}
