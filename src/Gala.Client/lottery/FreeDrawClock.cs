using System.Globalization;

namespace Gala.Client.Lottery;

/// <summary>
/// The free-draw countdown the pool windows share, stepped once a second: it starts one second over the time
/// given, so that the free draw comes exactly that many seconds after the start, and it reads whole hours and
/// minutes left.
/// </summary>
public sealed class FreeDrawClock
{
    public const string Zero = "00:00";

    public int hour, minute, second;

    public void Start(int hours, int minutes, int seconds) => (hour, minute, second) = (hours, minutes, seconds + 1);

    public string Text => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", hour, minute);

    /// <summary>One step: true in <paramref name="due"/> when the free draw has come, in <paramref name="rolled"/> when a minute went by.</summary>
    public void Step(out bool due, out bool rolled)
    {
        due = rolled = false;
        if (second == 1 && minute == 0 && hour == 0) due = true;
        second--;
        if (second >= 0) return;
        rolled = true;
        second = 59;
        if (--minute >= 0) return;
        minute = 59;
        if (--hour >= 0) return;
        hour = minute = second = 0;
    }
}
