using System.Globalization;

namespace Gala.Client.Data.Clothes;

/// <summary>Tag list order: weight ascending, then text id as text (so "10" before "9").</summary>
public class TagCompare : IComparer<TagModel>
{
    public int Compare(TagModel? a, TagModel? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a is null) return -1;
        if (b is null) return 1;
        int byWeight = a.theme_weight.CompareTo(b.theme_weight);
        return byWeight != 0 ? byWeight
            : string.Compare(a.theme_language_id, b.theme_language_id, CultureInfo.CurrentCulture, CompareOptions.None);
    }
}
