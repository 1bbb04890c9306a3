using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story.Adventure;

/// <summary>What the achievement commands share: when a goal is met, who may take which reward, and the crediting.</summary>
public static class AchievementRules
{
    // Refusals are text ids: the achievement screens show the text whose id is the code.
    public const int NotReached = 964001, AlreadyClaimed = 964002, PassNeeded = 964003, UnknownReward = 964004;
    public const string BaseGift = "base", PassGift = "pass";

    /// <summary>A goal of 0 counts is met once the server has counted anything towards it.</summary>
    public static bool Completed(AchievementRow row, AchievementProgress? progress) =>
        progress is not null && progress.Count >= Math.Max(1, row.Target);

    /// <summary>The player's progress with a row as it stands now: none for a challenge counted before the last reset.</summary>
    public static AchievementProgress? Current(PlayerState state, AchievementRow row, DateTimeOffset now) =>
        state.Achievements.GetValueOrDefault(row.Id.ToString(CultureInfo.InvariantCulture)) is { } progress
            && (progress.Until.Length == 0 || progress.Until == NextReset(now)) ? progress : null;

    public static bool OwnsPass(PlayerState state, int pass) => pass == 0 || state.AdventurePasses.Contains(pass);

    public static int Points(PlayerState state, int adventure) => state.AchievementPoints.GetValueOrDefault(AdventureRules.Key(adventure));

    /// <summary>Credits one reward as the client's reward pop-up names it; its "gift" member.</summary>
    public static JsonObject Give(PlayerState state, GameTables tables, QuestReward reward, DateTimeOffset now)
    {
        string id = reward.Id.ToString(CultureInfo.InvariantCulture);
        if (reward.Kind == "material") state.Materials[id] = state.Materials.GetValueOrDefault(id) + reward.Num;
        else TaskRules.Credit(state, tables, reward, now);
        return new JsonObject { ["type"] = reward.Kind, ["id"] = reward.Id, ["num"] = reward.Num };
    }

    /// <summary>The next daily reset of a challenge, at five in the morning (UTC), as the client reads it.</summary>
    public static string NextReset(DateTimeOffset now)
    {
        var today = new DateTimeOffset(now.UtcDateTime.Date.AddHours(5), TimeSpan.Zero);
        return (now < today ? today : today.AddDays(1)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
