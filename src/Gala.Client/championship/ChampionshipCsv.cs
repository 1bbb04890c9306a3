using Gala.Client.Championship.Modle;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The seasons of "Championship.csv" by id, and those goals of "DiamondConsumeActivity.csv" that a season names
/// as a task. The first row of an id wins in both; a table that cannot be read leaves its part empty, so that
/// the arena draws no ticket and no tasks rather than failing.
/// </summary>
public class ChampionshipCsv : GameBaseMdl
{
    public const string mFileName = "Championship.csv", GoalFileName = "DiamondConsumeActivity.csv";

    public Dictionary<int, ChampionshipModle>? mDicModleList;
    public Dictionary<int, DiamondConsumeActivity>? mDicTaskList;

    public override void ResetData(bool isReset)
    {
        if (mDicModleList is not null && isReset) return;
        var seasons = new Dictionary<int, ChampionshipModle>();
        foreach (var row in Read<ChampionshipModle>(mFileName))
            seasons.TryAdd(row.championship_id, row);
        var named = seasons.Values.SelectMany(s => s.TaskIds()).Where(id => id != 0).ToHashSet();
        var goals = new Dictionary<int, DiamondConsumeActivity>();
        foreach (var row in Read<DiamondConsumeActivity>(GoalFileName))
            if (named.Contains(row.consume_activity_id)) goals.TryAdd(row.consume_activity_id, row);
        mDicModleList = seasons;
        mDicTaskList = goals;
    }

    /// <summary>The season's row; none for 0 or a season the table lacks.</summary>
    public ChampionshipModle? GetChampionshipModle(int id) => id == 0 ? null : mDicModleList?.GetValueOrDefault(id);

    /// <summary>A task's goal row; none for 0 or a goal no season names.</summary>
    public DiamondConsumeActivity? GetDiamondConsumeActivity(int id) => id == 0 ? null : mDicTaskList?.GetValueOrDefault(id);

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
