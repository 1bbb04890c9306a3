using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// The works to accept. "buy_refresh" 0 lists the offer; 1 draws a new one for diamonds, while paid refreshes
/// are left today; 2 draws a new one for free, while the free one is left. The reply tells the refreshes left
/// and the seconds until they are renewed.
/// </summary>
public sealed class CanAcceptHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_can_accept_education_work"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var tables = context.Tables;
        EducationWorkRules.Renew(state, tables, context.Time);
        var works = state.EducationWorks;
        switch (context.Text("buy_refresh"))
        {
            case "1":
                int price = EducationWorkRules.Price(tables);
                if (works.PaidRefreshes <= 0) return Reply.Refuse(EducationCodes.NoRefreshLeft, "no paid refresh left today");
                if (state.Currency("diamond") < price) return Reply.Refuse(EducationCodes.NotEnoughDiamonds, "not enough diamonds");
                state.Currencies["diamond"] = state.Currency("diamond") - price;
                works.PaidRefreshes--;
                EducationWorkRules.Draw(state, tables);
                break;
            case "2":
                if (works.FreeRefreshes <= 0) return Reply.Refuse(EducationCodes.NoRefreshLeft, "no free refresh left");
                works.FreeRefreshes--;
                EducationWorkRules.Draw(state, tables);
                break;
        }
        context.SavePlayer(state);
        var offer = new JsonObject();
        foreach (int id in works.Offered) offer[id.ToString(CultureInfo.InvariantCulture)] = id;
        return Reply.Ok(new JsonObject
        {
            ["education_work"] = offer,
            ["refresh_remain"] = works.PaidRefreshes,
            ["free_refresh_remain"] = works.FreeRefreshes,
            ["refresh_time_remain"] = EducationWorkRules.SecondsLeft(works.RenewAt, context.Time),
        });
    }
}
