/*
 * Reports and spends suit vote tickets. Both commands resolve the suit through SuitIds before
 * loading the player, and both work on the same SuitVotes and VoteTickets, so a saved vote shows
 * in the next query. A vote moves tickets into the suit's count one for one.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>The votes given to one suit and the tickets held.</summary>
public sealed class OneSuitVoteDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_one_suit_vote_data"];

    public override Reply Handle(CommandContext context)
    {
        if (SuitIds.Known(context) is not int suit) return SuitIds.Unknown();
        var state = context.LoadPlayer();
        // A suit that has no entry in SuitVotes reads as 0 votes.
        return Reply.Ok(new JsonObject
        {
            ["voted"] = state.SuitVotes.GetValueOrDefault(SuitIds.Key(suit)),
            ["suit_vote_ticket"] = state.VoteTickets,
        });
    }
}

/// <summary>Gives a suit "num" votes out of the tickets held; 0 changes nothing.</summary>
public sealed class VoteSuitHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["vote_suit"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (SuitIds.Known(context) is not int suit) return SuitIds.Unknown();
        if (!int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int num) || num < 0)
            return Reply.Refuse(ResultCodes.InvalidField, "num must be a whole number of votes.");
        var state = context.LoadPlayer();
        // This runs before any change, so the subtraction below cannot take the tickets under
        // zero: with 5 held, 6 is refused and 5 leaves 0.
        if (num > state.VoteTickets) return Reply.Refuse(CodexCodes.NotEnoughTickets, "Not enough vote tickets.");
        string key = SuitIds.Key(suit);
        if (num > 0)
        {
            state.VoteTickets -= num;
            state.SuitVotes[key] = state.SuitVotes.GetValueOrDefault(key) + num;
            context.SavePlayer(state);
        }
        // For num 0 this reports the unchanged totals.
        return Reply.Ok(new JsonObject { ["result_num"] = state.SuitVotes.GetValueOrDefault(key), ["suit_vote_ticket"] = state.VoteTickets });
    }
}
