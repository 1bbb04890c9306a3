using System.Globalization;

namespace Gala.Server.Net;

/// <summary>Times as the client reads them: local date and time text, without a zone.</summary>
public static class ServerClock
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Text(TimeProvider time, DateTimeOffset at) =>
        TimeZoneInfo.ConvertTime(at, time.LocalTimeZone).ToString(Format, CultureInfo.InvariantCulture);

    public static string Now(TimeProvider time) => Text(time, time.GetUtcNow());

    /// <summary>The server's day, "yyyy-MM-dd": daily limits start afresh when it turns, at local midnight.</summary>
    public static string Today(TimeProvider time) => Now(time)[..10];

    /// <summary>
    /// True when <paramref name="today"/> ("yyyy-MM-dd") comes after the day a count was kept on (empty for none).
    /// A daily count renews only then: a clock set back a day must not hand the day's allowance out again.
    /// </summary>
    public static bool IsLaterDay(string? kept, string today) => string.CompareOrdinal(today, kept ?? "") > 0;
}
