using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The shared table of spending and recharge goals. Each feature reads its own record of a goal from it; the
/// server counts the progress and the table gives the text, the target and the rewards.
/// </summary>
public static class DiamondConsumeGoals
{
    public const string FileName = "DiamondConsumeActivity.csv";

    /// <summary>
    /// Every goal of the table by id, in file order; a repeated id keeps its first row and the others are
    /// logged. A table that cannot be read (a missing column, a row of another width, a bad number) gives none.
    /// </summary>
    public static Dictionary<int, T> Load<T>(Func<T, int> idOf) where T : class, new()
    {
        var goals = new Dictionary<int, T>();
        T[] rows;
        try { rows = StreamTool.LoadStreamingTextModel<T>(FileName); }
        catch (InvalidDataException e)
        {
            Log.Warning($"{FileName}: {e.Message}");
            return goals;
        }
        foreach (var row in rows)
            if (!goals.TryAdd(idOf(row), row)) Log.Warning($"{FileName}: goal {idOf(row)} is given twice; the first row stands");
        return goals;
    }
}
