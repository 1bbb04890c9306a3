using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>The few rules the ball's handlers share: favour gains, when a ball is over, lenient numbers.</summary>
public static partial class BallRules
{
    /// <summary>A ball is over for its heroine once the time of her stored chapter has run out.</summary>
    public static bool ShouldLeave(PlayerState state, string? chapterId) =>
        state.Chapter is { } chapter && chapter.ChapterId == chapterId && chapter.PartyTime <= 0;

    /// <summary>
    /// Adds favour experience (a loss never goes below 0); each full level's worth raises the favour level,
    /// and the next level takes a first level's worth more.
    /// </summary>
    public static void Gain(NpcRelation relation, int amount)
    {
        relation.Favor = Math.Max(0, relation.Favor + amount);
        relation.CurrentExp = Math.Max(0, relation.CurrentExp + amount);
        if (relation.LevelUpExp <= 0) relation.LevelUpExp = BallMeetings.FirstUpExp;
        while (relation.CurrentExp >= relation.LevelUpExp)
        {
            relation.CurrentExp -= relation.LevelUpExp;
            relation.FavorLevel++;
            relation.LevelUpExp = BallMeetings.FirstUpExp * (relation.FavorLevel + 1);
        }
    }

    /// <summary>The favour numbers the client's pop-up shows.</summary>
    public static JsonObject FavorReply(NpcRelation relation, int change) => new()
    {
        ["current_exp"] = relation.CurrentExp,
        ["level_up_exp"] = relation.LevelUpExp,
        ["level"] = relation.FavorLevel,
        ["change_num"] = change,
    };

    /// <summary>A whole number of the body, 0 when absent or not one.</summary>
    public static int Int(CommandContext context, string key) =>
        int.TryParse(context.Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>The clothes the body says are worn.</summary>
    public static List<int> Clothes(CommandContext context) =>
        context.Body["cloth_id_list"] is JsonArray list
            ? list.Select(n => n is JsonValue v && v.TryGetValue(out int id) ? id : 0).Where(id => id != 0).ToList()
            : [];

    public static Reply NoNpc() => Reply.Refuse(ResultCodes.InvalidField, "No NPC named.");
}
