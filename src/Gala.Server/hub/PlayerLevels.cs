using System.Text.Json.Nodes;
using Gala.Server.Net;

namespace Gala.Server.Hub;

/// <summary>
/// The player's level as the level table ("Exp.csv") has it. Experience is kept in total; a level begins at
/// its table total, one gain may pass several levels, and every level reached raises the stamina maximum by
/// one, as the client's level-up pop-up shows. The table's last level is the top: it has no span to fill, so
/// experience stops at its start there, and the client's bar, which counts the share inside a level, has
/// nothing left to run through.
/// </summary>
public static class PlayerLevels
{
    public const int PowerPerLevel = 1;

    /// <summary>Adds experience (a loss takes nothing away), raises the level and the stamina maximum; gives the levels gained.</summary>
    public static int Gain(PlayerState state, IReadOnlyList<int> totals, int exp)
    {
        state.Exp = (int)Math.Min(int.MaxValue, (long)state.Exp + Math.Max(0, exp));
        int before = state.Level;
        while (state.Level < totals.Count && totals[state.Level] <= state.Exp) state.Level++;
        if (totals.Count > 0 && state.Level >= totals.Count) state.Exp = Math.Min(state.Exp, totals[^1]);
        int gained = Math.Max(0, state.Level - before);
        state.PowerMax += gained * PowerPerLevel;
        return gained;
    }

    /// <summary>The total at which a level begins; a level past the table begins where the top one does.</summary>
    public static int Start(IReadOnlyList<int> totals, int level) =>
        totals.Count == 0 ? 0 : totals[Math.Clamp(level - 1, 0, totals.Count - 1)];

    /// <summary>The experience from the start of a level to the next; 0 at the top level, past it or without a table.</summary>
    public static int Span(IReadOnlyList<int> totals, int level) =>
        level < 1 || level >= totals.Count ? 0 : Math.Max(0, totals[level] - totals[level - 1]);

    /// <summary>The player's experience inside her level.</summary>
    public static int Current(PlayerState state, IReadOnlyList<int> totals) => Math.Max(0, state.Exp - Start(totals, state.Level));

    /// <summary>
    /// The experience bar of a reply: the level, the experience inside it, its span and the gain.
    /// <paramref name="level"/> 0 tells the client there is no bar to show.
    /// </summary>
    public static JsonObject Bar(PlayerState state, IReadOnlyList<int> totals, int gained, int level) => new()
    {
        ["level"] = level,
        ["current_exp"] = Current(state, totals),
        ["level_up_exp"] = Span(totals, state.Level),
        ["exp"] = gained,
    };
}
