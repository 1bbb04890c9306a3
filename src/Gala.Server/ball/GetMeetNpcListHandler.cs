using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>The NPCs met in the player's ball, in the order met, and whether she must leave it.</summary>
public sealed class GetMeetNpcListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_meet_npc_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        return Reply.Ok(new JsonObject
        {
            ["should_leave"] = BallRules.ShouldLeave(state, state.Ball.ChapterId) ? 1 : 0,
            ["meet_npc_list"] = new JsonArray([.. state.Ball.Met.Select(id => JsonValue.Create(id))]),
        });
    }
}
