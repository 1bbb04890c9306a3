using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>New clothing customers at once for the diamonds of the refresh price; the reply gives the diamonds left.</summary>
public sealed class RefreshCustomerHandler : CommandHandler
{
    public const int NotEnoughDiamonds = 20002;

    public override IReadOnlyList<string> Commands => ["refresh_customer"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var tables = context.Tables;
        if (!KaufhausRules.IsOpen(state, tables, KaufhausRules.Cloths)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        var rows = tables.Kaufhaus.ClothCustomers.Select(r => (r.NpcId, r.CustomerId, r.Wait)).ToList();
        if (!KaufhausRules.PayRefresh(state, tables, state.ClothShop, rows, context.Time.GetUtcNow()))
            return Reply.Refuse(NotEnoughDiamonds, "Not enough diamonds.");
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["result_num"] = state.Currency("diamond") });
    }
}
