using Gala.Client.Data.Clothes;
using static Gala.Client.Championship.ClothOrderKeys;

namespace Gala.Client.Championship;

/// <summary>The dress editor's list order: higher rarity first, then starred, then the higher id.</summary>
public sealed class ClothRaritySort : IComparer<ClothModle>
{
    public int Compare(ClothModle? x, ClothModle? y)
    {
        if (Nulls(x, y) is { } nulls) return nulls;
        int key = Rarity(x!, y!) is not 0 and var r ? r : Star(x!, y!);
        return key != 0 ? key : Id(x!, y!);
    }
}
