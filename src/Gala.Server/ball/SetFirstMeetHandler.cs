/*
 * Starts the relation with an NPC once and tells the client whether this call did so; the state is
 * saved only in that case.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>A first meeting puts the NPC at favour level 1 with 0 of 30; a later one changes nothing.</summary>
public sealed class SetFirstMeetHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["set_first_meet"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (BallRules.RefuseNpc(context, npc) is { } unknown) return unknown;
        var state = context.LoadPlayer();
        // A stored relation at level 0 counts as not yet met, just like a missing one, and is then
        // replaced whole, so its earlier figures are dropped.
        bool first = state.Npcs.GetValueOrDefault(npc) is not { FavorLevel: > 0 };
        if (first)
        {
            state.Npcs[npc] = new NpcRelation { FavorLevel = 1, CurrentExp = 0, LevelUpExp = BallMeetings.FirstUpExp };
            context.SavePlayer(state);
        }
        return Reply.Ok(new JsonObject { ["is_first_meet"] = first ? 1 : 0 });
    }
}
