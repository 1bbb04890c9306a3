/*
 * Runs clothing sales against small tables and checks what the server keeps of them. Options
 * writes the tables before it hands over the settings. Waiting then makes the player, gives her
 * clothes and tasks, and asks for the shop so that customers are there; only after that can Sell
 * serve one. The results are read from the stored state through Stored and Done, or from the
 * history and ranking answers. A customer leaves once served, so selling to her again needs time
 * to pass and the shop to be asked anew.
 */
using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Business;

/// <summary>
/// What a clothing sale leaves behind: the business quests' goals it counts toward, the order kept for the week
/// with its count, and the week's ranking drawn from the orders.
/// </summary>
public sealed class ClothSaleHistoryTests : ServerTest
{
    private const int Dress = 1000101, Hat = 1000103, Shoes = 1000104;
    private const string Easy = "4000011", Strict = "4000012", Third = "4000013";
    private const int ServeQuest = 2050001, StarQuest = 2050002;

    internal override ServerOptions Options()
    {
        // Builds one row of 41 cells, all "0" but the id, the name, the part in cell 15 and the
        // two tags in cells 16 and 17. A tag of "0" means none.
        string Cloth(int id, string part, string tag1, string tag2)
        {
            var cells = Enumerable.Repeat("0", 41).ToArray();
            (cells[0], cells[1], cells[15], cells[16], cells[17]) = (id.ToString(), "piece" + id, part, tag1, tag2);
            return string.Join(',', cells) + "\r\n";
        }
        // The file opens with a title line and then a line of column names, one for each of the 41
        // cells.
        File.WriteAllText(Path.Combine(TablesFolder, "Cloth.csv"), "clothes\r\n" + string.Join(',', Enumerable.Range(0, 41).Select(i => $"c{i}")) + "\r\n"
            + Cloth(Dress, "dress", "pink", "lace") + Cloth(Hat, "hat", "lace", "0") + Cloth(Shoes, "shoes", "0", "0"));
        // The easy one buys a pink lace dress with three stars; the strict one buys nothing less than everything.
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ClothsFile),
            "customers\r\ncustomer_id,customer_npc_id,customer_wait,customer_budget_type,customer_budget_pool,customer_threshold,customer_demands_cloth_tag,"
            + "customer_demands_cloth_type,customer_cloth_tag,customer_cloth_num,customer_success_inspire_num,customer_lose_inspire_num,note\r\n"
            + $"1,{Easy},3600,coin,300,60,pink,dress,lace,2,10,2,x\r\n2,{Strict},3600,coin,300,100,pink,dress,lace,2,10,2,x\r\n"
            + $"3,{Third},3600,coin,300,20,pink,dress,lace,2,10,2,x\r\n");
        // The prices are chosen so that sums tell the clothes apart: dress and hat make 300, the
        // figure in the customers' budget column, and the dress alone 200.
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ProductsFile),
            "products\r\nproduct_id,product_cloth_id,product_sale,note\r\n"
            + $"8500001,{Dress},coin;200,x\r\n8500003,{Hat},coin;100,x\r\n8500004,{Shoes},coin;40,x\r\n");
        // The serving quest needs three on its first goal and one on its third, the star quest two
        // on its first. The last quest has a count but no row in the goals table.
        File.WriteAllText(Path.Combine(TablesFolder, "Quest.csv"), "quests\r\nquest_id,condition1_num,condition2_num,condition3_num\r\n"
            + $"{ServeQuest},3,0,1\r\n{StarQuest},2,0,0\r\n2020007,1,0,0\r\n");
        // Row a counts any customer served, row b asks for at least one star. The star quest has
        // its goal c twice, with different stars, and a row for a goal number 7 that a quest does
        // not have.
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ShopGoalsFile), "goals\r\ngoal_id,quest_id,quest_goal,goal_least_star\r\n"
            + $"a,{ServeQuest},1,0\r\nb,{ServeQuest},3,1\r\nc,{StarQuest},1,3\r\nc,{StarQuest},1,0\r\nd,{StarQuest},7,0\r\n");
        return base.Options();
    }

    private async Task Waiting(string name, params int[] tasks)
    {
        await Client.AsNewPlayer(name);
        EditPlayer(s =>
        {
            s.Nickname = "Ada";
            s.Portrait = 4;
            // Enough of each for every sale of a case: a sold cloth leaves the wardrobe.
            foreach (int id in new[] { Dress, Hat, Shoes }) s.Clothes[id] = new OwnedCloth { Num = 9 };
            s.AcceptedTasks = [.. tasks.Select(t => new AcceptedTask { TaskId = t })];
        });
        // Asking for the shop is what brings the customers in. The trailing space is part of the
        // name as it is sent.
        Assert.Equal(0, (await Client.Game("get_customize_shop_info ")).Result);
    }

    /// <summary>
    /// Expects the request to succeed even when the customer buys nothing; such a sale shows only
    /// as 0 stars.
    /// </summary>
    private async Task<int> Sell(string npc, params int[] clothes)
    {
        var answer = await Client.Game("satisfy_customer", new JsonObject { ["npc_id"] = npc, ["cloth_ids"] = new JsonArray([.. clothes.Select(c => JsonValue.Create(c))]) });
        Assert.Equal(0, answer.Result);
        return (int)answer.Data["star"]!;
    }

    /// <summary>
    /// EditPlayer gives the state only to its callback, so the callback hands it out through a
    /// local. Nothing is changed on the way.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        return stored!;
    }

    /// <summary>
    /// Fetches the state anew at each call, so it can be asked after every sale. The task must be
    /// one given to Waiting, or the lookup yields null and this throws.
    /// </summary>
    private int[] Done(int task) => Stored().Accepted(task)!.TargetNums;

    [Fact]
    public async Task Each_customer_served_counts_toward_serving_and_a_starred_sale_toward_the_star_goals_up_to_their_counts()
    {
        await Waiting("goalseller", ServeQuest, StarQuest, 2020007);
        // Nothing bought: served all the same, but no star.
        Assert.Equal(0, await Sell(Strict, Hat));
        // The third goal stays at 0 because its row asks for a star and this sale earned none.
        Assert.Equal([1, 0, 0], Done(ServeQuest));
        // The second row of goal c asks for no star, yet this sale does not count, so the row
        // asking for three is the one that holds.
        Assert.Equal([0, 0, 0], Done(StarQuest));
        Assert.Equal(3, await Sell(Easy, Dress));
        Assert.Equal([2, 0, 1], Done(ServeQuest));
        // The two rows of one goal count it once; a goal beyond the third is no goal.
        Assert.Equal([1, 0, 0], Done(StarQuest));
        // Two of three customers are served, so the quest is still open although its third goal is
        // complete.
        Assert.Equal(0, Stored().Accepted(ServeQuest)!.Status);
        Assert.Equal(3, await Sell(Third, Dress, Hat));
        // This sale earned stars too, but the third goal already stands at its count of 1.
        Assert.Equal([3, 0, 1], Done(ServeQuest));
        Assert.Equal(1, Stored().Accepted(ServeQuest)!.Status);
        Assert.Equal([2, 0, 0], Done(StarQuest));
        Assert.Equal(1, Stored().Accepted(StarQuest)!.Status);
        // A task the goals table does not name is left as it was.
        Assert.Equal([0, 0, 0], Done(2020007));

        // Past its counts a goal stays at its count.
        Time.Advance(TimeSpan.FromHours(2));
        // The easy customer left when she was served. Two hours is past the 3600 seconds of a
        // customer's wait, and asking again brings her back.
        Assert.Equal(0, (await Client.Game("get_customize_shop_info ")).Result);
        await Sell(Easy, Dress);
        Assert.Equal([3, 0, 1], Done(ServeQuest));
        Assert.Equal([2, 0, 0], Done(StarQuest));
    }

    [Fact]
    public async Task The_week_s_orders_are_listed_newest_first_from_the_stored_sales_and_a_new_week_starts_from_none()
    {
        await Waiting("orders");
        var empty = await Client.Game("get_customer_history");
        Assert.Equal(0, empty.Result);
        Assert.Equal((0, 0, 0), ((int)empty.Data["count"]!, (int)empty.Data["total_count"]!, empty.Data["orders"]!.AsArray().Count));

        await Sell(Strict, Hat);
        // Sets the two sales apart at 09:00 and 09:05, so that newest first can be told from the
        // order of sale.
        Time.Advance(TimeSpan.FromMinutes(5));
        await Sell(Easy, Dress, Hat);
        var history = await Client.Game("get_customer_history");
        Assert.Equal((2, 2), ((int)history.Data["count"]!, (int)history.Data["total_count"]!));
        var orders = history.Data["orders"]!.AsArray();
        Assert.Equal([int.Parse(Easy), int.Parse(Strict)], orders.Select(o => (int)o!["npc_id"]!));
        var first = orders[0]!;
        // Dress and hat give 200 + 100 = 300, and the 10 comes from the column for a successful
        // sale.
        Assert.Equal((3, 300, 10, "2025-03-01 09:05:00"), ((int)first["star"]!, (int)first["price"]!, (int)first["inspire"]!, (string)first["sell_time"]!));
        Assert.Equal([Dress, Hat], first["sell_cloth"]!.AsArray().Select(n => (int)n!));
        // A customer who buys nothing still leaves an order, with price 0 and the 2 from the
        // column for a lost sale.
        Assert.Equal((0, 0, 2), ((int)orders[1]!["star"]!, (int)orders[1]!["price"]!, (int)orders[1]!["inspire"]!));
        // The hat was offered but not bought, so it is not listed.
        Assert.Empty(orders[1]!["sell_cloth"]!.AsArray());

        // Seven days later is always another week, whichever day the test starts on.
        Time.Advance(TimeSpan.FromDays(7));
        // A week on, the session has lapsed: she logs in again.
        Assert.Equal(0, (await Client.Login("orders", "secret12")).Result);
        var next = await Client.Game("get_customer_history");
        // The weekly count and list start over, while the total keeps both earlier sales.
        Assert.Equal((0, 2, 0), ((int)next.Data["count"]!, (int)next.Data["total_count"]!, next.Data["orders"]!.AsArray().Count));
    }

    [Fact]
    public async Task The_week_s_ranking_holds_her_sales_her_dearest_order_and_the_cloth_sold_most()
    {
        await Waiting("ranking");
        var none = await Client.Game("get_customer_week_ranking");
        Assert.Equal(0, none.Result);
        Assert.Equal((0, 0), ((int)none.Data["single_price"]!["price"]!, (int)none.Data["single_price"]!["portrait"]!));
        // Without a sale she has no place, which is shown as index 0; places start at 1.
        Assert.Equal((0, 0, 1), ((int)none.Data["self_sales"]!["price"]!, (int)none.Data["self_sales"]!["index"]!, (int)none.Data["self_sales"]!["total"]!));
        Assert.Empty(none.Data["total_sales"]!.AsArray());
        Assert.Equal(0, (int)none.Data["top_cloth"]!["id"]!);

        await Sell(Easy, Dress, Hat);
        await Sell(Third, Dress);
        var ranking = await Client.Game("get_customer_week_ranking");
        var single = ranking.Data["single_price"]!;
        Assert.Equal((4, 300, "Ada"), ((int)single["portrait"]!, (int)single["price"]!, (string)single["nickname"]!));
        // The dress went in both sales and the hat in one, so the dress leads with 2, sent as
        // text.
        Assert.Equal((Dress, "2"), ((int)ranking.Data["top_cloth"]!["id"]!, (string)ranking.Data["top_cloth"]!["num"]!));
        // Her week adds up both orders, 300 + 200, while the dearest order above is the 300 alone.
        Assert.Equal((500, 1), ((int)ranking.Data["self_sales"]!["price"]!, (int)ranking.Data["self_sales"]!["index"]!));
        var row = ranking.Data["total_sales"]!.AsArray().Single()!;
        Assert.Equal((4, 1, 500, "Ada"), ((int)row["portrait"]!, (int)row["index"]!, (int)row["price"]!, (string)row["nickname"]!));
        // The week of 2025-03-01, counted in whole weeks since the epoch, a Thursday.
        Assert.Equal(("2025-02-27 00:00:00", "2025-03-05 23:59:59"), ((string)ranking.Data["start_time"]!, (string)ranking.Data["end_time"]!));
    }
}
