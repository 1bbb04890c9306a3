/*
 * Tests one shopkeeper's store over time: what is on sale, what a purchase costs, and when
 * sold-out rows return. Options writes the store list, its goods tables and the pattern table, and
 * NewPlayer sets money and wardrobe so that each row meets a known case. Open and Buy send the
 * commands, and Sold turns a reply's stock into one short line for comparing. Two things bring
 * stock back: the clock, after six hours, and a paid refresh, whose price rises until the timed
 * restock resets it. Amounts are read back through EditPlayer to catch a reply that disagrees with
 * the store.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Shop;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>A shopkeeper's store: her stock with its restock time, purchases that sell a row out, consent for a cloth she owns, paid refreshes.</summary>
public sealed class SpecialStoreTests : ServerTest
{
    private const string Store = "4010001";
    /// <summary>
    /// OwnedCloth is the one she has from the start. PatternCloth is what Pattern makes, and owning
    /// it is what counts when the pattern is bought.
    /// </summary>
    private const int OwnedCloth = 1000001, NewCloth = 1000002, Pattern = 6000001, PatternCloth = 1000003;

    internal override ServerOptions Options()
    {
        string shop = Path.Combine(TablesFolder, "AbundleShop");
        Directory.CreateDirectory(shop);
        // The store_list cell names the goods table: store 4010001 sells the lines of tailor.csv.
        File.WriteAllText(Path.Combine(shop, "Store.csv"),
            "stores\r\nstore_id,store_list,store_npc,store_name,store_text\r\n4010002,yalulu,0,a,b\r\n4010001,tailor,0,c,d\r\n");
        const string Head = "goods\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type,note\r\n";
        File.WriteAllText(Path.Combine(shop, "yalulu.csv"), Head + "4020001,2,300,2000001,material,coin,x\r\n");
        // Row 1 is a cloth she lacks, row 2 a material, row 3 a pattern for diamonds, and row 4 a
        // cloth she owns. The tests refer to these row numbers.
        File.WriteAllText(Path.Combine(shop, "tailor.csv"), Head
            + $"1,1,1200,{NewCloth},cloth,coin,x\r\n2,5,300,2000001,material,coin,x\r\n3,1,80,{Pattern},blueprint,diamond,x\r\n4,1,50,{OwnedCloth},cloth,coin,x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "Blueprint.csv"), $"patterns\r\nblueprint_id,blueprint_name,cloth_id,coin\r\n{Pattern},p,{PatternCloth},0\r\n");
        return base.Options();
    }

    private Task<Answer> Open() => Client.Game("get_store_data", new JsonObject { ["store_id"] = Store });

    /// <summary>
    /// With force 0 the server may answer 44002 to ask for consent; force 1 sends the consent
    /// along.
    /// </summary>
    private Task<Answer> Buy(int row, int force = 0) =>
        Client.Game("buy_product", new JsonObject { ["store_id"] = Store, ["product_id"] = row, ["is_force"] = force });

    private async Task NewPlayer(int coins = 5000, int diamonds = 300)
    {
        await Client.AsNewPlayer("keeper01");
        EditPlayer(s =>
        {
            (s.Currencies["coin"], s.Currencies["diamond"]) = (coins, diamonds);
            // Removes both cloths whatever the new account came with, since owning either would
            // turn a plain purchase into a request for consent.
            s.Clothes.Remove(NewCloth);
            s.Clothes.Remove(PatternCloth);
            s.Clothes[OwnedCloth] = new Gala.Server.Net.OwnedCloth { Num = 1 };
        });
    }

    /// <summary>
    /// Gives each row as its number and sold-out flag, so "1:1 2:0" means row 1 is gone and row 2
    /// is still for sale.
    /// </summary>
    private static string Sold(Answer data) =>
        string.Join(" ", ((JsonObject)data.Data["product_list"]!).Select(p => p.Key + ":" + p.Value!["is_sell_out"]));

    [Fact]
    public async Task Her_stock_names_its_restock_time_and_refresh_price_and_keeps_what_she_bought_out()
    {
        await NewPlayer();
        var first = await Open();
        Assert.Equal(("1:0 2:0 3:0 4:0", "6:00:00", "20"),
            (Sold(first), first.Text("next_refresh_interval"), first.Text("refresh_price")));

        var bought = await Buy(1);
        // 5000 - 1200 leaves 3800.
        Assert.Equal((0, "3800"), (bought.Result, bought.Text("result_num")));
        Time.Advance(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(5));
        var later = await Open();
        // Two hours and five seconds into the six-hour interval, 3:59:55 remains.
        Assert.Equal(("1:1 2:0 3:0 4:0", "3:59:55"), (Sold(later), later.Text("next_refresh_interval")));
        // She now owns this cloth, yet the answer is 19003 and not 44002: a sold-out row is
        // refused before consent is asked.
        Assert.Equal(19003, (await Buy(1)).Result);

        // At its time the store restocks, and the next restock is one interval after that time.
        Time.Advance(TimeSpan.FromHours(4));
        var restocked = await Open();
        // The clock stands five seconds past the restock, so 5:59:55 is left; counting from this
        // visit would give 6:00:00.
        Assert.Equal(("1:0 2:0 3:0 4:0", "5:59:55"), (Sold(restocked), restocked.Text("next_refresh_interval")));
    }

    [Theory]
    [InlineData(1, 5000, 300, 0, "3800", "coin")]          // a cloth she lacks
    [InlineData(1, 1200, 300, 0, "0", "coin")]             // coins exactly the price
    [InlineData(1, 1199, 300, 20001, "", "coin")]          // one short
    [InlineData(3, 5000, 80, 0, "0", "diamond")]           // a blueprint of a cloth she lacks, for diamonds
    [InlineData(3, 5000, 79, 20002, "", "diamond")]
    [InlineData(4, 5000, 300, 44002, "", "coin")]          // a cloth she owns asks for her consent
    public async Task A_purchase_charges_the_rows_currency_and_answers_its_total(int row, int coins, int diamonds, int result, string total, string currency)
    {
        await NewPlayer(coins, diamonds);
        await Open();
        var answer = await Buy(row);
        Assert.Equal(result, answer.Result);
        int held = 0;
        EditPlayer(s => held = s.Currency(currency));
        if (result == 0) Assert.Equal(total, answer.Text("result_num"));
        // On success the store must hold the total that was answered, otherwise the starting
        // amount of that row's currency.
        Assert.Equal(result == 0 ? int.Parse(total, System.Globalization.CultureInfo.InvariantCulture) : currency == "coin" ? coins : diamonds, held);
    }

    [Fact]
    public async Task Consent_buys_a_cloth_she_owns_once_more_and_a_pattern_of_an_owned_cloth_asks_for_it_too()
    {
        await NewPlayer();
        await Open();
        Assert.Equal(44002, (await Buy(4)).Result);
        var forced = await Buy(4, force: 1);
        // 5000 - 50 is 4950, so the request for consent before it neither charged her nor sold the
        // row out.
        Assert.Equal((0, "4950"), (forced.Result, forced.Text("result_num")));
        int num = 0;
        EditPlayer(s => num = s.Clothes[OwnedCloth].Num);
        Assert.Equal(2, num);

        // She has no pattern yet; holding the cloth it makes is enough to need consent.
        EditPlayer(s => s.Clothes[PatternCloth] = new Gala.Server.Net.OwnedCloth { Num = 1 });
        Assert.Equal(44002, (await Buy(3)).Result);
        Assert.Equal(0, (await Buy(3, force: 1)).Result);
        int patterns = 0;
        // A pattern is stored under the id of the cloth it makes, as text, not under its own id
        // 6000001.
        EditPlayer(s => patterns = s.Blueprints.GetValueOrDefault(PatternCloth.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(1, patterns);
    }

    [Fact]
    public async Task Each_paid_refresh_restocks_for_its_price_and_names_a_higher_next_one()
    {
        // 59 pays the first refresh of 20 and leaves 39, one short of the second at 40.
        await NewPlayer(diamonds: 59);
        await Open();
        // Sells row 2 out, so that the refresh has something to bring back.
        await Buy(2);
        var first = await Client.Game("paid_refresh", new JsonObject { ["store_id"] = Store });
        Assert.Equal((0, "1:0 2:0 3:0 4:0", "40"), (first.Result, Sold(first), first.Text("next_refresh_price")));
        // 39 diamonds left: the next refresh of 40 is refused and changes nothing.
        Assert.Equal(20002, (await Client.Game("paid_refresh", new JsonObject { ["store_id"] = Store })).Result);
        int diamonds = 0;
        EditPlayer(s => diamonds = s.Currency("diamond"));
        Assert.Equal(39, diamonds);
        // A refused refresh does not move the price on either.
        Assert.Equal("40", (await Open()).Text("refresh_price"));
    }

    [Fact]
    public async Task The_timed_restock_starts_the_refresh_price_over_and_a_refresh_does_not_move_the_restock_time()
    {
        await NewPlayer(diamonds: 300);
        await Open();
        // The fixture's prices are 20 and 40, the last repeated.
        await Client.Game("paid_refresh", new JsonObject { ["store_id"] = Store });
        Assert.Equal("40", (await Client.Game("paid_refresh", new JsonObject { ["store_id"] = Store })).Text("next_refresh_price"));
        // One second before the restock the raised price of 40 must still stand.
        Time.Advance(TimeSpan.FromHours(6) - TimeSpan.FromSeconds(1));
        var before = await Open();
        Assert.Equal(("40", "0:00:01"), (before.Text("refresh_price"), before.Text("next_refresh_interval")));

        Time.Advance(TimeSpan.FromSeconds(1));
        var restocked = await Open();
        // The restock happens at exactly six hours, not a moment after, and takes the price back
        // to 20.
        Assert.Equal(("20", "6:00:00"), (restocked.Text("refresh_price"), restocked.Text("next_refresh_interval")));
        var refreshed = await Client.Game("paid_refresh", new JsonObject { ["store_id"] = Store });
        Assert.Equal((0, "40"), (refreshed.Result, refreshed.Text("next_refresh_price")));
        int diamonds = 0;
        EditPlayer(s => diamonds = s.Currency("diamond"));
        Assert.Equal(300 - 20 - 40 - 20, diamonds);
    }

    [Theory]
    [InlineData(59, "0:00:59")]
    [InlineData(3723, "1:02:03")]
    [InlineData(86400 + 7384, "1 day, 2:03:04")]
    [InlineData(2 * 86400 + 7384, "2 days, 2:03:04")]
    public void The_time_to_a_restock_reads_as_the_client_expects(long seconds, string text)
    {
        // Hours are not padded, minutes and seconds are, and days are named only from one upwards,
        // with a singular for one: 86400 + 7384 seconds is "1 day, 2:03:04".
        Assert.Equal(text, SpecialStores.Interval(seconds));
    }
}
