using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// A square ranking: the players by their stored counts on it, most first, the top of them in "top_ranking" and
/// the asking player's own place in "user_ranking" (rank 0 while she has counted nothing; "total" the players ranked).
/// </summary>
public sealed class GetSquareRankDataHandler : CommandHandler
{
    public const int TopRows = 50;

    public override IReadOnlyList<string> Commands => ["get_square_rank_data"];

    public override Reply Handle(CommandContext context)
    {
        int ranking = BallRules.Int(context, "ranking_id");
        var state = context.LoadPlayer();
        var standings = context.Work.Players.SquareStandings(ranking);
        var top = new JsonArray();
        for (int i = 0; i < standings.Count && i < TopRows; i++)
        {
            var s = standings[i];
            top.Add(new JsonObject { ["portrait"] = s.Portrait, ["num"] = s.Count, ["nickname"] = s.Nickname, ["index"] = i + 1 });
        }
        int own = 0;
        for (int i = 0; i < standings.Count; i++)
            if (standings[i].AccountId == context.AccountId) own = i + 1;
        return Reply.Ok(new JsonObject
        {
            ["user_ranking"] = new JsonObject
            {
                ["num"] = state.SquareCounts.GetValueOrDefault(ranking.ToString(System.Globalization.CultureInfo.InvariantCulture)), ["total"] = standings.Count, ["index"] = own,
            },
            ["top_ranking"] = top,
        });
    }
}
