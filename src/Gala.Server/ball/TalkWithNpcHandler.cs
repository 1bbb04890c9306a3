/*
 * Reports whether the NPC is among those met in the ball named by the request, and refuses a
 * request without an NPC.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>A talk with an NPC: "is_meet" tells whether she was met in this ball.</summary>
public sealed class TalkWithNpcHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["talk_with_npc"];

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (npc.Length == 0) return BallRules.NoNpc();
        var state = context.LoadPlayer();
        // The chapter is compared directly because BallMeetings.For would empty the list when
        // asked about another ball.
        bool met = state.Ball.ChapterId == context.Text("chapter_id") && state.Ball.Met.Contains(npc);
        return Reply.Ok(new JsonObject
        {
            ["is_meet"] = met ? 1 : 0,
            ["npc_id"] = npc,
            ["dialog_tree_id"] = "",
            ["is_dress_npc_like"] = 0,
        });
    }
}
