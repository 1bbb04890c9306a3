/*
 * Checks the loading of the two quest tree tables, the nodes by column name and the conditions by
 * position. Each test ships a file, calls LoadCsv and inspects the returned dictionary.
 * TaskNewMain keeps its result in the static csvDict and reuses it, so a table must be shipped
 * before the first load. The node reader refuses a bad table as a whole, while the condition
 * reader keeps what it can of a bad row.
 */
using Gala.Client.Story.Questtree;

namespace Gala.Client.Tests.Story.Questtree;

public sealed class QuestTreeTablesTests : ClientTest
{
    private const string NodeColumns = "node_id,parent_node_id,node_story_type,node_XY,node_name,node_faction,node_icon,node_atmosphere_num,"
        + "node_step_1_title,node_step_1_id,node_step_2_title,node_step_2_id,node_step_3_title,node_step_3_id,"
        + "node_gift_type,node_gift_id,node_gift_num,nodes_dt,node_new";

    /// <summary>
    /// Clears the static stores so that every test loads its own table and not one kept from an
    /// earlier test.
    /// </summary>
    public QuestTreeTablesTests()
    {
        TaskNewMain.csvDict = null;
        TaskNewPropup.csvDict = null;
    }

    [Fact]
    public void Nodes_are_read_once_by_column_name_with_their_lists_split_at_hashes()
    {
        // A hash separates list items, and in node_XY the two coordinates: -4#0 becomes X -4 and Y
        // 0. The second node leaves its lists empty, which must give empty lists, not lists of one
        // empty item.
        WriteTable(ShippedFolder, "QuestTreeSystem", $"titles\r\n{NodeColumns}\r\n"
            + "6100001,0,main,-4#0,First,court,4000001,0,Step one,6200001#6200002,,,,,exp#cloth,0#1000002,120#1,DT13#DT14,1\r\n"
            + "6100002,6100001,side,0#2,Second,court,,0,,,,,,,,,,,0\r\n");

        var nodes = TaskNewMain.LoadCsv();

        Assert.Equal([6100001, 6100002], nodes.Keys);
        var first = nodes[6100001];
        Assert.Equal((-4, 0), (first.X, first.Y));
        Assert.Equal([6200001, 6200002], first.node_step_1_id);
        Assert.Equal(["Step one"], first.StepTitles());
        Assert.Equal(["exp", "cloth"], first.node_gift_type);
        Assert.Equal(["DT13", "DT14"], first.nodes_dt);
        Assert.Empty(nodes[6100002].node_step_1_id);
        Assert.Empty(nodes[6100002].StepTitles());

        // Kept for the run: a changed file is not read again.
        WriteTable(ShippedFolder, "QuestTreeSystem", $"titles\r\n{NodeColumns}\r\n");
        // The file now holds no rows, so the same instance with two nodes proves that the store
        // was reused.
        Assert.Same(nodes, TaskNewMain.LoadCsv());
        Assert.Equal(2, TaskNewMain.LoadCsv().Count);
    }

    [Fact]
    public void A_node_table_the_reader_refuses_leaves_an_empty_store_that_is_not_read_again()
    {
        WriteTable(ShippedFolder, "QuestTreeSystem", $"titles\r\n{NodeColumns}\r\n6100001,0,main,x#0,First\r\n");

        Assert.Empty(TaskNewMain.LoadCsv());
        // An empty store that is not null marks the table as loaded.
        Assert.NotNull(TaskNewMain.csvDict);
    }

    [Fact]
    public void Conditions_are_read_by_position_past_the_head_lines_leniently_and_keep_the_first_of_a_repeated_id()
    {
        // Two head lines come first, then a blank line is passed over. The count "many" is no
        // number and reads as 0, the short row stays with its missing cells blank, and the second
        // 6200001 is ignored.
        WriteTable(ShippedFolder, "NodesCompleteCondition", "titles\r\nnames\r\n"
            + "6200001,Take,Take the task,task,,2020007,1,,Place\r\n"
            + "\n"
            + "6200002,Hand in,Bring thread,hand_in,material,2000001,many,,\r\n"
            + "6200003,Short\r\n"
            + "6200001,Again,,task,,2020008,1,,\r\n");

        var conditions = TaskNewPropup.LoadCsv();

        Assert.Equal([6200001, 6200002, 6200003], conditions.Keys);
        // The last cell keeps its carriage return, as this reader splits at the line feed;
        // GoTarget strips it later.
        Assert.Equal(("task", 2020007, "Place\r"), (conditions[6200001].condition_type, conditions[6200001].condition_id, conditions[6200001].nodes_complete_condition_gotoScene));
        Assert.Equal(0, conditions[6200002].condition_num);
        Assert.Equal("material", conditions[6200002].condition_subtype);
        Assert.Null(conditions[6200003].GoTarget());
    }

    [Fact]
    public void A_missing_condition_table_leaves_the_store_empty() => Assert.Empty(TaskNewPropup.LoadCsv());
}
