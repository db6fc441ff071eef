using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

public sealed partial class ServerDatabase
{
    static int CreateSchema(SqliteConnection connection, SqliteTransaction transaction)
    {
        Execute(
            connection,
            transaction,
            """
            CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
            """
        );
        return 0;
    }
}
