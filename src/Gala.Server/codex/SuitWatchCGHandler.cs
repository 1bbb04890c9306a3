using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>Records that she watched a suit's story; only a suit she holds whole has one to watch, and a second watch changes nothing.</summary>
public sealed class SuitWatchCGHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["set_suit_is_watch_CG"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (SuitIds.Known(context) is not int suit) return SuitIds.Unknown();
        var state = context.LoadPlayer();
        if (!ClothListHandler.IsCollected(state, context.Tables.Suits[suit]))
            return Reply.Refuse(ResultCodes.InvalidField, "The story of a suit not held whole cannot be watched.");
        if (state.SuitStoriesWatched.Contains(suit)) return Reply.Ok();
        state.SuitStoriesWatched.Add(suit);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
