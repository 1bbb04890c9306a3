/*
 * Pays out one of the two rewards on a rung of an adventure's point ladder. The checks run in
 * order: known rung and gift type, enough points, not yet claimed, pass owned; only then is the
 * reward credited, the claim stored and the player saved.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// Claims the common or the pass reward of a rung of the point ladder, once each, when the player's points in its
/// adventure reach the rung; the pass reward needs the rung's pass.
/// </summary>
public sealed class GetAchievementPointGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_achievement_point_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = AdventureRules.AdventureId(context.Text("point_gift_id"));
        string kind = context.Text("gift_type") ?? "";
        var tables = context.Tables;
        if (!tables.PointGifts.TryGetValue(id, out var row) || kind is not (AchievementRules.BaseGift or AchievementRules.PassGift))
            return Reply.Refuse(AchievementRules.UnknownReward, "no such point reward");
        var state = context.LoadPlayer();
        // Points are compared, not spent: with 100 points, rungs at 50 and at 100 can both be
        // claimed.
        if (AchievementRules.Points(state, row.Adventure) < row.Threshold) return Reply.Refuse(AchievementRules.NotReached, "not enough points");
        string key = id.ToString(CultureInfo.InvariantCulture);
        // A rung without an entry starts with both claims open. The new object isn't in the
        // player's state yet, so a refusal below leaves no entry behind.
        if (!state.PointGifts.TryGetValue(key, out var claims)) claims = new AchievementProgress();
        bool pass = kind == AchievementRules.PassGift;
        if (pass ? claims.PassClaimed : claims.BaseClaimed) return Reply.Refuse(AchievementRules.AlreadyClaimed, "already claimed");
        if (pass && !AchievementRules.OwnsPass(state, row.Pass)) return Reply.Refuse(AchievementRules.PassNeeded, "pass not owned");

        var gift = AchievementRules.Give(state, tables, pass ? row.PassReward : row.Common, context.Time.GetUtcNow());
        if (pass) claims.PassClaimed = true;
        else claims.BaseClaimed = true;
        // Needed for a first claim, whose object was made above; for a later one it puts the same
        // object back.
        state.PointGifts[key] = claims;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gift"] = gift });
    }
}
