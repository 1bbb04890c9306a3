using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Shop;

namespace Gala.Server.Dressing;

/// <summary>
/// A random competition wardrobe for diamonds: the price of "competition_random_price" after the purchases
/// made so far (its last entry past the end), then a random half of the player's clothes as a bare list.
/// </summary>
public sealed class RandomCompetitionClothHandler : CommandHandler
{
    public const int DefaultPrice = 100;

    public override IReadOnlyList<string> Commands => ["random_competition_cloth"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        int price = Price(context.Tables.Variables.GetValueOrDefault("competition_random_price", ""), state.RandomCompetitionTimes);
        if (state.Currency("diamond") < price) return Reply.Refuse(BuyPowerHandler.NotEnoughDiamonds, "Not enough diamonds.");
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.RandomCompetitionTimes++;
        var owned = state.Clothes.Where(c => c.Value.Num > 0).Select(c => c.Key).ToList();
        var picked = context.Random.Pick(owned, (owned.Count + 1) / 2).Order();
        context.SavePlayer(state);
        return Reply.OkList(new JsonArray([.. picked.Select(id => JsonValue.Create(id))]));
    }

    public static int Price(string prices, int times)
    {
        string[] entries = prices.Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (entries.Length == 0) return DefaultPrice;
        string entry = entries[Math.Min(times, entries.Length - 1)];
        return int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price) ? price : DefaultPrice;
    }
}
