/*
 * Drives the design house through the game client, against small cloth and derivative tables
 * written by Options. Each test first calls Player, which makes the account and sets its wardrobe,
 * inspiration and 77 diamonds, then sends requests. Answers are checked against those figures, and
 * the purchase tests also read the saved player back through Stored, so a right answer with a
 * wrong saved state still fails.
 */
using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Business;

/// <summary>The design house's detail and the purchase of a derivative cloth: what is listed, what is charged, and what is refused.</summary>
public sealed class DesignHouseTests : ServerTest
{
    /// <summary>
    /// Dress and Gown stand in the product column of the derivative table; Bonnet, Heels and Sash
    /// are derivatives of one or the other.
    /// </summary>
    private const int Dress = 1000201, Bonnet = 1000202, Heels = 1000203, Gown = 1000204, Sash = 1000205;

    internal override ServerOptions Options()
    {
        // Builds a row of 41 cells, matching the header's c0 to c40, with "0" wherever the test
        // has no value to give.
        string Cloth(int id, string part)
        {
            var cells = Enumerable.Repeat("0", 41).ToArray();
            (cells[0], cells[1], cells[15]) = (id.ToString(), "piece", part);
            return string.Join(',', cells) + "\r\n";
        }
        File.WriteAllText(Path.Combine(TablesFolder, "Cloth.csv"), "clothes\r\n" + string.Join(',', Enumerable.Range(0, 41).Select(i => $"c{i}")) + "\r\n"
            + Cloth(Dress, "dress") + Cloth(Bonnet, "hat") + Cloth(Heels, "shoes") + Cloth(Gown, "dress") + Cloth(Sash, "belt"));
        // The dress has two derivatives, the gown one; a repeated derivative row and one of the product itself are left out.
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.ExtrasFile),
            "derivatives\r\nproduct_cloth_id,extra_cloth_id,extra_inspire_need,extra_diamond_need,note\r\n"
            + $"{Dress},{Bonnet},30,20,x\r\n{Dress},{Heels},25,15,x\r\n{Gown},{Sash},10,8,x\r\n{Gown},{Bonnet},5,5,x\r\n{Gown},{Gown},1,1,x\r\n");
        return base.Options();
    }

    /// <summary>
    /// The five clothes are removed before the held ones are added, so ownership depends on the
    /// arguments and not on what a new player starts with.
    /// </summary>
    private async Task Player(string name, int inspiration, params int[] held)
    {
        await Client.AsNewPlayer(name);
        EditPlayer(s =>
        {
            foreach (int id in new[] { Dress, Bonnet, Heels, Gown, Sash }) s.Clothes.Remove(id);
            foreach (int id in held) s.Clothes[id] = new OwnedCloth { Num = 1 };
            s.ClothShop.Inspiration = inspiration;
            s.Currencies["diamond"] = 77;
        });
    }

    /// <summary>
    /// Takes the state out by keeping the reference EditPlayer hands to its callback; the non-null
    /// return relies on that callback having run by then.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        return stored!;
    }

    private Task<Answer> Buy(int product, int extra) =>
        Client.Game("buy_product_extra_cloth", new JsonObject { ["cloth_id"] = product, ["extra_id"] = extra, ["force"] = 0 });

    [Fact]
    public async Task The_detail_names_her_inspiration_and_diamonds_and_each_products_derivatives_with_their_prices_and_ownership()
    {
        // She holds Heels but not Bonnet, so the dress's two derivatives must show is_have 1 and
        // 0.
        await Player("detail", 40, Dress, Heels);
        var answer = await Client.Game("get_product_cloth_detail");
        Assert.Equal(0, answer.Result);
        Assert.Equal((40, 77), ((int)answer.Data["inspire_have"]!, (int)answer.Data["diamond_have"]!));
        var dress = answer.Data["detail"]![Dress.ToString()]!["extra_cloth"]!.AsObject();
        Assert.Equal([Bonnet.ToString(), Heels.ToString()], dress.Select(m => m.Key));
        Assert.Equal((30, 20, 0), ((int)dress[Bonnet.ToString()]!["inspire_need"]!, (int)dress[Bonnet.ToString()]!["diamond_need"]!, (int)dress[Bonnet.ToString()]!["is_have"]!));
        Assert.Equal(1, (int)dress[Heels.ToString()]!["is_have"]!);
        // The gown is listed though she does not hold it, and of its three rows just Sash remains:
        // Bonnet already belongs to the dress, and the third row names the gown itself.
        Assert.Equal([Sash.ToString()], answer.Data["detail"]![Gown.ToString()]!["extra_cloth"]!.AsObject().Select(m => m.Key));
    }

    [Theory]
    [InlineData(30)] // exactly the price
    [InlineData(45)]
    public async Task Buying_takes_the_price_from_her_inspiration_and_gives_the_derivative_once(int inspiration)
    {
        await Player("buyer" + inspiration, inspiration, Dress);
        var answer = await Buy(Dress, Bonnet);
        Assert.Equal(0, answer.Result);
        Assert.Equal((inspiration - 30, 1), ((int)answer.Data["money_inspire"]!, (int)answer.Data[Bonnet.ToString()]!));
        var state = Stored();
        Assert.Equal(inspiration - 30, state.ClothShop.Inspiration);
        Assert.Equal(1, state.Clothes[Bonnet].Num);
        // In the case of 30 she has no inspiration left here, yet the answer is ExtraOwned and not
        // InspirationShort, so ownership has to be checked before the price.
        Assert.Equal(ResultCodes.ExtraOwned, (await Buy(Dress, Bonnet)).Result);
        Assert.Equal(inspiration - 30, Stored().ClothShop.Inspiration);
        var detail = await Client.Game("get_product_cloth_detail");
        Assert.Equal(1, (int)detail.Data["detail"]![Dress.ToString()]!["extra_cloth"]![Bonnet.ToString()]!["is_have"]!);
    }

    /// <summary>
    /// Columns are product, derivative, clothes held, inspiration and expected code. Bonnet costs
    /// 30, so 29 is one short; the other rows have 100, more than any price, which leaves the named
    /// reason as the cause.
    /// </summary>
    public static TheoryData<int, int, int[], int, int> Refusals() => new()
    {
        { Dress, Bonnet, [Dress], 29, ResultCodes.InspirationShort },
        { Dress, Bonnet, [], 100, ResultCodes.ProductNotHeld },
        { Dress, Sash, [Dress], 100, ResultCodes.ExtraUnknown },   // the gown's derivative, not the dress's
        { Gown, Bonnet, [Gown], 100, ResultCodes.ExtraUnknown },   // a second row of one derivative is left out
        { Dress, Heels, [Dress, Heels], 100, ResultCodes.ExtraOwned },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_purchase_she_may_not_make_is_refused_and_changes_nothing(int product, int extra, int[] held, int inspiration, int result)
    {
        await Player($"nobuy{extra % 100}{held.Length}{inspiration}{product % 10}", inspiration, held);
        Assert.Equal(result, (await Buy(product, extra)).Result);
        var state = Stored();
        Assert.Equal(inspiration, state.ClothShop.Inspiration);
        // Heels, held from the start in the ExtraOwned case, must still be there; in the other
        // cases the derivative must not have appeared.
        Assert.Equal(held.Contains(extra), state.Clothes.ContainsKey(extra));
    }
}
