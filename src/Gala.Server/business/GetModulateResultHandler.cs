using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>
/// Collects her modulation: a finished one with "force" 0, one under way with "force" 1 for the diamonds this
/// server prices from its own clock. The "diamond" the client sends is its own display and is not read.
/// </summary>
public sealed class GetModulateResultHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_modulate_result"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Perfume)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        bool force = context.Text("force")?.Trim() == "1";
        var (code, gifts) = ModulationRules.Collect(state, context.Tables, force, context.Time.GetUtcNow());
        if (gifts is null)
            return Reply.Refuse(code, code switch
            {
                ResultCodes.NoModulation => "no modulation",
                ResultCodes.ModulationNotDone => "the modulation has not finished",
                _ => "not enough diamonds",
            });
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gifts"] = gifts, ["diamond"] = state.Currency("diamond") });
    }
}
