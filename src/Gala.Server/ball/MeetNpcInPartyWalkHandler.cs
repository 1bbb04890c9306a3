using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// A walk through the hall meets the first of the party's NPCs not yet met in this ball, who is then
/// stored as met; once all are met the walk meets no one.
/// </summary>
public sealed class MeetNpcInPartyWalkHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["meet_npc_in_party_walk"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string chapter = context.Text("chapter_id") ?? "";
        if (!context.Tables.PartyNpcs.TryGetValue(chapter, out var npcs))
            return Reply.Refuse(ResultCodes.InvalidField, "That party is unknown.");
        var state = context.LoadPlayer();
        var met = state.Ball.For(chapter);
        string? next = npcs.FirstOrDefault(n => !met.Contains(n));
        if (next is not null) met.Add(next);
        if (next is not null && state.BallUnderWay(chapter) is { } ball) ball.Npc(next).IsMeet = true;
        if (next is not null) BallGoals.Advance(context, state, chapter, BallGoals.Meet);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["is_meet"] = next is null ? 0 : 1,
            ["npc_id"] = next ?? "",
            ["dialog_tree_id"] = "",
            ["is_dress_npc_like"] = 0,
            // A flag the client reads as true for any text but "false": 0 would read as leaving.
            ["should_leave"] = BallRules.ShouldLeave(state, chapter),
        });
    }
}
