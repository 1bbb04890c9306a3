using Microsoft.Data.Sqlite;

namespace Gala.Server.Testing;

/// <summary>The competition votes a server's database holds, read and added beside it, for tests.</summary>
public static class StoredVotes
{
    /// <summary>The judging and friend votes given to an entry through the server, (0, 0) for one never voted for.</summary>
    public static (int Normal, int Friend) Read(string dataFolder, string entryId)
    {
        using var connection = Open(dataFolder);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT voted_normal, voted_friend FROM competition_votes WHERE entry_id = $id";
        read.Parameters.AddWithValue("$id", entryId);
        using var reader = read.ExecuteReader();
        return reader.Read() ? (reader.GetInt32(0), reader.GetInt32(1)) : (0, 0);
    }

    /// <summary>Adds judging votes to an entry, as other judges would have given them.</summary>
    public static void Add(string dataFolder, string entryId, int normal)
    {
        using var connection = Open(dataFolder);
        using var write = connection.CreateCommand();
        write.CommandText = """
            INSERT INTO competition_votes (entry_id, voted_normal, voted_friend) VALUES ($id, $normal, 0)
            ON CONFLICT (entry_id) DO UPDATE SET voted_normal = voted_normal + excluded.voted_normal
            """;
        write.Parameters.AddWithValue("$id", entryId);
        write.Parameters.AddWithValue("$normal", normal);
        write.ExecuteNonQuery();
    }

    private static SqliteConnection Open(string dataFolder)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, Storage.Database.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }
}
