using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>The tables, created or upgraded in steps counted by SQLite's user_version.</summary>
internal static class Schema
{
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            username TEXT NOT NULL UNIQUE,
            password_hash BLOB NOT NULL,
            password_salt BLOB NOT NULL,
            password_iterations INTEGER NOT NULL,
            operation_id TEXT NOT NULL,
            created_at INTEGER NOT NULL
        );
        CREATE TABLE sessions (
            token_hash BLOB PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            issued_at INTEGER NOT NULL,
            expires_at INTEGER NOT NULL
        );
        CREATE INDEX sessions_by_expiry ON sessions(expires_at);
        CREATE TABLE players (
            account_id INTEGER PRIMARY KEY REFERENCES accounts(id),
            version INTEGER NOT NULL,
            state TEXT NOT NULL,
            updated_at INTEGER NOT NULL
        );
        CREATE TABLE feedback (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            error_id TEXT NOT NULL,
            content TEXT NOT NULL,
            received_at INTEGER NOT NULL
        );
        """,
        // A player's stored state that could not be read is moved here, whole, for the operator to mend by hand.
        """
        CREATE TABLE damaged_players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL,
            version INTEGER NOT NULL,
            state TEXT NOT NULL,
            reason TEXT NOT NULL,
            found_at INTEGER NOT NULL
        );
        """,
        // Each login and heartbeat trims the player's sessions to the newest few; by account, not by a scan of all.
        """
        CREATE INDEX sessions_by_account ON sessions(account_id, issued_at);
        """,
        // The votes of the outfit-vote competition, by entry: a player's uid or a sample entrant's id.
        """
        CREATE TABLE competition_votes (
            entry_id TEXT PRIMARY KEY,
            voted_normal INTEGER NOT NULL,
            voted_friend INTEGER NOT NULL
        );
        """,
        // Every write of a player's row takes a revision never given before (AUTOINCREMENT never reuses one, even
        // after a row is moved aside and she starts anew), by trigger, so a write by any hand moves it, a tool's
        // beside the server as well as the server's own. A command that keeps what it made from a player's
        // document reads this small row, not the document, to learn whether what it kept still stands. The
        // triggers delete and insert rather than replace, so no conflict policy of the statement that fired them
        // can leave a revision unmoved.
        """
        CREATE TABLE player_revisions (
            revision INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL UNIQUE
        );
        INSERT INTO player_revisions (account_id) SELECT account_id FROM players ORDER BY account_id;
        CREATE TRIGGER players_revised_by_insert AFTER INSERT ON players BEGIN
            DELETE FROM player_revisions WHERE account_id = NEW.account_id;
            INSERT INTO player_revisions (account_id) VALUES (NEW.account_id);
        END;
        CREATE TRIGGER players_revised_by_update AFTER UPDATE ON players BEGIN
            DELETE FROM player_revisions WHERE account_id IN (OLD.account_id, NEW.account_id);
            INSERT INTO player_revisions (account_id) VALUES (NEW.account_id);
        END;
        CREATE TRIGGER players_revised_by_delete AFTER DELETE ON players BEGIN
            DELETE FROM player_revisions WHERE account_id = OLD.account_id;
        END;
        """,
        // The answer of each command that changed a player, by its request key, written in the command's own
        // transaction: a resend after a restart is answered from here rather than applied twice.
        """
        CREATE TABLE kept_answers (
            key TEXT PRIMARY KEY,
            reply TEXT NOT NULL,
            kept_at INTEGER NOT NULL
        );
        CREATE INDEX kept_answers_by_age ON kept_answers(kept_at);
        """,
    ];

    public static void Migrate(SqliteConnection connection)
    {
        Execute(connection, "PRAGMA journal_mode = WAL;");
        long version = Scalar(connection, "PRAGMA user_version;");
        for (long step = version; step < Steps.Length; step++)
        {
            using var transaction = connection.BeginTransaction();
            Execute(connection, Steps[step], transaction);
            // PRAGMA takes no parameters; the value is our own step counter, never outside input.
            Execute(connection, $"PRAGMA user_version = {step + 1};", transaction);
            transaction.Commit();
        }
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar());
    }
}
