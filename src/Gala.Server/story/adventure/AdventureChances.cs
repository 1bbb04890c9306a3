using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story.Adventure;

/// <summary>The day's attempts at an adventure: the allowance "adventure_base_times", plus those bought.</summary>
public static class AdventureChances
{
    /// <summary>The attempts left today; a later day on the server's clock starts from the allowance again.</summary>
    public static int Left(PlayerState state, GameTables tables, int adventure, TimeProvider time)
    {
        string today = ServerClock.Today(time);
        if (ServerClock.IsLaterDay(state.AdventureChanceDay, today))
        {
            state.AdventureChanceDay = today;
            state.AdventureChances.Clear();
        }
        string key = AdventureRules.Key(adventure);
        if (!state.AdventureChances.TryGetValue(key, out int left)) state.AdventureChances[key] = left = Variable(tables, "adventure_base_times");
        return left;
    }

    public static int Variable(GameTables tables, string name) =>
        int.TryParse(tables.Variables.GetValueOrDefault(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
