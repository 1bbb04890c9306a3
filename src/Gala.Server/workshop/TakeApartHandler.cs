using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Workshop;

/// <summary>
/// Taking spare pieces apart into materials for coins: one piece of a cloth ("take_apart", "cloth_id"; the reply's
/// own members are the materials received) or every spare piece of every cloth whose variants are all held
/// ("take_apart_all"; the materials under "materials"). One piece of every cloth always stays.
/// </summary>
public sealed class TakeApartHandler : CommandHandler
{
    public const string One = "take_apart", All = "take_apart_all";

    public override IReadOnlyList<string> Commands => [One, All];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var pieces = context.Command == One ? OnePiece(context, state) : Spare(context, state);
        if (pieces.Count == 0) return Reply.Refuse(WorkshopCodes.NotCraftable, "No spare piece to take apart.");
        var table = context.Tables.TakingApart;
        long cost = 0;
        foreach (var (id, num) in pieces)
        {
            if (table.Price(context.Tables.PartOf(id)) is not { } price) return Reply.Refuse(WorkshopCodes.NotEnoughCoins, $"Cloth {id} has no price.");
            cost += (long)price * num;
        }
        if (state.Currency("coin") < cost) return Reply.Refuse(WorkshopCodes.NotEnoughCoins, "Not enough coins.");

        state.Currencies["coin"] = state.Currency("coin") - (int)cost;
        var received = new JsonObject();
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        foreach (var (id, num) in pieces)
        {
            state.ChangeCloth(id, -num, now);
            foreach (var (material, each) in table.Gives(id, context.Tables.PartOf(id)))
            {
                string key = material.ToString(CultureInfo.InvariantCulture);
                state.Materials[key] = state.Materials.GetValueOrDefault(key) + each * num;
                received[key] = (received[key]?.GetValue<int>() ?? 0) + each * num;
            }
        }
        context.SavePlayer(state);
        return context.Command == One ? Reply.Ok(received) : Reply.Ok(new JsonObject { ["materials"] = received });
    }

    private static Dictionary<int, int> OnePiece(CommandContext context, PlayerState state)
    {
        int id = int.TryParse(context.Text("cloth_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        return state.ClothCount(id) > 1 ? new() { [id] = 1 } : [];
    }

    // A cloth one of whose colour or style variants is missing is kept whole: it can still be turned into that variant.
    private static Dictionary<int, int> Spare(CommandContext context, PlayerState state) =>
        state.Clothes.Where(c => c.Value.Num > 1 && !Kept(context, state, c.Key)).ToDictionary(c => c.Key, c => c.Value.Num - 1);

    private static bool Kept(CommandContext context, PlayerState state, int id) =>
        context.Tables.ColourRecipes.Variants(id).Concat(context.Tables.StyleRecipes.Variants(id)).Any(v => state.ClothCount(v) == 0);
}
