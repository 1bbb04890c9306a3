using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The three tables of the story-script events, read afresh by each event screen and kept for its lifetime. A
/// repeated id keeps its first row and is logged; a table that cannot be read leaves its store empty.
/// </summary>
public sealed class ScenarioTables
{
    public const string ScenarioFile = "Scenario.csv", PartyFile = "ScenarioParty.csv", AchievementFile = "ScenarioAchievement.csv";

    public Dictionary<int, Scenario> _Scenario { get; } = [];
    public Dictionary<int, ScenarioParty> _ScenarioParty { get; } = [];
    /// <summary>In the order the rows were added.</summary>
    public Dictionary<int, ScenarioAchievement> _ScenarioAchievement { get; } = [];

    public static ScenarioTables Load()
    {
        var tables = new ScenarioTables();
        Fill(tables._Scenario, ScenarioFile, r => r.scenario_id);
        Fill(tables._ScenarioAchievement, AchievementFile, r => r.scenario_achievement_id);
        Fill(tables._ScenarioParty, PartyFile, r => r.scenario_party_id);
        return tables;
    }

    private static void Fill<T>(Dictionary<int, T> store, string file, Func<T, int> key) where T : class, new()
    {
        T[] rows;
        try { rows = StreamTool.LoadStreamingTextModel<T>(file); }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error($"{file}: {e.Message}");
            return;
        }
        foreach (var row in rows)
        {
            if (row is null) continue;
            if (!store.TryAdd(key(row), row)) Log.Error($"{file}: id {key(row)} is repeated; the first row stands");
        }
    }
}
