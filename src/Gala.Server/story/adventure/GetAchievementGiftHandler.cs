/*
 * Pays out one of an achievement's two rewards and records the claim. The request passes through
 * the checks in order: known row and gift type, goal met, not yet claimed, pass owned; the first
 * that fails answers with its own refusal and nothing is credited. After that the reward is
 * credited, the claim marked and the player saved once.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// Claims the base or the pass reward of a completed achievement, once each; the base claim also earns the
/// achievement's points in its adventure. The pass reward needs the pass the achievement names.
/// </summary>
public sealed class GetAchievementGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_achievement_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = AdventureRules.AdventureId(context.Text("achievement_id"));
        string kind = context.Text("gift_type") ?? "";
        var tables = context.Tables;
        if (!tables.Achievements.TryGetValue(id, out var row) || kind is not (AchievementRules.BaseGift or AchievementRules.PassGift))
            return Reply.Refuse(AchievementRules.UnknownReward, "no such achievement reward");
        var state = context.LoadPlayer();
        var progress = AchievementRules.Current(state, row, context.Time.GetUtcNow());
        // Progress is also null for a challenge counted before the last reset, so its reward can't
        // be claimed once that reset has passed.
        if (progress is null || !AchievementRules.Completed(row, progress)) return Reply.Refuse(AchievementRules.NotReached, "not completed");
        bool pass = kind == AchievementRules.PassGift;
        if (pass ? progress.PassClaimed : progress.BaseClaimed) return Reply.Refuse(AchievementRules.AlreadyClaimed, "already claimed");
        if (pass && !AchievementRules.OwnsPass(state, row.UnlockPass)) return Reply.Refuse(AchievementRules.PassNeeded, "pass not owned");

        var gift = AchievementRules.Give(state, tables, pass ? row.Pass : row.Base, context.Time.GetUtcNow());
        // The progress object is the one held in the player's state, so setting its flag is enough
        // for the save to keep it.
        if (pass) progress.PassClaimed = true;
        else
        {
            progress.BaseClaimed = true;
            // Only the base claim adds points, so taking both rewards doesn't count them twice: 30
            // points and a row worth 10 give 40.
            state.AchievementPoints[AdventureRules.Key(row.Adventure)] = AchievementRules.Points(state, row.Adventure) + row.Points;
        }
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gift"] = gift, ["point"] = AchievementRules.Points(state, row.Adventure) });
    }
}
