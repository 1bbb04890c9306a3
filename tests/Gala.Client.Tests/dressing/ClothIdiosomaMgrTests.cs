/*
 * Checks the body table and the suit lists of ClothIdiosomaMgr. Bodies and their default pieces
 * come from the BodyBaseCloth table that DressingTest writes, while the tests register suit
 * 8000009 through SetSuitDics and read its lists back per body.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;

namespace Gala.Client.Tests.Dressing;

public sealed class ClothIdiosomaMgrTests : DressingTest
{
    private static ClothIdiosomaMgr Bodies => ClothIdiosomaMgr.Instance;

    [Fact]
    public void The_body_table_keeps_known_bodies_and_known_pieces_in_order()
    {
        // Body 1999998 and piece 1999999 stand in the table but have no clothes row, so both are
        // left out.
        Assert.Equal([ClassicBody, SlimBody], Bodies.GetBodyIdList());
        Assert.Equal([Hair, Face], Bodies.ClothIdiosomaDic[SlimBody].Select(c => c.cCDid));
        Assert.Equal([Hair, Face, Bra, Pants, ClassicBody], Bodies.ClothBodyInitList(ClassicBody)!.Select(c => c.cCDid));
        // An unknown body stands for the initial one.
        Assert.Equal(ClassicBody, Bodies.ClothBodyInitList(42)![^1].cCDid);
        Assert.Equal(Face, Bodies.GetClothModelByTypeForCurSuit(SlimBody, 2)!.cCDid);
        Assert.Equal(SlimBody, Bodies.GetBodyClothModel("slim")!.cCDid);
        Assert.Equal("shop_slim", Bodies.GetShopAutomataResName("slim"));
        Assert.Null(Bodies.GetBodyClothModel(42));
    }

    /// <summary>
    /// A # parts the bodies and a ; the pieces. Each list ends up holding its body's id: 7;8 for
    /// body 6 becomes 7, 8, 6, while the own list 1, 2, 5 already has 5 and does not get it twice.
    /// </summary>
    [Theory]
    [InlineData("0#7;8", new[] { 1, 2, 5 }, new[] { 7, 8, 6 })]
    [InlineData("7;8#0", new[] { 7, 8, 5 }, new[] { 1, 2, 5, 6 })]
    public void A_suit_registers_a_list_per_body_and_0_shares_the_suits_own_list(string parts, int[] first, int[] second)
    {
        var own = new List<int> { 1, 2, 5 };
        Bodies.SetSuitDics(8000009, "5#6", parts, own);

        var data = Bodies.GetSuitDataByClothId(8000009)!.data;
        Assert.Equal(first, data[5]);
        Assert.Equal(second, data[6]);
        Assert.Same(own, data[0]);
    }

    [Theory]
    [InlineData("5#6", "0", new[] { 0 })]
    [InlineData("5#5", "0#7", null)]
    public void Counts_that_differ_give_only_key_0_and_a_body_named_twice_registers_nothing(string bodies, string parts, int[]? keys)
    {
        Bodies.SetSuitDics(8000009, bodies, parts, [1, 5]);

        Assert.Equal(keys, Bodies.GetSuitDataByClothId(8000009)?.data.Keys.ToArray());
    }

    [Fact]
    public void A_dress_suit_on_a_body_is_completed_with_the_default_hair_face_and_the_body()
    {
        Bodies.SetSuitDics(8000009, $"{ClassicBody}", $"{Dress};{HatA}", [Dress]);

        var pieces = Bodies.GetSuitListIncludeSkin(8000009, ClassicBody)!.Select(c => c.cCDid);

        // The body comes twice: once from the registered list, once from the defaults. Bra and
        // pants are left out.
        Assert.Equal([Dress, HatA, ClassicBody, Hair, Face, ClassicBody], pieces);
        Assert.Null(Bodies.GetSuitListIncludeSkin(8000009, SlimBody));
    }
}
