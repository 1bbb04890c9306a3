using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>
/// A nickname: the name a new player chooses in the prologue, free, or a later change from the player window,
/// which costs the diamonds of the game variable "name_change". Blocked words are the client's check.
/// </summary>
public sealed class ChangeNicknameHandler : CommandHandler
{
    public const string PriceVariable = "name_change";
    public const int DefaultPrice = 500;
    /// <summary>Too few diamonds, as the client's error prompt knows it.</summary>
    public const int NotEnoughDiamonds = 20002;

    public override IReadOnlyList<string> Commands => ["change_nickname"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string? name = context.Text("text");
        if (AccountRules.NicknameFault(name) is { } fault) return Reply.Refuse(ResultCodes.InvalidField, fault);
        var state = context.LoadPlayer();
        name = name!.Trim();
        if (state.Nickname.Length > 0)
        {
            if (name == state.Nickname) return Reply.Refuse(ResultCodes.InvalidField, "That is the nickname already.");
            int price = Price(context);
            if (state.Currency("diamond") < price) return Reply.Refuse(NotEnoughDiamonds, "Not enough diamonds for a new nickname.");
            state.Currencies["diamond"] = state.Currency("diamond") - price;
        }
        state.Nickname = name;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["nickname"] = state.Nickname, ["text"] = state.Nickname, ["diamond"] = state.Currency("diamond") });
    }

    private static int Price(CommandContext context) =>
        int.TryParse(context.Tables.Variables.GetValueOrDefault(PriceVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)
            ? price : DefaultPrice;
}
