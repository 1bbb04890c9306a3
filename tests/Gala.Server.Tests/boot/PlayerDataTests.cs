/*
 * Checks the get_player_data answer of a newly made player, and how it follows later changes. The
 * tests create a player with AsNewPlayer, ask through Client and compare the JSON with the fixture
 * tables, the test clock or another player's answer. The first chapter is checked in the players
 * row itself, read straight from the SQLite file. The last test compares raw reply texts, so that
 * even a difference in formatting or key order would show.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

public sealed class PlayerDataTests : ServerTest
{
    [Fact]
    public async Task A_new_player_carries_every_key_the_loading_scene_reads()
    {
        await Client.AsNewPlayer("helen01");

        var answer = await Client.Game("get_player_data");

        Assert.Equal(0, answer.Result);
        string[] keys =
        [
            "cloth", "npc", "get_support_gift", "coin", "diamond", "level", "exp", "power", "money_enchant", "power_max",
            "portrait", "nickname", "money_sweep", "refresh", "prestige", "vip", "self_introduction", "last_login",
            "create_time", "dress", "poster_list", "npc_image_list", "heart", "money_duel", "money_competition", "money_chinese",
        ];
        // Only the presence of the key is asked here, so a JSON null would pass; the nested keys
        // below must hold a value.
        Assert.All(keys, key => Assert.True(answer.Data.ContainsKey(key), $"missing \"{key}\""));
        Assert.All(["share_clothing_is_refresh", "power_reset_chance", "buy_coin_times"],
            key => Assert.NotNull(answer.Data["refresh"]![key]));
        Assert.All(["level", "exp", "last_refresh_time"], key => Assert.NotNull(answer.Data["vip"]![key]));
        var dress = answer.Data["dress"]!["0"]!;
        Assert.All(["idiosoma_id", "cloth_list", "npc_emote_id"], key => Assert.NotNull(dress[key]));
        Assert.Equal(Time.GetUtcNow().ToUnixTimeSeconds(), answer.Data["last_login"]!["time"]!.GetValue<long>());
        Assert.Equal("2025-03-01 09:00:00", answer.Text("create_time"));
    }

    [Fact]
    public async Task A_new_player_starts_with_currencies_stamina_and_level_one()
    {
        await Client.AsNewPlayer("irene01");

        var data = (await Client.Game("get_player_data")).Data;

        Assert.Equal(1, Int(data, "level"));
        Assert.True(Int(data, "coin") > 0 && Int(data, "diamond") > 0);
        Assert.True(Int(data, "power") > 0);
        // A new player starts with full stamina, whatever maximum the tables give.
        Assert.Equal(Int(data, "power_max"), Int(data, "power"));
        // A currency that only the table knows is there too, at 0.
        Assert.Equal(0, Int(data, "money_festival"));
    }

    [Fact]
    public async Task A_new_player_owns_a_few_clothes_of_every_part_kind()
    {
        await Client.AsNewPlayer("julia01");

        var cloth = (await Client.Game("get_player_data")).Data["cloth"]!.AsObject();

        var owned = cloth.Select(c => int.Parse(c.Key)).ToHashSet();
        // The wardrobe holds up to three clothes of each part: a part with five in the table must
        // give three, one with two gives both.
        foreach (var part in FixtureTables.Clothes.GroupBy(c => c.Part))
        {
            int count = part.Count(c => owned.Contains(c.Id));
            Assert.Equal(Math.Min(3, part.Count()), count);
        }
        // One copy of each and none enchanted, so the count of keys above is also the count of
        // pieces.
        Assert.All(cloth, c => Assert.Equal(1, c.Value!["num"]!.GetValue<int>()));
        Assert.All(cloth, c => Assert.Equal(0, c.Value!["is_enchanted"]!.GetValue<int>()));
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_wardrobe()
    {
        Server.Random.Reseed(11);
        await Client.AsNewPlayer("kate001");
        // Seeding again restarts the random sequence. Without this the second player would draw on
        // from where the first one stopped.
        Server.Random.Reseed(11);
        var other = await NewClient().AsNewPlayer("laura01");

        var mine = (await Client.Game("get_player_data")).Data["cloth"]!.AsObject().Select(c => c.Key);
        var hers = (await other.Game("get_player_data")).Data["cloth"]!.AsObject().Select(c => c.Key);

        // The keys are compared as sequences, so their order must match as well as the clothes
        // themselves.
        Assert.Equal(mine, hers);
    }

    [Fact]
    public async Task A_new_player_has_the_first_chapter_open()
    {
        await Client.AsNewPlayer("mila001");

        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT version, state FROM players";
        using var reader = command.ExecuteReader();
        // This test makes a single player, so the first row is hers and the query needs no filter.
        Assert.True(reader.Read());
        Assert.Equal(1, reader.GetInt32(0));
        var state = JsonNode.Parse(reader.GetString(1))!;
        // Comparing the whole array text proves that this chapter is open and no other, and that
        // its id is stored as a string.
        Assert.Equal($"[\"{FixtureTables.FirstChapter}\"]", state["open_chapters"]!.ToJsonString());
    }

    /// <summary>
    /// The clock starts at 09:00 on 2025-03-01. Fourteen hours bring it to 23:00 on the same day,
    /// where the purchase still counts, and two more to 01:00 on the next, where it no longer does.
    /// </summary>
    [Fact]
    public async Task Asked_again_it_gives_the_answer_made_anew_and_follows_every_change_of_the_player_and_the_day()
    {
        await Client.AsNewPlayer("nora001");
        var first = await Client.Game("get_player_data");

        // The cipher has no salt, so the same reply is the same text on the wire.
        Assert.Equal(first.Raw, (await Client.Game("get_player_data")).Raw);

        // Changes the stored state without any game request, so an answer kept from before must be
        // noticed as out of date.
        EditPlayer(s => s.Nickname = "Nora");
        Assert.Equal("Nora", (await Client.Game("get_player_data")).Text("nickname"));

        Assert.Equal(0, (await Client.Game("buy_coin")).Result);
        var bought = await Client.Game("get_player_data");
        Assert.Equal(1, bought.Data["refresh"]!["buy_coin_times"]!.GetValue<int>());

        // The day's purchases start afresh at midnight, while the stored document stays as it was.
        Time.Advance(TimeSpan.FromHours(14));
        // Her session does not last the fourteen hours, so she needs a new one; that one then
        // lasts past midnight.
        await Client.Login("nora001", "secret12");
        Assert.Equal(1, (await Client.Game("get_player_data")).Data["refresh"]!["buy_coin_times"]!.GetValue<int>());
        Time.Advance(TimeSpan.FromHours(2));
        var nextDay = await Client.Game("get_player_data");
        Assert.Equal(0, nextDay.Data["refresh"]!["buy_coin_times"]!.GetValue<int>());

        // A new server keeps nothing, and makes the same bytes.
        await RestartAsync();
        // The client goes on with the token it had before the restart, since sessions are rows in
        // the database.
        Assert.Equal(nextDay.Raw, (await Client.Game("get_player_data")).Raw);
    }

    /// <summary>
    /// Throws when the key is missing or its value is not a JSON number, so a number sent as text
    /// fails the test.
    /// </summary>
    private static int Int(JsonObject data, string key) => data[key]!.GetValue<int>();
}
