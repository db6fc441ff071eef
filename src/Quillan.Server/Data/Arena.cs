/*
 * Keeps the ladder in the arena table, where rank 1 is the best place and a smaller number beats a
 * larger one. Join gives an account its row, which the other writes need because they only update.
 * A challenge runs from BeginFight, which stores the opponent and the day's count, through Promote
 * when a win moves places, to EndFight, which clears the opponent. ArenaEntry is a snapshot of a
 * row, and Promote and BeginFight compute from it, so it should be read in the same transaction as
 * the write.
 */
using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>
/// The arena ladder: every player who has fought, and every rival, holds one place; a win over a better-placed
/// opponent swaps the two places, so the places stay 1, 2, 3… without gaps.
/// </summary>
public static class Arena
{
    /// <summary>
    /// The column order matches the ordinals in Read, 0 to 12, and must change together with it.
    /// The inner join drops an arena row that has no account. Callers append their WHERE with a
    /// leading space.
    /// </summary>
    const string Select = """
        SELECT a.user_id, a.rank, c.nickname, a.lineup, a.monster_power, a.team_power, a.vip_growth, a.partner_team,
               a.monster_num, a.fight_day, a.fights, a.reward_day, a.opponent_id
        FROM arena a JOIN accounts c ON c.user_id = a.user_id
        """;

    /// <summary>Gives the account the place after the last one, unless it already has one; returns its place.</summary>
    public static int Join(SqliteConnection connection, SqliteTransaction transaction, long userId)
    {
        // Joining again is harmless: the existing row keeps its place and its counters.
        if (Find(connection, transaction, userId) is { } known)
            return known.Rank;
        // An empty ladder gives 0 + 1, so the first to join holds place 1; after places 1 to 50
        // the next is 51.
        var rank = Convert.ToInt32(ServerDatabase.Scalar(connection, transaction, "SELECT COALESCE(MAX(rank), 0) + 1 FROM arena"));
        ServerDatabase.Execute(
            connection,
            transaction,
            "INSERT INTO arena (user_id, rank) VALUES ($id, $rank)",
            ("$id", userId),
            ("$rank", rank)
        );
        return rank;
    }

    public static ArenaEntry? Find(SqliteConnection connection, SqliteTransaction? transaction, long userId) =>
        ServerDatabase.Query(connection, transaction, Select + " WHERE a.user_id = $id", Read, ("$id", userId)).FirstOrDefault();

    /// <summary>The places from <paramref name="first"/> to <paramref name="last"/>, best first.</summary>
    public static List<ArenaEntry> Range(SqliteConnection connection, int first, int last) =>
        ServerDatabase.Query(
            connection,
            null,
            Select + " WHERE a.rank BETWEEN $first AND $last ORDER BY a.rank",
            Read,
            ("$first", first),
            ("$last", last)
        );

    /// <summary>
    /// Counts arena rows without the join to accounts; while the places have no gaps, this is also
    /// the last place.
    /// </summary>
    public static int Size(SqliteConnection connection) =>
        Convert.ToInt32(ServerDatabase.Scalar(connection, null, "SELECT COUNT(*) FROM arena"));

    /// <summary>
    /// Updates an existing row only, so the account must have gone through Join first; otherwise
    /// nothing is stored.
    /// </summary>
    public static void StoreLineUp(SqliteConnection connection, SqliteTransaction transaction, long userId, ArenaLineUp lineUp)
    {
        ArgumentNullException.ThrowIfNull(lineUp);
        // An empty line-up text keeps the stored one, while the powers, partner team and monster
        // number are overwritten either way.
        ServerDatabase.Execute(
            connection,
            transaction,
            """
            UPDATE arena SET lineup = CASE WHEN $lineup = '' THEN lineup ELSE $lineup END, monster_power = $mp, team_power = $tp,
                vip_growth = $vip, partner_team = $partners, monster_num = $num
            WHERE user_id = $id
            """,
            ("$lineup", lineUp.Text),
            ("$mp", lineUp.MonsterPower),
            ("$tp", lineUp.TeamPower),
            ("$vip", lineUp.VipGrowth),
            ("$partners", lineUp.PartnerTeam),
            ("$num", lineUp.MonsterNum),
            ("$id", userId)
        );
    }

    /// <summary>The winner takes the loser's place and the loser the winner's, when the loser stood higher.</summary>
    public static void Promote(SqliteConnection connection, SqliteTransaction transaction, ArenaEntry winner, ArenaEntry loser)
    {
        ArgumentNullException.ThrowIfNull(winner);
        ArgumentNullException.ThrowIfNull(loser);
        // A winner who already stands better, or an entry matched with itself, leaves the ladder
        // unchanged.
        if (loser.Rank >= winner.Rank)
            return;
        // Both new places come from the snapshots, not from the table: a winner at 8 and a loser
        // at 3 end at 3 and 8. Stale ranks would leave a duplicate or a gap. Between the two
        // updates both rows hold the same rank, so a unique constraint on rank would make the
        // first one fail.
        SetRank(connection, transaction, winner.UserId, loser.Rank);
        SetRank(connection, transaction, loser.UserId, winner.Rank);
    }

    /// <summary>Records the opponent a challenge began against and counts the day's challenge.</summary>
    public static void BeginFight(
        SqliteConnection connection,
        SqliteTransaction transaction,
        ArenaEntry entry,
        long opponentId,
        string day
    ) =>
        ServerDatabase.Execute(
            connection,
            transaction,
            "UPDATE arena SET opponent_id = $opponent, fights = $fights, fight_day = $day WHERE user_id = $id",
            ("$opponent", opponentId),
            ("$fights", entry.FightsOn(day) + 1),
            ("$day", day),
            ("$id", entry.UserId)
        );

    /// <summary>
    /// Zero stands for no open challenge; Accounts.Create hands out ids from 1 up, so it cannot be
    /// mistaken for an opponent.
    /// </summary>
    public static void EndFight(SqliteConnection connection, SqliteTransaction transaction, long userId) =>
        ServerDatabase.Execute(connection, transaction, "UPDATE arena SET opponent_id = 0 WHERE user_id = $id", ("$id", userId));

    /// <summary>
    /// Overwrites the stored day without comparing it, so whether the day's reward was already
    /// given has to be checked against RewardDay beforehand.
    /// </summary>
    public static void MarkRewarded(SqliteConnection connection, SqliteTransaction transaction, long userId, string day) =>
        ServerDatabase.Execute(
            connection,
            transaction,
            "UPDATE arena SET reward_day = $day WHERE user_id = $id",
            ("$day", day),
            ("$id", userId)
        );

    /// <summary>
    /// Writes the place as given, with no check that it is free; Promote keeps the places unique by
    /// calling it in pairs.
    /// </summary>
    static void SetRank(SqliteConnection connection, SqliteTransaction transaction, long userId, int rank) =>
        ServerDatabase.Execute(
            connection,
            transaction,
            "UPDATE arena SET rank = $rank WHERE user_id = $id",
            ("$rank", rank),
            ("$id", userId)
        );

    /// <summary>
    /// Ordinals 3 to 8 form the nested line-up, and the fight and reward fields follow from 9.
    /// </summary>
    static ArenaEntry Read(SqliteDataReader row) =>
        new(
            row.GetInt64(0),
            row.GetInt32(1),
            row.GetString(2),
            new ArenaLineUp(row.GetString(3), row.GetInt32(4), row.GetInt32(5), row.GetInt32(6), row.GetString(7), row.GetInt32(8)),
            row.GetString(9),
            row.GetInt32(10),
            row.GetString(11),
            row.GetInt64(12)
        );
}

/// <summary>A line-up as the arena shows and fights it: the game's line-up text and the numbers the lobby shows.</summary>
public sealed record ArenaLineUp(string Text, int MonsterPower, int TeamPower, int VipGrowth, string PartnerTeam, int MonsterNum);

/// <summary>
/// One arena row with the nickname from accounts; it does not follow later writes to the table.
/// </summary>
public sealed record ArenaEntry(
    long UserId,
    int Rank,
    string Nickname,
    ArenaLineUp LineUp,
    string FightDay,
    int Fights,
    string RewardDay,
    long OpponentId
)
{
    /// <summary>
    /// The stored count belongs to FightDay alone, so a new day needs no reset: 5 fights stored for
    /// yesterday read as 0 today, and BeginFight then writes 1.
    /// </summary>
    public int FightsOn(string day) => FightDay == day ? Fights : 0;
}
