using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>Chooses the picture an NPC uses: its own (the NPC's id) or one of its unlocked alternative pictures.</summary>
public sealed class NpcUseImageHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["npc_use_image"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = NpcPictureRules.Npc(context), picture = NpcPictureRules.Picture(context);
        var state = context.LoadPlayer();
        bool own = npc.Length > 0 && picture == npc;
        if (!own && !NpcPictureRules.Unlocked(state, npc).Contains(picture))
            return Reply.Refuse(NpcPictureRules.NotUnlocked, "the picture is not unlocked");
        // The own picture is the default, so choosing it drops the entry the player list would carry.
        if (own) state.NpcImages.Remove(npc);
        else state.NpcImages[npc] = picture;
        context.SavePlayer(state);
        return Reply.OkValue(JsonValue.Create(picture));
    }
}
