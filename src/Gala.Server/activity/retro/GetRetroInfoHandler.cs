using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Retro;

/// <summary>A retro's boxes for her: the numbers claimed, the numbers she may claim now, and her recharge in its window.</summary>
public sealed class GetRetroInfoHandler : CommandHandler
{
    public const int NoSuchRetro = 19936;

    public override IReadOnlyList<string> Commands => ["get_retro_info"];

    public override Reply Handle(CommandContext context)
    {
        if (RetroRules.Group(context.Tables, context.Text("retro_id")) is not { } group) return Reply.Refuse(NoSuchRetro, "no such retro");
        var state = context.LoadPlayer();
        return Reply.Ok(new JsonObject
        {
            ["is_got"] = new JsonArray([.. RetroRules.Got(state, group).Select(n => (JsonNode)n)]),
            ["can_get"] = new JsonArray([.. RetroRules.Claimable(state, group, context.Time).Select(n => (JsonNode)n)]),
            ["recharge_num"] = RetroRules.Recharged(state, group, context.Time),
        });
    }
}
