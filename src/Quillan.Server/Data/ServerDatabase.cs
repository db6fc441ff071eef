using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>
/// The SQLite database. Reads run side by side; writes go one at a time through <see cref="Write{T}"/>, each in its own
/// transaction, so a multi-step change (an order credited, a mail claimed) is whole or not at all.
/// </summary>
public sealed partial class ServerDatabase : IDisposable
{
    readonly string connectionString;
    readonly Lock writeGate = new();

    ServerDatabase(string path)
    {
        Path = path;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    /// <summary>Opens the database at <paramref name="path"/>, making its folder, tables and seed when they are missing.</summary>
    public static ServerDatabase Open(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        var database = new ServerDatabase(path);
        using (var connection = database.Connect())
        {
            Execute(connection, null, "PRAGMA journal_mode=WAL;");
            database.Write((c, t) => CreateSchema(c, t));
        }
        return database;
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <summary>Moves everything written into the database file itself, as a backup of the file expects.</summary>
    public void Checkpoint()
    {
        lock (writeGate)
        {
            using var connection = Connect();
            Execute(connection, null, "PRAGMA wal_checkpoint(TRUNCATE);");
        }
    }

    public T Read<T>(Func<SqliteConnection, T> read)
    {
        using var connection = Connect();
        return read(connection);
    }

    public T Write<T>(Func<SqliteConnection, SqliteTransaction, T> write)
    {
        lock (writeGate)
        {
            using var connection = Connect();
            using var transaction = connection.BeginTransaction();
            var result = write(connection, transaction);
            transaction.Commit();
            return result;
        }
    }

    public void Dispose() => SqliteConnection.ClearAllPools();

    SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        Execute(connection, null, "PRAGMA synchronous=NORMAL; PRAGMA foreign_keys=ON;");
        return connection;
    }

    /// <summary>Runs one statement with its named parameters ("$name" to value).</summary>
    public static int Execute(
        SqliteConnection connection,
        SqliteTransaction? transaction,
        string sql,
        params (string Name, object? Value)[] parameters
    )
    {
        using var command = Prepare(connection, transaction, sql, parameters);
        return command.ExecuteNonQuery();
    }

    public static object? Scalar(
        SqliteConnection connection,
        SqliteTransaction? transaction,
        string sql,
        params (string Name, object? Value)[] parameters
    )
    {
        using var command = Prepare(connection, transaction, sql, parameters);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    /// <summary>Every row of a query, each made into a value by <paramref name="read"/>.</summary>
    public static List<T> Query<T>(
        SqliteConnection connection,
        SqliteTransaction? transaction,
        string sql,
        Func<SqliteDataReader, T> read,
        params (string Name, object? Value)[] parameters
    )
    {
        using var command = Prepare(connection, transaction, sql, parameters);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public static SqliteCommand Prepare(
        SqliteConnection connection,
        SqliteTransaction? transaction,
        string sql,
        params (string Name, object? Value)[] parameters
    )
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
