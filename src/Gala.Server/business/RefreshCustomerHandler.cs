/*
 * Serves the same paid refresh for both shops, with the command name choosing which shop, opening
 * check and customer rows are used. KaufhausRules.PayRefresh does the work on the loaded state,
 * and the save follows only when it returns true.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>New customers of either shop at once for the diamonds of the refresh price; the reply gives the diamonds left.</summary>
public sealed class RefreshCustomerHandler : CommandHandler
{
    public const int NotEnoughDiamonds = 20002;

    public override IReadOnlyList<string> Commands => ["refresh_customer", "refresh_perfume_customer"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        var tables = context.Tables;
        bool perfume = context.Command == "refresh_perfume_customer";
        if (!KaufhausRules.IsOpen(state, tables, perfume ? KaufhausRules.Perfume : KaufhausRules.Cloths))
            return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        // Both tables are cut down to the same tuple of npc, customer and wait, so one PayRefresh
        // call can take either.
        var rows = perfume
            ? tables.Kaufhaus.PerfumeCustomers.Select(r => (r.NpcId, r.CustomerId, r.Wait)).ToList()
            : tables.Kaufhaus.ClothCustomers.Select(r => (r.NpcId, r.CustomerId, r.Wait)).ToList();
        if (!KaufhausRules.PayRefresh(state, tables, perfume ? state.PerfumeShop : state.ClothShop, rows, context.Time.GetUtcNow()))
            return Reply.Refuse(NotEnoughDiamonds, "Not enough diamonds.");
        context.SavePlayer(state);
        // Read after PayRefresh, so this is the balance once the price is paid.
        return Reply.Ok(new JsonObject { ["result_num"] = state.Currency("diamond") });
    }
}
