using Gala.Client.Activity;
using Gala.Client.Data.Clothes;
using Gala.Client.Tests.Dressing;

namespace Gala.Client.Tests.Activity;

/// <summary>An event suit completed on the doll from the show body's basic hair, face, bra, underpants and body.</summary>
public sealed class SuitDefaultPiecesTests : DressingTest
{
    public static TheoryData<int[], int[]> Suits() => new()
    {
        { [HatA], [HatA, Hair, Face, Bra, Pants, ClassicBody] },
        // A shirt needs no bra, trousers no underpants.
        { [Shirt], [Shirt, Hair, Face, Pants, ClassicBody] },
        { [Trousers], [Trousers, Hair, Face, Bra, ClassicBody] },
        // Under a dress she gets neither.
        { [Dress, HatA], [Dress, HatA, Hair, Face, ClassicBody] },
        { [FaceAnim, Hair], [FaceAnim, Hair, Bra, Pants, ClassicBody] },
        { [Hair, Face, Bra, Pants, ClassicBody], [Hair, Face, Bra, Pants, ClassicBody] },
    };

    [Theory]
    [MemberData(nameof(Suits))]
    public void A_suit_gets_only_the_basic_pieces_it_leaves_her_without(int[] suit, int[] drawn)
    {
        var pieces = suit.Select(id => ClothModleMgr.Instance.ClothIdToClothModleGet(id)!).ToList();
        SuitDefaultPieces.Complete(pieces);
        Assert.Equal(drawn, pieces.Select(p => p.CCDid));
    }
}
