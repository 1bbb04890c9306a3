using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>Changes the player's coins or diamonds by an amount and answers the new total.</summary>
public sealed class ChangeCurrencyHandler : CommandHandler
{
    // The command, the stored currency and the reply key that carries its total.
    private static readonly Dictionary<string, string> Currencies = new(StringComparer.Ordinal)
    {
        ["change_coin"] = "coin",
        ["change_money_duel"] = "diamond",
    };

    public override IReadOnlyList<string> Commands => [.. Currencies.Keys];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string currency = Currencies[context.Command];
        int change = BallRules.Int(context, "num");
        var state = context.LoadPlayer();
        int total = state.Currency(currency) + change;
        // A spend beyond what she holds is refused, never turned into a negative balance.
        if (total < 0) return Reply.Refuse(ResultCodes.InvalidField, $"Not enough {currency}.");
        state.Currencies[currency] = total;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { [currency] = total });
    }
}
