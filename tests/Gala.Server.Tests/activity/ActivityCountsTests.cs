using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// The activity centre's figures as play writes them, on the sample world's activities in their season: the
/// diamonds any command charges counted on the spending card, a purchase's price on the recharge card, a ball's
/// points on the ranking; each goal reached mails its rewards once, and a closed ranking mails each place's reward.
/// </summary>
public sealed class ActivityCountsTests : ServerTest
{
    private const string Recharge = "4150005", Spending = "4150006", Ranking = "4150013";

    internal override ServerOptions Options()
    {
        foreach (string table in new[] { "ActiveCenter.csv", "DiamondConsumeActivity.csv", "Mail.csv", "RMB_shop.csv" })
            File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", table), Path.Combine(TablesFolder, table), overwrite: true);
        return base.Options();
    }

    private PlayerState StoredOf(TestClient client) => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(client.Uid))!;
    private PlayerState Stored => StoredOf(Client);

    /// <summary>A new player in the activities' season (they run from 2026 to the end of 2030).</summary>
    private async Task<TestClient> InTheSeason(string name, TestClient? client = null)
    {
        var at = new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);
        if (Time.GetUtcNow() < at) Time.Advance(at - Time.GetUtcNow());
        client = await (client ?? Client).AsNewPlayer(name);
        // The prologue's nickname, which is free.
        Assert.Equal(0, (await client.Game("change_nickname", new JsonObject { ["text"] = name })).Result);
        return client;
    }

    // The ball's dialogue is what charges diamonds with "change_money_duel".
    private async Task AtTheBall() => Assert.Equal(0, (await Client.Game("enter_chapter",
        new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter, ["cloth_id_list"] = new JsonArray() })).Result);

    private async Task<JsonNode> Card(string activity, TestClient? client = null) => (await (client ?? Client).Game("active_center")).Data[activity]!;

    private static List<StoredMailView> Mails(PlayerState state) =>
        [.. state.Mails.Select(m => new StoredMailView(m.Title, [.. m.Goods.Concat(m.Currency).Select(a => (a.Type, a.Id, a.Num))]))];

    private sealed record StoredMailView(string Title, List<(string Type, int Id, int Num)> Attachments);

    public static TheoryData<string, JsonObject> Charges() => new()
    {
        { "buy_power", new JsonObject() },
        { "buy_coin", new JsonObject() },
        // The client's own charge of diamonds during a duel.
        { "change_money_duel", new JsonObject { ["num"] = -30 } },
    };

    [Theory]
    [MemberData(nameof(Charges))]
    public async Task Diamonds_any_command_charges_are_counted_on_the_spending_card(string command, JsonObject body)
    {
        await InTheSeason("spend" + command[..7].Replace("_", ""));
        await AtTheBall();
        int before = Stored.Currency("diamond");

        Assert.Equal(0, (await Client.Game(command, body)).Result);

        int paid = before - Stored.Currency("diamond");
        Assert.True(paid > 0, $"{command} charged nothing");
        Assert.Equal(paid, (int)(await Card(Spending))["diamond_consume_num"]!);
    }

    public static TheoryData<string, string, JsonObject> OtherCurrencies() => new()
    {
        // A heart draw of the fixed pool and a draw of the activity pool priced in coins.
        { "heart", "draw_lottery", new JsonObject { ["pool_type"] = "heart", ["is_free_chance"] = 0 } },
        { "coin", "draw_lottery_activity", new JsonObject { ["type"] = 0, ["id"] = FixtureTables.GapPool, ["currency"] = 0, ["free_chance"] = 0 } },
    };

    [Theory]
    [MemberData(nameof(OtherCurrencies))]
    public async Task Coins_or_hearts_paid_are_not_counted_as_diamonds_spent(string currency, string command, JsonObject body)
    {
        await InTheSeason("other" + currency);
        EditPlayer(s => s.Currencies[currency] = 1000);

        Assert.Equal(0, (await Client.Game(command, body)).Result);

        Assert.True(Stored.Currency(currency) < 1000, $"{command} charged no {currency}");
        Assert.Equal(0, (int)(await Card(Spending))["diamond_consume_num"]!);
    }

    [Fact]
    public async Task A_spending_goal_reached_mails_its_rewards_once_and_each_goal_has_its_own_mail()
    {
        await InTheSeason("spendgoal");
        await AtTheBall();
        Assert.Equal(0, (await Client.Game("change_money_duel", new JsonObject { ["num"] = -29 })).Result);
        Assert.Single(Stored.Mails);
        // 30 reaches "Spend 30 diamonds": 500 coins and a Silk Thread.
        Assert.Equal(0, (await Client.Game("change_money_duel", new JsonObject { ["num"] = -1 })).Result);
        var goal = Mails(Stored)[1];
        Assert.Equal("Diamond Spending Gifts", goal.Title);
        Assert.Equal([("material", 2000001, 1), ("coin", 0, 500)], goal.Attachments);
        Assert.Equal(1, Stored.Push["mail"]);
        Assert.Contains("Spend 30 diamonds", Stored.Mails[1].Content);

        Assert.Equal(0, (await Client.Game("change_money_duel", new JsonObject { ["num"] = -200 })).Result);
        Assert.Equal(2, Stored.Mails.Count);
        // Spent 300 in all: the second goal's mail.
        Assert.Equal(0, (await Client.Game("change_money_duel", new JsonObject { ["num"] = -70 })).Result);
        Assert.Equal(3, Stored.Mails.Count);
        Assert.Equal(300, (int)(await Card(Spending))["diamond_consume_num"]!);
        // A refused charge counts nothing.
        Assert.NotEqual(0, (await Client.Game("change_money_duel", new JsonObject { ["num"] = -1000 })).Result);
        Assert.Equal(300, (int)(await Card(Spending))["diamond_consume_num"]!);
    }

    [Fact]
    public async Task Diamonds_paid_outside_the_season_are_not_counted()
    {
        await Client.AsNewPlayer("offseason");
        await AtTheBall();
        Assert.Equal(0, (await Client.Game("change_money_duel", new JsonObject { ["num"] = -50 })).Result);
        Assert.Empty(Stored.ActivityFigures);
    }

    [Fact]
    public async Task A_purchase_counts_its_price_on_the_recharge_card_and_each_step_reached_mails_its_gift()
    {
        await InTheSeason("recharger");
        async Task Buy(int payId)
        {
            string order = (await Client.Game("create_goods_id", new JsonObject { ["good_id"] = payId, ["devjson"] = "{}", ["is_force"] = 0 })).Text("goods_id");
            Assert.True(Server.PayOrder(order));
            Assert.Equal(1, (await Client.Game("verify_good_id", new JsonObject { ["good_id"] = order, ["devjson"] = "{}", ["is_force"] = 0 })).Value!.GetValue<int>());
        }

        // The Diamond Handful costs 6: the first step. Its 60 diamonds are not spending.
        await Buy(2001);
        Assert.Equal(6m, (decimal)(await Card(Recharge))["recharge_num"]!);
        Assert.Equal(0, (int)(await Card(Spending))["diamond_consume_num"]!);
        Assert.Equal(["Welcome to the ballroom", "Recharge Rewards"], Stored.Mails.Select(m => m.Title));
        // The Pouch of Diamonds costs 30: 36 in all reaches the second step.
        await Buy(2002);
        Assert.Equal(36m, (decimal)(await Card(Recharge))["recharge_num"]!);
        Assert.Equal(3, Stored.Mails.Count);
        Assert.Contains("Recharge 30 during the season", Stored.Mails[2].Content);
    }

    [Fact]
    public async Task Each_ball_danced_counts_on_the_ranking_and_the_closed_ranking_mails_each_place_its_reward_once()
    {
        var second = NewClient();
        var third = NewClient();
        await InTheSeason("dancer01");
        await InTheSeason("dancer02", second);
        await InTheSeason("dancer03", third);
        async Task Dance(TestClient client)
        {
            var ball = new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter, ["cloth_id_list"] = new JsonArray() };
            Assert.Equal(0, (await client.Game("enter_chapter", ball)).Result);
            Assert.Equal(0, (await client.Game("leave_chapter", new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter })).Result);
        }
        await Dance(Client);
        await Dance(Client);
        await Dance(second);
        // A ball she only leaves, never entered, is refused and counts nothing.
        Assert.Equal(19201, (await third.Game("leave_chapter", new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter })).Result);

        var list = (await Client.Game("get_ranking_top", new JsonObject { ["ranking_id"] = int.Parse(Ranking) })).Data;
        Assert.Equal("""{"num":2,"total":2,"index":1}""", list["user_ranking"]!.ToJsonString());
        Assert.Equal([("dancer01", 2, 1), ("dancer02", 1, 2)],
            list["top_ranking"]!.AsArray().Select(r => ((string)r!["nickname"]!, (int)r["num"]!, (int)r["index"]!)));

        // The season closes: each ranked player's next visit to the hub settles her place.
        Time.Advance(new DateTimeOffset(2031, 1, 2, 9, 0, 0, TimeSpan.Zero) - Time.GetUtcNow());
        foreach (var (client, name) in new[] { (Client, "dancer01"), (second, "dancer02"), (third, "dancer03") })
        {
            await client.Login(name, "secret12");
            await client.Game("get_push");
            await client.Game("get_push");
        }
        Assert.Equal([("cloth", 1000059, 1), ("diamond", 0, 100)], Mails(Stored)[1].Attachments);
        Assert.Equal("Ballroom Ranking", Stored.Mails[1].Title);
        Assert.Equal([("diamond", 0, 60), ("coin", 0, 3000)], Mails(StoredOf(second))[1].Attachments);
        Assert.Contains("place 2", StoredOf(second).Mails[1].Content);
        Assert.Single(StoredOf(third).Mails);
        Assert.Equal(2, Stored.Mails.Count);
    }
}
