using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// The goals of a party's ball: their ids in table order, and for each the player's progress under its id and the
/// count needed under its id followed by "num". A party without goals answers an empty list.
/// </summary>
public sealed class GetTargetInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_target_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string chapter = context.Text("chapter_id") ?? "";
        var data = new JsonObject();
        var ids = new JsonArray();
        foreach (var goal in context.Tables.PartyGoals.GetValueOrDefault(chapter, []))
        {
            ids.Add(goal.Id);
            data[goal.Id] = state.Progress(chapter, goal.Id);
            data[goal.Id + "num"] = goal.Count;
        }
        data["target_id_list"] = ids;
        return Reply.Ok(data);
    }
}
