/*
 * Holds one table row, which ScenarioTables stores by scenario_achievement_id and ScenarioView
 * picks by scenario_achievement_party.
 */
namespace Gala.Client.Activity;

/// <summary>An achievement of a story-script party, a row of "ScenarioAchievement.csv".</summary>
public class ScenarioAchievement
{
    public int scenario_achievement_id;
    public string? scenario_achievement_name;
    public string? scenario_achievement_intro;
    public string? scenario_achievement_unlock_text;
    public string? scenario_achievement_unlock_type;
    public string? scenario_achievement_unlock_childtype;
    public int scenario_achievement_unlock_id;
    /// <summary>
    /// The target shown beside the server's progress count.
    /// </summary>
    public int scenario_achievement_unlock_num;
    public string? scenario_achievement_reward_type;
    /// <summary>
    /// Kept as text; FillAchieveSlot parses it to a number for SetCommonItem.
    /// </summary>
    public string? scenario_achievement_reward_id;
    public int scenario_achievement_reward_num;
    public int scenario_achievement_party;
}
