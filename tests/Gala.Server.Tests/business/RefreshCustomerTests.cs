/*
 * Checks the paid refresh of the clothing shop's customers through the game client, with a
 * customer table of seven rows and a price of 20 written by Options. The tests ask for the list
 * first, so that customers are already waiting when refresh_customer is sent. They then compare
 * the answer, the stored diamonds, the new list and the day's refresh count.
 */
using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Business;

/// <summary>A paid refresh of the clothing shop's customers: its price from the stored diamonds, new customers at once, today's count.</summary>
public sealed class RefreshCustomerTests : ServerTest
{
    /// <summary>
    /// Goes into the variable table in Options and into the expected sums; the texts "280", "80"
    /// and "60" also rest on it and must change with it.
    /// </summary>
    private const int Price = 20;

    internal override ServerOptions Options()
    {
        // Seven kinds of customer, so that a refresh brings some who were not waiting.
        var rows = Enumerable.Range(1, 7).Select(i => $"{i},40000{10 + i},3600,coin,300,1,pink,dress,x");
        // The rows give customers 4000011 to 4000017, two more than the five that wait at once.
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ClothsFile),
            "customers\r\ncustomer_id,customer_npc_id,customer_wait,customer_budget_type,customer_budget_pool,customer_demands_text,customer_demands_cloth_tag,customer_demands_cloth_type,note\r\n"
            + string.Concat(rows.Select(r => r + "\r\n")));
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), $"{KaufhausRules.RefreshPriceVariable},{Price},x\r\n");
        return base.Options();
    }

    /// <summary>
    /// Gives the customer ids in the order of the answer, which the tests compare. The command name
    /// is sent with a space at its end.
    /// </summary>
    private async Task<string[]> Customers()
    {
        var answer = await Client.Game("get_customize_shop_info ");
        Assert.Equal(0, answer.Result);
        return [.. ((JsonObject)answer.Data["customers"]!).Select(c => c.Key)];
    }

    [Theory]
    [InlineData(300, 0, "280")]
    [InlineData(Price, 0, "0")]                                       // exactly the price
    [InlineData(Price - 1, RefreshCustomerHandler.NotEnoughDiamonds, "")] // one short
    public async Task A_refresh_takes_the_price_from_her_diamonds_or_changes_nothing(int diamonds, int result, string left)
    {
        await Client.AsNewPlayer("tailor01");
        EditPlayer(s => s.Currencies["diamond"] = diamonds);
        // This first request draws rows one to five, which fixes where the refresh goes on.
        string[] before = await Customers();
        Assert.Equal(["4000011", "4000012", "4000013", "4000014", "4000015"], before);

        var answer = await Client.Game("refresh_customer");
        // On success result_num is the diamonds left, as text; on a refusal it is empty.
        Assert.Equal((result, left), (answer.Result, answer.Text("result_num")));
        var list = await Client.Game("get_customize_shop_info ");
        int expectedDiamonds = result == 0 ? diamonds - Price : diamonds;
        int stored = 0;
        EditPlayer(s => stored = s.Currency("diamond"));
        Assert.Equal(expectedDiamonds, stored);
        Assert.Equal(result == 0 ? 1 : 0, (int)list.Data["refresh_count"]!);
        string[] after = [.. ((JsonObject)list.Data["customers"]!).Select(c => c.Key)];
        // The table goes round from the row after the last one drawn.
        Assert.Equal(result == 0 ? ["4000016", "4000017", "4000011", "4000012", "4000013"] : before, after);
    }

    [Fact]
    public async Task The_refresh_count_is_today_s_and_a_new_day_starts_from_none()
    {
        await Client.AsNewPlayer("tailor02");
        EditPlayer(s => s.Currencies["diamond"] = 100);
        await Customers();
        Assert.Equal("80", (await Client.Game("refresh_customer")).Text("result_num"));
        Assert.Equal("60", (await Client.Game("refresh_customer")).Text("result_num"));
        Assert.Equal("2", (await Client.Game("get_customize_shop_info ")).Text("refresh_count"));
        // Past midnight, server time, within the session.
        Time.Advance(TimeSpan.FromHours(11));
        // After eleven hours the count must still be 2; it is expected to be 0 after four more
        // hours and a new login.
        Assert.Equal("2", (await Client.Game("get_customize_shop_info ")).Text("refresh_count"));
        Time.Advance(TimeSpan.FromHours(4));
        await Client.Login("tailor02", "secret12");
        var nextDay = await Client.Game("get_customize_shop_info ");
        Assert.Equal((0, "0"), (nextDay.Result, nextDay.Text("refresh_count")));
    }
}
