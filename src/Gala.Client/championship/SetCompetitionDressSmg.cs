using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The price of the competition's random outfits, rising with each one taken.</summary>
public static class SetCompetitionDressSmg
{
    public const int DefaultPrice = 100;

    static SetCompetitionDressSmg() => ProcessState.Register(() => { RandomClothTimes = 0; Ticket = 0; PushRemains = 0; });

    public static int Ticket { get; set; }
    public static int PushRemains { get; set; }

    /// <summary>Random outfits taken so far.</summary>
    public static int RandomClothTimes { get; set; }

    /// <summary>Entry n of "competition_random_price" for n outfits taken, its last entry past the end; 100 when it cannot be read.</summary>
    public static int PriceChangeRank()
    {
        string[] prices = ZhLanguage.GetVariable("competition_random_price").Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (prices.Length == 0) return DefaultPrice;
        return FontTool.tryParse(prices[Math.Min(RandomClothTimes, prices.Length - 1)]);
    }
}
