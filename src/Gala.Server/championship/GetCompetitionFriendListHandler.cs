using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>Her friends' entries with their ranks and votes, and whether she has given each her friend vote today.</summary>
public sealed class GetCompetitionFriendListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_competition_friend_list"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (CompetitionRules.RefreshTickets(context, state)) context.SavePlayer(state);
        var board = CompetitionBoard.Entries(context);
        return Reply.Ok(CompetitionFriendRules.Listing(state, CompetitionFriendRules.FriendEntries(context, state, board), board));
    }
}
