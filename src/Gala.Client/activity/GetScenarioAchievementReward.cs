/*
 * Adds one achievement id to the request base it extends.
 */
using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>"get_scenario_achievement_reward": claims a completed achievement's reward.</summary>
public class GetScenarioAchievementReward : SerializeMode
{
    public int achievement_id;

    /// <summary>
    /// Does not call Set itself and leaves the id at 0.
    /// </summary>
    public GetScenarioAchievementReward() { }

    public GetScenarioAchievementReward(int achievement_id)
    {
        Set();
        this.achievement_id = achievement_id;
    }
}
