/*
 * Checks the story-script event from its table to its pictures. Events writes a "Scenario" table
 * that ScenarioTables.Load turns into rows by id, Set_Scenario.Read turns the server's reply into
 * her state, and ScenarioView picks the picture names for boxes and parties. The three steps are
 * tested apart: the reply is read without a table, and the pictures are chosen from plain flags.
 */
using System.Text.Json.Nodes;
using Gala.Client.Activity;

namespace Gala.Client.Tests.Activity;

/// <summary>The story-script event's tables as the screen reads them, and her state read from a "get_scenario" reply.</summary>
public sealed class ScenarioTablesTests : ClientTest
{
    /// <summary>
    /// 26 columns: five of the event, a number and an id for each of five boxes, ten parties and
    /// the set. Row writes its cells by position, so its commas must be changed along with this
    /// list.
    /// </summary>
    private static readonly string[] Columns =
    [
        "scenario_id", "scenario_name", "scenario_ticket_type", "scenario_ticket_id", "scenario_ticket_num",
        .. Enumerable.Range(1, 5).SelectMany(i => new[] { $"scenario_box{i}_num", $"scenario_box{i}_id" }),
        .. Enumerable.Range(1, 10).Select(i => $"scenario_party{i}_id"), "scenario_set",
    ];

    /// <summary>
    /// Adds the line end to each row, so the rows passed in must not carry their own.
    /// </summary>
    private void Events(params string[] rows) =>
        WriteTable(ShippedFolder, "Scenario", "events\r\n" + string.Join(',', Columns) + "\r\n" + string.Concat(rows.Select(r => r + "\r\n")));

    // Boxes 1 to 3 filled, the last two and the party slots past the second left empty.
    private static string Row(int id, string name) =>
        $"{id},{name},,,,10,701,20,702,30,703,,,,,3001001,3001002,,,,,,,,,8000001#8000002";

    [Fact]
    public void A_row_with_three_boxes_still_has_five_and_empty_slots_read_as_no_party_and_a_repeated_id_keeps_its_first_row()
    {
        Events(Row(4160001, "First"), Row(4160001, "Second"));
        // Single also checks the repeated id: it throws if the second row is stored beside the
        // first.
        var row = ScenarioTables.Load()._Scenario.Single().Value;
        Assert.Equal("First", row.scenario_name);
        Assert.Equal([(10, 701), (20, 702), (30, 703), (0, 0), (0, 0)], row.scenario_box.Select(b => (b.num, b.id)));
        Assert.Equal([3001001, 3001002, 0, 0, 0, 0, 0, 0, 0, 0], row.scenario_party.Select(p => p.id));
        // One cell holds the whole set, its ids parted by a hash.
        Assert.Equal([8000001, 8000002], row.scenario_set);
    }

    [Fact]
    public void A_table_that_cannot_be_read_leaves_its_store_empty()
    {
        // The header lacks the box, party and ticket columns. Load still returns a store that can
        // be read, just without rows.
        WriteTable(ShippedFolder, "Scenario", "events\r\nscenario_id,scenario_name\r\n1,x\r\n");
        Assert.Empty(ScenarioTables.Load()._Scenario);
    }

    [Fact]
    public void The_reply_gives_claimed_boxes_by_position_achievements_and_conditions_by_number()
    {
        // The second condition sends its num as the text "1", while the others send numbers. Both
        // forms must read as whole numbers.
        var data = JsonNode.Parse("""
            {"box_unlock": 25, "box_got": [0, 2],
             "party_achievement": {"11": {"is_complete": 1, "is_got": 0, "num": 3}},
             "party_unlock": {"3001001": {}, "3001002": {"1": {"is_complete": 1, "num": 2}, "2": {"is_complete": 0, "num": "1"}}}}
            """);
        var state = Set_Scenario.Read(data);
        Assert.Equal(25, state.box_unlock);
        Assert.Equal([0, 2], state.box_got);
        Assert.Equal((1, 0, 3), (state.party_achievement["11"].is_complete, state.party_achievement["11"].is_got, state.party_achievement["11"].num));
        Assert.Empty(state.party_unlock["3001001"]);
        // The conditions are keyed by number, though JSON names them by text, while achievements
        // and parties keep text keys such as "11".
        Assert.Equal([1, 2], state.party_unlock["3001002"].Keys);
        Assert.Equal((0, 1), (state.party_unlock["3001002"][2].is_complete, state.party_unlock["3001002"][2].num));
        // No reply at all gives a state with an empty list rather than null, so a caller can go
        // through box_got without a check.
        Assert.Empty(Set_Scenario.Read(null).box_got);
    }

    /// <summary>Box, claimed, claimable: its picture; the last box has its own three.</summary>
    [Theory]
    [InlineData(0, false, false, "1_script_16")]
    [InlineData(0, false, true, "1_script_12")]
    [InlineData(3, true, false, "1_script_11")]
    [InlineData(4, false, false, "1_script_13")]
    [InlineData(4, false, true, "1_script_18")]
    [InlineData(4, true, false, "1_script_17")]
    public void Each_box_has_a_picture_for_each_state(int box, bool claimed, bool claimable, string picture) =>
        Assert.Equal(picture, ScenarioView.BoxPicture(box, claimed, claimable));

    /// <summary>
    /// The last case is claimed but not complete and still shows the claimed picture, so the claim
    /// has to be tested before completion.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "2_script_11")]
    [InlineData(1, 0, "2_script_10")]
    [InlineData(1, 1, "2_script_9")]
    [InlineData(0, 1, "2_script_9")]
    public void Claimed_wins_over_complete_in_the_party_strip(int complete, int got, string picture) =>
        Assert.Equal(picture, ScenarioView.AchieveStatePicture(new Scenario_party_achievement { is_complete = complete, is_got = got }));
}
