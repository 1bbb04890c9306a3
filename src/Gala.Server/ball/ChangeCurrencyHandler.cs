using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Changes the player's coins or diamonds by the amount a feature of the ball's dialogue gives and answers the new
/// total. Only a ball under way sends these, and only for what one of its trees names.
/// </summary>
public sealed class ChangeCurrencyHandler : CommandHandler
{
    // The command, the stored currency and the reply key that carries its total, and the dialogue feature that pays it.
    private static readonly Dictionary<string, (string Currency, string Word)> Currencies = new(StringComparer.Ordinal)
    {
        ["change_coin"] = ("coin", Tables.DialogGains.Coin),
        ["change_money_duel"] = ("diamond", Tables.DialogGains.Diamond),
    };

    public override IReadOnlyList<string> Commands => [.. Currencies.Keys];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var (currency, word) = Currencies[context.Command];
        int change = BallRules.Int(context, "num");
        var state = context.LoadPlayer();
        if (BallRules.RefuseDialogAmount(context, state, word, change) is { } refused) return refused;
        int total = BallRules.Add(state.Currency(currency), change);
        // A spend beyond what she holds is refused, never turned into a negative balance.
        if (total < 0) return Reply.Refuse(ResultCodes.InvalidField, $"Not enough {currency}.");
        state.Currencies[currency] = total;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { [currency] = total });
    }
}
