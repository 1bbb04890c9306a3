using System.Globalization;
using Gala.Server.Net;

namespace Gala.Server.Hub;

/// <summary>A month card's days by the server's local calendar.</summary>
public static class MonthCardDays
{
    public const string Format = "yyyy-MM-dd";

    public static DateOnly Today(TimeProvider time) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(time.GetUtcNow(), time.LocalTimeZone).DateTime);

    public static string Text(DateOnly day) => day.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The last day a card runs; before today for a card that has run out or was never read.</summary>
    public static DateOnly LastDay(OwnedMonthCard card) =>
        DateOnly.TryParseExact(card.LastDay, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : DateOnly.MinValue;

    public static bool Runs(OwnedMonthCard card, DateOnly today) => LastDay(card) >= today;

    /// <summary>Days it still runs, today included; 0 once it has run out.</summary>
    public static int DaysLeft(OwnedMonthCard card, DateOnly today) => Runs(card, today) ? LastDay(card).DayNumber - today.DayNumber + 1 : 0;
}
