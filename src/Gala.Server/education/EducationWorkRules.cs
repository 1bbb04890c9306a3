using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Education;

/// <summary>
/// The education works: the offer of works to accept, its refreshes (renewed every day at the clock of the
/// variable "education_work_refresh_clock": one free, and the paid ones of "education_work_refresh_num" at the
/// price of "education_work_refresh_diamond"), the seconds left of a running work and what a finished one gives.
/// </summary>
public static partial class EducationWorkRules
{
    public const int OfferSize = 4;
    public const int FreePerDay = 1;
    public const string PriceVariable = "education_work_refresh_diamond", PaidVariable = "education_work_refresh_num",
        ClockVariable = "education_work_refresh_clock";

    public static int Price(GameTables tables) => Variable(tables, PriceVariable);

    /// <summary>Renews the day's refreshes once the renewal time has passed, and draws the first offer.</summary>
    public static void Renew(PlayerState state, GameTables tables, TimeProvider time)
    {
        var works = state.EducationWorks;
        var now = time.GetUtcNow();
        if (now.ToUnixTimeSeconds() >= works.RenewAt)
        {
            works.FreeRefreshes = FreePerDay;
            works.PaidRefreshes = Variable(tables, PaidVariable);
            works.RenewAt = NextClock(tables, time, now).ToUnixTimeSeconds();
        }
        if (!works.OfferDrawn) Draw(state, tables);
    }

    /// <summary>A new offer: the next works of the table after the last one offered, none of them running now.</summary>
    public static void Draw(PlayerState state, GameTables tables)
    {
        var works = state.EducationWorks;
        var all = tables.Education.Works;
        works.OfferDrawn = true;
        if (all.Count == 0)
        {
            works.Offered = [];
            return;
        }
        int last = works.Offered.Count > 0 ? works.Offered[^1] : 0;
        int start = (all.ToList().FindIndex(w => w.Id == last) + 1) % all.Count;
        var running = works.Own.Select(r => r.WorkId).ToHashSet();
        works.Offered = Enumerable.Range(0, all.Count).Select(i => all[(start + i) % all.Count].Id)
            .Where(id => !running.Contains(id)).Take(OfferSize).ToList();
    }

    /// <summary>Seconds left until a moment, never below 0.</summary>
    public static int SecondsLeft(long endsAt, TimeProvider time) =>
        (int)Math.Clamp(endsAt - time.GetUtcNow().ToUnixTimeSeconds(), 0, int.MaxValue);

    /// <summary>The next local time of the refresh clock ("HH_mm") after <paramref name="now"/>.</summary>
    public static DateTimeOffset NextClock(GameTables tables, TimeProvider time, DateTimeOffset now)
    {
        string[] clock = tables.Variables.GetValueOrDefault(ClockVariable, "").Split('_');
        int hour = clock.Length > 0 ? Math.Clamp(Number(clock[0]), 0, 23) : 0;
        int minute = clock.Length > 1 ? Math.Clamp(Number(clock[1]), 0, 59) : 0;
        var local = TimeZoneInfo.ConvertTime(now, time.LocalTimeZone);
        var at = new DateTimeOffset(local.Date.AddHours(hour).AddMinutes(minute), local.Offset);
        return at > now ? at : at.AddDays(1);
    }

    private static int Variable(GameTables tables, string name) => Number(tables.Variables.GetValueOrDefault(name, ""));

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
