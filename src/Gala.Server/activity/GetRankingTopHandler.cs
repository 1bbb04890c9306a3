using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity;

/// <summary>
/// A ranking activity's list: the players by their stored counts in it, most first, the top of them in
/// "top_ranking" and her own place in "user_ranking" (place 0 while she has counted nothing; "total" the players
/// ranked). The id is the activity's server id, as the centre's answer gave it.
/// </summary>
public sealed class GetRankingTopHandler : CommandHandler
{
    public const int TopRows = 50;
    public const string RankType = "center_rank";

    public override IReadOnlyList<string> Commands => ["get_ranking_top"];

    public override Reply Handle(CommandContext context)
    {
        int ranking = int.TryParse(context.Text("ranking_id"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
        var row = context.Tables.ActiveCenters.RunningAt(context.Time.GetUtcNow(), context.Time)
            .FirstOrDefault(r => r.Type == RankType && r.ActivityId == ranking);
        if (row is null) return Reply.Refuse(ResultCodes.RankingUnknown, "no such ranking");
        var state = context.LoadPlayer();
        var standings = context.Work.Players.ActivityStandings(row.Id);
        var top = new JsonArray();
        int own = 0;
        for (int i = 0; i < standings.Count; i++)
        {
            var s = standings[i];
            if (s.AccountId == context.AccountId) own = i + 1;
            if (i < TopRows) top.Add(new JsonObject { ["portrait"] = s.Portrait, ["num"] = s.Count, ["nickname"] = s.Nickname, ["index"] = i + 1 });
        }
        return Reply.Ok(new JsonObject
        {
            // The activity's skin carries its reward poster.
            ["show_reward_poster"] = 1,
            ["user_ranking"] = new JsonObject
            {
                ["num"] = state.ActivityFigures.GetValueOrDefault(row.Id)?.RankNum ?? 0, ["total"] = standings.Count, ["index"] = own,
            },
            ["top_ranking"] = top,
        });
    }
}
