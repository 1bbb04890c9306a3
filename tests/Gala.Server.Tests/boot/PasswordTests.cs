/*
 * Checks how stored password hashes are renewed and how many sessions one player may keep. The
 * tests log in through Client, while the helpers read and change the accounts table over their own
 * SQLite connection, so what the server stored is checked as well as what it answered.
 */
using Gala.Server.Storage;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Boot;

/// <summary>Stored password hashes and the sessions of one player.</summary>
public sealed class PasswordTests : ServerTest
{
    [Fact]
    public async Task A_hash_of_fewer_iterations_is_remade_at_the_next_good_login_only()
    {
        await Client.Register("olduser1", "secret12");
        // A valid hash of the same password, only cheaper, so the right password still matches it.
        var weak = PasswordHashing.Hash("secret12", 10);
        SetHash("olduser1", weak);

        Assert.NotEqual(0, (await Client.Login("olduser1", "wrongpass1")).Result);
        // A failed login must leave the stored hash alone: only a password that matched may be
        // hashed again.
        Assert.Equal(10L, Iterations("olduser1"));

        Assert.Equal(0, (await Client.Login("olduser1", "secret12")).Result);
        Assert.Equal(TestIterations, Iterations("olduser1"));
        // Another login shows that the remade hash still fits the password.
        Assert.Equal(0, (await NewClient().Login("olduser1", "secret12")).Result);
    }

    [Fact]
    public async Task Only_the_five_newest_sessions_of_a_player_stay_live()
    {
        await Client.Register("manylog1", "secret12");
        var tokens = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            // A second between logins gives each session its own age, so which five are newest is
            // never a tie.
            Time.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(0, (await Client.Login("manylog1", "secret12")).Result);
            tokens.Add(Client.Token);
        }

        var results = new List<int>();
        foreach (string token in tokens)
        {
            Client.Token = token;
            results.Add((await Client.Game("get_player_data")).Result);
        }

        // Of eight logins the first three tokens are refused and the last five work, in the order
        // they were issued.
        Assert.Equal([74000, 74000, 74000, 0, 0, 0, 0, 0], results);
        Assert.Equal(5L, Rows("sessions"));
    }

    private void SetHash(string username, PasswordHash hash)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE accounts SET password_hash = $h, password_salt = $s, password_iterations = $i WHERE username = $u";
        command.Parameters.AddWithValue("$h", hash.Hash);
        command.Parameters.AddWithValue("$s", hash.Salt);
        command.Parameters.AddWithValue("$i", hash.Iterations);
        command.Parameters.AddWithValue("$u", username);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private long Iterations(string username)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT password_iterations FROM accounts WHERE username = $u";
        command.Parameters.AddWithValue("$u", username);
        // SQLite integers arrive boxed as long, so a cast straight to int would throw, as does a
        // username without a row.
        return (long)command.ExecuteScalar()!;
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection closes the database file instead of keeping it
        // open for reuse.
        var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        return connection;
    }
}
