using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// New challengers: "is_free" 1 once the free refresh is due, 0 for a paid one at the refresh price. The reply
/// is that of the list, with the diamonds charged and left under "cost".
/// </summary>
public sealed class RefreshArenaChallengerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["refresh_arena_challenger"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (context.Text("is_free") is not ("0" or "1")) return Reply.Refuse(ResultCodes.InvalidField, "is_free must be 0 or 1.");
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.Championship) is { } tooLow) return tooLow;
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        if (ChallengerRules.Refresh(context, state, context.Text("is_free") == "1", now, out int charged) is { } refused) return refused;
        context.SavePlayer(state);
        return Reply.Ok(ChallengerRules.ListReply(context, state, now, charged));
    }
}
