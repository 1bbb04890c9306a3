using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// What is checked before the server trusts its database file, and the operator's message for each way it fails.
/// </summary>
internal static class DatabaseCheck
{
    // SQLite's primary result codes of a file that cannot be used.
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    /// <summary>
    /// The write-ahead log and its index live beside the file, so even an existing database needs a folder
    /// the server may write; found here, the failure names the folder rather than a later half-done write.
    /// </summary>
    public static void EnsureWritableFolder(string dataFolder, string databasePath)
    {
        string probe = System.IO.Path.Combine(dataFolder, $".write-check-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            using (File.Create(probe, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DatabaseUnusableException(
                $"{databasePath}: the folder {System.IO.Path.GetFullPath(dataFolder)} is read-only; make it writable " +
                "(the server keeps its journal beside the database) or give another data folder.", e);
        }
    }

    /// <summary>A quick structural check: a truncated or scribbled file shows here, before any player reads it.</summary>
    public static void EnsureIntact(SqliteConnection connection, string databasePath)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check;";
        string? answer = command.ExecuteScalar() as string;
        if (answer != "ok")
            throw new DatabaseUnusableException(
                $"{databasePath} is damaged ({answer}); restore it from a backup, or move it away to start with an empty database.");
    }

    public static DatabaseUnusableException Unusable(SqliteException e, string databasePath) => e.SqliteErrorCode switch
    {
        NotADatabase => new($"{databasePath} is not a database; restore it from a backup, or move it away to start with an empty database.", e),
        Corrupt => new($"{databasePath} is damaged ({e.Message}); restore it from a backup, or move it away to start with an empty database.", e),
        ReadOnly or CannotOpen => new($"{databasePath} cannot be opened for writing ({e.Message}); check that the file and its folder are writable.", e),
        _ => new($"{databasePath} cannot be used ({e.Message}).", e),
    };
}
