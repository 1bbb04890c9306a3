/*
 * Turns both commands into one list of cloth ids, so a single request and a batch pass the same
 * checks. A first loop tests each cloth and adds up the price without changing the player; a
 * second marks the clothes once the whole sum is covered. Any refusal therefore leaves the player
 * untouched, and one save stores payment and marks together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Workshop;

/// <summary>
/// Enchanting held clothes with their effect, paid in enchant money: one ("cloth_enchant", "cloth_id") or
/// several at once ("cloth_list_enchant", "cloth_list"). A batch is all or nothing.
/// </summary>
public sealed class EnchantHandlers : CommandHandler
{
    public const string One = "cloth_enchant", Several = "cloth_list_enchant";
    public const string Money = "money_enchant";
    public const int NotEnoughMoney = 20012;

    public override IReadOnlyList<string> Commands => [One, Several];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var ids = context.Command == One ? [Number(context.Text("cloth_id"))] : List(context.Body["cloth_list"]);
        // IsEnchanted is set only after the checks, so a repeated id such as [5, 5] would pass
        // them twice and be charged twice for one mark.
        if (ids.Count == 0 || ids.Distinct().Count() != ids.Count) return Reply.Refuse(WorkshopCodes.NotCraftable, "No clothes, or one twice.");
        var state = context.LoadPlayer();
        // Summed as long, so a batch of int prices does not overflow.
        long cost = 0;
        foreach (int id in ids)
        {
            if (!context.Tables.Enchanting.CanEnchant(id) || !state.Clothes.TryGetValue(id, out var owned) || owned.Num <= 0 || owned.IsEnchanted != 0)
                return Reply.Refuse(WorkshopCodes.NotCraftable, $"Cloth {id} cannot be enchanted.");
            if (context.Tables.Enchanting.Price(id, context.Tables.PartOf(id)) is not { } price)
                return Reply.Refuse(NotEnoughMoney, $"Cloth {id} has no enchant price.");
            cost += price;
        }
        if (state.Currency(Money) < cost) return Reply.Refuse(NotEnoughMoney, "Not enough enchant money.");

        state.Currencies[Money] = state.Currency(Money) - (int)cost;
        foreach (int id in ids) state.Clothes[id].IsEnchanted = 1;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { [Money] = state.Currency(Money) });
    }

    /// <summary>
    /// Accepts ids as numbers or as quoted text: 12 and "12" both give 12. Nested objects, arrays
    /// and nulls become 0, and a node that is no array gives an empty list, which Handle refuses.
    /// </summary>
    private static List<int> List(JsonNode? node) =>
        node is JsonArray array ? array.Select(n => Number(n is JsonValue v ? v.ToJsonString().Trim('"') : null)).ToList() : [];

    private static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
