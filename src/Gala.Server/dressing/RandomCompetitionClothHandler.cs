using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Shop;

namespace Gala.Server.Dressing;

/// <summary>
/// A random competition wardrobe for diamonds, while the competition takes entries: the price of
/// "competition_random_price" after the purchases made so far, then a random half of the player's clothes as a bare list.
/// </summary>
public sealed class RandomCompetitionClothHandler : CommandHandler
{
    public const int DefaultPrice = 100;

    public override IReadOnlyList<string> Commands => ["random_competition_cloth"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Championship.CompetitionRules.RefuseEntry(context, state) is { } refused) return refused;
        int price = Price(context.Tables.Variables.GetValueOrDefault("competition_random_price", ""), state.RandomCompetitionTimes);
        if (state.Currency("diamond") < price) return Reply.Refuse(BuyPowerHandler.NotEnoughDiamonds, "Not enough diamonds.");
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.RandomCompetitionTimes++;
        var owned = state.Clothes.Where(c => c.Value.Num > 0).Select(c => c.Key).ToList();
        var picked = context.Random.Pick(owned, (owned.Count + 1) / 2).Order();
        context.SavePlayer(state);
        return Reply.OkList(new JsonArray([.. picked.Select(id => JsonValue.Create(id))]));
    }

    /// <summary>
    /// The price the client shows for the next one, so that what it shows is what is charged: entry n of the
    /// ';' list (its last entry past the end), a cell that is no number costing nothing; 100 for a count below 0.
    /// </summary>
    public static int Price(string prices, int times)
    {
        if (times < 0) return DefaultPrice;
        string[] entries = prices.Split(';');
        string entry = entries[Math.Min(times, entries.Length - 1)].Trim();
        return int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price) ? Math.Max(0, price) : 0;
    }
}
