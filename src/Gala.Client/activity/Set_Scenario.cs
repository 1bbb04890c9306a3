using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;

namespace Gala.Client.Activity;

/// <summary>The player's state in one story-script event, made fresh from each "get_scenario" reply.</summary>
public class Set_Scenario
{
    public int box_unlock;
    /// <summary>Positions (0 to 4) of the boxes already claimed.</summary>
    public List<int> box_got = [];
    /// <summary>By achievement id as text.</summary>
    public Dictionary<string, Scenario_party_achievement> party_achievement = [];
    /// <summary>By party id as text, then by condition number from 1.</summary>
    public Dictionary<string, Dictionary<int, Scenario_party_unlock>> party_unlock = [];

    /// <summary>The state in a reply's "data"; members that are missing or of another shape read as none.</summary>
    public static Set_Scenario Read(JsonNode? data)
    {
        var state = new Set_Scenario { box_unlock = ReplyText.Int(data?["box_unlock"]) };
        if (data?["box_got"] is JsonArray got) state.box_got.AddRange(got.Select(ReplyText.Int));
        if (data?["party_achievement"] is JsonObject achievements)
            foreach (var (id, node) in achievements)
                state.party_achievement[id] = new Scenario_party_achievement
                {
                    is_complete = ReplyText.Int(node?["is_complete"]),
                    is_got = ReplyText.Int(node?["is_got"]),
                    num = ReplyText.Int(node?["num"]),
                };
        if (data?["party_unlock"] is JsonObject parties)
            foreach (var (id, node) in parties)
            {
                var conditions = new Dictionary<int, Scenario_party_unlock>();
                if (node is JsonObject members)
                    foreach (var (number, condition) in members)
                        conditions[FontTool.tryParse(number)] = new Scenario_party_unlock
                        {
                            is_complete = ReplyText.Int(condition?["is_complete"]),
                            num = ReplyText.Int(condition?["num"]),
                        };
                state.party_unlock[id] = conditions;
            }
        return state;
    }
}

public class Scenario_party_achievement
{
    public int is_got;
    public int num;
    public int is_complete;
}

public class Scenario_party_unlock
{
    public int num;
    public int is_complete;
}
