using System.Globalization;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Shop;

/// <summary>What one second of a restock countdown did.</summary>
public enum RestockTick
{
    /// <summary>Seconds went by within the minute; the hours and minutes shown stay.</summary>
    Counting,
    /// <summary>A minute went by: the time shown changes.</summary>
    Rolled,
    /// <summary>The countdown reached zero: the store is due for a fetch.</summary>
    Due,
}

/// <summary>
/// The countdown to a store's next restock, shared by the NPC shops: started from the server's interval text and
/// stepped once a second, shown as hours and minutes.
/// </summary>
public class RestockTimer
{
    public int hour, min, sec;

    /// <summary>
    /// Starts from the server's "h:mm:ss.fff", which has the day count and its word in front from a day on
    /// ("2 days, 2:03:04"): the hours follow the ", " after the word, and the days are not counted. A text of
    /// fewer than two fields starts at zero.
    /// </summary>
    public void Start(string interval)
    {
        if (interval.Contains("day", StringComparison.Ordinal))
        {
            int comma = interval.IndexOf(", ", StringComparison.Ordinal);
            interval = comma >= 0 ? interval[(comma + 2)..] : "";
        }
        string[] fields = interval.Split(':');
        if (fields.Length < 2)
        {
            hour = min = sec = 0;
            return;
        }
        hour = FontTool.tryParse(fields[0]);
        min = FontTool.tryParse(fields[1]);
        // The seconds carry a fraction behind their two digits.
        sec = fields.Length > 2 ? FontTool.tryParse(fields[2].Length > 2 ? fields[2][..2] : fields[2]) : 0;
    }

    /// <summary>
    /// One second: at zero the store is due. Below a whole minute the minute goes, and below the hour the hour;
    /// past zero the countdown rests at 0:00:59, so one that started at zero is due again 59 seconds later.
    /// </summary>
    public RestockTick Tick()
    {
        sec--;
        if (hour == 0 && min == 0 && sec == 0) return RestockTick.Due;
        if (sec >= 0) return RestockTick.Counting;
        sec = 59;
        min--;
        if (min < 0)
        {
            min = 59;
            hour--;
            if (hour < 0) hour = min = 0;
        }
        return RestockTick.Rolled;
    }

    /// <summary>The hours and minutes left, "05:07".</summary>
    public string Shown => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", hour, min);
}
