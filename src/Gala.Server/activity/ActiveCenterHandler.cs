/*
 * Builds the hub's list of running activities from the activity table and the player's loaded
 * state. The table decides which rows run, and each gives one node keyed by its id. The row's type
 * then picks the extra fields, worked out from her quests, her figures or the veteran rules. The
 * handler itself changes none of her state.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity;

/// <summary>
/// The activities that run now, by id: each one's window and notice, and her figures in it by its type, from her
/// stored quests and figures.
/// </summary>
public sealed class ActiveCenterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["active_center"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject();
        foreach (var row in context.Tables.ActiveCenters.RunningAt(context.Time.GetUtcNow(), context.Time))
        {
            // Without figures for this activity she gets a blank set, used for this answer only
            // and not added to her state, so the counts read 0.
            var figures = state.ActivityFigures.GetValueOrDefault(row.Id) ?? new ActivityFigures();
            var node = new JsonObject { ["begin"] = row.Begin, ["end"] = row.End, ["text"] = row.Text };
            switch (row.Type)
            {
                case "center_quest":
                    // The chain's first quest not handed in, unless she holds it already.
                    int next = row.Quests.FirstOrDefault(q => !state.CompletedTasks.Contains(q));
                    // 0 means nothing to take now: the chain is finished or its next quest is
                    // already held. With quests 11, 12, 13, where 11 is handed in and 12 held,
                    // this is 0, not 13.
                    node["next_quest"] = state.Accepted(next) is null ? next : 0;
                    node["quest_complete_count"] = row.Quests.Count(state.CompletedTasks.Contains);
                    break;
                case "center_quest_free_select":
                    // Quests here have no order, so every one neither handed in nor held is
                    // offered at once.
                    node["quest_can_accept"] = new JsonArray([.. row.Quests
                        .Where(q => !state.CompletedTasks.Contains(q) && state.Accepted(q) is null).Select(q => (JsonNode)q)]);
                    break;
                case "center_recharge":
                    node["recharge_num"] = figures.RechargeNum;
                    break;
                case "center_consumer":
                    node["diamond_consume_num"] = figures.DiamondConsumeNum;
                    break;
                case "center_veteran":
                    node["activity_id"] = row.ActivityId;
                    node["player_type"] = Veteran.VeteranRules.PlayerType(state, context.Tables.Veteran);
                    node["veteran_code"] = Veteran.VeteranRules.Code(context.AccountId, context.Tables.Veteran);
                    node["use_num"] = state.RecallUses;
                    break;
                // The table falls back to the row's own id when it names no other activity. Types
                // without a case, such as notices, send only window and text.
                case "center_scratch_card" or "center_rank" or "center_lottery" or "center_story" or "center_recharge_retro":
                    node["activity_id"] = row.ActivityId;
                    break;
            }
            data[row.Id.ToString(CultureInfo.InvariantCulture)] = node;
        }
        return Reply.Ok(data);
    }
}
