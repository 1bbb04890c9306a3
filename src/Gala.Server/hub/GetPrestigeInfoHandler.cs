/*
 * Builds the prestige reply from the stored player without changing her; GetPrestigeGiftHandler
 * answers a claim through the same Info, so both commands share one shape.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>Her prestige level, the experience within it and the reward positions claimed, by level.</summary>
public sealed class GetPrestigeInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_prestige_info"];

    public override Reply Handle(CommandContext context) => Reply.Ok(Info(context.LoadPlayer()));

    public static JsonObject Info(PlayerState state)
    {
        var gifts = new JsonObject();
        // Levels are string keys in ordinal order, so "10" comes before "2"; Order() sorts the
        // positions for the reply and leaves the stored list as it is.
        foreach (var (level, claimed) in state.PrestigeGifts.OrderBy(g => g.Key, StringComparer.Ordinal))
            gifts[level] = new JsonArray([.. claimed.Order().Select(n => (JsonNode)JsonValue.Create(n))]);
        return new JsonObject { ["level"] = state.Prestige.Level, ["exp"] = state.Prestige.Exp, ["gift"] = gifts };
    }
}
