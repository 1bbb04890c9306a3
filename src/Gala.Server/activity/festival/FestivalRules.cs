using System.Globalization;
using Gala.Server.Net;

namespace Gala.Server.Activity.Festival;

/// <summary>
/// The one rule of the festival's conditions, items, points and boxes. A condition counts the festival's days
/// she came: a daily one is reached on each day she came (its progress is today's), the others once she has
/// come on as many days as the target; a reached gift waits until she claims it, a daily gift of an earlier day
/// as the past gift. Each claim gives one festival item of its row; an exchange turns every item into the row's
/// points, which add to her benediction points and to the total that opens the boxes.
/// </summary>
public static class FestivalRules
{
    public const string Once = "once";
    public const string ActivityType = "center_festival_activity";

    /// <summary>Whether the activity centre runs a festival now.</summary>
    public static bool Runs(Gala.Server.Tables.GameTables tables, DateTimeOffset now, TimeProvider time) =>
        tables.Festival.Id != 0 && tables.ActiveCenters.RunningAt(now, time).Any(r => r.Type == ActivityType);

    public static string Day(DateTimeOffset now, TimeProvider time) =>
        TimeZoneInfo.ConvertTime(now, time.LocalTimeZone).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Her record of this festival, a fresh one when she has none or one of another festival; today counted as a day she came.</summary>
    public static FestivalRecord Visit(PlayerState state, int festivalId, string today)
    {
        if (state.Festival is not { } record || record.FestivalId != festivalId) state.Festival = record = new FestivalRecord { FestivalId = festivalId };
        if (!record.VisitDays.Contains(today)) record.VisitDays.Add(today);
        return record;
    }

    /// <summary>Progress of a condition towards its target.</summary>
    public static int Progress(FestivalRecord record, FestivalCondition goal, string today) =>
        goal.Daily ? (record.VisitDays.Contains(today) ? 1 : 0) : record.VisitDays.Count;

    /// <summary>The waiting gifts of a row: one of an earlier day, and today's (or the row's one gift).</summary>
    public static (bool Past, bool Today) Waiting(FestivalRecord record, int row, FestivalCondition goal, string today)
    {
        var claimed = record.Claimed.GetValueOrDefault(row) ?? [];
        if (!goal.Daily) return (false, Progress(record, goal, today) >= goal.Target && !claimed.Contains(Once));
        bool Reached(string day) => 1 >= goal.Target && !claimed.Contains(day);
        return (record.VisitDays.Any(d => string.CompareOrdinal(d, today) < 0 && Reached(d)), record.VisitDays.Contains(today) && Reached(today));
    }

    /// <summary>Claims a waiting gift of a row, the past one first; false when none waits.</summary>
    public static bool Claim(FestivalRecord record, int row, FestivalCondition goal, string today)
    {
        var (past, now) = Waiting(record, row, goal, today);
        if (!past && !now) return false;
        if (!record.Claimed.TryGetValue(row, out var claimed)) record.Claimed[row] = claimed = [];
        if (!goal.Daily) claimed.Add(Once);
        else if (past) claimed.Add(record.VisitDays.Where(d => string.CompareOrdinal(d, today) < 0 && !claimed.Contains(d)).Min(StringComparer.Ordinal)!);
        else claimed.Add(today);
        record.Items[row] = record.Items.GetValueOrDefault(row) + 1;
        return true;
    }

    /// <summary>Turns every row's items into its points; the points gained.</summary>
    public static int Exchange(FestivalRecord record, IReadOnlyList<FestivalCondition?> rows)
    {
        int gained = 0;
        for (int row = 0; row < rows.Count; row++)
            if (rows[row] is { } goal) gained += record.Items.GetValueOrDefault(row) * goal.ItemPoints;
        record.Items.Clear();
        record.Points += gained;
        record.Total += gained;
        return gained;
    }

    /// <summary>Whether box <paramref name="number"/> (1 based) may be opened: its total reached and not opened yet.</summary>
    public static int? CannotOpen(FestivalRecord record, IReadOnlyList<FestivalBox> boxes, int number)
    {
        if (number < 1 || number > boxes.Count) return FestivalCodes.NoSuchBox;
        if (record.BoxGot.Contains(number)) return FestivalCodes.BoxClaimed;
        return record.Total < boxes[number - 1].FrontPoint ? FestivalCodes.BoxNotReached : null;
    }
}
