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
            // A flag the client reads as true for any text but "false": 0 would read as leaving.
            ["should_leave"] = BallRules.ShouldLeave(state, state.Ball.ChapterId),
            ["meet_npc_list"] = new JsonArray([.. state.Ball.Met.Select(id => JsonValue.Create(id))]),
        });
    }
}
