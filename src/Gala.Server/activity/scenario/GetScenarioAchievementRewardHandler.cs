/*
 * Pays out one scenario achievement on request. The id is looked up in the scenario table, her
 * state is loaded, and ScenarioRules judges the condition against it. The credit and the claim go
 * into the same state and are saved by one call, which no refusal reaches.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Shop;

namespace Gala.Server.Activity.Scenario;

/// <summary>
/// Claims an achievement's reward: refused for an unknown achievement, one not complete, and one claimed before.
/// Otherwise the reward is credited, the claim stored, and the reply names the reward.
/// </summary>
public sealed class GetScenarioAchievementRewardHandler : CommandHandler
{
    public const int NotComplete = 19894, AlreadyClaimed = 19895;

    public override IReadOnlyList<string> Commands => ["get_scenario_achievement_reward"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = ScenarioNumbers.Of(context.Text("achievement_id"));
        if (context.Tables.Scenarios.Achievements.FirstOrDefault(a => a.Id == id) is not { } achievement)
            return Reply.Refuse(NotComplete, "no such achievement");
        var state = context.LoadPlayer();
        // Checked before completeness, so a claimed achievement answers AlreadyClaimed even if her
        // count has since dropped below the need.
        if (state.ScenarioAchievementsGot.Contains(id)) return Reply.Refuse(AlreadyClaimed, "achievement already claimed");
        // For a level condition of 30, level 29 gives progress 29 and is refused; level 45 is
        // capped at 30 and passes.
        if (!ScenarioRules.Complete(state, achievement.Condition)) return Reply.Refuse(NotComplete, "achievement not complete");
        RechargeRules.Credit(state, context.Tables, achievement.RewardType, achievement.RewardId, achievement.RewardNum, context.Time.GetUtcNow());
        state.ScenarioAchievementsGot.Add(id);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["id"] = achievement.RewardId.ToString(CultureInfo.InvariantCulture),
            ["type"] = achievement.RewardType,
            ["num"] = achievement.RewardNum.ToString(CultureInfo.InvariantCulture),
        });
    }
}
