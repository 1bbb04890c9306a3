using System.Globalization;
using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Welfare;

/// <summary>
/// The one rule for what the welfare gifts and sign-ins allow: the day's liveness, what may be taken now, the
/// month's signs and fill-ins with their price, and crediting a gift. Days are the server's local days.
/// </summary>
public static class WelfareRules
{
    public const int AlreadySigned = 19921, WrongDay = 19922, NotSignedToday = 19923, NoFillIn = 19924, TooFewDiamonds = 19925,
        NoSevenDays = 19926, NotReached = 19927, AlreadyTaken = 19928, NoSuchGift = 19929, SevenDaysFirst = 19930;

    public const int MonthDays = 30, SevenDays = 7, LoginLivenessCap = 30;
    public const string PriceVariable = "checkin_add_price", SignTask = "checkin", FillTask = "fill_checkin";

    public static DateTime Local(TimeProvider time) => TimeZoneInfo.ConvertTime(time.GetUtcNow(), time.LocalTimeZone).DateTime;

    public static string DayOf(DateTime local) => local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Starts a new day's counters and a new month's signs when the day or the month has turned.</summary>
    public static WelfareState Today(PlayerState state, DateTime local)
    {
        var w = state.Welfare;
        string day = DayOf(local), month = local.ToString("yyyy-MM", CultureInfo.InvariantCulture);
        if (ServerClock.IsLaterDay(w.Day, day))
        {
            w.Day = day;
            w.Tasks.Clear();
            w.Chests.Clear();
            w.TimedGifts.Clear();
            w.Told.Clear();
        }
        if (ServerClock.IsLaterDay(w.Month, month))
        {
            w.Month = month;
            state.CheckinDays = 0;
            w.FillsUsed = 0;
        }
        return w;
    }

    /// <summary>A login: the first of a day counts a login day and keeps or restarts the run.</summary>
    public static void NoteLogin(PlayerState state, DateTime local)
    {
        var w = Today(state, local);
        string day = DayOf(local);
        if (!ServerClock.IsLaterDay(w.LastLoginDay, day)) return;
        w.LoginStreak = w.LastLoginDay == DayOf(local.AddDays(-1)) ? w.LoginStreak + 1 : 1;
        w.LoginTotal++;
        w.LastLoginDay = day;
    }

    public static void CountTask(PlayerState state, DateTime local, string key)
    {
        var w = Today(state, local);
        w.Tasks[key] = w.Tasks.GetValueOrDefault(key) + 1;
    }

    /// <summary>The login run (up to its cap) and each task's liveness times the times done.</summary>
    public static int Liveness(PlayerState state, GameTables tables) =>
        Math.Min(state.Welfare.LoginStreak, LoginLivenessCap)
        + tables.Welfare.Tasks.Sum(t => t.Value * state.Welfare.Tasks.GetValueOrDefault(t.Key));

    public static IEnumerable<int> ReachedLevels(PlayerState state, GameTables tables) =>
        tables.Welfare.LevelGifts.Keys.Where(l => l <= state.Level && !state.Welfare.LevelGifts.Contains(l)).Order();

    public static IEnumerable<int> ReachedLoginDays(PlayerState state, GameTables tables) =>
        tables.Welfare.LoginGifts.Keys.Where(d => d <= state.Welfare.LoginTotal && !state.Welfare.LoginGifts.Contains(d)).Order();

    /// <summary>The timed window open now, 0 for none.</summary>
    public static int OpenWindow(GameTables tables, DateTime local)
    {
        int minute = local.Hour * 60 + local.Minute;
        return tables.Welfare.TimedGifts.Where(g => g.Value.Start <= minute && minute < g.Value.End).Select(g => g.Key).FirstOrDefault();
    }

    public static int FillAllowance(PlayerState state, GameTables tables) =>
        state.Vip.Level >= 0 && state.Vip.Level < tables.CheckinFillsByVip.Count ? tables.CheckinFillsByVip[state.Vip.Level] : 0;

    public static int FillPrice(GameTables tables) =>
        int.TryParse(tables.Variables.GetValueOrDefault(PriceVariable, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) ? Math.Max(0, p) : 0;

    public static bool CanSignToday(PlayerState state, DateTime local) =>
        ServerClock.IsLaterDay(state.Welfare.LastSignDay, DayOf(local)) && state.CheckinDays < MonthDays;

    /// <summary>A fill-in: after today's sign, one a day, while the allowance lasts and a day of the month is still unsigned.</summary>
    public static bool CanFillIn(PlayerState state, GameTables tables, DateTime local) =>
        state.Welfare.LastSignDay == DayOf(local) && ServerClock.IsLaterDay(state.Welfare.LastFillDay, DayOf(local))
        && state.Welfare.FillsUsed < FillAllowance(state, tables) && state.CheckinDays < Math.Min(local.Day, MonthDays);

    /// <summary>The amount of a month's day: its own, and the bonus from its VIP level on.</summary>
    public static WelfareReward DayGift(PlayerState state, CheckinDayRow row) =>
        row.Reward with { Num = row.Reward.Num + (state.Vip.Level >= row.Vip ? row.VipPlus : 0) };

    public static bool CanTakeSevenDay(PlayerState state, DateTime local) =>
        state.SevenDayGifts && state.SevenDaysClaimed < SevenDays && ServerClock.IsLaterDay(state.Welfare.LastSevenDay, DayOf(local));

    /// <summary>
    /// Whether the seven days are the sign-in she is offered: a new player's, one cloth a login day, until the day
    /// she takes the seventh; the month's sign-in from the next day on.
    /// </summary>
    public static bool OffersSevenDays(PlayerState state, DateTime local) =>
        state.SevenDayGifts && (state.SevenDaysClaimed < SevenDays || state.Welfare.LastSevenDay == DayOf(local));

    /// <summary>Whether today's sign of the sign-in she is offered waits to be taken.</summary>
    public static bool SignDue(PlayerState state, GameTables tables, DateTime local) => OffersSevenDays(state, local)
        ? CanTakeSevenDay(state, local) && state.SevenDaysClaimed < tables.Welfare.SevenDays.Count
        : CanSignToday(state, local) && tables.Welfare.Month.ContainsKey(state.CheckinDays + 1);

    public static void Credit(PlayerState state, GameTables tables, WelfareReward reward, DateTimeOffset now) =>
        LotteryRules.Credit(state, tables, reward.Kind, reward.Id, reward.Num, now);
}
