using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// One purchase in the education store ("product_num" is the row id): the row's price taken by the one cost rule,
/// its goods given, the purchase kept. A cloth is sold once: it closes after it is bought. The store sells the
/// clothes and materials it lists; a closed or unknown row is refused.
/// </summary>
public sealed class BuyEducationStoreHandler : CommandHandler
{
    public const int NotSold = 19003;

    public override IReadOnlyList<string> Commands => ["buy_education_store"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var tables = context.Tables;
        int id = int.TryParse(context.Text("product_num"), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
        if (!tables.Education.Store.TryGetValue(id, out var row) || row.Type is not ("cloth" or "material")
            || state.EducationStore.Closed.Contains(id))
            return Reply.Refuse(NotSold, "the store does not sell this");
        // A material price names its material; a currency price is the currency itself.
        var price = new WorkItem(row.PriceType, row.PriceId, row.Price);
        if (!EducationCost.CanPay(state, tables, price, ""))
            return Reply.Refuse(EducationCodes.CannotPay, "she cannot pay the price");
        EducationCost.Pay(state, tables, price, "");
        EducationWorkRules.Credit(state, tables, [new WorkItem(row.Type, row.ItemId, Math.Max(1, row.ItemNum))], context.Time.GetUtcNow());
        state.EducationStore.Purchases.Add(id);
        if (row.Type == "cloth") state.EducationStore.Closed.Add(id);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["product_num"] = id });
    }
}
