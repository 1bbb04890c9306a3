using Gala.Client.Data.Clothes;
using static Gala.Client.Championship.ClothOrderKeys;

namespace Gala.Client.Championship;

/// <summary>The dress editor's list order: starred first, then higher rarity, then the higher id.</summary>
public sealed class ClothStarRarity : IComparer<ClothModle>
{
    public int Compare(ClothModle? x, ClothModle? y)
    {
        if (Nulls(x, y) is { } nulls) return nulls;
        int key = Star(x!, y!) is not 0 and var s ? s : Rarity(x!, y!);
        return key != 0 ? key : Id(x!, y!);
    }
}
