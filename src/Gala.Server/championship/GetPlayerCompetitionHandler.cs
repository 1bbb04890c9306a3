using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// The player's own competition status: her entry and its votes and rank, her judging votes (filled on the
/// first visit of a day), her push gauge, her match coins and random outfits bought, and whether the
/// competition takes entries and votes.
/// </summary>
public sealed class GetPlayerCompetitionHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_player_competition"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (CompetitionRules.RefreshTickets(context, state)) context.SavePlayer(state);
        string uid = CompetitionBoard.Uid(context.AccountId);
        var entries = CompetitionBoard.Entries(context);
        var own = entries.FirstOrDefault(e => e.Id == uid);
        var dress = own?.Dress() ?? new JsonObject { ["name"] = "", ["cloth_list"] = new JsonArray() };
        return Reply.Ok(new JsonObject
        {
            ["random_cloth_times"] = state.RandomCompetitionTimes,
            ["buy_push_times"] = state.CompetitionBuyPushTimes,
            ["money_competition"] = state.Currency("money_competition"),
            ["rank"] = CompetitionBoard.Rank(entries, uid),
            ["money_competition_rank"] = 0,
            ["rank_percent"] = CompetitionBoard.RankPercent(entries, uid),
            ["voted_normal"] = own?.VotedNormal ?? 0,
            ["voted_friend"] = own?.VotedFriend ?? 0,
            ["ticket"] = state.CompetitionTickets,
            ["push_remains"] = state.CompetitionPush,
            ["is_open"] = CompetitionRules.IsOpen(context.Tables) ? 1 : 0,
            ["is_open_long_time"] = CompetitionRules.IsVoteOpen(context.Tables) ? 1 : 0,
            ["dress"] = dress,
            ["vote_friend_list"] = new JsonArray([.. state.CompetitionFriendVotes
                .Select(id => long.TryParse(id, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long n) ? n : 0)
                .Where(n => n > 0).Select(n => (JsonNode?)n)]),
            ["cloth_list"] = (dress["cloth_list"] as JsonArray)!.DeepClone(),
        });
    }
}
