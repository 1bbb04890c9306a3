using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Business;

/// <summary>Selling the editor's outfit to a waiting clothing customer: the rating against her demands, the money, her leaving, and what is refused.</summary>
public sealed class SatisfyCustomerTests : ServerTest
{
    private const int Dress = 1000101, Trousers = 1000102, Hat = 1000103, Plain = 1000104, Unsold = 1000105;
    private const string Easy = "4000011", Strict = "4000012", Generous = "4000013", Picky = "4000014";

    internal override ServerOptions Options()
    {
        string Cloth(int id, string part, string tag1, string tag2)
        {
            var cells = Enumerable.Repeat("0", 41).ToArray();
            (cells[0], cells[1], cells[15], cells[16], cells[17]) = (id.ToString(), "piece", part, tag1, tag2);
            return string.Join(',', cells) + "\r\n";
        }
        File.WriteAllText(Path.Combine(TablesFolder, "Cloth.csv"), "clothes\r\n" + string.Join(',', Enumerable.Range(0, 41).Select(i => $"c{i}")) + "\r\n"
            + Cloth(Dress, "dress", "pink", "lace") + Cloth(Trousers, "trousers2", "pink", "0") + Cloth(Hat, "hat", "lace", "0")
            + Cloth(Plain, "shoes", "0", "0") + Cloth(Unsold, "hat", "0", "0"));
        // She asks for a pink dress with lace, two clothes at most, 300 coins; the strict one buys only what meets everything;
        // the generous one buys at two of five and, from her first star, every cloth worn. Each star earned gives its gift.
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ClothsFile),
            "customers\r\ncustomer_id,customer_npc_id,customer_wait,customer_budget_type,customer_budget_pool,customer_threshold,customer_demands_cloth_tag,"
            + "customer_demands_cloth_type,customer_cloth_tag,customer_cloth_num,customer_success_inspire_num,customer_lose_inspire_num,"
            + "customer_1star_gift,customer_2star_gift,customer_3star_gift,note\r\n"
            + $"1,{Easy},3600,coin,300#500,60,pink,dress,lace,2,10,2,budget_num#50,inspire_percent#0.5,all_buy,x\r\n"
            + $"2,{Strict},3600,coin,300,100,pink,dress,lace,2,10,2,budget_num#50,budget_num#50,budget_num#50,x\r\n"
            + $"3,{Generous},3600,coin,300,40,pink,dress,lace,1,10,2,all_buy,budget_percent#0.1,inspire_num#4,x\r\n"
            // The picky one buys only at four of five, as the sample world's hardest customers.
            + $"4,{Picky},3600,coin,300,70,pink,dress,lace,2,10,2,budget_num#50,inspire_percent#0.5,inspire_num#4,x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ProductsFile),
            "products\r\nproduct_id,product_cloth_id,product_sale,note\r\n"
            + $"8500001,{Dress},coin;200#diamond;8,x\r\n8500002,{Trousers},coin;150,x\r\n8500003,{Hat},diamond;5#coin;100,x\r\n"
            + $"8500004,{Unsold},coin;10,x\r\n8500005,{Dress},coin;1,x\r\n");
        return base.Options();
    }

    private async Task Waiting(string name, params int[] held)
    {
        await Client.AsNewPlayer(name);
        EditPlayer(s =>
        {
            s.Currencies["coin"] = 1000;
            // A new player gets every cloth of the table: she keeps only those the case names.
            foreach (int id in new[] { Dress, Trousers, Hat, Plain, Unsold }) s.Clothes.Remove(id);
            foreach (int id in held) s.Clothes[id] = new OwnedCloth { Num = 1 };
        });
        Assert.Equal(0, (await Client.Game("get_customize_shop_info ")).Result);
    }

    private Task<Answer> Sell(string npc, params int[] clothes) =>
        Client.Game("satisfy_customer", new JsonObject { ["npc_id"] = npc, ["cloth_ids"] = new JsonArray([.. clothes.Select(c => JsonValue.Create(c))]) });

    private PlayerState Stored()
    {
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        return stored!;
    }

    public static TheoryData<string, int[], int, int, int[], int, int, int> Sales() => new()
    {
        // Every demand met: the price of the dress's first product, within her budget; her three gifts.
        { Easy, [Dress], 3, 50000, [Dress], 200, 50, 15 },
        // Pink and lace but no dress: four of five, two gifts.
        { Easy, [Trousers, Hat], 2, 40000, [Trousers, Hat], 250, 50, 15 },
        // Over budget and one too many: she buys the two she asked for, paying no more than her budget with its bonus.
        { Easy, [Dress, Trousers, Hat], 1, 30000, [Dress, Trousers], 350, 50, 10 },
        // Exactly at the budget counts as within it.
        { Easy, [Dress, Hat], 3, 50000, [Dress, Hat], 300, 50, 15 },
        // One demand below her threshold: no sale, no gift.
        { Easy, [Unsold], 0, 20000, [], 0, 0, 2 },
        { Strict, [Hat], 0, 30000, [], 0, 0, 2 },
        // Three of five at her low threshold: two stars; she buys all three, up to her budget and a tenth more.
        { Generous, [Dress, Trousers, Hat], 2, 30000, [Dress, Trousers, Hat], 330, 30, 10 },
        // At a threshold of 70 every demand met still earns all three stars and their gifts; all but one, two.
        { Picky, [Dress], 3, 50000, [Dress], 200, 50, 19 },
        { Picky, [Trousers, Hat], 2, 40000, [Trousers, Hat], 250, 50, 15 },
        { Picky, [Dress, Trousers, Hat], 0, 30000, [], 0, 0, 2 },
    };

    [Theory]
    [MemberData(nameof(Sales))]
    public async Task She_rates_the_outfit_against_her_demands_pays_for_what_she_buys_with_the_gifts_of_her_stars_and_leaves(string npc, int[] worn,
        int star, int score, int[] sold, int money, int plusBudget, int inspire)
    {
        await Waiting("seller" + npc[^1] + star + worn.Length, Dress, Trousers, Hat, Unsold);
        var answer = await Sell(npc, worn);
        Assert.Equal(0, answer.Result);
        Assert.Equal((star, score), ((int)answer.Data["star"]!, (int)answer.Data["score"]!));
        Assert.Equal(sold, answer.Data["sell_cloth"]!.AsArray().Select(n => (int)n!));
        Assert.Equal((money, "coin", inspire), ((int)answer.Data["sell"]!["num"]!, (string)answer.Data["sell"]!["type"]!, (int)answer.Data["inspire"]!["num"]!));
        Assert.Equal((300, plusBudget), ((int)answer.Data["base_budget"]!, (int)answer.Data["plus_budget"]!));
        var state = Stored();
        Assert.Equal(1000 + money, state.Currency("coin"));
        Assert.Equal(inspire, state.ClothShop.Inspiration);
        Assert.DoesNotContain(state.ClothShop.Customers, c => c.NpcId == npc);
        // What she bought has left the wardrobe; what she left stays.
        Assert.All(sold, id => Assert.False(state.Clothes.ContainsKey(id)));
        Assert.All(worn.Except(sold), id => Assert.Equal(1, state.Clothes[id].Num));
    }

    [Fact]
    public async Task A_product_held_twice_sells_one_piece_and_the_next_customer_finds_the_other()
    {
        await Waiting("twiceseller", Dress);
        EditPlayer(s => s.Clothes[Dress].Num = 2);
        Assert.Equal("3", (await Sell(Easy, Dress)).Text("star"));
        Assert.Equal(1, Stored().Clothes[Dress].Num);
        var held = await Client.Game("get_product_cloth");
        Assert.Equal([(Dress, 1)], held.Data["product_cloth"]!.AsArray().Select(n => ((int)n!["cloth_id"]!, (int)n["num"]!)));
        Assert.Equal(0, (await Sell(Generous, Dress)).Result);
        Assert.False(Stored().Clothes.ContainsKey(Dress));
        // Sold out, the dress cannot be sold again.
        Assert.Equal(ResultCodes.ClothNotHeld, (await Sell(Strict, Dress)).Result);
    }

    [Fact]
    public async Task A_customer_whose_time_is_up_cannot_be_served_though_the_list_was_not_asked_again()
    {
        await Waiting("lateseller", Dress);
        // She waits an hour: at the hour she has gone.
        Time.Advance(TimeSpan.FromSeconds(3600));
        Assert.Equal(ResultCodes.CustomerUnknown, (await Sell(Easy, Dress)).Result);
        Assert.Equal(1, Stored().Clothes[Dress].Num);
    }

    [Fact]
    public async Task A_customer_with_a_second_left_can_still_be_served()
    {
        await Waiting("lastsecondseller", Dress);
        Time.Advance(TimeSpan.FromSeconds(3599));
        Assert.Equal(0, (await Sell(Easy, Dress)).Result);
    }

    public static TheoryData<string, int[], int> Refusals() => new()
    {
        { Easy, [], ResultCodes.ClothNotHeld },
        { Easy, [Dress, Dress], ResultCodes.ClothNotHeld },
        { Easy, [Unsold], ResultCodes.ClothNotHeld },       // a product she does not hold
        { Easy, [Dress, Plain], ResultCodes.ClothNotHeld }, // a cloth she holds that is no product
        { "4000099", [Dress], ResultCodes.CustomerUnknown },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_sale_of_what_she_does_not_hold_or_to_one_not_waiting_is_refused_and_changes_nothing(string npc, int[] worn, int result)
    {
        await Waiting("refused" + worn.Length + result, Dress, Plain);
        Assert.Equal(result, (await Sell(npc, worn)).Result);
        var state = Stored();
        Assert.Equal(1000, state.Currency("coin"));
        Assert.Equal([Easy, Strict, Generous, Picky], state.ClothShop.Customers.Select(c => c.NpcId));
    }

    [Fact]
    public async Task A_customer_can_be_sold_to_once_and_the_product_clothes_she_holds_are_listed_with_their_counts()
    {
        await Waiting("onceseller", Dress, Hat, Plain);
        EditPlayer(s => s.Clothes[Hat].Num = 3);
        var held = await Client.Game("get_product_cloth");
        Assert.Equal(0, held.Result);
        Assert.Equal([(Dress, 1), (Hat, 3)], held.Data["product_cloth"]!.AsArray().Select(n => ((int)n!["cloth_id"]!, (int)n["num"]!)));
        Assert.Equal(0, (await Sell(Easy, Dress)).Result);
        Assert.Equal(ResultCodes.CustomerUnknown, (await Sell(Easy, Dress)).Result);
        Assert.Equal(1200, Stored().Currency("coin"));
    }
}
