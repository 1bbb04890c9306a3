using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;

namespace Gala.Client.Activity;

/// <summary>
/// The basic pieces of the show body that complete an event's suit on its doll: hair, face and body where the suit
/// has none, and underwear only where it leaves her without: no bra under a shirt, none of it under a dress.
/// </summary>
public static class SuitDefaultPieces
{
    /// <summary>The body whose basic pieces complete a suit on the doll.</summary>
    public const int ShowBody = 1005062;

    public const int Hair = 1, Face = 2, Dress = 3, Shirt = 5, Trousers = 6, SecondTrousers = 31, Bra = 32, Underpants = 33, Underdress = 34,
        Body = 41, AnimatedFace = 42;

    /// <summary>Adds the basic pieces the suit's <paramref name="pieces"/> lack; without a default list they are drawn alone.</summary>
    public static void Complete(List<ClothModle> pieces)
    {
        var noted = new HashSet<int>(pieces.Select(c => c.cCDType));
        foreach (var piece in ClothIdiosomaMgr.Instance.ClothBodyInitList(ShowBody) ?? [])
        {
            int kind = piece.cCDType;
            bool dressed = noted.Contains(Underdress) || noted.Contains(Dress);
            bool add = (kind == Face && !noted.Contains(Face) && !noted.Contains(AnimatedFace))
                       || (kind == Hair && !noted.Contains(Hair))
                       || (!dressed && kind == Bra && !noted.Contains(Bra) && !noted.Contains(Shirt))
                       || (!dressed && kind == Underpants && !noted.Contains(Underpants) && !noted.Contains(Trousers) && !noted.Contains(SecondTrousers))
                       || (kind == Body && !noted.Contains(Body));
            if (!add) continue;
            pieces.Add(piece);
            noted.Add(kind);
        }
    }
}
