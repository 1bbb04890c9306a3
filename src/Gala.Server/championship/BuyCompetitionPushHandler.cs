using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// Extra votes: a full push gauge for diamonds, for a player past the join level with an entry, while the
/// competition is open and her gauge is not full yet.
/// </summary>
public sealed class BuyCompetitionPushHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["buy_competition_push"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (CompetitionRules.RefuseEntry(context, state) is { } refused) return refused;
        if (CompetitionBoard.Find(context, CompetitionBoard.Uid(context.AccountId)) is null)
            return Reply.Refuse(CompetitionStoreRules.NoEntry, "Extra votes are for a player with an entry.");
        if (state.CompetitionPush >= CompetitionRules.PushFull)
            return Reply.Refuse(CompetitionStoreRules.GaugeFull, "The push gauge is full already.");
        int price = CompetitionStoreRules.PushPrice(context.Tables);
        if (state.Currency(CompetitionStoreRules.Diamond) < price)
            return Reply.Refuse(CompetitionStoreRules.NotEnoughDiamonds, "Not enough diamonds for extra votes.");
        state.Currencies[CompetitionStoreRules.Diamond] = state.Currency(CompetitionStoreRules.Diamond) - price;
        state.CompetitionPush = CompetitionRules.PushFull;
        state.CompetitionBuyPushTimes++;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
