using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Business;

/// <summary>What the automatic matching picks from a small product table for a customer's demand tag, part kind and style tag.</summary>
public sealed class KaufhausCollocationPicksTests
{
    // Product id = cloth id; (kind, tags, price in coins or -1 for none, held).
    private static readonly Dictionary<string, (K Kind, string[] Tags, int Price, int Num)> Clothes = new()
    {
        ["pinkLaceDress"] = (K.UnitDress, ["pink", "lace"], 300, 1),
        ["pinkDress"] = (K.UnitDress, ["pink"], 200, 1),
        ["pinkDressCheap"] = (K.UnitDress, ["pink"], 100, 1),
        ["pinkDressTwin"] = (K.UnitDress, ["pink"], 100, 1),
        ["plainDress"] = (K.UnitDress, [], 50, 1),
        ["pinkShirt"] = (K.UnitShirt, ["pink"], 10, 1),
        ["plainShirt"] = (K.UnitShirt, [], 10, 1),
        ["pinkTrousers"] = (K.UnitTrousers2, ["pink"], 10, 1),
        ["pinkBra"] = (K.UnitBra, ["pink"], 10, 1),
        ["pinkCoat"] = (K.UnitCoat, ["pink"], 80, 1),
        ["laceCoat"] = (K.UnitCoat, ["lace"], 20, 1),
        ["laceShoes"] = (K.UnitShoes, ["lace"], 60, 1),
        ["laceShoesDear"] = (K.UnitShoes, ["lace"], 90, 1),
        ["laceHair"] = (K.UnitHair, ["lace"], 5, 1),
        ["laceHat"] = (K.UnitHat, ["lace"], 30, 1),
        ["pinkRightHold"] = (K.UnitRighthold, ["pink", "lace"], 1, 1),
        ["plainRightHold"] = (K.UnitRighthold, [], 1, 1),
        ["pinkSocksUnpriced"] = (K.UnitSocks, ["pink"], -1, 1),
        ["pinkSocksFree"] = (K.UnitSocks, ["pink"], 0, 1),
        ["pinkSocks"] = (K.UnitSocks, ["pink"], 50, 1),
        ["pinkSocksDear"] = (K.UnitSocks, ["pink"], 80, 1),
        ["pinkShoesNotHeld"] = (K.UnitShoes, ["pink"], 1, 0),
    };

    private static readonly string[] Names = [.. Clothes.Keys];

    private static KaufhausCollocationPicks.Result Pick(string[] held, string tag, string kind, string style)
    {
        var products = held.Select(n =>
        {
            var (k, tags, _, num) = Clothes[n];
            var cloth = new ClothModle { CCDid = Array.IndexOf(Names, n) + 1, cCDType = (int)k, CCDcolor = [.. tags] };
            cloth.Num = num;
            return new KeyValuePair<int, ClothModle>(cloth.CCDid, cloth);
        });
        return KaufhausCollocationPicks.Pick(products, id => Clothes[Names[id - 1]].Price, tag, kind, style);
    }

    public static TheoryData<string, string, string, string[], string[], bool> Cases() => new()
    {
        // Tag, kind, style; the products held in table order; the picks in order; whether the player is told.
        // One cloth of the demanded kind with both tags: worn alone, and the style check ends the matching.
        { "pink", "dress", "lace", ["pinkLaceDress", "laceShoes"], ["pinkLaceDress"], false },
        // Of the demanded kind but without the demand tag: worn, and the player is told.
        { "pink", "dress", "lace", ["plainDress"], ["plainDress"], true },
        // Only shirts, trousers and underwear carry the tag: no tag group, so nothing first; the kind's own cheapest, then the style.
        { "pink", "shirt", "lace", ["pinkShirt", "pinkTrousers", "pinkBra", "plainShirt", "laceShoes"], ["pinkShirt", "laceShoes"], true },
        // Equally cheap: the earlier in the table.
        { "pink", "dress", "none", ["pinkDress", "pinkDressCheap", "pinkDressTwin"], ["pinkDressCheap"], false },
        // A pink dress is never picked for a shirt: the coat is the first pick, the shirt the second.
        { "pink", "shirt", "none", ["pinkDress", "pinkCoat", "plainShirt"], ["pinkCoat", "plainShirt"], false },
        // A right hand-held is never a tag pick, only the demanded kind.
        { "pink", "dress", "lace", ["pinkRightHold", "plainDress"], ["plainDress"], true },
        { "pink", "righthold", "none", ["pinkRightHold", "plainRightHold"], ["pinkRightHold"], true },
        // A coat first: the style pick skips the coat group and takes the shoes.
        { "pink", "coat", "lace", ["pinkCoat", "laceCoat", "laceShoes"], ["pinkCoat", "laceShoes"], false },
        // Hair and a hat share the style group 500, searched after the dress: the cheaper of the two.
        { "pink", "dress", "lace", ["pinkDressCheap", "laceHair", "laceHat"], ["pinkDressCheap", "laceHair"], false },
        // The first tag group found gives its cheapest, dearer ones in other groups aside; the style group its own cheapest.
        { "pink", "dress", "lace", ["pinkSocks", "pinkDress", "laceShoesDear", "laceShoes"], ["pinkDress", "laceShoes"], false },
        // A price of 0 wins over a dearer one after it; a product without a price in her currency is never picked.
        { "pink", "socks", "none", ["pinkSocksUnpriced", "pinkSocks", "pinkSocksFree", "pinkSocksDear"], ["pinkSocksFree"], false },
        // A product she does not hold is not picked; an unknown part word finds no second pick.
        { "pink", "shoes", "none", ["pinkShoesNotHeld"], [], true },
        { "pink", "gown", "none", ["pinkDress"], ["pinkDress"], true },
        // Nothing priced in the only tag group: no first pick, and no other group is tried.
        { "pink", "shoes", "none", ["pinkSocksUnpriced", "laceShoes"], ["laceShoes"], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_matching_picks_the_cheapest_held_product_of_each_demand(string tag, string kind, string style, string[] held, string[] picks, bool told)
    {
        var result = Pick(held, tag, kind, style);
        Assert.Equal(picks, result.Picks.Select(c => Names[c.CCDid - 1]));
        Assert.Equal(told, result.NothingFound);
    }
}
