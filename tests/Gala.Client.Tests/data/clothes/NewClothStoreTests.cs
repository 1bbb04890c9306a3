/*
 * Checks the marks on newly gained clothes, which follow from setting ClothModle.Num.
 * InitDiCNewGet opens a static store of at most 15 clothes; until then counts mark nothing.
 * IsNewGet is 0 for a marked cloth and -1 otherwise, and GetIsType turns the stored clothes into
 * icon kinds for the menus.
 */
using Gala.Client.Data.Clothes;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class NewClothStoreTests : ClientTest
{
    private static ClothModle Cloth(int id, int kind = 3) => new() { cCDid = id, cCDType = kind };

    [Fact]
    public void Before_the_game_is_entered_counts_mark_nothing()
    {
        var cloth = Cloth(1);
        cloth.Num = 1;

        Assert.Equal(-1, cloth.IsNewGet);
        Assert.Empty(ClothModle.GetIsType());
    }

    [Fact]
    public void The_store_keeps_the_latest_15_and_drops_the_oldest()
    {
        ClothModle.InitDiCNewGet();
        var clothes = Enumerable.Range(1, 31).Select(i => Cloth(i)).ToArray();

        foreach (var cloth in clothes.Take(15)) cloth.Num = 1;
        Assert.Equal(15, ClothModle.mDicNewGet!.Count);

        // Index 15 holds id 16. It takes the slot of id 1, and indexRed moves to 1, the slot to be
        // overwritten next.
        clothes[15].Num = 1;
        Assert.Equal(15, ClothModle.mDicNewGet.Count);
        Assert.Equal(-1, clothes[0].IsNewGet);
        Assert.DoesNotContain(1, ClothModle.mDicNewGet.Keys);
        Assert.Equal(1, ClothModle.indexRed);

        // Ids 17 to 30 fill slots 1 to 14, so the index wraps to 0, where id 16 is now the oldest.
        foreach (var cloth in clothes.Skip(16).Take(14)) cloth.Num = 1;
        Assert.Equal(0, ClothModle.indexRed);
        Assert.Equal(Enumerable.Range(16, 15), ClothModle.mDicNewGet.Keys.Order());

        clothes[30].Num = 1;
        Assert.DoesNotContain(16, ClothModle.mDicNewGet.Keys);
        Assert.Equal(-1, clothes[15].IsNewGet);
        Assert.All(clothes.Skip(16), c => Assert.Equal(0, c.IsNewGet));
    }

    [Fact]
    public void A_basic_piece_is_marked_but_never_stored()
    {
        ClothModle.InitDiCNewGet();
        var basic = Cloth(ClothModle.ID_2);

        basic.Num = 1;

        Assert.Equal(0, basic.IsNewGet);
        Assert.Empty(ClothModle.mDicNewGet!);
    }

    [Fact]
    public void Losing_a_new_cloth_takes_its_mark_back()
    {
        ClothModle.InitDiCNewGet();
        var cloth = Cloth(1);
        // Raising the count again keeps the mark; the fall to 0 must clear the mark and the store
        // entry together.
        cloth.Num = 2;
        cloth.Num = 3;
        Assert.Equal(0, cloth.IsNewGet);

        cloth.Num = 0;

        Assert.Equal(-1, cloth.IsNewGet);
        Assert.Empty(ClothModle.mDicNewGet!);
    }

    [Fact]
    public void The_icon_kinds_of_new_clothes_mark_their_menus()
    {
        ClothModle.InitDiCNewGet();
        Cloth(1, kind: 9).Num = 1;   // hat: icon kind 104
        Cloth(2, kind: 10).Num = 1;  // mask: also 104
        Cloth(3, kind: 42).Num = 1;  // animated face: icon kind 2

        // Kinds 9 and 10 share icon kind 104, which appears once.
        Assert.Equal([104, 2], ClothModle.GetIsType().Keys);
    }
}
