using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Workshop;

/// <summary>
/// Making one piece of a cloth from a held blueprint, for the blueprint's materials and coins. The blueprint
/// is kept: it is a pattern, and the same cloth can be made again.
/// </summary>
public sealed class DressMakeHandler : CommandHandler
{
    public const int Made = 1;

    public override IReadOnlyList<string> Commands => ["dress_make"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int clothId = int.TryParse(context.Text("target_cloth"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;
        if (context.Text("type") != "blueprint" || context.Tables.Blueprints.Row(clothId) is not { } recipe)
            return Reply.Refuse(WorkshopCodes.NotCraftable, "This cloth has no blueprint.");
        var state = context.LoadPlayer();
        if (state.Blueprints.GetValueOrDefault(clothId.ToString(CultureInfo.InvariantCulture)) < 1)
            return Reply.Refuse(WorkshopCodes.NotCraftable, "The blueprint is not held.");
        if (state.CannotPay(recipe) is { } code) return Reply.Refuse(code, "The recipe is not covered.");

        state.Pay(recipe);
        int owned = state.ChangeCloth(clothId, 1, context.Time.GetUtcNow().ToUnixTimeSeconds());
        Story.ActionTaskGoals.Count(context.Tables, state, Story.ActionTaskGoals.Blueprint);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["type"] = Made, ["target_cloth"] = owned, ["coin"] = state.Currency("coin") });
    }
}
