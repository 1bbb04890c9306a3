using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// What the exchange store needs before it opens: the store asked for and the player's discount, which is
/// named only when there is one (the store then opens at its list prices).
/// </summary>
public sealed class StoreDataHandler : CommandHandler
{
    public const int ExchangeStore = 4010002;

    public override IReadOnlyList<string> Commands => ["get_store_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (!int.TryParse(context.Text("store_id"), out int store) || store != ExchangeStore)
            return Reply.Refuse(ResultCodes.InvalidField, "store_id must name the exchange store.");
        var data = new JsonObject { ["store_id"] = store };
        if (state.StoreFixPercent is > 0 and < 100) data["fix_percent"] = state.StoreFixPercent;
        return Reply.Ok(data);
    }
}
