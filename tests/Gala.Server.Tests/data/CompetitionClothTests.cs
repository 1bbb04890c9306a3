using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Data;

public sealed class CompetitionClothTests : ServerTest
{
    [Fact]
    public async Task The_competition_offers_the_players_own_clothes_as_a_list_of_ids_in_id_order()
    {
        await Client.AsNewPlayer("nora001");
        var owned = (await Client.Game("get_player_data")).Data["cloth"]!.AsObject().Select(c => int.Parse(c.Key)).ToList();

        var answer = await Client.Game("get_competition_cloth");

        Assert.Equal(0, answer.Result);
        Assert.NotNull(answer.List);
        Assert.Equal(owned.Order(), answer.List!.Select(n => n!.GetValue<int>()));
    }

    [Fact]
    public async Task A_cloth_the_player_no_longer_holds_is_not_offered()
    {
        await Client.AsNewPlayer("olga001");
        var first = (await Client.Game("get_competition_cloth")).List!.Select(n => n!.GetValue<int>()).ToList();

        EditClothes(clothes => clothes[first[0].ToString()]!["num"] = 0);
        var answer = await Client.Game("get_competition_cloth");

        Assert.Equal(first.Skip(1), answer.List!.Select(n => n!.GetValue<int>()));
    }

    [Fact]
    public async Task Without_a_session_the_clothes_are_refused()
    {
        var answer = await Client.Game("get_competition_cloth");

        Assert.Equal(74000, answer.Result);
    }

    // Changes the stored state beside the running server, as a command that takes a cloth away would.
    private void EditClothes(Action<JsonObject> edit)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT account_id, state FROM players";
        long account;
        JsonObject state;
        using (var reader = read.ExecuteReader())
        {
            Assert.True(reader.Read());
            account = reader.GetInt64(0);
            state = JsonNode.Parse(reader.GetString(1))!.AsObject();
        }
        edit(state["clothes"]!.AsObject());
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE players SET state = $state WHERE account_id = $account";
        write.Parameters.AddWithValue("$state", state.ToJsonString());
        write.Parameters.AddWithValue("$account", account);
        Assert.Equal(1, write.ExecuteNonQuery());
    }
}
