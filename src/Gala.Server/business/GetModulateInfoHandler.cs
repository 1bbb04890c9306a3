/*
 * Reports the perfume shop's modulation without changing or saving the player: past the level gate
 * and the open-shop check, ModulationRules.Slot describes it as of the current time.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>Her modulation as slot "1" with its seconds left; an empty "data" while she has none.</summary>
public sealed class GetModulateInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_modulate_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Perfume)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        var data = new JsonObject();
        // Having none is no refusal here, unlike in GetModulateResultHandler, which answers
        // NoModulation.
        if (state.Modulation is { } modulation) data["1"] = ModulationRules.Slot(modulation, context.Time.GetUtcNow());
        return Reply.Ok(data);
    }
}
