using Gala.Client.Foundation.Text;

namespace Gala.Client.Business;

/// <summary>
/// The sale price of a product in one currency: "coin;120#diamond;8" read as one run of words in pairs
/// (currency, amount), the amount after the first word equal to the currency.
/// </summary>
public static class KaufhausProductPrice
{
    private static readonly char[] Separators = [';', '#'];

    /// <summary>The amount as written after the currency; null when the currency is absent or has no amount after it.</summary>
    public static string? Amount(string? product_sale, string? currency)
    {
        if (string.IsNullOrEmpty(product_sale) || currency is null) return null;
        string[] words = product_sale.Split(Separators);
        for (int i = 0; i + 1 < words.Length; i += 2)
            if (words[i] == currency) return words[i + 1];
        return null;
    }

    /// <summary>The price read leniently; <paramref name="absent"/> when the currency has none.</summary>
    public static int Of(string? product_sale, string? currency, int absent = 0) =>
        Amount(product_sale, currency) is { } amount ? FontTool.tryParse(amount) : absent;
}
