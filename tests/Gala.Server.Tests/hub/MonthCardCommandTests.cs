/*
 * Follows month cards from purchase to expiry. Options writes two tables, one of cards and one
 * linking pay ids to them; Buy runs the order, payment and confirmation in that order, Cards reads
 * the state the client is shown, and Bag claims the daily gift. Days are not waited for: the tests
 * move the stored TakenOn and LastDay back instead, so a card ages while the clock stands still.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hub;

/// <summary>Month cards: the stand-in purchase, the player's cards by the server's calendar and the daily bag.</summary>
public sealed class MonthCardCommandTests : ServerTest
{
    /// <summary>A card bought as the client buys it: ordered, paid by the payment service, confirmed; the confirmation's "data".</summary>
    private async Task<int> Buy(int payId)
    {
        // Here good_id is the pay id from the shop table; the confirmation below sends the order's
        // own goods_id under the same key.
        var order = await Client.Game("create_goods_id", new JsonObject { ["good_id"] = payId.ToString(System.Globalization.CultureInfo.InvariantCulture), ["devjson"] = "{}", ["is_force"] = 0 });
        Assert.Equal(0, order.Result);
        // The order must be paid before it is confirmed, so a payment that fails stops the test
        // here.
        Assert.True(Server.PayOrder(order.Text("goods_id")));
        return (await Client.Game("verify_good_id", new JsonObject { ["good_id"] = order.Text("goods_id"), ["devjson"] = "{}", ["is_force"] = 0 })).Value!.GetValue<int>();
    }

    // Card 61 gives 60 diamonds and 5 stamina a day for 3 days; 63 gives no bag. Pay 11 sells 61, pay 13 sells 63.
    internal override Gala.Server.Hosting.ServerOptions Options()
    {
        // Cells are found by position, so the blanks matter: five cells, nine blanks, then
        // diamonds at index 14 and stamina at 15, 24 more blanks and the icon at index 40.
        static string Card(string id, string days, string diamond, string power) =>
            string.Join(",", [id, "card", "text", "300", days, .. Enumerable.Repeat("", 9), diamond, power, .. Enumerable.Repeat("", 24), "icon"]);
        File.WriteAllText(Path.Combine(TablesFolder, "MoonCard.csv"),
            "cards\r\nmooncard_id\r\n" + Card("61", "3", "60", "5") + "\r\n" + Card("63", "30", "", "") + "\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "RMB_shop.csv"), "goods\r\nRMB_id,RMB_item_id,RMB_name\r\n11,61,Card\r\n13,63,Exp card\r\n");
        return base.Options();
    }

    [Fact]
    public async Task Every_card_of_the_table_is_listed_not_running_before_she_buys_one()
    {
        await Client.AsNewPlayer("cards00");
        var cards = await Cards();
        // Cards are keyed by card id and compared in table order.
        Assert.Equal(["61", "63"], cards.Select(c => c.Key));
        Assert.All(["61", "63"], id => Assert.Equal((0, 0, 0), (Field(cards, id, "is_alive"), Field(cards, id, "today_can_use"), Field(cards, id, "days_left"))));
    }

    private async Task<JsonObject> Cards() => (await Client.Game("get_user_card_info")).Data;

    private async Task<int> Bag(string card) =>
        (await Client.Game("use_mooncard_moneybag", new JsonObject { ["card_id"] = card })).Result;

    private static int Field(JsonObject cards, string card, string key) => cards[card]![key]!.GetValue<int>();

    [Fact]
    public async Task A_bought_card_runs_its_days_and_gives_its_bag_once_a_day_until_it_runs_out()
    {
        await Client.AsNewPlayer("cards01");
        int diamonds = 0;
        // A new player may already hold diamonds, so the bag's 60 is measured from this balance.
        EditPlayer(p => diamonds = p.Currency("diamond"));

        Assert.Equal(1, await Buy(11));
        var cards = await Cards();
        // The day of purchase counts, so a three-day card shows 3 at once.
        Assert.Equal((1, 1, 3), (Field(cards, "61", "is_alive"), Field(cards, "61", "today_can_use"), Field(cards, "61", "days_left")));

        Assert.Equal(0, await Bag("61"));
        // The second claim on the same day has its own code, 20402, distinct from the 20401 for a
        // card that cannot give a bag.
        Assert.Equal(20402, await Bag("61"));
        Assert.Equal(0, Field(await Cards(), "61", "today_can_use"));
        EditPlayer(p =>
        {
            Assert.Equal(diamonds + 60, p.Currency("diamond"));
            // Purchases records the pay id 11, not the card id 61.
            Assert.Equal([11], p.Purchases);
        });

        // The next day, as the store sees it: the bag was taken yesterday and a day has gone.
        EditPlayer(p => { p.MonthCards["61"].TakenOn = "2025-02-28"; p.MonthCards["61"].LastDay = "2025-03-02"; });
        cards = await Cards();
        // The last day is included: it is tomorrow here, so today and tomorrow make 2. With the
        // bag taken yesterday, today's can be claimed again.
        Assert.Equal((1, 2), (Field(cards, "61", "today_can_use"), Field(cards, "61", "days_left")));
        // With the last day now yesterday the card has run out, but it stays listed with its
        // fields at 0.
        EditPlayer(p => p.MonthCards["61"].LastDay = "2025-02-28");
        cards = await Cards();
        Assert.Equal((0, 0, 0), (Field(cards, "61", "is_alive"), Field(cards, "61", "today_can_use"), Field(cards, "61", "days_left")));
        Assert.Equal(20401, await Bag("61"));
    }

    [Fact]
    public async Task A_second_purchase_of_a_running_card_adds_its_days_after_the_last()
    {
        await Client.AsNewPlayer("cards02");
        await Buy(11);
        await Buy(11);
        // 3 days and 3 more make 6; counting the second purchase from today would leave only 3.
        Assert.Equal(6, Field(await Cards(), "61", "days_left"));
    }

    [Fact]
    public async Task A_running_card_without_a_bag_is_listed_unclaimed_and_its_bag_is_refused()
    {
        await Client.AsNewPlayer("cards04");
        await Buy(13);
        var cards = await Cards();
        // today_can_use is 1 although card 63 has no bag, since it says only that nothing was
        // taken today.
        Assert.Equal((1, 1), (Field(cards, "63", "is_alive"), Field(cards, "63", "today_can_use")));
        Assert.Equal(Gala.Server.Hub.UseMooncardMoneybagHandler.NoSuchCard, await Bag("63"));
        // The refused claim must not mark the day as taken.
        Assert.Equal(1, Field(await Cards(), "63", "today_can_use"));
    }

    /// <summary>
    /// In the second row card 61 is running, but the claim names 99, so owning one card does not
    /// help with another.
    /// </summary>
    [Theory]
    // A card without a bag never offers one; an unknown card or pay id is refused.
    [InlineData(13, "63", 20401)]
    [InlineData(11, "99", 20401)]
    public async Task Only_a_running_card_with_a_bag_gives_one(int pay, string card, int result)
    {
        await Client.AsNewPlayer("cards03");
        await Buy(pay);
        Assert.Equal(result, await Bag(card));
        // Pay id 77 is not in the shop table, so it is refused when the order is created, before
        // any payment.
        Assert.Equal(20501, (await Client.Game("create_goods_id", new JsonObject { ["good_id"] = "77", ["devjson"] = "{}", ["is_force"] = 0 })).Result);
    }
}
