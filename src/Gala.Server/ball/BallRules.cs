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
        relation.Favor = Math.Max(0, Add(relation.Favor, amount));
        relation.CurrentExp = Math.Max(0, Add(relation.CurrentExp, amount));
        if (relation.LevelUpExp <= 0) relation.LevelUpExp = BallMeetings.FirstUpExp;
        while (relation.CurrentExp >= relation.LevelUpExp)
        {
            relation.CurrentExp -= relation.LevelUpExp;
            relation.FavorLevel++;
            relation.LevelUpExp = BallMeetings.FirstUpExp * (relation.FavorLevel + 1);
        }
    }

    /// <summary>A stored amount plus a change, held at the ends of the number range rather than wrapping round.</summary>
    public static int Add(int stored, int change) => (int)Math.Clamp((long)stored + change, int.MinValue, int.MaxValue);

    /// <summary>
    /// Refuses an amount the ball reports for a dialogue feature unless a ball is under way and one feature of its
    /// trees can give that much; null when it stands.
    /// </summary>
    public static Reply? RefuseDialogAmount(CommandContext context, PlayerState state, string word, int amount)
    {
        if (state.Chapter is null) return Reply.Refuse(ResultCodes.NoChapterUnderWay, "No ball under way.");
        var range = context.Tables.DialogGains.Of(word);
        return range.Holds(amount) ? null
            : Reply.Refuse(ResultCodes.BeyondDialogue, $"No dialogue of the ball gives {amount}: its {word} lies from {range.Least} to {range.Most}.");
    }

    /// <summary>Refuses an NPC id neither the NPC table nor a dialogue tree knows; null for a known one.</summary>
    public static Reply? RefuseNpc(CommandContext context, string npc) =>
        npc.Length == 0 ? NoNpc()
        : context.Tables.NpcNatures.ContainsKey(npc) || context.Tables.DialogGains.Speakers.Contains(npc) ? null
        : Reply.Refuse(ResultCodes.NpcUnknown, "No such NPC.");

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
