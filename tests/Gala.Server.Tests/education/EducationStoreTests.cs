/*
 * Buys rows from the education store through the real command and checks what the saved player
 * holds afterwards. Options copies the sample world's store table into the test's tables folder,
 * so row numbers, prices and goods in these tests must match that table. Each test first sets the
 * balance with Hold, sends the purchase with Buy, and then reads the result from disk through
 * Stored, using Held where the price may be a currency or a material.
 */
using System.Text.Json.Nodes;
using Gala.Server.Education;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Education;

/// <summary>
/// "buy_education_store" against the sample world's store: each row's price in coins, diamonds or a material is
/// taken exactly, its goods given; one short is refused with nothing changed; a cloth is sold once.
/// </summary>
public sealed class EducationStoreTests : ServerTest
{
    internal override ServerOptions Options()
    {
        // File.Copy creates no folders, so the subfolder is made first; CreateDirectory does
        // nothing if it already exists.
        Directory.CreateDirectory(Path.Combine(TablesFolder, "AbundleShop"));
        File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", EducationStoreTable.File), Path.Combine(TablesFolder, EducationStoreTable.File), overwrite: true);
        return base.Options();
    }

    /// <summary>
    /// Read anew from the data folder on each use, so an assertion sees what was saved and not
    /// merely what the command answered.
    /// </summary>
    private PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    private Task<Answer> Buy(int row) => Client.Game("buy_education_store", new JsonObject { ["product_num"] = row.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    /// <summary>
    /// Materials are keyed by their id as text, and a missing one counts as 0. For a currency the
    /// id is ignored, which is why the coin and diamond rows pass 0.
    /// </summary>
    private static int Held(PlayerState state, string type, int id) =>
        type == "material" ? state.Materials.GetValueOrDefault(id.ToString(System.Globalization.CultureInfo.InvariantCulture)) : state.Currency(type);

    /// <summary>
    /// Sets the amount outright instead of adding to it, so what a new player starts with does not
    /// matter.
    /// </summary>
    private void Hold(string type, int id, int num) => EditPlayer(s =>
    {
        if (type == "material") s.Materials[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = num;
        else s.Currencies[type] = num;
    });

    // Row, its price (type, id, amount), and what it gives: 2 Silk Thread for 300 coins, a Lace Ribbon for 20
    // diamonds, a Velvet Scrap for 3 Silk Thread.
    [Theory]
    [InlineData(2, "coin", 0, 300, 2000001, 2)]
    [InlineData(6, "diamond", 0, 20, 2000004, 1)]
    [InlineData(8, "material", 2000001, 3, 2000005, 1)]
    public async Task A_purchase_takes_exactly_the_rows_price_and_gives_its_goods(int row, string priceType, int priceId, int price, int item, int num)
    {
        await Client.AsNewPlayer("store01");
        // Five more than the price leaves a known remainder: 305 coins less 300 is 5, so charging
        // too much or too little shows.
        Hold(priceType, priceId, price + 5);
        // Clearing the goods first makes the count after the purchase equal to what the row gives.
        EditPlayer(s => s.Materials.Remove(item.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        var answer = await Buy(row);

        Assert.Equal(0, answer.Result);
        Assert.Equal(5, Held(Stored, priceType, priceId));
        Assert.Equal(num, Held(Stored, "material", item));
        Assert.Equal([row], Stored.EducationStore.Purchases);
    }

    [Theory]
    [InlineData(2, "coin", 0, 300)]
    [InlineData(8, "material", 2000001, 3)]
    public async Task One_short_of_the_price_the_purchase_is_refused_and_nothing_changes(int row, string priceType, int priceId, int price)
    {
        await Client.AsNewPlayer("store02");
        // One below the price, 299 coins or 2 silk, is the largest balance that must still be
        // refused.
        Hold(priceType, priceId, price - 1);
        string before = Stored.ToJson();

        Assert.Equal(EducationCodes.CannotPay, (await Buy(row)).Result);
        Assert.Equal(before, Stored.ToJson());
    }

    [Fact]
    public async Task A_cloth_is_sold_once_and_an_unknown_row_is_refused()
    {
        await Client.AsNewPlayer("store03");
        Hold("coin", 0, 1000);
        // Removed so that the count of 1 below can only come from the purchase.
        EditPlayer(s => s.Clothes.Remove(1000012));

        Assert.Equal(0, (await Buy(1)).Result);
        Assert.Equal((700, 1), (Stored.Currency("coin"), Stored.ClothCount(1000012)));
        // 700 coins would still pay the 300 again, so this refusal comes from the row being sold
        // and not from the price.
        Assert.Equal(BuyEducationStoreHandler.NotSold, (await Buy(1)).Result);
        Assert.Equal(BuyEducationStoreHandler.NotSold, (await Buy(99)).Result);
        Assert.Equal((700, 1), (Stored.Currency("coin"), Stored.ClothCount(1000012)));
        Assert.Contains(1, Stored.EducationStore.Closed);
    }
}
