using System.Globalization;

namespace Gala.Server.Shop;

/// <summary>The shops' sale windows: times written "yyyy_MM_dd HH:mm:ss" or by '_'-joined parts, and the time left as "d:h:m:s".</summary>
public static class SaleTimes
{
    private static readonly string[] Formats = ["yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd HH:mm", "yyyy-MM-dd-HH-mm", "yyyy-MM-dd-HH", "yyyy-MM-dd"];

    /// <summary>The end of a window as UTC, or none for an empty or unreadable text.</summary>
    public static DateTimeOffset? Parse(string text) =>
        DateTime.TryParseExact(text.Trim().Replace('_', '-'), Formats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var at)
            ? new DateTimeOffset(at, TimeSpan.Zero) : null;

    /// <summary>Days, hours, minutes and seconds to the end, joined by ':'; empty when there is no end or it has passed.</summary>
    public static string Remain(string end, DateTimeOffset now)
    {
        if (Parse(end) is not { } at || at <= now) return "";
        var left = at - now;
        return string.Create(CultureInfo.InvariantCulture, $"{left.Days}:{left.Hours}:{left.Minutes}:{left.Seconds}");
    }
}
