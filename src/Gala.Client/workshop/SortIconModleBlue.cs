using Gala.Client.Data.Clothes;

namespace Gala.Client.Workshop;

/// <summary>The blueprint order: the caller's cloth first, then clothes not yet owned, then by owned count and open flag.</summary>
public sealed class SortIconModleBlue : IComparer<IconModle>
{
    public int Compare(IconModle? x, IconModle? y) => Value(x).CompareTo(Value(y));

    private static int Value(IconModle? icon) =>
        icon is null ? 0 : icon.id == CreatLogic.Instance.ClothId ? -99999 : icon.Num * 10000 + (icon.Cloth?.CCDOpen ?? 0);
}
