/*
 * Checks the season map by running the real view over a small table and a small node template,
 * then reading the scene objects it leaves behind. Each test goes through MapOf, directly or by
 * way of Map, which writes both inputs, builds the scroll hierarchy, steps the stage once and
 * returns the content object. Node and Place then pick drawn nodes and their line pieces by child
 * index, so the order of rows in the table matters. The duplicate-id test also reads the lookups
 * of QuestSeasonModle, which the same drawing fills.
 */
using System.Numerics;
using Gala.Client.Story.Questtree;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Story.Questtree;

/// <summary>The season map drawn from a small quest-tree table: node places, branch lines, the content size and bad rows.</summary>
public sealed class SeasonMapTests : UiClientTest
{
    /// <summary>
    /// Two header lines come before the data; Row must supply the 19 cells named in the second one,
    /// in this order.
    /// </summary>
    private const string Head =
        "nodes\r\nnode_id,parent_node_id,node_story_type,node_XY,node_name,node_faction,node_icon,node_atmosphere_num,node_step_1_title,node_step_1_id,node_step_2_title,node_step_2_id,node_step_3_title,node_step_3_id,node_gift_type,node_gift_id,node_gift_num,nodes_dt,node_new\r\n";

    /// <summary>
    /// The carriage return after DT1 sits inside the nodes_dt cell, not at the line end, so the
    /// reader has to strip it for NodesDt to equal "DT1".
    /// </summary>
    private static string Row(string id, string parent, string xy, string name = "N") =>
        $"{id},{parent},main,{xy},{name},court,,0,t,1,,,,,exp,0,10,DT1\r,0\r\n";

    /// <summary>The view over its content, with the node template's line holder of eleven places, each branch with its extension.</summary>
    private SceneObject Map(params string[] rows) => MapOf(Head + string.Concat(rows));

    /// <summary>
    /// The table, the template and the hierarchy must all exist before the component is added and
    /// the stage stepped, because the nodes are drawn in that step. Content starts at 100 by 100 so
    /// a test can tell whether the view resized it.
    /// </summary>
    private SceneObject MapOf(string table)
    {
        WriteTable(ShippedFolder, "QuestTreeSystem", table);
        string Bar(string name, bool extension = false) =>
            $$"""{ "name": "{{name}}", "active": false, "children": [ {{(extension ? "{ \"name\": \"Extension\", \"active\": false }" : "")}} ] }""";
        // The stem and the link up are read by their names, as the shipped template has them.
        var lines = string.Join(",", Enumerable.Range(0, 11).Select(i => Bar(i switch { 9 => "Stem", 10 => "LinkUp", _ => "L" + i }, i < 7)));
        WriteTemplate(TaskTop01Layout.Template, $$"""
        { "name": "TaskTop01", "children": [
          { "name": "Lines", "children": [ {{lines}} ] },
          { "name": "Picture", "components": [ { "type": "Image" } ] }, { "name": "Frame" }, { "name": "Plate" },
          { "name": "Name", "components": [ { "type": "Text" } ] } ] }
        """);
        var view = new SceneObject("TaskSeasonTwo");
        new SceneObject("Back").SetParent(view);
        var scroll = new SceneObject("Scroll");
        scroll.SetParent(view);
        var content = new SceneObject("Content");
        content.SetParent(scroll);
        content.Transform.SizeDelta = new Vector2(100, 100);
        view.AddComponent<TaskSeasonTwoUI>();
        Stage.Step();
        return content;
    }

    private static SceneObject Node(SceneObject content, int i) => content.GetChild(i);

    /// <summary>
    /// Places 0 to 6 are the branches, 9 is the stem and 10 the link up, matching the order in
    /// which MapOf builds the line holder.
    /// </summary>
    private static SceneObject Place(SceneObject content, int node, int place) => TaskTop01Layout.Lines.Find(Node(content, node)).GetChild(place);

    /// <summary>
    /// The parent sits at 0#0, so the child's cell is also its offset. For 0#3 the stem is 268·3 −
    /// 143 = 661 long; for 3#4 the extension is 268·4 − 236 = 836. One row down, a sideways branch
    /// needs no extension, which the data marks with 0.
    /// </summary>
    [Theory]
    // a child below: only the stem, 268·dy − 143 long
    [InlineData("0#1", -1, 0, 125)]
    [InlineData("0#3", -1, 0, 661)]
    // one column right: branch 0; its extension from two rows below, 268·dy − 236 long
    [InlineData("1#1", 0, 0, 0)]
    [InlineData("1#2", 0, 300, 0)]
    [InlineData("3#4", 2, 836, 0)]
    // to the left: branches 4 to 6
    [InlineData("-1#2", 4, 300, 0)]
    [InlineData("-3#1", 6, 0, 0)]
    public void A_child_shows_the_stem_and_the_branch_towards_it(string childCell, int branch, float extension, float stem)
    {
        var content = Map(Row("1", "0", "0#0"), Row("2", "1", childCell));

        Assert.True(Place(content, 0, 9).ActiveSelf);
        // Checking all seven branches proves that no second one is lit, and that branch -1 means
        // none at all.
        for (int b = 0; b < 7; b++) Assert.Equal(b == branch, Place(content, 0, b).ActiveSelf);
        if (branch >= 0)
        {
            var ext = Place(content, 0, branch).GetChild(0);
            Assert.Equal(extension > 0, ext.ActiveSelf);
            if (extension > 0) Assert.Equal(new Vector2(38, extension), ext.Transform.SizeDelta);
        }
        else Assert.Equal(new Vector2(38, stem), Place(content, 0, 9).Transform.SizeDelta);
        // Every node with a parent id, a root's "0" too, shows its link up; the leaf shows no stem.
        Assert.True(Place(content, 0, 10).ActiveSelf);
        Assert.False(Place(content, 1, 9).ActiveSelf);
    }

    [Fact]
    public void Nodes_sit_on_the_grid_a_bad_cell_at_the_first_and_the_content_follows_the_deepest_child()
    {
        // Node 3 has an unreadable cell and falls back to the place of 0#0. Node 2 is the deepest,
        // in row 5, though it is not the last row of the table.
        var content = Map(Row("1", "0", "0#0", "Root"), Row("2", "1", "2#5"), Row("3", "1", "x#y"), Row("4", "3", "-1#3"));

        Assert.Equal(4, content.ChildCount);
        Assert.Equal("Root", TaskTop01Layout.Name.Get(Node(content, 0)).Content);
        // That is x = 500 and y = -1077: columns are 248 apart, rows 265, and y falls as the row
        // number grows.
        Assert.Equal(new Vector2(4 + 2 * 248, 248 - 5 * 265), Node(content, 1).Transform.AnchoredPosition);
        Assert.Equal(new Vector2(4, 248), Node(content, 2).Transform.AnchoredPosition);
        // The height is 275·5 − 75 = 1300, taken from node 2's row 5 and not from the last node's
        // row 3.
        Assert.Equal(new Vector2(2340, 275 * 5 - 75), content.Transform.SizeDelta);
        Assert.Null(TaskTop01Layout.Picture.Get(Node(content, 0)).Sprite);
        // Neither the unreadable cell nor the empty icon cell may be logged as an error.
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_repeated_id_is_logged_and_dropped_and_a_short_line_is_skipped()
    {
        // Of the four rows two survive: the second row repeats id 1, and the third has only three
        // cells.
        var content = Map(Row("1", "0", "0#0"), Row("1", "0", "1#1", "Again"), "5,1,main\r\n", Row("2", "1", "0#2"));

        Assert.Equal(2, content.ChildCount);
        Assert.Single(Logged, e => e.Message == QuestSeasonModle.RepeatedId + "1");
        Assert.Equal("N", QuestSeasonModle.GetQuestSeasonModle("1")!.NodeName);
        Assert.Equal(["2"], QuestSeasonModle.GetListQuestSeasonModle("1")!.Select(n => n.NodeId));
        // The dropped repeat must not leave a second entry in its parent's child list either.
        Assert.Equal(["1"], QuestSeasonModle.GetListQuestSeasonModle("0")!.Select(n => n.NodeId));
        Assert.Equal("DT1", QuestSeasonModle.GetQuestSeasonModle("2")!.NodesDt);
        Assert.Null(QuestSeasonModle.GetQuestSeasonModle(""));
        Assert.Null(QuestSeasonModle.GetListQuestSeasonModle(""));
    }

    [Fact]
    public void A_table_of_fewer_than_two_lines_draws_nothing_and_leaves_the_content_as_it_was()
    {
        // A single line without a line end holds no data row, so the size must stay at the value
        // MapOf gave it.
        var content = MapOf("nodes");

        Assert.Equal(0, content.ChildCount);
        Assert.Equal(new Vector2(100, 100), content.Transform.SizeDelta);
    }
}
