using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Business;

/// <summary>When the clothing shop's customers come: the first visit draws them, the next arrival an hour on fills the places left.</summary>
public sealed class CustomerArrivalTests : ServerTest
{
    internal override ServerOptions Options()
    {
        // Seven kinds of customer, each waiting two hours, so that those drawn first are still there at the next arrival.
        var rows = Enumerable.Range(1, 7).Select(i => $"{i},40000{10 + i},7200,coin,300,1,pink,dress,x");
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ClothsFile),
            "customers\r\ncustomer_id,customer_npc_id,customer_wait,customer_budget_type,customer_budget_pool,customer_demands_text,customer_demands_cloth_tag,customer_demands_cloth_type,note\r\n"
            + string.Concat(rows.Select(r => r + "\r\n")));
        return base.Options();
    }

    /// <summary>The waiting customers and the seconds to the next arrival, in one line.</summary>
    private async Task<string> List()
    {
        var answer = await Client.Game("get_customize_shop_info ");
        Assert.Equal(0, answer.Result);
        return string.Join(" ", ((JsonObject)answer.Data["customers"]!).Select(c => c.Key)) + " in " + (int)answer.Data["refresh_countdown"]!;
    }

    [Fact]
    public async Task The_next_customers_come_at_the_hour_exactly_and_fill_only_the_places_left()
    {
        await Client.AsNewPlayer("arrivals01");
        Assert.Equal("4000011 4000012 4000013 4000014 4000015 in 3600", await List());
        Assert.Equal(0, (await Client.Game("refuse_customer", new JsonObject { ["npc_id"] = "4000012" })).Result);

        Time.Advance(TimeSpan.FromSeconds(KaufhausRules.RefreshSeconds - 1));
        Assert.Equal("4000011 4000013 4000014 4000015 in 1", await List());
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("4000011 4000013 4000014 4000015 4000016 in 3600", await List());
    }
}
