using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Activity;

/// <summary>
/// The player's state in a running PK event: her quest of the event's chain (the one she holds with its progress,
/// else the next to take, or none left), the event's cells the server decides, her bar entries and entry purchases
/// left (the tavern's, which the bar entry spends), her event currency and her music points.
/// </summary>
public sealed class GetPlayerEventDataHandler : CommandHandler
{
    /// <summary>The event named is not one that runs now.</summary>
    public const int EventNotRunning = 19611;
    public const int QuestOpen = 0, QuestHeld = 1, QuestNoneLeft = 2;
    public const string Bar = "bar", EventCurrency = "money_duel", MusicPool = "music";

    public override IReadOnlyList<string> Commands => ["get_player_event_data"];

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("event_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        if (context.Tables.PkEvents.RunningAt(context.Time.GetUtcNow(), context.Time) is not { } running || running.Id != id)
            return Reply.Refuse(EventNotRunning, "That event does not run now.");
        var state = context.LoadPlayer();
        var served = new JsonObject();
        foreach (var (column, value) in running.Served) served[column] = value;
        return Reply.Ok(new JsonObject
        {
            ["task"] = Quest(state, running),
            ["event"] = served,
            ["player"] = new JsonObject { ["remain_event_bar_num"] = state.VenueEntries.GetValueOrDefault(Bar, GetSpecialChapterListHandler.DailyEntries) },
            ["reset_chance"] = state.VenueBuys.GetValueOrDefault(Bar, GetSpecialChapterListHandler.DailyBuys),
            ["money_duel"] = state.Currency(EventCurrency),
            ["points_music"] = state.LotteryPoints.GetValueOrDefault(MusicPool),
        });
    }

    /// <summary>The chain's first quest not handed in: held (with its progress), open, or none left.</summary>
    public static JsonObject Quest(PlayerState state, PkEventRow row)
    {
        int next = row.Quests.FirstOrDefault(q => !state.CompletedTasks.Contains(q));
        var current = new JsonObject();
        int kind = QuestNoneLeft;
        if (next != 0 && state.Accepted(next) is { } held)
        {
            var progress = new JsonObject();
            for (int k = 0; k < 3; k++) progress["quest_target_num" + (k + 1)] = k < held.TargetNums.Length ? held.TargetNums[k] : 0;
            current[Key(next)] = progress;
            kind = QuestHeld;
        }
        else if (next != 0) kind = QuestOpen;
        return new JsonObject { ["current_task_info"] = current, ["next_task_id"] = Key(next), ["state"] = kind };
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
