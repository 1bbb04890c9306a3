using Gala.Server.Protocol;
using Gala.Server.Shop;

namespace Gala.Server.Activity.Veteran;

/// <summary>
/// A returning player gives another player's recall code: once only, never her own. The event's gift bag is
/// credited to her and the use to the code's owner, both in the command's one transaction.
/// </summary>
public static class RecallCode
{
    public const int NotReturning = 19931, AlreadyGiven = 19932, UnknownCode = 19933, OwnCode = 19934, NotRunning = 19935;

    public static Reply Redeem(CommandContext context)
    {
        var table = context.Tables.Veteran;
        if (table.Id == 0) return Reply.Refuse(NotRunning, "The returning-player event is not running.");
        var state = context.LoadPlayer();
        string type = VeteranRules.PlayerType(state, table);
        if (type == VeteranRules.ReturningUsed) return Reply.Refuse(AlreadyGiven, "A recall code is given once.");
        if (type != VeteranRules.Returning) return Reply.Refuse(NotReturning, "Only a returning player gives a recall code.");
        if (VeteranRules.Owner(context.Text("key_id") ?? "", table) is not { } owner) return Reply.Refuse(UnknownCode, "No such recall code.");
        if (owner == context.AccountId) return Reply.Refuse(OwnCode, "Her own recall code is not hers to give.");
        if (context.Work.Players.Load(owner) is not { } recruiter) return Reply.Refuse(UnknownCode, "No such recall code.");

        var now = context.Time.GetUtcNow();
        state.RecallCodeUsed = VeteranRules.Code(owner, table);
        if (table.ReturnBag != 0) RechargeRules.Credit(state, context.Tables, "bigbag", table.ReturnBag, 1, now);
        context.SavePlayer(state);
        recruiter.RecallUses++;
        context.Work.Players.Save(owner, recruiter, now);
        return Reply.Ok();
    }
}
