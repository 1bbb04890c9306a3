using Gala.Client.Data.Clothes;
using static Gala.Client.Championship.ClothOrderKeys;

namespace Gala.Client.Championship;

/// <summary>The dress editor's list order: starred first, then the higher id.</summary>
public sealed class ClothDefaultSort : IComparer<ClothModle>
{
    public int Compare(ClothModle? x, ClothModle? y)
    {
        if (Nulls(x, y) is { } nulls) return nulls;
        int key = Star(x!, y!);
        return key != 0 ? key : Id(x!, y!);
    }
}
