using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>The picture each NPC uses, as the player chose it: NPC id to {"already_used_id"}.</summary>
public sealed class NpcImageListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["player_npc_image_list"];

    public override Reply Handle(CommandContext context) => Reply.Ok(ImageList(context.LoadPlayer()));

    /// <summary>The player's list in the shape both this command and the player data carry it.</summary>
    public static JsonObject ImageList(PlayerState state)
    {
        var images = new JsonObject();
        foreach (var (npc, image) in state.NpcImages) images[npc] = new JsonObject { ["already_used_id"] = image };
        return images;
    }
}
