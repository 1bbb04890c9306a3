using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>An NPC's picture data for the pictures panel: the pictures unlocked, the favour level, the hearts held and the picture in use.</summary>
public sealed class NpcChangeImageDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["npc_change_image_data"];

    public override Reply Handle(CommandContext context)
    {
        string npc = NpcPictureRules.Npc(context);
        var state = context.LoadPlayer();
        var list = new JsonArray();
        foreach (string picture in NpcPictureRules.Unlocked(state, npc)) list.Add(picture);
        return Reply.Ok(new JsonObject
        {
            ["npc_image_list"] = list,
            ["favor_level"] = state.Npcs.TryGetValue(npc, out var relation) ? relation.FavorLevel : 0,
            ["heart"] = state.Currency(NpcPictureRules.Heart),
            ["npc_already_used_id"] = state.NpcImages.GetValueOrDefault(npc, npc),
        });
    }
}
