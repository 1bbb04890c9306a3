using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Welfare;

/// <summary>
/// The sign-in's and the daily welfare's red dots. Each thing that comes due (today's sign; a chest reached, a
/// level or login gift, a timed window opened) raises its dot once, when the hub next asks; the window that shows
/// it clears the dot, and only something newly due raises it again.
/// </summary>
public static class WelfareDots
{
    public const string Checkin = "checkin", Liveness = "liveness";

    /// <summary>Raises the dot of everything due that she has not been told of; true when a dot was raised.</summary>
    public static bool Raise(PlayerState state, GameTables tables, DateTime local)
    {
        var w = WelfareRules.Today(state, local);
        bool raised = false;
        if (WelfareRules.SignDue(state, tables, local)) raised |= Tell(state, w.Told, Checkin, Checkin);
        foreach (string key in DailyGifts(state, tables, local)) raised |= Tell(state, w.Told, key, Liveness);
        foreach (string key in LastingGifts(state, tables)) raised |= Tell(state, w.ToldGifts, key, Liveness);
        return raised;
    }

    private static bool Tell(PlayerState state, List<string> told, string key, string dot)
    {
        if (told.Contains(key)) return false;
        told.Add(key);
        state.Push[dot] = 1;
        return true;
    }

    // The day's chests her liveness has reached and the timed window open now, while not taken.
    private static IEnumerable<string> DailyGifts(PlayerState state, GameTables tables, DateTime local)
    {
        int liveness = WelfareRules.Liveness(state, tables);
        foreach (int points in tables.Welfare.Chests.Keys.Where(p => p <= liveness && !state.Welfare.Chests.Contains(p)))
            yield return "chest:" + Text(points);
        int window = WelfareRules.OpenWindow(tables, local);
        if (window != 0 && !state.Welfare.TimedGifts.Contains(window)) yield return "timed:" + Text(window);
    }

    private static IEnumerable<string> LastingGifts(PlayerState state, GameTables tables) =>
        WelfareRules.ReachedLevels(state, tables).Select(l => "level:" + Text(l))
            .Concat(WelfareRules.ReachedLoginDays(state, tables).Select(d => "login:" + Text(d)));

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
