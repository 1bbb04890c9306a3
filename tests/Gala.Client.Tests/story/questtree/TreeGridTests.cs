/*
 * Tests the arithmetic of the quest-tree grid without any scene: content size, node positions,
 * connecting lines, the opening node and the row count. Most tests share one immutable-looking
 * setup, Grid, and derive their expected values from its 200-unit items and margins of 40 and 60.
 * Positions are measured from the content's centre with y pointing up, so a lower row has a
 * smaller y. The line tests feed NodePosition results back into Lines, which ties the two
 * calculations together.
 */
using System.Numerics;
using Gala.Client.Story.Questtree;

namespace Gala.Client.Tests.Story.Questtree;

public sealed class TreeGridTests
{
    // Two views across, five columns and six rows a view, seven rows in all.
    private static readonly TreeGrid Grid = new(new Vector2(1080, 1920), new Vector2(200, 200), 2, 5, 6, 40, 60, 7);

    [Fact]
    public void The_content_holds_the_rows_between_five_margins_and_the_pages_side_by_side()
    {
        // The gap is 600 / 5 = 120: the view's height less two margins of 60 and six items of 200,
        // shared among the five gaps between six rows.
        Assert.Equal((1920 - 120 - 1200) / 5f, Grid.VerticalItemSpace);
        // The height is 2420: five margins of 60, seven items of 200 and six gaps of 120. The
        // width is two views of 1080.
        Assert.Equal(new Vector2(2160, 300 + 1400 + 120 * 6), Grid.ContentSize);
    }

    [Fact]
    public void Column_minus_four_sits_at_the_left_margin_and_row_zero_at_the_top_margin()
    {
        var content = Grid.ContentSize;
        // Columns run from -4 to 5, ten over two views. Half an item, 100, separates a node's
        // centre from its edge, so this centre is at (-940, 1050).
        var first = Grid.NodePosition(-4, 0);
        Assert.Equal(-content.X / 2 + 40, first.X - 100, 3);
        Assert.Equal(content.Y / 2 - 60, first.Y + 100, 3);
        // The tenth column reaches the right margin.
        Assert.Equal(content.X / 2 - 40, Grid.NodePosition(5, 0).X + 100, 3);
        Assert.Equal(200 + Grid.VerticalItemSpace, Grid.NodePosition(0, 0).Y - Grid.NodePosition(0, 1).Y, 3);
    }

    [Fact]
    public void A_node_on_its_parents_row_has_no_line_and_one_in_its_column_a_straight_one()
    {
        // The columns differ here, yet the equal rows alone leave the list empty.
        Assert.Empty(Grid.Lines("2--1", Grid.NodePosition(1, 3), 3, Grid.NodePosition(-2, 3), 3));

        var line = Assert.Single(Grid.Lines("2--1", Grid.NodePosition(0, 3), 3, Grid.NodePosition(0, 1), 1));
        // Two rows of 320 make 640. The node is at y = 90 and its parent at 730, so the line's
        // centre is at 410.
        float h = 2 * (200 + Grid.VerticalItemSpace);
        Assert.Equal(("Line:2--1", LineType.Line_V), (line.Name, line.Type));
        Assert.Equal(new Vector2(38, h), line.Size);
        Assert.Equal(Grid.NodePosition(0, 3).Y + h / 2, line.Centre.Y, 3);
    }

    [Theory]
    [InlineData(2, -1)]
    [InlineData(-3, 1)]
    public void A_node_in_another_column_is_joined_down_across_and_down(int column, int parentColumn)
    {
        Vector2 node = Grid.NodePosition(column, 4), parent = Grid.NodePosition(parentColumn, 1);
        var lines = Grid.Lines("5--4", node, 4, parent, 1);

        Assert.Equal(["Line:(Part_01)5--4", "Line:(Part_02)5--4", "Line:(Part_03)5--4"], lines.Select(l => l.Name));
        Assert.Equal([LineType.Line_V, LineType.Line_H, LineType.Line_V], lines.Select(l => l.Type));
        // With rows 320 apart, s is 160 and h becomes 960. The crossing runs at y = -230 + 160 =
        // -70, which leaves 800 for the third piece up to the parent at 730.
        float s = (200 + Grid.VerticalItemSpace) / 2, h = node.Y - parent.Y, m = MathF.Abs(node.X - parent.X);
        h = MathF.Abs(h);
        // The three pieces meet: the first ends where the second runs, the second spans both columns, the third reaches the parent.
        Assert.Equal(node.Y + s, lines[0].Centre.Y + lines[0].Size.Y / 2, 3);
        Assert.Equal(node.Y + s, lines[1].Centre.Y, 3);
        // Centre minus half the span is the left end, so one check serves parents on either side.
        Assert.Equal(MathF.Min(node.X, parent.X), lines[1].Centre.X - m / 2, 3);
        Assert.Equal(parent.X, lines[2].Centre.X);
        Assert.Equal(parent.Y, lines[2].Centre.Y + lines[2].Size.Y / 2, 3);
        Assert.Equal(h - s, lines[2].Size.Y, 3);
    }

    [Fact]
    public void The_map_opens_on_the_last_root_and_counts_its_rows()
    {
        QuestTreeSystemCsvDate Row(int id, int parent, int y) => new() { node_id = id, parent_node_id = parent, node_XY = [0, y] };
        // Parent 0 marks a root, so the roots are 1 and 3 and the last is 3. The deepest row is 6,
        // on node 2, giving 7 rows counted from zero.
        var nodes = new[] { Row(1, 0, 0), Row(2, 1, 6), Row(3, 0, 2), Row(4, 3, 3) };

        Assert.Equal(3, TreeGrid.StartNode(nodes));
        Assert.Equal(7, TreeGrid.RowCount(nodes));
        Assert.Null(TreeGrid.StartNode([]));
        Assert.Equal(1, TreeGrid.RowCount([]));
    }
}
