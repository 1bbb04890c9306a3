/*
 * Settles one answer to a family affair: the level gate and FamilyWorkRules.Roll run first, then
 * the checks of the affair, the answer and the stamina. Only when these pass is the stamina taken,
 * the reward credited and the choice set on the held entry, and one save stores all three. Data
 * builds the reply from the state after the credit, so it shows the new figures.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// Answers one of today's affairs: the stamina it costs ("work_power" raised by "family_work_power_add") is
/// taken, the answer's reward (raised by "family_work_reward_add") credited and the choice remembered.
/// An affair not on her list, answered already, an answer it lacks or too little stamina is refused.
/// </summary>
public sealed class CompleteFamilyWorkHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["complete_family_work"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = Int(context.Text("family_work_id")), choose = Int(context.Text("choose"));
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.FamilyWork) is { } tooLow) return tooLow;
        FamilyWorkRules.Roll(state, context);
        if (state.FamilyWork.Find(a => a.Id == id) is not { } held || !context.Tables.FamilyAffairs.TryGetValue(id, out var affair))
            return Reply.Refuse(ResultCodes.InvalidField, $"family work {id} is not on today's list");
        // Choose is 0 until an answer is stored, so a repeated request stops here before stamina
        // is taken or a reward credited again.
        if (held.Choose != 0) return Reply.Refuse(ResultCodes.InvalidField, $"family work {id} is answered already");
        if (!affair.Answers.TryGetValue(choose, out var answer)) return Reply.Refuse(ResultCodes.InvalidField, $"family work {id} has no answer {choose}");
        // Whole-number division drops the fraction: power 15 raised by 10 percent costs 15 * 110 /
        // 100 = 16.
        int cost = affair.Power * (100 + FamilyWorkRules.Percent(context, "family_work_power_add")) / 100;
        if (state.Currency("power") < cost) return Reply.Refuse(FamilyWorkRules.NotEnoughPower, "Not enough stamina.");
        state.Currencies["power"] = state.Currency("power") - cost;
        // The copy leaves the table's answer unchanged; a Num of 5 raised by 10 percent stays 5.
        var reward = answer with { Num = answer.Num * (100 + FamilyWorkRules.Percent(context, "family_work_reward_add")) / 100 };
        TaskRules.Credit(state, context.Tables, reward, context.Time.GetUtcNow());
        held.Choose = choose;
        context.SavePlayer(state);
        return Reply.Ok(Data(state, context.Tables, reward));
    }

    private static JsonObject Data(PlayerState state, GameTables tables, QuestReward reward)
    {
        var data = new JsonObject { ["type"] = reward.Kind, ["id"] = reward.Id, ["num"] = reward.Num, ["power"] = state.Currency("power") };
        string npc = reward.Id.ToString(CultureInfo.InvariantCulture);
        if (reward.Kind == "npc_favor" && state.Npcs.TryGetValue(npc, out var relation))
        {
            data["level"] = relation.FavorLevel;
            data["current_exp"] = relation.CurrentExp;
            data["level_up_exp"] = relation.LevelUpExp;
        }
        else
        {
            // Other rewards show the player's own experience bar, with a gain of 0 unless the kind
            // is "exp".
            var bar = AwardReply.Exp(state, tables, reward.Kind == "exp" ? reward.Num : 0, state.Level);
            // A JsonNode can have only one parent, so assigning bar's nodes without cloning would
            // throw.
            data["level"] = bar["level"]!.DeepClone();
            data["current_exp"] = bar["current_exp"]!.DeepClone();
            data["level_up_exp"] = bar["level_up_exp"]!.DeepClone();
        }
        return data;
    }

    private static int Int(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
