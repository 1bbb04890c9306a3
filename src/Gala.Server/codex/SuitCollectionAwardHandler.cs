using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>Pays a complete suit's award once; a suit she does not hold whole, or whose award was paid, is refused.</summary>
public sealed class SuitCollectionAwardHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_suit_collection_award"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (SuitIds.Known(context) is not int suit) return SuitIds.Unknown();
        var state = context.LoadPlayer();
        var pieces = context.Tables.Suits[suit];
        bool complete = pieces.Count > 0 && pieces.All(id => state.Clothes.TryGetValue(id, out var owned) && owned.Num > 0);
        if (!complete || state.SuitAwardsTaken.Contains(suit))
            return Reply.Refuse(CodexCodes.AwardNotClaimable, "The award of this suit cannot be taken.");
        state.SuitAwardsTaken.Add(suit);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
