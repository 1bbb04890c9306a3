/*
 * Covers shops that sell one item per slot, for coins, a material or an intelligence item.
 * WithShops writes a table with three usable shops and one broken row, then restarts the server so
 * that it is loaded. Shop asks for the discount and the slots, Buy takes one slot, and the tests
 * compare holdings and wardrobe before and after. A bought slot stays marked for that player,
 * which a second purchase and a later visit both reveal.
 */
using System.Text.Json.Nodes;
using Gala.Server.Shop;
using Gala.Server.Tests.Support;
using Gala.Server.Workshop;

namespace Gala.Server.Tests.Shop;

/// <summary>
/// "table_shop" and "table_shop_buy": a shop's discount and bought slots kept per player, and one purchase a slot
/// charged at the discount in the shop's material, intelligence item or currency.
/// </summary>
public sealed class TableShopCommandTests : ServerTest
{
    // Shop 31 sells for coins at 80 %, 32 for a material at the full price, 33 for an intelligence item; 34 is too short.
    private async Task WithShops()
    {
        // Lays out eight leading cells, four per slot, and a closing one. Unused slots are filled
        // with blanks because a row cut short makes the whole shop unknown, as with shop 34.
        string Row(string id, string money, string moneyId, string discount, params (int Cloth, int Price)[] items)
        {
            var cells = new List<string> { id, "Shop " + id, "", money, moneyId, discount, "", "" };
            for (int k = 0; k < TableShopTable.Slots; k++)
                cells.AddRange(k < items.Length ? ["cloth", items[k].Cloth.ToString(System.Globalization.CultureInfo.InvariantCulture), "1", items[k].Price.ToString(System.Globalization.CultureInfo.InvariantCulture)] : ["", "", "", ""]);
            cells.Add("1005062");
            return string.Join(',', cells);
        }
        // Two heading lines come before the rows. Shop 32 leaves its discount blank, which counts
        // as 100.
        File.WriteAllText(Path.Combine(TablesFolder, "TableShop.csv"), string.Join("\r\n",
            "shops", "names",
            Row("31", "coin", "", "80", (1000010, 125), (1000011, 5000)),
            Row("32", "material", "2000001", "", (1000012, 30)),
            Row("33", "info", "4005001", "100", (1000013, 2)),
            "34,short,,coin,,80") + "\r\n");
        await RestartAsync();
    }

    private Task<Answer> Shop(string id) => Client.Game("table_shop", new JsonObject { ["table_shop_id"] = id });

    /// <summary>
    /// Here num is the slot's number, starting from 1, and not an amount to buy.
    /// </summary>
    private Task<Answer> Buy(string id, string slot) => Client.Game("table_shop_buy", new JsonObject { ["table_shop_id"] = id, ["num"] = slot });

    [Theory]
    [InlineData("31", 80)]
    [InlineData("32", 100)]
    [InlineData("33", 100)]
    public async Task A_shop_reports_its_discount_and_every_slot_with_an_item(string id, int discount)
    {
        await Client.AsNewPlayer("tshop" + id);
        await WithShops();
        var reply = await Shop(id);
        Assert.Equal((0, discount), (reply.Result, (int)reply.Data["discount"]!));
        var items = (JsonObject)reply.Data["item"]!;
        Assert.All(items, e => Assert.Equal(0, (int)e.Value!["is_have"]!));
        // Blank slots are left out of the reply instead of being reported empty.
        Assert.Equal(id == "31" ? ["1", "2"] : ["1"], items.Select(e => e.Key));
    }

    [Theory]
    [InlineData("34")]
    [InlineData("99")]
    [InlineData("")]
    public async Task A_shop_without_a_full_row_is_refused(string id)
    {
        await Client.AsNewPlayer("tshopx" + id);
        await WithShops();
        Assert.Equal(TableShopHandler.NoSuchShop, (await Shop(id)).Result);
        // Buying checks the shop just as visiting does, so an unusable row cannot be bought from
        // either.
        Assert.Equal(TableShopHandler.NoSuchShop, (await Buy(id, "1")).Result);
    }

    [Theory]
    // 125 at 80 % is 100: exactly enough, and one coin short.
    [InlineData("31", "1", 100, 0, 0)]
    [InlineData("31", "1", 99, BuyProductHandler.NotEnoughCoins, 99)]
    [InlineData("32", "1", 30, 0, 0)]
    [InlineData("32", "1", 29, WorkshopCodes.NotEnoughMaterials, 29)]
    [InlineData("33", "1", 2, 0, 0)]
    [InlineData("33", "1", 1, WorkshopCodes.NotEnoughMaterials, 1)]
    [InlineData("31", "3", 100, BuyProductHandler.NotSold, 100)]
    [InlineData("31", "0", 100, BuyProductHandler.NotSold, 100)]
    public async Task A_purchase_charges_the_discounted_price_in_the_shops_money_and_gives_the_cloth(string id, string slot, int held, int result, int left)
    {
        // The case's values go into the account name to give each case its own player.
        await Client.AsNewPlayer("tbuy" + id + slot + held);
        await WithShops();
        EditPlayer(s =>
        {
            // The two kinds of money the shop does not take are set to 0, so a charge to the wrong
            // one would show.
            s.Currencies["coin"] = id == "31" ? held : 0;
            s.Materials["2000001"] = id == "32" ? held : 0;
            s.Intelligence["4005001"] = id == "33" ? held : 0;
            // Clears the cloths on sale, so that owning exactly 1 afterwards proves the delivery.
            s.Clothes.Remove(1000010);
            s.Clothes.Remove(1000012);
            s.Clothes.Remove(1000013);
        });
        Assert.Equal(result, (await Buy(id, slot)).Result);
        int remaining = 0, owned = 0;
        int cloth = id switch { "31" => 1000010, "32" => 1000012, _ => 1000013 };
        EditPlayer(s =>
        {
            remaining = id switch { "31" => s.Currency("coin"), "32" => s.Materials["2000001"], _ => s.Intelligence["4005001"] };
            owned = s.Clothes.TryGetValue(cloth, out var c) ? c.Num : 0;
        });
        // A refusal must leave the money as it was and give no cloth. That includes slot 3 of shop
        // 31, which holds no item, and slot 0, which lies below the first.
        Assert.Equal((left, result == 0 ? 1 : 0), (remaining, owned));
        if (result == 0) Assert.Equal(1, (int)((JsonObject)(await Shop(id)).Data["item"]!)[slot]!["is_have"]!);
    }

    [Fact]
    public async Task A_slot_is_bought_once_and_the_discount_of_the_first_visit_stays()
    {
        await Client.AsNewPlayer("tshoponce");
        await WithShops();
        EditPlayer(s => s.Currencies["coin"] = 1000);
        // The purchase works without a visit to the shop beforehand.
        Assert.Equal(0, (await Buy("31", "1")).Result);
        Assert.Equal(TableShopBuyHandler.AlreadyBought, (await Buy("31", "1")).Result);
        int coins = 0;
        EditPlayer(s => coins = s.Currency("coin"));
        // 125 at 80 % is 100, taken once: the second attempt cost nothing.
        Assert.Equal(900, coins);
        Assert.Equal(80, (int)(await Shop("31")).Data["discount"]!);
    }
}
