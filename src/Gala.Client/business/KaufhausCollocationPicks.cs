using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Business;

/// <summary>
/// What the automatic matching puts on the doll for a customer: at most three product clothes she holds, each
/// the cheapest in the customer's currency of its kind of pick. First one carrying the demand tag, then one of
/// the demanded part kind unless the first already is, then one carrying the style tag unless a pick already
/// does. It only chooses; the editor puts the pieces on through its part rules.
/// </summary>
public static class KaufhausCollocationPicks
{
    public const int StyleGroup = 500, NoKind = 100;

    // The demand-tag groups in the order they are tried; the style groups are the same plus 500.
    private static readonly int[] GroupOrder = [3, 4, 5, 6, 7, 8, 0];

    /// <summary>The picks in the order they are worn, and whether the player is told that some demand found nothing.</summary>
    public sealed record Result(IReadOnlyList<ClothModle> Picks, bool NothingFound);

    /// <summary>
    /// <paramref name="products"/> is product id to cloth in table order; <paramref name="priceOf"/> gives a
    /// product's price in the customer's currency, or -1 when it has none.
    /// </summary>
    public static Result Pick(IEnumerable<KeyValuePair<int, ClothModle>> products, Func<int, int> priceOf,
        string? demandTag, string? demandType, string? styleTag)
    {
        int asked = FontTool.TypeParse(demandType);
        var sameKind = new List<KeyValuePair<int, ClothModle>>();
        var groups = new Dictionary<int, List<KeyValuePair<int, ClothModle>>>();
        foreach (var product in products)
        {
            var cloth = product.Value;
            if (cloth.Num < 1) continue;
            int kind = Read(cloth.cCDType, trousers: true);
            if (kind == asked) sameKind.Add(product);
            if (LeftOut(kind, asked) || cloth.CCDcolor.Count == 0) continue;
            int part = FontTool.TypePartIllustrations(cloth.cCDType) is var p and >= 3 and <= 8 ? p : 0;
            foreach (string word in cloth.CCDcolor.Distinct(StringComparer.Ordinal))
            {
                if (word == demandTag) Join(groups, part, product);
                if (word == styleTag) Join(groups, part + StyleGroup, product);
            }
        }

        var picks = new List<ClothModle>();
        bool nothing = false;
        ClothModle? first = FirstGroup(groups, GroupOrder) is { } tagged ? Cheapest(tagged, priceOf, _ => true) : null;
        if (first is not null) picks.Add(first);
        ClothModle? second = null;
        if (first is null || Read(first.cCDType, trousers: false) != asked)
        {
            second = Cheapest(sameKind, priceOf, _ => true);
            if (second is not null) picks.Add(second);
            if (first is null || second is null) nothing = true;
        }
        if (Carries(first, styleTag) || Carries(second, styleTag)) return new Result(picks, nothing);

        int skipped = first is { cCDType: >= 3 and <= 8 } ? StyleGroup + first.cCDType : -1;
        var styleOrder = GroupOrder.Select(g => g + StyleGroup).Where(g => g != skipped);
        if (FirstGroup(groups, styleOrder) is { } styled
            && Cheapest(styled, priceOf, c => first is null || c.cCDType != first.cCDType) is { } third)
            picks.Add(third);
        return new Result(picks, nothing);
    }

    /// <summary>
    /// The lowest-priced cloth of a collection, the earlier one at equal prices; a product without a price in
    /// the currency is passed over. A price of 0 is a price like any other: nothing picked yet is kept apart
    /// from it, so it is never given up for a dearer cloth.
    /// </summary>
    public static ClothModle? Cheapest(IEnumerable<KeyValuePair<int, ClothModle>> collection, Func<int, int> priceOf, Func<ClothModle, bool> allowed)
    {
        ClothModle? best = null;
        int bestPrice = 0;
        foreach (var (product, cloth) in collection)
        {
            if (!allowed(cloth)) continue;
            int price = priceOf(product);
            if (price == -1) continue;
            if (best is null || price < bestPrice) (best, bestPrice) = (cloth, price);
        }
        return best;
    }

    // The second trousers are trousers, the animated face a face and the animated back pet a back pet; the kind a
    // first pick is compared with leaves the second trousers as they are.
    private static int Read(int kind, bool trousers) => kind switch
    {
        31 when trousers => 6,
        42 => 2,
        44 => 37,
        _ => kind,
    };

    /// <summary>Kinds kept out of the tag groups: those that cannot go with the demanded kind, the halves of an outfit, and underwear.</summary>
    private static bool LeftOut(int kind, int asked)
    {
        bool clash = asked switch
        {
            3 => kind is 5 or 6 or 19 or 32 or 33 or 34,
            6 => kind is 3 or 19 or 33 or 34,
            18 or 19 => kind is 19 or 20,
            20 => kind is 18 or 19,
            5 => kind is 19 or 3,
            _ => kind == 19,
        };
        return clash || kind is 5 or 6 or 32 or 33 or 34 || (kind == 3 && asked is 32 or 33 or 34);
    }

    private static void Join(Dictionary<int, List<KeyValuePair<int, ClothModle>>> groups, int group, KeyValuePair<int, ClothModle> product)
    {
        if (!groups.TryGetValue(group, out var list)) groups[group] = list = [];
        if (!list.Any(p => p.Key == product.Key)) list.Add(product);
    }

    private static List<KeyValuePair<int, ClothModle>>? FirstGroup(Dictionary<int, List<KeyValuePair<int, ClothModle>>> groups, IEnumerable<int> order)
    {
        foreach (int group in order)
            if (groups.TryGetValue(group, out var list)) return list;
        return null;
    }

    private static bool Carries(ClothModle? cloth, string? tag) => cloth is not null && cloth.CCDcolor.Any(w => w == tag);
}
