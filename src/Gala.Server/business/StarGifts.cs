using System.Globalization;

namespace Gala.Server.Business;

/// <summary>
/// What the star gifts of a clothing sale add, each star earned giving its gift: a budget bonus as a number or a
/// share of her budget, an inspiration bonus as a number or a share of the sale's inspiration, or her buying every
/// cloth worn. Shares are rounded to the nearest whole; a gift the rules do not know adds nothing.
/// </summary>
public sealed record StarGifts(int PlusBudget, int PlusInspire, bool AllBuy)
{
    public const string BudgetNum = "budget_num", BudgetPercent = "budget_percent", InspireNum = "inspire_num",
        InspirePercent = "inspire_percent", AllBuyKind = "all_buy";

    public static StarGifts None { get; } = new(0, 0, false);

    /// <summary>The gifts of the first <paramref name="star"/> cells, against her budget and the sale's inspiration.</summary>
    public static StarGifts Of(IReadOnlyList<string> cells, int star, int budget, int inspire)
    {
        double plusBudget = 0, plusInspire = 0;
        bool allBuy = false;
        foreach (string cell in cells.Take(Math.Clamp(star, 0, 3)))
        {
            string[] parts = cell.Split('#', StringSplitOptions.TrimEntries);
            double value = parts.Length > 1 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double v) ? Math.Max(v, 0) : 0;
            switch (parts[0])
            {
                case BudgetNum: plusBudget += value; break;
                case BudgetPercent: plusBudget += budget * value; break;
                case InspireNum: plusInspire += value; break;
                case InspirePercent: plusInspire += inspire * value; break;
                case AllBuyKind: allBuy = true; break;
            }
        }
        return new StarGifts(Whole(plusBudget), Whole(plusInspire), allBuy);
    }

    private static int Whole(double value) => (int)Math.Min(int.MaxValue, Math.Round(value, MidpointRounding.AwayFromZero));
}
