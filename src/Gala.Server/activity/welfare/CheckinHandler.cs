/*
 * Takes one sign a request, on the month's count or on the seven-day run, and pays its gift.
 * Handle brings the day's and month's counters up to date, then hands over to SignMonth or
 * SignSeven. Each of these runs its checks before it changes anything and returns null for success
 * or the refusal to send. Only after a null does Handle count the task and save, so a refused
 * request stores nothing.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Welfare;

/// <summary>
/// Today's sign: with "login_time" 0 the month's next day ("checkin_num" must be it), with "login_time" 1 to 7 the
/// seven days' next day, whichever of the two she is offered. Each is once a day; the day's gift is credited and
/// the sign counts as the day's sign-in task.
/// </summary>
public sealed class CheckinHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["checkin"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!Number(context, "login_time", out int loginTime) || !Number(context, "checkin_num", out int checkinNum))
            return Reply.Refuse(ResultCodes.InvalidField, "\"login_time\" and \"checkin_num\" must be numbers.");
        var state = context.LoadPlayer();
        var local = WelfareRules.Local(context.Time);
        // Must run before the checks: when the month has turned it sets CheckinDays back to 0, so
        // a player who signed 12 days last month is now asked for day 1, not 13.
        WelfareRules.Today(state, local);
        // Any "login_time" other than 0 goes to SignSeven, which refuses all but the next day;
        // "checkin_num" must still parse there but is not used.
        var refusal = loginTime == 0 ? SignMonth(state, context, local, checkinNum) : SignSeven(state, context, local, loginTime);
        if (refusal is not null) return refusal;
        WelfareRules.CountTask(state, local, WelfareRules.SignTask);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["is_fill_check"] = CheckinMonth.FillFlag(state, context.Tables, local) });
    }

    private static Reply? SignMonth(PlayerState state, CommandContext context, DateTime local, int day)
    {
        // Still true on the day the seventh gift is taken, so the two sign-ins cannot both pay on
        // that day.
        if (WelfareRules.OffersSevenDays(state, local))
            return Reply.Refuse(WelfareRules.SevenDaysFirst, "The month's sign-in opens after the seven days' gifts.");
        if (!WelfareRules.CanSignToday(state, local)) return Reply.Refuse(WelfareRules.AlreadySigned, "Today is signed already.");
        // The day is a count of signs, not a calendar date: after 4 signs the next is 5, even on
        // the 20th.
        if (day != state.CheckinDays + 1 || !context.Tables.Welfare.Month.TryGetValue(day, out var row))
            return Reply.Refuse(WelfareRules.WrongDay, "That is not the next day to sign.");
        state.CheckinDays = day;
        state.Welfare.LastSignDay = WelfareRules.DayOf(local);
        WelfareRules.Credit(state, context.Tables, WelfareRules.DayGift(state, row), context.Time.GetUtcNow());
        return null;
    }

    private static Reply? SignSeven(PlayerState state, CommandContext context, DateTime local, int day)
    {
        // With these two cases refused here, CanTakeSevenDay below can fail only because of the
        // date, which gives that case its own answer.
        if (!state.SevenDayGifts || state.SevenDaysClaimed >= WelfareRules.SevenDays)
            return Reply.Refuse(WelfareRules.NoSevenDays, "The seven-day gifts are not hers.");
        if (!WelfareRules.CanTakeSevenDay(state, local)) return Reply.Refuse(WelfareRules.AlreadySigned, "Today's gift was taken already.");
        var clothes = context.Tables.Welfare.SevenDays;
        // The list counts from 0, so day 3 reads clothes[2]; the Count check keeps the index
        // inside a list shorter than seven.
        if (day != state.SevenDaysClaimed + 1 || day > clothes.Count) return Reply.Refuse(WelfareRules.WrongDay, "That is not the next day.");
        state.SevenDaysClaimed = day;
        state.Welfare.LastSevenDay = WelfareRules.DayOf(local);
        WelfareRules.Credit(state, context.Tables, new WelfareReward("cloth", clothes[day - 1], 1), context.Time.GetUtcNow());
        return null;
    }

    internal static bool Number(CommandContext context, string key, out int value) =>
        int.TryParse(context.Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
