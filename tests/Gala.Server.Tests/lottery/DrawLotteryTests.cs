using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Lottery;

public sealed class DrawLotteryTests : ServerTest
{
    private static JsonObject Draw(string pool) => new() { ["pool_type"] = pool, ["is_free_chance"] = 0 };

    private static List<string> Prizes(Answer answer) =>
        answer.Data["gift"]!.AsArray().Select(g => $"{g!["type"]}:{g["id"]}:{g["num"]}").ToList();

    [Theory]
    [InlineData("heart_ten_times", 10)]
    [InlineData("heart", 1)]
    public async Task A_draw_answers_its_prizes_in_the_reply_shape_of_a_real_draw(string pool, int count)
    {
        await Client.AsNewPlayer("lara001");

        var answer = await Client.Game("draw_lottery", Draw(pool));

        Assert.Equal(0, answer.Result);
        Assert.Equal(count, Prizes(answer).Count);
        var clothIds = FixtureTables.Clothes.Select(c => c.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        Assert.All(answer.Data["gift"]!.AsArray(), g =>
        {
            Assert.Equal("cloth", g!["type"]!.GetValue<string>());
            Assert.Contains(g["id"]!.ToJsonString(), clothIds);
            Assert.Equal(1, g["num"]!.GetValue<int>());
        });
        Assert.Equal(0, answer.Data["is_enchanted"]!.GetValue<int>());
        Assert.Equal(0, answer.Data["lottery_point"]!["points_heart"]!.GetValue<int>());
    }

    [Fact]
    public async Task The_same_seed_draws_the_same_prizes_and_the_player_keeps_what_they_had()
    {
        await Client.AsNewPlayer("mina001");
        string before = (await Client.Game("get_player_data")).Data.ToJsonString();

        Server.Random.Reseed(3);
        var first = Prizes(await Client.Game("draw_lottery", Draw("heart_ten_times")));
        Server.Random.Reseed(3);
        var again = Prizes(await Client.Game("draw_lottery", Draw("heart_ten_times")));

        Assert.Equal(first, again);
        Assert.True(first.Distinct().Count() > 1);
        Assert.Equal(before, (await Client.Game("get_player_data")).Data.ToJsonString());
    }

    [Fact]
    public async Task Without_a_session_the_draw_is_refused()
    {
        var answer = await Client.Game("draw_lottery", Draw("heart_ten_times"));

        Assert.Equal(74000, answer.Result);
    }
}
