using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// The tasks the player may accept now: the story tasks with whether her level allows each, and the favour
/// tasks of the NPCs she is close enough to; the first story task is the one the hub pushes.
/// </summary>
public sealed class CanAcceptTaskHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_can_accept_task"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        // The daily tasks have their own list in the task window, the quests that open a business the businesses hub,
        // the activities' quests and a PK event's their own windows and the event's screen.
        var business = context.Tables.Kaufhaus.BusinessQuests;
        var activities = context.Tables.ActivityQuests;
        var offer = TaskRules.Offer(state, context.Tables)
            .Where(q => !context.Tables.DailyQuests.Contains(q.Id) && !business.Contains(q.Id) && !activities.Contains(q.Id)).ToList();
        var story = offer.Where(q => !q.IsFavorTask).ToList();
        var stories = new JsonArray();
        foreach (var quest in story)
            stories.Add(new JsonObject { ["task_id"] = Id(quest.Id), ["is_reach_level"] = TaskRules.ReachesLevel(state, quest) ? 1 : 0 });
        var favours = new JsonArray();
        foreach (var quest in offer.Where(q => q.IsFavorTask)) favours.Add(Id(quest.Id));
        var first = story.FirstOrDefault() ?? offer.FirstOrDefault();
        return Reply.Ok(new JsonObject
        {
            ["task_item"] = new JsonObject
            {
                ["task_id"] = first is null ? "" : Id(first.Id),
                ["is_reach_level"] = first is not null && TaskRules.ReachesLevel(state, first) ? 1 : 0,
                ["story_task_list"] = stories,
                ["friendship_npc_id"] = favours,
            },
        });
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
