/*
 * Sells one more attempt at an adventure for the current day. An unknown adventure or too few
 * diamonds is refused before the day's count or the purse is touched; otherwise the price is
 * taken, the count goes up by one and both are saved together.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>One more attempt at an adventure today, for "adventure_base_times_reset_diamond" diamonds.</summary>
public sealed class BuyAdventureNumHandler : CommandHandler
{
    public const int NotEnoughDiamonds = 20002;

    public override IReadOnlyList<string> Commands => ["buy_adventure_num"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int adventure = AdventureRules.AdventureId(context.Text("adventure_id"));
        var tables = context.Tables;
        if (!tables.AdventureMoney.ContainsKey(adventure)) return Reply.Refuse(ResultCodes.AdventureUnknown, "no such adventure");
        var state = context.LoadPlayer();
        int price = AdventureChances.Variable(tables, "adventure_base_times_reset_diamond");
        // The shortage code every purchase answers with.
        if (state.Currency("diamond") < price) return Reply.Refuse(NotEnoughDiamonds, "Not enough diamonds.");
        // Left must run before the entry is written: it clears the counts on a later day and fills
        // in the allowance. With an allowance of 3 and no entry yet, this gives 4.
        int left = AdventureChances.Left(state, tables, adventure, context.Time) + 1;
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.AdventureChances[AdventureRules.Key(adventure)] = left;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["adventure_chance"] = left, ["diamond"] = state.Currency("diamond") });
    }
}
