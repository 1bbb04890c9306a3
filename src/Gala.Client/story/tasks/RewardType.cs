/*
 * Names the reward kinds as compile-time string constants: code that uses one has the word built
 * into it, so a changed word reaches another assembly only once that is rebuilt too.
 */
namespace Gala.Client.Story.Tasks;

/// <summary>The reward-kind words that screens compare a reward's kind against.</summary>
public static class RewardType
{
    public const string moneyType = "coin";
    public const string clothType = "cloth";
    public const string favorType = "npc_favor";
    public const string favorTypeLv = "npc_favor_lv";
    public const string ticket = "ticket";
    public const string igone = "money_enchant";
    public const string lottery_points_heart = "lottery_points_heart";
    public const string lottery_points_diamond = "lottery_points_diamond";
    public const string lottery_points_activity = "lottery_points_activity";
}
