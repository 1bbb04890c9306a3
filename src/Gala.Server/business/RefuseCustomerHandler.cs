/*
 * Removes a customer from the waiting list of the shop that the command name selects, once the
 * level gate and that shop's opening have passed. The reply carries no data.
 */
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>Sends a waiting customer of either shop away; one who is not waiting is refused.</summary>
public sealed class RefuseCustomerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["refuse_customer", "refuse_perfume_customer"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        bool perfume = context.Command == "refuse_perfume_customer";
        if (!KaufhausRules.IsOpen(state, context.Tables, perfume ? KaufhausRules.Perfume : KaufhausRules.Cloths))
            return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        string npc = context.Text("npc_id") ?? "";
        KaufhausShopState shop = perfume ? state.PerfumeShop : state.ClothShop;
        // RemoveAll drops each entry with this npc id and returns how many went. A count of 0 is
        // refused before the save, so an unknown or missing id stores nothing.
        if (shop.Customers.RemoveAll(c => c.NpcId == npc) == 0) return Reply.Refuse(ResultCodes.CustomerUnknown, "no such customer");
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
