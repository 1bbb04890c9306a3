using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>The expression each partner picture wears: picture id to emotion entry.</summary>
public sealed class NpcEmotionDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["npc_emotion_data"];

    public override Reply Handle(CommandContext context)
    {
        var data = new JsonObject();
        foreach (var (picture, entry) in context.LoadPlayer().NpcEmotions) data[picture] = entry;
        return Reply.Ok(data);
    }
}
