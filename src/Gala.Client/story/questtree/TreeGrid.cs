using System.Numerics;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// Where the map puts its nodes and lines, in the content's coordinates (origin at its centre, y up). The page
/// counts and margins come from the screen's template; the rules need at least two rows a view and two columns
/// across the content.
/// </summary>
public sealed record TreeGrid(Vector2 ViewSize, Vector2 ItemSize, int HorizontalPageNum, int HorizontalPageItemNum,
    int VerticalPageItemNum, float HorizontalBorderSpace, float VerticalBorderSpace, int Rows)
{
    /// <summary>Column X runs from this far left of the centre column.</summary>
    public const int ColumnShift = 4;
    public const float LineWidth = 38;
    public const string LinePrefix = "Line:", Part01 = "Line:(Part_01)", Part02 = "Line:(Part_02)", Part03 = "Line:(Part_03)";

    /// <summary>The gap between rows, so that a view holds its rows between two margins.</summary>
    public float VerticalItemSpace => (ViewSize.Y - 2 * VerticalBorderSpace - ItemSize.Y * VerticalPageItemNum) / (VerticalPageItemNum - 1);

    /// <summary>Five vertical margins, not two, leave room below the last row.</summary>
    public Vector2 ContentSize => new(ViewSize.X * HorizontalPageNum,
        5 * VerticalBorderSpace + ItemSize.Y * Rows + VerticalItemSpace * (Rows - 1));

    private float ColumnGap
    {
        get
        {
            int columns = HorizontalPageNum * HorizontalPageItemNum;
            return (ContentSize.X - 2 * HorizontalBorderSpace - ItemSize.X * columns) / (columns - 1);
        }
    }

    /// <summary>The node's centre for its grid cell (column, row).</summary>
    public Vector2 NodePosition(int x, int y)
    {
        var content = ContentSize;
        return new(HorizontalBorderSpace + (ColumnGap + ItemSize.X) * (x + ColumnShift) - content.X / 2 + ItemSize.X / 2,
            content.Y / 2 - VerticalBorderSpace - (ItemSize.Y + VerticalItemSpace) * y - ItemSize.Y / 2);
    }

    /// <summary>
    /// The lines joining a node at <paramref name="node"/> (row <paramref name="row"/>) to its parent: none on the
    /// parent's row, one straight line in its column, else down, across and down again at half a row's pitch.
    /// </summary>
    public IReadOnlyList<TreeLine> Lines(string suffix, Vector2 node, int row, Vector2 parent, int parentRow)
    {
        if (row == parentRow) return [];
        float h = MathF.Abs(node.Y - parent.Y), s = (ItemSize.Y + VerticalItemSpace) / 2;
        // Compared as whole numbers, as the views are placed on whole columns.
        if ((int)node.X == (int)parent.X)
            return [new(LinePrefix + suffix, LineType.Line_V, new(node.X, node.Y + h / 2), new(LineWidth, h))];
        float m = MathF.Abs(node.X - parent.X);
        return
        [
            new(Part01 + suffix, LineType.Line_V, new(node.X, node.Y + s / 2), new(LineWidth, s)),
            new(Part02 + suffix, LineType.Line_H, new(node.X > parent.X ? node.X - m / 2 : node.X + m / 2, node.Y + s), new(m, LineWidth)),
            new(Part03 + suffix, LineType.Line_V, new(parent.X, node.Y + s + (h - s) / 2), new(LineWidth, h - s)),
        ];
    }

    /// <summary>The node the map opens on: the last root in the store, or none.</summary>
    public static int? StartNode(IEnumerable<QuestTreeSystemCsvDate> nodes) =>
        nodes.LastOrDefault(n => n.parent_node_id == 0)?.node_id;

    /// <summary>The rows of the map: the largest row plus one, or one without nodes.</summary>
    public static int RowCount(IEnumerable<QuestTreeSystemCsvDate> nodes) => nodes.Select(n => n.Y).DefaultIfEmpty(0).Max() + 1;
}

/// <summary>One line of the map: its name, direction, centre and size in the content's coordinates.</summary>
public readonly record struct TreeLine(string Name, LineType Type, Vector2 Centre, Vector2 Size);
