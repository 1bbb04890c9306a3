/*
 * Sells the month's next sign for diamonds. Handle runs every check first, then takes the price,
 * moves the sign count on, credits the day's gift and saves once, so a refusal costs her nothing.
 * It shares CheckinDays with the ordinary sign, which is why a fill-in moves on the day the next
 * ordinary sign must name.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Welfare;

/// <summary>
/// A fill-in sign for diamonds: after today's sign, once a day, within the VIP allowance, on the month's next day;
/// a price equal to her diamonds is paid. It counts as the day's fill-in task.
/// </summary>
public sealed class FillCheckinHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["fill_checkin"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!CheckinHandler.Number(context, "checkin_num", out int day)) return Reply.Refuse(ResultCodes.InvalidField, "\"checkin_num\" must be a number.");
        var state = context.LoadPlayer();
        var local = WelfareRules.Local(context.Time);
        WelfareRules.Today(state, local);
        // CanFillIn tests this too; asking first gives a missing sign its own refusal code.
        if (state.Welfare.LastSignDay != WelfareRules.DayOf(local)) return Reply.Refuse(WelfareRules.NotSignedToday, "Today's sign comes first.");
        // The count may not pass the calendar day: on the 10th, 9 signs leave room for one fill-in
        // and 10 leave none. FillsUsed runs for the whole month, LastFillDay limits the day.
        if (!WelfareRules.CanFillIn(state, context.Tables, local)) return Reply.Refuse(WelfareRules.NoFillIn, "No fill-in sign is left today.");
        if (day != state.CheckinDays + 1 || !context.Tables.Welfare.Month.TryGetValue(day, out var row))
            return Reply.Refuse(WelfareRules.WrongDay, "That is not the next day to sign.");
        // A price that is missing, unreadable or negative comes out as 0, and the fill-in is then
        // free.
        int price = WelfareRules.FillPrice(context.Tables);
        if (state.Currency("diamond") < price) return Reply.Refuse(WelfareRules.TooFewDiamonds, "Not enough diamonds.");
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.CheckinDays = day;
        state.Welfare.FillsUsed++;
        state.Welfare.LastFillDay = WelfareRules.DayOf(local);
        WelfareRules.CountTask(state, local, WelfareRules.FillTask);
        WelfareRules.Credit(state, context.Tables, WelfareRules.DayGift(state, row), context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["is_fill_check"] = CheckinMonth.FillFlag(state, context.Tables, local) });
    }
}
