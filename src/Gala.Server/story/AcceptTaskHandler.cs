/*
 * Finds the asked quest in TaskRules.Offer, then checks how many tasks she holds and her level.
 * Each refusal returns before the task is added, a gift credited or the state saved. The new task
 * and its gifts go into the same loaded state, which one save at the end stores.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// Takes on a task that is open to the player, while she holds fewer than five, credits the gifts that come
/// with accepting it and answers them as "quest_gift1" to "quest_gift3".
/// </summary>
public sealed class AcceptTaskHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["accept_task"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("task_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var state = context.LoadPlayer();
        if (TaskRules.Offer(state, context.Tables).FirstOrDefault(q => q.Id == id) is not { } quest)
            return Reply.Refuse(ResultCodes.TaskNotOffered, "task not open");
        if (state.AcceptedTasks.Count >= PlayerState.MaxAcceptedTasks)
            return Reply.Refuse(ResultCodes.TaskListFull, "too many tasks");
        // Favour tasks skip the level check; story tasks need it because being on offer does not
        // prove her level is reached.
        if (!quest.IsFavorTask && !TaskRules.ReachesLevel(state, quest))
            return Reply.Refuse(ResultCodes.TaskNotOffered, "level too low");
        state.AcceptedTasks.Add(new AcceptedTask { TaskId = id, IsPush = 1 });
        var gifts = new JsonObject();
        for (int i = 0; i < quest.AcceptGifts.Count; i++)
        {
            var gift = quest.AcceptGifts[i];
            TaskRules.Credit(state, context.Tables, gift, context.Time.GetUtcNow());
            // Reply names count from 1, so the gift at index 0 is answered as quest_gift1.
            gifts["quest_gift" + (i + 1)] = new JsonObject
            {
                ["quest_gift_type"] = gift.Kind, ["quest_gift_id"] = gift.Id, ["quest_gift_num"] = gift.Num,
            };
        }
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["task_id"] = id.ToString(CultureInfo.InvariantCulture), ["quest_gift"] = gifts });
    }
}
