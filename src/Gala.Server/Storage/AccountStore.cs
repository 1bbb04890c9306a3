/*
 * Finds, creates and re-hashes rows of the accounts table, each with one parameterised statement
 * run on the unit of work passed in. Nothing here commits, so a new account or password lasts only
 * if the caller commits that unit of work.
 */
namespace Gala.Server.Storage;

public sealed record Account(long Id, string Username, PasswordHash Password);

public sealed class AccountStore
{
    private readonly UnitOfWork _work;
    internal AccountStore(UnitOfWork work) => _work = work;

    public Account? FindByName(string username)
    {
        using var command = _work.Command(
            "SELECT id, username, password_hash, password_salt, password_iterations FROM accounts WHERE username = $name",
            ("$name", username));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        // Columns are read by position, so these numbers must follow the SELECT list: 2 is the
        // hash, 3 the salt, 4 the iterations.
        var password = new PasswordHash((byte[])reader[2], (byte[])reader[3], reader.GetInt32(4));
        return new Account(reader.GetInt64(0), reader.GetString(1), password);
    }

    /// <summary>The new account's id, or null when the name is taken.</summary>
    public long? Create(string username, PasswordHash password, string operationId, DateTimeOffset now)
    {
        using var command = _work.Command(
            """
            INSERT INTO accounts (username, password_hash, password_salt, password_iterations, operation_id, created_at)
            VALUES ($name, $hash, $salt, $iterations, $operation, $now)
            ON CONFLICT (username) DO NOTHING
            RETURNING id
            """,
            ("$name", username), ("$hash", password.Hash), ("$salt", password.Salt),
            ("$iterations", password.Iterations), ("$operation", operationId), ("$now", now.ToUnixTimeSeconds()));
        // For a taken username DO NOTHING inserts no row, RETURNING then yields none, and
        // ExecuteScalar gives null; a breach of another constraint still throws.
        object? id = command.ExecuteScalar();
        return id is null ? null : Convert.ToInt64(id);
    }

    /// <summary>Replaces the account's password hash (a stronger one for the same password).</summary>
    public void SetPassword(long accountId, PasswordHash password)
    {
        // Hash, salt and iterations change together, because a hash can be checked only with the
        // salt and count that made it. An unknown id updates no row and raises no error.
        using var command = _work.Command(
            "UPDATE accounts SET password_hash = $hash, password_salt = $salt, password_iterations = $iterations WHERE id = $id",
            ("$id", accountId), ("$hash", password.Hash), ("$salt", password.Salt), ("$iterations", password.Iterations));
        command.ExecuteNonQuery();
    }
}
