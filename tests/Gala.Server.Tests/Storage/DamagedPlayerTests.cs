/*
 * Overwrites a player's stored state in the running server's database with text that cannot be
 * used, then reaches it by a login or by a command of an open session. Both ways must answer 70002
 * and move the text to damaged_players. The login test also checks that another player is
 * unaffected, that an error naming the uid is logged, and that the next login succeeds.
 */
using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Tests.Storage;

/// <summary>One player's stored state that does not read stops her alone, with a result and a message, and is kept aside.</summary>
public sealed class DamagedPlayerTests : ServerTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so the log already exists even if
    /// Options is called during construction.
    /// </summary>
    private readonly CapturedLog _log = new();

    internal override ServerOptions Options() => new()
    {
        DataFolder = DataFolder,
        TablesFolder = TablesFolder,
        SettingsPath = RepoFiles.BuildSettings,
        Time = Time,
        PasswordIterations = TestIterations,
        Logging = logging => logging.AddProvider(_log),
    };

    /// <summary>
    /// Three ways to be unreadable: JSON that breaks off, valid JSON that is not an object, and an
    /// object with a field of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{\"nickname\": \"Ro")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"open_chapters\": \"not a list\"}")]
    public async Task Her_login_answers_a_result_and_a_message_while_the_others_play_on(string damaged)
    {
        var other = await NewClient().AsNewPlayer("other01");
        await Client.AsNewPlayer("broken1");
        string brokenUid = Client.Uid;
        Assert.Equal(0, (await Client.Game("change_nickname", new() { ["text"] = "Rosa" })).Result);
        // Changes the row behind the server's back; the login that follows is the first to meet
        // the damaged text.
        StoreRow("UPDATE players SET state = $state WHERE account_id = $account", ("$state", damaged), ("$account", long.Parse(brokenUid)));

        var refused = await NewClient().Login("broken1", "secret12");
        var othersTurn = await other.Game("get_player_data");

        Assert.Equal(System.Net.HttpStatusCode.OK, refused.Status);
        Assert.Equal(70002, refused.Result);
        Assert.Contains("could not be read", refused.Text("msg"));
        Assert.Equal(0, othersTurn.Result);
        Assert.Equal(0, (await other.Game("change_nickname", new() { ["text"] = "Other" })).Result);
        Assert.Contains(_log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal) && line.Contains($"player {brokenUid}"));
        // The text must be kept exactly as it was, so that it can still be examined or repaired.
        Assert.Equal(damaged, Stored("SELECT state FROM damaged_players WHERE account_id = $account", ("$account", long.Parse(brokenUid))));

        // Kept aside, the damaged document no longer stands between her and a new game.
        var again = await NewClient().Login("broken1", "secret12");
        Assert.Equal(0, again.Result);
        // Still one row, so the second login set nothing further aside.
        Assert.Equal(1L, Rows("damaged_players"));
    }

    [Theory]
    [InlineData("get_player_data", "garbage")]
    [InlineData("heart_beat", "garbage")]
    [InlineData("heart_beat", "[1, 2, 3]")]
    public async Task A_command_of_a_logged_in_player_whose_state_breaks_gets_the_same_answer(string command, string damaged)
    {
        await Client.AsNewPlayer("broken2");
        StoreRow("UPDATE players SET state = $state WHERE account_id = $account", ("$state", damaged), ("$account", long.Parse(Client.Uid)));

        // The session was opened while the state was still sound, so the failure arises in the
        // command and not at login.
        var answer = await Client.Game(command);

        Assert.Equal(70002, answer.Result);
        Assert.Equal(1L, Rows("damaged_players"));
        // She is the only player in this test, so an empty table shows that her row was moved and
        // not merely copied.
        Assert.Equal(0L, Rows("players"));
    }

    /// <summary>
    /// Returns the first column of the first row, or null when there is no row or the value is not
    /// text. It opens a connection of its own, so it sees only what the server has committed.
    /// </summary>
    private string? Stored(string sql, params (string Name, object Value)[] values)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values) command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar() as string;
    }
}
