/*
 * Defines the tables and indexes behind the data classes and creates those that are missing. Most
 * per-account tables refer to accounts by user_id, and Connect turns foreign keys on, so the
 * account row has to be inserted before its stats, mails, save, arena or boss rows. Several
 * statements elsewhere lean on the keys declared here: the upserts for saves and boss clears need
 * their primary keys as conflict targets, and order creation relies on order_id being unique. A
 * null claimed_at or acknowledged_at means not yet claimed or acknowledged. The nickname index
 * skips empty names, so many accounts may be without one.
 */
using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

public sealed partial class ServerDatabase
{
    // Names and ids are never renumbered: the game deletes a device's saves when its account's ids stop matching.
    const string Schema = """
        CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS accounts (
            user_id INTEGER PRIMARY KEY,
            account TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            nickname TEXT NOT NULL DEFAULT '',
            server_id INTEGER NOT NULL DEFAULT 1,
            created TEXT NOT NULL,
            is_rival INTEGER NOT NULL DEFAULT 0,
            invitation_code TEXT UNIQUE,
            invited_with TEXT NOT NULL DEFAULT '',
            device TEXT NOT NULL DEFAULT '',
            real_type INTEGER NOT NULL DEFAULT 0,
            real_age INTEGER NOT NULL DEFAULT 0,
            luck INTEGER NOT NULL DEFAULT 0,
            last_load TEXT NOT NULL DEFAULT '',
            load_cool_until TEXT NOT NULL DEFAULT '',
            active_days INTEGER NOT NULL DEFAULT 0,
            last_active_day TEXT NOT NULL DEFAULT ''
        );
        CREATE UNIQUE INDEX IF NOT EXISTS accounts_by_nickname ON accounts (nickname) WHERE nickname <> '';

        CREATE TABLE IF NOT EXISTS stats (
            user_id INTEGER PRIMARY KEY REFERENCES accounts (user_id),
            level INTEGER NOT NULL DEFAULT 1,
            power INTEGER NOT NULL DEFAULT 0,
            gold INTEGER NOT NULL DEFAULT 0,
            prestige INTEGER NOT NULL DEFAULT 0,
            tower INTEGER NOT NULL DEFAULT 0,
            hades INTEGER NOT NULL DEFAULT 0,
            vip_growth INTEGER NOT NULL DEFAULT 0,
            artifact_id INTEGER NOT NULL DEFAULT 0,
            equipment TEXT NOT NULL DEFAULT ''
        );

        CREATE TABLE IF NOT EXISTS cloud_saves (
            user_id INTEGER PRIMARY KEY REFERENCES accounts (user_id),
            payload TEXT NOT NULL,
            saved_at TEXT NOT NULL
        );

        CREATE TABLE IF NOT EXISTS invited_devices (device TEXT PRIMARY KEY, user_id INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS mails (
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES accounts (user_id),
            kind INTEGER NOT NULL,
            config_id INTEGER NOT NULL,
            count INTEGER NOT NULL,
            sent_at TEXT NOT NULL,
            text_en TEXT NOT NULL,
            text_zh TEXT NOT NULL,
            text_hant TEXT NOT NULL,
            update_reward INTEGER NOT NULL DEFAULT 0,
            claimed_at TEXT
        );
        CREATE INDEX IF NOT EXISTS mails_by_user ON mails (user_id, claimed_at);

        CREATE TABLE IF NOT EXISTS notices (
            id INTEGER PRIMARY KEY,
            created TEXT NOT NULL,
            title_en TEXT NOT NULL, title_zh TEXT NOT NULL, title_hant TEXT NOT NULL,
            content_en TEXT NOT NULL, content_zh TEXT NOT NULL, content_hant TEXT NOT NULL
        );

        CREATE TABLE IF NOT EXISTS orders (
            order_id TEXT PRIMARY KEY,
            account TEXT NOT NULL,
            product_id INTEGER NOT NULL,
            activity_id INTEGER NOT NULL,
            recharge_index INTEGER NOT NULL,
            server_id INTEGER NOT NULL,
            created TEXT NOT NULL,
            acknowledged_at TEXT
        );

        CREATE TABLE IF NOT EXISTS arena (
            user_id INTEGER PRIMARY KEY REFERENCES accounts (user_id),
            rank INTEGER NOT NULL,
            lineup TEXT NOT NULL DEFAULT '',
            monster_power INTEGER NOT NULL DEFAULT 0,
            team_power INTEGER NOT NULL DEFAULT 0,
            vip_growth INTEGER NOT NULL DEFAULT 0,
            partner_team TEXT NOT NULL DEFAULT '',
            monster_num INTEGER NOT NULL DEFAULT 0,
            fight_day TEXT NOT NULL DEFAULT '',
            fights INTEGER NOT NULL DEFAULT 0,
            reward_day TEXT NOT NULL DEFAULT '',
            opponent_id INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX IF NOT EXISTS arena_by_rank ON arena (rank);

        CREATE TABLE IF NOT EXISTS boss_clears (
            user_id INTEGER NOT NULL REFERENCES accounts (user_id),
            tier INTEGER NOT NULL,
            best_seconds REAL NOT NULL,
            cleared_at TEXT NOT NULL,
            PRIMARY KEY (user_id, tier)
        );
        """;

    /// <summary>
    /// Open runs this through Write every time a database is opened, so the whole script commits or
    /// rolls back as one. Each statement says IF NOT EXISTS, which makes a repeated run harmless to
    /// stored rows but also means an existing table is left exactly as it is: a column added to the
    /// text above reaches new databases only, and one already in use needs its own ALTER TABLE. A
    /// new index must come after the table it covers. The returned number exists because Write
    /// needs a result; Open ignores it, so don't read it as a count of tables made.
    /// </summary>
    static int CreateSchema(SqliteConnection connection, SqliteTransaction transaction) => Execute(connection, transaction, Schema);
}
