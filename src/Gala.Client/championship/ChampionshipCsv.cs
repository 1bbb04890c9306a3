using Gala.Client.Championship.Modle;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The seasons of "Championship.csv" by id, and those goals of "DiamondConsumeActivity.csv" that a season names
/// as a task. The first row of an id wins in both. A reread empties the seasons but only adds to the goals, so a
/// goal once read stays held for the arena's task boxes. A table that cannot be read leaves its part empty, so
/// that the arena draws no ticket and no tasks rather than failing.
/// </summary>
public class ChampionshipCsv : GameBaseMdl
{
    public const string mFileName = "Championship.csv", GoalFileName = "DiamondConsumeActivity.csv";

    public Dictionary<int, ChampionshipModle>? mChampionshipDic;
    public Dictionary<int, DiamondConsumeActivity>? DiamondConsume;

    public override void ResetData(bool isReset) => ReadChampionshipCsv(isReset);

    /// <summary>Reads the seasons and the goals they name; with true only when the seasons were never read.</summary>
    public void ReadChampionshipCsv(bool isReset)
    {
        if (isReset && mChampionshipDic is not null) return;
        if (mChampionshipDic is null) mChampionshipDic = [];
        else mChampionshipDic.Clear();
        var tasks = new HashSet<int>();
        foreach (var row in Read<ChampionshipModle>(mFileName))
        {
            if (!mChampionshipDic.TryAdd(row.championship_id, row)) continue;
            tasks.UnionWith(row.TaskIds());
        }
        DiamondConsumeItem(tasks);
    }

    /// <summary>Adds the goals of the given ids that are not held yet, the first row of an id winning.</summary>
    public void DiamondConsumeItem(HashSet<int> tasks)
    {
        DiamondConsume ??= [];
        foreach (var row in Read<DiamondConsumeActivity>(GoalFileName))
            if (tasks.Contains(row.consume_activity_id)) DiamondConsume.TryAdd(row.consume_activity_id, row);
    }

    /// <summary>The season's row; none for 0 or a season the table lacks. The table is read on first ask.</summary>
    public ChampionshipModle? GetChampionshipModle(int key)
    {
        if (key == 0) return null;
        if (mChampionshipDic is null) ReadChampionshipCsv(false);
        return mChampionshipDic!.GetValueOrDefault(key);
    }

    /// <summary>A task's goal row; none for 0, a goal no season names, or before the seasons were read.</summary>
    public DiamondConsumeActivity? GetDiamondConsumeActivity(int key) => key == 0 ? null : DiamondConsume?.GetValueOrDefault(key);

    internal static T[] Read<T>(string file) where T : class, new()
    {
        try
        {
            return StreamTool.LoadStreamingTextModel<T>(file);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException)
        {
            Log.Warning($"{file}: {e.Message}");
            return [];
        }
    }
}
