/*
 * Works out the room a row or column asks for and then places its children, one axis per call,
 * with isVertical telling which axis the children are stacked on. CalcAlongAxis folds the child
 * sizes into totals kept by the base class, and SetChildrenAlongAxis reads those totals back to
 * share out the actual size. So the calculation for an axis must come before the placing on it,
 * with RectChildren already filled by the horizontal calculation. Both go through ChildSizes with
 * the same flags, which keeps the shares in step with the totals.
 */
namespace Gala.Engine;

/// <summary>
/// Children in one row or column with spacing between them. With child size control a child takes a size
/// between its minimum and preferred size as room allows, plus its share of what is left by its flexible
/// size; force expand gives every child a flexible share of at least one. Across the other axis each child
/// fills the inner size within its own limits. Without control a child keeps its size and is placed by the
/// child alignment within the room it gets.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildForceExpandWidth { get; set; } = true;
    public bool ChildForceExpandHeight { get; set; } = true;
    public bool ChildControlWidth { get; set; } = true;
    public bool ChildControlHeight { get; set; } = true;

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        bool control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        bool expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        // True for a column's widths and a row's heights, where children lie side by side with the
        // axis and the largest one counts instead of the sum.
        bool across = isVertical ^ (axis == 1);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        foreach (var child in RectChildren)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis, control, expand);
            if (across)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        if (!across && RectChildren.Count > 0)
        {
            // The loop adds a gap after every child, so the last one comes off: padding 4, spacing
            // 5 and three minimums of 10 give 4 + 45 - 5 = 44. An empty group has no gap to remove
            // and stays at its padding.
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = LayoutUtility.Get(Transform.Size, axis);
        bool control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        bool expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        if (isVertical ^ (axis == 1))
        {
            float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (var child in RectChildren)
            {
                var (min, preferred, flexible) = ChildSizes(child, axis, control, expand);
                // With inner 80, minimum 20 and preferred 50, an inflexible child gets 50 and a
                // flexible one 80. The inner Max keeps the upper bound from dropping below min,
                // which would make Math.Clamp throw.
                float required = Math.Clamp(inner, min, MathF.Max(min, flexible > 0 ? size : preferred));
                float start = GetStartOffset(axis, required);
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - LayoutUtility.Get(child.Size, axis)) * alignment);
            }
            return;
        }

        float pos = axis == 0 ? Padding.Left : Padding.Top;
        float flexMultiplier = 0;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With no flexible child the block moves as a whole by the alignment; GetStartOffset
            // adds the padding itself, so it is taken out of the total here. Force expand makes
            // the flexible total at least one, so the surplus then goes into the slots.
            if (GetTotalFlexibleSize(axis) == 0)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else
                flexMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        float minToPreferred = 0;
        // Equal totals would divide by zero. Size 100 between totals 60 and 140 gives 0.5; below
        // the minimum total it stays 0, so children keep their minimums and run past the edge.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minToPreferred = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0, 1);
        foreach (var child in RectChildren)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis, control, expand);
            float childSize = min + (preferred - min) * minToPreferred + flexible * flexMultiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - LayoutUtility.Get(child.Size, axis)) * alignment);
            // Steps by the slot, not the child's own size, so an uncontrolled child of 40 in a
            // slot of 60 still leaves the next one 60 plus spacing further on.
            pos += childSize + Spacing;
        }
    }

    private static (float Min, float Preferred, float Flexible) ChildSizes(Transform child, int axis, bool control, bool expand)
    {
        float min, preferred, flexible;
        if (control)
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // An uncontrolled child asks for exactly the size it has.
            min = preferred = LayoutUtility.Get(child.Size, axis);
            flexible = 0;
        }
        // Applies to uncontrolled children too: their slot grows while their size stays. A
        // flexible size of 3 remains 3.
        if (expand) flexible = MathF.Max(flexible, 1);
        return (min, preferred, flexible);
    }

    /// <summary>
    /// Feeds the signature LayoutService compares; a setting left out here would not trigger a new
    /// layout when changed.
    /// </summary>
    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(Spacing);
        hash.Add(ChildForceExpandWidth);
        hash.Add(ChildForceExpandHeight);
        hash.Add(ChildControlWidth);
        hash.Add(ChildControlHeight);
    }
}
