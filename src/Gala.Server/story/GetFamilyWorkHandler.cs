using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Shop;

namespace Gala.Server.Story;

/// <summary>
/// The player's household affairs of the day with the answer chosen of each, and the paid refreshes left today.
/// With "buy_refresh" 1 she pays diamonds ("family_work_refresh_pay", by refreshes taken) for a fresh list.
/// </summary>
public sealed class GetFamilyWorkHandler : CommandHandler
{
    public const string PriceVariable = "family_work_refresh_pay";

    public override IReadOnlyList<string> Commands => ["get_family_work"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.FamilyWork) is { } tooLow) return tooLow;
        FamilyWorkRules.Roll(state, context);
        int total = FamilyWorkRules.RefreshesADay(state, context);
        if (context.Text("buy_refresh") == "1")
        {
            if (total - state.FamilyRefreshesUsed < 1) return Reply.Refuse(FamilyWorkRules.NoRefreshLeft, "No paid refresh left today.");
            int price = Price(context.Tables.Variables.GetValueOrDefault(PriceVariable, ""), state.FamilyRefreshesUsed);
            if (state.Currency("diamond") < price) return Reply.Refuse(BuyPowerHandler.NotEnoughDiamonds, "Not enough diamonds.");
            state.Currencies["diamond"] = state.Currency("diamond") - price;
            state.FamilyRefreshesUsed++;
            FamilyWorkRules.Deal(state, context);
        }
        context.SavePlayer(state);
        var list = new JsonObject();
        foreach (var affair in state.FamilyWork)
            list[affair.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["choose"] = affair.Choose };
        return Reply.Ok(new JsonObject
        {
            ["family_work"] = list,
            ["refresh_remain"] = Math.Max(0, total - state.FamilyRefreshesUsed),
            ["diamond"] = state.Currency("diamond"),
        });
    }

    /// <summary>The price of the refresh after <paramref name="used"/> taken: its entry, the last one past the end, 0 for none.</summary>
    public static int Price(string prices, int used)
    {
        string[] entries = prices.Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (entries.Length == 0) return 0;
        string entry = entries[Math.Min(used, entries.Length - 1)];
        return int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price) ? price : 0;
    }
}
