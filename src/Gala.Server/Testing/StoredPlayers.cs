using Gala.Server.Net;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Testing;

/// <summary>Reads or changes a player's stored state in a server's data folder, beside the running server, as tests set a player up.</summary>
public static class StoredPlayers
{
    /// <summary>The player's stored state as it is now, without writing it back; none when there is no such player.</summary>
    public static PlayerState? Read(string dataFolder, long accountId)
    {
        PlayerState? found = null;
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, Storage.Database.FileName)};Pooling=False");
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT version, state FROM players WHERE account_id = $account";
        read.Parameters.AddWithValue("$account", accountId);
        using var reader = read.ExecuteReader();
        if (reader.Read()) found = PlayerState.FromJson(reader.GetInt32(0), reader.GetString(1));
        return found;
    }

    /// <summary>Reads the player's state, lets <paramref name="change"/> change it, and stores it; false when there is no such player.</summary>
    public static bool Edit(string dataFolder, long accountId, Action<PlayerState> change)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, Storage.Database.FileName)};Pooling=False");
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT version, state FROM players WHERE account_id = $account";
        read.Parameters.AddWithValue("$account", accountId);
        PlayerState state;
        using (var reader = read.ExecuteReader())
        {
            if (!reader.Read()) return false;
            state = PlayerState.FromJson(reader.GetInt32(0), reader.GetString(1));
        }
        change(state);
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE players SET state = $state WHERE account_id = $account";
        write.Parameters.AddWithValue("$state", state.ToJson());
        write.Parameters.AddWithValue("$account", accountId);
        return write.ExecuteNonQuery() == 1;
    }
}
