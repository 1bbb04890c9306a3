/*
 * Reports one scenario event as she stands in it, computing progress afresh from her level and
 * clothes on each request. The event's table row picks the achievements and parties, ScenarioRules
 * counts each condition against her loaded state, and the claims come from the lists that the two
 * claim handlers fill. Her state is read but not saved here.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Scenario;

/// <summary>
/// Her state in one story-script event: the event's progress, the boxes claimed, each achievement of its parties
/// with its progress, and each party's counted conditions by number from 1 (none for a party no condition opens).
/// </summary>
public sealed class GetScenarioHandler : CommandHandler
{
    public const int NoSuchEvent = 19891;

    public override IReadOnlyList<string> Commands => ["get_scenario"];

    public override Reply Handle(CommandContext context)
    {
        var table = context.Tables.Scenarios;
        if (!table.Events.TryGetValue(ScenarioNumbers.Of(context.Text("scenario_id")), out var e)) return Reply.Refuse(NoSuchEvent, "no such event");
        var state = context.LoadPlayer();
        var achievements = new JsonObject();
        foreach (var a in table.AchievementsOf(e))
            achievements[Key(a.Id)] = new JsonObject
            {
                ["is_complete"] = ScenarioRules.Complete(state, a.Condition) ? 1 : 0,
                ["is_got"] = state.ScenarioAchievementsGot.Contains(a.Id) ? 1 : 0,
                ["num"] = ScenarioRules.Progress(state, a.Condition),
            };
        var parties = new JsonObject();
        foreach (int party in e.Parties)
        {
            var conditions = new JsonObject();
            // A party id without a row in the party table falls back to an empty list, so it still
            // appears in the reply, with no conditions.
            var list = table.PartyConditions.GetValueOrDefault(party) ?? [];
            for (int i = 0; i < list.Count; i++)
                conditions[Key(i + 1)] = new JsonObject
                {
                    ["is_complete"] = ScenarioRules.Complete(state, list[i]) ? 1 : 0,
                    ["num"] = ScenarioRules.Progress(state, list[i]),
                };
            parties[Key(party)] = conditions;
        }
        // The box progress sums capped counts: achievements needing 10 and 5, counted at 12 and 3,
        // give 10 + 3 = 13. An event with no claimed box sends an empty array, and the lookup adds
        // no entry to her state.
        return Reply.Ok(new JsonObject
        {
            ["box_unlock"] = ScenarioRules.EventProgress(state, table, e),
            ["box_got"] = new JsonArray([.. state.ScenarioBoxesGot.GetValueOrDefault(e.Id, []).Select(b => (JsonNode)b)]),
            ["party_achievement"] = achievements,
            ["party_unlock"] = parties,
        });
    }

    private static string Key(int n) => n.ToString(CultureInfo.InvariantCulture);
}
