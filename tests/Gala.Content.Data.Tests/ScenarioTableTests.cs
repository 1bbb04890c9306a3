namespace Gala.Content.Data.Tests;

/// <summary>
/// The story-script events hold together: every party slot names a party of the event's tables and of the party
/// table, every box a gift bag, every suit a suit, the boxes open in rising order, and the achievements belong to
/// parties of an event and give rewards of known kinds.
/// </summary>
public class ScenarioTableTests
{
    private static readonly Table Events = ContentFolder.Table("Scenario.csv"), Parties = ContentFolder.Table("ScenarioParty.csv"),
        Achievements = ContentFolder.Table("ScenarioAchievement.csv");

    private static IEnumerable<string> SlotsOf(string[] e) =>
        Enumerable.Range(1, 10).Select(i => Events.Cell(e, $"scenario_party{i}_id")).Where(p => p is not ("" or "0"));

    [Fact]
    public void Party_slots_name_parties_of_both_tables_and_their_npcs_exist()
    {
        var partyTable = ContentFolder.Table("Party.csv").Keys("party_id");
        var npcs = ContentFolder.Table("Npc.csv").Keys("npc_id");
        foreach (var e in Events.Rows)
            Assert.All(SlotsOf(e), p =>
            {
                Assert.Contains(p, partyTable);
                Assert.Contains(Parties.Cell(Parties.RowWhere("scenario_party_id", p), "scenario_party_icon"), npcs);
            });
    }

    [Fact]
    public void Boxes_open_in_rising_order_and_each_names_a_gift_bag_and_the_suits_exist()
    {
        var bags = ContentFolder.Table("BigBag.csv").Keys("ID");
        var suits = ContentFolder.Table("Set.csv").Keys("set_id");
        foreach (var e in Events.Rows)
        {
            var needs = Enumerable.Range(1, 5).Select(i => int.Parse(Events.Cell(e, $"scenario_box{i}_num"))).ToList();
            Assert.True(needs.Zip(needs.Skip(1)).All(p => p.First < p.Second) && needs[^1] > 0);
            Assert.All(Enumerable.Range(1, 5), i => Assert.Contains(Events.Cell(e, $"scenario_box{i}_id"), bags));
            var shown = Events.Cell(e, "scenario_set").Split('#');
            Assert.NotEmpty(shown);
            Assert.All(shown, s => Assert.Contains(s, suits));
        }
    }

    [Fact]
    public void Achievements_belong_to_a_party_of_an_event_and_count_what_the_server_counts()
    {
        var parties = Events.Rows.SelectMany(SlotsOf).ToHashSet();
        foreach (var a in Achievements.Rows)
        {
            Assert.Contains(Achievements.Cell(a, "scenario_achievement_party"), parties);
            Assert.Contains(Achievements.Cell(a, "scenario_achievement_unlock_type"), new[] { "level", "cloth" });
            Assert.True(int.Parse(Achievements.Cell(a, "scenario_achievement_unlock_num")) > 0);
        }
        foreach (var p in Parties.Rows)
            for (int i = 1; i <= 3; i++)
                Assert.Contains(Parties.Cell(p, $"scenario_party_unlock{i}_type"), new[] { "", "level", "cloth" });
    }
}
