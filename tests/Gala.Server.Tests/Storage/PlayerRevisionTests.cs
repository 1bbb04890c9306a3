using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Storage;

/// <summary>
/// The answers heart_beat and get_player_data keep stand only while the player's row is the one they were made
/// from: every write of the row moves its revision, by whatever hand and statement it comes.
/// </summary>
public sealed class PlayerRevisionTests : ServerTest
{
    private static JsonObject Beat(string token) => new() { ["token"] = token, ["failed"] = 0, ["total"] = 1, ["average"] = 1.0 };

    private long Account => long.Parse(Client.Uid);

    // Each changes "Nora" to "Dora" and "warning A" to "warning B" in her document, which keeps its length.
    private const string Changed = "replace(replace(state, 'Nora', 'Dora'), 'warning A', 'warning B')";

    [Theory]
    [InlineData("UPDATE players SET state = " + Changed + " WHERE account_id = $account")]
    [InlineData("UPDATE OR IGNORE players SET state = " + Changed + " WHERE account_id = $account")]
    [InlineData("INSERT OR REPLACE INTO players (account_id, version, state, updated_at) SELECT account_id, version, " + Changed +
                ", updated_at FROM players WHERE account_id = $account")]
    [InlineData("INSERT INTO players (account_id, version, state, updated_at) SELECT account_id, version, " + Changed +
                ", updated_at FROM players WHERE account_id = $account ON CONFLICT (account_id) DO UPDATE SET state = excluded.state")]
    public async Task A_write_from_beside_the_server_is_seen_by_both_commands(string write)
    {
        await Client.AsNewPlayer("rev0001");
        await AnswersAreKeptAsync();

        StoreRow(write, ("$account", Account));

        await ChangeIsSeenAsync();
    }

    [Fact]
    public async Task A_database_of_the_previous_schema_opens_with_a_revision_for_each_player()
    {
        await Client.AsNewPlayer("rev0002");
        await NewClient().AsNewPlayer("rev0003");
        await Server.StopAsync();
        // The file as the server before revisions left it: the same tables and rows, without the revisions' step and the kept answers' after it.
        Execute("""
            DROP TRIGGER players_revised_by_insert;
            DROP TRIGGER players_revised_by_update;
            DROP TRIGGER players_revised_by_delete;
            DROP TABLE player_revisions;
            DROP TABLE kept_answers;
            PRAGMA user_version = 4;
            """);

        await RestartAsync();

        Assert.Equal(Rows("players"), Rows("player_revisions"));
        var other = NewClient();
        Assert.Equal(0, (await other.Login("rev0003", "secret12")).Result);
        Assert.Equal(0, (await other.Game("get_player_data")).Result);
        await AnswersAreKeptAsync();
        StoreRow("UPDATE players SET state = " + Changed + " WHERE account_id = $account", ("$account", Account));
        await ChangeIsSeenAsync();
    }

    [Fact]
    public async Task A_player_whose_row_was_moved_aside_and_made_anew_gets_answers_of_the_new_row()
    {
        var other = await NewClient().AsNewPlayer("rev0004");
        await Client.AsNewPlayer("rev0005");
        await AnswersAreKeptAsync();
        StoreRow("UPDATE players SET state = 'garbage' WHERE account_id = $account", ("$account", Account));
        Assert.Equal(70002, (await Client.Game("get_player_data")).Result);
        Assert.Equal(0, (await other.Game("change_nickname", new() { ["text"] = "Else" })).Result);

        Assert.Equal(0, (await Client.Login("rev0005", "secret12")).Result);

        Assert.NotEqual("Nora", (await Client.Game("get_player_data")).Text("nickname"));
        Assert.NotEqual("warning A", (await Client.Game("heart_beat", Beat(Client.Token))).Text("risk_prompt"));
    }

    /// <summary>Her nickname and warning made known to both commands, which keep their answers.</summary>
    private async Task AnswersAreKeptAsync()
    {
        EditPlayer(state => { state.Nickname = "Nora"; state.RiskPrompt = "warning A"; });
        for (int ask = 0; ask < 2; ask++)
        {
            Assert.Equal("Nora", (await Client.Game("get_player_data")).Text("nickname"));
            var beat = await Client.Game("heart_beat", Beat(Client.Token));
            Assert.Equal("warning A", beat.Text("risk_prompt"));
            Client.Token = beat.Text("new_token");
        }
    }

    private async Task ChangeIsSeenAsync()
    {
        Assert.Equal("Dora", (await Client.Game("get_player_data")).Text("nickname"));
        Assert.Equal("warning B", (await Client.Game("heart_beat", Beat(Client.Token))).Text("risk_prompt"));
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
