using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>
/// How a clothing customer rates the outfit she is sold: five demands (her style tag, her part kind, her second
/// tag, the budget and the number of clothes), each met worth a fifth of <see cref="FullScore"/>. She buys once
/// the score reaches her threshold (out of 100); the stars then rise with the demands met beyond it, all three
/// when every demand is met, two when all but one is. The gifts
/// of the stars earned raise her budget and the inspiration (<see cref="StarGifts"/>). She buys what she asked
/// for, in worn order (every cloth worn with the gift to buy all), and pays their price in her currency, never
/// more than her budget with its bonus.
/// </summary>
public static class KaufhausSaleRules
{
    public const int FullScore = 50000, Demands = 5;

    public sealed record Sale(int Star, int Score, IReadOnlyList<int> Sold, int Money, string MoneyType, int Budget, int Inspire)
    {
        /// <summary>The budget bonus of the star gifts earned.</summary>
        public int PlusBudget { get; init; }
    }

    /// <summary>The price of a cloth in a currency: the first product of the cloth, the amount after the first word equal to it; 0 without.</summary>
    public static int Price(KaufhausTables tables, int clothId, string currency)
    {
        if (tables.Products.FirstOrDefault(p => p.ClothId == clothId) is not { } product) return 0;
        string[] words = product.Sale.Split(';', '#');
        for (int i = 0; i + 1 < words.Length; i += 2)
            if (words[i] == currency)
                return int.TryParse(words[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount) ? amount : 0;
        return 0;
    }

    // The second trousers count as trousers, and a demand may name them either way.
    private static string PartOf(GameTables tables, int clothId)
    {
        string part = tables.ClothesByPart.FirstOrDefault(p => p.Value.Contains(clothId)).Key ?? "";
        return part == "trousers2" ? "trousers1" : part;
    }

    private static string DemandedPart(string part) => part is "trousers" or "trousers2" ? "trousers1" : part;

    public static Sale Rate(GameTables tables, ClothCustomerRow customer, IReadOnlyList<int> worn)
    {
        int budget = int.TryParse(customer.BudgetNum, NumberStyles.Integer, CultureInfo.InvariantCulture, out int b) ? b : 0;
        int total = worn.Sum(id => Price(tables.Kaufhaus, id, customer.BudgetType));
        bool Tagged(string tag) => tag.Length > 0 && worn.Any(id => tables.ClothTags.GetValueOrDefault(id)?.Contains(tag) == true);
        bool[] met =
        [
            Tagged(customer.DemandsTag),
            worn.Any(id => PartOf(tables, id) == DemandedPart(customer.DemandsType)),
            Tagged(customer.ClothTag),
            total <= budget,
            worn.Count <= customer.ClothNum,
        ];
        int count = met.Count(m => m);
        int score = FullScore * count / Demands;
        int needed = (int)Math.Ceiling(Demands * Math.Clamp(customer.Threshold, 0, 100) / 100.0);
        // A star for each demand beyond her threshold, and never fewer than the demands left unmet allow, so that
        // every demand met earns the three stars a settlement shows, however high her threshold.
        int star = count < needed || count == 0 ? 0 : Math.Clamp(Math.Max(1 + (count - Math.Max(needed, 1)), 3 - (Demands - count)), 1, 3);
        if (star == 0) return new Sale(0, score, [], 0, customer.BudgetType, budget, customer.LoseInspire);
        var gifts = StarGifts.Of(customer.StarGifts, star, Math.Max(budget, 0), customer.SuccessInspire);
        var sold = gifts.AllBuy ? [.. worn] : worn.Take(Math.Max(customer.ClothNum, 0)).ToList();
        long cap = (long)Math.Max(budget, 0) + gifts.PlusBudget;
        int money = (int)Math.Min(sold.Sum(id => (long)Price(tables.Kaufhaus, id, customer.BudgetType)), cap);
        return new Sale(star, score, sold, money, customer.BudgetType, budget, customer.SuccessInspire + gifts.PlusInspire) { PlusBudget = gifts.PlusBudget };
    }
}
