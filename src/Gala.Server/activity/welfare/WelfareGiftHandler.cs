using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Welfare;

/// <summary>
/// A welfare gift taken once: the number the request names is checked against what she may take now, the gift
/// is credited as the table gives it and noted as taken, all in one save.
/// </summary>
public abstract class WelfareGiftHandler : CommandHandler
{
    public override bool ChangesState => true;

    /// <summary>The request's key naming the gift.</summary>
    protected abstract string Field { get; }

    /// <summary>What the gift gives, or the refusal.</summary>
    protected abstract (IReadOnlyList<WelfareReward>? Rewards, Reply? Refusal) Take(PlayerState state, CommandContext context, DateTime local, int number);

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text(Field), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            return Reply.Refuse(ResultCodes.InvalidField, $"\"{Field}\" is not a number.");
        var state = context.LoadPlayer();
        var local = WelfareRules.Local(context.Time);
        WelfareRules.Today(state, local);
        var (rewards, refusal) = Take(state, context, local, number);
        if (refusal is not null) return refusal;
        var now = context.Time.GetUtcNow();
        foreach (var reward in rewards!) WelfareRules.Credit(state, context.Tables, reward, now);
        context.SavePlayer(state);
        return Reply.Ok();
    }

    protected static Reply NoSuchGift() => Reply.Refuse(WelfareRules.NoSuchGift, "There is no such gift.");
    protected static Reply NotReached() => Reply.Refuse(WelfareRules.NotReached, "That gift cannot be taken yet.");
    protected static Reply Taken() => Reply.Refuse(WelfareRules.AlreadyTaken, "That gift was taken already.");
}
