/*
 * Passes the level gate, has ChallengerRules build the list with nothing charged, and stores the
 * player only when no list had been drawn before.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>Her arena tickets and the challengers offered to her; the first ask draws them.</summary>
public sealed class GetArenaChallengerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_arena_challenger"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.Championship) is { } tooLow) return tooLow;
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        // Read before ListReply, which may draw the list, so the check below still sees the
        // earlier state.
        bool drawn = state.Challengers.Drawn;
        var reply = ChallengerRules.ListReply(context, state, now, charged: 0);
        if (!drawn) context.SavePlayer(state);
        return Reply.Ok(reply);
    }
}
