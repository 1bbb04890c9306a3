/*
 * Asks for stores by id and checks that the answer comes from the goods table named in the store
 * list. Options lists four stores that differ in that table: two have one, one has none, and one
 * points outside the folder. A store with no table is simply empty, but a name leading outside is
 * refused like an unknown store. The last test covers the discount field, which belongs to one
 * store only.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>"get_store_data": any store of the store list, with the stock of its own goods table.</summary>
public sealed class StoreDataTests : ServerTest
{
    // Store 9002 is listed without a goods table; store 9003 names a table outside the shop folder.
    internal override ServerOptions Options()
    {
        string shop = Path.Combine(TablesFolder, "AbundleShop");
        Directory.CreateDirectory(shop);
        File.WriteAllText(Path.Combine(shop, "Store.csv"),
            "stores\r\nstore_id,store_list,store_npc,store_name,store_text\r\n4010002,yalulu,0,a,b\r\n9001,stall,0,c,d\r\n9002,none,0,e,f\r\n9003,../Grid,0,g,h\r\n");
        const string Head = "goods\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type,note\r\n";
        File.WriteAllText(Path.Combine(shop, "yalulu.csv"), Head + "4020001,2,300,2000001,material,coin,x\r\n");
        File.WriteAllText(Path.Combine(shop, "stall.csv"), Head + "9001001,1,30,2000001,material,money_chinese,x\r\n9001002,2,50,2000002,material,money_chinese,x\r\n");
        return base.Options();
    }

    private Task<Answer> Ask(string store) => Client.Game("get_store_data", new JsonObject { ["store_id"] = store });

    [Theory]
    [InlineData("4010002", "4020001")]
    [InlineData("9001", "9001001 9001002")]
    [InlineData("9002", "")]
    public async Task A_listed_store_answers_its_own_goods_lines_none_sold_out(string store, string lines)
    {
        await Client.AsNewPlayer("stall01");

        var data = await Ask(store);

        Assert.Equal(0, data.Result);
        // Compares raw JSON, so the id must come back as a number although it was sent as text.
        Assert.Equal(store, data.Data["store_id"]!.ToJsonString());
        var stock = (JsonObject)data.Data["product_list"]!;
        Assert.Equal(lines, string.Join(" ", stock.Select(p => p.Key)));
        // Passes on an empty stock too, as for store 9002.
        Assert.All(stock, p => Assert.Equal(0, (int)p.Value!["is_sell_out"]!));
    }

    [Theory]
    [InlineData("9003")]
    [InlineData("123")]
    [InlineData("stall")]
    public async Task A_store_the_list_lacks_is_refused(string store)
    {
        await Client.AsNewPlayer("stall02");

        // 9003 is in the list, yet gets the same code as an unlisted number or a table's name used
        // as an id.
        Assert.Equal(ResultCodes.InvalidField, (await Ask(store)).Result);
    }

    [Fact]
    public async Task Only_the_exchange_store_names_the_players_discount()
    {
        await Client.AsNewPlayer("stall03");
        // Both requests come from this same player, so only the store can explain the difference.
        EditPlayer(s => s.StoreFixPercent = 20);

        Assert.Equal(20, (int)(await Ask("4010002")).Data["fix_percent"]!);
        Assert.Null((await Ask("9001")).Data["fix_percent"]);
    }
}
