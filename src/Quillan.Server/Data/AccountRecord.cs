/*
 * Maps one row of the accounts table to an immutable record. Queries select the Columns list, and
 * Read then picks the values up by position, so the two only work as a pair.
 */
using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>One account as the database keeps it. The password is only ever held as its salted hash.</summary>
public sealed record AccountRecord
{
    public required long UserId { get; init; }
    public required string Account { get; init; }
    public required string PasswordHash { get; init; }
    public required string Nickname { get; init; }
    public required int ServerId { get; init; }
    public required bool IsRival { get; init; }
    /// <summary>
    /// Empty when the database holds NULL for the code.
    /// </summary>
    public required string InvitationCode { get; init; }
    public required string InvitedWith { get; init; }
    public required int RealType { get; init; }
    public required int RealAge { get; init; }
    public required int Luck { get; init; }
    public required string LastLoad { get; init; }
    public required string LoadCoolUntil { get; init; }
    public required int ActiveDays { get; init; }
    public required string LastActiveDay { get; init; }

    /// <summary>
    /// The order here fixes the ordinals in Read: user_id is 0 and last_active_day is 14. A name
    /// inserted in the middle shifts every later ordinal, so a new column goes at the end or Read
    /// is renumbered with it.
    /// </summary>
    public const string Columns =
        "user_id, account, password_hash, nickname, server_id, is_rival, invitation_code, invited_with, real_type, real_age, luck, last_load, load_cool_until, active_days, last_active_day";

    /// <summary>
    /// Expects a row selected with Columns in that order. Only invitation_code may be NULL; a NULL
    /// in another column makes its getter throw.
    /// </summary>
    public static AccountRecord Read(SqliteDataReader row) =>
        new()
        {
            UserId = row.GetInt64(0),
            Account = row.GetString(1),
            PasswordHash = row.GetString(2),
            Nickname = row.GetString(3),
            ServerId = row.GetInt32(4),
            IsRival = row.GetInt32(5) != 0,
            InvitationCode = row.IsDBNull(6) ? "" : row.GetString(6),
            InvitedWith = row.GetString(7),
            RealType = row.GetInt32(8),
            RealAge = row.GetInt32(9),
            Luck = row.GetInt32(10),
            LastLoad = row.GetString(11),
            LoadCoolUntil = row.GetString(12),
            ActiveDays = row.GetInt32(13),
            LastActiveDay = row.GetString(14),
        };
}
