using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>The day of the household affairs, which turns at "family_work_time" (hours_minutes), and how they are dealt.</summary>
public static class FamilyWorkRules
{
    public const int AffairsADay = 3;
    public const int NoRefreshLeft = 66205, NotEnoughPower = 20004;

    /// <summary>The affairs' day now: the local date of the moment shifted back by the reset time.</summary>
    public static string Day(CommandContext context)
    {
        string[] parts = context.Tables.Variables.GetValueOrDefault("family_work_time", "").Split('_');
        int hours = parts.Length > 0 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int h) ? h : 0;
        int minutes = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int m) ? m : 0;
        var local = TimeZoneInfo.ConvertTime(context.Time.GetUtcNow(), context.Time.LocalTimeZone).DateTime;
        return local.AddHours(-hours).AddMinutes(-minutes).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }

    /// <summary>A new day deals a fresh list and gives back the day's paid refreshes.</summary>
    public static void Roll(PlayerState state, CommandContext context)
    {
        string today = Day(context);
        if (!Net.ServerClock.IsLaterDay(state.FamilyWorkDay, today)) return;
        state.FamilyWorkDay = today;
        state.FamilyRefreshesUsed = 0;
        Deal(state, context);
    }

    public static void Deal(PlayerState state, CommandContext context)
    {
        var ids = context.Tables.FamilyAffairs.Keys.Order().ToList();
        state.FamilyWork = [.. context.Random.Pick(ids, Math.Min(AffairsADay, ids.Count)).Select(id => new FamilyAffairState { Id = id })];
    }

    public static int RefreshesADay(PlayerState state, CommandContext context) => context.Tables.FamilyRefreshes.GetValueOrDefault(state.Vip.Level);

    public static int Percent(CommandContext context, string variable) =>
        int.TryParse(context.Tables.Variables.GetValueOrDefault(variable, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
