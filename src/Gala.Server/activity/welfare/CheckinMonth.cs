/*
 * Builds the JSON that describes both sign-ins, reading the player's state and the tables without
 * changing either. WelfareRules decides what is allowed, and the yes-or-no answers go out as 1 or
 * 0. Month and SevenDays take the counters as they stand, so WelfareRules.Today has to run first
 * or last month's signs would be shown.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Welfare;

/// <summary>The month's sign-in as the sign-in form reads it, and the seven days as their window reads them.</summary>
public static class CheckinMonth
{
    public static JsonObject Month(PlayerState state, GameTables tables, DateTime local)
    {
        var days = new JsonObject();
        // The amount is the table's own, without the VIP bonus: with 2 and a bonus of 3,
        // "checkin_gift_num" stays 2, though WelfareRules.DayGift credits 5 from that VIP level
        // on.
        foreach (var (day, row) in tables.Welfare.Month.OrderBy(d => d.Key))
            days[Text(day)] = new JsonObject
            {
                ["checkin_giift_type"] = row.Reward.Kind,
                ["checkin_gift_id"] = row.Reward.Id,
                ["checkin_gift_num"] = row.Reward.Num,
                ["checkin_vip"] = row.Vip,
                ["checkin_vip_plus"] = row.VipPlus,
            };
        var special = new JsonObject();
        // 30 / 5 gives six entries, for days 5, 10 and so on to 30; a day missing from the table
        // shows 0.
        for (int r = 1; r <= WelfareRules.MonthDays / 5; r++)
            special["checkin_cloth_" + Text(r)] = tables.Welfare.Month.TryGetValue(5 * r, out var fifth) ? fifth.Reward.Id : 0;
        return new JsonObject
        {
            ["is_can_checkin"] = WelfareRules.CanSignToday(state, local) ? 1 : 0,
            ["fill_check_times"] = state.Welfare.FillsUsed,
            ["is_fill_check"] = FillFlag(state, tables, local),
            ["checkin_num"] = state.CheckinDays,
            ["daily_checkin"] = days,
            ["special_checkin"] = special,
        };
    }

    public static JsonObject SevenDays(PlayerState state, DateTime local) => new()
    {
        ["is_can_checkin"] = WelfareRules.CanTakeSevenDay(state, local) ? 1 : 0,
        ["days_time"] = state.SevenDaysClaimed,
    };

    /// <summary>
    /// Needs today's sign already in the state, so the handlers ask for it after their changes.
    /// </summary>
    public static int FillFlag(PlayerState state, GameTables tables, DateTime local) => WelfareRules.CanFillIn(state, tables, local) ? 1 : 0;

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
