using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>What the codex needs of the player: the blueprints held, the price percentage and the lottery-gift prices.</summary>
public sealed class PlayerBriefHandler : CommandHandler
{
    public const int GiftCharge = 30;

    public override IReadOnlyList<string> Commands => ["get_player_brief"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var blueprints = new JsonObject();
        foreach (var (cloth, num) in state.Blueprints) blueprints[cloth] = new JsonObject { ["num"] = num };
        return Reply.Ok(new JsonObject
        {
            ["blueprint"] = blueprints,
            ["daimi"] = state.CodexPricePercent,
            ["diamond_gift_charge"] = GiftCharge,
            ["heart_gift_charge"] = GiftCharge,
        });
    }
}
