/*
 * Checks where a grid puts its shown children, how large it asks to be, and that it reacts when a
 * child is shown. Make builds the grid, and each test then changes settings if it needs to and
 * calls Stage.Step, because layout runs within the frame. Results are read with Box as left, top,
 * width and height from the grid's top-left corner.
 */
using static Gala.Engine.GridLayoutGroup;

namespace Gala.Engine.Tests.UI.Layout;

/// <summary>Nine cells of 100 x 50 with spacing 10 x 5, the third and sixth hidden, in a 500 x 300 grid.</summary>
public class GridLayoutGroupTests : LayoutTest
{
    /// <summary>
    /// Each pair is the column and row, counted from the top-left, of the next shown child. Two
    /// fixed rows for seven children need four columns. With LowerRight the first child therefore
    /// starts at column 3, row 1, and the order runs leftward, then up. In the flexible case four
    /// columns take 4 x 100 + 3 x 10 = 430, while a fifth would need 540.
    /// </summary>
    public static TheoryData<ConstraintMode, int, Axis, Corner, int[][]> Cases => new()
    {
        { ConstraintMode.FixedColumnCount, 3, Axis.Horizontal, Corner.UpperLeft, [[0, 0], [1, 0], [2, 0], [0, 1], [1, 1], [2, 1], [0, 2]] },
        { ConstraintMode.FixedRowCount, 2, Axis.Horizontal, Corner.UpperLeft, [[0, 0], [1, 0], [2, 0], [3, 0], [0, 1], [1, 1], [2, 1]] },
        { ConstraintMode.FixedColumnCount, 3, Axis.Vertical, Corner.UpperLeft, [[0, 0], [0, 1], [0, 2], [1, 0], [1, 1], [1, 2], [2, 0]] },
        { ConstraintMode.FixedRowCount, 2, Axis.Horizontal, Corner.LowerRight, [[3, 1], [2, 1], [1, 1], [0, 1], [3, 0], [2, 0], [1, 0]] },
        // Flexible: as many columns as fit 500 wide.
        { ConstraintMode.Flexible, 0, Axis.Horizontal, Corner.UpperLeft, [[0, 0], [1, 0], [2, 0], [3, 0], [0, 1], [1, 1], [2, 1]] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Shown_children_fill_the_cells_in_order(ConstraintMode constraint, int count, Axis axis, Corner corner, int[][] cells)
    {
        var (grid, children) = Make(constraint, count, axis, corner);
        Stage.Step();

        var shown = children.Where(c => c.Active).ToList();
        Assert.Equal(7, shown.Count);
        // A cell's step is its size plus the spacing: 100 + 10 across and 50 + 5 down.
        for (int i = 0; i < shown.Count; i++)
            Assert.Equal((110f * cells[i][0], 55f * cells[i][1], 100f, 50f), Box(shown[i]));
        Assert.Equal((30f, 30f), (children[2].Transform.SizeDelta.X, children[2].Transform.SizeDelta.Y)); // hidden ones are left alone
        Assert.NotNull(grid);
    }

    /// <summary>
    /// Three columns make three rows for seven children: 3 x 100 + 2 x 10 = 320 by 3 x 50 + 2 x 5 =
    /// 160. Two rows make four columns: 430 by 105. The fitter is needed because the grid reports
    /// its preferred size but does not resize itself.
    /// </summary>
    [Theory]
    [InlineData(ConstraintMode.FixedColumnCount, 3, 320f, 160f)]
    [InlineData(ConstraintMode.FixedRowCount, 2, 430f, 105f)]
    public void The_grid_asks_for_the_block_of_its_cells(ConstraintMode constraint, int count, float width, float height)
    {
        var (grid, _) = Make(constraint, count, Axis.Horizontal, Corner.UpperLeft);
        var fitter = grid.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        Stage.Step();
        Assert.Equal((width, height), (grid.Transform.Size.X, grid.Transform.Size.Y));
    }

    [Fact]
    public void The_block_sits_by_the_child_alignment()
    {
        var (grid, children) = Make(ConstraintMode.FixedColumnCount, 3, Axis.Horizontal, Corner.UpperLeft);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        // Padding on the left alone shifts the centring: 85 is left on each side of the block, and
        // 10 + 85 gives the 95 expected.
        grid.Padding = new RectOffset(10, 0, 0, 0);
        Stage.Step();
        // The block is 320 x 160: (500 - 10 - 320) / 2 from the padding, (300 - 160) / 2 from the top.
        Assert.Equal((95f, 70f, 100f, 50f), Box(children[0]));
    }

    [Fact]
    public void Showing_a_hidden_child_lays_the_grid_out_again()
    {
        var (_, children) = Make(ConstraintMode.FixedColumnCount, 3, Axis.Horizontal, Corner.UpperLeft);
        Stage.Step();
        // With children[2] hidden, children[3] moves up into the third cell, at 2 x 110.
        Assert.Equal((220f, 0f), (Box(children[3]).Left, Box(children[3]).Top));

        children[2].SetActive(true);
        Stage.Step();
        Assert.Equal((220f, 0f), (Box(children[2]).Left, Box(children[2]).Top));
        Assert.Equal((0f, 55f), (Box(children[3]).Left, Box(children[3]).Top));
        // Eight are shown now and this is the last of them, index 7, which with three columns is
        // column 1, row 2.
        Assert.Equal((110f, 110f), (Box(children[8]).Left, Box(children[8]).Top)); // the sixth is still hidden
    }

    private (GridLayoutGroup Grid, List<SceneObject> Children) Make(ConstraintMode constraint, int count, Axis axis, Corner corner)
    {
        var o = Rect("Grid", null, 500, 300);
        var grid = o.AddComponent<GridLayoutGroup>();
        grid.CellSize = new(100, 50);
        grid.Spacing = new(10, 5);
        grid.Constraint = constraint;
        // The flexible case passes 0, which is raised to 1 here; that mode takes its columns from
        // the width instead.
        grid.ConstraintCount = Math.Max(1, count);
        grid.StartAxis = axis;
        grid.StartCorner = corner;
        // The children start at 30 x 30, unlike the cells, so a test can tell a child the grid has
        // sized from one it has left alone.
        var children = Enumerable.Range(0, 9).Select(i => Rect("Cell" + i, o.Transform, 30, 30)).ToList();
        children[2].SetActive(false);
        children[5].SetActive(false);
        return (grid, children);
    }
}
