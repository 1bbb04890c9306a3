using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>
/// The vote ranking: every suit with votes, most first, and the time left until the weekly reset (Monday 00:00
/// UTC) as "days:hours:minutes:seconds". This local server has one world per player, so the votes ranked are hers.
/// </summary>
public sealed class HighScoreSuitVoteHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_high_score_suit_vote_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var list = new JsonObject();
        foreach (var (suit, votes) in state.SuitVotes.Where(v => v.Value > 0).OrderByDescending(v => v.Value)) list[suit] = votes;
        var now = context.Time.GetUtcNow();
        int daysToMonday = ((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7;
        var reset = new DateTimeOffset(now.Date, TimeSpan.Zero).AddDays(daysToMonday == 0 ? 7 : daysToMonday);
        var left = reset - now;
        string remain = string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalDays}:{left.Hours}:{left.Minutes}:{left.Seconds}");
        return Reply.Ok(new JsonObject { ["suit_list"] = list, ["reset_time_remain"] = remain });
    }
}
