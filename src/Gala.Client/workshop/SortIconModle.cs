using Gala.Client.Data.Clothes;

namespace Gala.Client.Workshop;

/// <summary>
/// The restyle and recolour order: the caller's cloth first, then clothes with a variant still to make (more
/// owned copies first), complete groups last.
/// </summary>
public sealed class SortIconModle : IComparer<IconModle>
{
    public int Compare(IconModle? x, IconModle? y) => Value(x).CompareTo(Value(y));

    private static int Value(IconModle? icon) =>
        icon is null ? 0 : icon.id == CreatLogic.Instance.ClothId ? -99999 : (icon.isall ? 10000 : 0) - icon.Num;
}
