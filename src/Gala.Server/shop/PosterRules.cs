using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// Which posters a player may see: an open poster shows, a once-only one until she has been shown it. Once-only
/// posters are also pushed to her with the red-dot flags, from the level that "token_push_level" names.
/// </summary>
public static class PosterRules
{
    public const string PushLevelVariable = "token_push_level";

    public static bool Shows(GameTables tables, PlayerState state, int id) =>
        tables.Posters.IsOpen(id) && !(tables.Posters.OnceOnly(id) && state.PostersShown.Contains(id));

    /// <summary>Records a poster she was shown; only a once-only poster on show is worth keeping.</summary>
    public static bool MarkShown(GameTables tables, PlayerState state, int id)
    {
        if (!tables.Posters.OnceOnly(id) || !tables.Posters.IsOpen(id) || state.PostersShown.Contains(id)) return false;
        state.PostersShown.Add(id);
        return true;
    }

    /// <summary>
    /// The posters to push to her now, in table order, each once: a poster still open behind another must not
    /// come again with the next badge answer. None below the push level.
    /// </summary>
    public static List<int> Push(GameTables tables, PlayerState state)
    {
        int level = int.TryParse(tables.Variables.GetValueOrDefault(PushLevelVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        if (state.Level < level) return [];
        var now = tables.Posters.Pushed.Where(id => !state.PostersShown.Contains(id) && !state.PostersPushed.Contains(id)).ToList();
        state.PostersPushed.AddRange(now);
        return now;
    }
}
