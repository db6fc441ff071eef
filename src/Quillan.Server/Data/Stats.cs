/*
 * Updates and ranks the per-account numbers in the stats table. Find and Board share one SELECT
 * and one row reader, so both return the same StatsRow shape. Place takes such a row and counts
 * the accounts ahead of it, using the same order as Board. Column and StatsRow.Value translate a
 * board into its SQL column and its property, and the two must agree for places to be right.
 */
using Microsoft.Data.Sqlite;
using Quillan.Server.Content;

namespace Quillan.Server.Data;

/// <summary>Every account's ranked numbers and worn equipment, for the boards and the details window.</summary>
public static class Stats
{
    /// <summary>
    /// A null value reaches SQL as NULL, and COALESCE then keeps the stored one, so a partial
    /// update touches only what it carries; a 0 does overwrite. The stats row must already exist,
    /// since an UPDATE for an unknown user changes nothing and raises no error.
    /// </summary>
    public static void Update(SqliteConnection connection, SqliteTransaction transaction, long userId, CloudStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            UPDATE stats SET
                level = COALESCE($level, level), gold = COALESCE($gold, gold), prestige = COALESCE($prestige, prestige),
                vip_growth = COALESCE($vip, vip_growth), tower = COALESCE($tower, tower), hades = COALESCE($hades, hades),
                power = COALESCE($power, power), artifact_id = COALESCE($artifact, artifact_id),
                equipment = COALESCE($equipment, equipment)
            WHERE user_id = $id
            """,
            ("$level", stats.Level),
            ("$gold", stats.Gold),
            ("$prestige", stats.Prestige),
            ("$vip", stats.VipGrowth),
            ("$tower", stats.Tower),
            ("$hades", stats.Hades),
            ("$power", stats.Power),
            ("$artifact", stats.ArtifactId),
            ("$equipment", stats.Equipment),
            ("$id", userId)
        );
    }

    public static StatsRow? Find(SqliteConnection connection, long userId) =>
        ServerDatabase.Query(connection, null, Select + " WHERE s.user_id = $id", Read, ("$id", userId)).FirstOrDefault();

    /// <summary>
    /// The first <paramref name="count"/> accounts with a nickname by one board's value, best first (ties by the older
    /// account).
    /// </summary>
    public static List<StatsRow> Board(SqliteConnection connection, Board board, int count) =>
        ServerDatabase.Query(
            connection,
            null,
            $"{Select} WHERE a.nickname <> '' ORDER BY {Column(board)} DESC, s.user_id LIMIT $count",
            Read,
            ("$count", count)
        );

    /// <summary>The account's place on a board: 1 + the accounts with a nickname that rank before it.</summary>
    public static int Place(SqliteConnection connection, Board board, StatsRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var column = Column(board);
        // Ties go to the lower user id, as in Board. For an account with id 7 and 500 gold, rivals
        // holding 900 (id 9) and 500 (id 3) rank before it and one holding 500 (id 8) does not, so
        // its place is 3. The value comes from the passed row, not from a fresh read.
        return 1
            + Convert.ToInt32(
                ServerDatabase.Scalar(
                    connection,
                    null,
                    $"""
                    SELECT COUNT(*) FROM stats s JOIN accounts a ON a.user_id = s.user_id
                    WHERE a.nickname <> '' AND ({column} > $value OR ({column} = $value AND s.user_id < $id))
                    """,
                    ("$value", row.Value(board)),
                    ("$id", row.UserId)
                )
            );
    }

    const string Select = """
        SELECT s.user_id, a.nickname, s.level, s.power, s.gold, s.prestige, s.tower, s.hades, s.vip_growth, s.artifact_id,
               s.equipment, a.active_days
        FROM stats s JOIN accounts a ON a.user_id = s.user_id
        """;

    /// <summary>
    /// A column name cannot be a bound parameter, so it is put into the SQL text from this fixed
    /// list. The arms say Data.Board because plain Board here would mean the method of that name.
    /// </summary>
    static string Column(Board board) =>
        board switch
        {
            Data.Board.Power => "s.power",
            Data.Board.Level => "s.level",
            Data.Board.Prestige => "s.prestige",
            Data.Board.Activity => "a.active_days",
            Data.Board.Tower => "s.tower",
            Data.Board.Rich => "s.gold",
            Data.Board.Hades => "s.hades",
            _ => throw new ArgumentOutOfRangeException(nameof(board)),
        };

    /// <summary>
    /// Positions follow the column list in Select; a column inserted in the middle shifts all those
    /// after it.
    /// </summary>
    static StatsRow Read(SqliteDataReader row) =>
        new(
            row.GetInt64(0),
            row.GetString(1),
            row.GetInt32(2),
            row.GetInt32(3),
            row.GetInt64(4),
            row.GetInt32(5),
            row.GetInt32(6),
            row.GetInt32(7),
            row.GetInt32(8),
            row.GetInt32(9),
            row.GetString(10),
            row.GetInt32(11)
        );
}

/// <summary>The boards the game's leaderboard shows.</summary>
public enum Board
{
    Power,
    Level,
    Prestige,
    Activity,
    Tower,
    Rich,
    Hades,
}

public sealed record StatsRow(
    long UserId,
    string Nickname,
    int Level,
    int Power,
    long Gold,
    int Prestige,
    int Tower,
    int Hades,
    int VipGrowth,
    int ArtifactId,
    string Equipment,
    int ActiveDays
)
{
    /// <summary>
    /// Returns long because Gold is one; the other values widen. A new board needs an arm here and
    /// in Stats.Column, or both throw.
    /// </summary>
    public long Value(Board board) =>
        board switch
        {
            Board.Power => Power,
            Board.Level => Level,
            Board.Prestige => Prestige,
            Board.Activity => ActiveDays,
            Board.Tower => Tower,
            Board.Rich => Gold,
            Board.Hades => Hades,
            _ => throw new ArgumentOutOfRangeException(nameof(board)),
        };
}
