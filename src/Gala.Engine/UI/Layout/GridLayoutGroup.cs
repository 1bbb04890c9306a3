using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Children in cells of one size, filling rows (or columns, by the start axis) from a start corner. The
/// number of columns is fixed, follows from a fixed number of rows, or (flexible) is as many as fit the
/// width. The block of cells sits in the rectangle by the child alignment.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum ConstraintMode { Flexible, FixedColumnCount, FixedRowCount }

    private int _constraintCount = 2;

    public Corner StartCorner { get; set; }
    public Axis StartAxis { get; set; }
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public ConstraintMode Constraint { get; set; }
    /// <summary>Columns (fixed column count) or rows (fixed row count); at least 1.</summary>
    public int ConstraintCount { get => _constraintCount; set => _constraintCount = Math.Max(1, value); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = RectChildren.Count;
        int min, preferred;
        switch (Constraint)
        {
            case ConstraintMode.FixedColumnCount: min = preferred = ConstraintCount; break;
            case ConstraintMode.FixedRowCount: min = preferred = CeilDiv(count, ConstraintCount); break;
            default: min = 1; preferred = (int)MathF.Ceiling(MathF.Sqrt(count)); break;
        }
        SetLayoutInputForAxis(Span(0, min), Span(0, preferred), -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int count = RectChildren.Count;
        int rows = Constraint switch
        {
            ConstraintMode.FixedColumnCount => CeilDiv(count, ConstraintCount),
            ConstraintMode.FixedRowCount => ConstraintCount,
            _ => CeilDiv(count, CellsThatFit(0)),
        };
        float space = Span(1, rows);
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    // Sizes are set in the horizontal pass; places need both sizes, so they wait for the vertical one.
    public override void SetLayoutHorizontal()
    {
        foreach (var child in RectChildren)
        {
            SetChildAlongAxis(child, 0, 0, CellSize.X);
            SetChildAlongAxis(child, 1, 0, CellSize.Y);
        }
    }

    public override void SetLayoutVertical()
    {
        int count = RectChildren.Count;
        int columns = 1, rows = 1;
        switch (Constraint)
        {
            case ConstraintMode.FixedColumnCount:
                columns = ConstraintCount;
                if (count > columns) rows = CeilDiv(count, columns);
                break;
            case ConstraintMode.FixedRowCount:
                rows = ConstraintCount;
                if (count > rows) columns = CeilDiv(count, rows);
                break;
            default:
                columns = CellsThatFit(0);
                rows = CellsThatFit(1);
                break;
        }

        int perMainAxis, usedColumns, usedRows;
        if (StartAxis == Axis.Horizontal)
        {
            perMainAxis = columns;
            usedColumns = Math.Clamp(columns, 1, Math.Max(1, count));
            usedRows = Math.Clamp(rows, 1, Math.Max(1, CeilDiv(count, perMainAxis)));
        }
        else
        {
            perMainAxis = rows;
            usedRows = Math.Clamp(rows, 1, Math.Max(1, count));
            usedColumns = Math.Clamp(columns, 1, Math.Max(1, CeilDiv(count, perMainAxis)));
        }

        float startX = GetStartOffset(0, usedColumns * CellSize.X + (usedColumns - 1) * Spacing.X);
        float startY = GetStartOffset(1, usedRows * CellSize.Y + (usedRows - 1) * Spacing.Y);
        bool fromRight = StartCorner is Corner.UpperRight or Corner.LowerRight;
        bool fromBottom = StartCorner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < count; i++)
        {
            int x = StartAxis == Axis.Horizontal ? i % perMainAxis : i / perMainAxis;
            int y = StartAxis == Axis.Horizontal ? i / perMainAxis : i % perMainAxis;
            if (fromRight) x = usedColumns - 1 - x;
            if (fromBottom) y = usedRows - 1 - y;
            SetChildAlongAxis(RectChildren[i], 0, startX + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(RectChildren[i], 1, startY + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }

    /// <summary>Padding plus n cells and the spacing between them.</summary>
    private float Span(int axis, int cells)
    {
        float cell = LayoutUtility.Get(CellSize, axis), gap = LayoutUtility.Get(Spacing, axis);
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        return cells <= 0 ? padding : padding + (cell + gap) * cells - gap;
    }

    /// <summary>How many cells fit across the rectangle on an axis, at least one.</summary>
    private int CellsThatFit(int axis)
    {
        float step = LayoutUtility.Get(CellSize, axis) + LayoutUtility.Get(Spacing, axis);
        if (step <= 0) return int.MaxValue;
        float room = LayoutUtility.Get(Transform.Size, axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical)
            + LayoutUtility.Get(Spacing, axis);
        return Math.Max(1, (int)MathF.Floor((room + 0.001f) / step));
    }

    private static int CeilDiv(int a, int b) => b <= 0 ? a : (int)(((long)a + b - 1) / b);

    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(StartCorner);
        hash.Add(StartAxis);
        hash.Add(CellSize);
        hash.Add(Spacing);
        hash.Add(Constraint);
        hash.Add(ConstraintCount);
    }
}
