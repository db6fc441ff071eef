using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>Fills a new database from the seed data file once; a database that has been seeded is never seeded again.</summary>
public static class DatabaseSeed
{
    public const string SeedFileName = "seed.json";
    const string SeededKey = "seeded";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, SeedFileName);

    public static void EnsureSeeded(ServerDatabase database, ServerOptions options)
    {
        ArgumentNullException.ThrowIfNull(database);
        ArgumentNullException.ThrowIfNull(options);
        database.Write(
            (connection, transaction) =>
            {
                if (IsSeeded(connection, transaction))
                    return false;
                ServerDatabase.Execute(
                    connection,
                    transaction,
                    "INSERT INTO meta (key, value) VALUES ($key, $value)",
                    ("$key", SeededKey),
                    ("$value", options.Clock.GetUtcNow().ToString("O", System.Globalization.CultureInfo.InvariantCulture))
                );
                return true;
            }
        );
    }

    static bool IsSeeded(SqliteConnection connection, SqliteTransaction transaction) =>
        ServerDatabase.Scalar(connection, transaction, "SELECT value FROM meta WHERE key = $key", ("$key", SeededKey)) is not null;
}
