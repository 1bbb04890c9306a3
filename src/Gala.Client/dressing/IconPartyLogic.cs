using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The wardrobe grid's list orders. Every order ends on the cloth id, so it is total for distinct ids.</summary>
public static class IconPartyLogic
{
    /// <summary>Higher rarity first, then starred, then the lower id.</summary>
    public sealed class IClothSortRarity : IComparer<IconModle>
    {
        public static readonly IClothSortRarity Instance = new();

        public int Compare(IconModle? x, IconModle? y)
        {
            if (ReferenceEquals(x, y)) return 0;
            if (x is null) return 1;
            if (y is null) return -1;
            int c = y.Rarity.CompareTo(x.Rarity);
            if (c != 0) return c;
            c = y.IsStar.CompareTo(x.IsStar);
            return c != 0 ? c : x.id.CompareTo(y.id);
        }
    }

    /// <summary>Starred first, then higher rarity, then the higher id (the opposite id direction of the rarity order).</summary>
    public sealed class IClothSortStar : IComparer<IconModle>
    {
        public static readonly IClothSortStar Instance = new();

        public int Compare(IconModle? x, IconModle? y)
        {
            if (ReferenceEquals(x, y)) return 0;
            if (x is null) return 1;
            if (y is null) return -1;
            int c = y.IsStar.CompareTo(x.IsStar);
            if (c != 0) return c;
            c = y.Rarity.CompareTo(x.Rarity);
            return c != 0 ? c : y.id.CompareTo(x.id);
        }
    }

    public static List<IconModle> RaritySort(List<IconModle> list)
    {
        list.Sort(IClothSortRarity.Instance);
        return list;
    }

    /// <summary>Sorts both lists by the star order and returns a new list of the first followed by the second.</summary>
    public static List<IconModle> StarSort(List<IconModle> first, List<IconModle> second)
    {
        first.Sort(IClothSortStar.Instance);
        second.Sort(IClothSortStar.Instance);
        return [.. first, .. second];
    }

    /// <summary>The clothes carrying the tag first, the others after, each group in the star order.</summary>
    public static List<IconModle>? TagSort(List<IconModle>? list, string tag)
    {
        if (list is null || list.Count == 0)
        {
            Log.Info($"IconPartyLogic.TagSort: {list?.Count ?? -1} icons to sort");
            return list;
        }
        var (match, rest) = Split(list, i => i.listTitle is { } titles && titles.Contains(tag));
        return StarSort(match, rest);
    }

    /// <summary>The clothes that fit the current body type first, the others after, each group in the star order.</summary>
    public static List<IconModle> BodyFitSort(List<IconModle> list)
    {
        var (fit, rest) = Split(list, i => i.IsContain);
        return StarSort(fit, rest);
    }

    private static (List<IconModle>, List<IconModle>) Split(List<IconModle> list, Func<IconModle, bool> first)
    {
        var a = new List<IconModle>();
        var b = new List<IconModle>();
        foreach (var icon in list) (first(icon) ? a : b).Add(icon);
        return (a, b);
    }
}
