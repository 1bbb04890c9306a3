using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Scenario;

/// <summary>What one counted condition asks: a kind ("level", "cloth"), the cloth it names and the count needed.</summary>
public sealed record ScenarioCondition(string Kind, int Id, int Num);

/// <summary>A story-script event: its boxes (progress needed, gift bag) and its party slots that hold a party.</summary>
public sealed record ScenarioEvent(int Id, IReadOnlyList<(int Num, int Bag)> Boxes, IReadOnlyList<int> Parties);

/// <summary>An achievement of a party: what it counts and what it gives.</summary>
public sealed record ScenarioAchievementRow(int Id, int Party, ScenarioCondition Condition, string RewardType, int RewardId, int RewardNum);

/// <summary>
/// The three tables of the story-script events, as the server counts and rewards them; the first row of an id
/// stands. A party's conditions stop at the first one without a kind.
/// </summary>
public sealed class ScenarioTable
{
    public const int Boxes = 5, PartySlots = 10, Conditions = 3;

    public static readonly ScenarioTable Empty = new();

    public IReadOnlyDictionary<int, ScenarioEvent> Events { get; private init; } = new Dictionary<int, ScenarioEvent>();
    public IReadOnlyDictionary<int, IReadOnlyList<ScenarioCondition>> PartyConditions { get; private init; } = new Dictionary<int, IReadOnlyList<ScenarioCondition>>();
    /// <summary>In table order.</summary>
    public IReadOnlyList<ScenarioAchievementRow> Achievements { get; private init; } = [];

    /// <summary>The achievements of the event's parties, in table order.</summary>
    public IEnumerable<ScenarioAchievementRow> AchievementsOf(ScenarioEvent e) => Achievements.Where(a => e.Parties.Contains(a.Party));

    public static ScenarioTable Read(ITableSource source) => new()
    {
        Events = ReadEvents(source),
        PartyConditions = ReadParties(source),
        Achievements = ReadAchievements(source),
    };

    private static Dictionary<int, ScenarioEvent> ReadEvents(ITableSource source)
    {
        var events = new Dictionary<int, ScenarioEvent>();
        foreach (var (cell, _) in Rows(source, "Scenario.csv", "scenario_id"))
        {
            var boxes = Enumerable.Range(1, Boxes).Select(i => (Number(cell($"scenario_box{i}_num")), Number(cell($"scenario_box{i}_id")))).ToList();
            var parties = Enumerable.Range(1, PartySlots).Select(i => Number(cell($"scenario_party{i}_id"))).Where(p => p != 0).ToList();
            int id = Number(cell("scenario_id"));
            events.TryAdd(id, new ScenarioEvent(id, boxes, parties));
        }
        return events;
    }

    private static Dictionary<int, IReadOnlyList<ScenarioCondition>> ReadParties(ITableSource source)
    {
        var parties = new Dictionary<int, IReadOnlyList<ScenarioCondition>>();
        foreach (var (cell, _) in Rows(source, "ScenarioParty.csv", "scenario_party_id"))
        {
            var conditions = new List<ScenarioCondition>();
            for (int i = 1; i <= Conditions; i++)
            {
                string kind = cell($"scenario_party_unlock{i}_type");
                if (kind.Length == 0) break;
                conditions.Add(new ScenarioCondition(kind, Number(cell($"scenario_party_unlock{i}_id")), Number(cell($"scenario_party_unlock{i}_num"))));
            }
            parties.TryAdd(Number(cell("scenario_party_id")), conditions);
        }
        return parties;
    }

    private static List<ScenarioAchievementRow> ReadAchievements(ITableSource source)
    {
        var rows = new List<ScenarioAchievementRow>();
        var seen = new HashSet<int>();
        foreach (var (cell, _) in Rows(source, "ScenarioAchievement.csv", "scenario_achievement_id"))
        {
            int id = Number(cell("scenario_achievement_id"));
            if (!seen.Add(id)) continue;
            rows.Add(new ScenarioAchievementRow(id, Number(cell("scenario_achievement_party")),
                new ScenarioCondition(cell("scenario_achievement_unlock_type"), Number(cell("scenario_achievement_unlock_id")),
                    Number(cell("scenario_achievement_unlock_num"))),
                cell("scenario_achievement_reward_type"), Number(cell("scenario_achievement_reward_id")), Number(cell("scenario_achievement_reward_num"))));
        }
        return rows;
    }

    // The rows that have a non-zero key, each as a lookup of its cells by column name.
    private static IEnumerable<(Func<string, string> Cell, string[] Row)> Rows(ITableSource source, string file, string key)
    {
        if (source.ReadText(file) is not { } text) yield break;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
        {
            string Cell(string name) => table.Column(name) is int at and >= 0 && at < row.Length ? row[at].Trim() : "";
            if (Number(Cell(key)) == 0) continue;
            yield return (Cell, row);
        }
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
